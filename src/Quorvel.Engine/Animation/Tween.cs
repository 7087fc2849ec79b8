namespace Quorvel.Engine.Animation;

/// <summary>
/// A change over time. It plays from the moment it is made, reads its start value when its delay ends, and dies with
/// its owner.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    /// <summary>Sums of frame times fall a hair short of round numbers, which would cost a whole frame.</summary>
    private const float Tolerance = 1e-5f;

    private Ease _ease;
    private float _delay;
    private int _loops = 1;
    private bool _isYoyo;
    private bool _isUnscaled;
    private bool _hasBegun;
    private bool _isCompleting;
    private int _loop;
    private double _time;
    private Action? _started;
    private Action? _updated;
    private Action? _completed;
    private List<(TaskCompletionSource Source, CancellationToken Token)>? _awaiters;

    private protected Tween(Node owner, float seconds, Ease ease)
    {
        Owner = owner;
        Seconds = Math.Max(0, seconds);
        _ease = ease;
        App.Current.Tweens.Add(this);
    }

    public Node Owner { get; }

    /// <summary>The length of one loop, without the delay.</summary>
    public float Seconds { get; private protected set; }

    /// <summary>False once the tween has completed or was killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether a sequence plays this, in place of the frame loop.</summary>
    internal bool IsNested { get; set; }

    internal float TotalSeconds => _loops == Forever ? float.PositiveInfinity : _delay + Seconds * _loops;

    /// <summary>Calls back with the eased progress, from 0 to 1.</summary>
    public static Tween Progress(Node owner, float seconds, Action<float> apply) => Of(owner, seconds, () => apply);

    public static Tween To(Node owner, Func<float> get, Action<float> set, float end, float seconds) =>
        Between(owner, get, set, end, seconds, float.Lerp);

    public static Tween To(Node owner, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        Between(owner, get, set, end, seconds, Vector2.Lerp);

    public static Tween To(Node owner, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        Between(owner, get, set, end, seconds, Color.Lerp);

    /// <summary>The general form: <paramref name="begin"/> reads what it needs and returns what each frame does.</summary>
    public static Tween Of(Node owner, float seconds, Func<Action<float>> begin) => new Curve(owner, seconds, begin);

    /// <summary>The default is <see cref="Ease.OutQuad"/>; for a sequence, a jump or a shake it is linear.</summary>
    public Tween Eased(Ease ease) => Set(ref _ease, ease);

    public Tween Delayed(float seconds) => Set(ref _delay, Math.Max(0, seconds));

    /// <summary>Plays <paramref name="times"/> in all; with <paramref name="yoyo"/>, every second time backwards.</summary>
    public Tween Looped(int times = Forever, bool yoyo = false) =>
        Set(ref _loops, times < 0 ? Forever : Math.Max(1, times)).Set(ref _isYoyo, yoyo);

    /// <summary>Plays on while game time is slowed or stopped.</summary>
    public Tween Unscaled() => Set(ref _isUnscaled, true);

    public Tween OnStart(Action callback) => Set(ref _started, _started + callback);

    public Tween OnUpdate(Action callback) => Set(ref _updated, _updated + callback);

    public Tween OnComplete(Action callback) => Set(ref _completed, _completed + callback);

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end and completes. An endless tween stops at the end of its first loop.</summary>
    public void Complete()
    {
        if (!IsActive || _isCompleting)
            return;
        _isCompleting = true;
        if (_loops == Forever)
            _loops = 1;
        Play(TotalSeconds);
    }

    /// <summary>
    /// Ends when the tween has completed or was killed. It ends as cancelled, and kills the tween, when the token is
    /// cancelled or the owner's scene unloads.
    /// </summary>
    public Task AsTask(CancellationToken token = default)
    {
        if (token.IsCancellationRequested || Owner.Scene is { IsLoaded: false })
        {
            Kill();
            return Task.FromCanceled(new CancellationToken(true));
        }
        if (!IsActive)
            return Task.CompletedTask;
        if (IsNested)
            throw new InvalidOperationException("Await the sequence, not a tween inside it.");
        var source = new TaskCompletionSource();
        (_awaiters ??= []).Add((source, token));
        return source.Task;
    }

    internal void Advance(FrameClock clock)
    {
        if (Owner.IsDestroyed || IsCancelled())
            Kill();
        if (IsActive)
            Play(_time += _isUnscaled ? clock.UnscaledDelta : clock.Delta);
    }

    internal void ReleaseAwaiters()
    {
        if (_awaiters is null)
            return;
        foreach (var (source, token) in _awaiters)
        {
            if (token.IsCancellationRequested || Owner.Scene is { IsLoaded: false })
                source.SetCanceled(token);
            else
                source.SetResult();
        }
    }

    /// <summary>Shows the state at a time since the tween was made, and tells whether that is its end.</summary>
    internal bool Seek(double time)
    {
        if (!_hasBegun)
        {
            if (time + Tolerance < _delay)
                return false;
            var started = _started;
            _started = null;
            started?.Invoke();
            // The callback may have killed or completed this.
            if (!IsActive)
                return false;
            _hasBegun = true;
            Begin();
        }

        var isOver = time + Tolerance >= TotalSeconds;
        var loops = isOver || Seconds == 0 ? Math.Max(1, _loops) : Math.Max(0, time - _delay) / Seconds;
        var loop = isOver ? _loops - 1 : (int)loops;
        if (loop > _loop)
        {
            Apply(_isYoyo && _loop % 2 == 1 ? 0 : 1);
            if (!_isYoyo)
                Rewind();
        }
        _loop = loop;
        var progress = (float)(loops - loop);
        Apply(_ease.At(_isYoyo && loop % 2 == 1 ? 1 - progress : progress));
        _updated?.Invoke();
        return isOver;
    }

    internal void RaiseCompleted() => _completed?.Invoke();

    /// <summary>Gets ready to play again from the start, with the start values that were read the first time.</summary>
    internal virtual void Rewind() => _loop = 0;

    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress);

    private static Tween Between<T>(
        Node owner,
        Func<T> get,
        Action<T> set,
        T end,
        float seconds,
        Func<T, T, float, T> mix
    ) => Of(owner, seconds, () =>
        {
            var start = get();
            return t => set(t == 1 ? end : mix(start, end, t));
        });

    private void Play(double time)
    {
        if (!Seek(time) || !IsActive)
            return;
        IsActive = false;
        RaiseCompleted();
    }

    private bool IsCancelled()
    {
        if (_awaiters is not null)
            foreach (var awaiter in _awaiters)
                if (awaiter.Token.IsCancellationRequested)
                    return true;
        return false;
    }

    private Tween Set<T>(ref T field, T value)
    {
        field = value;
        return this;
    }

    private sealed class Curve(Node owner, float seconds, Func<Action<float>> begin)
        : Tween(owner, seconds, Ease.OutQuad)
    {
        private Action<float>? _apply;

        private protected override void Begin() => _apply = begin();

        private protected override void Apply(float progress) => _apply!(progress);
    }
}
