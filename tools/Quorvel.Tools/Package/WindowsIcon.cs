using SkiaSharp;

namespace Quorvel.Tools.Package;

/// <summary>
/// The program's icon as an icon file, which the SDK puts into the Windows program with the name, version and maker
/// that the project gives it.
/// </summary>
internal static class WindowsIcon
{
    /// <summary>The sizes Explorer and the taskbar pick from at 100% to 200% scale.</summary>
    public static readonly int[] Sizes = [16, 20, 24, 32, 40, 48, 64, 256];

    /// <summary>Below this size an image is kept as a bitmap, which every version of Windows reads.</summary>
    private const int PngFrom = 256;

    private const int HeaderSize = 6;
    private const int EntrySize = 16;

    /// <summary>
    /// Writes the icon file in the build's own folder, where it stays from one run to the next, and leaves it as it was
    /// when it holds the same bytes: a new file would have the SDK compile, trim and precompile the whole program again.
    /// </summary>
    /// <returns>The file's path.</returns>
    public static string WriteKept()
    {
        var path = Path.Combine(Repository.Root, "artifacts", "obj", "Quorvel.Tools", "Quorvel.ico");
        var icon = Bytes();
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(icon))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, icon);
        }
        return path;
    }

    private static byte[] Bytes()
    {
        List<byte[]> images = [.. Sizes.Select(size => size >= PngFrom ? IconArt.Png(size) : Bitmap(size))];
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((short)0);
        writer.Write((short)1);
        writer.Write((short)images.Count);
        var offset = HeaderSize + (EntrySize * images.Count);
        foreach (var (size, image) in Sizes.Zip(images))
        {
            // A side of 256 is written as 0.
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((short)0);
            writer.Write((short)1);
            writer.Write((short)32);
            writer.Write(image.Length);
            writer.Write(offset);
            offset += image.Length;
        }
        images.ForEach(writer.Write);
        writer.Flush();
        return stream.ToArray();
    }

    /// <summary>A 32-bit bitmap as an icon holds it: twice its height (the colours, then a mask), bottom row first.</summary>
    private static byte[] Bitmap(int size)
    {
        using var drawn = IconArt.Draw(size);
        using var straight = new SKBitmap(new SKImageInfo(size, size, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        using (var pixmap = drawn.PeekPixels())
            pixmap.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(40);
        writer.Write(size);
        writer.Write(size * 2);
        writer.Write((short)1);
        writer.Write((short)32);
        writer.Write(0);
        writer.Write(size * size * 4);
        writer.Write(0L);
        writer.Write(0L);
        var pixels = straight.GetPixelSpan();
        for (var row = size - 1; row >= 0; row--)
            writer.Write(pixels.Slice(row * size * 4, size * 4));
        // The mask is all clear, rows padded to four bytes: the colours' alpha says what shows.
        writer.Write(new byte[(size + 31) / 32 * 4 * size]);
        writer.Flush();
        return stream.ToArray();
    }
}
