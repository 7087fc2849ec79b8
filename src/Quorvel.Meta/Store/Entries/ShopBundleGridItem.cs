namespace Quorvel.Meta.Store.Entries;

/// <summary>One prize of a bundle: its picture, and its amount or its time on a line of its own below.</summary>
internal sealed class ShopBundleGridItem : Component
{
    private const float PictureShare = 0.88f;
    private const float TextShare = 0.4f;

    public ShopBundleGridItem(Prize prize, float side)
    {
        var text = prize.IsUnlimited ? prize.UnlimitedTime.ToBiggestUnit() : $"x{prize.Amount}";
        var amount = Ui.Text(text, TextStyle.Body.Sized(side * TextShare), maxWidth: side * PictureShare);
        amount.Wraps = false;

        var size = SizeFor(side);
        Node.Sized(size.X, size.Y)
            .Containing(
                Ui.Icon(MissionSpritesSO.GetSpriteByPrize(prize), side * PictureShare).Docked(Anchor.Top),
                amount.Pinned(Anchor.Bottom, y: side * 0.28f)
            );
    }

    public static Vector2 SizeFor(float side) => new(side, side * 1.36f);
}
