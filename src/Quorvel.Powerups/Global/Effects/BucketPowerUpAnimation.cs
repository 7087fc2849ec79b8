/*
 * Plays the bucket's whole visit as one clip, which also paces the game through three callbacks.
 * The jump and the clip must start together: on landing startPieceRemoving runs, and its handler
 * calls Catch for each piece. Every catch then runs on a sequence of its own, hits its piece on
 * take-off and ends in a gulp. The times below are seconds from the start of the clip and depend
 * on one another.
 */
namespace Quorvel.Powerups.Global.Effects;

/// <summary>The bucket jumps under the board, catches pieces and goes. Its node is at its foot.</summary>
internal sealed class BucketPowerUpAnimation : GlobalPowerUpAnimation
{
    private const float Size = 2.8f;
    /// <summary>
    /// Length of the jump as well as the clip's moment of landing.
    /// </summary>
    private const float Landed = 1;
    /// <summary>
    /// Take-offs come at most a second after landing, at 2, so the hits are made before this point.
    /// Keep it later than that if the waits in Catch grow.
    /// </summary>
    private const float Full = 2.75f;
    /// <summary>
    /// Lets the board carry on while the bucket is still leaving, but only after activateLogically
    /// has run at Full.
    /// </summary>
    private const float BoardGoesOn = 2.8f;
    private const float Gone = 3.75f;

    /// <summary>What it catches is drawn between its back and its front.</summary>
    private const int CatchOrder = 2;

    /// <summary>
    /// Pivoting near the bottom makes the bucket squash against the ground and not about its
    /// middle.
    /// </summary>
    private static readonly Vector2 Foot = new(0.5f, 0.05f);
    /// <summary>
    /// These points are measured up from the foot as shares of Size, so they follow when it
    /// changes: with 2.8 this one lies at 2.184.
    /// </summary>
    private static readonly Vector2 AboveMouth = new(0, 0.78f * Size);
    private static readonly Vector2 Mouth = new(0, 0.62f * Size);
    private static readonly Vector2 Inside = new(0, 0.3f * Size);
    private static readonly ShakeAnimationParams LandingShake = new(Duration: 0.25f, Strength: 0.14f, Vibrato: 28);
    private static readonly Shake Wobble = new(Seconds: 0.75f, Strength: 1);

    private readonly Ramp _paint;
    /// <summary>
    /// A node inside the one that the clip scales, so that a gulp's punch and the clip do not fight
    /// over one scale.
    /// </summary>
    private readonly Node _body;

    public BucketPowerUpAnimation(Ramp paint, Action startPieceRemoving, Action activateLogically, Action ended)
    {
        _paint = paint;
        // Hangs on the outer node, so the bucket's tilt and squash leave the rays alone.
        var rays = new SpriteRenderer(EffectArt.SunRays) { Color = paint.Light, Size = new Vector2(Size * 2) }
            .At(Mouth)
            .Spinning(-40);
        // The back gets order 1 and the front 3, which leaves 2 for the catch.
        _body = new Node("Body").Containing(
            Half(ToolArt.BucketBack, CatchOrder - 1),
            Half(ToolArt.BucketFront, CatchOrder + 1)
        );
        var bucket = new Node("Bucket").Containing(_body);
        Node.Sorted(SortingLayers.UI).Containing(rays.Sorted(null, CatchOrder - 1), bucket);

        // The two scales move against each other on landing: at 1.08 the width is 1.22 and the
        // height 0.76, which reads as a squash.
        Animate(
            new Clip("Bucket", Gone)
                .ScaleX(
                    bucket,
                    (0, 0.3f),
                    (0.4f, 1, Ease.OutBack),
                    (Landed, 0.9f),
                    (1.08f, 1.22f),
                    (1.45f, 1, Ease.OutElastic),
                    (3.45f, 1.08f),
                    (Gone, 0, Ease.InBack)
                )
                .ScaleY(
                    bucket,
                    (0, 0.3f),
                    (0.4f, 1, Ease.OutBack),
                    (Landed, 1.1f),
                    (1.08f, 0.76f),
                    (1.45f, 1, Ease.OutElastic),
                    (3.45f, 1.08f),
                    (Gone, 0, Ease.InBack)
                )
                .Rotation(
                    bucket,
                    (0, 0),
                    (0.3f, -18),
                    (0.7f, 14),
                    (Landed, 0),
                    (Full, 0),
                    (2.87f, 9),
                    (3.02f, -9),
                    (3.4f, 0)
                )
                .Scale(rays, (Landed, 0), (1.3f, 1, Ease.OutBack), (Full, 1), (3.4f, 0))
                .Event(Landed, () =>
                    Impact(
                        Node.WorldPosition,
                        LandingShake,
                        Debris.Cloud(Color.White, 10, 0.9f) with
                        {
                            Area = new(1.6f, 0),
                        }
                    )
                )
                .Event(Landed, startPieceRemoving)
                .Event(Full, () => Burst(Mouth, ToolArt.Blaze(paint.Light, 3.4f)))
                .Event(Full, activateLogically)
                .Event(BoardGoesOn, ended)
        );

        // Both halves share size and pivot, so they line up as one bucket.
        Node Half(Picture picture, int order) =>
            ToolArt.Sprite(picture.Recolored(paint), Size).Pivoted(Foot).Sorted(null, order);
    }

