namespace Quorvel.Lobby.Activities;

/// <summary>An activity's button. It shows a countdown, a prize to claim, a tick or a lock, as the activity tells it.</summary>
public sealed class MissionButton : Component
{
    public const float Width = 200;

    private const float FaceHeight = 184;
    private const float BarHeight = 48;

    /// <summary>How much taller a face with a bar is, so that the bar covers neither the picture nor the panel.</summary>
    private const float BarRoom = 38;
    private const float PanelHeight = 52;

    private static readonly Picture Medallion = new("lobby/medallion");
    private static readonly Color DisabledColor = new(0.7f, 0.7f, 0.7f);

    private readonly Node _face;
    private readonly Image? _iconImage;
    private readonly Plaque _timerPanel = Ui.Pill("", height: PanelHeight).Named("TimerPanel");
    private readonly Plaque _claimPanel = Ui.Badge("Claim", Ramps.Green, PanelHeight + 12).Pulsing(0.1f, 0.9f);
    private readonly Image _finishedPanel = Ui.Icon(Icons.Tick, 76).Named("FinishedPanel");
    private readonly Plaque _lockedPanel = Ui.Pill("", height: PanelHeight).Named("LockedPanel");
    private IReadOnlyList<Mission> _missions = [];

    /// <summary>The usual look: a picture on a medallion, over a small bar if the activity is a mission.</summary>
    public MissionButton(Picture icon, Ramp ramp, bool hasProgressBar = false)
        : this(
            Ui.Box(Width, FaceHeight + (hasProgressBar ? BarRoom : 0)),
            hasProgressBar ? Ui.ProgressBar(Width - 24, BarHeight) : null
        )
    {
        _iconImage = Ui.Icon(icon, Width * 0.74f).At(0, 6);
        _face.Containing(
            Ui.Box(Width, FaceHeight, Ui.Icon(Medallion.Recolored(ramp), Width), _iconImage).Docked(Anchor.Top),
            ProgressBar?.Docked(Anchor.Bottom, x: 10, y: 12)
        );
    }

    /// <summary>Any other look. The panels hang from its lower edge.</summary>
    /// <param name="progressBar">A mission's bar, which lies somewhere on the face.</param>
    public MissionButton(Node face, ProgressBar? progressBar)
    {
        (_face, ProgressBar) = (face, progressBar);
        Timer = Node.Add(new Timer(_timerPanel.Label));
        _lockedPanel.Containing(Ui.Icon(Icons.Lock, 76).Pinned(Anchor.Top, y: 34));
        var panels = Ui.Box(Width, PanelHeight, _timerPanel, _claimPanel.Inactive(), _lockedPanel.Inactive());
        Button = Ui.Clickable(
            Ui.Column(spacing: -8, face, panels)
                .Containing(_finishedPanel.Docked(Anchor.TopRight).Appearing().Inactive())
        );
        Node.With(new ColumnLayout()).Containing(Button);
    }

    public Button Button { get; }

    /// <summary>Counts down on the timer panel.</summary>
    public Timer Timer { get; }

    public ProgressBar? ProgressBar { get; }

    public void Init(IReadOnlyList<Mission> missions) => _missions = missions;

    public void UpdateButtonStateByMission() =>
        UpdateButtonState(
            isFinished: _missions.All(mission => mission.PrizeSet.IsClaimed),
            isClaimable: _missions.Any(mission => mission.IsClaimable)
        );

    public void UpdateButtonState(bool isFinished, bool isClaimable)
    {
        _timerPanel.Node.Active = !isClaimable;
        _claimPanel.Node.Active = isClaimable;
        _finishedPanel.Node.Active = isFinished;
    }

    public void SetButtonSprite(Picture sprite) => _iconImage?.Picture = sprite;

    /// <summary>Locks the button for the rest of the visit.</summary>
    public void ShowLockedUI(int level)
    {
        _timerPanel.Inactive();
        ProgressBar?.Inactive();
        if (_iconImage is not null)
            _face.Height = FaceHeight;
        _lockedPanel.Text = $"Level {level}";
        _lockedPanel.Node.Active = true;
        foreach (var image in _face.GetInChildren<Image>())
            image.Color = DisabledColor;
    }
}
