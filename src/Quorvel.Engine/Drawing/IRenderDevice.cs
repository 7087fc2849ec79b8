namespace Quorvel.Engine.Drawing;

/// <summary>A corner of a triangle: a pixel from the upper left of the surface, a premultiplied tint, a texture point.</summary>
internal record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv)
{
    public static Vertex Lerp(in Vertex a, in Vertex b, float t) =>
        new(Vector2.Lerp(a.Position, b.Position, t), Vector4.Lerp(a.Color, b.Color, t), Vector2.Lerp(a.Uv, b.Uv, t));
}

/// <summary>Premultiplied RGBA pixels that a device can draw from.</summary>
internal interface ITexture : IDisposable
{
    int Width { get; }
    int Height { get; }

    void Upload(int x, int y, int width, int height, ReadOnlySpan<byte> pixels);
}

/// <summary>All that the engine asks of what it draws on: filtered, tinted, premultiplied triangles.</summary>
internal interface IRenderDevice
{
    ITexture CreateTexture(int width, int height);

    void Draw(ITexture texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices);
}

/// <summary>
/// A device whose pixels last from one frame to the next, as a window's back buffer that is never swapped, so that a
/// frame can be drawn again only where it changed.
/// </summary>
internal interface IKeptSurface : IRenderDevice
{
    /// <summary>Draws nothing outside this area, in whole pixels from the upper left, until it is told otherwise.</summary>
    /// <param name="area">Null for anywhere.</param>
    void ClipTo(Rect? area);

    /// <summary>Sets an area, in whole pixels from the upper left, to the backdrop under everything.</summary>
    void Clear(Rect area);
}
