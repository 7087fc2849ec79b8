/*
 * Sells one offer of extra moves, by coins through the base popup or by a rewarded video. Init
 * fills in the price, the offer's boosters, the warning and the video's condition, while BuildBody
 * lays out the parts they act on. Both ways of accepting only run callbacks given by the caller,
 * which does the granting. If cookbook pieces have been collected, the close button is rerouted so
 * that its first press opens the warning panel.
 */
using Quorvel.Level.Managers;
using Quorvel.Services.Ads;
using Quorvel.Services.Remote;
using Quorvel.Shell.Widgets;

namespace Quorvel.Level.Popups;

/// <summary>Offers extra moves for coins, or once a level for a video. Closing it gives the level up.</summary>
public sealed class OutOfMovesPopup : PurchasePopup
{
    private const string AddMoves = "Add <color=#E92B35><size=75>5</color></size> moves";
    private const float TokenSize = 290;
    private const float BoosterSize = 200;
    private const float WarningHeight = 210;

    private readonly Node _offersContainer = Ui.Row(spacing: 0).With(new ShrinkToFit());
    private readonly LabeledImage _achievementView = new(size: 140);
    /// <summary>
    /// Starts with no height and inactive, so it takes no room until the warning unrolls it.
    /// </summary>
    private readonly Node _lostAchievementsPanel = Ui.Box(Ui.ContentWidth, 0).Inactive();
    private readonly PushButton _videoButton = Ui.Button(
        "Free with a video",
        ButtonStyle.Ad with
        {
            Width = 620,
            Height = 140,
        },
        icon: Icons.VideoAd
    );
    private readonly RewardedVideoAdDispatcher _rewardedVideoAdDispatcher;

    public OutOfMovesPopup()
        : base("Out of moves!", "Play on")
    {
        _rewardedVideoAdDispatcher = Node.Add(
            new RewardedVideoAdDispatcher(AdIds.OutOfMoves, _videoButton.Button, _videoButton)
        );
        Window.PlayCloseSound = true;
    }

    public void Init(
        Func<int, bool> validation,
        Action purchasedCallback,
        Action adRewardedCallback,
        MissionTracker missionTracker,
        MovesManager moves,
        OutOfMovesOffer offer
    )
    {
        // The base popup handles the coin purchase, from the check of the balance to the callback.
        Init(validation, offer.Cost, purchasedCallback);
        foreach (var booster in offer.Boosters)
            _offersContainer.Containing(
                Ui.Text("+", TextStyle.Title),
                Ui.Icon(MissionSpritesSO.GetInventoryItemSprite(booster), BoosterSize).Named("BoosterImage")
            );
        WarnOfLostAchievements(missionTracker);

        // Asked anew through the delegate, not fixed here. Any accepted offer raises the count, so
        // paying with coins once also ends the free video.
        _rewardedVideoAdDispatcher.SetCondition(() => moves.OfferAcceptedCount == 0);
        _rewardedVideoAdDispatcher.Init(OnRewarded, CloseCancellationToken);
        Description =
            offer.Boosters.Count > 0 ? $"{AddMoves} and a <color=#E92B35>boost</color>" : $"{AddMoves} to continue";

        void OnRewarded()
        {
            // The reward is reported before the popup closes. LevelDialogs looks at its accepted
            // flag once the popup has closed, and would take a close without it for giving up.
            adRewardedCallback();
            CloseAsync().Forget();
        }
    }

    protected override Node BuildBody()
    {
        var token = Ui.Icon(Art.ExtraMoves, TokenSize)
            .Containing(Ui.Text("+5", TextStyle.Title.Sized(100).On(Ramps.Blue)).At(0, 6));
        var warning = Ui.Well(
            Ui.Row(
                spacing: 24,
                _achievementView,
                Ui.Text(
                    "Give up now, and your cookbook <color=#E92B35>loses these!</color>",
                    TextStyle.Body.Sized(44),
                    maxWidth: 500
                )
            )
        );
        return Ui.Column(
            spacing: 24,
            Ui.Showcase(Ui.Box(Ui.ContentWidth, TokenSize, _offersContainer.Containing(token)), TokenSize),
            DescriptionText,
            _lostAchievementsPanel.Containing(warning.FullWidth().Appearing()),
            BuyButton,
            _videoButton
        );
    }

    /// <summary>With cookbook pieces at stake, the first press of the close button only says so.</summary>
    private void WarnOfLostAchievements(MissionTracker missionTracker)
    {
        // Without a cookbook objective the close button keeps its usual behaviour.
        if (missionTracker.CookbookObjective is not { } type)
            return;
        var objective = new MissionObjective(type);
        // A missing entry reads as 0, so a level with nothing collected yet gives no warning
        // either. With 4 collected, count is 4 and becomes the label.
        if (missionTracker.MissionObjectives.GetValueOrDefault(objective) is not (> 0 and var count))
            return;

        _achievementView.Init(MissionSpritesSO.GetMissionSprite(objective), $"{count}");
        // The first press puts the normal handler back and opens the panel from height 0 to 210.
        // The second press then closes the popup.
        Window.CloseClickedCallback = () =>
        {
            Window.CloseClickedCallback = OnCloseButtonClicked;
            _lostAchievementsPanel.Active = true;
            _lostAchievementsPanel.ResizeTo(new Vector2(Ui.ContentWidth, WarningHeight), 0.2f);
        };
    }
}
