using Quorvel.Services.Analytics;

namespace Quorvel.Lobby.Activities;

/// <summary>Something in the lobby that unlocks at a level, and introduces itself once when it does.</summary>
/// <param name="unlockId">Its name in analytics.</param>
public abstract class LevelUnlocker(string unlockId) : Component
{
    public abstract int UnlockedLevel { get; }
    public bool IsUnlocked => LevelsManager.LevelNumber >= UnlockedLevel;

    /// <summary>Whether the introduction is due.</summary>
    protected abstract bool IsNew { get; }

    public async Task TryUnlock()
    {
        if (!IsNew)
            return;
        AnalyticsManager.LogEvent(AnalyticsEvents.ActivityUnlocked, new Parameter(AnalyticsParameters.Name, unlockId));
        await Unlock();
    }

    /// <summary>The introduction.</summary>
    protected abstract Task Unlock();
}
