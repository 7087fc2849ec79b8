using System.Globalization;
using NVorbis;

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

    /// <summary>Null for a file that is missing or is not Ogg Vorbis.</summary>
    public static SoundFile? Open(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            var headers = OggHeaders.Read(path);
            var first = Tag(headers, LoopStartTag) ?? 0;
            var frames = Tag(headers, LoopLengthTag) ?? (headers.Frames - first);
            return first < 0 || frames < 0 || first + frames > headers.Frames
                ? null
                : new(path, headers.SampleRate, headers.Channels, frames, first);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>A reader placed at the first frame that is played.</summary>
    public VorbisReader Read()
    {
        var reader = new VorbisReader(Path);
        // Read past the lead rather than seek, which the decoder does not do reliably in a short file.
        var skipped = new float[Math.Min(FirstFrame * Channels, 8192)];
        var left = FirstFrame * Channels;
        while (left > 0)
        {
            var count = reader.ReadSamples(skipped, 0, (int)Math.Min(left, skipped.Length));
            if (count == 0)
                break;
            left -= count;
        }
        return reader;
    }

    /// <summary>Every frame that is played.</summary>
    public DecodedSound Decode()
    {
        using var reader = Read();
        var length = Frames * Channels;
        var pieces = new float[(length + DecodedSound.PieceLength - 1) / DecodedSound.PieceLength][];
        for (var index = 0; index < pieces.Length; index++)
        {
            var piece = pieces[index] = new float[
                Math.Min(DecodedSound.PieceLength, length - (index * (long)DecodedSound.PieceLength))
            ];
            var read = 0;
            while (read < piece.Length && reader.ReadSamples(piece, read, piece.Length - read) is > 0 and var count)
                read += count;
        }
        return new(Channels, pieces);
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
