namespace Quorvel.Platform.Ads;

/// <summary>What a watched advertisement grants, in the service's own terms.</summary>
public readonly record struct AdReward(string Type, double Amount);

/// <summary>An advertisement that covers the game. Every show ends in <see cref="Closed"/> or <see cref="ShowFailed"/>.</summary>
public interface IFullScreenAd
{
    event Action? Opened;

    /// <summary>Raised before <see cref="Closed"/>, for a rewarded advertisement that was watched to its end.</summary>
    event Action<AdReward>? Rewarded;

    event Action? Closed;

    event Action<string>? ShowFailed;

    /// <summary>The network that serves it.</summary>
    string Network { get; }

    bool CanShow { get; }

    void Show();
}
