/*
 * Plays the picking of a prize as one sequence. Init lays out a cloche for each prize and starts
 * Activate, which waits for the pick, reports it, reveals the cloches, offers to double the prize
 * for an advertisement and at last shows the claim button. The window has no close button and
 * ignores clicks beside it, so the sequence leads the player to one of those two buttons. Granting
 * is left to the caller's callbacks; the popup decides when they run.
 */
using Quorvel.Lobby.Activities.Cloches;
using Quorvel.Services.Ads;

namespace Quorvel.Lobby.Areas;

/// <summary>A new episode's prize: the player lifts one of several cloches, and may double what is under it.</summary>
internal sealed class EpisodePrizePopup : ConfirmButtonPopup
{
    private const int Columns = 3;
    private const float ClocheSize = 232;
    /// <summary>
    /// The hint, the offer and the claim button share this one box and take turns in it, so the
    /// window keeps its height.
    /// </summary>
    private const float FooterHeight = 230;
    private const float SuspenseSeconds = 0.2f;
    private const float AdmireSeconds = 1;
    private const int OfferSeconds = 5;

    private readonly Node _clochesGrid = Ui.Column(spacing: 8);
    private readonly Node _hint = Ui.Text("Pick a cloche!", TextStyle.Title.Golden()).Wavy();
    private readonly Node _adOffer;
    private readonly Node _claimButton;
    private readonly RewardedVideoAdDispatcher _rewardedAd;

    public EpisodePrizePopup()
        : base("Opening Gift")
    {
        (Window.Ramp, Window.ShowCloseButton, Window.DismissOnBackPanelClick) = (Ramps.Purple, false, false);
        var adButton = Ui.Button("Double it", ButtonStyle.Ad, icon: Icons.VideoAd).Shining();
        var countdown = Ui.Text("Offer ends in {0}s", TextStyle.Note);
        _adOffer = Ui.Column(spacing: 10, adButton, countdown).Appearing().Inactive();
        _claimButton = Ui.Button("Claim", ButtonStyle.Primary, ConfirmButtonOnClicked).Appearing().Inactive();
        _rewardedAd = Node.Add(
            new RewardedVideoAdDispatcher(AdIds.EpisodePrize, adButton.Button, _adOffer, OfferSeconds, countdown)
        );
    }

    public void Init(PreselectedPrize preselectedPrize, Action onClochePicked, Action onAdRewarded)
    {
        ClocheView[] cloches =
        [
            .. Enumerable.Range(0, preselectedPrize.PrizesCount).Select(_ => new ClocheView(ClocheSize)),
        ];
        // Seven prizes would make rows of 3, 3 and 1.
        _clochesGrid.Containing(cloches.Chunk(Columns).Select(row => Ui.Row(spacing: 8, row)));
        Activate(new ClocheViewGroup(cloches, preselectedPrize), onClochePicked, onAdRewarded).Forget();
    }

    protected override Node BuildBody() =>
        Ui.Column(
            spacing: 24,
            Ui.Text("The chef has cooked up something for the big day.", TextStyle.Body, maxWidth: 680),
            Ui.Well(_clochesGrid).FullWidth(),
            Ui.Box(Ui.ContentWidth, FooterHeight, _hint, _adOffer, _claimButton)
        );

    private async Task Activate(ClocheViewGroup cloches, Action onClochePicked, Action onAdRewarded)
    {
        EventBus.Dispatch(BusEventType.DailyBonusShownAudioEvent);
        await cloches.WaitUntilClochePick(CloseCancellationToken);
        // The caller claims and saves the prize here, before the reveal, so a game closed during
        // the animation has already paid it.
        onClochePicked();
        cloches.SetClochesPrizes();
        await SceneSafeTask.Delay(SuspenseSeconds, CloseCancellationToken);
        cloches.RevealPickedCloche();
        await SceneSafeTask.Delay(AdmireSeconds, CloseCancellationToken);
        cloches.RevealAll();
        _hint.PopOut();
        await ShowRewardedAd(onAdRewarded);
        _claimButton.Active = true;
    }

    private async Task ShowRewardedAd(Action onAdRewarded)
    {
        // The joined delegates run in order: a watched advertisement first pays, then closes the
        // popup.
        _rewardedAd.Init(onAdRewarded + OnCloseButtonClicked, CloseCancellationToken);
        // Without an advertisement the claim button follows at once; otherwise it waits until the
        // offer's time is over.
        if (_rewardedAd.IsAvailable)
            await SceneSafeTask.Delay(_rewardedAd.DismissSeconds, CloseCancellationToken);
    }
}
