namespace Quorvel.Board.Objects.Art;

/// <summary>The kinds of particle from which the breaking of board objects is put together.</summary>
public static class Debris
{
    private const float Gravity = 17;

    /// <summary>Plays an effect once, above the board.</summary>
    public static void PlayAt(this ParticleSettings[] effect, Vector2 position) =>
        ParticleSystem.PlayAt(position, SortingLayers.WorldSpaceTop, effect);

    /// <summary>Solid bits that are thrown up, tumble and fall.</summary>
    public static ParticleSettings Chunks(int count, float size, params Picture[] pictures) =>
        new()
        {
            Pictures = pictures,
            Burst = count,
            Lifetime = (0.45f, 0.7f),
            Area = new(0.45f),
            Direction = (15, 165),
            Speed = (2.4f, 5.4f),
            Gravity = Gravity,
            Drag = 1.2f,
            Size = (size * 0.7f, size),
            EndScale = 0.55f,
            ScaleEase = Ease.InQuad,
            Rotation = (0, 360),
            Spin = (-520, 520),
            FadeOut = 0.25f,
        };

    /// <summary>Drops that squirt out on all sides, round end first.</summary>
    public static ParticleSettings Splash(int count, float size, Picture drop) =>
        new()
        {
            Pictures = [drop],
            Burst = count,
            Lifetime = (0.3f, 0.48f),
            Radius = 0.15f,
            Speed = (3.5f, 6),
            Gravity = Gravity / 2,
            Drag = 5,
            Size = (size * 0.65f, size),
            EndScale = 0.3f,
            ScaleEase = Ease.InQuad,
            FacesTravel = true,
            Rotation = 90,
            FadeOut = 0.2f,
        };

    /// <summary>Light things that scatter and sink slowly.</summary>
    public static ParticleSettings Flakes(int count, float size, params Picture[] pictures) =>
        Chunks(count, size, pictures) with
        {
            Lifetime = (0.55f, 0.85f),
            Direction = (-20, 200),
            Gravity = 3.5f,
            Drag = 4.5f,
            Spin = (-240, 240),
            Flutter = (0, 1.2f),
        };

    /// <summary>A short blaze of light at the moment of the blow.</summary>
    public static ParticleSettings Flash(Color color, float size = 1.2f) =>
        new()
        {
            Pictures = [EffectArt.SoftGlow],
            Colors = [color],
            IsAdditive = true,
            Burst = 1,
            Lifetime = 0.22f,
            Size = size,
            EndScale = 1.45f,
            FadeOut = 0.9f,
        };

    public static ParticleSettings Ring(Color color, float size = 0.55f) =>
        Flash(color, size) with
        {
            Pictures = [EffectArt.Ring],
            Lifetime = 0.26f,
            EndScale = 2.4f,
            FadeOut = 0.75f,
        };

    /// <summary>Dust, steam or frost that billows out and thins.</summary>
    public static ParticleSettings Cloud(Color color, int count = 4, float size = 0.55f) =>
        new()
        {
            Pictures = [EffectArt.SmokePuff1, EffectArt.SmokePuff2],
            Colors = [color.WithAlpha(0.7f)],
            Burst = count,
            Lifetime = (0.3f, 0.48f),
            Radius = size * 0.35f,
            Speed = (size * 2, size * 4),
            Gravity = -1.5f,
            Drag = 5,
            Size = (size * 0.7f, size),
            EndScale = 1.4f,
            Rotation = (0, 360),
            Spin = (-70, 70),
            FadeOut = 0.8f,
        };

    public static ParticleSettings Twinkles(Color color, int count) =>
        new()
        {
            Pictures = [EffectArt.Twinkle],
            Colors = [color, Color.White],
            IsAdditive = true,
            Burst = count,
            Lifetime = (0.3f, 0.55f),
            Radius = 0.2f,
            Speed = (1.5f, 3.6f),
            Drag = 4.5f,
            Size = (0.26f, 0.46f),
            EndScale = 0.2f,
            ScaleEase = Ease.InQuad,
            Spin = (-120, 120),
        };

    /// <summary>The object itself, swelling and fading behind its own debris, so that it does not just vanish.</summary>
    public static ParticleSettings Afterimage(Picture picture, float size = 1) =>
        new()
        {
            Pictures = [picture],
            Burst = 1,
            Lifetime = 0.16f,
            Size = size,
            EndScale = 1.22f,
            FadeOut = 0.85f,
        };

    /// <summary>The same particles, kept to about the cell they came from and gone before the pieces that fill it
    /// again have landed, since a piece's bits fly at every match and would otherwise rain over the new pieces.</summary>
    public static ParticleSettings NearTheCell(this ParticleSettings kind) =>
        kind with
        {
            Lifetime = (0.22f, 0.34f),
            Speed = (kind.Speed.Min * 0.6f, kind.Speed.Max * 0.6f),
            Gravity = kind.Gravity / 2,
            FadeOut = 0.5f,
        };

    /// <summary>The same particles from all over an obstacle of two by two cells.</summary>
    public static ParticleSettings Wide(this ParticleSettings kind) => kind with { Area = new(1.4f) };
}
