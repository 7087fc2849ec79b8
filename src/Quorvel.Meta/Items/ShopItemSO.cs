using Quorvel.Services.Remote;

namespace Quorvel.Meta.Items;

/// <summary>An item that coins can buy.</summary>
public abstract record ShopItemSO
{
    public required string ItemName { get; init; }
    public required InventoryItemType InventoryItemType { get; init; }
    public required string Description { get; init; }

    /// <summary>The price of one purchase, in coins.</summary>
    public required RemoteInt CostRemoteInt { get; init; }

    public int AmountPerPurchase { get; init; } = 3;

    public Picture Sprite => MissionSpritesSO.GetInventoryItemSprite(InventoryItemType);
}

/// <summary>A power-up that the player brings into a level.</summary>
public sealed record BoosterSO : ShopItemSO
{
    /// <summary>The pieces that it can place.</summary>
    public required IReadOnlyList<GridObjectType> GridObjectTypes { get; init; }

    /// <summary>One of those pieces, drawn anew at every read.</summary>
    public GridObjectType GridObjectType => GridObjectTypes.Random()!;
}

/// <summary>The four tools under the board.</summary>
public enum GlobalPowerUpType
{
    Hammer,
    Bucket,
    Spin,
    Brush,
}

/// <summary>A tool that the player aims at the board, without spending a move.</summary>
public sealed record GlobalPowerUpSO : ShopItemSO
{
    public required GlobalPowerUpType Type { get; init; }

    /// <summary>How many tools are unlocked before this one.</summary>
    public required int UnlockOrder { get; init; }

    public required int UnlockAfterLevel { get; init; }
}
