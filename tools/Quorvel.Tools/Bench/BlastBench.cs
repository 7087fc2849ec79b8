using System.Diagnostics;
using Quorvel.Board.Match;
using Quorvel.Meta.Items;
using Quorvel.Platform.Remote;
using Quorvel.Powerups.Global.Interface;
using Quorvel.Shell.Widgets;
using Quorvel.StartUp;

namespace Quorvel.Tools.Bench;

/// <summary>The largest blasts on a full board of the real game, each from the tap until the board is at rest again.</summary>
internal static class BlastBench
{
    private const int BareSprites = 620;

    /// <summary>The one that hits every cell, and those that set off the most at once.</summary>
    private static readonly GridObjectType[] Blasts =
    [
        GridObjectType.DoubleDiscoBall,
        GridObjectType.BombDiscoBall,
        GridObjectType.MissileDiscoBall,
    ];

    /// <summary>A pair of power-ups for each kind that merging makes.</summary>
    private static readonly (GridObjectType First, GridObjectType Second)[] Merges =
    [
        .. MatchLogic.Constants.PowerUpMerges.DistinctBy(merge => merge.Value).Select(merge => merge.Key),
    ];

    private static readonly string[] Pieces = ["tomato", "broccoli", "drop", "lemon", "carrot", "grapes"];
    private static readonly GridPosition Middle = new(Constants.MaxRows / 2, Constants.MaxColumns / 2);
    private static readonly GridPosition BesideMiddle = Middle with { Column = Middle.Column + 1 };

    public static IEnumerable<Measurement> MeasureDrawList()
    {
        // Where lines are dragged, a tap would merge it with any power-up beside it.
        using var game = FullBoard.Start(isSwitch: true);
        FrameMeter meter = new(game, game.Photographer.BuildDrawList);
        foreach (var type in Blasts)
            SetOff(game, meter, type, times: 6);
        foreach (var type in Blasts)
            yield return new(
                $"Update and draw list, {type}, 99th percentile",
                SetOff(game, meter, type, times: 12).Percentile(99),
                "ms",
                AtMost: 2
            );
    }

    public static IEnumerable<Measurement> MeasureWholeFrame()
    {
        // As the program does for a player of this board's mechanic, so that a first blast finds its drawings read.
        WindowHost.PrepareAhead(
            RemoteFiles.Read([ContentFolder.PathOf("remote/switch.json")]),
            Switches.FromEnvironment()
        );
        using var window = BenchWindow.Open();
        using var game = FullBoard.Start(isSwitch: true);
        // Gives the game the window's sound device, and stops before a frame: a player's blasts are heard, and the
        // first play of each sound has to have it decoded. A player meets a board only once the splash has let the
        // drawings be read and, for as long as the splash lasts, the first lessons be rehearsed, and the scene that
        // followed it was loaded with a collection.
        var waited = Stopwatch.StartNew();
        window.Run(game.App, until: () =>
            !Picture.IsReadingAhead
            && (!Rehearsal.IsRunning || waited.Elapsed.TotalSeconds >= SplashScreen.ShortestTime)
        );
        GC.Collect();
        FrameMeter meter = new(game, window.Present);
        // The board has been on the screen before a player can tap it, so its own first frame is not a blast's.
        meter.Next(Driver.FramesPerSecond);
        // The first blast of each kind is measured on its own, as a player meets it; the comparison is of warmed ones.
        var firsts = Blasts.Select(type => SetOff(game, meter, type, times: 1).Max()).ToList();
        var firstMerges = Merges.Select(pair => FirstMerge(game, meter, pair)).ToList();
        var firstGlobals = Enum.GetValues<GlobalPowerUpType>().Select(type => FirstUse(game, meter, type)).ToList();
        var bare = TimeBareSprites(window.Present);
        var blasts = Blasts.Select(type => SetOff(game, meter, type, times: 3)).ToList();
        bare = bare.Concat(TimeBareSprites(window.Present)).ToList();
        var (median, worst) = (blasts.Max(frames => frames.Median()), blasts.Max(frames => frames.Percentile(99)));
        var (bareMedian, bareWorst) = (bare.Median(), bare.Percentile(99));
        return
        [
            new("Longest whole frame of the first disco blast of each kind", firsts.Max(), "ms", AtMost: 50),
            new($"The same of the first merge of each of {Merges.Length} kinds", firstMerges.Max(), "ms", AtMost: 50),
            new("The same of the first use of each global power-up", firstGlobals.Max(), "ms", AtMost: 50),
            new($"Whole frame of {BareSprites} bare sprites, median", bareMedian, "ms"),
            new("The same, 99th percentile", bareWorst, "ms"),
            new("Whole frame of the heaviest warmed blast, median", median, "ms"),
            new("The same, 99th percentile", worst, "ms"),
            new("The blast's frame against the sprites', median", median / bareMedian, "times", AtMost: 2),
            new("The same, 99th percentile", worst / bareWorst, "times", AtMost: 2),
        ];
    }

