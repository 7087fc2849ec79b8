using System.Globalization;

namespace Quorvel.Engine.Audio;

/// <summary>
/// The format and length of an Ogg Vorbis file, read from its pages alone. A loop's file holds a little of its own end
/// before it and of its start after it, so that the encoder saw the seam as the player hears it; its comments say which
/// frames are the loop, and only those are played.
/// </summary>
/// <param name="Frames">The frames that are played.</param>
/// <param name="FirstFrame">Where they begin in the file.</param>
internal sealed record SoundFile(string Path, int SampleRate, int Channels, long Frames, long FirstFrame = 0)
{
    public const string LoopStartTag = "LOOPSTART";
    public const string LoopLengthTag = "LOOPLENGTH";

    /// <summary>Shorter files are decoded once and kept; longer ones are music, decoded as they play.</summary>
    private const double LongestKeptSeconds = 6;

    public float Seconds => (float)Frames / SampleRate;

    /// <summary>Whether the file is short enough to be decoded whole once and kept, as an effect is.</summary>
    public bool IsKept => Seconds <= LongestKeptSeconds;

    /// <summary>Null for a file that is missing, is not Ogg Vorbis, or is cut short.</summary>
    public static SoundFile? Open(string path) => Open(path, out var fault) is { } file && fault is null ? file : null;

    /// <summary>
    /// The file as far as it can be played, and what is wrong with it, said as the end of a sentence that names it. A
    /// file cut short plays the frames that its pages still hold; one that is missing, is not Ogg Vorbis, holds nothing
    /// or has tags that name frames beyond its end is null.
    /// </summary>
    public static SoundFile? Open(string path, out string? fault)
    {
        fault = null;
        if (!File.Exists(path))
        {
            fault = "is missing";
            return null;
        }
        OggHeaders headers;
        try
        {
            headers = OggHeaders.Read(path);
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
        {
            fault = $"cannot be read as Ogg Vorbis: {failure.Message.TrimEnd('.', '!')}";
            return null;
        }
        var first = Tag(headers, LoopStartTag) ?? 0;
        var tagged = Tag(headers, LoopLengthTag);
        var frames = tagged ?? (headers.Frames - first);
        // The tags were written for the whole file, so a cut leaves them naming frames that its pages no longer hold.
        var held = Math.Clamp(headers.Frames - first, 0, Math.Max(frames, 0));
        // Only the lead of a loop's start after its end may be gone, which nobody hears.
        if (!headers.IsWhole && !(tagged is not null && held == frames))
        {
            fault = string.Create(
                CultureInfo.InvariantCulture,
                $"is cut short at {(float)held / headers.SampleRate:0.00} s"
            );
            if (tagged is { } length)
                fault += string.Create(
                    CultureInfo.InvariantCulture,
                    $" of its {(float)length / headers.SampleRate:0.00} s"
                );
            if (held == 0)
                return null;
            frames = held;
        }
        else if (frames <= 0 || first + frames > headers.Frames)
        {
            fault = string.Create(
                CultureInfo.InvariantCulture,
                $"has a loop of frames {first} to {first + frames}, outside its {headers.Frames} frames"
            );
            return null;
        }
        return new(path, headers.SampleRate, headers.Channels, frames, first);
    }

    /// <summary>
    /// Every frame that is played, or those before the decoder stopped, with what stopped it: a file cut short plays what
    /// it holds.
    /// </summary>
    public DecodedSound Decode()
    {
        using var reader = new SoundReader(this);
        var length = Frames * Channels;
        var pieces = new List<float[]>((int)((length + DecodedSound.PieceLength - 1) / DecodedSound.PieceLength));
        for (long at = 0; at < length && !reader.HasStopped; at += DecodedSound.PieceLength)
        {
            var piece = new float[Math.Min(DecodedSound.PieceLength, length - at)];
            var read = 0;
            while (read < piece.Length && reader.Read(piece.AsSpan(read)) is > 0 and var count)
                read += count;
            if (read < piece.Length)
                Array.Resize(ref piece, read - (read % Channels));
            if (piece.Length > 0)
                pieces.Add(piece);
        }
        return new(Channels, pieces, reader.Fault);
    }

    private static long? Tag(OggHeaders headers, string name) =>
        long.TryParse(
            headers.Comments.GetValueOrDefault(name),
            NumberStyles.None,
            CultureInfo.InvariantCulture,
            out var value
        )
            ? value
            : null;
}
