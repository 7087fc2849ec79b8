using System.Buffers.Binary;
using System.Security;

namespace Quorvel.Tools.Package;

/// <summary>
/// Lays a published folder out as an application bundle: the program and its libraries in <c>Contents/MacOS</c>, and
/// the game's content and the icon in <c>Contents/Resources</c>, where the program looks for its content in a bundle.
/// </summary>
internal static class AppleBundle
{
    public const string IconFile = "Quorvel.icns";

    /// <summary>The icon's images, each a PNG file, by the type that names its size in pixels.</summary>
    private static readonly (string Type, int Size)[] IconImages =
    [
        ("icp4", 16),
        ("ic11", 32),
        ("icp5", 32),
        ("ic12", 64),
        ("ic07", 128),
        ("ic13", 256),
        ("ic08", 256),
        ("ic14", 512),
        ("ic09", 512),
        ("ic10", 1024),
    ];

    /// <summary>
    /// Moves the published folder into a new bundle, with only the code of its processor, and says the lowest macOS
    /// that its libraries allow and which libraries held another processor's code too.
    /// </summary>
    public static (System.Version Minimum, List<string> Thinned) Make(
        string published,
        string bundle,
        string architecture,
        Product product
    )
    {
        // A universal library's other half is a download's dead weight: Skia's is 8 MB.
        List<string> thinned =
        [
            .. NativeFiles(published, product.Name)
                .Where(path => MachO.Thin(path, architecture))
                .Select(path => Path.GetFileName(path)),
        ];
        var minimum = MinimumSystem(published, product.Name, architecture);
        var contents = Path.Combine(bundle, "Contents");
        Directory.CreateDirectory(contents);
        var program = Path.Combine(contents, "MacOS");
        Directory.Move(published, program);
        var resources = Directory.CreateDirectory(Path.Combine(contents, "Resources")).FullName;
        Directory.Move(Path.Combine(program, "content"), Path.Combine(resources, "content"));
        File.WriteAllBytes(Path.Combine(resources, IconFile), Icns());
        File.WriteAllText(Path.Combine(contents, "Info.plist"), InfoList(product, minimum));
        return (minimum, thinned);
    }

    /// <summary>The highest of the lowest versions that the program and its native libraries were built for.</summary>
    public static System.Version MinimumSystem(string folder, string program, string architecture) =>
        NativeFiles(folder, program)
            .Select(path =>
                MachO.MinimumMacOs(path, architecture)
                ?? throw new InvalidDataException($"{path} names no lowest macOS for {architecture}.")
            )
            .Max()
        ?? throw new InvalidDataException($"{folder} holds no native library.");

    private static IEnumerable<string> NativeFiles(string folder, string program) =>
        Directory.EnumerateFiles(folder, "*.dylib", SearchOption.AllDirectories).Append(Path.Combine(folder, program));

    /// <summary>A version as Apple writes it: 12.0, or 10.14.6 where the last part counts.</summary>
    public static string Named(System.Version version) => version.ToString(version.Build > 0 ? 3 : 2);

    private static byte[] Icns()
    {
        var images = IconImages.Select(image => (image.Type, Png: IconArt.Png(image.Size))).ToList();
        var bytes = new byte[8 + images.Sum(image => 8 + image.Png.Length)];
        "icns"u8.CopyTo(bytes);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(4), bytes.Length);
        var at = 8;
        foreach (var (type, png) in images)
        {
            System.Text.Encoding.ASCII.GetBytes(type).CopyTo(bytes, at);
            BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(at + 4), 8 + png.Length);
            png.CopyTo(bytes, at + 8);
            at += 8 + png.Length;
        }
        return bytes;
    }

    private static string InfoList(Product product, System.Version minimum)
    {
        var version = product.Version.ToString(3);
        (string Key, string Value)[] strings =
        [
            ("CFBundleDevelopmentRegion", "en"),
            ("CFBundleDisplayName", product.Name),
            ("CFBundleExecutable", product.Name),
            ("CFBundleIconFile", IconFile),
            ("CFBundleIdentifier", product.Identifier),
            ("CFBundleInfoDictionaryVersion", "6.0"),
            ("CFBundleName", product.Name),
            ("CFBundlePackageType", "APPL"),
            ("CFBundleShortVersionString", version),
            ("CFBundleVersion", version),
            ("LSApplicationCategoryType", "public.app-category.puzzle-games"),
            ("LSMinimumSystemVersion", Named(minimum)),
            ("NSHumanReadableCopyright", product.Copyright),
        ];
        var entries = strings
            .Select(pair => $"\t<key>{pair.Key}</key>\n\t<string>{SecurityElement.Escape(pair.Value)}</string>\n")
            .Append("\t<key>NSHighResolutionCapable</key>\n\t<true/>\n");
        return $"""
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
            <plist version="1.0">
            <dict>
            {string.Concat(entries)}</dict>
            </plist>

            """;
    }
}
