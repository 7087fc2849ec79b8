namespace Quorvel.Board.States;

/// <summary>Between cells and the power-ups that stand in them.</summary>
public static class CellPowerups
{
    extension(Cell cell)
    {
        public Powerup? Powerup => cell.Piece?.TryGetCachedComponent(out Powerup? powerup) == true ? powerup : null;

        /// <summary>Puts a new power-up into this empty cell and announces it.</summary>
        public Powerup CreatePowerup(GridObjectType type)
        {
            var piece = GridObjectPool.Get(type);
            cell.PutGridObject(piece, GridObjectLayer.Piece);
            var powerup = piece.GetCachedComponent<Powerup>();
            powerup.DispatchSpawnEvent();
            return powerup;
        }
    }

    extension(IEnumerable<Cell> cells)
    {
        public IEnumerable<Powerup> Powerups => cells.Pieces().FindCachedComponents<Powerup>();
    }
}
