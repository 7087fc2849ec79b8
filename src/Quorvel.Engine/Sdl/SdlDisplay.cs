using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvel.Engine.Sdl;

/// <summary>Shows an app's surface in the middle of a window, on the GPU when there is one.</summary>
internal sealed unsafe class SdlDisplay : IRenderDevice, IDisposable
{
    /// <summary>Red first in memory, on a little-endian machine.</summary>
    public const SDL_PixelFormat Rgba = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    private readonly SDL_Window* _window;
    private readonly SDL_Renderer* _sdl;
    private readonly Renderer _renderer;

    // SDL's own software renderer does not filter what is turned or scaled, so it is only handed finished frames.
    private readonly SoftwareDevice? _software;
    private Texture? _frame;

    public SdlDisplay(SDL_Window* window)
    {
        _window = window;
        _sdl = SDL_CreateRenderer(window, (byte*)null);
        if (_sdl is null)
            throw new WindowException($"The window cannot be drawn in ({SDL_GetError()}).");
        SetVSync(true);
        _software = SDL_GetRendererName(_sdl) == "software" ? new SoftwareDevice() : null;
        _renderer = new Renderer(_software ?? (IRenderDevice)this);
    }

    public bool IsOnGpu => _software is null;

    /// <summary>How many frames have been put on the screen.</summary>
    public long FramesShown { get; private set; }

    public Vector2 PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>The pixels that the app's surface takes, from the window's upper left corner.</summary>
    public Rect SurfaceFor(App app)
    {
        var window = PixelSize;
        var aspect = app.Surface.Aspect;
        var size = Vector2.Round(Vector2.Min(window, new Vector2(window.Y * aspect, window.X / aspect)));
        var corner = Vector2.Truncate((window - size) / 2);
        return new Rect(corner, corner + Vector2.Max(size, Vector2.One));
    }

    public Vector2 ToScreen(App app, Vector2 windowPoint)
    {
        var surface = SurfaceFor(app);
        var pixel = windowPoint * SDL_GetWindowPixelDensity(_window);
        return new Vector2(pixel.X - surface.Min.X, surface.Max.Y - pixel.Y);
    }

    public void SetVSync(bool isOn) => SDL_SetRenderVSync(_sdl, isOn ? 1 : 0);

    /// <summary>Does a frame's share of drawing short of the pixels.</summary>
    public void BuildDrawList(App app) => _renderer.Build(app);

    public void Present(App app)
    {
        var surface = SurfaceFor(app);
        var viewport = new SDL_Rect
        {
            x = (int)surface.Min.X,
            y = (int)surface.Min.Y,
            w = (int)surface.Width,
            h = (int)surface.Height,
        };
        BuildDrawList(app);
        SDL_SetRenderViewport(_sdl, &viewport);
        SDL_SetRenderDrawColor(_sdl, 0x24, 0x14, 0x0c, 0xff);
        SDL_RenderClear(_sdl);
        _software?.Clear(viewport.w, viewport.h);
        _renderer.Submit();
        if (_software is not null)
            ShowFrame(_software);
        SDL_RenderPresent(_sdl);
        FramesShown++;
    }

    public ITexture CreateTexture(int width, int height) =>
        new Texture(_sdl, width, height, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);

    public void Draw(ITexture texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        fixed (Vertex* corners = vertices)
        fixed (int* order = indices)
            SDL_RenderGeometry(
                _sdl,
                ((Texture)texture).Handle,
                (SDL_Vertex*)corners,
                vertices.Length,
                order,
                indices.Length
            );
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _frame?.Dispose();
        SDL_DestroyRenderer(_sdl);
    }

    private void ShowFrame(SoftwareDevice software)
    {
        if (_frame is null || (_frame.Width, _frame.Height) != (software.Width, software.Height))
        {
            _frame?.Dispose();
            _frame = new Texture(_sdl, software.Width, software.Height, SDL_BlendMode.SDL_BLENDMODE_NONE);
        }
        _frame.Upload(0, 0, software.Width, software.Height, MemoryMarshal.AsBytes(software.Pixels.AsSpan()));
        SDL_RenderTexture(_sdl, _frame.Handle, null, null);
    }

    private sealed class Texture : ITexture
    {
        public Texture(SDL_Renderer* renderer, int width, int height, SDL_BlendMode blend)
        {
            (Width, Height) = (width, height);
            Handle = SDL_CreateTexture(renderer, Rgba, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
            if (Handle is null)
                throw new WindowException($"A texture of {width} x {height} was refused ({SDL_GetError()}).");
            SDL_SetTextureBlendMode(Handle, blend);
        }

        public SDL_Texture* Handle { get; }
        public int Width { get; }
        public int Height { get; }

        public void Upload(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
        {
            var area = new SDL_Rect
            {
                x = x,
                y = y,
                w = width,
                h = height,
            };
            fixed (byte* data = pixels)
                SDL_UpdateTexture(Handle, &area, (nint)data, width * 4);
        }

        public void Dispose() => SDL_DestroyTexture(Handle);
    }
}
