using Quorvel.Level.Managers;

namespace Quorvel.Tools.Soak;

/// <summary>Looks at the game between the monkey's actions, and throws at what must never be.</summary>
internal sealed class Watchdog(Game game)
{
    /// <summary>After this long without a free screen, the monkey is to look for a way on and do nothing else.</summary>
    private const int WorrySeconds = 30;
    private const int DeadEndSeconds = 240;

    /// <summary>Ample for the last reward to land on its bar.</summary>
    private const int SettleSeconds = 8;

    private long _lastFreeFrame = game.Frames;

    public bool IsWorried => SecondsHeld > WorrySeconds;

    private long SecondsHeld => (game.Frames - _lastFreeFrame) / game.Options.FramesPerSecond;

    /// <summary>Tells that the game has just let the player on. A board that only looks open proves nothing.</summary>
    public void NoteProgress() => _lastFreeFrame = game.Frames;

    public void Check()
    {
        if (game.IsLobbyFree)
            NoteProgress();
        if (SecondsHeld > DeadEndSeconds)
            throw game.Failure($"No input has led on for {DeadEndSeconds} s. On screen: {game.DescribeScreen()}");
        if (!Inventory.HasInstance || !Inventory.Instance.IsInitialized)
            return;

        foreach (var (item, quantity) in Inventory.Instance.GetState().Where(held => held.Value < 0))
            throw game.Failure($"The player has {quantity} {item}.");
        if (MovesManager.HasInstance && game.Moves < 0)
            throw game.Failure($"The player has {game.Moves} moves.");
        if (StaleBar() is not null)
            game.StepSeconds(SettleSeconds);
        if (StaleBar() is { } bar)
            throw game.Failure($"The bar of {bar.InventoryItemType} shows {bar.VisualItem} for {HeldFor(bar)}.");
    }

    /// <summary>For a board at rest with the pointer up. A hint moves pieces too, but lets them back now and then.</summary>
    public void CheckBoard()
    {
        var (board, end) = (game.Board, game.Frames + SettleSeconds * game.Options.FramesPerSecond);
        while (BoardInvariants.Violations(board).FirstOrDefault() is { } violation && board.StateMachine.IsIdle)
        {
            if (game.Frames == end)
                throw game.Failure(violation);
            game.Step();
        }
    }

    private static InventoryItem HeldFor(ResourceBar bar) => Inventory.Instance[bar.InventoryItemType];

    private ResourceBar? StaleBar() =>
        game.IsLobbyFree || game.IsBoardOpen
            ? game.All<ResourceBar>()
                .FirstOrDefault(bar => bar.VisualItem is { } shown && shown.ToString() != HeldFor(bar).ToString())
            : null;
}
