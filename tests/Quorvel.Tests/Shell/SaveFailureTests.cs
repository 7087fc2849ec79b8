/*
 * Blocks saving in a running game and checks that the player sees one popup, in the right scene,
 * and can carry on. Block both sets the obstacle and announces the expected error; deleting the
 * directory it returns lets saves through again.
 */
using Quorvel.Platform.Storage;
using Quorvel.Shell.Scenes;

namespace Quorvel.Tests.Shell;

/// <summary>A directory where the draft of a save should go stops every save, as a full or locked disk would.</summary>
public sealed class SaveFailureTests
{
    [Fact]
    public void A_new_player_whose_saves_fail_is_told_where_once_a_run_and_plays_on()
    {
        using var game = Game.Launch();
        var obstacle = Block(game);

        game.WaitFor<SaveFailedPopup>();
        Assert.Equal(Constants.GameSceneBuildName, SceneLoader.Active.Name);
        Assert.True(game.Sees(Path.Combine(game.DataDirectory, "preferences.json")));
        game.Click("Play on");
        game.Until(() => game.WaitingLessonStep is not null, description: "the first lesson");

        game.FollowTutorial();
        game.Await(MultiSceneManager.Instance.ReloadActiveScene());
        game.UntilPlaying();
        // The tutorial and the reload bring no second popup, and the log holds a single error.
        Assert.Empty(game.All<SaveFailedPopup>());
        Assert.Single(game.Logged, entry => entry.Type == LogType.Error);

        obstacle.Delete();
        DataParameters.Save();
        // A new instance reads from disk, and the default of 0 means that the 1 must come from the
        // file.
        Assert.Equal(1, new LocalPreferences(game.DataDirectory, new AppLog()).Get(DataParameters.LevelNumber.Key, 0));
    }

    [Theory]
    [InlineData(false, Constants.LobbySceneBuildName)]
    [InlineData(true, Constants.GameSceneBuildName)]
    public void A_save_that_fails_in_the_lobby_is_told_in_the_scene_that_the_player_sees(bool isLeaving, string scene)
    {
        using var game = Game.StartInLobby(level: 16).UntilHome();
        Block(game);

        DataParameters.SoundOn.Set(false);
        // When the player is leaving, the popup must appear in the game scene they arrive in, not
        // in the lobby left behind.
        if (isLeaving)
            MultiSceneManager.Instance.LoadGameScene().Forget();
        else
            DataParameters.Save();

        var popup = game.WaitFor<SaveFailedPopup>();
        Assert.Equal(scene, popup.Node.Scene?.Name);
        game.Click("Play on");
    }

    private static DirectoryInfo Block(Game game)
    {
        game.ExpectError("Could not save");
        // A file cannot be written under a name that a directory holds.
        return Directory.CreateDirectory(Path.Combine(game.DataDirectory, "preferences.tmp"));
    }
}
