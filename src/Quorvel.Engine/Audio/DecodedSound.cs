using System.Collections.Concurrent;

namespace Quorvel.Engine.Audio;

/// <summary>
/// Every frame of a short sound, interleaved, in pieces that each stay under the size of a large object. Large objects
/// are counted against a budget of their own, whose end is a full collection, and a sound is decoded at its first play,
/// which is most often in the middle of a level.
/// </summary>
/// <param name="Fault">What stopped the decoder short of the file's end, if anything did; the pieces hold what it read.</param>
internal sealed class DecodedSound(int channels, IReadOnlyList<float[]> pieces, string? fault = null)
{
    /// <summary>What a file holds is the same for every app, so each is decoded once a process, by whoever asks first.</summary>
    private static readonly ConcurrentDictionary<SoundFile, Lazy<DecodedSound>> Decoded = new();

    /// <summary>64 KB of samples, under the 85,000 bytes from which an array is a large object.</summary>
    public const int PieceLength = 16 << 10;

    public int Channels => channels;

    /// <summary>What stopped the decoder short, said as the end of a sentence that names the file.</summary>
    public string? Fault => fault;

    /// <summary>Every frame of a short file, decoded at the first ask and kept, a fault and all.</summary>
    public static DecodedSound Of(SoundFile file) => Decoded.GetOrAdd(file, static file => new(file.Decode)).Value;

    /// <summary>The samples in order, each piece but the last <see cref="PieceLength"/> long.</summary>
    public IReadOnlyList<float[]> Pieces => pieces;

    /// <summary>The samples in one array, for looking at a sound as a whole rather than playing it.</summary>
    public float[] ToArray() => [.. pieces.SelectMany(static piece => piece)];
}
