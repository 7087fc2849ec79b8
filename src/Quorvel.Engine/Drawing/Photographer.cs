using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvel.Engine.Drawing;

/// <summary>Takes pictures of an app without a display.</summary>
public sealed class Photographer : IDisposable
{
    private readonly SoftwareDevice _device = new();
    private readonly Renderer _renderer;

    public Photographer() => _renderer = new Renderer(_device);

    /// <summary>The draw calls of the last picture.</summary>
    public int DrawCalls => _renderer.DrawCalls;

    /// <summary>Does a frame's share of drawing short of the pixels: what a GPU would be handed.</summary>
    public void BuildDrawList(App app) => _renderer.Build(app);

    public SKBitmap Take(App app)
    {
        // Twice, because a picture at a new size is sharp only from its second frame.
        _renderer.Build(app);
        _renderer.Build(app);
        _device.Clear((int)app.WindowSize.X, (int)app.WindowSize.Y);
        _renderer.Submit();
        var bitmap = new SKBitmap(_device.Width, _device.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        MemoryMarshal.AsBytes(_device.Pixels.AsSpan()).CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    public void Dispose() => _renderer.Dispose();
}
