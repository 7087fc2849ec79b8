namespace Quorvel.Engine.Audio;

/// <summary>
/// Keeps the sum of every voice under a ceiling, however many start together. It looks a few milliseconds ahead, so it
/// is fully down when a peak arrives, and comes back up slowly, so that no one hears it breathe. Below the ceiling it
/// changes nothing but the latency.
/// </summary>
internal sealed class MasterLimiter
{
    /// <summary>
    /// Peaks are judged between the samples as well, four to a sample, which is how a true-peak meter hears them; the
    /// half decibel under a ceiling of -1 dBTP is room for what that estimate misses.
    /// </summary>
    public const float CeilingDecibels = -1.5f;

    private const double LookaheadSeconds = 0.005;
    private const double ReleaseSeconds = 0.15;
    private const int Channels = 2;

    private static readonly float Ceiling = MathF.Pow(10, CeilingDecibels / 20);

    private readonly int _lookahead;
    private readonly double _release;

    /// <summary>The last four frames that came in, the newest last, from which the one before them is judged.</summary>
    private readonly float[] _recent = new float[4 * Channels];

    /// <summary>The frames that wait for their gain, a ring of the lookahead's length.</summary>
    private readonly float[] _delayed;

    /// <summary>The released gains of the lookahead's frames, as a ring, and their running sum.</summary>
    private readonly double[] _smoothing;
    private double _smoothingSum;

    /// <summary>
    /// The lowest gains asked for over the lookahead and one frame more, which is the frame coming out: a ring of frames,
    /// each asking for less than the one before.
    /// </summary>
    private readonly (long Frame, float Gain)[] _lowest;
    private int _lowestFirst;
    private int _lowestCount;

    private long _frame;

    /// <summary>In doubles, since in floats the release stalls a little under 1, where its steps are too small to add.</summary>
    private double _released = 1;

    public MasterLimiter(int sampleRate)
    {
        _lookahead = Math.Max(1, (int)Math.Round(LookaheadSeconds * sampleRate));
        _release = 1 - Math.Exp(-1 / (ReleaseSeconds * sampleRate));
        _delayed = new float[_lookahead * Channels];
        _smoothing = new double[_lookahead];
        Array.Fill(_smoothing, 1);
        _smoothingSum = _lookahead;
        _lowest = new (long, float)[_lookahead + 1];
    }

    /// <summary>How many frames late a frame comes out.</summary>
    public int LatencyFrames => _lookahead + 1;

    /// <summary>The gain most recently given to a frame; 1 while nothing is held down.</summary>
    public float Gain { get; private set; } = 1;

    /// <summary>Limits interleaved stereo frames in place.</summary>
    public void Process(Span<float> frames)
    {
        for (var i = 0; i + 1 < frames.Length; i += Channels)
        {
            // The newest frame lets the one before it be judged, whose peak may lie on either side of it.
            _recent.AsSpan(Channels).CopyTo(_recent);
            _recent[^2] = frames[i];
            _recent[^1] = frames[i + 1];
            var judged = MathF.Max(PeakAround(0), PeakAround(1));
            var wanted = judged > Ceiling ? Ceiling / judged : 1;

            Gain = Smooth(wanted);
            var slot = (int)(_frame % _lookahead) * Channels;
            var (left, right) = (_delayed[slot], _delayed[slot + 1]);
            _delayed[slot] = _recent[^4];
            _delayed[slot + 1] = _recent[^3];
            frames[i] = left * Gain;
            frames[i + 1] = right * Gain;
            _frame++;
        }
    }

    /// <summary>
    /// The lowest gain of the lookahead, let up slowly, then averaged over the lookahead: the average falls to the
    /// lowest exactly when the frame that asked for it comes out, and never overshoots it on the way.
    /// </summary>
    private float Smooth(float wanted)
    {
        var ring = _lowest.Length;
        if (_lowestCount > 0 && _lowest[_lowestFirst].Frame < _frame - _lookahead)
        {
            _lowestFirst = (_lowestFirst + 1) % ring;
            _lowestCount--;
        }
        while (_lowestCount > 0 && _lowest[(_lowestFirst + _lowestCount - 1) % ring].Gain >= wanted)
            _lowestCount--;
        _lowest[(_lowestFirst + _lowestCount) % ring] = (_frame, wanted);
        _lowestCount++;

        var held = _lowest[_lowestFirst].Gain;
        _released = held < _released ? held : _released + ((held - _released) * _release);
        var slot = (int)(_frame % _lookahead);
        _smoothingSum += _released - _smoothing[slot];
        _smoothing[slot] = _released;
        return (float)Math.Min(1, _smoothingSum / _lookahead);
    }

    /// <summary>The largest magnitude of a channel between the second and third of the recent frames.</summary>
    private float PeakAround(int channel)
    {
        var (a, b, c, d) = (
            _recent[channel],
            _recent[Channels + channel],
            _recent[(2 * Channels) + channel],
            _recent[(3 * Channels) + channel]
        );
        var peak = MathF.Max(MathF.Abs(b), MathF.Abs(c));
        for (var step = 1; step < 4; step++)
            peak = MathF.Max(peak, MathF.Abs(CatmullRom(a, b, c, d, step / 4f)));
        return peak;
    }

    private static float CatmullRom(float a, float b, float c, float d, float t) =>
        0.5f
        * (
            (2 * b)
            + ((c - a) * t)
            + (((2 * a) - (5 * b) + (4 * c) - d) * t * t)
            + (((3 * b) - a - (3 * c) + d) * t * t * t)
        );
}