    private static List<double> SetOff(Game game, FrameMeter meter, GridObjectType type, int times)
    {
        var (grid, machine) = (game.Board.StateData.GameGrid, game.Board.StateMachine);
        List<Frame> frames = [];
        for (var blast = 0; blast < times; blast++)
        {
            game.UntilAtRest();
            grid.ReplaceCellPieceWithType(grid.GetCell(Middle)!, type);
            frames.AddRange(
                meter.During(() =>
                {
                    game.Tap(Middle);
                    game.Until(() => !machine.IsIdle);
                    game.Until(() => machine.IsIdle);
                })
            );
        }
        return [.. frames.Select(frame => frame.Milliseconds)];
    }

    /// <summary>Two power-ups swapped into each other, from the swap until the board is at rest again.</summary>
    private static double FirstMerge(Game game, FrameMeter meter, (GridObjectType First, GridObjectType Second) pair)
    {
        var (grid, machine) = (game.Board.StateData.GameGrid, game.Board.StateMachine);
        game.UntilAtRest();
        grid.ReplaceCellPieceWithType(grid.GetCell(Middle)!, pair.First);
        grid.ReplaceCellPieceWithType(grid.GetCell(BesideMiddle)!, pair.Second);
        return meter
            .During(() =>
            {
                game.Swap(Middle, Direction.Right);
                game.Until(() => !machine.IsIdle);
                game.Until(() => machine.IsIdle);
            })
            .Max(frame => frame.Milliseconds);
    }

    /// <summary>A global power-up aimed at the middle of the board, from the click on its button until the board is at rest.</summary>
    private static double FirstUse(Game game, FrameMeter meter, GlobalPowerUpType type)
    {
        game.UntilAtRest();
        var stock = Inventory.Instance[game.WaitFor<GlobalPowerUpBar>()[type].PowerUpSO.InventoryItemType];
        stock.SetQuantity(1);
        var frames = meter.During(() =>
        {
            game.Click($"{type}");
            game.Tap(Middle);
            if (type == GlobalPowerUpType.Brush)
                game.Click(game.WaitFor<GridObjectButton>().Name);
            game.UntilAtRest();
        });
        // A tap that missed would measure nothing but a board at rest.
        return stock.Quantity == 0
            ? frames.Max(frame => frame.Milliseconds)
            : throw new InvalidOperationException($"The {type} was not used.");
    }

    /// <summary>Moving pieces of the size that they have on a full board, and nothing else.</summary>
    private static List<double> TimeBareSprites(Action<App> present)
    {
        using var driver = new Driver();
        for (var i = 0; i < BareSprites; i++)
            new SpriteRenderer(new Picture($"board/pieces/{Pieces[i % Pieces.Length]}"))
                .At(Somewhere())
                .Spawn()
                .Node.MoveTo(Somewhere(), seconds: 2)
                .Looped(yoyo: true);
        return [.. new FrameMeter(driver, present).Next(200).Select(frame => frame.Milliseconds)];

        static Vector2 Somewhere() => new(Rng.Game.Range(-4f, 4f), Rng.Game.Range(-7.5f, 7.5f));
    }
}
