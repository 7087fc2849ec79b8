using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Powerups.Effects;

/// <summary>The colours and the kinds of particle from which the power-ups' shows are put together.</summary>
internal static class Sparks
{
    public static readonly Color Cream = Color.Hex(0xfff3c4);
    public static readonly Color Gold = Color.Hex(0xffc933);
    public static readonly Color Fire = Color.Hex(0xff8a1f);
    public static readonly Color Candy = Color.Hex(0xff7ad9);
    public static readonly Color Smoke = Color.Hex(0xfff0dc);

    /// <summary>The colours of the pieces, from red to purple.</summary>
    public static readonly Color[] Rainbow =
    [
        .. new[] { Red, Orange, Yellow, Green, Blue, Purple }.Select(piece => PieceColor.Of(piece)!.Ramp.Base),
    ];

    /// <summary>Glitter left hanging along the way of something that flies.</summary>
    public static readonly ParticleSettings Stardust = Debris.Twinkles(Gold, 0) with
    {
        Rate = 45,
        Speed = (0.3f, 1.4f),
        Gravity = 2,
    };

    /// <summary>Plays an effect once, at any scale, over the debris of the pieces.</summary>
    public static void Play(this ParticleSettings[] effect, Vector2 position, float scale = 1, int order = 1) =>
        ParticleSystem.PlayAt(position, SortingLayers.WorldSpaceTop, effect).Scaled(scale).Node.SortingOrder = order;

    /// <summary>Lets a piece that has just appeared wobble into place, without moving it off its cell.</summary>
    public static void Bounce(this GridObject piece) =>
        Tween.Progress(piece.Node, 0.45f, t => piece.SpriteRenderer.Squash = 2.2f * (1 - t)).Eased(Ease.OutElastic);

    /// <summary>One picture that swells from a size to another while it fades.</summary>
    public static ParticleSettings Bloom(Picture picture, Color color, float from, float to, float seconds) =>
        Debris.Flash(color, from) with
        {
            Pictures = [picture],
            Lifetime = seconds,
            EndScale = to / from,
            ScaleEase = Ease.OutCubic,
            Rotation = (0, 360),
            FadeOut = 0.7f,
        };

    public static ParticleSettings Shockwave(Color color, float width, float seconds) =>
        Bloom(EffectArt.Shockwave, color.WithAlpha(0.65f), 0.6f, width, seconds);

    /// <summary>Needles of light that shoot out about so far.</summary>
    public static ParticleSettings Needles(int count, float reach, params Color[] colors) =>
        new()
        {
            Pictures = [EffectArt.Spark],
            Colors = colors,
            Burst = count,
            Lifetime = (0.25f, 0.45f),
            Radius = 0.3f,
            Speed = (reach * 3.5f, reach * 6.5f),
            Drag = 6,
            Size = (0.6f, 1.1f),
            EndScale = 0.25f,
            ScaleEase = Ease.InQuad,
            FacesTravel = true,
        };

    /// <summary>Needles of light that are drawn in from all round, for so long.</summary>
    public static ParticleSettings Gathering(float seconds, float reach, params Color[] colors) =>
        Needles(4, 0, colors) with
        {
            Rate = 70,
            Duration = Math.Max(0, seconds - 0.15f),
            Lifetime = 0.2f,
            Radius = reach,
            Speed = -reach * 4,
            Drag = 0,
            FadeIn = 0.35f,
        };

    /// <summary>Solid bits that are flung out on all sides, and fall.</summary>
    public static ParticleSettings Shrapnel(int count, float size, float speed, params Picture[] pictures) =>
        Debris.Chunks(count, size, pictures) with
        {
            Lifetime = (0.6f, 0.95f),
            Direction = (-30, 210),
            Speed = (speed * 0.7f, speed * 1.7f),
            Drag = 4.5f,
            Gravity = 10,
        };

    public static ParticleSettings Stars(int count, float speed, params Color[] colors) =>
        Shrapnel(count, 0.42f, speed, EffectArt.Star) with
        {
            Colors = colors,
            Lifetime = (0.4f, 0.7f),
            EndScale = 0.2f,
        };
}
