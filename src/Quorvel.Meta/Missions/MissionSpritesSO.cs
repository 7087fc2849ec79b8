/*
 * Maps what a mission counts and what a prize gives to the picture that shows it. The lookups use
 * dictionary indexers, which throw KeyNotFoundException for a missing key, so a new enum value
 * that reaches them needs an entry first. ShopItemSO takes its sprite from the same item table, so
 * shop and prizes show the same picture.
 */
namespace Quorvel.Meta.Missions;

/// <summary>The picture of every objective, item and chest.</summary>
public static class MissionSpritesSO
{
    private static readonly Dictionary<WonLevelProperty, Picture> WonProperties = new()
    {
        [WonLevelProperty.Win] = new("lobby/objective-win"),
        [WonLevelProperty.MovesLeftOnWin] = new("lobby/objective-moves-left"),
        [WonLevelProperty.FirstTryWin] = new("lobby/objective-first-try"),
        [WonLevelProperty.CoinsEarnedFromWin] = new("lobby/objective-coins"),
    };

    /// <summary>
    /// The missile booster can place either direction, but the horizontal piece stands for both.
    /// </summary>
    private static readonly Dictionary<InventoryItemType, Picture> Items = new()
    {
        [InventoryItemType.Coins] = Art.Coin,
        [InventoryItemType.Hearts] = Art.Heart,
        [InventoryItemType.MissileBoosters] = PowerupArt.Pieces[GridObjectType.HorizontalMissile],
        [InventoryItemType.BombBoosters] = PowerupArt.Pieces[GridObjectType.Bomb],
        [InventoryItemType.DiscoBallBoosters] = PowerupArt.Pieces[GridObjectType.DiscoBall],
        [InventoryItemType.Hammers] = new("powerups/hammer"),
        [InventoryItemType.Brushes] = new("powerups/brush"),
        [InventoryItemType.Buckets] = new("powerups/bucket"),
        [InventoryItemType.Spins] = new("powerups/spin"),
    };

    /// <summary>
    /// PrizeSetType.None has no entry, so GetSpriteByPrizeSet handles it before it looks here.
    /// </summary>
    private static readonly Dictionary<PrizeSetType, Picture> Chests = new()
    {
        [PrizeSetType.Small] = Art.ChestSmallClosed,
        [PrizeSetType.Medium] = Art.ChestMediumClosed,
        [PrizeSetType.Big] = Art.ChestBigClosed,
    };

    /// <summary>
    /// The flag has to be checked first: an objective about won levels also carries a
    /// GridObjectType, set to Red, which would give a wrong picture without any error.
    /// </summary>
    public static Picture GetMissionSprite(MissionObjective objective) =>
        objective.IsGridObjectMission
            ? GridObjectFactory.TypeToSprite[objective.GridObjectType]
            : WonProperties[objective.WonLevelProperty];

    public static Picture GetInventoryItemSprite(InventoryItemType type) => Items[type];

    public static Picture GetChestSprite(PrizeSetType type) => Chests[type];

    public static Picture GetSpriteByPrize(Prize prize) => GetInventoryItemSprite(prize.InventoryItemType);

    /// <summary>
    /// A set without a chest shows only its first prize, whatever else it holds.
    /// </summary>
    public static Picture GetSpriteByPrizeSet(PrizeSet prizeSet) =>
        prizeSet.PrizeSetType == PrizeSetType.None
            ? GetSpriteByPrize(prizeSet.First)
            : GetChestSprite(prizeSet.PrizeSetType);
}
