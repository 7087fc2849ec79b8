using Quorvel.Powerups.Global;

namespace Quorvel.Listeners;

/// <summary>What the player spent on one attempt at a level.</summary>
internal sealed class GameTrackingData
{
    /// <summary>The uses of each global power-up, by its item name.</summary>
    public Dictionary<string, int> GlobalPowerupsUsed { get; } = [];

    public int CoinsSpentOnLevel { get; set; }
}

/// <summary>Counts the spending of the level in whose scene it lives.</summary>
internal sealed class GameplayTracker : Component
{
    public GameTrackingData Data { get; } = new();

    protected override void OnCreated()
    {
        this.Listen<int>(BusEventType.ItemPurchased, cost => Data.CoinsSpentOnLevel += cost);
        this.Listen<GlobalPowerupController>(BusEventType.GlobalPowerUpActivated, CountUse);
    }

    private void CountUse(GlobalPowerupController controller)
    {
        var name = controller.PowerUpSO.ItemName;
        Data.GlobalPowerupsUsed[name] = Data.GlobalPowerupsUsed.GetValueOrDefault(name) + 1;
    }
}
