namespace Quorvel.Meta.Timing;

/// <summary><see cref="Timer.GetTimeText"/> for a label that asks every frame: it makes one string a second.</summary>
public sealed class DurationText
{
    private long? _seconds;
    private string _text = "";

    public string Of(TimeSpan time)
    {
        var seconds = (long)time.TotalSeconds;
        if (seconds != _seconds)
            (_seconds, _text) = (seconds, Timer.GetTimeText(time));
        return _text;
    }
}
