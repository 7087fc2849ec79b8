namespace Quorvel.Testing;

public sealed partial class Game
{
    public InventoryItem Coins => Inventory.Instance[InventoryItemType.Coins];

    public InventoryItem Hearts => Inventory.Instance[InventoryItemType.Hearts];

    public bool IsPlayerLoaded => LevelsManager.HasInstance && LevelsManager.Instance.IsInitialized;

    /// <summary>Steps until start-up has loaded what the player has, which is well before the first scene.</summary>
    public Game UntilPlayerLoaded()
    {
        Until(() => IsPlayerLoaded);
        return this;
    }
}
