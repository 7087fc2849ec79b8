namespace Quorvel.Engine.Audio;

/// <summary>
/// Every frame of a short sound, interleaved, in pieces that each stay under the size of a large object. Large objects
/// are counted against a budget of their own, whose end is a full collection, and a sound is decoded at its first play,
/// which is most often in the middle of a level.
/// </summary>
internal sealed class DecodedSound(int channels, IReadOnlyList<float[]> pieces)
{
    /// <summary>64 KB of samples, under the 85,000 bytes from which an array is a large object.</summary>
    public const int PieceLength = 16 << 10;

    public int Channels => channels;

    /// <summary>The samples in order, each piece but the last <see cref="PieceLength"/> long.</summary>
    public IReadOnlyList<float[]> Pieces => pieces;

    /// <summary>The samples in one array, for looking at a sound as a whole rather than playing it.</summary>
    public float[] ToArray() => [.. pieces.SelectMany(static piece => piece)];
}
