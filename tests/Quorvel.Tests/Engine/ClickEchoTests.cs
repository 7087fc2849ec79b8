using Quorvel.Engine.Sdl;
using Quorvel.Level.Popups.Settings;
using Quorvel.Shell.Widgets;
using SDL;

namespace Quorvel.Tests.Engine;

public sealed class ClickEchoTests
{
    /// <summary>
    /// The moments, in milliseconds, of presses and releases in turn on the hints switch, as SDL on X11 hands them over:
    /// all at once for a tap, whose press and release come together, with the copy of it that SDL also hears.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0.15, 0.47, 0.5 }, 1)]
    [InlineData(new[] { 0, 50.0 }, 1)]
    [InlineData(new[] { 0, 40, 150, 190.0 }, 2)]
    [InlineData(new[] { 0, 0.15, 0.47, 0.5, 150, 150.15, 150.47, 150.5 }, 2)]
    public void A_switch_acts_once_a_click_however_short_its_press(double[] moments, int toggles)
    {
        using var game = Game.Start(Game.OneMoveShort);
        game.Await(game.Popups.CreatePopupAsync(new SettingsPopup(), popup => popup.Init()));
        game.Until(() => game.CanClick("Hints"));
        game.StepSeconds(1);
        var hints = game.All<Switch>().Single(toggle => toggle.Node.Name == "Hints");
        var point = Driver.MiddleOf(hints.Node);
        var switched = 0;
        hints.Switched += _ => switched++;

        var echoes = new ClickEchoes();
        foreach (var (moment, index) in moments.Select((moment, index) => (moment, index)))
        {
            var button = new SDL_MouseButtonEvent
            {
                button = (byte)SDLButton.SDL_BUTTON_LEFT,
                down = index % 2 == 0,
                timestamp = (ulong)((1000 + moment) * 1e6),
            };
            if (!echoes.IsEcho(button))
                game.App.Input.SetButton(MouseButton.Left, button.down, point);
        }
        game.Step(20);

        Assert.Equal(toggles, switched);
    }
}
