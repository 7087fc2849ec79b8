using Quorvel.Services.Analytics;
using Quorvel.Services.Remote;

namespace Quorvel.Meta.Items;

/// <summary>What goes on around the inventory: hearts coming back, coins waiting for the lobby, boosters for the board.</summary>
public sealed class PlayerResources : Singleton<PlayerResources>, IPendingBoosters, IUpdate
{
    private readonly List<GridObjectType> _pendingBoosters = [];
    private Dictionary<InventoryItemType, GridObjectType> _boosterPieces = [];
    private HeartRefill? _refill;

    public ResourceBuyer Buyer { get; } = new();

    /// <summary>The pieces to place at the start of the next level.</summary>
    public IReadOnlyList<GridObjectType> PendingBoosters => _pendingBoosters;

    public bool AreBoostersUnlocked => DataParameters.AreBoostersUnlocked.Get();

    public int NumOfGlobalPowerUpsUnlocked => DataParameters.GlobalPowerupsUnlockedAmount.Get();

    /// <summary>Runs after the inventory's own.</summary>
    public void Init()
    {
        _boosterPieces = ShopItems.Boosters.ToDictionary(
            booster => booster.InventoryItemType,
            booster => booster.GridObjectType
        );

        var hearts = Inventory.Instance[InventoryItemType.Hearts];
        TakeHeartForAbandonedLevel(hearts);
        if (hearts.CanFill && !DataParameters.HeartsTimerStartedTime.Exists())
            DataParameters.HeartsTimerStartedTime.Set(Time.Now);

        _refill = new HeartRefill(hearts, TimeSpan.FromSeconds(RemoteParameters.HeartsTimerIntervalSeconds.Get()));
        _refill.Tick();
        hearts.Removed += OnHeartsRemoved;
        WhenDestroyed(() => hearts.Removed -= OnHeartsRemoved);
    }

    public void Update() => _refill?.Tick();

    public TimeSpan GetTimeSpanUntilNextLife() => _refill?.UntilNextHeart ?? TimeSpan.Zero;

    /// <summary>Keeps a level's reward, in place of any earlier one, until the lobby can show it.</summary>
    public void AddToCoinsBuffer(int amount) => DataParameters.CoinsEarnedFromLevel.Set(amount);

    public int ClaimCoinsBuffer()
    {
        var amount = DataParameters.CoinsEarnedFromLevel.Get();
        Inventory.Instance[InventoryItemType.Coins].Add(amount);
        DataParameters.CoinsEarnedFromLevel.Set(0);
        DataParameters.Save();
        return amount;
    }

    public void AddPendingBoosters(IEnumerable<InventoryItemType> boosters)
    {
        foreach (var booster in boosters)
        {
            if (_boosterPieces.TryGetValue(booster, out var piece))
                _pendingBoosters.Add(piece);
            else
                Log.Error($"Tried to add [{booster}] to pending boosters but its data was not found.");
        }
    }

    public void ClearBoosters() => _pendingBoosters.Clear();

    private static void TakeHeartForAbandonedLevel(InventoryItem hearts)
    {
        if (!DataParameters.IsQuitBeforeWin.Get())
            return;
        hearts.Decrement();
        DataParameters.IsQuitBeforeWin.Set(false);
        DataParameters.Save();
    }

    private void OnHeartsRemoved(int left)
    {
        if (left == 0)
            AnalyticsManager.LogEvent(AnalyticsEvents.OutOfLives);
        _refill?.Resume();
    }
}
