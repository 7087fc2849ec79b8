namespace Quorvel.Lobby.Activities;

/// <summary>What an activity is called, what it looks like, and how its periods repeat.</summary>
/// <param name="UnlockId">Its name in analytics.</param>
public sealed record LobbyActivitySO(string UnlockId, string ActivityName, Picture ActivityImage)
{
    /// <summary>The level from which its button shows, locked until the activity's own unlock level.</summary>
    public int ShowFromLevel { get; init; }

    /// <summary>The length of a period.</summary>
    public int Days { get; init; } = 1;

    /// <summary>How long after its last midnight a period ends.</summary>
    public int HoursOffset { get; init; }

    /// <summary>The colour of its button and its popups.</summary>
    public Ramp Ramp { get; init; } = Ramps.Red;

    public PopupWindowSize LockedPopupWindowSize { get; init; }
}
