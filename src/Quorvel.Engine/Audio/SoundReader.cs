using System.Globalization;
using NVorbis;

namespace Quorvel.Engine.Audio;

/// <summary>
/// The decoder, held to the frames that a file plays. It is never asked for a frame past them: on some damaged files the
/// decoder, asked past their end, computes for minutes before it answers. What it throws at damaged data, and a stop
/// short of the frames, become <see cref="Fault"/>, and from then on it reads nothing.
/// </summary>
internal sealed class SoundReader : IDisposable
{
    private const int SkipBlock = 8192;

    private readonly SoundFile _file;
    private readonly VorbisReader? _decoder;

    /// <summary>The samples left to the end of the played frames, the lead included until it is read.</summary>
    private long _samplesLeft;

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
            Fault = $"cannot be decoded: {exception.Message.TrimEnd('.', '!')}";
            return;
        }
        // Read past the lead rather than seek, which the decoder does not do reliably in a short file.
        var skipped = new float[Math.Min(file.FirstFrame * file.Channels, SkipBlock)];
        var left = file.FirstFrame * file.Channels;
        while (left > 0 && Fault is null)
            left -= Read(skipped.AsSpan(0, (int)Math.Min(left, skipped.Length)));
    }

    /// <summary>What is wrong with the file, once the decoder has met it, said as the end of a sentence that names it.</summary>
    public string? Fault { get; private set; }

    /// <summary>Fills as much of a span as the played frames reach, and says how many samples it wrote: none at their end.</summary>
    public int Read(Span<float> samples)
    {
        if (_decoder is null || Fault is not null || _samplesLeft == 0 || samples.IsEmpty)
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
            Fault = string.Create(
                CultureInfo.InvariantCulture,
                $"cannot be decoded after {Seconds(Played):0.00} s: {exception.Message.TrimEnd('.', '!')}"
            );
            return 0;
        }
        // A decoder that gives nothing has nothing more to give; asking again would only spin.
        if (count == 0)
            Fault = string.Create(
                CultureInfo.InvariantCulture,
                $"ends {Seconds(_file.Frames - Played):0.00} s early, after {Seconds(Played):0.00} s of {Seconds(_file.Frames):0.00} s"
            );
        _samplesLeft -= count;
        return count;
    }

    public void Dispose() => _decoder?.Dispose();

    /// <summary>The played frames that have been read, the lead left out.</summary>
    private long Played => Math.Clamp(_file.Frames - (_samplesLeft / _file.Channels), 0, _file.Frames);

    private float Seconds(long frames) => (float)frames / _file.SampleRate;
}
