/*
 * Starts the performance tuner, has it submit at a fixed interval and turns on its upload
 * callback, logging the result of each step.
 */
using Quorvel.Platform.Device;

namespace Quorvel.Services.Performance;

/// <summary>Starts the performance-tuning service.</summary>
internal static class PerformanceTelemetry
{
    private const int TelemetryIntervalMs = 300_000;

    public static void Init()
    {
        var tuner = App.Require<IPerformanceTuner>();
        Log.Info($"Performance tuner started with result [{tuner.Start()}].");
        var result = tuner.SubmitEvery(TimeSpan.FromMilliseconds(TelemetryIntervalMs));
        Log.Info($"Performance tuner interval set to [{TelemetryIntervalMs}] ms with result [{result}].");
        Log.Info($"Performance tuner upload callback enabled with result [{tuner.EnableUploadCallback()}].");
        // The handler is added last, so it logs only the uploads raised from here on.
        tuner.Uploaded += request => Log.Debug($"Performance tuner uploaded [{request}].");
    }
}
