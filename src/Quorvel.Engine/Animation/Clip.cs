namespace Quorvel.Engine.Animation;

/// <summary>A value at a time of a clip, and the ease by which it is reached. Written as a tuple.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>One state of an <see cref="Animator"/>: keyframed tracks and events over some seconds.</summary>
public sealed class Clip(string name, float seconds)
{
    private readonly List<Action<float>> _tracks = [];
    private readonly List<(float Time, Action Action)> _events = [];

    public string Name { get; } = name;
    public float Seconds { get; } = Math.Max(seconds, 1e-4f);

    internal bool IsLooping { get; private set; }
    internal string? Next { get; private set; }
    internal string Trigger { get; private set; } = name;
    internal string[] Sources { get; private set; } = [];
    internal List<(float Time, Action Action)> Events => _events;

    public Clip Looping()
    {
        IsLooping = true;
        return this;
    }

    /// <summary>Goes on to another clip a frame after the end, so that whoever watches the time sees it pass 1.</summary>
    public Clip Then(string next)
    {
        Next = next;
        return this;
    }

    /// <summary>
    /// Names the trigger that starts this clip, in place of the clip's own name, and the clips from which it may; with
    /// none given, from any.
    /// </summary>
    public Clip On(string trigger, params string[] from)
    {
        (Trigger, Sources) = (trigger, from);
        return this;
    }

    /// <summary>Calls back once each time the clip passes a time.</summary>
    public Clip Event(float time, Action action)
    {
        time = Math.Min(time, Seconds);
        _events.Insert(_events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, action));
        return this;
    }

    /// <summary>Any pose as a function of the seconds into the clip.</summary>
    public Clip Pose(Action<float> pose)
    {
        _tracks.Add(pose);
        return this;
    }

    public Clip Track(Action<float> set, params Key[] keys) => Pose(time => set(ValueAt(keys, time)));

    public Clip X(Node node, params Key[] keys) => Track(x => node.Position = node.Position with { X = x }, keys);

    public Clip Y(Node node, params Key[] keys) => Track(y => node.Position = node.Position with { Y = y }, keys);

    public Clip Scale(Node node, params Key[] keys) => Track(scale => node.Scale = new Vector2(scale), keys);

    public Clip ScaleX(Node node, params Key[] keys) => Track(x => node.Scale = node.Scale with { X = x }, keys);

    public Clip ScaleY(Node node, params Key[] keys) => Track(y => node.Scale = node.Scale with { Y = y }, keys);

    public Clip Rotation(Node node, params Key[] keys) => Track(degrees => node.Rotation = degrees, keys);

    public Clip Alpha(Node node, params Key[] keys) => Track(alpha => node.Alpha = alpha, keys);

    /// <summary>Shows each picture from its time until the next one's.</summary>
    public Clip Pictures(PictureGraphic graphic, params (float Time, Picture? Picture)[] frames)
    {
        graphic.TakeInTurn(frames.Select(frame => frame.Picture));
        return Pose(time =>
        {
            var index = frames.Length - 1;
            while (index > 0 && frames[index].Time > time)
                index--;
            graphic.Picture = frames[index].Picture;
        });
    }

    internal void Sample(float time)
    {
        foreach (var track in _tracks)
            track(time);
    }

    private static float ValueAt(Key[] keys, float time)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            if (i == 0)
                return keys[0].Value;
            var (from, to) = (keys[i - 1], keys[i]);
            return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
