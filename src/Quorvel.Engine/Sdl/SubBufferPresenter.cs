using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvel.Engine.Sdl;

/// <summary>
/// Puts parts of the window's back buffer on the screen, on X with a software GL that can copy a part of it. The back
/// buffer is then never swapped, so it keeps every pixel from one frame to the next and a frame draws only what it
/// changes, with no canvas to copy: without a GPU, a whole window's pixels sixty times a second are what costs most.
/// </summary>
/// <remarks>
/// Only a software GL is trusted with it: a GPU's copies wait for no refresh and would tear, and a GPU draws a whole
/// frame for next to nothing.
/// </remarks>
internal sealed unsafe class SubBufferPresenter
{
    private const uint GlRenderer = 0x1F01;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software Rasterizer"];

    private readonly nint _display;
    private readonly nint _drawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> _copySubBuffer;
    private readonly SDL_Renderer* _renderer;

    private SubBufferPresenter(
        SDL_Renderer* renderer,
        nint display,
        nint drawable,
        delegate* unmanaged<nint, nint, int, int, int, int, void> copySubBuffer
    )
    {
        _renderer = renderer;
        _display = display;
        _drawable = drawable;
        _copySubBuffer = copySubBuffer;
    }

    /// <returns>Null where the window's GL is not a software one on X, or cannot copy a part of its back buffer.</returns>
    public static SubBufferPresenter? TryCreate(SDL_Window* window, SDL_Renderer* renderer)
    {
        var properties = SDL_GetWindowProperties(window);
        nint display;
        int screen;
        fixed (byte* displayName = SDL_PROP_WINDOW_X11_DISPLAY_POINTER)
            display = SDL_GetPointerProperty(properties, displayName, 0);
        fixed (byte* screenName = SDL_PROP_WINDOW_X11_SCREEN_NUMBER)
            screen = (int)SDL_GetNumberProperty(properties, screenName, 0);
        if (display == 0 || SDL_GetRendererName(renderer) != "opengl")
            return null;
        // The renderer's context is current once it has drawn.
        SDL_FlushRenderer(renderer);
        var getString = (delegate* unmanaged<uint, byte*>)Function("glGetString");
        var currentDisplay = (delegate* unmanaged<nint>)Function("glXGetCurrentDisplay");
        var currentDrawable = (delegate* unmanaged<nint>)Function("glXGetCurrentDrawable");
        var extensions = (delegate* unmanaged<nint, int, byte*>)Function("glXQueryExtensionsString");
        var copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)Function("glXCopySubBufferMESA");
        if (
            getString is null
            || currentDisplay is null
            || currentDrawable is null
            || extensions is null
            || copy is null
        )
            return null;
        var name = Marshal.PtrToStringUTF8((nint)getString(GlRenderer)) ?? "";
        if (!Array.Exists(SoftwareRenderers, name.Contains) || currentDisplay() != display)
            return null;
        // A GL hands out an entry for any name asked of it; only the list says whether the function works.
        var listed = Marshal.PtrToStringUTF8((nint)extensions(display, screen)) ?? "";
        var drawable = currentDrawable();
        return listed.Split(' ').Contains("GLX_MESA_copy_sub_buffer") && drawable != 0
            ? new SubBufferPresenter(renderer, display, drawable, copy)
            : null;
    }

    /// <summary>Puts these rectangles, in pixels from the window's upper left, on the screen.</summary>
    public void Show(IReadOnlyList<Rect> rects, int windowHeight)
    {
        SDL_FlushRenderer(_renderer);
        // GL counts rows from the bottom; the copy flushes the drawing first. By index, as a list behind an interface
        // would box its enumerator every frame.
        for (var i = 0; i < rects.Count; i++)
        {
            var rect = rects[i];
            _copySubBuffer(
                _display,
                _drawable,
                (int)rect.Min.X,
                windowHeight - (int)rect.Max.Y,
                (int)rect.Width,
                (int)rect.Height
            );
        }
    }

    private static nint Function(string name) => (nint)SDL_GL_GetProcAddress(name);
}
