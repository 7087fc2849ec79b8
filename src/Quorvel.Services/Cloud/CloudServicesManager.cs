/*
 * Checks the cloud platform's dependencies and, if they are met, enables analytics collection and
 * builds the push listener, the authenticator and the progress saver. Nobody is signed in here:
 * that waits for a call to the authenticator.
 */
using Quorvel.Platform.Analytics;
using Quorvel.Platform.Cloud;
using Quorvel.Platform.Diagnostics;

namespace Quorvel.Services.Cloud;

/// <summary>Starts sign-in, the progress copy and push messages.</summary>
public sealed class CloudServicesManager : Singleton<CloudServicesManager>
{
    /// <summary>Null while the cloud platform is not available.</summary>
    public CloudAuthenticator? Authenticator { get; private set; }

    /// <summary>Null while the cloud platform is not available.</summary>
    public CloudProgressSaver? Saver { get; private set; }

    public async Task InitAsync()
    {
        // Authenticator is set only after the dependency check succeeds, so a call after a failed
        // check may try again, while one after a success is turned away.
        if (Authenticator is not null)
        {
            Log.Warning("The cloud platform was started twice.");
            return;
        }
        Log.Debug("Verifying the cloud platform's dependencies.");
        var platform = App.Require<ICloudPlatform>();
        if (await platform.CheckDependencies() is { Error: { } error })
        {
            Log.Error($"The cloud platform is not available: [{error}]");
            return;
        }

        App.Require<IAnalyticsService>().IsCollectionEnabled = true;
        Node.Add(new CloudMessagingManager(platform));
        Authenticator = new CloudAuthenticator(App.Require<IAuthentication>(), new AndroidAuthenticator());
        // Shares the authenticator above, so the saver sees the sign-in state that callers change
        // through it.
        Saver = new CloudProgressSaver(App.Require<ICloudDatabase>(), Authenticator);
        App.Require<ICrashReporter>().SetCustomKey("distinct_id", App.Require<IProductAnalytics>().DistinctId);
    }
}
