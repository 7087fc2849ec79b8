/*
 * Starts the game on a damaged save and checks what the player is told, which scene they land in
 * and what remains on disk. With a backup the progress comes back; without one the player starts
 * over. In both cases the damaged text is kept in a numbered file beside the save, and later runs
 * stay silent once the popup has been answered.
 */
using System.Text.Json;
using Quorvel.StartUp;

namespace Quorvel.Tests.Shell;

/// <summary>A save cut in half, as a crash of the disk or a careless hand would leave it, under a player at level 16.</summary>
public sealed class LostSaveTests
{
    /// <summary>
    /// The backup alone decides header and scene: level 16 restored leads to the lobby, a fresh
    /// start to the game scene. The kill must change neither.
    /// </summary>
    [Theory]
    [InlineData(true, false, "Progress Restored", "before it, at level 16", Constants.LobbySceneBuildName)]
    [InlineData(false, false, "Progress Lost", "starts afresh", Constants.GameSceneBuildName)]
    [InlineData(true, true, "Progress Restored", "before it, at level 16", Constants.LobbySceneBuildName)]
    [InlineData(false, true, "Progress Lost", "starts afresh", Constants.GameSceneBuildName)]
    public void A_save_that_cannot_be_read_is_told_once_with_what_was_kept_and_where_even_after_a_kill(
        bool hasBackup,
        bool isKilledBeforeTold,
        string header,
        string outcome,
        string scene
    )
    {
        using var game = Game.StartWithUnreadableSave(hasBackup);
        if (isKilledBeforeTold)
        {
            // The kill falls after the save was dealt with but before the popup appeared, so the
            // notice has to survive into the next run.
            game.Until(() => game.IsPlayerLoaded);
            Assert.Empty(game.All<LostSavePopup>());
            game.Restart(kill: true);
        }
        var popup = game.WaitFor<LostSavePopup>();

        Assert.Equal(scene, popup.Node.Scene?.Name);
        Assert.True(game.Sees(header) && game.Texts.Any(text => text.Contains(outcome)), game.DescribeScreen());
        var kept = Path.Combine(game.DataDirectory, "preferences.unreadable-1.json");
        Assert.True(game.Sees(kept));
        // The kept text breaks off after the 1 of the level, just as the damage left it.
        Assert.Equal("{ \"LevelNumber\": 1", File.ReadAllText(kept));
        // A second file would mean that the restart had set a save aside again.
        Assert.False(File.Exists(Path.Combine(game.DataDirectory, "preferences.unreadable-2.json")));
        game.Click("Play on");
        game.Until(() => !game.All<LostSavePopup>().Any());

        game.Restart();
        game.Until(() => game.IsPlayerLoaded);
        // Five seconds give a repeated popup time to appear before its absence is checked.
        game.StepSeconds(5);
        Assert.Empty(game.All<LostSavePopup>());
    }

    /// <summary>Whole JSON that holds none of the player's progress is no save of theirs, whatever the backup holds.</summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("{ \"LevelNumber\": -5, \"SoundOn\": false }")]
    [InlineData("{ \"LevelNumber\": \"abc\", \"SoundOn\": false }")]
    public void A_save_without_the_progress_of_its_backup_is_restored_from_it_and_never_replaces_it(string damage)
    {
        using var game = Game.StartWithUnreadableSave(hasBackup: true, damage: damage);

        game.WaitFor<LostSavePopup>();
        Assert.True(game.Sees("Progress Restored") && game.Texts.Any(text => text.Contains("at level 16")));
        game.Click("Play on");
        game.StepSeconds(5);

        Assert.Equal(damage, File.ReadAllText(Path.Combine(game.DataDirectory, "preferences.unreadable-1.json")));
        // Both files must hold the level now in play, which shows that the damaged values did not
        // overwrite the backup.
        Assert.All(["preferences.json", "preferences.backup.json"], file =>
            Assert.Equal(LevelsManager.LevelNumber, StoredLevel(Path.Combine(game.DataDirectory, file)))
        );
    }

    /// <summary>
    /// Throws if the key is missing or not a number, so "{}" or "abc" left in a file fails the test
    /// as surely as a wrong level.
    /// </summary>
    private static int StoredLevel(string path) =>
        JsonDocument.Parse(File.ReadAllText(path)).RootElement.GetProperty(DataParameters.LevelNumber.Key).GetInt32();
}
