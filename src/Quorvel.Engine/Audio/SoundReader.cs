using System.Globalization;
using NVorbis;

namespace Quorvel.Engine.Audio;

/// <summary>
/// The decoder, held to the frames that a file plays. It is never asked for a frame past them: on some damaged files the
/// decoder, asked past their end, computes for minutes before it answers. What it throws at damaged data, and a stop
/// short of the frames, become <see cref="Fault"/>, and from then on it reads nothing. Frames that it passes over, at
/// a page that it cannot decode, are a fault too, but it reads on after them: a gap is better heard than silence.
/// </summary>
internal sealed class SoundReader : IDisposable
{
    private const int SkipBlock = 8192;

    private readonly SoundFile _file;
    private readonly VorbisReader? _decoder;

    /// <summary>The samples left to the end of the played frames, the lead included until it is read.</summary>
    private long _samplesLeft;

    /// <summary>
    /// How far the decoder's own count of frames is ahead of those it gave, from its first read on: it counts its first
    /// packet's overlap, which it never gives, differently from one file to another.
    /// </summary>
    private long? _ahead;

    /// <summary>Opens the file at the first frame that is played.</summary>
    public SoundReader(SoundFile file)
    {
        _file = file;
        _samplesLeft = (file.FirstFrame + file.Frames) * file.Channels;
        try
        {
            _decoder = new VorbisReader(file.Path);
        }
        // As below: its headers are read here, and a damaged setup header throws whatever its parsing trips over.
        catch (Exception exception)
        {
            Stop($"cannot be decoded: {exception.Message.TrimEnd('.', '!')}");
            return;
        }
        // Read past the lead rather than seek, which the decoder does not do reliably in a short file.
        var skipped = new float[Math.Min(file.FirstFrame * file.Channels, SkipBlock)];
        var left = file.FirstFrame * file.Channels;
        while (left > 0 && !HasStopped)
            left -= Read(skipped.AsSpan(0, (int)Math.Min(left, skipped.Length)));
    }

    /// <summary>What is wrong with the file, once the decoder has met it, said as the end of a sentence that names it.</summary>
    public string? Fault
    {
        get;
        private set => field ??= value;
    }

    /// <summary>Whether the decoder has met what it cannot read on after.</summary>
    public bool HasStopped { get; private set; }

    /// <summary>Fills as much of a span as the played frames reach, and says how many samples it wrote: none at their end.</summary>
    public int Read(Span<float> samples)
    {
        if (_decoder is null || HasStopped || _samplesLeft == 0 || samples.IsEmpty)
            return 0;
        int count;
        try
        {
            count = _decoder.ReadSamples(samples[..(int)Math.Min(samples.Length, _samplesLeft)]);
        }
        // The decoder meets damaged data with whatever its own code trips over, an index out of range as often as
        // invalid data, so anything that it throws is the file's fault.
        catch (Exception exception)
        {
            Stop($"cannot be decoded after {Seconds(Played):0.00} s: {exception.Message.TrimEnd('.', '!')}");
            return 0;
        }
        // A decoder that gives nothing has nothing more to give; asking again would only spin.
        if (count == 0)
            Stop(
                $"ends {Seconds(_file.Frames - Played):0.00} s early, after {Seconds(Played):0.00} s of {Seconds(_file.Frames):0.00} s"
            );
        var before = Played;
        _samplesLeft -= count;
        if (count > 0)
            NoteGap(before);
        return count;
    }

    private void Stop(FormattableString fault)
    {
        Fault = fault.ToString(CultureInfo.InvariantCulture);
        HasStopped = true;
    }

    /// <summary>Tells frames that the decoder passed over, at a page that it found damaged, where it first does.</summary>
    private void NoteGap(long before)
    {
        var read = _file.FirstFrame + _file.Frames - _samplesLeft / _file.Channels;
        var ahead = _decoder!.SamplePosition - read;
        if (_ahead is not { } was)
            _ahead = ahead;
        else if (ahead > was)
        {
            Fault = string.Create(
                CultureInfo.InvariantCulture,
                $"cannot be decoded at {Seconds(before):0.00} s: {Seconds(ahead - was):0.00} s of it are passed over"
            );
            _ahead = ahead;
        }
    }

    public void Dispose() => _decoder?.Dispose();

    /// <summary>The played frames that have been read, the lead left out.</summary>
    private long Played => Math.Clamp(_file.Frames - (_samplesLeft / _file.Channels), 0, _file.Frames);

    private float Seconds(long frames) => (float)frames / _file.SampleRate;
}
