using Quorvel.Platform.Device;

namespace Quorvel.Services.Performance;

/// <summary>How the latest frames went.</summary>
/// <param name="AverageFps">Frames a second.</param>
/// <param name="SlowestFramesInWindow">Milliseconds, the slowest first.</param>
/// <param name="AllocatedMemory">Whole megabytes.</param>
public readonly record struct PerformanceReport(int AverageFps, int[] SlowestFramesInWindow, float AllocatedMemory)
{
    public override string ToString() =>
        $"AverageFps: [{AverageFps}]\n"
        + $"SlowestFramesInWindow: [{string.Join(",", SlowestFramesInWindow)}]\n"
        + $"AllocatedMemory: [{AllocatedMemory}]";
}

/// <summary>Measures the game for as long as it runs.</summary>
public sealed class PerformanceTracker : Singleton<PerformanceTracker>
{
    private readonly FpsTracker _fpsTracker = new();

    /// <summary>Whether there is a tracker, and enough frames have run for its report to mean something.</summary>
    public static bool IsInitialized => HasInstance && FpsTracker.IsInitialized;

    /// <summary>What the report's <see cref="PerformanceReport.AverageFps"/> would be, without the rest of it.</summary>
    public int AverageFps => _fpsTracker.GetAverageFPS();

    public PerformanceReport GetPerformanceReport() =>
        new(
            AverageFps,
            _fpsTracker.GetSlowestFramesMillis(),
            (float)Math.Round(App.Require<IDevice>().AllocatedBytes / 1e6)
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.Add(_fpsTracker);
    }
}
