using Quorvel.Powerups.Effects;

namespace Quorvel.Powerups.Behaviours;

/// <summary>Picks a colour, ties a laser to every piece of it, and clears them all at once.</summary>
internal class DiscoBallBehaviour(PowerupBehaviourType type, float swell)
    : ExplodingBehaviour(
        type,
        GridObjectType.DiscoBall,
        new(Seconds: 0.28f, swell, [Sparks.Candy, .. Sparks.Rainbow]) { Spin = 360, Gloom = 0.6f }
    )
{
    private bool _hasFoundNothing;

    public DiscoBallBehaviour()
        : this(PowerupBehaviourType.DiscoBallBehaviour, swell: 1.5f) { }

    protected override async Task Activate()
    {
        var pieces = GetPiecesToHit();
        _hasFoundNothing = pieces is null;
        if (pieces is null)
            Burst();
        else
            await Strike(pieces);
        EventBus.Dispatch(BusEventType.PowerupBehaviourFinished, PowerupType);
    }

    protected override Task UntilRelease() => _hasFoundNothing ? SceneSafeTask.Delay(0) : base.UntilRelease();

    /// <summary>Called as a laser reaches its piece.</summary>
    protected virtual void OnPieceHit(GridObject piece) { }

    protected virtual Task HitCells(IReadOnlyList<GridObject> pieces)
    {
        foreach (var piece in pieces)
        {
            piece.GetCachedComponent<HitReceiver>().IsProtected = false;
            piece.Cell.HitPieceWithNeighbors();
        }
        return Task.CompletedTask;
    }

    /// <summary>No other effect may take a piece from under its laser, nor another ball choose it.</summary>
    private static void ProtectPieces(List<GridObject> pieces) =>
        pieces.ForEach(piece => piece.GetCachedComponent<HitReceiver>().IsProtected = true);

    /// <summary>The colour that it was switched with if any of that is free, else the most common one.</summary>
    private List<GridObject>? GetPiecesToHit()
    {
        var wanted = MatchLogic.IsSwitch ? SwitchedMatchableType : null;
        return GameGrid
            .GetComponentsInLayer<HitReceiver>(GridObjectLayer.Piece)
            .Where(receiver => receiver is { IsProtected: false, GridObject.IsMatchable: true })
            .Select(receiver => receiver.GridObject)
            .GroupBy(piece => piece.Type)
            .OrderByDescending(group => group.Key == wanted)
            .ThenByDescending(group => group.Count())
            .FirstOrDefault()
            ?.ToList();
    }

    private async Task Strike(List<GridObject> pieces)
    {
        pieces.Shuffle();
        var color = pieces[0].Type;
        ProtectPieces(pieces);

        await new DiscoStyler(Node, color).Activate(pieces, OnPieceHit);
        Burst();
        DispatchPieceGroup(color, pieces);
        await Task.WhenAll(HitCells(pieces), HitCell(SourceCell));
    }

    private void Burst()
    {
        Explode(new(Duration: 0.35f, Strength: 0.14f, Vibrato: 30));
        DiscoEffects.Burst.Play(Node.WorldPosition);
    }
}
