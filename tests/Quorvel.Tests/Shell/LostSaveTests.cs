using Quorvel.StartUp;

namespace Quorvel.Tests.Shell;

/// <summary>A save cut in half, as a crash of the disk or a careless hand would leave it, under a player at level 16.</summary>
public sealed class LostSaveTests
{
    [Theory]
    [InlineData(true, "Progress Restored", "before it, at level 16", Constants.LobbySceneBuildName)]
    [InlineData(false, "Progress Lost", "starts afresh", Constants.GameSceneBuildName)]
    public void A_save_that_cannot_be_read_is_told_once_with_what_was_kept_and_where(
        bool hasBackup,
        string header,
        string outcome,
        string scene
    )
    {
        using var game = Game.StartWithUnreadableSave(hasBackup);
        var popup = game.WaitFor<LostSavePopup>();

        Assert.Equal(scene, popup.Node.Scene?.Name);
        Assert.True(game.Sees(header) && game.Texts.Any(text => text.Contains(outcome)), game.DescribeScreen());
        var kept = Path.Combine(game.DataDirectory, "preferences.unreadable-1.json");
        Assert.True(game.Sees(kept));
        Assert.Equal("{ \"LevelNumber\": 1", File.ReadAllText(kept));
        game.Click("Play on");
        game.Until(() => !game.All<LostSavePopup>().Any());

        game.Restart();
        game.Until(() => game.IsPlayerLoaded);
        game.StepSeconds(5);
        Assert.Empty(game.All<LostSavePopup>());
    }
}
