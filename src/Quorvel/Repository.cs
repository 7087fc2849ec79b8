namespace Quorvel;

/// <summary>The checkout from which this program was built.</summary>
public static class Repository
{
    public static string Root => field ??= FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>The content folder that is under version control, not a build's copy of it.</summary>
    public static string Content => Path.Combine(Root, "content");

    public static LevelLibrary Levels => new(Path.Combine(Content, Constants.LevelsFolderName));

    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("This program does not run inside the repository.")
        : File.Exists(Path.Combine(folder.FullName, "Quorvel.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}
