/*
 * Animates a node's jump to a point in world space. Merge adds a temporary shadow, lifts the node
 * to the top sorting layer, awaits one sequence of scale, shadow and path tweens, then plays the
 * landing and undoes the shadow and the layer. The settings are init-only, so one instance holds
 * no state of a running jump.
 */
namespace Quorvel.Board.Objects;

/// <summary>A jump across the board: an object rises over its shadow, comes down on a point, and lands with a flash.</summary>
public sealed record MergeEffect
{
    public const float ShadowAlpha = 0.5f;
    public const float ShadowScaleFactor = 0.8f;
    public const float HighShadowAlpha = 0.411f;
    private const int ShadowOrder = -2;
    private const int WidestBendDegrees = 20;

    /// <summary>
    /// The shadow is a child of the renderer, so the scale of the jumping node also multiplies
    /// these offsets: at a scale of 1.45, an x of 0.706 shows as about 1.02.
    /// </summary>
    public static readonly Vector2 ShadowInitOffset = new(0.35f, -0.35f);
    public static readonly Vector2 ShadowMaxOffset = new(0.706f, -0.518f);

    private static readonly ParticleSettings[] Flash =
    [
        new()
        {
            Pictures = [EffectArt.SoftGlow],
            Colors = [Color.Hex(0xffe9a8)],
            IsAdditive = true,
            Burst = 1,
            Lifetime = 0.25f,
            Size = 1.3f,
            EndScale = 1.7f,
            FadeOut = 1,
        },
        new()
        {
            Pictures = [BoardArt.LandingRing],
            Colors = [Color.Hex(0xfff3c4)],
            IsAdditive = true,
            Burst = 1,
            Lifetime = 0.35f,
            Size = 0.8f,
            EndScale = 2.6f,
            FadeOut = 0.7f,
        },
        new()
        {
            Pictures = [EffectArt.Twinkle],
            Colors = [Color.White, Color.Hex(0xffd75e)],
            IsAdditive = true,
            Burst = 10,
            Lifetime = (0.3f, 0.5f),
            Radius = 0.25f,
            Speed = (3, 5.5f),
            Drag = 6,
            Size = (0.25f, 0.45f),
            EndScale = 0.3f,
            ScaleEase = Ease.InQuad,
            Spin = (-180, 180),
        },
    ];

    /// <summary>The seconds of a jump on the spot. A longer way adds to them.</summary>
    public float Duration { get; init; } = 0.25f;

    /// <summary>The object's scale at the top of the jump.</summary>
    public float MaxScale { get; init; } = 1.45f;

    public bool IsStraightJump { get; init; }

    /// <summary>What plays where the object lands; empty for nothing.</summary>
    public IReadOnlyList<ParticleSettings> Landing { get; init; } = Flash;

    /// <summary>Puts a shadow of a sprite's shape beneath it, as its child.</summary>
    public static SpriteRenderer CreateShadow(SpriteRenderer renderer) =>
        renderer.Node.AddChild(
            new SpriteRenderer(renderer.Picture) { Size = renderer.Size, Color = Color.Black.WithAlpha(ShadowAlpha) }
                .Named("Shadow")
                .At(ShadowInitOffset)
                .Scaled(ShadowScaleFactor)
                .Sorted(null, ShadowOrder)
        );

    /// <summary>
    /// Only the distance between the two points counts, on top of Duration.
    /// </summary>
    public float GetDuration(Vector2 targetPosition, Vector2 originalPosition) =>
        Utils.NormalizeDurationByDistance(Duration, originalPosition, targetPosition);

    /// <summary>Plays the whole jump of a node, above the board. The renderer, on or below it, casts the shadow.</summary>
    public async Task Merge(Node node, SpriteRenderer renderer, Vector2 targetPosition, float? duration = null)
    {
        var shadow = CreateShadow(renderer);
        // Remembered before the change below, so that the node can return to its own layer after
        // landing.
        var layer = node.SortingLayer;
        node.SortingLayer = SortingLayers.WorldSpaceTop;
        // Without a given duration, it is worked out here from where the node stands before it
        // moves.
        await AnimateMerge(targetPosition, shadow, node, duration ?? GetDuration(targetPosition, node.WorldPosition))
            .AsTask();
        CreateMergeEffect(targetPosition);
        // The shadow hangs on the renderer's node and would otherwise stay with the object after
        // the jump.
        shadow.Node.Destroy();
        node.SortingLayer = layer;
    }

    public void CreateMergeEffect(Vector2 position)
    {
        if (Landing.Count > 0)
            ParticleSystem.PlayAt(position, SortingLayers.WorldSpaceTop, [.. Landing]);
    }

    /// <summary>
    /// Rise and fall take half the time each, while the path, inserted at 0, spans both. With 0.25
    /// seconds, the node grows for 0.125 and shrinks for 0.125, and it ends at scale 1 whatever
    /// scale it started with.
    /// </summary>
    private Sequence AnimateMerge(Vector2 target, SpriteRenderer shadow, Node node, float duration)
    {
        var half = duration / 2;
        return new Sequence(node)
            .Append(node.ScaleTo(MaxScale, half))
            .Join(shadow.Node.SlideTo(ShadowMaxOffset, half))
            .Join(shadow.FadeTo(HighShadowAlpha, half))
            .Append(node.ScaleTo(1, half).Eased(Ease.InQuad))
            .Join(shadow.Node.SlideTo(ShadowInitOffset, half).Eased(Ease.InQuad))
            .Join(shadow.FadeTo(ShadowAlpha, half).Eased(Ease.InQuad))
            .Insert(0, GetJumpTween(node, target, duration));
    }

    private Tween GetJumpTween(Node node, Vector2 target, float duration)
    {
        if (IsStraightJump)
            return node.MoveTo(target, duration).Eased(Ease.Linear);
        // A random turn to either side, so that jumps between the same two points differ.
        var bend = float.DegreesToRadians(Rng.Decoration.Range(-WidestBendDegrees, WidestBendDegrees));
        // Turning the whole way and halving it gives a midpoint beside the straight line. For a
        // way of (2, 0) and a bend of 10 degrees, the node passes about (0.98, 0.17) from its
        // start and still ends on the target.
        var way = Vector2.Transform(target - node.WorldPosition, Matrix3x2.CreateRotation(bend));
        return node.FollowPath([node.WorldPosition + way / 2, target], duration).Eased(Ease.InQuad);
    }
}
