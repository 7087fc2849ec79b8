/*
 * Turns the level's bus events into reactions of a chef portrait. The constructor builds the
 * portrait and an animator over its clips, but nothing reacts until Init subscribes the handlers.
 * Each handler chooses a state and hands it to React, which triggers the animator unless that
 * state is already playing. The animator holds the current state, and a counter beside it rotates
 * the cheers.
 */
using Quorvel.Level.Interface.Chef;
using Quorvel.Level.Managers;
using Quorvel.Powerups.Global;

namespace Quorvel.Level.Interface;

/// <summary>The chef above the board, who lives through the level with the player.</summary>
public sealed class Mascot : Component
{
    private const float PortraitScale = 0.9f;
    private const int AnxiousMoves = 5;

    private static readonly string[] PositiveAnimations =
    [
        ChefStates.Delighted,
        ChefStates.Satisfied,
        ChefStates.Smiling,
    ];

    private readonly Animator _animator;
    private readonly ParticleSystem _particles;
    private readonly MovesManager _moves;
    private int _cheers;

    public Mascot(MovesManager moves)
    {
        _moves = moves;
        var portrait = new ChefPortrait();
        (_animator, _particles) = (new Animator(new ChefClips(portrait).All), portrait.Stars);
        Node.With(_animator).Containing(portrait.Scaled(PortraitScale));
    }

    /// <summary>One of the <see cref="ChefStates"/>.</summary>
    internal string State => _animator.State;

    public void Init()
    {
        this.Listen<GameStartedArgs>(BusEventType.GameStarted, _ => _particles.Play());
        this.Listen<int>(BusEventType.MoveUsed, EventBusOnMoveUsed);
        this.Listen(BusEventType.LogoCelebrationShown, EventBusOnLogoCelebrationShown);
        this.Listen(BusEventType.OutOfMoves, () => React(ChefStates.Disappointed));
        this.Listen<Powerup>(BusEventType.PowerUpActivated, EventBusOnPowerUpActivated);
        this.Listen<GlobalPowerupController>(BusEventType.GlobalPowerUpActivated, _ => React(ChefStates.Curious));
        this.Listen(BusEventType.TutorialDragCompleted, EventBusOnTutorialDragCompleted);
    }

    /// <summary>A reaction that is playing goes on, or a chain of blasts would hold him at its first frame.</summary>
    internal void React(string reaction)
    {
        if (State != reaction)
            _animator.SetTrigger(reaction);
    }

    private void EventBusOnMoveUsed(int movesLeft)
    {
        // Tested for equality, so he turns anxious on the move that leaves exactly 5 and is not
        // set off again at 4 or 3.
        if (movesLeft == AnxiousMoves && !LevelsManager.IsBonusLevel)
            React(ChefStates.Anxious);
    }

    /// <summary>
    /// A ratio equal to the threshold counts as Surprised; only one below it gives Satisfied.
    /// </summary>
    private void EventBusOnLogoCelebrationShown() =>
        React(
            _moves.MovesLeftRatio < Constants.SurprisedMinMovesLeftRatio ? ChefStates.Satisfied : ChefStates.Surprised
        );

    private void EventBusOnPowerUpActivated(Powerup powerup)
    {
        // A mergeable power-up other than a disco ball matches neither branch and leaves his state
        // alone.
        if (!powerup.IsMergeable)
            React(ChefStates.Delighted);
        else if (powerup.GridObject.Type == GridObjectType.DiscoBall)
            React(ChefStates.Smiling);
    }

    private void EventBusOnTutorialDragCompleted()
    {
        // The counter moves on only when he is idle, so a drag during another reaction uses up no
        // turn. Counts 0, 1 and 2 give Delighted, Satisfied and Smiling, and 3 % 3 starts again at
        // Delighted.
        if (State == ChefStates.Idle)
            React(PositiveAnimations[_cheers++ % PositiveAnimations.Length]);
    }
}
