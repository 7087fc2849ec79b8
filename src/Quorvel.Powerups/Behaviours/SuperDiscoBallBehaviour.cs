using Quorvel.Powerups.Effects;

namespace Quorvel.Powerups.Behaviours;

/// <summary>A disco ball that was merged with a missile or a bomb.</summary>
/// <param name="gridObjectTypesToSpawn">What its lasers turn pieces into.</param>
internal sealed class SuperDiscoBall(params GridObjectType[] gridObjectTypesToSpawn) : Powerup
{
    protected override void ReplaceWithBehaviour()
    {
        ToggleGridObject(false);
        var behaviour = (SuperDiscoBallBehaviour)GetBehaviourFromPool(PowerupBehaviourType.SuperDiscoBallBehaviour);
        behaviour.Init(gridObjectTypesToSpawn, PowerupArt.Pieces[GridObject.Type]);
    }
}

/// <summary>Turns every piece of a colour into a power-up, and then sets them all off.</summary>
internal sealed class SuperDiscoBallBehaviour()
    : DiscoBallBehaviour(PowerupBehaviourType.SuperDiscoBallBehaviour, swell: 1.9f)
{
    private readonly List<Powerup> _createdPowerUps = [];
    private IReadOnlyList<GridObjectType> _gridObjectTypesToSpawn = [];

    public void Init(IReadOnlyList<GridObjectType> gridObjectTypesToSpawn, Picture picture) =>
        (_gridObjectTypesToSpawn, SpriteRenderer!.Picture) = (gridObjectTypesToSpawn, picture);

    public override void OnRelease()
    {
        base.OnRelease();
        _createdPowerUps.Clear();
    }

    protected override void OnPieceHit(GridObject piece)
    {
        var cell = piece.Cell;
        if (cell.Piece != piece)
        {
            Log.Error("Disco piece not found, the piece should be protected until disco destroys it.");
            return;
        }

        var receiver = piece.GetCachedComponent<HitReceiver>();
        receiver.IsProtected = false;
        receiver.Hit();
        // A piece with a level to spare survives, and keeps its cell.
        if (cell.Piece is not null)
            return;

        var powerup = cell.CreatePowerup(_gridObjectTypesToSpawn.Random()!);
        powerup.GridObject.Bounce();
        _createdPowerUps.Add(powerup);
    }

    protected override Task HitCells(IReadOnlyList<GridObject> pieces) =>
        Task.WhenAll(_createdPowerUps.Select(powerup => powerup.Run(GameGrid)));

    /// <summary>Its pieces are replaced, and do not go as a group.</summary>
    protected override void DispatchPieceGroup(GridObjectType type, IReadOnlyList<GridObject> pieces) { }
}
