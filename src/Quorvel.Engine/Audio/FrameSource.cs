using NVorbis;

namespace Quorvel.Engine.Audio;

/// <summary>Where a voice's frames come from, in order, going round to the start for a loop.</summary>
internal abstract class FrameSource(int channels, bool loops) : IDisposable
{
    public int Channels => channels;

    protected bool Loops => loops;

    /// <summary>Fills a span with interleaved frames as far as there are any, and says how many samples it wrote.</summary>
    public int Read(Span<float> samples)
    {
        var written = 0;
        while (written < samples.Length)
        {
            var count = ReadOnce(samples[written..]);
            if (count == 0 && !(loops && Rewind()))
                break;
            written += count;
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
internal sealed class DecodedFrames(DecodedSound sound, bool loops) : FrameSource(sound.Channels, loops)
{
    private int _piece;
    private int _position;

    /// <summary>Reads on to the end of the piece that it is in, at most.</summary>
    protected override int ReadOnce(Span<float> into)
    {
        if (_piece == sound.Pieces.Count)
            return 0;
        var piece = sound.Pieces[_piece];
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
        return sound.Pieces.Count > 0;
    }
}

/// <summary>The frames of music, decoded as they are heard, since a whole song would take a long moment and much memory.</summary>
internal sealed class StreamedFrames(SoundFile file, bool loops) : FrameSource(file.Channels, loops)
{
    private VorbisReader _reader = file.Read();
    private long _samplesLeft = file.Frames * file.Channels;

    protected override int ReadOnce(Span<float> into)
    {
        var count = _reader.ReadSamples(into[..(int)Math.Min(into.Length, _samplesLeft)]);
        _samplesLeft -= count;
        return count;
    }

    /// <summary>Opens the file again, which costs a moment once a loop and is sure to land on the loop's first frame.</summary>
    protected override bool Rewind()
    {
        _reader.Dispose();
        _reader = file.Read();
        _samplesLeft = file.Frames * file.Channels;
        return file.Frames > 0;
    }

    public override void Dispose() => _reader.Dispose();
}
