using System.Buffers.Binary;

namespace Quorvel.Tools.Package;

/// <summary>Reads the lowest macOS that a library was built for, from its load commands.</summary>
internal static class MachO
{
    private const uint Magic64 = 0xFEEDFACF;
    private const uint FatMagic = 0xCAFEBABE;
    private const uint VersionMinMacOs = 0x24;
    private const uint BuildVersion = 0x32;
    private const uint PlatformMacOs = 1;
    private const int Header64Size = 32;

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
        if (BinaryPrimitives.ReadUInt32BigEndian(file) == FatMagic)
        {
            // Each slice is described by its processor, subtype, offset, size and alignment, big-endian.
            var match = Enumerable
                .Range(0, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)))
                .Select(index => file.AsSpan(8 + (20 * index)).ToArray())
                .Where(entry => BinaryPrimitives.ReadUInt32BigEndian(entry) == CpuTypes[architecture])
                .Select(entry => BinaryPrimitives.ReadInt32BigEndian(entry.AsSpan(8)))
                .ToList();
            if (match.Count == 0)
                return null;
            start = match[0];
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

    /// <summary>A version packed as xxxx.yy.zz in the halves and bytes of a word.</summary>
    private static System.Version Decode(uint packed) =>
        new((int)(packed >> 16), (int)((packed >> 8) & 0xff), (int)(packed & 0xff));
}
