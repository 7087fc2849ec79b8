namespace Quorvel.Lobby.Activities;

/// <summary>The popup of a mission activity. Its body places the <see cref="Countdown"/> to the activity's end.</summary>
public abstract class MissionPopup : ConfirmButtonPopup
{
    private readonly Timer _timer;

    protected MissionPopup(string header)
        : base(header) => _timer = Node.Add(new Timer(Countdown.Label));

    protected Plaque Countdown { get; } = Ui.Pill("", Icons.Clock);

    /// <summary>For a body that shows one mission or one set.</summary>
    protected ProgressBar ProgressBar { get; init; } = Ui.ProgressBar(width: 640);

    public void Init(DateTime endTime, Action? confirmCallback)
    {
        Init(confirmCallback);
        _timer.StartCounting(endTime, onFinished: null, "Finished");
    }

    public void Init(Mission mission, DateTime endTime, Picture? targetSprite, Action? confirmCallback)
    {
        Init(endTime, confirmCallback);
        ProgressBar.Set(mission, targetSprite);
    }

    public virtual void Init(MissionSet missionSet, DateTime endTime, Picture? targetSprite, Action? confirmCallback)
    {
        Init(endTime, confirmCallback);
        ProgressBar.Set(missionSet, targetSprite);
    }

    /// <summary>The activity's illustration, with the countdown over its lower edge.</summary>
    protected Node Illustration(Picture picture) =>
        Ui.Column(
            spacing: -48,
            Ui.Image(picture, width: Ui.ContentWidth),
            // A pill is translucent, and would let the picture's frame show through.
            Ui.Column(0, Countdown).With(new Image(UiArt.RoundedRect) { Color = Palette.Ink, SliceScale = 1.12f })
        );
}
