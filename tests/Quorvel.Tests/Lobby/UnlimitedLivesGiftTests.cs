/*
 * Checks that the level 2 welcome gift of unlimited lives is granted once, whether its screen is
 * tapped away or the game is killed on it, and that level 3 gets none.
 */
namespace Quorvel.Tests.Lobby;

public sealed class UnlimitedLivesGiftTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_gift_reaches_the_bar_once_even_if_the_game_is_killed_on_its_screen(bool kill)
    {
        using var game = Game.StartInLobby(level: 2, isFirstVisit: true);
        game.Until(() => game.Sees("Chef's Reward"));
        game.StepSeconds(0.6);

        if (kill)
            game.Restart(kill: true);
        else
            game.ClickAt(Screen.Size / 2);
        game.UntilHome();

        // Some of the 15 minutes have run off by now; a second grant would give nearly 30.
        Assert.InRange(game.Hearts.TimeUntilUnlimitedEnds.TotalMinutes, 14, 15);
        Assert.Equal(game.Hearts.UnlimitedEndTime, game.All<HeartsBar>().First().VisualItem!.UnlimitedEndTime);
    }

    [Fact]
    public void A_player_who_is_past_its_level_gets_none()
    {
        using var game = Game.StartInLobby(level: 3, isFirstVisit: true).UntilHome();

        Assert.False(game.Hearts.IsUnlimited);
    }
}
