using System.Buffers.Binary;

namespace Quorvel.Tests.Engine;

/// <summary>Damaged copies of a shipped sound, each in a folder of its own that goes with it.</summary>
internal sealed class DamagedOgg : IDisposable
{
    private const int PageHeaderSize = 27;

    private readonly string _folder = Directory.CreateTempSubdirectory("quorvel-ogg-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>A clip of a file in this folder, named from content/audio as every clip is.</summary>
    public AudioClip Clip(string name) =>
        new(Path.GetRelativePath(ContentFolder.PathOf("audio"), Path.Combine(_folder, name)).Replace('\\', '/'));

    /// <summary>The clip of a copy of a shipped file that <paramref name="damage"/> has changed.</summary>
    public AudioClip Copy(string key, Func<byte[], byte[]> damage)
    {
        var clip = Clip(key.Replace('/', '-'));
        File.WriteAllBytes(clip.Path, damage(File.ReadAllBytes(new AudioClip(key).Path)));
        return clip;
    }

    /// <summary>
    /// Ruins the codebooks in the third header, the setup, and mends the page's checksum, so that the pages and the first
    /// two headers read as good and only the decoder meets the damage.
    /// </summary>
    public static byte[] BreakSetup(byte[] file)
    {
        var page = Pages(file).ElementAt(1);
        var segments = file.AsSpan(page + PageHeaderSize, file[page + 26]);
        // The second page begins with the comments, whose last segment is the first one under 255 bytes.
        var commentsLength = 0;
        foreach (var size in segments)
        {
            commentsLength += size;
            if (size < 255)
                break;
        }
        var setup = page + PageHeaderSize + segments.Length + commentsLength;
        file.AsSpan(setup + 100, 200).Fill(0xA5);
        MendChecksum(file, page);
        return file;
    }

    /// <summary>Where each page begins.</summary>
    public static IEnumerable<int> Pages(byte[] file)
    {
        for (var at = 0; at + PageHeaderSize <= file.Length; at += PageSize(file, at))
            yield return at;
    }

    /// <summary>The frames that the stream holds up to the end of a page.</summary>
    public static long Granule(byte[] file, int page) => BinaryPrimitives.ReadInt64LittleEndian(file.AsSpan(page + 6));

    public static int PageSize(byte[] file, int page)
    {
        var segments = file.AsSpan(page + PageHeaderSize, file[page + 26]);
        var body = 0;
        foreach (var size in segments)
            body += size;
        return PageHeaderSize + segments.Length + body;
    }

    private static void MendChecksum(byte[] file, int page)
    {
        var bytes = file.AsSpan(page, PageSize(file, page));
        bytes[22..26].Clear();
        var crc = 0u;
        foreach (var value in bytes)
        {
            crc ^= (uint)value << 24;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 0x8000_0000) != 0 ? (crc << 1) ^ 0x04C1_1DB7 : crc << 1;
        }
        BinaryPrimitives.WriteUInt32LittleEndian(bytes[22..], crc);
    }
}
