namespace Quorvel.Shell.Theme;

/// <summary>The flat colours of the interface.</summary>
public static class Palette
{
    /// <summary>Running text on cream, and the outline of lettering that lies on no colour.</summary>
    public static readonly Color Ink = Color.Hex(0x5a2e0e);

    public static readonly Color QuietInk = Color.Hex(0x94602f);
    public static readonly Color Cream = Color.Hex(0xfff4dc);

    /// <summary>What a dimmed screen sinks into: warmer than black.</summary>
    public static readonly Color Shade = Color.Hex(0x150a1c);

    public static readonly Color Sunlight = Color.Hex(0xffd24a);
    public static readonly Color Ember = Color.Hex(0xff5a28);
}

/// <summary>The colour families into which pictures drawn in red are recoloured.</summary>
public static class Ramps
{
    public static readonly Ramp Red = Ramp.Drawn;
    public static readonly Ramp Green = new(0xb4f562, 0x5cc828, 0x2f9418, 0x1a560c);
    public static readonly Ramp Blue = new(0x8fdcff, 0x2f9cf4, 0x1763c9, 0x0f3a82);
    public static readonly Ramp Gold = new(0xfff08a, 0xffc61f, 0xe38a08, 0x854a06);
    public static readonly Ramp Orange = new(0xffc873, 0xff8c1a, 0xd9570a, 0x7f3005);
    public static readonly Ramp Purple = new(0xd9a3ff, 0x9d4ae8, 0x6a24b8, 0x3d1173);
    public static readonly Ramp Pink = new(0xffb3d6, 0xf95ca4, 0xc92672, 0x7a1245);
    public static readonly Ramp Teal = new(0x92f2df, 0x25c2b2, 0x0f8a8a, 0x0a4f56);
    public static readonly Ramp Grey = new(0xe3e7ee, 0xa9b1c0, 0x778094, 0x444b5e);
    public static readonly Ramp Wood = new(0xf7c884, 0xd18d45, 0x9c5a22, 0x5a2e0e);
}
