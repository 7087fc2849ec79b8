using Quorvel.Level.Managers;

namespace Quorvel.Tools.Soak;

/// <summary>What a player would miss if the next start did not have it.</summary>
/// <param name="Items">Without the hearts, and with the coins that wait for the lobby.</param>
/// <param name="Hearts">Less the one that leaving a begun level costs.</param>
internal sealed record Progress(int Level, string Items, int Hearts)
{
    /// <summary>Null until start-up has loaded the player.</summary>
    public static Progress? Of(Game game)
    {
        if (!game.IsPlayerLoaded)
            return null;
        var items = Inventory.Instance.GetState();
        items[InventoryItemType.Coins] += DataParameters.CoinsEarnedFromLevel.Get();
        items.Remove(InventoryItemType.Hearts, out var hearts);
        var isAtStake =
            GameManager.HasInstance
            && game.State == GameLoopState.Playing
            && MovesManager.Instance.IsPlayedAnyMove
            && !GameManager.Instance.IsLevelWon();
        return new(Math.Max(1, LevelsManager.LevelNumber), string.Join(' ', items), isAtStake ? hearts - 1 : hearts);
    }

    /// <summary>Hearts may have grown back meanwhile. A killed game keeps only what it saves at once: a win.</summary>
    public bool IsKeptBy(Progress after, bool wasKilled) =>
        after.Level == Level && (wasKilled || (after.Items == Items && after.Hearts >= Hearts));
}
