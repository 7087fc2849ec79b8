using System.Text;

namespace Quorvel.Tools.Package;

/// <summary>
/// Names the Windows program in its own version information. The SDK copies that information from the game's
/// assembly, which the compiler wrote for the assembly's file, so Explorer's details would call Quorvel.exe by the
/// name of the library beside it.
/// </summary>
internal static class WindowsVersion
{
    /// <summary>The version information's strings that name the file.</summary>
    private static readonly string[] FileNames = ["InternalName", "OriginalFilename"];

    /// <summary>
    /// Writes the program's name over the assembly's in place. The two names are as long, so no size or offset in
    /// the program changes; a string that is not found once, as the compiler writes it, stops the download.
    /// </summary>
    public static void NameProgram(string folder, string name)
    {
        var program = Path.Combine(folder, $"{name}.exe");
        var bytes = File.ReadAllBytes(program);
        var (assembly, wanted) = (Wide($"{name}.dll\0"), Wide($"{name}.exe\0"));
        foreach (var key in FileNames)
        {
            var at = Values(bytes, key, assembly).ToList();
            if (at.Count != 1)
                throw new InvalidDataException($"{program} names itself {name}.dll in its {key} {at.Count} times.");
            wanted.CopyTo(bytes, at[0]);
        }
        File.WriteAllBytes(program, bytes);
    }

    /// <summary>
    /// Where the value of a version string lies that is the text given: a string is its key in UTF-16, ended by a
    /// zero, then padded with zeros to a four-byte boundary, then its value.
    /// </summary>
    private static IEnumerable<int> Values(byte[] bytes, string key, byte[] value)
    {
        var named = Wide($"{key}\0");
        var from = 0;
        while (bytes.AsSpan(from).IndexOf(named) is var found and >= 0)
        {
            var start = from + found + named.Length;
            start += (4 - (start % 4)) % 4;
            if (bytes.AsSpan(start).StartsWith(value))
                yield return start;
            from += found + 1;
        }
    }

    private static byte[] Wide(string text) => Encoding.Unicode.GetBytes(text);
}
