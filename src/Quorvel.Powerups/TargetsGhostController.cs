using Quorvel.Shell.Widgets;

namespace Quorvel.Powerups;

/// <summary>Flies a copy of each cleared object to the place where its target is counted.</summary>
public sealed class TargetsGhostController : Component
{
    private const int GhostOrder = 2;

    private static readonly SpriteToUIAnimationParameters Flight = new(
        PieceSpeed: 0.62f,
        PieceSpeedEase: Ease.InSine,
        PieceScale: 1.15f,
        PieceScaleEase: Ease.OutBack,
        PieceJumpPower: -2.2f,
        PieceDelaySeconds: 0.05f
    );

    private readonly Stagger _stagger = new();

    /// <summary>While set, ghosts that are asked for do not yet appear.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Completes when the ghost has arrived.</summary>
    public async Task AnimateTargetToUIAsync(Targeter targeter, Node target)
    {
        // Read before any wait: the object goes back to its pool, and may be somewhere else by then.
        var (type, position) = (targeter.GridObject.Type, targeter.Node.WorldPosition);
        if (targeter.AnimateToTargetsPanelDelay > 0)
            await SceneSafeTask.Delay(targeter.AnimateToTargetsPanelDelay);
        if (IsPaused)
            await SceneSafeTask.While(() => IsPaused);

        var sprite = GridObjectFactory.TypeToSprite[type];
        var size = sprite.Size * (Constants.CellSize / Math.Max(sprite.Size.X, sprite.Size.Y));
        var ghost = Node.AddChild(
            new SpriteRenderer(sprite) { Size = size }
                .Named($"{type}-Ghost")
                .Sorted(SortingLayers.UI, GhostOrder)
        ).Node;
        ghost.WorldPosition = position;

        await SceneSafeTask.Delay(_stagger.NextDelay(Flight.PieceDelaySeconds));
        await new Sequence(ghost)
            .Append(
                ghost
                    .JumpTo(target.WorldPosition, Flight.PieceJumpPower, Flight.PieceSpeed)
                    .Eased(Flight.PieceSpeedEase)
            )
            .Join(ghost.ScaleTo(Flight.PieceScale, Flight.PieceSpeed).Eased(Flight.PieceScaleEase))
            .ToSceneSafeTask();
        ghost.Destroy();
        target.Get<HitEffect>()?.Hit();
        EventBus.Dispatch(BusEventType.GhostReachedTarget);
    }
}
