/*
 * Creates the popups of a running level and wires their buttons to the game, the moves and the
 * inventory. The longest path starts at ShowOutOfMovesBanner: the banner plays out, the offer
 * opens, and closing it either resumes play or leads through the loss and a possible trigger offer
 * to the try-again popup.
 */
using Quorvel.Level.Managers;
using Quorvel.Shell.Widgets;

namespace Quorvel.Level.Popups;

/// <summary>Opens a level's popups, and turns the player's answers into extra moves, a loss, a retry or a quit.</summary>
/// <param name="bannerParent">As wide as the screen.</param>
public sealed class LevelDialogs(
    PopupsController popups,
    Node bannerParent,
    GameManager game,
    MovesManager moves,
    TargetsManager targets,
    MissionTracker missionTracker
)
{
    private readonly TriggerOfferController _triggerOfferController = new(GameState.FailedLevel, popups);

    private static InventoryItem Coins => Inventory.Instance[InventoryItemType.Coins];

    public Task CloseAllAsync() => popups.CloseAllPopupsAsync();

    public Task ShowQuitPopup() =>
        popups.CreatePopupAsync(new QuitPopup(GameManager.LeavingCostsAHeart), popup =>
            popup.Init(() => game.Quit().Forget())
        );

    public Task ShowHowToPlayPopup() => popups.CreatePopupAsync(new HowToPlayPopup());

    public async Task ShowOutOfMovesBanner()
    {
        var banner = new Banner(Ui.Text("Out of moves!", TextStyle.Title.Sized(116).On(Ramps.Red), maxWidth: 980))
        {
            StayDuration = 0.6f,
        };
        await bannerParent.AddChild(banner).PlayAnimation();
        await ShowOutOfMovesPopup();
    }

    private async Task ShowOutOfMovesPopup()
    {
        // The offer is read once for display. Accepting moves the ladder on, so a later read of
        // SuggestedOffer would give the next rung.
        var (offer, isAccepted) = (moves.SuggestedOffer, false);
        var shown = await popups.CreatePopupAsync(new OutOfMovesPopup(), popup =>
            popup.Init(Coins.Has, () => Accept(isFree: false), () => Accept(isFree: true), missionTracker, moves, offer)
        );
        // Accept runs while the popup is open and sets isAccepted, so the flag can be judged only
        // after the close. A close without it counts as giving up.
        await shown.UntilClosed();
        if (isAccepted)
            return;

        // The loss is recorded before anything else is shown, so the popups that follow belong to
        // a level already lost.
        game.Lose();
        await _triggerOfferController.TryShowPopup();
        await ShowTryAgainPopup();

        void Accept(bool isFree)
        {
            isAccepted = true;
            moves.AcceptOutOfMovesOffer(isFree);
        }
    }

    private Task ShowTryAgainPopup() =>
        popups.CreatePopupAsync(new TryAgainPopup(), popup =>
            popup.Init(
                () => Inventory.Instance[InventoryItemType.Hearts].IsUsable,
                GameManager.Retry,
                booster => popups.OfferItem(booster, CreationType.AddToActive).Forget(),
                () => GameManager.ReturnToLobby().Forget(),
                targets.Targets,
                LevelsManager.LevelNumber,
                LevelsManager.LevelDifficulty
            )
        );
}
