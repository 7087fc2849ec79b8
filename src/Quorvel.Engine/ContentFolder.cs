namespace Quorvel.Engine;

/// <summary>The files that ship with the program: beside it, or, in an application bundle, among its resources.</summary>
public static class ContentFolder
{
    public static readonly string Root = Locate(AppContext.BaseDirectory);

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>
    /// A macOS bundle keeps its program in <c>Contents/MacOS</c> and what the program reads in
    /// <c>Contents/Resources</c>. Content beside the program comes first, and is where it is missing from both.
    /// </summary>
    internal static string Locate(string programFolder)
    {
        var beside = Path.Combine(programFolder, "content");
        var bundled = Path.GetFullPath(Path.Combine(programFolder, "..", "Resources", "content"));
        return Directory.Exists(beside) || !Directory.Exists(bundled) ? beside : bundled;
    }
}
