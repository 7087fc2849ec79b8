/*
 * Shows one pulsing button whose label and colours depend on what comes next. HomeTabController
 * calls either ShowComingSoon or ShowLevel when the lobby is set up, and until then the label
 * reads "Play".
 */
using Quorvel.Level.Interface;
using Quorvel.Services.Analytics;

namespace Quorvel.Lobby.Home;

/// <summary>The big button that names the next level, dressed for its difficulty.</summary>
internal sealed class PlayButton : Component
{
    private const float BadgeSize = 150;

    private static readonly ButtonStyle Style = ButtonStyle.Primary.Large();

    private readonly PushButton _button;

    public PlayButton(Action clicked)
    {
        _button = Ui.Button("Play", Style, clicked)
            .Named("PlayButton")
            .With(new AnalyticsButtonTracker("play"))
            .Shining();
        Node.Named("Play").Sized(Style.Width, Style.Height).Containing(_button.Pulsing(0.025f, 1.8f));
    }

    public void ShowComingSoon() => (_button.Label!.Text, _button.Ramp) = ("Coming Soon", Ramps.Teal);

    public void ShowLevel(int levelNumber, LevelDifficulty difficulty)
    {
        _button.Label!.Text = $"Level {levelNumber}";
        // A difficulty whose look has no title keeps the plain style and gets no badge; only the
        // label changes.
        if (DifficultyLook.Of(difficulty) is not { Title: { } title } look)
            return;
        _button.Ramp = look.Ramp;
        // The badge must stand out from the button, so a gold one takes orange and any other takes
        // red.
        _button.Containing(
            Ui.Badge(title, look.Ramp == Ramps.Gold ? Ramps.Orange : Ramps.Red, height: 76).Pinned(Anchor.Top, y: 2),
            Ui.Icon(look.Badge, BadgeSize).Pinned(Anchor.Left, y: 14).Swaying(6),
            Ui.Icon(look.Badge, BadgeSize).Mirrored().Pinned(Anchor.Right, y: 14).Swaying(-6)
        );
    }
}
