using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tests.Board.Objects;

/// <summary>
/// A board with one obstacle at the left, on which a red match can be played again and again: either beside the
/// obstacle, so that it is hit once, or far from it.
/// </summary>
internal sealed class ObstacleBench : IDisposable
{
    private const int MatchRow = 3;
    private const int TopRow = 4;

    private static readonly GridObjectType[] Bystanders = [Green, Blue, Yellow, Orange, Purple];

    public ObstacleBench(GridObjectType type, bool isSwitch, int level = 0, params (GridObjectType, int)[] targets)
    {
        var template = GridObjectFactory.Create(type);
        var (upper, lower) =
            template.Layer != GridObjectLayer.Piece ? ("??", "??")
            : template.DependentTypes.Contains(Delegator) ? ("++", "!+")
            : ("?!", "??");
        // The bomb is a move that is always there, so that the board is never shuffled.
        var picture = new LevelPicture($"????????? \n ????????? \n {upper}??????? \n {lower}??????? \n ????*????")
        {
            Grounds =
                template.Layer == GridObjectLayer.Piece
                    ? []
                    : ["......... \n .!....... \n ......... \n ......... \n ........."],
            Targets = [(Red, 999), .. targets],
        };
        Board = new BoardBench(picture.With('!', type, level), isSwitch);
        Obstacle = Objects(type).Single();
        Record<GridObject>(BusEventType.GridObjectHit, hit => hit.Type);
        Record<GridObject>(BusEventType.GridObjectDeactivated, gone => gone.Type);
        Record<GridObjectType>(BusEventType.BoardFillerOpened, filler => filler);
        Record<GridObjectType>(BusEventType.BoardFillerClosed, filler => filler);
    }

    public BoardBench Board { get; }
    public GridObject Obstacle { get; }

    private List<(BusEventType Tag, GridObjectType Type)> Events { get; } = [];

    /// <summary>How many matches of three reds have been played.</summary>
    public int Matches { get; private set; }

    public int Heard(BusEventType tag, GridObjectType type) => Events.Count(heard => heard == (tag, type));

    /// <summary>The coloured pieces whose removal was announced, and so counted for a target.</summary>
    public int ColorsRemoved =>
        GridObjectType.BasePieces.Sum(color => Heard(BusEventType.GridObjectDeactivated, color));

    public int Count(GridObjectType type) => Objects(type).Count();

    public void MatchBeside(int times = 1) => Match(firstColumn: 1, times);

    public void MatchFarAway(int times = 1) => Match(firstColumn: 6, times);

    /// <summary>Paints over what a filler has thrown.</summary>
    public void Sweep(GridObjectType type) => Objects(type).ToList().ForEach(thrown => Paint(thrown.Cell, Green));

    public void Dispose() => Board.Dispose();

    private static GridObjectType BystanderAt(int row, int column) =>
        Bystanders[(2 * row + column) % Bystanders.Length];

    private IEnumerable<GridObject> Objects(GridObjectType type) =>
        Board.Grid.CellMatrix.ActiveCells.SelectMany(cell => cell.GridObjects).Where(found => found.Type == type);

    private void Record<T>(BusEventType tag, Func<T, GridObjectType> typeOf) =>
        EventBus.Subscribe<T>(tag, payload => Events.Add((tag, typeOf(payload))));

    private void Paint(Cell cell, GridObjectType type) => Board.Grid.ReplaceCellPieceWithType(cell, type);

    private void Match(int firstColumn, int times)
    {
        for (var i = 0; i < times; i++)
        {
            foreach (var cell in Board.Grid.GetCellsWithBasePieces().ToList())
                Paint(cell, BystanderAt(cell.Row, cell.Column));
            var mover = Board[TopRow, firstColumn + 2];
            foreach (var cell in new[] { Board[MatchRow, firstColumn], Board[MatchRow, firstColumn + 1], mover })
                Paint(cell, Red);
            for (var column = firstColumn; column <= mover.Column; column++)
                Board[TopRow, column].AddAfterMatchPieceTypes([BystanderAt(TopRow + 1, column)]);

            var moves = Board.StandIns.Moves;
            Board.Swipe(mover.GridPosition, Direction.Down);
            Board.UntilAtRest();
            Assert.Equal(moves - 1, Board.StandIns.Moves);
            Matches++;
        }
    }
}
