/*
 * Pairs small text-drawn levels with actions that put a board into one situation and take its
 * picture. Of supplies the common frame: it opens a bench, lays a kitchen behind it, waits for the
 * board to rest and then hands studio and bench to the action. The actions drag a line, wait for a
 * hint, swipe, or start an effect directly. Positions are row then column, with rows counted from
 * the bottom of the drawing.
 */
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tools.Gallery;

/// <summary>The board itself: its frame, all that can stand on it, and a line in the player's hand.</summary>
internal static class BoardExhibits
{
    private const string Kitchen = """
        ..?????..
        .???????.
        ???*?????
        ??????@??
        ???-?????
        ??????^??
        ?????|???
        ##?????##
        .###?###.
        """;

    /// <summary>
    /// Column 2 has two empty cells, in rows 4 and 5, for the wrapping line to cross. Row 2 holds
    /// the X that stands in the way of the blocked one.
    /// </summary>
    private const string Holes = """
        ????.????
        ?????????
        ??..?????
        ??..??.??
        ???????.?
        ?????X???
        .???????.
        ???.?.???
        """;

    private static readonly Picture Backdrop = new("episodes/home-kitchen/level");

    /// <summary>
    /// Each reading builds the list and its levels anew, but a bench opens only when an exhibit is
    /// taken.
    /// </summary>
    public static IEnumerable<Exhibit> All =>
        [
            Of("board-plain", new(Kitchen), (studio, bench) => studio.Shoot(bench)),
            Of("board-every-type", EveryType(), (studio, bench) => studio.Shoot(bench)),
            Of("board-wrap-row", new(Kitchen), Held(new(4, 4), Direction.Right, 1.5f)),
            Of("board-wrap-column", new(Holes), Held(new(1, 2), Direction.Up, 0.6f)),
            Of("board-blocked-line", new(Holes), Held(new(2, 2), Direction.Right, 0.6f)),
            Of("board-hint", new("GBYOP\nYORRB\nBPGYO\nORBPG"), Hint),
            Of("board-shuffle", new("RGB\nY=O\nRPR\n#G#"), (studio, bench) =>
                studio.FilmStrip(bench, pictures: 12, framesApart: 4)
            ),
            Of("board-refill", new("??..\n??.?\nR???\n?RRG"), Refill),
            Of("board-merge-jump", new("*???\n????\n????"), MergeJump),
        ];

    /// <summary>An exhibit that begins with a board at rest in a kitchen.</summary>
    public static Exhibit Of(string name, LevelPicture level, Action<Studio, BoardBench> take) => new(name, studio =>
        {
            // The bench is disposed as soon as the action returns, so the action must finish its
            // pictures before then.
            using var bench = new BoardBench(level, options: studio.Options);
            // The backdrop sits in a sorting layer of its own, and Cover fills the screen even
            // where the proportions differ.
            new Canvas(Screen.Size)
                .Containing(new Image(Backdrop) { Fit = ImageFit.Cover }.Stretched())
                .Sorted(SortingLayers.Backdrop)
                .Spawn();
            // The actions count on a settled board: a drag or swipe starts from here, and the
            // hint's wait is timed from here.
            bench.UntilAtRest();
            take(studio, bench);
        });

    /// <summary>
    /// Returns the action for Of to run later. The line is not let go, so the picture shows it in
    /// mid-drag, 0.6 or 1.5 cells from its place.
    /// </summary>
    private static Action<Studio, BoardBench> Held(GridPosition from, Direction direction, float cells) =>
        (studio, bench) =>
        {
            bench.Hold(from, direction, cells);
            studio.ShootAfter(0.3, bench);
        };

    private static void Hint(Studio studio, BoardBench bench)
    {
        // The far end of the second nudge, by when the glow is full.
        bench.StepSeconds(HintSystemProperties.DefaultHintFindMinTime + 0.6);
        studio.Shoot(bench);
    }

    private static void Refill(Studio studio, BoardBench bench)
    {
        // The R in row 1, column 0 moves down beside the two in the bottom row, which makes the
        // match that empties cells.
        bench.Swipe(new(1, 0), Direction.Down);
        // Waiting for this state starts the strip at the refill and leaves out the match before
        // it.
        bench.Until(() => bench.Board.StateMachine.CurrentState is FillingBoard);
        studio.FilmStrip(bench, pictures: 12, framesApart: 2);
    }

    private static void MergeJump(Studio studio, BoardBench bench)
    {
        // This is the * in the top left corner: of three rows counted from the bottom, the top one
        // is row 2.
        var piece = bench[2, 0].Piece!;
        // The effect is started without a move on the board, and not awaited, because the strip
        // below has to step the frames in which it plays.
        bench.StateData.MergeEffect.Merge(piece.Node, piece.SpriteRenderer, bench[1, 2].WorldPosition).Forget();
        studio.FilmStrip(bench, pictures: 12, framesApart: 3);
    }

    /// <summary>
    /// Draws one cell or more for each kind of object, then tells the level what the extra symbols
    /// mean. A symbol added to the drawing needs a meaning here unless LevelPicture already knows
    /// it.
    /// </summary>
    private static LevelPicture EveryType()
    {
        // Without its spaces each of the 11 rows has nine symbols, which line up with the nine
        // columns and 11 rows of Grounds below.
        var level = new LevelPicture(
            """
            RGBYOPT$K
            ^-|*@ AWDE
            HJLMNQU I t
            rgbyop #12
            =34 X56 V ~~
            ++++++ ??~
            C+S+F+ ???
            ++++++ ???
            a+c+d+ ???
            ++++++ ???
            e+f+h+ ???
            """
        )
        {
            Grounds =
            [
                """
                    .........
                    .........
                    .........
                    .........
                    .........
                    .........
                    ......%78
                    ......%%.
                    .........
                    ......,,,
                    ......999
                    """,
            ],
        };

        // Zip pairs by position and stops at the shorter side. The eleven letters therefore follow
        // the order of Powerups, and a twelfth type would be left out silently until it got a
        // letter here and a cell above. With returns the changed level, hence the assignment.
        foreach (var (symbol, type) in "AWDEHJLMNQU".Zip(GridObjectType.Powerups.Except(BasePowerups)))
            level = level.With(symbol, type);
        var cupboards = PieceColor.All.Select(color => color.Cupboard);
        // The six letters follow the order of PieceColor.All in the same way.
        foreach (var (symbol, type) in "acdefh".Zip(cupboards))
            level = level.With(symbol, type);
        foreach (
            var (symbols, type) in new[]
            {
                ("12", Crate),
                ("34", Plate),
                ("56", CuttingBoard),
                ("78", Syrup),
                ("9", Grass),
            }
        )
        {
            // Index counts from 0 and levels from 1, so '3' becomes a Plate of level 1 and '4' one
            // of level 2.
            foreach (var (index, symbol) in symbols.Index())
                level = level.With(symbol, type, level: index + 1);
        }
        return level;
    }
}