    /// <summary>
    /// Follows the node, so read it once the bucket has landed; earlier it gives a point along the
    /// jump.
    /// </summary>
    public Vector2 OriginalPieceTargetPosition => Node.ToWorld(Inside);

    public void JumpTo(Vector2 target) => Node.JumpTo(target, height: 1, Landed);

    /// <summary>Has a copy of a piece light up, hop over after a moment of its own and drop in.</summary>
    public void Catch(SpriteRenderer copy, Action takingOff)
    {
        // Shares the bucket's layer, for the order counts only among things in the same one.
        var node = copy.Node.Sorted(SortingLayers.UI, CatchOrder);
        (copy.Glow, copy.GlowColor) = (1, _paint.Light);
        // The longest run is a wait of 1, a hop of 1 and a drop of 0.25. Counted from the landing
        // at 1 that ends at 3.25, before the bucket starts to shrink at 3.45.
        new Sequence(node)
            // The moment decides the order of the hits, and so belongs to the game.
            .AppendInterval(Rng.Game.Range(0.2f, 1f))
            .AppendCallback(takingOff)
            .AppendCallback(() =>
                new[] { Debris.Ring(_paint.Light), Debris.Twinkles(_paint.Light, 3) }.PlayAt(node.WorldPosition)
            )
            .Append(node.JumpTo(Node.ToWorld(AboveMouth), height: Rng.Decoration.Range(1f, 4f), seconds: 1))
            .Join(node.RotateTo(Rng.Decoration.Range(0, 360), 0.75f))
            .Join(node.ShakeScale(Wobble))
            .Join(Tween.Progress(node, 0.4f, t => copy.Glow = 1 - t))
            .Append(node.MoveTo(Node.ToWorld(Inside), Rng.Decoration.Range(0.1f, 0.25f)).OnStart(Gulp))
            .AppendCallback(() => node.Destroy())
            .Eased(Ease.OutSine);
    }

    private void Gulp()
    {
        // Copies can drop in close together, so the last punch is ended before a new one begins.
        _body.KillTweens();
        _body.Punch(0.09f);
        // The droplets spray upwards, within 40 degrees either side of straight up.
        Burst(
            Mouth,
            Debris.Chunks(3, 0.26f, EffectArt.Droplet) with
            {
                Colors = [_paint.Light, _paint.Base],
                Direction = (50, 130),
            }
        );
    }

    /// <summary>
    /// Takes a point relative to the bucket's foot and plays the effect in the world, above the
    /// bucket.
    /// </summary>
    private void Burst(Vector2 at, params ParticleSettings[] effect) =>
        ParticleSystem.PlayAt(Node.ToWorld(at), SortingLayers.AboveUIFX, effect);
}
