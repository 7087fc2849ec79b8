namespace Quorvel.Engine.Drawing;

/// <summary>Red, green, blue and opacity, each from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>As "#rrggbb", for SVG and for a colour tag in a text.</summary>
    public string ToHex() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}";

    /// <summary>Premultiplied. Light that covers nothing adds itself, so additive drawing needs no batch of its own.</summary>
    internal Vector4 ToVertex(float opacity, bool isAdditive = false)
    {
        var alpha = Math.Clamp(A * opacity, 0, 1);
        return new Vector4(R * alpha, G * alpha, B * alpha, isAdditive ? 0 : alpha);
    }

    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}

/// <summary>The four shades in which a family of pictures is drawn.</summary>
public sealed record Ramp(Color Light, Color Base, Color Dark, Color Outline)
{
    /// <summary>The shades of the one drawing from which a family is recoloured.</summary>
    public static readonly Ramp Drawn = new(0xff9478, 0xf03a26, 0xb3140f, 0x7d0e0b);

    public Ramp(int light, int @base, int dark, int outline)
        : this(Color.Hex(light), Color.Hex(@base), Color.Hex(dark), Color.Hex(outline)) { }
}

/// <summary>A named depth. A greater one is drawn over a lesser.</summary>
public sealed record SortingLayer(string Name, short Depth);
