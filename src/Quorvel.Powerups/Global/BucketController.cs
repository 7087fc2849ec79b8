using Quorvel.Powerups.Global.Effects;
using Quorvel.Powerups.Global.Interface;

namespace Quorvel.Powerups.Global;

/// <summary>Hits every piece of the touched type once, while a copy of each hops into a bucket.</summary>
internal sealed class BucketController(
    GlobalPowerUpButton button,
    SelectionOverlay overlay,
    TargetsGhostController ghosts
) : GlobalPowerupController(button, overlay)
{
    /// <summary>How far below the lowest of its pieces the bucket stands, in cells.</summary>
    private const float Drop = 3;

    private BucketPowerUpAnimation _bucket = null!;
    private List<Cell> _cellsToHit = [];

    private protected override string Instruction => "Tap a piece to scoop up all of its kind!";
    private protected override bool FillBoardAfterActivating => true;

    private protected override bool IsPieceValid(GridObject piece) => piece.IsMatchable;

    private protected override void PlayAnimation()
    {
        var type = TouchedCell.Piece!.Type;
        _cellsToHit = GameGrid.GetCellsWithType(type);
        _bucket = new BucketPowerUpAnimation(
            ToolArt.PaintOf(type),
            StartPieceRemoving,
            activateLogically: () => ghosts.IsPaused = false,
            ActivationEndedTrigger.Activate
        );
        _bucket.At(Button.Node.WorldPosition).Spawn().JumpTo(GetBucketTargetPosition());
    }

    private Vector2 GetBucketTargetPosition() =>
        new(_cellsToHit.Average(cell => cell.WorldPosition.X), _cellsToHit.Min(cell => cell.WorldPosition.Y) - Drop);

    private void StartPieceRemoving()
    {
        ghosts.IsPaused = true;
        foreach (var piece in _cellsToHit.Pieces().OfType<GridObject>())
        {
            var copy = piece.SpriteRenderer.Clone($"{piece.Name}BucketClone");
            // The piece waits unseen in the bucket, so that its ghost sets out from there.
            piece.Node.WorldPosition = _bucket.OriginalPieceTargetPosition;
            piece.SpriteRenderer.Alpha = 0;
            _bucket.Catch(copy, takingOff: () => Strike(piece));
        }
    }

    private static void Strike(GridObject piece)
    {
        if (piece.Cell.Piece != piece)
            return;
        if (piece.Level == 0)
            piece.GetCachedComponent<DestructionSpawner>().Stop();
        piece.TryHit();

        // The pool restores a piece that is cleared. One that survives must be back before the board refills.
        if (piece.Cell.Piece != piece)
            return;
        piece.MoveToCellPosition();
        piece.SpriteRenderer.Alpha = 1;
    }
}
