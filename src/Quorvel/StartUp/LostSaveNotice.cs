using Quorvel.Platform.Storage;
using Quorvel.Shell.Scenes;

namespace Quorvel.StartUp;

/// <summary>
/// Tells the player, once, when the saved progress could not be read at start-up and play goes on from a backup or
/// afresh, so that a player sent back does not think the game forgot them for nothing. The save remembers until then.
/// </summary>
internal sealed class LostSaveNotice : Component
{
    protected override void OnStart() => TellAsync().Forget();

    /// <summary>The save is read during start-up, and the first scene with popups comes after it.</summary>
    private async Task TellAsync()
    {
        PopupsController? popups = null;
        await Wait.Until(() => (popups = SaveFailureNotice.ShownPopups()) is not null, Lifetime);
        var preferences = App.Require<IPreferences>();
        if (preferences.Recovery is not { } recovery)
            return;
        var level = Math.Max(1, LevelsManager.LevelNumber);
        // Only a player who has closed it has surely read it: a game that ends before then tells it again.
        await popups!.CreatePopupAsync(new LostSavePopup(), popup =>
        {
            popup.Init(recovery, level);
            popup.Closed += preferences.ForgetRecovery;
        });
    }
}
