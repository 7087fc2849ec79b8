using SkiaSharp;

namespace Quorvel.Tools.Gallery;

/// <summary>Film strips of the board's objects as they are hit, fill and spread.</summary>
internal static class ObstacleExhibits
{
    private const int Columns = 4;

    /// <summary>The frames after a blow at which it is shown: close together at first.</summary>
    private static readonly int[] Moments = [0, 3, 7, 12, 18, 26, 36, 50];

    public static IEnumerable<Exhibit> All =>
        [
            new("objects-icons", Icons),
            new("objects-pieces", studio => Blows(studio, new("RGB \n YOP \n TIK \n $=_"), blows: 1)),
            new("objects-crates", studio => Blows(studio, Crates, blows: 3)),
            new("objects-cupboards", studio => Blows(studio, Cupboards, blows: 5, hit: [new(0, 0), new(0, 2)])),
            new("objects-oven-toaster", OvenAndToaster),
            new("objects-stove", Stove),
            new("objects-freezer", Freezer),
            new("objects-spreading", Spreading),
            new("objects-powerups", Powerups),
        ];

    private static LevelPicture Crates =>
        new LevelPicture("123 \n 456 \n ???") { Grounds = ["... \n ... \n 7,8"] }
            .With('1', GridObjectType.Crate, 2)
            .With('2', GridObjectType.CuttingBoard, 2)
            .With('3', GridObjectType.Plate, 2)
            .With('4', GridObjectType.GreenCrate, 2)
            .With('5', GridObjectType.YellowCrate, 1)
            .With('6', GridObjectType.PurpleCrate, 2)
            .With('7', GridObjectType.Grass, 1)
            .With('8', GridObjectType.Syrup, 2);

    private static LevelPicture Cupboards =>
        new LevelPicture("???? \n ++++ \n C+c+").With('c', GridObjectType.OrangeCupboard);

    private static void Icons(Studio studio)
    {
        Vector2 size = new(1320, 600);
        using var driver = new Driver(new DriverOptions { ScreenSize = size });
        var grid = new GridLayout(11, new(120)).Containing(
            GridObjectType.All.Select(type => new Image(GridObjectFactory.TypeToSprite[type]).Sized(110, 110))
        );
        new Canvas(size).Containing(new Image(Color.Hex(0xfff1d6)).Stretched(), grid).Spawn();
        studio.Shoot(driver);
    }

    private static void Blows(Studio studio, LevelPicture picture, int blows, GridPosition[]? hit = null)
    {
        using var board = Bench(picture);
        var cells = board.Grid.CellMatrix.ActiveCells.Where(cell => hit?.Contains(cell.GridPosition) != false).ToList();
        Film(studio, board, [.. Enumerable.Repeat(() => cells.ForEach(cell => cell.TryHitByPriority()), blows)]);
    }

    private static void OvenAndToaster(Studio studio)
    {
        using var board = Bench(
            new("???? \n ???? \n ?Vt?") { Targets = [(GridObjectType.Oven, 9), (GridObjectType.Toast, 3)] }
        );
        Film(
            studio,
            board,
            () => board[0, 1].TryHitByPriority(),
            () => board[0, 2].TryHitByPriority(),
            () => board.StateData.BoardFillerManager.FillByTarget().Forget(),
            () => { }
        );
    }

    private static void Stove(Studio studio)
    {
        using var board = Bench(new("???? \n ?++? \n ?S+?"));
        Cell[] burners = [board[1, 1], board[0, 2], board[0, 1], board[1, 2]];
        Film(studio, board, [.. burners.Select(Action (cell) => () => cell.TryHitByPriority())]);
    }

    private static void Freezer(Studio studio)
    {
        using var board = Bench(new("???? \n ++?? \n F+??"));
        Film(
            studio,
            board,
            () => Pass(board, 2),
            () => Pass(board, 1),
            () => Pass(board, 2),
            () => board[0, 0].TryHitByPriority()
        );
    }

    private static void Spreading(Studio studio)
    {
        using var board = Bench(
            new("~???? \n ~~??? \n ?~??? \n ?????") { Grounds = ["..... \n ....% \n ...%% \n ....%"] }
        );
        Film(
            studio,
            board,
            () => Pass(board, 2),
            () => Array.ForEach([board[2, 1], board[1, 4]], cell => cell.TryHitByPriority())
        );
    }

    private static void Powerups(Studio studio)
    {
        const string Symbols = "abcdefghijklmnop";
        var picture = GridObjectType
            .Powerups.Zip(Symbols)
            .Aggregate(
                new LevelPicture(string.Join('\n', Symbols.Chunk(4).Select(row => new string(row)))),
                (level, entry) => level.With(entry.Second, entry.First)
            );
        using var board = Bench(picture);
        Film(studio, board, () => { });
    }

    private static void Pass(BoardBench board, int moves)
    {
        for (var i = 0; i < moves; i++)
            board.StateData.BoardFillerManager.CountMove();
        board.StateData.BoardFillerManager.FillByMove().Forget();
    }

    private static BoardBench Bench(LevelPicture picture) =>
        new BoardBench(picture, options: new DriverOptions { ScreenSize = new(480, 420) }).Stopped();

    private static void Film(Studio studio, BoardBench board, params Action[] blows)
    {
        board.Step();
        studio.Sheet(blows.SelectMany(After), blows.Length > 2 ? Moments.Length : Columns);

        IEnumerable<SKBitmap> After(Action blow)
        {
            yield return board.Screenshot();
            blow();
            foreach (var (from, to) in Moments.Zip(Moments.Skip(1)))
            {
                board.Step(to - from);
                yield return board.Screenshot();
            }
        }
    }
}
