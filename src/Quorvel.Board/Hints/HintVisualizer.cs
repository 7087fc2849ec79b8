/*
 * Plays hints in an endless round: ShowHints wraps each in a GridHint, which looks up its cells
 * and glows, runs the glow and the nudging together, then hides it and waits. The hint on show is
 * held in _activeGridHint, from which HideHint knows what to put back. HintSystem calls HideHint
 * as well when a show is stopped.
 */
namespace Quorvel.Board.Hints;

/// <summary>Shows hints on the board: the pieces that would match glow, and those to be moved are nudged.</summary>
internal sealed class HintVisualizer(GameGrid gameGrid)
{
    private const float ShowHintDelay = 3;
    private const int HintRepeats = 3;
    private const int LineMoveAnimationRepeats = 2;
    private const float TimeBetweenHintRepeats = 1;
    private const float HighlightFadeInDuration = 0.5f;
    private const float HighlightFadeOutDuration = 0.15f;
    private const float SwipeNudge = 0.2f;
    private const float SwitchNudge = 0.125f;
    private const float NudgeOutDuration = 0.25f;
    private const float NudgeBackDuration = 0.125f;

    private GridHint? _activeGridHint;

    /// <summary>Goes round the ranked hints until the token is cancelled.</summary>
    public async Task ShowHints(IReadOnlyList<Hint> hints, CancellationToken token)
    {
        // Ranked hints A1, A2, B1, A3, where the letter is the kind of power-up, are played as A1,
        // B1, A2, A3. The list must not be empty, or the modulo below divides by zero;
        // HintSystem.Show sees to that.
        List<Hint> round = [.. InTurns(hints)];
        for (var turn = 0; !token.IsCancellationRequested; turn++)
        {
            await ShowHintVisually(new GridHint(round[turn % round.Count], gameGrid), token);
            await HideHint();
            await SceneSafeTask.Delay(ShowHintDelay, token);
        }
    }

    /// <summary>Puts nudged pieces back on their cells and lets the glow fade.</summary>
    public Task HideHint()
    {
        if (_activeGridHint is not { } shown)
            return Task.CompletedTask;
        // Cleared before the fade starts, so that a second call finds nothing left to hide.
        _activeGridHint = null;

        foreach (var piece in shown.FirstMoveCells.Pieces())
            piece?.MoveToCellPosition();
        // Uses the scene's token, because the token of the show is already cancelled when
        // HintSystem hides a hint.
        return HighlightHintTask(shown, 0, HighlightFadeOutDuration, SceneSafeTask.CancellationToken);
    }

    /// <summary>The best hint for each kind of power-up, then the second best of each, and so on.</summary>
    internal static IEnumerable<Hint> InTurns(IEnumerable<Hint> hints) =>
        hints
            .GroupBy(hint => hint.PowerUpType)
            .SelectMany(kind => kind.Index())
            .OrderBy(entry => entry.Index)
            .Select(entry => entry.Item);

    private Task ShowHintVisually(GridHint shown, CancellationToken token)
    {
        _activeGridHint = shown;
        // Lasts as long as the slower of the two. With pieces to nudge, that is 3 series of 2 ×
        // (0.25 + 0.125) + 1 seconds, or 5.25, against 0.5 for the fade.
        return Task.WhenAll(
            HighlightHintTask(shown, 1, HighlightFadeInDuration, token),
            LineMoveAnimation(shown, token)
        );
    }

    private async Task LineMoveAnimation(GridHint shown, CancellationToken token)
    {
        List<Mover> movers = [.. GetCellsToMove(shown).Pieces().FindCachedComponents<Mover>()];
        if (movers.Count == 0)
            return;
        var length = MatchLogic.IsSwitch ? SwitchNudge : SwipeNudge;
        // A hint of several moves gets a nudge of length zero: its pieces stay put, while the same
        // waits keep the glow up.
        var nudge = new Distance(shown.Hint.FirstMoveDirection, shown.Hint.NumberOfMoves == 1 ? length : 0);

        for (var series = 0; series < HintRepeats; series++)
        {
            for (var i = 0; i < LineMoveAnimationRepeats; i++)
            {
                await MoveAll(nudge, NudgeOutDuration, snap: false);
                await MoveAll(nudge.Opposite(), NudgeBackDuration, snap: true);
            }
            await SceneSafeTask.Delay(TimeBetweenHintRepeats, token);
        }

        Task MoveAll(Distance distance, float seconds, bool snap) =>
            Task.WhenAll(movers.Select(mover => mover.Smooth(distance, seconds, token, snap, playFeedback: false)));
    }

    private IReadOnlyList<Cell> GetCellsToMove(GridHint shown)
    {
        if (!MatchLogic.IsSwitch)
            return shown.FirstMoveCells;
        // Pieces of the shape that stand still map to their own position. If (0,1) and (0,2) stay
        // and (1,2) goes to (0,3) by way of a sequence, the cell at (1,2) is the one returned.
        foreach (var (initial, target) in shown.Hint.InitialToTargetPositions)
            if (initial != target)
                return [gameGrid.GetCell(initial)!];
        Log.Error("No cells to move in switch hint, returning empty list.");
        return [];
    }

    private static Task HighlightHintTask(GridHint shown, float alpha, float seconds, CancellationToken token) =>
        Task.WhenAll(
            shown.Glows.Select(glow =>
                Tween.To(glow.Node, glow.GetGlowAlpha, glow.SetGlow, alpha, seconds).AsTask(token)
            )
        );

    /// <summary>A hint in terms of what stands on the board.</summary>
    private sealed class GridHint(Hint hint, GameGrid grid)
    {
        public Hint Hint => hint;
        public IReadOnlyList<Cell> FirstMoveCells { get; } = [.. grid.GetCells(hint.FirstMoveSubLine).OfType<Cell>()];

        /// <summary>
        /// Gathered once, when the hint is put on show, so that HideHint dims the same glows that
        /// were lit even if pieces have changed cells since.
        /// </summary>
        public IReadOnlyList<GlowSetter> Glows { get; } =
        [.. grid.GetCells(hint.InitialGridPositions).OfType<Cell>().Pieces().FindCachedComponents<GlowSetter>()];
    }
}
