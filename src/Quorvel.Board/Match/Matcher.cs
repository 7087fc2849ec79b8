using System.Collections.Immutable;

namespace Quorvel.Board.Match;

/// <summary>Finds the matches on a board, and says when one move has cascaded for long enough.</summary>
public sealed class Matcher
{
    private readonly GameGrid _gameGrid;
    private readonly MatchesLimitData _limits;
    private int _matchesOnFillLimit;
    private int _chainedMatches;

    public Matcher(GameGrid gameGrid, MatchesLimitData limits)
    {
        (_gameGrid, _limits) = (gameGrid, limits);
        DrawLimit();
    }

    /// <summary>Whether refills should avoid new matches, until a search of the board finds none.</summary>
    public bool ShouldPreventMatches => _matchesOnFillLimit < _chainedMatches;

    /// <summary>The matches that stand on the board. Each call lengthens or ends the chain of the current move.</summary>
    public IReadOnlyList<MatchShape> FindMatchesOnGrid()
    {
        var shapes = GetMatchShapes(_gameGrid.ExtractPieceTypesGrid(extractMatchables: true, extractPowerups: false));
        UpdateChainedMatches(isAddMatch: shapes.Count > 0);
        return shapes;
    }

    /// <summary>
    /// The matches in any arrangement of types, best shape first, then from the bottom left. No cell is in two of them.
    /// </summary>
    public IReadOnlyList<MatchShape> GetMatchShapes(GridObjectType?[,] typesMatrix)
    {
        var origins = BuildMatches(typesMatrix);
        if (origins is null)
            return [];

        List<MatchShape> found = [];
        HashSet<GridPosition> taken = [];
        foreach (var shape in MatchLogic.Constants.ShapesPriority)
        {
            foreach (var origin in origins)
            {
                if ((origin.ShapeId & shape.Id) != shape.Id)
                    continue;
                GridPosition[] places =
                [
                    .. shape.AttachedPositions.Select(offset => origin.Position + offset),
                    origin.Position,
                ];
                if (taken.Overlaps(places))
                    continue;
                taken.UnionWith(places);
                found.Add(
                    new MatchShape(
                        [.. places.Select(place => _gameGrid.CellMatrix[place]!)],
                        origin.Type,
                        shape.CreatedPiece
                    )
                );
            }
        }
        return found;
    }

    /// <summary>
    /// The places at which some shape fits, or null. The hint search asks about hundreds of arrangements, and those
    /// without a match cost it no allocation.
    /// </summary>
    private static List<MatchOrigin>? BuildMatches(GridObjectType?[,] types)
    {
        List<MatchOrigin>? origins = null;
        var shapes = MatchLogic.Constants.ShapesPriority;
        for (var row = 0; row < types.GetLength(0); row++)
        {
            for (var column = 0; column < types.GetLength(1); column++)
            {
                if (types[row, column] is not { } type)
                    continue;
                var mask = EqualNeighbors(types, row, column, type);
                if (FitsAny(shapes, mask))
                    (origins ??= []).Add(new MatchOrigin(new GridPosition(row, column), mask, type));
            }
        }
        return origins;
    }

    private static int EqualNeighbors(GridObjectType?[,] types, int row, int column, GridObjectType type)
    {
        // There is one instance of each type, and comparing those is far cheaper than comparing their names.
        var mask = 0;
        foreach (var offset in MatchConstants.MatchPositions)
        {
            var (r, c) = (row + offset.Row, column + offset.Column);
            mask = mask << 1 | (!types.IsOutOfBounds(r, c) && ReferenceEquals(types[r, c], type) ? 1 : 0);
        }
        return mask;
    }

    private static bool FitsAny(ImmutableArray<Shape> shapes, int mask)
    {
        foreach (var shape in shapes)
            if ((mask & shape.Id) == shape.Id)
                return true;
        return false;
    }

    private void UpdateChainedMatches(bool isAddMatch)
    {
        if (isAddMatch)
        {
            _chainedMatches++;
            if (ShouldPreventMatches)
                Log.Debug(
                    $"Fill-matches limit of [{_matchesOnFillLimit}] passed. Starting matches prevention on fill."
                );
        }
        else if (_chainedMatches > 0)
        {
            DrawLimit();
            Log.Debug($"Fill-matches limit reset to a max of [{_matchesOnFillLimit}] matches");
            _chainedMatches = 0;
        }
    }

    private void DrawLimit() =>
        _matchesOnFillLimit = Rng.Game.Range(_limits.MatchesOnFillLimitMin, _limits.MatchesOnFillLimitMax);

    private readonly record struct MatchOrigin(GridPosition Position, int ShapeId, GridObjectType Type);
}
