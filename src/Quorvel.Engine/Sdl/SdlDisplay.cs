using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvel.Engine.Sdl;

/// <summary>Shows an app in a window, on the GPU when there is one.</summary>
internal sealed unsafe class SdlDisplay : IKeptSurface, IDisposable
{
    /// <summary>Red first in memory, on a little-endian machine.</summary>
    public const SDL_PixelFormat Rgba = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    /// <summary>How long, in frames, a window must keep its size before parts of its back buffer are copied out.</summary>
    private const int SettleFrames = 30;

    private readonly SDL_Window* _window;
    private readonly SDL_Renderer* _sdl;
    private readonly Renderer _renderer;

    // SDL's own software renderer does not filter what is turned or scaled, so it is only handed finished frames.
    private readonly SoftwareDevice? _software;
    private readonly SubBufferPresenter? _subBuffer;
    private Texture? _frame;
    private (Vector2 Surface, Vector2 Window) _shownOn;
    private (Vector2 Surface, Vector2 Window) _builtAt;
    private int _framesAtSize;
    private bool _isOnSubBuffer;
    private bool _hasVSync;

    /// <param name="window">The window to draw in.</param>
    /// <param name="isWhole">
    /// Every frame drawn whole and shown whole, whether or not it changes anything: for a driver that shows stale
    /// pixels where only the changed parts of a frame are drawn.
    /// </param>
    public SdlDisplay(SDL_Window* window, bool isWhole)
    {
        _window = window;
        _sdl = SDL_CreateRenderer(window, (byte*)null);
        if (_sdl is null)
            throw new WindowException($"The window cannot be drawn in ({SDL_GetError()}).");
        SetVSync(true);
        _software = SDL_GetRendererName(_sdl) == "software" ? new SoftwareDevice() : null;
        _renderer = new Renderer(_software ?? (IRenderDevice)this, keepsShown: !isWhole);
        _subBuffer = _software is null && !isWhole ? SubBufferPresenter.TryCreate(window, _sdl) : null;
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

    /// <summary>A window point, in points from its upper left corner, as a point of the app's screen.</summary>
    public Vector2 ToScreen(App app, Vector2 windowPoint)
    {
        var pixel = windowPoint * SDL_GetWindowPixelDensity(_window);
        var column = app.Surface.Column;
        return new Vector2(pixel.X - column.Min.X, app.Surface.Size.Y - pixel.Y - column.Min.Y);
    }

    public void SetVSync(bool isOn)
    {
        SDL_SetRenderVSync(_sdl, isOn ? 1 : 0);
        _hasVSync = isOn;
    }

    /// <summary>Whether the last frame shown waited for the display's refresh, which paces the frames by itself.</summary>
    public bool HasWaitedForRefresh { get; private set; }

    /// <summary>Does a frame's share of drawing short of the pixels.</summary>
    public void BuildDrawList(App app) => _renderer.Build(app);

    /// <summary>Puts the app on the screen, or leaves the screen as it is when that would change no pixel.</summary>
    public void Present(App app)
    {
        // The frame covers the whole window, sides and all, so whatever lies beyond the game's column is drawn there.
        var window = app.WindowSize;
        var viewport = new SDL_Rect
        {
            x = 0,
            y = 0,
            w = (int)window.X,
            h = (int)window.Y,
        };
        BuildDrawList(app);
        var size = (window, PixelSize);
        if (size != _shownOn)
            Invalidate();
        // The GL sizes a back buffer that it never swaps once and for all, so a copied part of it is only trusted to
        // match the window once the window has kept its size a while; a swap leaves the back buffer's pixels undefined.
        _framesAtSize = size == _builtAt ? _framesAtSize + 1 : 0;
        _builtAt = size;
        var subBuffer = _framesAtSize >= SettleFrames ? _subBuffer : null;
        if ((subBuffer is not null) != _isOnSubBuffer)
            Invalidate();
        var whole = new Rect(Vector2.Zero, new Vector2(viewport.w, viewport.h));
        var changed = _renderer.ChangedAreas(whole);
        if (changed.Count == 0)
            return;
        SDL_SetRenderViewport(_sdl, &viewport);
        if (_software is not null)
            DrawInSoftware(_software, viewport);
        else if (subBuffer is not null)
        {
            // The back buffer holds the frame last shown, so what changed is drawn on it and copied out alone.
            _renderer.Redraw(this, changed);
            subBuffer.Show(changed, viewport.h);
        }
        // A GPU fills a whole frame for next to nothing, and the window keeps no pixels: parts of a frame would have to
        // be found and cut on the processor and drawn on a canvas that is then copied whole, which was measured to
        // cost the processor more than drawing the frame whole.
        else
            DrawWhole();
        if (subBuffer is null)
            SDL_RenderPresent(_sdl);
        HasWaitedForRefresh = subBuffer is null && _hasVSync;
        _isOnSubBuffer = subBuffer is not null;
        _renderer.MarkShown();
        _shownOn = (window, PixelSize);
        FramesShown++;
    }

    /// <summary>Makes the next frame draw the whole window, whose pixels the system may have lost or moved.</summary>
    public void Invalidate() => _renderer.ForgetShown();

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

    public void ClipTo(Rect? area)
    {
        if (area is not { } pixels)
        {
            SDL_SetRenderClipRect(_sdl, null);
            return;
        }
        var clip = new SDL_Rect
        {
            x = (int)pixels.Min.X,
            y = (int)pixels.Min.Y,
            w = (int)pixels.Width,
            h = (int)pixels.Height,
        };
        SDL_SetRenderClipRect(_sdl, &clip);
    }

    public void Clear(Rect area)
    {
        var pixels = new SDL_FRect
        {
            x = area.Min.X,
            y = area.Min.Y,
            w = area.Width,
            h = area.Height,
        };
        SDL_SetRenderDrawBlendMode(_sdl, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SetBackdropColor();
        SDL_RenderFillRect(_sdl, &pixels);
    }

    private void DrawWhole()
    {
        SetBackdropColor();
        SDL_RenderClear(_sdl);
        _renderer.Submit();
    }

    private void DrawInSoftware(SoftwareDevice software, SDL_Rect viewport)
    {
        SetBackdropColor();
        SDL_RenderClear(_sdl);
        software.Clear(viewport.w, viewport.h);
        _renderer.Submit();
        ShowFrame(software);
    }

    private void SetBackdropColor() => SDL_SetRenderDrawColor(_sdl, 0x24, 0x14, 0x0c, 0xff);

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
