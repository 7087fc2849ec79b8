/*
 * Checks the level files of the swipe and switch tracks, both as single files and as a sequence.
 * Files gathers every version of every level for the checks on single files, while Tracks holds
 * the picked version of each entry for the checks on order, variety and difficulty. Fault finders
 * return texts instead of asserting, so that one run can list all the faults of a stretch. The
 * sequence tests lean on level numbers running from zero without a gap, which one of the tests
 * proves.
 */
using Quorvel.Level.Tutorial;
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tests.Level;

public sealed class ShippedLevelTests
{
    private const int LevelsPerEpisode = 20;

    /// <summary>
    /// Keyed by isSwitch and read once for the class; the backup group is not in it.
    /// </summary>
    private static readonly Dictionary<bool, LevelData[]> Tracks = new()
    {
        [false] = Read(LevelsManager.SwipeTrackName),
        [true] = Read(LevelsManager.SwitchTrackName),
    };

    private static readonly GridObjectType[] Obstacles =
    [
        .. Crates,
        .. PieceColor.All.Select(color => color.Cupboard),
        .. new[] { Plate, Oven, Cupboard, Stove, Toaster, Freezer, IceCube, Syrup, Soup, CuttingBoard, Teapot, Grass },
    ];

    public static TheoryData<bool> Mechanics => [false, true];

    /// <summary>Each track's files in this many stretches, so that a fault names its stretch and they run side by side.</summary>
    private const int Stretches = 4;

    /// <summary>
    /// Two mechanics times four stretches make eight cases.
    /// </summary>
    public static MatrixTheoryData<bool, int> TrackStretches => new([false, true], Enumerable.Range(0, Stretches));

