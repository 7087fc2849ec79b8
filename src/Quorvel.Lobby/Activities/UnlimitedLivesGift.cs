/*
 * Gives the hearts when the player stands at the level set remotely, and a stored flag keeps them
 * from being given again.
 */
using Quorvel.Lobby.Rewards;
using Quorvel.Services.Remote;

namespace Quorvel.Lobby.Activities;

/// <summary>A quarter of an hour of unlimited hearts, given once, at exactly one level.</summary>
public sealed class UnlimitedLivesGift(PrizeController prizeController) : LevelUnlocker("unlimited_lives_gift")
{
    private static readonly Prize Gift = new(InventoryItemType.Hearts, TimeSpan.FromMinutes(15));

    public override int UnlockedLevel => RemoteParameters.ChefRewardOnLevel.Get();

    /// <summary>
    /// The level must match exactly, so a player already past it gets nothing.
    /// </summary>
    protected override bool IsNew =>
        !DataParameters.UnlimitedLivesPrize.Get() && LevelsManager.LevelNumber == UnlockedLevel;

    protected override Task Unlock()
    {
        // Flag and gift are saved before the reward screen is shown.
        DataParameters.UnlimitedLivesPrize.Set(true);
        Gift.Claim();
        DataParameters.Save();
        return prizeController.ShowRewardScreen(Gift, "Chef's Reward");
    }
}
