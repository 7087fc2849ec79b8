using System.Text;
using System.Text.Json;

namespace Quorvel.Tools.Package;

/// <summary>
/// The notices of what a download ships from others: the ones kept beside this tool, for the packages that carry no
/// licence file and for the typeface, and then each licence and notices file of the packages in the published
/// program's dependency list, as the package cache holds it, the runtime's among them.
/// </summary>
internal static class Notices
{
    public const string FileName = "THIRD-PARTY-NOTICES.txt";

    private const string Rule = "================================================================================";

    private static readonly string[] Patterns = ["LICENSE*", "THIRD-PARTY-NOTICES*"];

    public static string Of(string published, string program)
    {
        var text = new StringBuilder(
            File.ReadAllText(Path.Combine(Repository.Root, "tools", "Quorvel.Tools", "Package", FileName))
        );
        HashSet<string> copied = [];
        foreach (var (package, folder) in Packages(Path.Combine(published, $"{program}.deps.json")))
        {
            foreach (var file in Patterns.SelectMany(pattern => Directory.EnumerateFiles(folder, pattern)).Order())
            {
                var notice = File.ReadAllText(file).Trim();
                if (!copied.Add(notice))
                    continue;
                text.Append($"\n\n{Rule}\n{package}: {Path.GetFileName(file)}\n{Rule}\n\n{notice}\n");
            }
        }
        return text.ToString();
    }

    /// <summary>Each package of the dependency list, by name and version, and its folder in the package cache.</summary>
    private static IEnumerable<(string Package, string Folder)> Packages(string dependencies)
    {
        using var list = JsonDocument.Parse(File.ReadAllText(dependencies));
        foreach (var library in list.RootElement.GetProperty("libraries").EnumerateObject())
        {
            var type = library.Value.GetProperty("type").GetString();
            if (type is not ("package" or "runtimepack"))
                continue;
            var name = library.Name[(type == "runtimepack" ? "runtimepack.".Length : 0)..];
            var folder = Path.Combine(CacheRoot, name.Replace('/', Path.DirectorySeparatorChar).ToLowerInvariant());
            if (!Directory.Exists(folder))
                throw new DirectoryNotFoundException($"The package {name} is not in the package cache at {CacheRoot}.");
            yield return (name.Replace('/', ' '), folder);
        }
    }

    private static string CacheRoot =>
        Environment.GetEnvironmentVariable("NUGET_PACKAGES") is { Length: > 0 } root
            ? root
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".nuget", "packages");
}
