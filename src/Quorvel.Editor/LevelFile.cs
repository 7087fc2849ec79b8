namespace Quorvel.Editor;

/// <summary>The track, level or version that was asked for does not exist.</summary>
public sealed class LevelNotFoundException(string message) : Exception(message);

/// <summary>One version of one level of a track, as it is stored: no backup stands in for it, and nothing adjusts it.</summary>
public sealed record LevelFile(LevelLibrary Library, bool IsSwitch, int Number, LevelGroupSO Group, int Version)
{
    public string Path => Library.LevelPath(Group.Name, Version);

    /// <param name="version">Null for the one that the track plays.</param>
    public static LevelFile Find(LevelLibrary library, bool isSwitch, int number, int? version)
    {
        var name = isSwitch ? LevelsManager.SwitchTrackName : LevelsManager.SwipeTrackName;
        if (!library.HasTrack(name))
            throw new LevelNotFoundException($"There is no track '{name}'.");
        var levels = library.LoadTrack(name).Levels;
        var entry = levels.ElementAtOrDefault(number)
            ?? throw new LevelNotFoundException($"'{name}' has no level {number}, only 0 to {levels.Count - 1}.");
        var file = new LevelFile(library, isSwitch, number, entry.LevelGroupSO, version ?? entry.PickedVersion);
        return file.Group.VersionNumbers.Contains(file.Version)
            ? file
            : throw new LevelNotFoundException($"Level {number} of '{name}' has no version {file.Version}.");
    }

    public LevelData Read() => Group.GetLevelAt(Version);

    /// <summary>Into this very file, even if the record was copied from another version and still names that.</summary>
    public void Write(LevelData level) => Library.SaveLevel(Group.Name, level, Version);
}
