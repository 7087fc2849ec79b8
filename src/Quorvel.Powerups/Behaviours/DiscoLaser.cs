/*
 * Draws a laser as two lines over the same points, a coloured sheath and a thinner additive core,
 * with a twinkle at the tip. DiscoStyler adds it under the ball and moves its node to the piece,
 * so the beam grows as the node travels. LateUpdate rebuilds the points each frame from both
 * positions, and so needs a parent for as long as the laser lives.
 */
namespace Quorvel.Powerups.Behaviours;

/// <summary>A writhing beam from its parent to its own node. It is fat as it leaves, and then draws thin.</summary>
internal sealed class DiscoLaser : Component, ILateUpdate
{
    private const int Segments = 24;
    private const float FiredWidth = 0.9f;
    private const float HeldWidth = 0.42f;
    private const float ThinningSeconds = 0.45f;
    private const float CoreShare = 0.3f;
    private const float FadeSeconds = 0.14f;

    private readonly LineRenderer _sheath;
    private readonly LineRenderer _core = new(EffectArt.BeamStrip, FiredWidth) { IsAdditive = true };
    private readonly SpriteRenderer _tip = new(EffectArt.Twinkle) { IsAdditive = true };
    /// <summary>
    /// SinPi repeats every 2, so this range covers one whole wave and keeps neighbouring beams out
    /// of step.
    /// </summary>
    private readonly float _phase = Rng.Decoration.Range(0f, 2f);
    private float _age;

    public DiscoLaser(Ramp shades)
    {
        _sheath = new(EffectArt.BeamStrip, FiredWidth) { Color = shades.Base };
        this.With(_sheath, _core).Containing(_tip).Sorted(null, -1);
    }

    public void FadeAway() => Node.FadeTo(0, FadeSeconds).OnComplete(() => Node.Destroy());

    public void LateUpdate()
    {
        _age += Time.Delta;
        var thinning = Ease.OutQuad.At(_age / ThinningSeconds);
        _sheath.Width = float.Lerp(FiredWidth, HeldWidth, thinning);
        _core.Width = _sheath.Width * CoreShare;
        (_tip.Node.Scale, _tip.Node.Rotation) = (new(float.Lerp(1.8f, 0.4f, thinning)), 300 * _age);

        var (from, to) = (Node.Parent!.WorldPosition, Node.WorldPosition);
        var across = Angles.Heading(Angles.Of(to - from) + 90);
        var length = Vector2.Distance(from, to);
        _sheath.Points.Clear();
        for (var i = 0; i <= Segments; i++)
        {
            var along = (float)i / Segments;
            // SinPi(along) is 0 at both ends and 1 half-way, which pins the beam to ball and tip
            // while its middle sways by up to 0.26.
            _sheath.Points.Add(Vector2.Lerp(from, to, along) + across * float.SinPi(along) * Sway(along * length));
        }
        _core.Points.Clear();
        _core.Points.AddRange(_sheath.Points);
    }

    /// <summary>A slow wave and a quick ripple, both running outwards.</summary>
    private float Sway(float distance) =>
        0.2f * float.SinPi(0.5f * distance - 5 * _age + _phase) + 0.06f * float.SinPi(1.7f * distance - 17 * _age);
}
