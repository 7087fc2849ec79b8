/*
 * Starts the performance telemetry, then sets the application's target frame rate once, from the
 * device's memory.
 */
using Quorvel.Platform.Device;

namespace Quorvel.Services.Performance;

/// <summary>Halves the frame rate on a machine with little memory.</summary>
public static class AdaptivePerformanceManager
{
    private const int TargetFps = 60;
    private const int LowFps = 30;
    private const int DeviceRamSizeThreshold = 4096;

    /// <summary>
    /// The threshold itself counts as low: 4096 megabytes gives 30 frames a second, 4097 gives 60.
    /// </summary>
    private static bool IsLowMemorySize => App.Require<IDevice>().SystemMemoryMegabytes <= DeviceRamSizeThreshold;

    public static void Init()
    {
        PerformanceTelemetry.Init();
        if (IsLowMemorySize)
            Log.Info("Low memory size detected");
        UpdateTargetFPS(IsLowMemorySize ? LowFps : TargetFps);
        Log.Trace($"Application target FPS: [{App.Current.TargetFrameRate}]");
    }

    private static void UpdateTargetFPS(int wanted)
    {
        // Returns early so that the log speaks of an update only when the rate really changes.
        if (wanted == App.Current.TargetFrameRate)
            return;
        Log.Info($"Application target FPS updated: [{App.Current.TargetFrameRate}] -> [{wanted}]");
        App.Current.TargetFrameRate = wanted;
    }
}
