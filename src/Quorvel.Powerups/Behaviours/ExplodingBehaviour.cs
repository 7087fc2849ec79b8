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
}

/// <summary>A behaviour whose body swells and lights up, throbs for as long as it must, and is blown away.</summary>
internal abstract class ExplodingBehaviour : PowerupBehaviour
{
    private const string ExplodeAnimationTrigger = "Explode";
    private const string ThrobState = "Throb";
    private const float ThrobSeconds = 0.5f;
    private const float ExplodeSeconds = 0.1f;
    private const float TrembleDegrees = 9;
    private const float RaysDegreesASecond = 180;
    private const float FullGlow = 0.8f;

    private readonly SpriteRenderer _body;
    private readonly SpriteRenderer _rays;

    protected ExplodingBehaviour(PowerupBehaviourType type, GridObjectType looksLike, WindUp windUp)
        : base(type)
    {
        var light = windUp.Colors[0];
        SpriteRenderer = _body = new(PowerupArt.Pieces[looksLike]) { GlowColor = light };
        _rays = new(EffectArt.SunRays)
        {
            Size = new(windUp.Swell * 2.4f),
            Color = light,
            IsAdditive = true,
        };
        Animator = new(Swelling(windUp), Throbbing(windUp.Swell), Exploding(windUp.Swell));
        ActivateAt = 1;
        this.With(Animator).Containing(_rays, _body).Sorted(SortingLayers.GridPowerUps);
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
        new Clip(ExplodeAnimationTrigger, ExplodeSeconds)
            .Scale(_body, (0, swell), (ExplodeSeconds, swell * 1.3f))
            .Alpha(_body, (0, 1), (ExplodeSeconds, 0))
            .Alpha(_rays, (0, 1), (ExplodeSeconds, 0));
}
