/*
 * Covers a panel with a stretched button that carries two ribbon halves and a padlock. While the
 * node is active, a press only wiggles the padlock. Open plays one sequence and then deactivates
 * the node, which uncovers the panel.
 */
namespace Quorvel.Lobby.Activities.Daily;

/// <summary>A padlocked ribbon across a panel, which keeps the pointer off it.</summary>
internal sealed class PanelLock : Component
{
    private const float RevealSeconds = 1;
    private const float Overlap = 14;

    private readonly Image _left = Half(LobbyArt.RibbonLeft, Vector2.UnitX);
    private readonly Image _right = Half(LobbyArt.RibbonRight, -Vector2.UnitX);
    private readonly Image _padlock = Ui.Icon(Icons.Lock, 160);

    public PanelLock() =>
        Node.Stretched()
            .With(new Button(() => _padlock.Wiggle(14)).WithClickSound())
            .Containing(Ui.Row(-Overlap, _left, _right).At(0, -46), _padlock.At(0, -22));

    /// <summary>The padlock springs, and the ribbon melts away from the middle.</summary>
    public async Task Open(CancellationToken token)
    {
        _padlock.Picture = Icons.LockOpen;
        // The padlock grows at first and shrinks away from 0.35 to 0.6 seconds, while the ribbon's
        // fade takes the whole second.
        await new Sequence(Node)
            .Append(Tween.Progress(Node, RevealSeconds, fade => _left.Fade = _right.Fade = fade).Eased(Ease.OutCubic))
            .Join(_padlock.Node.ScaleTo(1.3f, 0.25f).Eased(Ease.OutBack))
            .Insert(0.35f, _padlock.Node.ScaleTo(0, 0.25f).Eased(Ease.InBack))
            .ToSceneSafeTask(token);
        Node.Active = false;
    }

    /// <summary>
    /// Two halves of (ContentWidth + 14) / 2, laid out with a spacing of -14, come to exactly
    /// ContentWidth.
    /// </summary>
    private static Image Half(Picture picture, Vector2 towardsMiddle) =>
        new Image(picture) { FadeDirection = towardsMiddle }.Sized(width: (Ui.ContentWidth + Overlap) / 2);
}
