namespace Quorvel.Lobby.Activities;

/// <summary>What a step pays: a chest, or one prize with its amount on a ribbon.</summary>
internal sealed class StepPrize : Component
{
    private readonly PrizeView _prizeImage;
    private readonly Image _chestImage;
    private readonly Plaque _prizeRibbon;

    public StepPrize(float size)
    {
        _prizeImage = new PrizeView(size);
        // A chest is drawn small and low, to leave room for its open lid.
        _chestImage = Ui.Icon(null, size * 1.45f).At(0, size * 0.17f);
        _prizeRibbon = Ui.Badge("", height: 30 + size * 0.2f).Pinned(Anchor.Bottom, y: size * 0.04f);
        Node.Sized(size, size).Containing(_prizeImage, _chestImage, _prizeRibbon);
    }

    public void Show(PrizeSet prizeSet)
    {
        var single = prizeSet.PrizeSetType == PrizeSetType.None ? prizeSet.First : null;
        var sprite = MissionSpritesSO.GetSpriteByPrizeSet(prizeSet);
        _prizeImage.Init("", single is { IsUnlimited: true }, single is null ? null : sprite);
        _chestImage.Picture = single is null ? sprite : null;
        _prizeRibbon.Text = single?.ToString() ?? "";
        _prizeRibbon.Node.Active = _prizeRibbon.Text != "";
    }
}
