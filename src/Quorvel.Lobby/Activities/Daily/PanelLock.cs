namespace Quorvel.Lobby.Activities.Daily;

/// <summary>A padlocked ribbon across a panel, which keeps the pointer off it.</summary>
internal sealed class PanelLock : Component
{
    private const float RevealSeconds = 1;

    private readonly Image _ribbon = new Image(UiArt.Ribbon.Recolored(Ramps.Gold)) { FadeDirection = -Vector2.UnitX };
    private readonly Image _padlock = Ui.Icon(Icons.Lock, 150);

    public PanelLock()
    {
        _ribbon.SliceScale = 0.7f;
        Node.Stretched()
            .With(new Button(() => _padlock.Wiggle(14)))
            .Containing(_ribbon.Sized(Ui.ContentWidth + 50).At(0, -56), _padlock.At(0, -30));
    }

    /// <summary>The padlock springs, and the ribbon melts away from one end.</summary>
    public async Task Open(CancellationToken token)
    {
        _padlock.Picture = Icons.LockOpen;
        await new Sequence(Node)
            .Append(Tween.Progress(Node, RevealSeconds, fade => _ribbon.Fade = fade).Eased(Ease.OutCubic))
            .Join(_padlock.Node.ScaleTo(1.3f, 0.25f).Eased(Ease.OutBack))
            .Insert(0.35f, _padlock.Node.ScaleTo(0, 0.25f).Eased(Ease.InBack))
            .ToSceneSafeTask(token);
        Node.Active = false;
    }
}
