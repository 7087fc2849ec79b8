/*
 * Draws a spinning star with trails and dust on a node that the caller moves. It goes on until
 * BurnOut is called, so whoever spawns it must do that when the flight ends.
 */
namespace Quorvel.Powerups.Effects;

/// <summary>A star with a golden tail, which follows its node.</summary>
internal sealed class Comet : Component
{
    private const float FadeSeconds = 0.15f;

    private readonly Node _head = new Node("Head").Containing(
        new SpriteRenderer(EffectArt.SoftGlow)
        {
            Size = new(2),
            Color = Sparks.Fire,
            IsAdditive = true,
        },
        new SpriteRenderer(EffectArt.Star) { Size = new(1), Color = Sparks.Fire },
        new SpriteRenderer(EffectArt.Star) { Size = new(0.76f), Color = Sparks.Cream }
    );
    /// <summary>
    /// It sits on the comet's own node, so its DestroysNode takes the head and the trails along.
    /// </summary>
    private readonly ParticleSystem _dust = new(Sparks.Stardust) { DestroysNode = true };

    /// <summary>
    /// The trails hang on the outer node, clear of the head's spin and fade.
    /// </summary>
    public Comet() =>
        this.Sorted(SortingLayers.AboveUIFX)
            .With(
                new TrailRenderer(EffectArt.BeamStrip, width: 1.5f, seconds: 0.28f) { Color = Sparks.Gold },
                new TrailRenderer(EffectArt.BeamStrip, width: 0.6f, seconds: 0.22f) { IsAdditive = true },
                _dust
            )
            .Containing(_head);

    /// <summary>Puts the star out. It removes itself once its dust has settled.</summary>
    public void BurnOut()
    {
        _dust.Stop();
        _head.FadeTo(0, FadeSeconds);
    }

    /// <summary>
    /// Linear easing keeps the loop from slowing at each full turn.
    /// </summary>
    protected override void OnCreated() => _head.RotateTo(-360, 0.6f).Eased(Ease.Linear).Looped();
}
