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

        async Task Check(CancellationToken token)
        {
            while (true)
            {
                await Wait.Seconds(intervalSeconds, token);
                if (PerformanceTracker.Instance.GetPerformanceReport().AverageFps >= reportThreshold)
                    continue;
                AnalyticsManager.LogEvent(AnalyticsEvents.LowFpsDetected);
                await Wait.Seconds(cooldownSeconds, token);
            }
        }
    }

    public void Stop() => _fpsCheck?.Cancel();

    protected override void OnDisabled() => Stop();
}
