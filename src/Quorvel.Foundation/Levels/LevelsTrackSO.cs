namespace Quorvel.Foundation.Levels;

/// <summary>An entry of a track: a group, and the version played unless another is asked for.</summary>
public sealed record LevelGroupVersionPicker(LevelGroupSO LevelGroupSO, int PickedVersion = 0)
{
    public LevelData PickedLevelData => LevelGroupSO.GetLevelAt(PickedVersion);
}

/// <summary>The levels of one game mode in play order; an entry's place is its level number.</summary>
public sealed class LevelsTrackSO(
    string name,
    IEnumerable<LevelGroupVersionPicker> levels,
    LevelGroupSO backupLevelGroup
)
{
    public string Name { get; } = name;
    public List<LevelGroupVersionPicker> Levels { get; } = [.. levels];
    public LevelGroupSO BackupLevelGroup { get; } = backupLevelGroup;

    /// <summary>A note for designers; the game does not read it.</summary>
    public bool IsProductionTrack { get; init; }

    /// <summary>A level in the version that the track picks, or a backup level when that version cannot be played.</summary>
    public LevelData GetLevelAt(int index)
    {
        var (group, version) = (Levels[index].LevelGroupSO, Levels[index].PickedVersion);
        // The track's own choice has a file, unlike a version asked for from outside: that it is gone is a fault.
        if (version >= group.LevelAssets.Count)
            Log.Error($"[{group.FileOf(version)}] is missing, and the track plays it.");
        return GetLevelAt(index, version);
    }

    /// <summary>A level in a version chosen from outside, or a backup level when that version cannot be played.</summary>
    /// <exception cref="InvalidDataException">Not even the backup group holds a level that makes a board.</exception>
    public LevelData GetLevelAt(int index, int version)
    {
        var group = Levels[index].LevelGroupSO;
        if (version >= 0 && version < group.LevelAssets.Count)
        {
            try
            {
                return LevelCheck.RequirePlayable(group.GetLevelAt(version), group.FileOf(version));
            }
            catch (InvalidDataException fault)
            {
                // A slip in a file edited by hand must not keep the player from playing.
                Log.Error(fault.Message);
            }
        }
        Log.Warning($"Level [{index}].[{version}] was not found. Loading backup level instead.");
        return GetBackupLevel(index, version);
    }

    /// <summary>A random backup level that passes for the one asked for in all but its identity.</summary>
    /// <exception cref="InvalidDataException">No version of the backup group makes a board.</exception>
    public LevelData GetBackupLevel(int levelNumber, int version)
    {
        var count = BackupLevelGroup.LevelAssets.Count;
        if (count == 0)
            throw new InvalidDataException($"The backup group [{BackupLevelGroup.Name}] has no levels.");

        // The draw comes first, as it always has; a broken version passes the turn to the next one.
        var drawn = BackupLevelGroup.LevelAssets.RandomIndex();
        for (var tried = 1; ; tried++)
        {
            try
            {
                var backup = (drawn + tried - 1) % count;
                var level = LevelCheck.RequirePlayable(
                    BackupLevelGroup.GetLevelAt(backup),
                    BackupLevelGroup.FileOf(backup)
                );
                (level.LevelNumber, level.Version) = (levelNumber, version);
                return level;
            }
            catch (InvalidDataException fault) when (tried < count)
            {
                Log.Error(fault.Message);
            }
        }
    }
}
