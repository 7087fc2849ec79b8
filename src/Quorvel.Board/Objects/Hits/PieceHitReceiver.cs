namespace Quorvel.Board.Objects.Hits;

/// <summary>Takes the hits of an object in the piece layer, which may hit the ground of its cell as it goes.</summary>
public class PieceHitReceiver : HitReceiver
{
    /// <summary>Whether its removal hits the cell's foreground or, when there is none, its background.</summary>
    public bool IsHittingBackground { get; init; }

    public override void Clear()
    {
        if (IsHittingBackground && (GridObject.Cell.Foreground ?? GridObject.Cell.Background) is { } ground)
            ground.TryHit();
        base.Clear();
    }
}
