namespace Quorvel.Meta.Timing;

/// <summary>Counts down to a moment of the online clock on a label, in place of the "{0}" of its text if it has one.</summary>
public sealed class Timer(Label timeText) : Component
{
    private const string Hole = "{0}";

    /// <summary>What the label says around the time.</summary>
    private readonly (string Before, string After) _around = Around(timeText.Text);
    private CancellationTokenSource? _count;

    public DateTime EndTime { get; private set; }

    public bool IsCounting => _count is not null;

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
        // Looked at every frame, and written in place when what it shows changes: on a still lobby a countdown is what
        // moves, and a timed wait or a string a second would be its garbage.
        TimeLeft? shown = null;
        while (EndTime - OnlineTime.Now is { Ticks: > 0 } remaining)
        {
            var left = new TimeLeft(remaining);
            if (left != shown)
            {
                shown = left;
                timeText.Write($"{_around.Before}{left}{_around.After}");
            }
            await Wait.Frame(token);
        }

        _count = null;
        SetTimeText(finishedText);
        onFinished?.Invoke();
    }

    private static (string Before, string After) Around(string text)
    {
        var at = text.IndexOf(Hole, StringComparison.Ordinal);
        return at < 0 ? ("", "") : (text[..at], text[(at + Hole.Length)..]);
    }
}
