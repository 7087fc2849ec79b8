/*
 * Draws one step as a card, with its description above a status area and its prize in a slot at
 * the side. The status area stacks one layout per state (lock, progress bar, claim button or
 * tick), and the inherited state decides which is seen. The description and prize lie outside
 * those layouts, so they stay visible throughout. DailyMissionPopup sets the state and fills
 * ProgressBar when a video finishes the step.
 */
using Quorvel.Services.Remote;
using static Quorvel.Lobby.Activities.MissionPanelViewState;

namespace Quorvel.Lobby.Activities.Daily;

/// <summary>One step of the day: what it asks, how far it has come, and its prize.</summary>
internal sealed class DailyMissionPanelView : ClaimablePanelView
{
    private const float Height = 250;
    private const float TaskWidth = 520;
    private const float SlotSize = 176;

    public DailyMissionPanelView(DailyMissionData step)
        : base(
            new Label("", TextStyle.Body.Sized(36)).Sized(TaskWidth, 60),
            prizeSize: 124,
            ButtonStyle.Primary with
            {
                Width = 320,
                Height = 112,
            }
        )
    {
        var mission = step.Mission;
        // Only the first prize of the set is named. If its text is empty, no badge is made below.
        var prizeText = mission.PrizeSet.First.ToString();
        DescriptionText.Text = Describe(step);
        // The badge on the slot carries the amount, so the view's own text is turned off to avoid
        // showing it twice.
        ClaimablePrizeView.ToggleAmountText(false);
        ProgressBar.Set(mission, MissionSpritesSO.GetMissionSprite(mission.MissionObjective));

        var status = Ui.Box(
            TaskWidth,
            116,
            LayoutOf(Locked).Containing(Status(Icons.Lock, "Locked", Palette.QuietInk)),
            LayoutOf(Active).Containing(ProgressBar.At(20, 0)),
            LayoutOf(Claim).Containing(ClaimButton.Shining(everySeconds: 2)),
            LayoutOf(Completed).Containing(Status(Icons.Tick, "Completed", Ramps.Green.Dark).Appearing())
        );
        var prize = Ui.Slot(item: (Picture?)null, SlotSize)
            .Containing(
                ClaimablePrizeView.At(0, 10),
                prizeText == "" ? null : Ui.Badge(prizeText, height: 60).Pinned(Anchor.Bottom, y: 16)
            );
        Node.With(new Image(UiArt.Card))
            .Sized(Ui.ContentWidth, Height)
            .Containing(Ui.Row(spacing: 24, Ui.Column(spacing: 6, DescriptionText, status), prize).At(0, 8));
    }

    /// <summary>
    /// Created before the constructor's body runs, which already uses it. At 520 - 70 = 450 wide,
    /// it leaves room in the status box for its shift of 20.
    /// </summary>
    public ProgressBar ProgressBar { get; } = Ui.ProgressBar(TaskWidth - 70);

    /// <summary>The descriptions came with the remote week, even those that the save has kept since.</summary>
    private static string Describe(DailyMissionData step) =>
        RemoteParameters.NewDailyMissionActivity.Format(
            step.Description,
            MissionsDefaults.DailyDescription(step.Mission.MissionObjective),
            step.Mission.TargetAmount
        );

    private static Node Status(Picture icon, string text, Color color) =>
        Ui.Row(spacing: 14, Ui.Icon(icon, 84), Ui.Text(text, TextStyle.Body.Colored(color)));
}
