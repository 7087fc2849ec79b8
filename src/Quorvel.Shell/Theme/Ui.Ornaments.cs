namespace Quorvel.Shell.Theme;

// What moves by itself, and makes a prize look like one.
public static partial class Ui
{
    private const float RaysDegreesPerSecond = -14;

    /// <summary>Slowly turning light that takes no room in a layout. Put it before what it shines behind.</summary>
    public static Node Rays(float size, Color? color = null)
    {
        var light = color ?? Palette.Sunlight;
        return Box(
                size,
                size,
                Icon(EffectArt.SunRays, size).Tinted(light).Spinning(RaysDegreesPerSecond),
                Icon(EffectArt.SoftGlow, size * 0.8f).Tinted(light)
            )
            .Floating();
    }

    /// <summary>
    /// <see cref="Rays"/> for a dimmed screen, on which thin yellow would turn olive: light that adds up from red at
    /// its tips to gold at its heart.
    /// </summary>
    public static Node Sunburst(float size)
    {
        var rays = Box(size, size, Light(size, Palette.Ember), Light(size * 0.88f, Palette.Sunlight.WithAlpha(0.8f)));
        return Box(size, size, rays.Spinning(RaysDegreesPerSecond)).Floating();

        static Image Light(float size, Color color)
        {
            var light = Icon(EffectArt.SunRays, size).Tinted(color);
            light.IsAdditive = true;
            return light;
        }
    }

    /// <summary>Glints that come and go over an area, taking no room in a layout.</summary>
    public static ParticleSystem Twinkles(float width, float height) =>
        new ParticleSystem(
            new ParticleSettings
            {
                Pictures = [EffectArt.Twinkle],
                Rate = 4,
                Lifetime = (0.7f, 1.1f),
                Area = new Vector2(width, height),
                Size = (36, 72),
                EndScale = 0.5f,
                Spin = (-60, 60),
                FadeIn = 0.35f,
                FollowsNode = true,
            }
        ).Floating();

    /// <summary>A popup's main picture, floating before rays.</summary>
    public static Node Showcase(Picture picture, float height = 300) => Showcase(Image(picture, height), height);

    /// <summary>Anything of about a height, floating before rays.</summary>
    public static Node Showcase(IHasNode prize, float height) =>
        Box(height * 1.5f, height * 1.15f, Rays(height * 1.65f), prize.Bobbing(), Twinkles(height * 1.2f, height));

    public static Image Spinner(float size = 128) => Icon(UiArt.Spinner, size).Spinning(degreesPerSecond: -300);

    public static ProgressBar ProgressBar(float width, float height = 64, Ramp? ramp = null) =>
        new(width, height, ramp ?? Ramps.Green);
}
