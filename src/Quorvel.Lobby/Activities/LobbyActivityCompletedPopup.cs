namespace Quorvel.Lobby.Activities;

/// <summary>Says that an activity has nothing more to give, and counts down to its next period.</summary>
public sealed class LobbyActivityCompletedPopup : ConfirmButtonPopup
{
    public const string DefaultHeader = "Well Done!";

    private readonly Picture _picture;
    private readonly Label _description = Ui.Text("", TextStyle.Body);
    private readonly Plaque _countdown = Ui.Pill("", Icons.Clock, height: 84);
    private readonly Timer _timer;

    public LobbyActivityCompletedPopup(Picture picture, string header = DefaultHeader)
        : base(header) => (_picture, _timer) = (picture, Node.Add(new Timer(_countdown.Label)));

    public void Init(DateTime endTime, string formatValue)
    {
        _timer.StartCounting(endTime, onFinished: null, "Finished");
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
