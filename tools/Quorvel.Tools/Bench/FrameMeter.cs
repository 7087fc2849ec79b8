using System.Diagnostics;

namespace Quorvel.Tools.Bench;

/// <summary>What one frame cost.</summary>
internal readonly record struct Frame(double Milliseconds, double Bytes);

/// <summary>Draws after every step of a driver, and measures the two together. What the driver does between is left out.</summary>
internal sealed class FrameMeter
{
    private readonly Driver _driver;
    private List<Frame>? _frames;
    private long _startedAt;
    private long _allocatedBefore;

    public FrameMeter(Driver driver, Action<App> draw)
    {
        _driver = driver;
        driver.Stepping += () =>
            (_startedAt, _allocatedBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        driver.Stepped += () =>
        {
            if (_frames is null)
                return;
            draw(driver.App);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore;
            _frames.Add(new Frame(Stopwatch.GetElapsedTime(_startedAt).TotalMilliseconds, bytes));
        };
    }

    /// <summary>The frames of a piece of play. Outside such a piece nothing is drawn.</summary>
    public List<Frame> During(Action play)
    {
        var frames = _frames = [];
        play();
        _frames = null;
        return frames;
    }

    public List<Frame> Next(int frames) => During(() => _driver.Step(frames));
}
