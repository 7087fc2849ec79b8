namespace Quorvel.Board.Objects;

/// <summary>Lets a piece fall into its cell, and squashes it as it lands.</summary>
public sealed class Dropper : GridObjectComponent
{
    /// <summary>Stacks a new piece above a sub-line, out of sight until it falls in through the top.</summary>
    /// <param name="topCell">The sub-line's last cell.</param>
    /// <param name="dropIndex">How many new pieces wait below this one.</param>
    public void SetOutOfBoard(Cell topCell, int dropIndex)
    {
        Node.WorldPosition = topCell.WorldPosition + Vector2.UnitY * (1 + dropIndex) * Constants.CellSize;
        GridObject.ClipTo(topCell.ColumnSubLine);
    }

    /// <summary>Falls to the cell that holds the piece. It ends on landing, while the squash plays on.</summary>
    public async Task AnimateDrop()
    {
        var targetY = GridObject.Cell.WorldPosition.Y;
        var seconds = Math.Abs(targetY - Node.WorldPosition.Y) / Constants.DropSpeed;
        await Node.MoveYTo(targetY, seconds).Eased(Constants.DroppingEase).AsTask();
        GridObject.ClipTo(null);
        EventBus.Dispatch(BusEventType.PieceRowDropped);
        PieceSquishAnimation();
    }

    private void PieceSquishAnimation() =>
        new Sequence(GridObject.SpriteRenderer.Node)
            .Append(SquashTo(1, Constants.DropSquishInDuration))
            .Append(SquashTo(0, Constants.DropSquishOutDuration));

    private Tween SquashTo(float end, float seconds)
    {
        var sprite = GridObject.SpriteRenderer;
        return Tween.To(sprite.Node, () => sprite.Squash, squash => sprite.Squash = squash, end, seconds);
    }
}
