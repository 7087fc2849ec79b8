using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvel.Engine.Sdl;

/// <summary>Shows an app in a window, on the GPU when there is one.</summary>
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

    /// <summary>A window point, in points from its upper left corner, as a point of the app's screen.</summary>
    public Vector2 ToScreen(App app, Vector2 windowPoint)
    {
        var pixel = windowPoint * SDL_GetWindowPixelDensity(_window);
        var column = app.Surface.Column;
        return new Vector2(pixel.X - column.Min.X, app.Surface.Size.Y - pixel.Y - column.Min.Y);
    }

    public void SetVSync(bool isOn) => SDL_SetRenderVSync(_sdl, isOn ? 1 : 0);

    /// <summary>Does a frame's share of drawing short of the pixels.</summary>
    public void BuildDrawList(App app) => _renderer.Build(app);

    public void Present(App app)
    {
        BuildDrawList(app);
        // The frame covers the whole window, sides and all, so whatever lies beyond the game's column is drawn there.
        SDL_SetRenderViewport(_sdl, null);
        SDL_SetRenderDrawColor(_sdl, 0x24, 0x14, 0x0c, 0xff);
        SDL_RenderClear(_sdl);
        _software?.Clear((int)app.WindowSize.X, (int)app.WindowSize.Y);
        _renderer.Submit();
        if (_software is not null)
            ShowFrame(_software);
        SDL_RenderPresent(_sdl);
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
