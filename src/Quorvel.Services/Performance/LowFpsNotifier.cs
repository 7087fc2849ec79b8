using Quorvel.Services.Analytics;

namespace Quorvel.Services.Performance;

/// <summary>Reports to analytics when the frame rate is low.</summary>
public sealed class LowFpsNotifier : Component
{
    private CancellationTokenSource? _fpsCheck;

    public void Init(int reportThreshold, float intervalSeconds, float cooldownSeconds)
    {
        Stop();
        _fpsCheck = new CancellationTokenSource();
        Check(_fpsCheck.Token).Forget();

        // Timed by frames, which allocate nothing, in place of timed waits: it runs under a board at rest, whose frames
        // make no garbage.
        async Task Check(CancellationToken token)
        {
            var due = Time.Elapsed + intervalSeconds;
            while (true)
            {
                await Wait.Frame(token);
                if (Time.Elapsed < due)
                    continue;
                var isLow = PerformanceTracker.Instance.AverageFps < reportThreshold;
                if (isLow)
                    AnalyticsManager.LogEvent(AnalyticsEvents.LowFpsDetected);
                due = Time.Elapsed + intervalSeconds + (isLow ? cooldownSeconds : 0);
            }
        }
    }

    public void Stop() => _fpsCheck?.Cancel();

    protected override void OnDisabled() => Stop();
}
