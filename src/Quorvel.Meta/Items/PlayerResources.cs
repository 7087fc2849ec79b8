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

        ReturnUnplacedBoosters();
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

    /// <summary>
    /// Takes one of each booster out of the inventory for the next level. They are the level's only once it has placed
    /// them, so until then the save holds them with the inventory that lacks them, and a game that ends first gives
    /// them back at its next start, as a win is kept from the moment it is decided.
    /// </summary>
    public void TakeBoosters(IReadOnlyCollection<InventoryItem> boosters)
    {
        if (boosters.Count == 0)
            return;
        List<InventoryItemType> unplaced = [.. DataParameters.UnplacedBoosters.Get() ?? []];
        foreach (var booster in boosters)
        {
            // An unlimited booster costs nothing, and so has nothing to give back.
            if (!booster.IsUnlimited)
                unplaced.Add(booster.Type);
            booster.Decrement();
        }
        DataParameters.UnplacedBoosters.Set(unplaced);
        DataParameters.Save();
    }

    /// <summary>The boosters are on the board, or the level was left without them: either way they are spent.</summary>
    public void ClearBoosters()
    {
        _pendingBoosters.Clear();
        if (!DataParameters.UnplacedBoosters.Exists())
            return;
        DataParameters.UnplacedBoosters.Delete();
        DataParameters.Save(flushToDisk: false);
    }

    private void ReturnUnplacedBoosters()
    {
        if (!DataParameters.UnplacedBoosters.Exists())
            return;
        // A level takes one of each at most, and whatever else a damaged save names is no booster of ours.
        foreach (
            var booster in (DataParameters.UnplacedBoosters.Get() ?? []).Distinct().Where(_boosterPieces.ContainsKey)
        )
            Inventory.Instance[booster].Increment();
        DataParameters.UnplacedBoosters.Delete();
        DataParameters.Save();
    }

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
