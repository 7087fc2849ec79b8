/*
 * Launches the whole game for a player with a stored level and follows it through the app open
 * card into the lobby.
 */
using Quorvel.Platform;

namespace Quorvel.Tests.Services;

public sealed class ShowcaseTests
{
    [Fact]
    public void A_returning_player_meets_the_app_open_card_then_a_lobby_above_the_banner()
    {
        using var game = Game.Launch(
            new DriverOptions
            {
                RemoteFiles = ["showcase"],
                Prepare = () =>
                {
                    // Level 3 is saved during preparation, so the launch finds an existing player.
                    DataParameters.Init();
                    DataParameters.LevelNumber.Set(3);
                    DataParameters.Save();
                },
            }
        );

        game.Until(() => game.Sees("Done!"));
        game.Click("Close");
        game.UntilScene("Lobby");

        Assert.True(game.Sees("TestBanner"));
        // The camera's view starts exactly where the banner's share of the screen ends.
        Assert.Equal(IOverlays.BannerShare, Camera.Main!.Viewport.Min.Y);
        Assert.Contains("music/lobby", game.Sounds);
        Assert.Contains(game.Logged, entry => entry.Message == "Authentication complete with method [Anonymous].");
    }
}
