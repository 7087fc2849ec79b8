namespace Quorvel.Foundation.Levels;

/// <summary>A folder of levels: tracks/NAME.json and groups/GROUP/VERSION.json. Nothing is read until it is asked for.</summary>
public sealed class LevelLibrary(string root)
{
    private readonly Dictionary<string, LevelGroupSO> _groups = [];

    /// <summary>The shipped levels, unless the app was provided with another library.</summary>
    public static LevelLibrary Current =>
        App.Find<LevelLibrary>() ?? App.Provide(new LevelLibrary(ContentFolder.PathOf(Constants.LevelsFolderName)));

    public IReadOnlyList<string> TrackNames =>
        Directory.Exists(TracksFolder)
            ?
            [
                .. Directory
                    .GetFiles(TracksFolder, "*.json")
                    .Select(path => Path.GetFileNameWithoutExtension(path))
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    private string TracksFolder => Path.Combine(root, "tracks");

    public bool HasTrack(string name) => TrackNames.Contains(name);

    /// <exception cref="InvalidDataException">The track's file cannot be read; the fault names it.</exception>
    public LevelsTrackSO LoadTrack(string name)
    {
        var path = TrackPath(name);
        var file = Json.Parse<TrackFile>(ReadTrack(path), path);
        var levels = (file.Levels ?? []).Select(entry => new LevelGroupVersionPicker(
            Group(entry.Group),
            entry.PickedVersion
        ));
        return new LevelsTrackSO(name, levels, Group(file.BackupGroup)) { IsProductionTrack = file.IsProductionTrack };
    }

    public void SaveTrack(LevelsTrackSO track)
    {
        var file = new TrackFile
        {
            IsProductionTrack = track.IsProductionTrack,
            BackupGroup = track.BackupLevelGroup.Name,
            Levels =
            [
                .. track.Levels.Select(entry => new TrackEntry
                {
                    Group = entry.LevelGroupSO.Name,
                    PickedVersion = entry.PickedVersion,
                }),
            ],
        };
        Write(TrackPath(track.Name), LevelJson.Format(file));
    }

    /// <summary>The group of that name. One that has no files yet has no versions.</summary>
    public LevelGroupSO Group(string name)
    {
        if (!_groups.TryGetValue(name, out var group))
            _groups[name] = group = new LevelGroupSO(
                name,
                () => ListVersions(name),
                version => LevelPath(name, version)
            );
        return group;
    }

    /// <summary>Stores a level in a group, as the version that its record names unless another is given.</summary>
    public void SaveLevel(string group, LevelData level, int? version = null) =>
        Write(LevelPath(group, version ?? level.Version), LevelJson.Write(level));

    public string LevelPath(string group, int version) =>
        Path.Combine(root, "groups", PlainName(group), $"{version}.json");

    public string TrackPath(string name) => Path.Combine(TracksFolder, $"{PlainName(name)}.json");

    private List<LevelAsset> ListVersions(string group) =>
        [
            .. Enumerable
                .Range(0, int.MaxValue)
                .Select(version => LevelPath(group, version))
                .TakeWhile(File.Exists)
                .Select(path => new LevelAsset(path, () => File.ReadAllText(path))),
        ];

    private static string ReadTrack(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw DamagedFile.Fault(path, $"[{path}] cannot be read: {exception.Message}", exception);
        }
    }

    /// <summary>Names can come from remote values, and must not lead out of the library.</summary>
    private static string PlainName(string name) =>
        name is null or "" or "." or ".." || name.ContainsAny('/', '\\', ':')
            ? throw new ArgumentException($"[{name}] is not the name of a track or group.", nameof(name))
            : name;

    /// <summary>By way of a draft, so that a failed write leaves the designer's earlier work whole.</summary>
    private static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = path + ".tmp";
        File.WriteAllText(draft, text);
        File.Move(draft, path, overwrite: true);
    }

    private sealed class TrackFile
    {
        public bool IsProductionTrack { get; init; }
        public required string BackupGroup { get; init; }

        // A track written by hand may say null for no levels.
        public TrackEntry[]? Levels { get; init; } = [];
    }

    private sealed class TrackEntry
    {
        public required string Group { get; init; }
        public int PickedVersion { get; init; }
    }
}
