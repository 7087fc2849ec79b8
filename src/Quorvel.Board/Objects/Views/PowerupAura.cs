namespace Quorvel.Board.Objects.Views;

/// <summary>The halo behind a power-up and the glint upon it. They show wherever, and as much as, its sprite does.</summary>
internal sealed class PowerupAura : Component
{
    /// <summary>The halo reaches beyond its cell, and must not veil the pieces around.</summary>
    private const int BelowNeighbors = -1;
    private const float HaloDegreesASecond = 24;
    private const float GlintPeriod = 2.6f;
    private const float GlintSeconds = 0.55f;

    private readonly SpriteRenderer _host;
    private readonly Picture _picture;
    private readonly SpriteRenderer _halo = new SpriteRenderer(PowerupArt.Halo) { Size = new(1.5f) }.Sorted(
        null,
        BelowNeighbors
    );
    private readonly SpriteRenderer _accent;

    public PowerupAura(SpriteRenderer host, GridObjectType type)
    {
        (_host, _picture) = (host, PowerupArt.Pieces[type]);
        (_accent, Action<float> animate) =
            type == GridObjectType.Bomb ? (Artboard.OneCell.Hinged(PowerupArt.BombSpark, 98, 17), Fizz)
            : type == GridObjectType.Propeller ? (Artboard.OneCell.Hinged(PowerupArt.RotorBlur, 64, 24), Whirl)
            : (new SpriteRenderer(EffectArt.Twinkle) { IsAdditive = true }.At(-0.17f, 0.17f), (Action<float>)Glint);
        this.Containing(_halo, _accent)
            .With(
                new IdleMotion(time =>
                {
                    Shine(time);
                    animate(time);
                })
            );
    }

    private static void Pose(Node part, float degrees, float scale) =>
        (part.Rotation, part.Scale) = (degrees, new(scale));

    private void Shine(float time)
    {
        // A falling piece is masked, and hidden through its sprite alone.
        _halo.Mask = _accent.Mask = _host.Mask;
        // On a spinning reel, a piece wears the pictures of others.
        Node.Alpha = _host.Enabled && ReferenceEquals(_host.Picture, _picture) ? _host.Alpha : 0;
        Pose(_halo, -HaloDegreesASecond * time, 0.94f + 0.06f * IdleMotion.Wave(time, 1.7f));
    }

    private void Fizz(float time) => Pose(_accent, 200 * time, 1.25f + 0.25f * IdleMotion.Wave(time, 0.23f));

    private void Whirl(float time)
    {
        _accent.FlipX = IdleMotion.Wave(time, 0.2f) > 0;
        _accent.Alpha = Math.Max(0, IdleMotion.Wave(time, GlintPeriod));
    }

    private void Glint(float time) =>
        Pose(_accent, 120 * time, 0.7f * float.SinPi(Math.Min(1, time % GlintPeriod / GlintSeconds)));
}
