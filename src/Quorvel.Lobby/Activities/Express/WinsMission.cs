/*
 * Runs a track of missions behind one lobby button. AfterShownUnlocked adds what the last levels
 * counted and keeps the gain in a field, which VisualizeProgress later plays on the bar. Pressing
 * the button opens the popup, or the completed popup once the set is claimed. A claim is made only
 * after the popup has closed, one step at a time.
 */
using Quorvel.Services.Remote;

namespace Quorvel.Lobby.Activities.Express;

/// <summary>The express: a short track of won levels, whose chests wait in its popup until they are claimed.</summary>
public sealed class WinsMission()
    : MissionTrack(
        Look,
        new MissionButton(Look.ActivityImage, Look.Ramp, hasProgressBar: true),
        RemoteParameters.QuorvelExpressActivity
    )
{
    internal static readonly LobbyActivitySO Look = new("quorvel_express", "Quorvel Express", ExpressArt.Icon)
    {
        ShowFromLevel = 17,
        Days = 3,
        Ramp = Ramps.Blue,
    };

    private int _addedAmount;

    public override int UnlockedLevel => RemoteParameters.UnlockQuorvelExpressOnLevel.Get();

    public override async Task VisualizeProgress()
    {
        if (_addedAmount > 0)
        {
            await ProgressSender.SendSprites(ObjectiveSprite, amount: 1, CollectionTarget);
            await ProgressBar.Add(_addedAmount, ProgressDuration);
        }
        MissionButton.UpdateButtonStateByMission();
    }

    protected override DataObject<ActivityData<List<Mission>>> GetDataParameter() => DataParameters.WinsMission;

    protected override void SetProgressBar() => ProgressBar.Set(MissionSet, ObjectiveSprite);

    protected override void AfterShownUnlocked()
    {
        // The base call draws the bar with the amounts from before this visit. It must precede
        // AddCollected, or VisualizeProgress would add the gain to a bar that already holds it.
        base.AfterShownUnlocked();
        MissionButton.Init(MissionSet.Missions);
        _addedAmount = AddCollected().Sum(step => step.AddedAmount);
        // With a gain, the button keeps its state until VisualizeProgress has filled the bar, so
        // the claim badge does not come too early.
        if (_addedAmount == 0)
            MissionButton.UpdateButtonStateByMission();
    }

    protected override async Task ShowActivePopup()
    {
        if (MissionSet.IsClaimed)
        {
            await ShowMissionCompletedPopup();
            return;
        }
        // The callback only notes the press. Closing the popup any other way leaves the chest
        // unclaimed.
        var isConfirmed = false;
        await ShowUntilClosed(new WinsMissionPopup(), popup =>
            popup.Init(MissionSet, EndTime, ObjectiveSprite, () => isConfirmed = true)
        );
        if (isConfirmed && MissionSet.ClaimableMission is { } step)
        {
            // Nothing is awaited between the claim and the save, so the prize and the track's
            // record are stored together before the prize is shown.
            step.PrizeSet.Claim();
            Save();
            await PrizeController.ShowPrizeSet(step.PrizeSet);
        }
        MissionButton.UpdateButtonStateByMission();
    }
}
