namespace Quorvel.Platform.Clocks;

/// <summary>The clock that activities and unlimited items trust.</summary>
public interface IOnlineClock
{
    /// <summary>The time now. It means nothing until a fetch has succeeded.</summary>
    DateTime UtcNow { get; }

    /// <summary>Sets the clock, or fails with the reason why it could not be set.</summary>
    Task FetchAsync();
}

/// <summary>The device's own clock, so that a player without a network still has activities.</summary>
public sealed class DeviceClock : IOnlineClock, IStaysInProcess
{
    public DateTime UtcNow => Time.UtcNow;

    public Task FetchAsync() => Task.CompletedTask;
}
