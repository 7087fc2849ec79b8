using Quorvel.Lobby.Activities;
using Quorvel.Lobby.Home;
using Quorvel.Shell.Scenes;

namespace Quorvel.Testing;

// Starting straight in the lobby.
public sealed partial class Game
{
    /// <summary>Skips the splash, and returns when the lobby has come into view, with its entry still to play.</summary>
    /// <param name="level">The level to play next. What it and the earlier ones unlock has been seen.</param>
    /// <param name="isFirstVisit">Leaves unseen what this very level unlocks: an episode, a tool, an activity.</param>
    /// <param name="arrange">Runs last before the scene is loaded: the place to store won coins or a tally.</param>
    public static Game StartInLobby(
        int level,
        bool isFirstVisit = false,
        bool isSwitch = false,
        int? coins = null,
        int? hearts = null,
        DriverOptions? options = null,
        Action? arrange = null
    ) =>
        StartIn(
            levels => levels.LoadLevelDebug(isFirstVisit ? level - 1 : level),
            isSwitch,
            coins,
            hearts,
            options,
            game =>
            {
                game.MeetActivities();
                DataParameters.UnlimitedLivesPrize.Set(!isFirstVisit);
                LevelsManager.Instance.LoadLevelDebug(level);
                arrange?.Invoke();
                game.Await(MultiSceneManager.Instance.LoadLobbyScene());
                game.UntilScene(Constants.LobbySceneBuildName);
            }
        );

    /// <summary>
    /// A player at <paramref name="level"/> whose save is cut in half while the game is down, with or without the good
    /// copy before it, and the game started again on it: the next start, which finds the save unreadable, is to come.
    /// </summary>
    /// <param name="damage">What the save holds in place of its own, by default a cut one.</param>
    public static Game StartWithUnreadableSave(
        bool hasBackup,
        int level = 16,
        DriverOptions? options = null,
        string damage = "{ \"LevelNumber\": 1"
    )
    {
        string? damaged = null;
        var game = StartInLobby(level, options: (options ?? new()) with { Configure = Damage }).UntilHome();
        DataParameters.SoundOn.Set(false);
        DataParameters.Save();
        game.ExpectError("and is set aside");
        damaged = game.DataDirectory;
        game.Restart(kill: true);
        damaged = null;
        return game;

        void Damage()
        {
            if (damaged is null)
                return;
            File.WriteAllText(Path.Combine(damaged, "preferences.json"), damage);
            if (!hasBackup)
                File.Delete(Path.Combine(damaged, "preferences.backup.json"));
        }
    }

    /// <summary>Steps until the lobby's entry has ended and nothing covers it.</summary>
    public Game UntilHome()
    {
        UntilScene(Constants.LobbySceneBuildName);
        Until(
            () => !InputController.LockService.IsTagLocked(InputLockTag.LobbyCanvas),
            description: "the lobby to be free"
        );
        return this;
    }

    /// <summary>Leaves the records of an earlier visit, so that the unlocked activities do not introduce themselves.</summary>
    private void MeetActivities()
    {
        var lobby = SceneLoader.Load(Constants.LobbySceneBuildName);
        All<LobbyManager>().Single().Enabled = false;
        All<ActivitiesController>().Single().Init();
        Await(SceneLoader.UnloadAsync(lobby));
    }
}
