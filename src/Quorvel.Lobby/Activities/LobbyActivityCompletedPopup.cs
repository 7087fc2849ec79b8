/*
 * Shows the activity's picture with a tick, its name and a countdown. The constructor takes the
 * picture and the header, and Init supplies the name and starts the countdown. The activity passes
 * the end of its running period, so the countdown ends when the next one is due.
 */
namespace Quorvel.Lobby.Activities;

/// <summary>Says that an activity has nothing more to give, and counts down to its next period.</summary>
internal sealed class LobbyActivityCompletedPopup : ConfirmButtonPopup
{
    /// <summary>
    /// A constant, because it serves as a default parameter value here and in
    /// ShowMissionCompletedPopup.
    /// </summary>
    public const string DefaultHeader = "Well done!";

    private readonly Picture _picture;
    private readonly Label _description = Ui.Text("", TextStyle.Body);
    private readonly PeriodCountdown _countdown = new();

    public LobbyActivityCompletedPopup(Picture picture, string header = DefaultHeader)
        : base(header) => _picture = picture;

    public void Init(DateTime endTime, string formatValue)
    {
        _countdown.Start(endTime);
        _description.Text = $"You have completed\n<color=#E92B35>{formatValue}</color>!";
    }

    protected override Node BuildBody() =>
        Ui.Column(
            spacing: 32,
            Ui.Showcase(_picture).Containing(Ui.Icon(Icons.Tick, 140).At(125, -105).Appearing(delay: 0.3f)),
            _description,
            Ui.Well(Ui.Text("New prizes in", TextStyle.Note), _countdown).Sized(width: 540),
            Ui.Button("Continue", ButtonStyle.Primary, ConfirmButtonOnClicked)
        );
}
