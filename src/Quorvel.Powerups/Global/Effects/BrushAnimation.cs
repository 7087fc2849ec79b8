/*
 * Shows the brush in two clips, a flight and a scrub, and tells the game when to repaint. FlyTo
 * moves the node and, on landing, sets the trigger that starts the scrub. Both callbacks hang on
 * events of that second clip, so neither comes unless FlyTo is called.
 */
namespace Quorvel.Powerups.Global.Effects;

/// <summary>The brush flies to a piece dripping paint, scrubs it to and fro and leaves a splat.</summary>
internal sealed class BrushAnimation : GlobalPowerUpAnimation
{
    /// <summary>
    /// Names the clip and its trigger alike, so the two must stay the same.
    /// </summary>
    private const string BrushAnimationTrigger = "Brush";
    private const float Size = 2.5f;
    /// <summary>
    /// Times both the clip and the jump, so that the brush settles just as it lands.
    /// </summary>
    private const float FlightSeconds = 1;
    /// <summary>
    /// When the paint lands and the piece changes. The daub covers the piece by then and starts to
    /// fade at 0.5, so a later moment would let the swap show.
    /// </summary>
    private const float Splat = 0.46f;
    private const float Gone = 0.9f;

    /// <summary>
    /// The brush turns and shrinks about this low point, which keeps the bristles on the piece.
    /// </summary>
    private static readonly Vector2 Tip = new(0.5f, 0.1f);
    private static readonly ShakeAnimationParams Shake = new(Duration: 0.22f, Strength: 0.1f, Vibrato: 28);

    private readonly Animator _animator;

    public BrushAnimation(Ramp paint, Action activateLogically, Action ended)
    {
        var splat = ToolArt.PaintSplat.Recolored(paint);
        // A pattern with no burst of its own: the drips add a rate to it, and the splat a burst of
        // 16.
        var drop = Debris.Splash(0, 0.3f, EffectArt.Droplet) with { Colors = [paint.Base, paint.Light] };
        var drips = new ParticleSystem(drop with { Rate = 34, Speed = (0.5f, 2), Lifetime = (0.35f, 0.6f) });
        // Starts at nothing because the flight clip does not touch the daub, which would otherwise
        // be seen on the way.
        var daub = ToolArt.Sprite(splat, 1.7f).Scaled(0);
        var brush = ToolArt.Sprite(ToolArt.Brush.Recolored(paint), Size).Pivoted(Tip);
        Node.Containing(daub, drips, brush);

        // The scrub takes over where the flight leaves off, at a turn of -12 and a scale of 1, so
        // there is no jerk between them. Events at Splat stop the drips and show the impact as the
        // piece changes.
        _animator = Animate(
            new Clip("Fly", FlightSeconds)
                .Scale(brush, (0, 0.3f), (0.45f, 1.15f, Ease.OutBack), (FlightSeconds, 1))
                .Rotation(brush, (0, 10), (0.55f, -38), (FlightSeconds, -12)),
            new Clip(BrushAnimationTrigger, Gone)
                .X(brush, (0, 0), (0.07f, -0.42f), (0.18f, 0.42f), (0.29f, -0.42f), (0.4f, 0.42f), (Gone, 1.1f))
                .Y(brush, (0, 0), (0.07f, 0.22f), (0.4f, -0.28f), (0.7f, 0.9f, Ease.OutCubic))
                .Rotation(brush, (0, -12), (0.07f, 22), (0.18f, -30), (0.29f, 22), (0.4f, -30), (Gone, -50))
                .Scale(brush, (0.62f, 1), (Gone, 0, Ease.InBack))
                .Scale(daub, (0, 0), (0.4f, 0.85f, Ease.OutQuad), (0.56f, 1.3f, Ease.OutBack))
                .Rotation(daub, (0, -40), (Splat, 0))
                .Alpha(daub, (0.5f, 1), (0.7f, 0))
                .Event(Splat, drips.Stop)
                .Event(Splat, () =>
                    Impact(
                        Node.WorldPosition,
                        Shake,
                        [
                            .. ToolArt.Blaze(paint.Light, 2.2f),
                            drop with
                            {
                                Burst = 16,
                                Speed = (6, 11),
                                Size = (0.26f, 0.44f),
                            },
                        ]
                    )
                )
                .Event(Splat, activateLogically)
                .Event(Gone, ended)
        );
    }

    /// <summary>Marks the piece that is to be painted, from behind.</summary>
    public static Node PieceGlow() =>
        new Node("PieceGlow")
            .Containing(
                new SpriteRenderer(EffectArt.SunRays) { Color = Palette.Sunlight, Size = new Vector2(2.3f) }.Spinning(
                    -50
                ),
                new SpriteRenderer(EffectArt.SoftGlow) { Size = new Vector2(1.8f), IsAdditive = true }.Pulsing(
                    0.2f,
                    0.9f
                ),
                new ParticleSystem(Debris.Twinkles(Palette.Sunlight, 4) with { Rate = 9, Radius = 0.4f })
            )
            .Sorted(null, -1)
            .Appearing();

    public void FlyTo(Vector2 target) =>
        Node.JumpTo(target, height: 1, FlightSeconds)
            .Eased(Ease.InOutSine)
            .OnComplete(() => _animator.SetTrigger(BrushAnimationTrigger));
}
