namespace Quorvel.Tests.Meta;

/// <summary>
/// Levels in a folder of their own, for both mechanics: those given, then one whose file is cut short, and a backup group
/// with nothing in it, so that the last level cannot be played in any version.
/// </summary>
internal sealed class UnplayableLevels : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("quorvel-levels-").FullName;

    public UnplayableLevels(params LevelData[] playable)
    {
        var library = new LevelLibrary(_root);
        List<LevelGroupVersionPicker> entries = [];
        foreach (var (level, number) in playable.Select((level, number) => (level, number)))
        {
            level.LevelNumber = number;
            library.SaveLevel($"{number}", level);
            entries.Add(new(library.Group($"{number}")));
        }
        library.SaveLevel("cut", playable[0]);
        File.WriteAllText(library.LevelPath("cut", 0), "{\"rows\": 2, \"col");
        entries.Add(new(library.Group("cut")));
        foreach (var name in new[] { LevelsManager.SwipeTrackName, LevelsManager.SwitchTrackName })
            library.SaveTrack(new(name, entries, library.Group("spare")));
    }

    /// <summary>The number of the level that cannot be played.</summary>
    public int Unplayable => Directory.GetDirectories(Path.Combine(_root, "groups")).Length - 1;

    public DriverOptions Options =>
        new()
        {
            Configure = () => App.Provide(new LevelLibrary(_root)),
            ExpectedErrors = ["cut/0.json] is unreadable", $"Level {Unplayable} cannot be played"],
        };

    public void Dispose() => Directory.Delete(_root, recursive: true);
}
