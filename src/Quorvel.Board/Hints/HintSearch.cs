/*
 * Tries sequences of moves on a copy of the board's types and gathers a hint for each shape they
 * would match. FindHints runs the passes in order; in each, TryMoves makes a move on the shared
 * simulator, calls itself until the sequence is long enough, lets FindMatches read the result and
 * takes the move back. In switch mode, pairs of neighbouring power-ups are looked for first. An
 * instance serves one search, because its hint list is never cleared and is itself the result.
 */
namespace Quorvel.Board.Hints;

/// <summary>One pass of the hint search.</summary>
/// <param name="NumberOfMoves">The length of the sequences of moves to try.</param>
/// <param name="IsFindingBestHint">Whether to try them all, or stop at the first that matches.</param>
public readonly record struct HintFindingConfig(int NumberOfMoves, bool IsFindingBestHint);

/// <summary>Looks for the hints of one arrangement of the board, one line a frame.</summary>
internal sealed class HintSearch
{
    private readonly List<Hint> _hints = [];
    private readonly MovesSimulator _simulator;
    private readonly MatchForecast _forecast;
    private readonly IReadOnlyList<SimulationSubLine[]> _lines;

    public HintSearch(Matcher matcher, GridObjectType?[,] types, IReadOnlyList<SimulationSubLine[]> lines)
    {
        // Cloned because the simulator moves pieces within the array it is given, while HintSystem
        // keeps that array to compare with the next arrangement.
        _simulator = new MovesSimulator((GridObjectType?[,])types.Clone());
        _forecast = new MatchForecast(matcher, _simulator);
        _lines = lines;
    }

    /// <summary>The hints of the first pass that finds any.</summary>
    public async Task<List<Hint>> FindHints(IEnumerable<HintFindingConfig> passes, CancellationToken token)
    {
        var searchStart = Time.Elapsed;
        foreach (var (numberOfMoves, isFindingBestHint) in passes)
        {
            var passStart = Time.Elapsed;
            Log.Trace($"Searching for [{numberOfMoves}] moves hint");
            // A merge ends the search before any move is tried, whatever the pass asks for.
            if (MatchLogic.IsSwitch && FindPowerupMergeHints())
                return _hints;

            await TryMoves(numberOfMoves, isFindingBestHint, token);
            if (_hints.Count > 0)
            {
                Log.Trace($"[{numberOfMoves}] moves hint found in [{Time.Elapsed - passStart:0.00}] seconds");
                return _hints;
            }
        }
        Log.Trace($"No hint found after [{Time.Elapsed - searchStart:0.00}] seconds");
        // Still empty here, since a pass that adds a hint returns at once. HintSystem takes an
        // empty list for no move left, and null for a search that has not ended.
        return _hints;
    }

    /// <summary>
    /// Recurses once for each further move: with 2, a first move is followed by second ones from
    /// the arrangement it leaves, and matches are looked for only after the last. Each move made is
    /// paired with one undo, so the simulator is back where it was when the method returns.
    /// </summary>
    private async Task TryMoves(int numberOfMoves, bool isFindingBestHint, CancellationToken token)
    {
        foreach (var line in _lines)
        {
            // A sub-line of 4 cells offers moves 1 to 3: its three distinct rotations when
            // swiping, or its three neighbouring pairs when switching. A single cell offers none.
            foreach (var subLine in line)
                for (var moveBy = 1; moveBy < subLine.Count; moveBy++)
                {
                    // A refused move is not on the stack, so an undo here would take back an
                    // earlier one.
                    if (!_simulator.MoveLine(subLine, moveBy))
                        continue;
                    if (numberOfMoves > 1)
                        await TryMoves(numberOfMoves - 1, isFindingBestHint, token);
                    else
                        FindMatches();
                    _simulator.UndoLastMove();
                    // Checked after the undo and at each depth, so that an early stop unwinds the
                    // whole sequence.
                    if (_hints.Count > 0 && !isFindingBestHint)
                        return;
                }
            await SceneSafeTask.Yield(token);
        }
    }

    private void FindMatches()
    {
        var (subLine, moveBy) = _simulator.FirstSimulationMove;
        foreach (var shape in _forecast.FindShapes())
        {
            // Maps where each piece stands at rest to where the sequence brings it, so it has to
            // be filled before the undo. The order matters too: in switch mode, HintVisualizer
            // nudges the first piece whose two positions differ.
            OrderedDictionary<GridPosition, GridPosition> pieces = [];
            foreach (var cell in shape.CellsInShape)
                pieces.Add(_simulator.GetInitialPosition(cell.GridPosition), cell.GridPosition);
            var args = new HintArgs(
                pieces,
                subLine.LinePositions,
                moveBy,
                subLine.IsRow,
                _simulator.MovesStackCount,
                shape.MatchGridObjectType,
                shape.CreatedPowerUpType
            );
            _hints.Add(new Hint(args));
        }
    }

    private bool FindPowerupMergeHints()
    {
        var types = _simulator.TypesMatrix;
        for (var row = 0; row < types.GetLength(0); row++)
        {
            for (var column = 0; column < types.GetLength(1); column++)
            {
                var position = new GridPosition(row, column);
                if (BasePowerupAt(position) is not { } powerup)
                    continue;
                // Only two of the four directions are asked, so a pair is found from one of its
                // ends and not twice.
                AddPowerupMergeHint(position, powerup, isRow: false);
                AddPowerupMergeHint(position, powerup, isRow: true);
            }
        }
        return _hints.Count > 0;
    }

    private void AddPowerupMergeHint(GridPosition first, GridObjectType powerup, bool isRow)
    {
        var second = first + (isRow ? GridPosition.East : GridPosition.North);
        if (BasePowerupAt(second) is not { } partner || !CanSwitch(first, second))
            return;
        // The null match type marks a merge, which HintSystem shows whatever power-ups the level
        // allows. The amount 1 is the index of the second cell in the pair, as in a simulated
        // switch.
        var args = new HintArgs(
            new() { [first] = second, [second] = first },
            [first, second],
            FirstMoveAmount: 1,
            isRow,
            NumberOfMoves: 1,
            MatchGridObjectType: null,
            MatchLogic.Constants.PowerUpMerges[(powerup, partner)]
        );
        _hints.Add(new Hint(args));
    }

    /// <summary>A blocked sub-line refuses swaps, even of two power-ups.</summary>
    private bool CanSwitch(GridPosition first, GridPosition second) =>
        _lines
            .SelectMany(line => line)
            .Any(subLine => subLine.LinePositions.Contains(first) && subLine.LinePositions.Contains(second));

    /// <summary>
    /// The bounds check comes first, because AddPowerupMergeHint also asks for neighbours beyond
    /// the edge of the board.
    /// </summary>
    private GridObjectType? BasePowerupAt(GridPosition position)
    {
        var types = _simulator.TypesMatrix;
        return
            !types.IsOutOfBounds(position.Row, position.Column)
            && types[position.Row, position.Column] is { } type
            && GridObjectType.BasePowerUpSet.Contains(type)
            ? type
            : null;
    }
}
