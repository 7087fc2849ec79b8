using Quorvel.Services;

namespace Quorvel;

/// <summary>Tells the services about the player, from the stored data.</summary>
internal sealed class PlayerFacts : IPlayerFacts
{
    public int LevelNumber => DataParameters.LevelNumber.Get();

    public LevelFacts? Level => null;

    public IReadOnlyDictionary<InventoryItemType, int>? Balances => null;

    public bool IsPayingUser => DataParameters.ShopProductPurchases.Get()?.Values.Any(count => count > 0) == true;

    public int FinishCount(LevelFinishProperty property) => 0;
}
