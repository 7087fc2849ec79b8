namespace Quorvel.Foundation.Extensions;

/// <summary>Conveniences on the engine's components.</summary>
public static class ComponentExtensions
{
    public static bool IsCurrentAnimationReachedNormalizedTime(this Animator animator, float normalizedTime) =>
        animator.NormalizedTime > normalizedTime;

    public static bool IsCurrentAnimationEnded(this Animator animator) =>
        animator.IsCurrentAnimationReachedNormalizedTime(1);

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
