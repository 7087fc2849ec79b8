/*
 * Hits the source cell and its neighbours while a copter flies to a target picked by
 * PropellerTargets. FlyToTarget checks the target each frame, turns to another if it can no longer
 * be hit, then lands, hits and crashes the copter. Subclasses can change the aim, the flight or
 * what the Flyer carries.
 */
using Quorvel.Powerups.Effects;

namespace Quorvel.Powerups.Behaviours;

/// <summary>Hits the cells around it, and flies to hit one more thing that matters.</summary>
internal class PropellerBehaviour : PowerupBehaviour
{
    /// <summary>Over every blast.</summary>
    private const int FlyingOrder = 10;

    private static readonly MergeEffect Flight = new() { MaxScale = 1.55f, Landing = BlastEffects.CopterLanding };
    private static readonly ShakeAnimationParams Bump = new(Duration: 0.15f, Strength: 0.05f, Vibrato: 34);

    public PropellerBehaviour()
        : this(PowerupBehaviourType.PropellerBehaviour) { }

    protected PropellerBehaviour(PowerupBehaviourType type)
        : base(type)
    {
        SpriteRenderer = Copter.Body;
        this.Containing(Flyer.Containing(Copter)).Sorted(SortingLayers.WorldSpaceTop, FlyingOrder);
    }

    /// <summary>What flies: the copter, and whatever it carries.</summary>
    protected Node Flyer { get; } = new(nameof(Flyer));

    protected Copter Copter { get; } = new();

    /// <summary>What it flies to, or landed on; null when nothing was left to hit.</summary>
    protected GridObject? Target { get; private set; }

    public override void OnRelease()
    {
        base.OnRelease();
        // The flight moves and scales this node, which must be back in place before the next use.
        Flyer.Reset();
    }

    protected override Task Activate()
    {
        Copter.Fly();
        BlastEffects.TakeOff.Play(Node.WorldPosition);
        // The elements are evaluated in order, so the hits nearby have begun before a target is
        // chosen.
        return Task.WhenAll([.. SourceCell.NeighborCells.Select(HitCell), HitCell(SourceCell), FlyToTarget()]);
    }

    protected virtual Vector2 GetTargetPosition(GridObject target) => target.GetVisualPosition();

    protected virtual async Task FlyToTarget()
    {
        if ((Target = GetTarget()) is not null)
        {
            var flight = new FlyingAnimator(GetTargetPosition, Flyer, Copter.Body, Flight);
            flight.TakeOff(Target);
            while (Target is not null && flight.IsFlying)
            {
                await SceneSafeTask.Yield();
                // With no new target left, Target becomes null and the loop ends; the copter still
                // lands at its last aim, but hits nothing there.
                if (!flight.IsTargetHittable && (Target = GetTarget()) is not null)
                    flight.TurnTo(Target);
            }
            await flight.Land();
            GlobalComponents.CameraShakeAnimation.Play(Bump);
            Target?.Cell.TryHitByPriority();
        }
        Copter.Crash();
        EventBus.Dispatch(BusEventType.PowerupBehaviourFinished, PowerupType);
    }

    private GridObject? GetTarget() => PropellerTargets.GetTarget(GameGrid, BoardSeams.Current!);
}
