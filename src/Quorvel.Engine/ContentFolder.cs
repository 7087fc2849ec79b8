namespace Quorvel.Engine;

/// <summary>The files that ship beside the program.</summary>
public static class ContentFolder
{
    public static readonly string Root = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);
}
