using Quorvel.Powerups.Effects;

namespace Quorvel.Powerups.Behaviours;

/// <summary>How a power-up gathers itself before it goes off.</summary>
/// <param name="Seconds">How long that takes.</param>
/// <param name="Swell">The scale that it reaches.</param>
/// <param name="Colors">Of the light that it draws in. The first is that of its own glow.</param>
internal sealed record WindUp(float Seconds, float Swell, params Color[] Colors)
{
    /// <summary>The degrees through which it whirls meanwhile.</summary>
    public float Spin { get; init; }

    /// <summary>From 0 to 1: how far the board around it darkens. Only for those that seldom go off together.</summary>
    public float Gloom { get; init; }
}

/// <summary>A behaviour whose body swells and lights up, throbs for as long as it must, and is blown away.</summary>
internal abstract class ExplodingBehaviour : PowerupBehaviour
{
    private const string ExplodeAnimationTrigger = "Explode";
    private const string ThrobState = "Throb";

    /// <summary>Short of 1, which a wind-up may reach to the dot and then be over without ever having passed.</summary>
    private const float NearlyWoundUp = 0.98f;

    private const float ThrobSeconds = 0.5f;
    private const float ExplodeSeconds = 0.1f;
    private const float TrembleDegrees = 9;
    private const float RaysDegreesASecond = 180;
    private const float FullGlow = 0.6f;
    private const float GloomWidth = 26;
    private const float GloomLiftSeconds = 0.45f;

    /// <summary>Over the pieces, but not over those that a laser holds.</summary>
    private const int GloomOrder = 1;

    private readonly SpriteRenderer _body;
    private readonly SpriteRenderer _rays;
    private readonly SpriteRenderer _gloom;

    protected ExplodingBehaviour(PowerupBehaviourType type, GridObjectType looksLike, WindUp windUp)
        : base(type)
    {
        var light = windUp.Colors[0];
        SpriteRenderer = _body = new(PowerupArt.Pieces[looksLike]) { GlowColor = light };
        _rays = new SpriteRenderer(EffectArt.SunRays)
        {
            Size = new(windUp.Swell * 2.4f),
            Color = light.WithAlpha(0.6f + windUp.Gloom / 2.5f),
            IsAdditive = true,
        }.Sorted(null, -1);
        // Scaled rather than sized: a blur needs no large bake. Wider than the column, it darkens a wide window's sides
        // too, so that no edge of it shows where the column meets them.
        _gloom = new SpriteRenderer(EffectArt.SoftGlow) { Color = Color.Hex(0x140826, windUp.Gloom) }
            .Scaled(GloomWidth)
            .Sorted(SortingLayers.GridPiece, GloomOrder)
            .With(new WindowReach());
        Animator = new(Swelling(windUp), Throbbing(windUp.Swell), Exploding(windUp.Swell));
        ActivateAt = NearlyWoundUp;
        this.With(Animator).Containing(_gloom, _rays, _body).Sorted(SortingLayers.GridPowerUps);
    }

    /// <summary>Ends the body, and shakes the screen.</summary>
    protected void Explode(ShakeAnimationParams shake)
    {
        Animator!.SetTrigger(ExplodeAnimationTrigger);
        GlobalComponents.CameraShakeAnimation.Play(shake);
    }

    private static float Tremble(float seconds) => TrembleDegrees * float.SinPi(20 * seconds);

    private Clip Swelling(WindUp windUp)
    {
        var (end, swell) = (windUp.Seconds, windUp.Swell);
        ParticleSettings[] gathering = [Sparks.Gathering(end, swell + 0.4f, windUp.Colors)];
        return new Clip("WindUp", end)
            .Scale(_body, (0, 1), (end * 0.2f, 0.82f), (end, swell, Ease.OutCubic))
            .Alpha(_gloom, (0, 0), (end, 1, Ease.OutQuad))
            .Scale(_rays, (0, 0), (end, 1, Ease.OutQuad))
            .Track(glow => _body.Glow = glow, (0, 0), (end, FullGlow))
            .Pose(time =>
            {
                _body.Node.Rotation = Tremble(time) * time / end - windUp.Spin * Ease.InQuad.At(time / end);
                _rays.Node.Rotation = RaysDegreesASecond * (time - end);
            })
            // Not at 0, where the clip is held while a propeller carries the body.
            .Event(float.Epsilon, () => gathering.Play(Node.WorldPosition))
            .Then(ThrobState);
    }

    private Clip Throbbing(float swell) =>
        new Clip(ThrobState, ThrobSeconds)
            .Scale(_body, (0, swell), (ThrobSeconds / 2, swell * 1.12f), (ThrobSeconds, swell))
            .Track(glow => _body.Glow = glow, (0, FullGlow), (ThrobSeconds / 2, 0.35f), (ThrobSeconds, FullGlow))
            .Pose(time => (_body.Node.Rotation, _rays.Node.Rotation) = (Tremble(time), RaysDegreesASecond * time))
            .Looping();

    private Clip Exploding(float swell) =>
        new Clip(ExplodeAnimationTrigger, GloomLiftSeconds)
            .Alpha(_gloom, (0, 1), (GloomLiftSeconds, 0))
            .Scale(_body, (0, swell), (ExplodeSeconds, swell * 1.3f))
            .Alpha(_body, (0, 1), (ExplodeSeconds, 0))
            .Alpha(_rays, (0, 1), (ExplodeSeconds, 0));
}
