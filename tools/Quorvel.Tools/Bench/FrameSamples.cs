using System.Diagnostics;

namespace Quorvel.Tools.Bench;

/// <summary>The time and the allocation of each of a run of frames: the update and the draw list, without the pixels.</summary>
internal sealed record FrameSamples(double[] Milliseconds, double[] Bytes)
{
    public static FrameSamples Take(Driver driver, int frames)
    {
        var samples = new FrameSamples(new double[frames], new double[frames]);
        for (var frame = 0; frame < frames; frame++)
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            driver.Step();
            driver.Photographer.BuildDrawList(driver.App);
            samples.Bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - allocated;
            samples.Milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return samples;
    }

    public static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }
}
