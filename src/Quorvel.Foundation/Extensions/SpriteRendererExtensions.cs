namespace Quorvel.Foundation.Extensions;

/// <summary>Copies of sprites.</summary>
public static class SpriteRendererExtensions
{
    /// <summary>Spawns a look-alike at the same place, for an effect to animate and then destroy.</summary>
    public static SpriteRenderer Clone(this SpriteRenderer source, string? name = null)
    {
        var (layer, order) = source.Node.ResolveSorting();
        return new SpriteRenderer(source.Picture)
        {
            Size = source.Size,
            Mask = source.Mask,
            IsAdditive = source.IsAdditive,
        }
            .Named($"{name ?? source.Name}-Clone")
            .Pivoted(source.Node.Pivot)
            .At(source.Node.WorldPosition)
            .Sorted(layer, order)
            .Spawn();
    }
}
