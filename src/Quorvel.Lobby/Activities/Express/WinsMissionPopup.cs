/*
 * Shows the train, the countdown, the set's bar, a line of text and one button. Init fills them
 * from the mission set and picks the wording from its state. The popup claims nothing itself: the
 * button reports through the confirm callback, and WinsMission claims once the popup has closed.
 */
namespace Quorvel.Lobby.Activities.Express;

/// <summary>The express's chests on their train, and how far it is to the next one.</summary>
internal sealed class WinsMissionPopup : MissionPopup
{
    private readonly ExpressTrain _train = new();
    private readonly Label _description = Ui.Text("", TextStyle.Body, maxWidth: 640);
    private readonly PushButton _confirmButton;

    public WinsMissionPopup()
        : base(WinsMission.Look) =>
        _confirmButton = Ui.Button("All Aboard!", ButtonStyle.Primary, ConfirmButtonOnClicked);

    public override void Init(MissionSet missionSet, DateTime endTime, Picture? targetSprite, Action? confirmCallback)
    {
        base.Init(missionSet, endTime, targetSprite, confirmCallback);
        _train.Init(missionSet.Missions);
        _description.Text = missionSet.IsFinished
            ? "Mission complete!\n Claim your reward"
            : GetLeftText(missionSet.CurrentMission);
        // Without a chest to claim, the button keeps its "All Aboard!" text and does not pulse.
        if (missionSet.IsAnyMissionClaimable)
            _confirmButton.Named("ClaimChest").Pulsing().Label!.Text = "Claim";
    }

    protected override Node BuildBody() =>
        Ui.Column(
            spacing: 40,
            Ui.Column(spacing: -40, _train, Countdown),
            ProgressBar.At(14, 0),
            _description,
            _confirmButton
        );

    private static string GetLeftText(Mission step)
    {
        // A step at 3 of 5 leaves 2 more games; at 4 of 5 the noun is singular.
        var left = step.TargetAmount - step.CurrentAmount;
        return $"Win <color=red>{left}</color> more {Plural.Noun(left, "game", "games")} to open the next chest!";
    }
}
