/*
 * Puts power-ups on randomly chosen cells that hold base pieces, with one of two entrances. Init
 * must run first, since it supplies the grid and the token that the waits in Place and its helpers
 * observe. Place starts the entrances one after another without waiting for each to land, then
 * awaits them together and returns the power-ups. Both entrances finish in Land, which swaps the
 * piece into its cell. Comets also leave glows in a shared list, which Place puts out when it
 * ends.
 */
using Quorvel.Powerups.Effects;

namespace Quorvel.Powerups;

/// <summary>Brings the power-ups that no match made: boosters slam down, and a won level's moves fly in as comets.</summary>
public sealed class PowerupPlacer : Component, IPowerupPlacer
{
    private const float DelayBeforeBoosters = 0.3f;
    /// <summary>
    /// Shorter than BoosterPlaceDuration, so flights overlap: the second booster starts at 0.28 s,
    /// while the first lands at 0.5 s.
    /// </summary>
    private const float DelayBetweenBoosters = 0.28f;
    private const float DelayBeforeWinPowerups = 0.2f;
    private const float DelayBetweenPowerUps = 0.09f;
    private const float DelayAfterAnimation = 0.25f;
    private const float BoosterPlaceDuration = 0.5f;
    private const float BoosterPlaceInitScale = 2.6f;
    private const float BoosterFadeInSeconds = 0.14f;
    private const float PowerUpsSpeed = 16;
    private const float TrailBendDegrees = 24;
    private const int BehindThePiece = -2;

    private static readonly ShakeAnimationParams BoosterThud = new(Duration: 0.16f, Strength: 0.06f, Vibrato: 30);

    private readonly List<ParticleSystem> _powerUpsGlows = [];
    private CancellationTokenSource? _cancellation;
    private CancellationToken _token;
    private GameGrid _gameGrid = null!;

    /// <summary>Where the celebration's comets come from: the moves counter. Without one, from above the board.</summary>
    public Node? TrailStartingPivot { get; set; }

    public void Init(GameGrid gameGrid)
    {
        _gameGrid = gameGrid;
        // Linked to the scene's own cancellation, so leaving the scene ends a placement just as
        // Cancel does.
        _cancellation = SceneSafeTask.GetLinkedSource();
        _token = _cancellation.Token;
    }

    /// <summary>Ends the running placement, and every later one of this level, as cancelled.</summary>
    public void Cancel() => _cancellation?.Cancel();

    /// <summary>
    /// Types are paired with the drawn cells by index, and the result keeps that order whichever
    /// piece lands first. The callback runs once per started entrance, before the piece has landed.
    /// </summary>
    public async Task<List<Powerup>> Place(
        IReadOnlyList<GridObjectType> types,
        PlacementType placementType,
        Action? callback = null
    )
    {
        var areBoosters = placementType == PlacementType.Boosters;
        await SceneSafeTask.Delay(areBoosters ? DelayBeforeBoosters : DelayBeforeWinPowerups, _token);

        var cells = _gameGrid.GetCellsWithBasePieces().ExtractRandomFromList(types.Count);
        List<Task<Powerup>> placements = [];
        try
        {
            foreach (var (index, cell) in cells.Index())
            {
                placements.Add(
                    areBoosters ? PlaceBooster(cell, types[index], index) : PlaceWinningCelebration(cell, types[index])
                );
                callback?.Invoke();
                await SceneSafeTask.Delay(areBoosters ? DelayBetweenBoosters : DelayBetweenPowerUps, _token);
            }
            // Before the last delay, or the glow of a late comet would never be put out.
            var placed = await Task.WhenAll(placements);
            await SceneSafeTask.Delay(DelayAfterAnimation, _token);
            return [.. placed];
        }
        finally
        {
            // Runs on cancellation and failure too, so glows of comets that had already landed do
            // not burn on.
            _powerUpsGlows.ForEach(glow => glow.Stop());
            _powerUpsGlows.Clear();
        }
    }

    protected override void OnDestroyed()
    {
        Cancel();
        _cancellation?.Dispose();
        // With the field empty, a Cancel after destruction does nothing instead of reaching a
        // disposed source.
        _cancellation = null;
    }

    private async Task<Powerup> PlaceBooster(Cell cell, GridObjectType type, int index)
    {
        var piece = GridObjectPool.Get(type);
        var node = piece.Node;
        // Read before the piece is lifted above the board, and given back on landing so that it
        // sorts like its neighbours again.
        var (layer, order) = (node.SortingLayer, node.SortingOrder);
        // The index serves as sorting order, so a later booster is drawn over an earlier one that
        // is still falling.
        node.Sorted(SortingLayers.WorldSpaceTop, index).Scaled(BoosterPlaceInitScale).Faded(0).WorldPosition =
            cell.WorldPosition;
        EventBus.Dispatch(BusEventType.BoosterLaunchedAudioEvent);
        PlacerEffects.BoosterArrival.Play(cell.WorldPosition, order: BehindThePiece);

        await new Sequence(node)
            .Append(node.ScaleTo(1, BoosterPlaceDuration).Eased(Ease.InBack))
            .Join(node.FadeTo(1, BoosterFadeInSeconds))
            .ToSceneSafeTask(_token);

        PlacerEffects.BoosterLanding.Play(cell.WorldPosition);
        GlobalComponents.CameraShakeAnimation.Play(BoosterThud);
        var powerup = Land(piece.Sorted(layer, order), cell);
        powerup.DispatchSpawnEvent();
        return powerup;
    }

    private async Task<Powerup> PlaceWinningCelebration(Cell cell, GridObjectType type)
    {
        // Without a pivot, a board of 9 rows gives a start at height 9 / 2 + 1 = 5.5, at x = 0.
        var start = TrailStartingPivot?.WorldRect.Center ?? new Vector2(0, _gameGrid.CellMatrix.Rows / 2f + 1);
        var way = cell.WorldPosition - start;
        // Half the way, turned by 24 degrees, gives the waypoint that curves the path. The sign
        // follows the horizontal direction, so comets to the left and right bend as mirror images.
        // A way of length 8 takes 8 / 16 = 0.5 s.
        var bend = way.Rotated(way.X < 0 ? -TrailBendDegrees : TrailBendDegrees) / 2;
        var comet = Node.AddChild(new Comet());
        comet.Node.WorldPosition = start;
        EventBus.Dispatch(BusEventType.WinningTrailLaunched);
        try
        {
            await comet
                .Node.FollowPath([start + bend, cell.WorldPosition], way.Length() / PowerUpsSpeed)
                .Eased(Ease.InSine)
                .ToSceneSafeTask(_token);
        }
        finally
        {
            // Also reached when the flight is cancelled, so no comet is left hanging in the air.
            comet.BurnOut();
        }

        PlacerEffects.CometLanding.Play(cell.WorldPosition);
        _powerUpsGlows.Add(
            ParticleSystem
                .PlayAt(cell.WorldPosition, SortingLayers.GridPiece, PlacerEffects.Glow)
                .Sorted(SortingLayers.GridPiece, BehindThePiece)
        );
        // Unlike a booster, the piece is taken from the pool after the flight, so a cancelled
        // comet has no piece to return.
        return Land(GridObjectPool.Get(type), cell);
    }

    private static Powerup Land(GridObject piece, Cell cell)
    {
        cell.ReplacePiece(piece);
        piece.Bounce();
        return piece.GetCachedComponent<Powerup>();
    }
}
