using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>The memory of the native libraries.</summary>
public static class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>
    /// Left to itself, the GNU C library keeps the largest bitmaps that each painting thread has ever freed, which comes
    /// to some seventy megabytes. Other allocators give them back unasked.
    /// </summary>
    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MmapThreshold, 256 << 10);
            _ = SetOption(ArenaMax, 4);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc, whose tuning this is: the defaults stay.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
