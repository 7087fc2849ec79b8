using System.Buffers.Binary;
using System.Text;

namespace Quorvel.Engine.Audio;

/// <summary>
/// The rate, channels, comments and length of an Ogg Vorbis file, read from its pages without a decoder: setting up a
/// decoder builds its codebooks, megabytes a file, which is too much to spend on a question asked at a clip's first play.
/// </summary>
/// <param name="Frames">The frames up to the end of the last whole page.</param>
/// <param name="IsWhole">Whether that page ends the stream, as the last page of a file that is not cut short does.</param>
internal sealed record OggHeaders(
    int SampleRate,
    int Channels,
    IReadOnlyDictionary<string, string> Comments,
    long Frames,
    bool IsWhole
)
{
    private const byte EndOfStream = 4;

    private const int PageHeaderSize = 27;

    // The last page is found in the file's tail; a page holds at most 255 segments of 255 bytes.
    private const int TailSize = PageHeaderSize + 255 + 255 * 255;

    /// <exception cref="InvalidDataException">The file is not Ogg Vorbis.</exception>
    public static OggHeaders Read(string path)
    {
        using var file = File.OpenRead(path);
        var identity = ReadPacket(file, 0);
        var comments = ReadPacket(file, 1);
        if (identity.Length < 16 || identity[0] != 1 || !IsVorbis(identity) || comments.Length < 7 || comments[0] != 3)
            throw new InvalidDataException("The file holds no Vorbis headers.");
        var channels = identity[11];
        var rate = BinaryPrimitives.ReadInt32LittleEndian(identity.AsSpan(12));
        var (frames, isWhole) = LastPage(file);
        return new(rate, channels, ParseComments(comments), frames, isWhole);
    }

    private static bool IsVorbis(byte[] packet) => packet.AsSpan(1, 6).SequenceEqual("vorbis"u8);

    /// <summary>The packet of the given number, gathered over as many pages as it spans.</summary>
    private static byte[] ReadPacket(FileStream file, int number)
    {
        file.Position = 0;
        var packet = new List<byte>();
        var index = 0;
        Span<byte> header = stackalloc byte[PageHeaderSize];
        while (index <= number)
        {
            file.ReadExactly(header);
            if (!header[..4].SequenceEqual("OggS"u8))
                throw new InvalidDataException("A page does not begin where one should.");
            var segments = new byte[header[26]];
            file.ReadExactly(segments);
            foreach (var size in segments)
            {
                var body = new byte[size];
                file.ReadExactly(body);
                if (index == number)
                    packet.AddRange(body);
                // A segment shorter than 255 bytes ends its packet.
                if (size < 255 && index++ == number)
                    return [.. packet];
            }
        }
        return [.. packet];
    }

    private static Dictionary<string, string> ParseComments(byte[] packet)
    {
        var reader = new BinaryReader(new MemoryStream(packet, 7, packet.Length - 7));
        var vendorLength = reader.ReadUInt32();
        reader.BaseStream.Position += vendorLength;
        var comments = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        for (var count = reader.ReadUInt32(); count > 0; count--)
        {
            var text = Encoding.UTF8.GetString(reader.ReadBytes((int)reader.ReadUInt32()));
            if (text.IndexOf('=') is > 0 and var equals)
                comments.TryAdd(text[..equals], text[(equals + 1)..]);
        }
        return comments;
    }

    /// <summary>
    /// The granule position of the last page that the file holds whole, which in Vorbis is the number of frames in the
    /// stream up to its end, and whether it is the stream's last.
    /// </summary>
    private static (long Granule, bool IsEnd) LastPage(FileStream file)
    {
        var tail = new byte[Math.Min(file.Length, TailSize)];
        file.Position = file.Length - tail.Length;
        file.ReadExactly(tail);
        for (var at = tail.Length - PageHeaderSize; at >= 0; at--)
            if (tail.AsSpan(at, 4).SequenceEqual("OggS"u8) && EndsWithin(tail, at))
                return (BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(at + 6)), (tail[at + 5] & EndOfStream) != 0);
        throw new InvalidDataException("The file has no last page.");
    }

    /// <summary>Whether the page that begins there ends within the bytes, its segment table and body included.</summary>
    private static bool EndsWithin(byte[] bytes, int page)
    {
        var table = page + PageHeaderSize;
        if (table + bytes[page + 26] > bytes.Length)
            return false;
        var end = table + bytes[page + 26];
        foreach (var size in bytes.AsSpan(table, bytes[page + 26]))
            end += size;
        return end <= bytes.Length;
    }
}
