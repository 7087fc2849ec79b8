namespace Quorvel.Services;

/// <summary>Measures how long the game has had the focus since it started.</summary>
public static class GameTimer
{
    public static bool IsInitialized => App.Find<Watch>() is not null;

    /// <summary>Seconds, in whole milliseconds.</summary>
    public static double TimeSinceStartup => Math.Floor(App.Require<Watch>().Seconds * 1000) / 1000;

    public static void Init() => App.Current.FocusChanged += App.Provide(new Watch()).SetRunning;

    private sealed class Watch
    {
        private double _banked;
        private double? _runningSince = Time.Real;

        public double Seconds => _banked + (Time.Real - _runningSince ?? 0);

        public void SetRunning(bool isRunning) => (_banked, _runningSince) = (Seconds, isRunning ? Time.Real : null);
    }
}
