namespace Quorvel.Platform.Cloud;

/// <summary>What sign-in, the database and push messages stand on.</summary>
public interface ICloudPlatform
{
    event Action? PushTokenReceived;

    /// <summary>Raised with the message's sender.</summary>
    event Action<string>? PushMessageReceived;

    Task<Reply> CheckDependencies();
}

/// <summary>Needs nothing to be installed, and has nobody to receive messages from.</summary>
public sealed class LocalCloudPlatform : LocalService, ICloudPlatform, IStaysInProcess
{
    public event Action? PushTokenReceived
    {
        add { }
        remove { }
    }

    public event Action<string>? PushMessageReceived
    {
        add { }
        remove { }
    }

    public Task<Reply> CheckDependencies() => Answer();
}
