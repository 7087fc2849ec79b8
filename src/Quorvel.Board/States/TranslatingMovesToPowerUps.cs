namespace Quorvel.Board.States;

/// <summary>Turns the moves left in a won level into power-ups, and into coins once the board has no more room.</summary>
public sealed class TranslatingMovesToPowerUps(StateData data) : State
{
    public override async Task<StateTransition?> UpdateAsync()
    {
        foreach (var cell in data.GameGrid.CellMatrix.ActiveCells)
            cell.ResetSpawnablePieceTypes();

        if (data.Seams.Moves.Moves > 0)
        {
            List<GridObjectType> types =
            [
                .. Enumerable.Range(0, data.Seams.Moves.Moves).Select(_ => GridObjectType.WinningPowerUps.Random()!),
            ];
            await data.Seams.PowerupPlacer.Place(
                types,
                PlacementType.WinningCelebration,
                data.Seams.Moves.DecrementMoves
            );
            await data.Seams.Celebration.TranslateMovesToCoinsAsync();
        }
        return new(new ActivatingAllPowerUps(data));
    }
}
