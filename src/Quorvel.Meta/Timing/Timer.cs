using System.Globalization;

namespace Quorvel.Meta.Timing;

/// <summary>Counts down to a moment of the online clock on a label, in place of the "{0}" of its text if it has one.</summary>
public sealed class Timer(Label timeText) : Component
{
    private readonly string _template = timeText.Text.HasFormatPlaceholder() ? timeText.Text : "{0}";
    private CancellationTokenSource? _count;

    public DateTime EndTime { get; private set; }

    public bool IsCounting => _count is not null;

    public static string GetTimeText(TimeSpan time) =>
        time switch
        {
            { Days: > 0, Hours: 0 } => $"{time.Days}d",
            { Days: > 0 } => $"{time.Days}d {time.Hours}h",
            _ => $"{time.Hours:D2}:{time.Minutes:D2}:{time.Seconds:D2}",
        };

    /// <summary>An end that has already passed finishes at once.</summary>
    public void StartCounting(DateTime endTime, Action? onFinished, string timerTextWhenFinished)
    {
        if (IsCounting)
        {
            Log.Error($"Tried to start counting on timer [{Name}] which is already counting.");
            return;
        }

        EndTime = endTime;
        _count = new CancellationTokenSource();
        CountAsync(onFinished, timerTextWhenFinished, _count.Token).Forget();
    }

    /// <summary>Leaves the label as it is, and tells nobody.</summary>
    public void StopCounting()
    {
        _count?.Cancel();
        _count = null;
    }

    public void SetTimeText(string text) => timeText.Text = text;

    protected override void OnDestroyed() => StopCounting();

    private async Task CountAsync(Action? onFinished, string finishedText, CancellationToken token)
    {
        // Looked at every frame, which costs nothing, and written only when what it shows changes: on a still lobby a
        // countdown is what moves, and a timed wait or a text made twice a second would be its garbage.
        var shown = long.MinValue;
        while (EndTime - OnlineTime.Now is { Ticks: > 0 } remaining)
        {
            if (Shown(remaining) != shown)
            {
                shown = Shown(remaining);
                SetTimeText(string.Format(CultureInfo.InvariantCulture, _template, GetTimeText(remaining)));
            }
            await Wait.Frame(token);
        }

        _count = null;
        SetTimeText(finishedText);
        onFinished?.Invoke();
    }

    /// <summary>What <see cref="GetTimeText"/> reads of a time: whole days and hours beyond a day, else whole seconds.</summary>
    private static long Shown(TimeSpan time) =>
        time.Days > 0 ? -(time.Days * 24L + time.Hours) : (long)time.TotalSeconds;
}
