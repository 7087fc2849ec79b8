/*
 * Brings the player's unlocks up to date with their level on each lobby visit. ProgressAsync first
 * sets the booster flag, then presents the newly passed tools one after another, each with a popup
 * and a flight of pictures to the target.
 */
using Quorvel.Level.Popups;
using Quorvel.Lobby.Rewards;
using Quorvel.Services.Remote;

namespace Quorvel.Lobby.Home;

/// <summary>Unlocks the boosters and the tools that the player's level has earned, and presents each new tool.</summary>
/// <param name="target">Where the pictures of a new tool land.</param>
public sealed class LobbyPlayerProgressController(
    PopupsController popups,
    SpriteToUISender spriteToUISender,
    Node target
)
{
    public Task ProgressAsync(int levelNumber)
    {
        TryUnlockBoosters(levelNumber);
        return TryUnlockGlobalPowerUps(levelNumber);
    }

    /// <summary>
    /// Reaching the level is enough here, whereas a tool needs its level to be passed.
    /// </summary>
    private static void TryUnlockBoosters(int levelNumber) =>
        DataParameters.AreBoostersUnlocked.Set(levelNumber >= RemoteParameters.UnlockBoostersOnLevel.Get());

    private async Task TryUnlockGlobalPowerUps(int levelNumber)
    {
        var announced = DataParameters.GlobalPowerupsUnlockedAmount;
        var passed = ShopItems
            .GlobalPowerUps.OrderBy(item => item.UnlockOrder)
            .Where(item => levelNumber > item.UnlockAfterLevel);
        // With tools unlocking after levels 5, 10 and 15, level 11 passes two; if 1 is already
        // announced, only the second is shown. Skip reads the count once, so raising it in the
        // loop skips nothing more.
        foreach (var powerUp in passed.Skip(announced.Get()))
        {
            EventBus.Dispatch(BusEventType.PopupShownAudioEvent);
            // Stored before the popup opens, so a visit cut short does not present the same tool
            // again.
            announced.Set(announced.Get() + 1);
            var popup = await popups.CreatePopupAsync(new GlobalPowerUpUnlockPopup(), it =>
                it.Init(powerUp, claimClickedCallback: null)
            );
            await popup.UntilClosed();
            await spriteToUISender.SendSprites(
                powerUp.Sprite,
                Inventory.GetDefaultAmount(powerUp.InventoryItemType),
                target
            );
            target.Punch(0.08f);
        }
    }
}
