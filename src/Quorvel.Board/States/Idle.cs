/*
 * Polls the game loop on each update and picks the next state from it, staying put while the
 * answer is null. During play, waiting boosters come first, then a shuffle when no match is left,
 * and only then the player's touch. The hint flag and the token source belong to one visit, since
 * the other states come back with a new Idle. OnExit and OnMachineStop both end a hint display
 * that is still running.
 */
namespace Quorvel.Board.States;

/// <summary>The board at rest. Every move, shuffle, booster, global power-up and celebration starts from here.</summary>
public sealed class Idle(StateData data) : State
{
    private bool _wereHintsCalculated;
    private CancellationTokenSource? _hintDisplay;

    public override StateTransition? Update()
    {
        // Called ahead of the global power-up check, so the loop is updated even in a frame that
        // leaves this state.
        var loopState = data.Seams.GameLoop.UpdateGameLoopState();
        if (data.Seams.GlobalPowerups.IsActive && !data.Seams.Targets.AreAllTargetsCompleted)
            return new(new ActivatingGlobal(data));

        return loopState switch
        {
            GameLoopState.Playing => Play(),
            GameLoopState.WinningCelebration => Celebrate(),
            GameLoopState.WinningCelebrationEnded => Finish(),
            _ => null,
        };
    }

    protected override void OnExit()
    {
        // The source exists only once hints were shown, so without it there is nothing to hide.
        if (_hintDisplay is null)
            return;
        DisposeCancellationTokenSource();
        data.HintSystem.Hide();
    }

    protected override void OnMachineStop() => DisposeCancellationTokenSource();

    private StateTransition? Play()
    {
        if (TryGetPendingBoosters(out var boosters))
            return new(new PlacingBoosters(data, boosters));

        ShowHints();
        // Shuffle sets IsStuck when it fails and returns here. Without that check the two states
        // would hand over to each other endlessly. FillingBoard clears the flag once the board has
        // changed.
        if (data.HintSystem.IsNoMatches && !data.IsStuck && !HasPowerups())
            return new(MatchLogic.IsSwitch ? new SwitchShuffle(data) : new Shuffle(data));

        return GetPlayerInput();
    }

    private StateTransition Celebrate()
    {
        var hasMoreToShow = data.Seams.Moves.Moves > 0 || HasPowerups();
        return new(
            hasMoreToShow ? new TranslatingMovesToPowerUps(data) : new Idle(data),
            data.Seams.Celebration.Activate(isFadeBackToBoard: hasMoreToShow)
        );
    }

    private StateTransition Finish()
    {
        data.Seams.Celebration.ShowWellDone(Constants.LevelCompletedDelayBeforeWellDone);
        return StateTransition.Stop;
    }

    /// <summary>Boosters wait until the tutorial is over and the board has a coloured piece for each.</summary>
    private bool TryGetPendingBoosters(out IReadOnlyList<GridObjectType> boosters)
    {
        boosters = data.Seams.Boosters.PendingBoosters;
        return boosters.Count > 0
            && !data.Seams.Tutorial.IsRunningTutorial
            && data.GameGrid.GetCellsWithBasePieces().Count >= boosters.Count;
    }

    private void ShowHints()
    {
        var hints = data.HintSystem;
        // The first update only calculates. Showing waits for a later one, when enough time has
        // passed since the state was entered.
        if (!_wereHintsCalculated)
        {
            _wereHintsCalculated = true;
            hints.CalculateHints(data.PortalController.Lines);
        }
        else if (
            _hintDisplay is null
            && hints.IsVisual
            && !data.Seams.Tutorial.IsRunningTutorial
            && Time.Elapsed - EnteredTime >= hints.HintSystemProperties.HintFindMinTime
        )
        {
            // Being non-null also marks the hints as shown, so Show runs once per visit.
            _hintDisplay = SceneSafeTask.GetLinkedSource();
            hints.Show(_hintDisplay.Token);
        }
    }

    private void DisposeCancellationTokenSource()
    {
        // Cancel comes before Dispose, as a disposed source can no longer be cancelled. Clearing
        // the field makes a repeated call do nothing.
        _hintDisplay?.Cancel();
        _hintDisplay?.Dispose();
        _hintDisplay = null;
    }

    /// <summary>
    /// Only the frame in which a press begins counts, so a finger still down from an earlier state
    /// starts nothing.
    /// </summary>
    private StateTransition? GetPlayerInput() =>
        InputController.Phase == InputPhase.Began
        && InputController.IsColliderTouched(InputController.InputPosition, out var collider)
        && collider.Node.Get<Cell>() is { HasMovablePiece: true } cell
            ? new(new CalculatingMove(data, cell, InputController.InputPosition))
            : null;

    private bool HasPowerups() => data.GameGrid.HasComponentInLayer<Powerup>(GridObjectLayer.Piece);
}
