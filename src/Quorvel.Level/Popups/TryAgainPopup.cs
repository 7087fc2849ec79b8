/*
 * Offers another attempt after a failed level, with a check for hearts and an interstitial between
 * the button and the start of play. Init supplies the check and the callbacks, and Play consults
 * them when the player confirms.
 */
using Quorvel.Services.Ads;

namespace Quorvel.Level.Popups;

/// <summary>Follows a lost level. It stays up until the scene changes, to the same level or to the lobby.</summary>
public sealed class TryAgainPopup : LevelEntryPopup
{
    private readonly InterstitialAdDispatcher _interstitialAdDispatcher = new(AdIds.TryAgain);
    private Func<bool> _playValidation = () => true;

    public TryAgainPopup()
    {
        Node.Add(_interstitialAdDispatcher);
        // A confirm may end in the hearts offer instead of play, so the popup must survive the
        // press.
        CloseWindowOnConfirm = false;
        Window.DismissOnBackPanelClick = false;
    }

    protected override bool IsAfterAttempt => true;

    /// <param name="playValidation">Whether the player has a heart to play with.</param>
    public void Init(
        Func<bool> playValidation,
        Action<List<InventoryItemType>> playClickedCallback,
        Action<BoosterSO> boosterBuyClickedCallback,
        Action closeClickedCallback,
        IReadOnlyList<Target> targets,
        int levelNumber,
        LevelDifficulty levelDifficulty
    )
    {
        Init(playClickedCallback, boosterBuyClickedCallback, targets, levelNumber, levelDifficulty);
        _playValidation = playValidation;
        Window.CloseClickedCallback = () =>
        {
            // Input goes off before the callback, so a second press cannot repeat it while the
            // popup waits for the scene to change.
            Node.TakesInput = false;
            closeClickedCallback();
        };
    }

    protected override Node BuildBody() =>
        BuildBody(
            Ui.Well(Ui.Text("Level failed!", TextStyle.Heading), TargetsDisplay.FullWidth())
                .Padded(new Insets(300, 36, 28, 30))
                .Containing(Ui.Image(ChefArt.Sad, height: 360).Docked(Anchor.BottomLeft, 4, 0)),
            "Try again"
        );

    protected override void Play(Action<List<InventoryItemType>> play)
    {
        // The check runs at each press, so hearts gained from the offer count the next time.
        if (_playValidation())
            base.Play(boosters => _interstitialAdDispatcher.Show(() => play(boosters)));
        else
            PopupsController.OfferHeartsRefill(CreationType.AddToActive).Forget();
    }
}
