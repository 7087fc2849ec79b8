using Quorvel.Engine.Sdl;

namespace Quorvel.Tools.Bench;

/// <summary>The real window, for a driven game.</summary>
internal static class BenchWindow
{
    /// <summary>Opens it at the driver's size. It does not wait for the display's refresh, which would hide the work.</summary>
    public static GameWindow Open()
    {
        var size = new DriverOptions().ScreenSize;
        var window = new GameWindow("Quorvel bench", size, size, drawsWhole: Switches.FromEnvironment().WholeFrames);
        window.Display.SetVSync(false);
        if (window.Display.IsOnGpu && window.PixelSize == size)
            return window;
        window.Dispose();
        throw new WindowException($"This display gives no GL window of {size.X} x {size.Y} pixels.");
    }
}
