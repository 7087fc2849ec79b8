/*
 * Hits the starting cell, then sends two MissilePart halves in opposite directions, each hitting
 * the cells beyond the start as it passes them. Activate ends when the hits of both halves have
 * ended. RelativePosition has to be set before activation, as NineWayMissileBehaviour does for
 * missiles that start beside the source cell.
 */
using Quorvel.Powerups.Effects;

namespace Quorvel.Powerups.Behaviours;

/// <summary>Splits into two halves that clear its row or its column.</summary>
internal sealed class MissileBehaviour : ExplodingBehaviour
{
    private readonly MissilePart[] _missileParts;

    public MissileBehaviour(bool isHorizontal)
        : base(
            TypeOf(isHorizontal),
            isHorizontal ? GridObjectType.HorizontalMissile : GridObjectType.VerticalMissile,
            new(Seconds: 0.12f, Swell: 1.3f, Sparks.Gold)
        )
    {
        var forward = isHorizontal ? Direction.Right : Direction.Up;
        _missileParts = [new(forward), new(forward.Opposite())];
        this.Containing(_missileParts);
    }

    /// <summary>From the source cell to where the missile starts, which may be a hole or off the board.</summary>
    public GridPosition RelativePosition { get; set; }

    public static PowerupBehaviourType TypeOf(bool isHorizontal) =>
        isHorizontal ? PowerupBehaviourType.HorizontalMissileBehaviour : PowerupBehaviourType.VerticalMissileBehaviour;

    public override void OnRelease()
    {
        base.OnRelease();
        // The instance is reused, and an offset left over would shift the next missile's line.
        RelativePosition = GridPosition.Zero;
    }

    protected override async Task Activate()
    {
        var start = SourceCell.GridPosition + RelativePosition;
        // The halves skip the start itself, so it is hit here. If no cell is found there, they
        // still fly.
        if (GameGrid.CellMatrix.Find(start) is { } cell)
            await HitCell(cell);

        Explode(new(Duration: 0.18f, Strength: 0.07f, Vibrato: 34));
        Limelight.Choose(BlastEffects.MissileLaunch, BlastEffects.MissileLaunchInACrowd).Play(Node.WorldPosition);
        await Task.WhenAll(_missileParts.Select(part => part.Move(start, GameGrid, HitCell)));
    }
}
