using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvel.Engine.Sdl;

/// <summary>Turns pictures into the system's pointer, each once.</summary>
internal sealed unsafe class SdlCursors : IDisposable
{
    private const int Size = 40;

    private readonly Dictionary<Picture, nint> _cursors = [];
    private Picture? _shown;

    /// <summary>With null, or where the system refuses the picture, the arrow shows.</summary>
    public void Show(Picture? picture)
    {
        if (ReferenceEquals(picture, _shown))
            return;
        _shown = picture;
        var cursor = picture is null ? null : CursorOf(picture);
        SDL_SetCursor(cursor is null ? SDL_GetDefaultCursor() : cursor);
    }

    public void Dispose()
    {
        foreach (var cursor in _cursors.Values)
            SDL_DestroyCursor((SDL_Cursor*)cursor);
    }

    private SDL_Cursor* CursorOf(Picture picture)
    {
        if (_cursors.TryGetValue(picture, out var known))
            return (SDL_Cursor*)known;
        using var painted = Atlas.Paint(picture.Source, Size - 2, Size - 2);
        // The system takes a pointer in straight alpha, and premultiplied edges would come out dark.
        using var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        painted.PeekPixels().ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        var surface = SDL_CreateSurfaceFrom(Size, Size, SdlDisplay.Rgba, bitmap.GetPixels(), bitmap.RowBytes);
        var cursor = SDL_CreateColorCursor(surface, Size / 2, Size / 2);
        SDL_DestroySurface(surface);
        _cursors[picture] = (nint)cursor;
        return cursor;
    }
}
