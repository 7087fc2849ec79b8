using System.Buffers.Binary;

namespace Quorvel.Tools.Package;

/// <summary>
/// Reads the lowest macOS that a library was built for, from its load commands, and cuts a universal file down to one
/// processor's code.
/// </summary>
internal static class MachO
{
    private const uint Magic64 = 0xFEEDFACF;
    private const uint FatMagic = 0xCAFEBABE;
    private const uint VersionMinMacOs = 0x24;
    private const uint BuildVersion = 0x32;
    private const uint PlatformMacOs = 1;
    private const int Header64Size = 32;
    private const int FatEntrySize = 20;

    /// <summary>The CPU types of a universal file's slices, by the last part of a runtime identifier.</summary>
    private static readonly Dictionary<string, uint> CpuTypes = new()
    {
        ["arm64"] = 0x0100_000C,
        ["x64"] = 0x0100_0007,
    };

    /// <summary>The version, or none when the file is not a Mach-O library for that processor.</summary>
    public static System.Version? MinimumMacOs(string path, string architecture)
    {
        var file = File.ReadAllBytes(path);
        if (file.Length < Header64Size)
            return null;
        var start = 0;
        if (Slices(file) is { } slices)
        {
            if (Find(slices, architecture) is not { } slice)
                return null;
            start = slice.Offset;
        }
        var header = file.AsSpan(start);
        if (BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic64)
            return null;
        if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != CpuTypes[architecture])
            return null;
        var commands = BinaryPrimitives.ReadInt32LittleEndian(header[16..]);
        var at = Header64Size;
        for (var index = 0; index < commands; index++)
        {
            var command = header[at..];
            var kind = BinaryPrimitives.ReadUInt32LittleEndian(command);
            var size = BinaryPrimitives.ReadInt32LittleEndian(command[4..]);
            if (kind == VersionMinMacOs)
                return Decode(BinaryPrimitives.ReadUInt32LittleEndian(command[8..]));
            if (kind == BuildVersion && BinaryPrimitives.ReadUInt32LittleEndian(command[8..]) == PlatformMacOs)
                return Decode(BinaryPrimitives.ReadUInt32LittleEndian(command[12..]));
            at += size;
        }
        return null;
    }

    /// <summary>
    /// Leaves only the code for one processor in a universal file, as a Mac of that processor would load it: the
    /// slice is a whole library by itself, its signature included, so it is written out as it stands.
    /// </summary>
    /// <returns>Whether the file was universal.</returns>
    public static bool Thin(string path, string architecture)
    {
        var file = File.ReadAllBytes(path);
        if (Slices(file) is not { } slices)
            return false;
        var slice = Find(slices, architecture)
            ?? throw new InvalidDataException($"{path} holds no code for {architecture}.");
        File.WriteAllBytes(path, file.AsSpan(slice.Offset, slice.Size).ToArray());
        return true;
    }

    /// <summary>Where each processor's code lies in a universal file; none for any other file.</summary>
    private static List<Slice>? Slices(byte[] file)
    {
        if (file.Length < 8 || BinaryPrimitives.ReadUInt32BigEndian(file) != FatMagic)
            return null;
        // Each slice is described by its processor, subtype, offset, size and alignment, big-endian.
        var count = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4));
        return Enumerable
            .Range(0, count)
            .Select(index => file.AsSpan(8 + (FatEntrySize * index), FatEntrySize).ToArray())
            .Select(entry => new Slice(
                BinaryPrimitives.ReadUInt32BigEndian(entry),
                BinaryPrimitives.ReadInt32BigEndian(entry.AsSpan(8)),
                BinaryPrimitives.ReadInt32BigEndian(entry.AsSpan(12))
            ))
            .ToList();
    }

    private static Slice? Find(List<Slice> slices, string architecture) =>
        slices.FirstOrDefault(slice => slice.Cpu == CpuTypes[architecture]);

    private sealed record Slice(uint Cpu, int Offset, int Size);

    /// <summary>A version packed as xxxx.yy.zz in the halves and bytes of a word.</summary>
    private static System.Version Decode(uint packed) =>
        new((int)(packed >> 16), (int)((packed >> 8) & 0xff), (int)(packed & 0xff));
}
