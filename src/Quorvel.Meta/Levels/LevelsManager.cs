using Quorvel.Services.Remote;

namespace Quorvel.Meta.Levels;

/// <summary>Knows which level the player is at, and holds its record with the remote adjustments applied.</summary>
public sealed class LevelsManager : Singleton<LevelsManager>
{
    /// <summary>The swipe mode's track is also the one played when another cannot be found.</summary>
    public const string SwipeTrackName = ProjectSettingsSO.DefaultTrackName;
    public const string SwitchTrackName = "Match3 Main Core GLD";

    private const float MinMovesFactor = 0.1f;
    private const float MaxMovesFactor = 2;

    private LevelsTrackSO? _track;
    private LevelData? _level;
    private Dictionary<string, Dictionary<int, int>> _levelVersions = [];
    private float _movesAmountFactor = 1;

    public static int LevelNumber => Instance.CurrentLevelNumber;

    /// <summary>Where the content ends: the lobby shows this level as coming soon.</summary>
    public static int LastLevelNumber =>
        (MatchLogic.IsSwitch ? RemoteParameters.LastLevelSwitchMechanic : RemoteParameters.LastLevel).Get();

    public static bool IsLast => LevelNumber == LastLevelNumber;
    public static int LevelVersion => Instance.Level.Version;
    public static string LevelName => Instance.Level.Name ?? "";
    public static bool IsTutorialLevel => !string.IsNullOrEmpty(Instance.Level.TutorialLevel);
    public static LevelDifficulty LevelDifficulty => Instance._level?.LevelDifficulty ?? LevelDifficulty.Normal;
    public static bool IsBonusLevel => LevelDifficulty == LevelDifficulty.Bonus;
    public static List<GridObjectType> GridObjectTypes => [.. Instance.Level.GridObjectTypes];

    /// <summary>False when neither the level's file nor any backup level makes a board, so there is nothing to play.</summary>
    public static bool HasLevel => Instance._level is not null;

    public bool IsInitialized { get; private set; }

    /// <summary>The level's place in the track.</summary>
    public int CurrentLevelNumber { get; set; }

    public LevelsTrackSO Track
    {
        get => _track ?? throw new InvalidOperationException("No level track is loaded.");
        set => _track = value;
    }

    /// <summary>The loaded record. A retry plays this very one again.</summary>
    public LevelData Level
    {
        get
        {
            if (_level is null)
            {
                Log.Error("Tried to get level but no level is loaded.");
                LoadLevel();
            }
            return _level!;
        }
    }

    /// <summary>Loads the mechanic's track and the stored level. A second call does nothing.</summary>
    /// <param name="levelVersions">The version to play, by track name and level number.</param>
    public void Init(Dictionary<string, Dictionary<int, int>> levelVersions, float movesAmountFactor)
    {
        if (IsInitialized)
            return;
        Track = LoadTrack();
        _levelVersions = levelVersions;
        _movesAmountFactor = Math.Clamp(movesAmountFactor, MinMovesFactor, MaxMovesFactor);
        var highest = Math.Min(LastLevelNumber, Track.Levels.Count - 1);
        var stored = DataParameters.LevelNumber.Get();
        // Only a damaged save goes below the first level; past the last is a track that has since grown shorter.
        if (stored < 0)
            Log.Warning(
                $"The stored value of [{DataParameters.LevelNumber.Key}] is out of its range, using its default."
            );
        CurrentLevelNumber = Math.Max(0, Math.Min(stored, highest));
        LoadLevel();
        IsInitialized = true;
    }

    public void LoadLevel()
    {
        if (_track is null)
        {
            Log.Error("Tried to load level but LevelsTrack is not initialized");
            return;
        }

        LevelData level;
        try
        {
            level =
                _levelVersions.GetValueOrDefault(_track.Name) is { } versions
                && versions.TryGetValue(CurrentLevelNumber, out var version)
                    ? _track.GetLevelAt(CurrentLevelNumber, version)
                    : _track.GetLevelAt(CurrentLevelNumber);
        }
        catch (InvalidDataException fault)
        {
            // The number is kept, so that the level is there again once its files are mended.
            Log.Error($"Level {CurrentLevelNumber} cannot be played: {fault.Message}");
            _level = null;
            DataParameters.LevelNumber.Set(CurrentLevelNumber);
            return;
        }
        SetLevel(level);
        if (level.LevelDifficulty != LevelDifficulty.Bonus)
            level.MoveAmount = (int)MathF.Round(_movesAmountFactor * level.MoveAmount, MidpointRounding.ToEven);
    }

    /// <summary>Moves on, except from the track's last entry, which stays the current level.</summary>
    public void LoadNextLevel()
    {
        if (NextLevelNumber == CurrentLevelNumber)
            return;
        CurrentLevelNumber = NextLevelNumber;
        LoadLevel();
    }

    /// <summary>
    /// Stores the level after this one as the player's and loads nothing, since the level just won is still on the
    /// screen: a win is saved from the moment it is decided, before its celebration has ended.
    /// </summary>
    public void KeepNextLevel() => DataParameters.LevelNumber.Set(NextLevelNumber);

    public void LoadLevelDebug(int levelNumber)
    {
        CurrentLevelNumber = levelNumber;
        LoadLevel();
    }

    /// <summary>Takes a record from outside the track, with its moves unscaled.</summary>
    public void LoadLevelDebug(LevelData level, int levelNumber)
    {
        CurrentLevelNumber = levelNumber;
        SetLevel(level);
    }

    private int NextLevelNumber =>
        CurrentLevelNumber + 1 < Track.Levels.Count ? CurrentLevelNumber + 1 : CurrentLevelNumber;

    private static string GetTrackAddress() => MatchLogic.IsSwitch ? SwitchTrackName : SwipeTrackName;

    private static LevelsTrackSO LoadTrack()
    {
        var address = GetTrackAddress();
        if (LevelLibrary.Current.HasTrack(address))
            return LevelLibrary.Current.LoadTrack(address);
        Log.Error(
            $"Track address [{address}] not found. loading default track [{ProjectSettingsSO.DefaultTrackName}] instead."
        );
        return ProjectSettingsSO.DefaultTrack;
    }

    private void SetLevel(LevelData level)
    {
        var isNewLevel = _level is null || _level.LevelID != level.LevelID;
        _level = level;
        OverrideLevelFromRemote(level);
        DataParameters.LevelNumber.Set(CurrentLevelNumber);
        EventBus.Dispatch(BusEventType.LevelDataLoaded, new LevelLoadedArgs(CurrentLevelNumber, isNewLevel));
        Log.Trace($"Level {CurrentLevelNumber} loaded.");
    }

    private void OverrideLevelFromRemote(LevelData level)
    {
        var config = RemoteParameters.LevelsConfig.Get().GetValueOrDefault(CurrentLevelNumber);
        if (config is { Moves: > 0 })
            level.MoveAmount = config.Moves;
        if (config is { Targets.Length: > 0 })
            level.Targets = config.Targets;
    }
}
