namespace Quorvel.Services.Performance;

/// <summary>Keeps the durations of the latest frames.</summary>
internal sealed class FpsTracker : Component, IUpdate
{
    private const int WindowSize = 50;
    private const int SlowestFramesSize = 3;

    private readonly float[] _frameTimes = new float[WindowSize];
    private int _nextIndex;

    public static bool IsInitialized => Time.Frame > WindowSize;

    private IEnumerable<float> Written => _frameTimes.Where(seconds => seconds > 0);

    public void Update()
    {
        _frameTimes[_nextIndex] = Time.RealDelta;
        _nextIndex = (_nextIndex + 1) % WindowSize;
    }

    /// <summary>The mean of the frames' own rates, which one long frame hardly moves. Allocates nothing.</summary>
    public int GetAverageFPS()
    {
        var (sum, count) = (0f, 0);
        foreach (var seconds in _frameTimes)
            if (seconds > 0)
                (sum, count) = (sum + 1 / seconds, count + 1);
        return count == 0 ? 0 : (int)Math.Round(sum / count);
    }

    public int[] GetSlowestFramesMillis() =>
        [.. Written.Select(seconds => (int)MathF.Round(seconds * 1000)).OrderDescending().Take(SlowestFramesSize)];
}
