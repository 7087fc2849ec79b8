using Quorvel.Services.Analytics;

namespace Quorvel.Level.Popups.Boosters;

/// <summary>The row of boosters from which the player picks before a level.</summary>
internal sealed class BoostersPicker : Component
{
    private readonly BoosterButton[] _boosterButtons;

    public BoostersPicker()
    {
        _boosterButtons =
        [
            .. ShopItems.Boosters.Select(booster => new BoosterButton(booster, it => BuyClicked?.Invoke(it))),
        ];
        Node.With(new RowLayout(44)).Containing(_boosterButtons);
    }

    /// <summary>Raised by a click on a booster of which none is left.</summary>
    public event Action<BoosterSO>? BuyClicked;

    /// <summary>Takes one of each picked booster out of the inventory, and returns them.</summary>
    public List<InventoryItemType> GetBoostersPowerups()
    {
        var picked = Array.FindAll(_boosterButtons, button => button.IsSelected);
        PlayerResources.Instance.TakeBoosters([.. picked.Select(button => button.Item)]);
        if (picked.Length > 0)
            AnalyticsManager.LogEvent(
                AnalyticsEvents.BoostersUsed,
                [.. picked.Select(button => new Parameter(button.BoosterSO.ItemName.ToLowerInvariant(), true))]
            );
        return [.. picked.Select(button => button.Item.Type)];
    }
}
