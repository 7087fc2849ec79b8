namespace Quorvel.Engine.Animation;

/// <summary>Plays one of its clips at a time, beginning with the first. Deactivating its node rebinds it.</summary>
public sealed class Animator(params Clip[] clips) : Component, IUpdate
{
    private readonly List<string> _triggers = [];
    private Clip _clip = clips[0];
    private double _time;
    private int _loop;
    private int _nextEvent;
    private int _playCount;
    private bool _isAtRest;

    /// <summary>The name of the clip that is playing.</summary>
    public string State => _clip.Name;

    /// <summary>The time in the clip over its length. It runs on past 1.</summary>
    public float NormalizedTime => (float)(_time / _clip.Seconds);

    public float Speed { get; set; } = 1;

    /// <summary>Starts the clip that answers to a trigger as soon as one may; until then the trigger stays set.</summary>
    public void SetTrigger(string trigger)
    {
        if (!Array.Exists(clips, clip => clip.Trigger == trigger))
            throw new ArgumentException($"No clip of [{Name}] answers to [{trigger}].", nameof(trigger));
        if (!_triggers.Contains(trigger))
            _triggers.Add(trigger);
        if (IsActiveAndEnabled)
            ConsumeTrigger();
    }

    /// <summary>Starts a clip from its beginning, whatever is playing.</summary>
    public void Play(string state)
    {
        foreach (var clip in clips)
        {
            if (clip.Name != state)
                continue;
            Enter(clip);
            return;
        }
        throw new ArgumentException($"[{Name}] has no clip [{state}].", nameof(state));
    }

    /// <summary>Drops all triggers and goes back to the first clip, with every track at its first key.</summary>
    public void Rebind()
    {
        _triggers.Clear();
        for (var i = clips.Length - 1; i > 0; i--)
            clips[i].Sample(0);
        Enter(clips[0]);
    }

    public void Update()
    {
        if (_clip.Next is { } next && _time > _clip.Seconds)
            Play(next);
        ConsumeTrigger();

        _time += Time.Delta * Speed;
        if (_isAtRest)
            return;
        _clip.Sample((float)(_clip.IsLooping ? _time % _clip.Seconds : Math.Min(_time, _clip.Seconds)));
        _isAtRest = !_clip.IsLooping && _time >= _clip.Seconds;
        RaiseEvents();
    }

    protected override void OnEnabled()
    {
        if (_time == 0)
            _clip.Sample(0);
    }

    protected override void OnDisabled()
    {
        if (Enabled && !IsDestroyed)
            Rebind();
    }

    private void ConsumeTrigger()
    {
        foreach (var trigger in _triggers)
        {
            foreach (var clip in clips)
            {
                if (clip.Trigger != trigger || (clip.Sources.Length > 0 && !clip.Sources.Contains(State)))
                    continue;
                _triggers.Remove(trigger);
                Enter(clip);
                return;
            }
        }
    }

    private void Enter(Clip clip)
    {
        (_clip, _time, _loop, _nextEvent, _isAtRest) = (clip, 0, 0, 0, false);
        _playCount++;
        clip.Sample(0);
    }

    private void RaiseEvents()
    {
        var events = _clip.Events;
        // An event may start another clip, which ends this one's events.
        var play = _playCount;
        while (play == _playCount && _nextEvent < events.Count)
        {
            var (time, action) = events[_nextEvent];
            if (_loop * (double)_clip.Seconds + time > _time)
                return;
            if (++_nextEvent == events.Count && _clip.IsLooping)
                (_nextEvent, _loop) = (0, _loop + 1);
            App.Current.Log.Guard(action);
        }
    }
}
