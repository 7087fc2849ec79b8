namespace Quorvel.Lobby.Activities;

/// <summary>The pill on which an activity's popup counts down to the end of the period.</summary>
internal sealed class PeriodCountdown : Component
{
    public const string FinishedText = "Finished";

    private readonly Timer _timer;

    public PeriodCountdown()
    {
        var pill = Ui.Pill("", Icons.Clock);
        _timer = new Timer(pill.Label);
        // A pill is translucent, and would let the picture's frame show through.
        var backing = new Image(UiArt.RoundedRect) { Color = Palette.Ink, SliceScale = 1.12f };
        Node.With(new ColumnLayout(), backing, _timer).Containing(pill);
    }

    public void Start(DateTime endTime) => _timer.StartCounting(endTime, onFinished: null, FinishedText);

    /// <summary>An illustration as wide as a popup, with the countdown over its lower edge.</summary>
    public Node Under(Picture picture) => Ui.Column(spacing: -48, Ui.Image(picture, width: Ui.ContentWidth), this);
}
