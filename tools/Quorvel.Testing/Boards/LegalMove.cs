namespace Quorvel.Testing.Boards;

/// <summary>A drag that the board would count as a move, because it makes a match or carries a power-up.</summary>
/// <param name="From">The cell to take hold of.</param>
/// <param name="To">The cell to drag it to.</param>
/// <param name="Shapes">What would match, by the cells where it would happen.</param>
/// <param name="Powerups">The cells on which the power-ups that it carries would land.</param>
public sealed record LegalMove(Cell From, Cell To, IReadOnlyList<MatchShape> Shapes, IReadOnlyList<Cell> Powerups)
{
    /// <summary>Every such drag on a board at rest, found at once and without touching the board.</summary>
    public static List<LegalMove> FindAll(StateData board)
    {
        var simulator = new MovesSimulator(
            board.GameGrid.ExtractPieceTypesGrid(extractMatchables: true, extractPowerups: false)
        );
        var forecast = new MatchForecast(board.Matcher, simulator);
        var isSwitch = MatchLogic.IsSwitch;
        List<LegalMove> moves = [];

        foreach (
            var subLine in board.PortalController.Lines.SelectMany(line => line).Where(subLine => !subLine.IsBlocked)
        )
        {
            var simulated = new SimulationSubLine(subLine);
            int[] powerups = [.. Enumerable.Range(0, subLine.Count).Where(i => subLine[i].Powerup is not null)];
            for (var moveBy = 1; moveBy < subLine.Count; moveBy++)
            {
                // A line of power-ups and obstacles alone is no move to the simulator, but it is one to the player.
                var hasMoved = simulator.MoveLine(simulated, moveBy);
                var shapes = forecast.FindShapes();
                if (hasMoved)
                    simulator.UndoLastMove();

                var landings = powerups.Length == 0 ? [] : Landings(subLine, powerups, moveBy, isSwitch);
                if (shapes.Count > 0 || landings.Length > 0)
                    moves.Add(new LegalMove(subLine[isSwitch ? moveBy - 1 : 0], subLine[moveBy], shapes, landings));
            }
        }
        return moves;
    }

    private static Cell[] Landings(SubLine subLine, int[] indices, int moveBy, bool isSwitch) =>
        isSwitch
            ? [.. indices.Where(i => i == moveBy - 1 || i == moveBy).Select(i => subLine[i == moveBy ? i - 1 : i + 1])]
            : [.. indices.Select(i => subLine[(i + moveBy) % subLine.Count])];
}
