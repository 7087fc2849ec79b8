using Quorvel.Level.Managers;
using Quorvel.Powerups.Global;

namespace Quorvel.Testing.Bots;

/// <summary>How an attempt at a level ended.</summary>
/// <param name="Seconds">The game time that it took, start-up included.</param>
public readonly record struct Attempt(bool IsWon, int MovesPlayed, double Seconds);

/// <summary>
/// Plays the open level through the pointer as a sensible player would: one move ahead, for the targets, and with no
/// boosters or bought moves. The same seed gives the same play.
/// </summary>
public sealed class Bot(Game game)
{
    /// <summary>Nobody weighs all of the hundred drags that an open board offers.</summary>
    private const int MatchesNoticed = 8;

    private readonly Rng _rng = new(game.Options.Seed);

    /// <summary>Follows the lesson, if there is one, and plays until the targets are met or the moves are used up.</summary>
    public Attempt PlayLevel()
    {
        game.FollowTutorial();
        PutBackSelectedTool();
        var board = game.Board.StateData;
        while (PlayMove(board)) { }
        return new(GameManager.Instance.IsLevelWon(), MovesManager.Instance.TotalMovesPlayed, Time.Elapsed);
    }

    /// <summary>Waits for the board to rest and makes one move. False when the level is decided instead.</summary>
    public bool PlayMove() => PlayMove(game.Board.StateData);

    private bool PlayMove(StateData board)
    {
        game.UntilAtRest(unless: IsDecided);
        if (IsDecided())
            return false;

        var played = MovesManager.Instance.TotalMovesPlayed;
        if (Options(board).DefaultIfEmpty().MaxBy(option => option.Worth).Make is not { } make)
        {
            var machine = game.Board.StateMachine;
            game.Until(() => !machine.IsIdle, description: "a shuffle to bring a move");
            return true;
        }
        make();
        game.Until(() => MovesManager.Instance.TotalMovesPlayed > played, description: "the move to count");
        return true;
    }

    private bool IsDecided() =>
        game.State is not (GameLoopState.Initializing or GameLoopState.Playing)
        || TargetsManager.Instance.AreAllTargetsCompleted;

    private List<(float Worth, Action Make)> Options(StateData board)
    {
        var judge = new MoveJudge(board);
        var moves = LegalMove.FindAll(board).ToLookup(move => move.Powerups.Count > 0);
        var noticed = moves[false].OrderBy(_ => _rng.Range(0, int.MaxValue)).Take(MatchesNoticed).Concat(moves[true]);
        var taps = board.GameGrid.CellMatrix.ActiveCells.Where(cell => cell.Powerup is not null);
        return
        [
            .. taps.Select(cell => (judge.WorthOfTap(cell), (Action)(() => game.Tap(cell.GridPosition)))),
            .. noticed.Select(move => (judge.WorthOf(move), (Action)(() => game.Play(move)))),
        ];
    }

    /// <summary>A lesson leaves the global power-up that it teaches selected.</summary>
    private void PutBackSelectedTool()
    {
        if (game.All<GlobalPowerupManager>().First().ActiveController is not { } tool)
            return;
        game.StepSeconds(0.5);
        game.ClickAt(Screen.FromWorld(tool.Button.Node.WorldRect.Center));
    }
}
