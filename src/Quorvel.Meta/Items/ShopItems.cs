/*
 * Holds the catalogue that ResourceBuyer sells from, one shared record for each booster and tool.
 * A record keeps the remote key of its price and not a number, so the price is read at the moment
 * of purchase. No record sets AmountPerPurchase, so each sells in packs of the default 3. The two
 * lists must stay below the records they hold: static fields are initialised from top to bottom,
 * and a list built earlier would hold nulls.
 */
using Quorvel.Services.Remote;

namespace Quorvel.Meta.Items;

/// <summary>Everything that coins can buy.</summary>
public static class ShopItems
{
    /// <summary>
    /// GridObjectType picks one of the two directions at each read, so code that needs the same
    /// direction twice must keep what it read.
    /// </summary>
    public static readonly BoosterSO Missile = new()
    {
        ItemName = "Rocket",
        InventoryItemType = InventoryItemType.MissileBoosters,
        Description = "Start the level with a Rocket that clears a whole line!",
        CostRemoteInt = RemoteParameters.MissileBoosterCost,
        GridObjectTypes = [GridObjectType.HorizontalMissile, GridObjectType.VerticalMissile],
    };

    public static readonly BoosterSO Bomb = new()
    {
        ItemName = "Bomburger",
        InventoryItemType = InventoryItemType.BombBoosters,
        Description = "Start the level with a Bomburger that blasts everything around it!",
        CostRemoteInt = RemoteParameters.BombBoosterCost,
        GridObjectTypes = [GridObjectType.Bomb],
    };

    public static readonly BoosterSO DiscoBall = new()
    {
        ItemName = "Chocoball",
        InventoryItemType = InventoryItemType.DiscoBallBoosters,
        Description = "Start the level with a Chocoball that clears every piece of one kind!",
        CostRemoteInt = RemoteParameters.DiscoBallBoosterCost,
        GridObjectTypes = [GridObjectType.DiscoBall],
    };

    /// <summary>
    /// UnlockOrder must equal the tool's index in GlobalPowerUps. Both follow the unlock levels 8,
    /// 11, 15 and 17, not the order of GlobalPowerUpType.
    /// </summary>
    public static readonly GlobalPowerUpSO Hammer = new()
    {
        ItemName = "Hammer",
        InventoryItemType = InventoryItemType.Hammers,
        Description = "Smash any piece or obstacle on the board!",
        CostRemoteInt = RemoteParameters.HammerGlobalCost,
        Type = GlobalPowerUpType.Hammer,
        UnlockOrder = 0,
        UnlockAfterLevel = 8,
    };

    public static readonly GlobalPowerUpSO Brush = new()
    {
        ItemName = "Brush",
        InventoryItemType = InventoryItemType.Brushes,
        Description = "Paint any piece into whichever kind you like!",
        CostRemoteInt = RemoteParameters.BrushGlobalCost,
        Type = GlobalPowerUpType.Brush,
        UnlockOrder = 1,
        UnlockAfterLevel = 11,
    };

    public static readonly GlobalPowerUpSO Bucket = new()
    {
        ItemName = "Bucket",
        InventoryItemType = InventoryItemType.Buckets,
        Description = "Scoop every piece of one kind off the board!",
        CostRemoteInt = RemoteParameters.BucketGlobalCost,
        Type = GlobalPowerUpType.Bucket,
        UnlockOrder = 2,
        UnlockAfterLevel = 15,
    };

    public static readonly GlobalPowerUpSO Spin = new()
    {
        ItemName = "Spin",
        InventoryItemType = InventoryItemType.Spins,
        Description = "Whisk all the pieces on the board into a fresh mix!",
        CostRemoteInt = RemoteParameters.SpinGlobalCost,
        Type = GlobalPowerUpType.Spin,
        UnlockOrder = 3,
        UnlockAfterLevel = 17,
    };

    /// <summary>In the order in which they are offered before a level.</summary>
    public static readonly IReadOnlyList<BoosterSO> Boosters = [Missile, Bomb, DiscoBall];

    /// <summary>In the order in which they unlock.</summary>
    public static readonly IReadOnlyList<GlobalPowerUpSO> GlobalPowerUps = [Hammer, Brush, Bucket, Spin];

    /// <summary>
    /// The type argument gives the two lists a common element type. First throws
    /// InvalidOperationException for a type that neither list sells, such as Hearts, so callers
    /// must pass a booster or a tool.
    /// </summary>
    public static ShopItemSO Of(InventoryItemType type) =>
        Boosters.Concat<ShopItemSO>(GlobalPowerUps).First(item => item.InventoryItemType == type);
}
