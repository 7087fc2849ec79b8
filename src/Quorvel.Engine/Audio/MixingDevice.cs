namespace Quorvel.Engine.Audio;

/// <summary>
/// Sums every voice into one stereo stream and limits the sum, so that no number of sounds together can clip. The game
/// opens and steers voices on its thread; whatever plays the stream renders it on another, a block at a time.
/// </summary>
internal sealed class MixingDevice(int sampleRate) : IAudioDevice
{
    private readonly List<MixedVoice> _voices = [];
    private readonly MasterLimiter _limiter = new(sampleRate);

    public int SampleRate => sampleRate;

    /// <summary>Whether the stream is being heard. While it is not, voices wait where they are and have nothing more to play.</summary>
    public bool IsRunning { get; set; } = true;

    /// <summary>The limiter's gain at the end of the last block.</summary>
    public float LimiterGain => _limiter.Gain;

    public IAudioStream? Open(SoundFile file, bool loops)
    {
        FrameSource frames;
        if (file.IsKept)
            frames = new DecodedFrames(DecodedSound.Of(file), loops);
        else
            frames = new StreamedFrames(file, loops);
        var voice = new MixedVoice(this, frames, (float)file.SampleRate / sampleRate);
        lock (_voices)
            _voices.Add(voice);
        return voice;
    }

    /// <summary>Fills interleaved stereo frames with what is heard next.</summary>
    public void Render(Span<float> frames)
    {
        frames.Clear();
        lock (_voices)
        {
            foreach (var voice in _voices)
                voice.MixInto(frames);
            _voices.RemoveAll(static voice => voice.IsFinished);
        }
        _limiter.Process(frames);
    }

    private sealed class MixedVoice(MixingDevice owner, FrameSource source, float rateRatio) : IAudioStream
    {
        /// <summary>About five milliseconds: a change of gain, a pause or a stop in less would click.</summary>
        private const float RampSeconds = 0.005f;

        private const int BlockFrames = 512;

        private readonly int _channels = source.Channels;
        private readonly float[] _block = new float[BlockFrames * source.Channels];
        private readonly float _rampStep = 1 / (RampSeconds * owner.SampleRate);

        /// <summary>The frames of the block that are read, where the voice is among them, and how far it is to the next.</summary>
        private int _count;
        private int _index;
        private double _fraction;
        private bool _isSourceEnded;

        private float _gain;
        private float _heardGain;
        private float _step;
        private bool _isPaused;
        private bool _isStarted;
        private bool _isStopped;
        private volatile bool _isFinished;

        public bool HasMore => owner.IsRunning && !_isFinished;

        public bool IsFinished => _isFinished;

        public string? Fault => source.Fault;

        public void Update(float gain, float pitch, bool isPaused)
        {
            lock (owner._voices)
            {
                // A file begins at rest, so a voice starts at its gain; only later changes are ramped.
                if (!_isStarted)
                    _heardGain = isPaused ? 0 : gain;
                _gain = gain;
                _step = Math.Clamp(pitch, 0.05f, 20) * rateRatio;
                _isPaused = isPaused;
                _isStarted = true;
            }
        }

        public void Dispose()
        {
            lock (owner._voices)
            {
                _isStopped = true;
                // One that was never heard, or is not being heard now, has nothing to ramp down.
                if (!_isStarted || _heardGain == 0 || !owner.IsRunning)
                    Finish();
            }
        }

        public void MixInto(Span<float> frames)
        {
            if (!_isStarted || _isFinished)
                return;
            var target = _isStopped || _isPaused ? 0 : _gain;
            for (var i = 0; i + 1 < frames.Length; i += 2)
            {
                _heardGain += Math.Clamp(target - _heardGain, -_rampStep, _rampStep);
                if (_heardGain == 0 && (_isStopped || _isPaused))
                {
                    if (_isStopped)
                        Finish();
                    // A paused voice keeps its place.
                    return;
                }
                if (!HasFrame())
                {
                    Finish();
                    return;
                }

                // A muted voice reads on unheard, so that it is where it would have been when it is turned up again.
                if (_heardGain > 0)
                {
                    var next = _index + 1 < _count ? _index + 1 : -1;
                    var fraction = (float)_fraction;
                    var left = Sample(_index, 0, next, fraction);
                    var right = _channels == 1 ? left : Sample(_index, 1, next, fraction);
                    frames[i] += left * _heardGain;
                    frames[i + 1] += right * _heardGain;
                }

                _fraction += _step;
                var whole = (int)_fraction;
                _index += whole;
                _fraction -= whole;
            }
        }

        private float Sample(int index, int channel, int next, float fraction)
        {
            var here = _block[(index * _channels) + channel];
            var there = next < 0 ? 0 : _block[(next * _channels) + channel];
            return here + ((there - here) * fraction);
        }

        /// <summary>Reads on, so that the voice's frame and the one after it are both in the block where there are any.</summary>
        private bool HasFrame()
        {
            if (_index + 1 < _count || _isSourceEnded)
                return _index < _count;
            // The frame that the voice is on is kept, since it is half of what is heard next.
            var kept = Math.Max(0, _count - _index);
            _block.AsSpan(_index * _channels, kept * _channels).CopyTo(_block);
            _index -= _count - kept;
            _count = kept;
            var read = source.Read(_block.AsSpan(kept * _channels)) / _channels;
            _isSourceEnded = read == 0;
            _count += read;
            return _index < _count;
        }

        private void Finish()
        {
            _isFinished = true;
            source.Dispose();
        }
    }
}
