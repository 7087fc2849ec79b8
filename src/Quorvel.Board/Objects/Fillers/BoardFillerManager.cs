namespace Quorvel.Board.Objects.Fillers;

/// <summary>Decides when and where the fillers and spreaders of a level act.</summary>
public sealed class BoardFillerManager
{
    private readonly List<MoveBoardFiller> _moveBoardFillers = [];
    private readonly OrderedDictionary<GridObjectType, TargetFillingState> _typeToTargetFillingState = [];
    private readonly OrderedDictionary<GridObjectType, SpreaderState> _typeToSpreaderState = [];
    private GameGrid _gameGrid = null!;

    /// <summary>Collects the board's fillers and spreaders. The level's targets must be known by now.</summary>
    public void Init(GameGrid gameGrid)
    {
        _gameGrid = gameGrid;
        _moveBoardFillers.Clear();
        _typeToTargetFillingState.Clear();
        _typeToSpreaderState.Clear();

        // Pieces first, so that what spreads among them does so before what spreads over them.
        var cells = gameGrid.CellMatrix.ActiveCells;
        foreach (var gridObject in cells.Select(cell => cell.Piece).Concat(cells.Select(cell => cell.Foreground)))
            if (gridObject is not null)
                Register(gridObject);
    }

    /// <summary>Tells the fillers and spreaders that the player has used a move.</summary>
    public void CountMove()
    {
        foreach (var filler in _moveBoardFillers)
            filler.CountMove();
        foreach (var state in _typeToSpreaderState.Values)
            state.CountMove();
    }

    /// <summary>Fills from the target fillers that were hit, and tells whether that changed the board.</summary>
    public async Task<bool> FillByTarget()
    {
        if (_typeToTargetFillingState.Count == 0)
            return false;

        var potentialCells = GetPotentialCells();
        var hasFilled = false;
        foreach (var state in _typeToTargetFillingState.Values)
            hasFilled |= await state.Fill(potentialCells);
        return hasFilled;
    }

    /// <summary>Spreads whatever is due, then fills from the move fillers that are ready.</summary>
    public Task FillByMove()
    {
        foreach (var state in _typeToSpreaderState.Values)
            state.SpreadIfDue(_gameGrid.CellMatrix);
        if (_moveBoardFillers.Count == 0)
            return Task.CompletedTask;

        var potentialCells = GetPotentialCells();
        List<Task> fills = [];
        foreach (var filler in _moveBoardFillers)
            if (CanActivateBoardFiller(filler, potentialCells))
                fills.Add(filler.Fill(potentialCells.ExtractRange(0, filler.CountPerFill)));
        return Task.WhenAll(fills);
    }

    private static bool CanActivateBoardFiller(BoardFiller filler, List<Cell> potentialCells) =>
        filler.IsWaitingToFill && potentialCells.Count >= filler.CountPerFill;

    private void Register(GridObject gridObject)
    {
        if (gridObject.Node.Get<MoveBoardFiller>() is { } moveFiller)
        {
            _moveBoardFillers.Add(moveFiller);
        }
        else if (gridObject.Node.Get<TargetBoardFiller>() is { FillType: var fillType } targetFiller)
        {
            _typeToTargetFillingState.TryAdd(fillType, new(TargetCounts.Remaining(fillType)));
            _typeToTargetFillingState[fillType].TargetBoardFillers.Add(targetFiller);
        }
        else if (gridObject.TryGetCachedComponent<BoardSpreader>(out var spreader))
        {
            _typeToSpreaderState.TryAdd(gridObject.Type, new(gridObject.Type, spreader.SpreadMoves));
            _typeToSpreaderState[gridObject.Type].Add(spreader);
        }
    }

    private List<Cell> GetPotentialCells()
    {
        var cells = _gameGrid.GetCellsWithBasePieces();
        cells.Shuffle();
        return cells;
    }
}
