/*
 * Settles the track's progress first and plays it afterwards. AfterShownUnlocked adds the
 * collected pieces, claims the steps they complete and keeps the changed steps in
 * _changedMissions. VisualizeProgress later replays those steps: the total flies to the bar over a
 * dimmed lobby, then the bar fills step by step and presents each prize set.
 */
using Quorvel.Services.Remote;
using Quorvel.Shell.Widgets;

namespace Quorvel.Lobby.Activities.Cookbook;

/// <summary>The cookbook: a long track that one kind of piece fills. Its steps pay by themselves as the lobby opens.</summary>
public sealed class ProgressBarMission : MissionTrack
{
    internal static readonly LobbyActivitySO Look = new("cookbook_treasures", "Cookbook Treasures", CookbookArt.Icon)
    {
        Days = 7,
        Ramp = Ramps.Purple,
    };

    private const float FadeInSeconds = 0.25f;
    private const float FadeOutSeconds = 0.5f;
    private const float ScaleDuration = 0.1f;
    private const float StayDuration = 0.4f;

    private readonly CookbookBar _bar;
    /// <summary>
    /// The steps that AddCollected changed, in the order in which the bar replays them.
    /// </summary>
    private List<Mission> _changedMissions = [];

    public ProgressBarMission()
        : this(new CookbookBar()) { }

    /// <summary>
    /// Takes the bar as a parameter because the base constructor needs its node and progress bar
    /// before the field can be set; both must be the same bar.
    /// </summary>
    private ProgressBarMission(CookbookBar bar)
        : base(Look, new MissionButton(bar.Node, bar.ProgressBar), RemoteParameters.CookbookTreasuresActivity) =>
        _bar = bar;

    public override int UnlockedLevel => RemoteParameters.UnlockCookbookTreasuresOnLevel.Get();

    public override async Task VisualizeProgress()
    {
        // With nothing added there is no dimming and no replay. This also guards UpdateVisuals,
        // which takes the first changed step without checking that there is one.
        var total = _changedMissions.Sum(step => step.AddedAmount);
        if (total == 0)
            return;
        await AnimateCollectionImage(total);
        await UpdateVisuals();
    }

    protected override DataObject<ActivityData<List<Mission>>> GetDataParameter() => DataParameters.ProgressBarMission;

    protected override List<Mission> GetUpdatedData()
    {
        // Keeps the kind of piece that the track collects in a parameter of its own, refreshed
        // whenever the track's data is asked for.
        DataParameters.CookbookTreasuresObjective.Set(MissionSet.MissionObjective.GridObjectType);
        return base.GetUpdatedData();
    }

    protected override void AfterShownUnlocked()
    {
        base.AfterShownUnlocked();
        // Comes before the pieces are added and the steps claimed, so that the bar opens on the
        // prize the player was working towards.
        UpdateSliderPrize();
        _changedMissions = AddCollected();
        // Claimed here and not during the replay, so that a prize does not depend on the animation
        // reaching its end.
        foreach (var step in _changedMissions.Where(step => step.IsClaimable))
            step.PrizeSet.Claim();
    }

    /// <summary>The cookbook is a surprise: until its level there is nothing to see, or to press.</summary>
    protected override void ShowLocked()
    {
        base.ShowLocked();
        MissionButton.Node.Faded(0).TakesInput = false;
    }

    protected override Task ShowActivePopup() =>
        MissionSet.IsClaimed
            ? ShowMissionCompletedPopup()
            : ShowUntilClosed(new ProgressBarMissionPopup(), popup =>
                popup.Init(MissionSet.CurrentMission, EndTime, ObjectiveSprite)
            );

    private void UpdateSliderPrize()
    {
        if (MissionSet.IsClaimed)
            _bar.ShowFinished();
        else
            _bar.Prize.Show(MissionSet.CurrentMission.PrizeSet);
    }

    private async Task AnimateCollectionImage(int total)
    {
        // Input stays off until Undim has finished, which is after this method has returned.
        LobbyCanvas.ToggleHighlightCanvasInput(false);
        LobbyCanvas.ToggleProgressBarHighlight(true);
        await LobbyCanvas.FadeBlackPanel(isFadeIn: true, FadeInSeconds);

        var label = ProgressSender.Node.AddChild(new LabeledImage(size: 380).Scaled(0));
        label.Init(ObjectiveSprite, $"+{total}");
        label.Node.AddChild(Ui.Sunburst(size: 760)).SiblingIndex = 0;
        EventBus.Dispatch(BusEventType.ProgressBarCollectedAppear);
        await label.Node.ScaleTo(1, ScaleDuration).ToSceneSafeTask();
        await SceneSafeTask.Delay(StayDuration);
        await ProgressSender.Jump(label.Node, CollectionTarget, scaleFactor: 0.25f);

        CollectionTarget.Punch();
        // Not awaited, so the bar starts to fill while the dimming takes its half second to fade.
        Undim().Forget();
    }

    /// <summary>The bar stays lifted while the dimming fades, or it would go dark just as it starts to fill.</summary>
    private async Task Undim()
    {
        await LobbyCanvas.FadeBlackPanel(isFadeIn: false, FadeOutSeconds);
        LobbyCanvas.ToggleProgressBarHighlight(false);
        LobbyCanvas.ToggleHighlightCanvasInput(true);
    }

    private async Task UpdateVisuals()
    {
        // For changed steps A, B and C this fills A, then turns the bar to B and presents A's
        // prize, fills B, and does the same for B and C. A single step gives no pairs, so it is
        // only filled.
        await AddToProgressBar(_changedMissions[0]);
        foreach (var (filled, step) in _changedMissions.Zip(_changedMissions.Skip(1)))
        {
            ProgressBar.Set(0, step.TargetAmount, ObjectiveSprite);
            _bar.Prize.Show(step.PrizeSet);
            await FinishMission(filled);
            // A step can be opened by the one before it and have received no pieces; its bar then
            // stays at 0.
            if (step.AddedAmount > 0)
                await AddToProgressBar(step);
        }
        // The track's last step has no successor to pair with, so the loop never presents its
        // prize.
        if (MissionSet.IsFinished)
            await FinishMission(MissionSet.CurrentMission);
        // Brings the bar's end in line with the settled data: the tick if all is claimed, or else
        // the current step's prize.
        UpdateSliderPrize();
    }

    private async Task AddToProgressBar(Mission step)
    {
        EventBus.Dispatch(BusEventType.ProgressBarFillStarted);
        await ProgressBar.Add(step.AddedAmount, ProgressDuration);
        EventBus.Dispatch(BusEventType.ProgressBarFillEnd);
    }

    private Task FinishMission(Mission step) => PrizeController.ShowPrizeSet(step.PrizeSet, _bar.Prize.Node);
}
