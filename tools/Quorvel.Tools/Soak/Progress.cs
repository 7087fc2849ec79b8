using Quorvel.Level.Celebration;
using Quorvel.Level.Managers;

namespace Quorvel.Tools.Soak;

/// <summary>What a player would miss if the next start did not have it.</summary>
/// <param name="Level">The next one from the moment that a win is decided.</param>
/// <param name="Items">
/// Without the hearts, with the coins that wait for the lobby, and with the boosters picked for a level that has not
/// placed them, which the next start gives back.
/// </param>
/// <param name="Hearts">Less the one that leaving a begun level costs. Null while time is about to change them.</param>
/// <param name="CelebratedCoins">During a celebration, the player's coins with those that it has counted so far.</param>
internal sealed record Progress(int Level, string Items, int Coins, int? Hearts, int? CelebratedCoins)
{
    private static readonly TimeSpan StartUpTime = TimeSpan.FromSeconds(10);

    /// <summary>Null until start-up has loaded the player.</summary>
    public static Progress? Of(Game game)
    {
        if (!game.IsPlayerLoaded)
            return null;
        var items = Inventory.Instance.GetState();
        items.Remove(InventoryItemType.Hearts);
        var isCelebrating =
            GameManager.HasInstance && game.State == GameLoopState.WinningCelebration && !GameManager.Instance.HasEnded;
        var celebrated = isCelebrating
            ? items[InventoryItemType.Coins] + game.All<CoinsRewardController>().Sum(counter => counter.CoinsReward)
            : (int?)null;
        items[InventoryItemType.Coins] += DataParameters.CoinsEarnedFromLevel.Get();
        // One of each at most, as a level takes no more.
        foreach (var booster in (DataParameters.UnplacedBoosters.Get() ?? []).Distinct().Where(IsBooster))
            items[booster]++;
        var levels = LevelsManager.Instance;
        var isAdvanced = celebrated is not null && levels.CurrentLevelNumber + 1 < levels.Track.Levels.Count;
        return new(
            Math.Max(1, levels.CurrentLevelNumber + (isAdvanced ? 1 : 0)),
            string.Join(' ', items),
            items[InventoryItemType.Coins],
            HeartsOnReturn(game),
            celebrated
        );
    }

    /// <summary>A killed game keeps only what it saves at once, which includes every win and the coins counted so far.</summary>
    public bool IsKeptBy(Progress after, bool wasKilled, TimeSpan absence) =>
        after.Level == Level
        && (wasKilled || after.Items == Items)
        && (CelebratedCoins is null || after.Coins >= CelebratedCoins)
        && (wasKilled || absence > TimeSpan.Zero || Hearts is null || after.Hearts is null || after.Hearts == Hearts);

    private static bool IsBooster(InventoryItemType type) =>
        ShopItems.Boosters.Any(booster => booster.InventoryItemType == type);

    private static int? HeartsOnReturn(Game game)
    {
        var hearts = game.Hearts;
        if (hearts.TimeUntilUnlimitedEnds.Duration() < StartUpTime)
            return null;
        if (hearts.CanFill && PlayerResources.Instance.GetTimeSpanUntilNextLife() < StartUpTime)
            return null;
        var isAtStake =
            GameManager.HasInstance
            && game.State == GameLoopState.Playing
            && MovesManager.Instance.IsPlayedAnyMove
            && !GameManager.Instance.IsLevelWon()
            && !GameManager.Instance.HasEnded;
        return isAtStake && !hearts.IsUnlimited ? Math.Max(0, hearts.Quantity - 1) : hearts.Quantity;
    }
}
