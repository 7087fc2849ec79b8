/*
 * Answers questions about the player from the game's managers, and checks that a manager exists
 * and is initialised before it reads the level or the inventory, falling back to a stored value or
 * null.
 */
using Quorvel.Services;

namespace Quorvel;

/// <summary>Tells the services about the player. They may ask before start-up has got that far.</summary>
internal sealed class PlayerFacts : IPlayerFacts
{
    public int LevelNumber => AreLevelsReady ? LevelsManager.LevelNumber : DataParameters.LevelNumber.Get();

    /// <summary>
    /// Null has two causes: the levels are not ready, or there is no level now. HasLevel is read
    /// only once the manager is ready.
    /// </summary>
    public LevelFacts? Level =>
        AreLevelsReady && LevelsManager.HasLevel
            ? new(
                LevelsManager.Instance.Track.Name,
                LevelsManager.LevelName,
                LevelsManager.IsBonusLevel,
                LevelsManager.GridObjectTypes
            )
            : null;

    public IReadOnlyDictionary<InventoryItemType, int>? Balances =>
        Inventory.HasInstance && Inventory.Instance.IsInitialized ? Inventory.Instance.GetState() : null;

    public bool IsPayingUser => ShopController.IsPayingUser;

    private static bool AreLevelsReady => LevelsManager.HasInstance && LevelsManager.Instance.IsInitialized;

    public int FinishCount(LevelFinishProperty property) => LevelFinishPropertyTracker.GameProperties[property];
}
