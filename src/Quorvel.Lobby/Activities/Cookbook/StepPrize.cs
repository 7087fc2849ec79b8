/*
 * Draws a prize set in a square of the given size, as a picture with a text ribbon over its lower
 * edge. Show sets the picture, the text and the ribbon's visibility afresh on each call.
 */
namespace Quorvel.Lobby.Activities.Cookbook;

/// <summary>What a step pays: a chest, or one prize with its amount on a ribbon.</summary>
internal sealed class StepPrize : Component
{
    private readonly PrizeView _prizeImage;
    private readonly Plaque _prizeRibbon;

    public StepPrize(float size)
    {
        _prizeImage = new PrizeView(size);
        _prizeRibbon = Ui.Badge("", height: 30 + size * 0.2f).Pinned(Anchor.Bottom, y: size * 0.04f);
        Node.Sized(size, size).Containing(_prizeImage, _prizeRibbon);
    }

    public void Show(PrizeSet prizeSet)
    {
        // Only a set of type None counts as a single prize. Other types leave this null, which
        // empties the ribbon and so hides it.
        var single = prizeSet.PrizeSetType == PrizeSetType.None ? prizeSet.First : null;
        _prizeImage.Init("", single is { IsUnlimited: true }, MissionSpritesSO.GetSpriteByPrizeSet(prizeSet));
        _prizeRibbon.Text = single?.ToString() ?? "";
        _prizeRibbon.Node.Active = _prizeRibbon.Text != "";
    }
}
