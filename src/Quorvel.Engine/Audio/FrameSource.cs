namespace Quorvel.Engine.Audio;

/// <summary>Where a voice's frames come from, in order, going round to the start for a loop.</summary>
internal abstract class FrameSource(int channels, bool loops) : IDisposable
{
    private volatile string? _fault;

    public int Channels => channels;

    /// <summary>
    /// What is wrong with the file, once this has met it, said as the end of a sentence that names it. It is read on the
    /// game's thread, and set on whichever reads the frames.
    /// </summary>
    public string? Fault
    {
        get => _fault;
        protected set => _fault ??= value;
    }

    /// <summary>Fills a span with interleaved frames as far as there are any, and says how many samples it wrote.</summary>
    public int Read(Span<float> samples)
    {
        var written = 0;
        var isAtStart = false;
        while (written < samples.Length)
        {
            var count = ReadOnce(samples[written..]);
            written += count;
            if (count > 0)
                isAtStart = false;
            // A loop that gives nothing from its start would go round for ever.
            else if (isAtStart || !loops || !Rewind())
                break;
            else
                isAtStart = true;
        }
        return written;
    }

    public virtual void Dispose() { }

    /// <summary>Reads some samples, or none at the end.</summary>
    protected abstract int ReadOnce(Span<float> samples);

    /// <summary>Goes back to the start, unless there is nothing there.</summary>
    protected abstract bool Rewind();
}

/// <summary>The frames of a short sound, decoded once and shared by every voice that plays it.</summary>
internal sealed class DecodedFrames : FrameSource
{
    private readonly DecodedSound _sound;
    private int _piece;
    private int _position;

    public DecodedFrames(DecodedSound sound, bool loops)
        : base(sound.Channels, loops)
    {
        _sound = sound;
        Fault = sound.Fault;
    }

    /// <summary>Reads on to the end of the piece that it is in, at most.</summary>
    protected override int ReadOnce(Span<float> into)
    {
        if (_piece == _sound.Pieces.Count)
            return 0;
        var piece = _sound.Pieces[_piece];
        var count = Math.Min(into.Length, piece.Length - _position);
        piece.AsSpan(_position, count).CopyTo(into);
        _position += count;
        if (_position == piece.Length)
            (_piece, _position) = (_piece + 1, 0);
        return count;
    }

    protected override bool Rewind()
    {
        (_piece, _position) = (0, 0);
        return _sound.Pieces.Count > 0;
    }
}

/// <summary>The frames of music, decoded as they are heard, since a whole song would take a long moment and much memory.</summary>
internal sealed class StreamedFrames : FrameSource
{
    private readonly SoundFile _file;
    private SoundReader _reader;

    public StreamedFrames(SoundFile file, bool loops)
        : base(file.Channels, loops)
    {
        _file = file;
        _reader = new SoundReader(file);
        Fault = _reader.Fault;
    }

    protected override int ReadOnce(Span<float> into)
    {
        var count = _reader.Read(into);
        // A page passed over is told where it is met, though the music plays on.
        Fault = _reader.Fault;
        return count;
    }

    /// <summary>Opens the file again, which costs a moment once a loop and is sure to land on the loop's first frame.</summary>
    protected override bool Rewind()
    {
        _reader.Dispose();
        _reader = new SoundReader(_file);
        Fault = _reader.Fault;
        return !_reader.HasStopped;
    }

    public override void Dispose() => _reader.Dispose();
}
