/*
 * Listens to the cloud platform's push events from the component's creation to its destruction,
 * and writes a log line for each. The token line records only the arrival, not the token.
 */
using Quorvel.Platform.Cloud;

namespace Quorvel.Services.Cloud;

/// <summary>Notes push messages in the log.</summary>
internal sealed class CloudMessagingManager(ICloudPlatform platform) : Component
{
    protected override void OnCreated()
    {
        platform.PushTokenReceived += OnTokenReceived;
        platform.PushMessageReceived += OnMessageReceived;
    }

    /// <summary>
    /// Mirrors OnCreated, so that the platform does not go on calling the handlers after the
    /// component is gone.
    /// </summary>
    protected override void OnDestroyed()
    {
        platform.PushTokenReceived -= OnTokenReceived;
        platform.PushMessageReceived -= OnMessageReceived;
    }

    private static void OnTokenReceived() => Log.Info("CloudMessagingManager: Received a registration token.");

    private static void OnMessageReceived(string sender) =>
        Log.Info($"CloudMessagingManager: Received a new message from: [{sender}]");
}
