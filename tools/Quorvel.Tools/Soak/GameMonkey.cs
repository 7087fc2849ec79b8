using Quorvel.Level.Managers;
using Quorvel.Testing.Bots;

namespace Quorvel.Tools.Soak;

/// <summary>A monkey in the game. It lets the bot move so that levels get won, meddles with the clock, and leaves.</summary>
internal sealed class GameMonkey(Game game, Coverage coverage) : Monkey(game, coverage)
{
    /// <summary>Without a lasting liking for these it would spend its life in the lobby, and never lose a level.</summary>
    private static readonly string[] WaysOn =
    [
        "/PlayButton",
        "[Play]",
        "[Continue]",
        "[Home]",
        "OutOfMovesPopup/Close",
    ];

    private readonly Bot _bot = new(game);
    private readonly Watchdog _watchdog = new(game);
    private readonly HashSet<string> _screensLeft = [];

    protected override IEnumerable<(float Weight, Action Act)> Urges()
    {
        foreach (var urge in base.Urges())
            yield return urge;
        var isInPlay = GameManager.HasInstance && InputController.IsWorldSpaceInputAllowed;
        yield return (isInPlay ? 10 : 80, PressControl);
        yield return (isInPlay ? 60 : 10, () => game.StepSeconds(0.5));
        yield return (0.5f, () => Do("change the clock", () => game.Clock.Advance(AWhile * Rng.OneOf(1, -1))));
        if (game.IsBoardOpen)
            yield return (200, PlayWell);
        else if (game.WaitingLessonStep is { } step)
            yield return (40, () => Do("lesson step", () => game.MakeGesture(step)));

        // A restart would hide a dead end.
        if (_watchdog.IsWorried)
            yield break;
        yield return (Screens.IsSubsetOf(_screensLeft) ? 0.15f : 1.5f, () => Restart(kill: false));
        yield return (0.15f, () => Restart(kill: true));
    }

    protected override void Check()
    {
        _watchdog.Check();
        // The exit dialogue is no way out of a dead end either.
        if (game.App.IsQuitRequested && !_watchdog.IsWorried)
            Restart(kill: false);
    }

    protected override float Appeal(string control) => WaysOn.Any(control.Contains) ? 1 : base.Appeal(control);

    private void PlayWell()
    {
        _watchdog.CheckBoard();
        if (!game.IsBoardOpen)
            return;
        Do("bot move", () => _bot.PlayMove());
        _watchdog.NoteProgress();
    }

    private void Restart(bool kill)
    {
        var (before, absence) = (Progress.Of(game), Rng.OneOf(TimeSpan.Zero, AWhile));
        if (!kill)
        {
            Coverage.CountClosing(Screens);
            _screensLeft.UnionWith(Screens);
        }
        Do(kill ? "kill" : "close", () => game.Restart(kill, absence), string.Join(',', Screens));
        _watchdog.NoteProgress();
        if (before is null)
            return;
        var after = Progress.Of(game.UntilPlayerLoaded())!;
        if (!before.IsKeptBy(after, kill, absence))
            throw game.Failure($"The player left with {before} and came back to {after}.");
    }
}