    [Theory]
    [MemberData(nameof(TrackStretches))]
    public void Every_file_is_a_sound_level(bool isSwitch, int stretch)
    {
        var levels = Files(isSwitch);
        // Each stretch ends where the next begins, so rounding loses no file: ten files split into
        // 0..2, 2..5, 5..7 and 7..10.
        var faults = levels[(levels.Length * stretch / Stretches)..(levels.Length * (stretch + 1) / Stretches)]
            .AsParallel()
            .SelectMany(level =>
                RecordFaults(level)
                    .Concat(TargetFaults(level))
                    .Concat(StartFaults(level, isSwitch))
                    .Select(fault => $"{level.LevelNumber}.{level.Version}: {fault}")
            )
            .ToList();

        Assert.True(faults is [], string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Mechanics))]
    public void A_track_has_other_versions_and_ids_of_its_own(bool isSwitch)
    {
        var track = LoadTrack(isSwitch);

        Assert.True(track.BackupLevelGroup.LevelAssets.Count > 1);
        Assert.Contains(track.Levels, entry => entry.LevelGroupSO.LevelAssets.Count > 1);
        // The ids of all this track's versions must differ from each other and from those of the
        // other track's picked levels.
        Assert.Distinct(Files(isSwitch).Concat(Tracks[!isSwitch]).Select(level => level.LevelID));
    }

    [Theory]
    [MemberData(nameof(Mechanics))]
    public void A_track_runs_to_the_level_that_is_coming_soon(bool isSwitch)
    {
        var levels = Tracks[isSwitch];
        // Starts at the last index, which is also the last level number because the numbers are
        // required to equal 0, 1, 2 and so on.
        using var game = Game.Start(levels.Length - 1, isSwitch);

        Assert.True(LevelsManager.IsLast);
        Assert.False(LevelsManager.IsBonusLevel);
        Assert.Equal(Enumerable.Range(0, levels.Length), levels.Select(level => level.LevelNumber));
    }

    [Theory]
    [MemberData(nameof(Mechanics))]
    public void No_board_comes_twice_and_neighbours_differ_in_outline_and_target(bool isSwitch)
    {
        // Level 0 is left out of the comparison.
        var levels = Tracks[isSwitch][1..];

        // The key joins the outline to the fixed contents, so two levels may share one of them but
        // not both.
        Assert.Distinct(levels.Select(level => $"{OutlineOf(level)} {string.Join(' ', Placed(level))}"));
        // Each level is paired with the next, and the later number of a failing pair is reported.
        // Targets are compared by type alone: Red 3 beside Red 5 counts as the same target.
        Assert.Empty(
            levels
                .Zip(levels.Skip(1))
                .Where(pair =>
                    OutlineOf(pair.First) == OutlineOf(pair.Second)
                    || TargetsOf(pair.First).SetEquals(TargetsOf(pair.Second))
                )
                .Select(pair => pair.Second.LevelNumber)
        );
    }

    [Theory]
    [MemberData(nameof(Mechanics))]
    public void Every_obstacle_enters_in_time_and_comes_back(bool isSwitch) => Assert.All(Obstacles, obstacle =>
        {
            // The track's order is kept, so uses[0] is the obstacle's first appearance; the count
            // is asserted first, which keeps that index valid. An obstacle needs six levels or
            // more and must first come by level 160.
            LevelData[] uses = [.. Tracks[isSwitch].Where(level => Placed(level).Contains(obstacle))];
            Assert.InRange(uses.Length, 6, int.MaxValue);
            Assert.InRange(uses[0].LevelNumber, 1, 160);
        });

    [Theory]
    [MemberData(nameof(Mechanics))]
    public void Difficulty_comes_in_waves(bool isSwitch)
    {
        // Skips level 0 and the whole first episode, 21 levels, so the chunks below start on an
        // episode's first level.
        LevelDifficulty[] all = [.. Tracks[isSwitch].Skip(1 + LevelsPerEpisode).Select(level => level.LevelDifficulty)];

        // The closing level is dropped before chunking. The counts are ordered by difficulty value
        // and add up to 16 + 2 + 1 + 1 = 20, so a chunk cut short would fail too.
        foreach (var episode in all.SkipLast(1).Chunk(LevelsPerEpisode))
            Assert.Equal([16, 2, 1, 1], episode.CountBy(each => each).OrderBy(of => of.Key).Select(of => of.Value));
        // After any level that is not Normal the next one must be Normal, across episode borders
        // as well.
        Assert.All(all.Zip(all.Skip(1)).Where(pair => pair.First != LevelDifficulty.Normal), pair =>
            Assert.Equal(LevelDifficulty.Normal, pair.Second)
        );
    }

    [Fact]
    public void A_later_lesson_points_at_an_obstacle_of_its_level()
    {
        using var driver = new Driver();
        var taught = Tracks.Values.SelectMany(levels => levels.Skip(1 + LevelsPerEpisode));

        // The first session's highlighted type must be among the pieces the level fixes; a random
        // piece would not do, since it may not be there.
        Assert.All(taught.Where(level => level.TutorialLevel is not null), level =>
            Assert.Contains(
                TutorialLevelSO.Load(level.TutorialLevel!).TutorialSessions[0].HighlightGridObjectType,
                Placed(level)
            )
        );
    }

    private static LevelsTrackSO LoadTrack(bool isSwitch) =>
        Repository.Levels.LoadTrack(isSwitch ? LevelsManager.SwitchTrackName : LevelsManager.SwipeTrackName);

    /// <summary>Every version of every level in the track, the backup group's last.</summary>
    private static LevelData[] Files(bool isSwitch)
    {
        var track = LoadTrack(isSwitch);
        var groups = track.Levels.Select(entry => entry.LevelGroupSO).Append(track.BackupLevelGroup);
        return [.. groups.SelectMany(group => group.AllVersionsData)];
    }

    /// <summary>
    /// Takes one version per entry, the picked one; Files is the way to the rest.
    /// </summary>
    private static LevelData[] Read(string track) =>
        [.. Repository.Levels.LoadTrack(track).Levels.Select(entry => entry.PickedLevelData)];

    /// <summary>
    /// Checks the record by itself, without building a board. Several faults may come from one
    /// level, as each check goes on after the last.
    /// </summary>
    private static IEnumerable<string> RecordFaults(LevelData level)
    {
        if (LevelCheck.FindFault(level) is { } fault)
            yield return fault;
        // Keyed by position, so two active cells in the same place throw here rather than yield a
        // fault.
        var active = level.Cells.Where(cell => cell.IsActive).ToDictionary(PositionOf);
        // The builder learns the board's shape from this lookup: a position counts as inside when
        // an active cell has it.
        var borders = new BorderBuilder(active.ContainsKey);
        if (level.MoveAmount is < 15 or > 40)
            yield return $"{level.MoveAmount} moves";
        if (level is not { Rows: >= 6 and <= Constants.MaxRows, Columns: >= 6 and <= Constants.MaxColumns })
            yield return "a board of the wrong size";
        if (active.Values.Any(cell => cell.AfterMatchPieceTypes is null or [] || cell.Pieces is null or []))
            yield return "a cell without a piece or a spawn list";
        // Compared as sets, so the order of the stored borders does not matter. Inactive cells are
        // checked too.
        if (
            level.Cells.Any(cell =>
                !cell.BorderTypes.ToHashSet().SetEquals(borders.GetCellBordersType(PositionOf(cell)))
            )
        )
            yield return "wrong borders";
        if (Placed(level).Contains(NonePiece))
            yield return "a placeholder for a piece";
        // Every fixed type must also be in the level's own list of types; each missing one is
        // reported once, as Except drops duplicates.
        foreach (var type in Placed(level).Except(level.GridObjectTypes))
            yield return $"{type} is not listed";
    }

    /// <summary>
    /// Checks that the targets can be met by what the level places and by the colours it uses.
    /// </summary>
    private static IEnumerable<string> TargetFaults(LevelData level)
    {
        var placed = Placed(level).CountBy(type => type).ToDictionary();
        var asked = TargetsOf(level);
        // A fault when just one side holds: a bonus level with targets, or another level without
        // any.
        if (asked.Count == 0 != (level.LevelDifficulty == LevelDifficulty.Bonus))
            yield return "only a bonus level has no targets";
        // An oven is its own target, while a toaster goes with a target of Toast; either half
        // without the other is a fault.
        if (placed.ContainsKey(Oven) != asked.Contains(Oven) || placed.ContainsKey(Toaster) != asked.Contains(Toast))
            yield return "an oven or toaster and its target come together";
        // A colour missing from the level's piece types may not be asked for as a piece, a crate
        // or a cupboard.
        foreach (var color in PieceColor.All.Where(color => !level.LevelPieceTypes.Contains(color.Piece)))
            if (asked.Overlaps([color.Piece, color.Crate, color.Cupboard]))
                yield return $"a target needs {color.Piece}";

        foreach (var target in level.Targets.Where(target => Obstacles.Contains(target.GridObjectType)))
        {
            var type = target.GridObjectType;
            // A plain cupboard counts for as much as its MinLevel, other obstacles for one. Three
            // crates thus allow a target of at most 3. Ovens are exempt below, and an obstacle
            // that is not placed counts as zero.
            var each = type == Cupboard ? GridObjectFactory.Create(type).MinLevel : 1;
            if (type != Oven && target.Amount > each * placed.GetValueOrDefault(type))
                yield return $"too few of {type}";
        }
    }

    /// <summary>
    /// Builds the board and steps it once before looking: it must keep the board's invariants, hold
    /// no ready match and offer at least one legal move.
    /// </summary>
    private static List<string> StartFaults(LevelData level, bool isSwitch)
    {
        using var bench = new BoardBench(level, isSwitch);
        bench.Step();
        List<string> faults = [.. BoardInvariants.Violations(bench.Board)];
        if (bench.StateData.Matcher.FindMatchesOnGrid().Count > 0)
            faults.Add("a match at the start");
        if (LegalMove.FindAll(bench.StateData).Count == 0)
            faults.Add("no move at the start");
        return faults;
    }

    private static GridPosition PositionOf(CellData cell) => new(cell.Row, cell.Column);

    /// <summary>
    /// Built from positions, so the same shape moved by one column counts as another outline.
    /// </summary>
    private static string OutlineOf(LevelData level) =>
        string.Concat(level.Cells.Where(cell => cell.IsActive).Select(PositionOf));

    private static HashSet<GridObjectType> TargetsOf(LevelData level) =>
        [.. level.Targets.Select(target => target.GridObjectType)];

    /// <summary>Cell by cell, all that the level fixes: everything but its random pieces.</summary>
    private static IEnumerable<GridObjectType> Placed(LevelData level) =>
        level
            .Cells.Where(cell => cell.IsActive)
            .SelectMany(cell =>
                new[] { cell.Pieces is [var piece] ? piece : default, cell.Background, cell.Foreground }
            )
            .Select(data => data.Type)
            .OfType<GridObjectType>();
}
