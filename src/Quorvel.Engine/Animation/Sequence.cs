/*
 * Plays child tweens and callbacks from a list ordered by start time. The base class runs the
 * clock and calls Apply, which turns progress into a time and plays the items forwards or, when
 * time runs back as in a yoyo loop, backwards. Adding an item stretches Seconds, which is where
 * the next Append begins.
 */
namespace Quorvel.Engine.Animation;

/// <summary>Tweens, pauses and callbacks on one time line. Set a tween's delay and loops before adding it.</summary>
public sealed class Sequence(Node owner) : Tween(owner, 0, Ease.Linear)
{
    private readonly List<Item> _items = [];
    /// <summary>
    /// Where Join starts its tween. Append 2 seconds and join 3: both start at 0, and the next
    /// Append starts at 3.
    /// </summary>
    private float _lastStart;
    private float _position;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = Seconds, tween);

    /// <summary>Plays a tween together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        if (float.IsInfinity(tween.TotalSeconds))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        tween.IsNested = true;
        return Add(new Item(time, time + tween.TotalSeconds, tween, null));
    }

    /// <summary>
    /// Also moves the join point, so a tween joined next plays during the pause.
    /// </summary>
    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Seconds;
        Seconds += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(_lastStart = Seconds, callback);

    public Sequence InsertCallback(float time, Action callback) => Add(new Item(time, time, null, callback));

    internal override void Rewind()
    {
        base.Rewind();
        _position = 0;
        foreach (var item in _items)
        {
            item.IsDone = false;
            item.Tween?.Rewind();
        }
    }

    private protected override void Apply(float progress)
    {
        var time = progress * Seconds;
        if (time < _position)
            PlayBackTo(time);
        else
            PlayOnTo(time);
        _position = time;
    }

    /// <summary>
    /// Checks IsActive on each round because a callback may kill this sequence. A finished child is
    /// marked by IsDone and stays active, so that it can play again in a later loop.
    /// </summary>
    private void PlayOnTo(float time)
    {
        for (var i = 0; i < _items.Count && IsActive && _items[i].Start <= time; i++)
        {
            var item = _items[i];
            if (item.IsDone || item.Tween is { IsActive: false } or { Owner.IsDestroyed: true })
                continue;
            // Past its end a child is sent to its exact total, so rounding cannot leave it short.
            item.IsDone = item.Tween?.Seek(time >= item.End ? item.Tween.TotalSeconds : time - item.Start) ?? true;
            if (!item.IsDone)
                continue;
            item.Tween?.RaiseCompleted();
            item.Callback?.Invoke();
        }
    }

    /// <summary>
    /// Goes from last to first so that, where items set the same value, the earliest has the final
    /// word. Callbacks are not called on the way back.
    /// </summary>
    private void PlayBackTo(float time)
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            if (
                item.Tween is not { IsActive: true, Owner.IsDestroyed: false }
                || item.Start > _position
                || item.End <= time
            )
                continue;
            item.IsDone = false;
            item.Tween.Seek(Math.Max(0, time - item.Start));
        }
    }

    private Sequence Add(Item item)
    {
        // Goes after items with the same start, so ties run in the order they were added.
        _items.Insert(_items.FindLastIndex(earlier => earlier.Start <= item.Start) + 1, item);
        Seconds = Math.Max(Seconds, item.End);
        return this;
    }

    private sealed record Item(float Start, float End, Tween? Tween, Action? Callback)
    {
        public bool IsDone { get; set; }
    }
}
