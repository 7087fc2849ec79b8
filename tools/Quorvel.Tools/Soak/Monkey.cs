using Quorvel.Level.Managers;
using Quorvel.Level.Tutorial;
using Quorvel.Testing.Bots;

namespace Quorvel.Tools.Soak;

/// <summary>
/// Plays as nobody should. It mostly presses what can be pressed, the less familiar the sooner, and lets the bot move
/// so that levels get won; in between it flails, leaves, and meddles with the clock. Its course follows from the seed.
/// </summary>
internal sealed class Monkey(Game game, Coverage coverage)
{
    private const int ActionsRemembered = 25;

    /// <summary>Without a liking for these it would spend its life in the lobby.</summary>
    private static readonly string[] WaysOn = ["Play", "Continue", "Try", "Home"];

    private readonly Rng _rng = new(-game.Options.Seed);
    private readonly Bot _bot = new(game);
    private readonly Watchdog _watchdog = new(game);
    private readonly Dictionary<string, int> _presses = [];
    private HashSet<string> _screens = [];

    public Queue<string> LastActions { get; } = [];

    private Vector2 Anywhere => Screen.Size * new Vector2(_rng.Range(0f, 1f), _rng.Range(0f, 1f));

    private TimeSpan AWhile => TimeSpan.FromMinutes(_rng.OneOf(0.02, 2, 31, 5 * 60, 25 * 60, 8 * 24 * 60));

    public void Act()
    {
        _rng.Ranked(Urges(), urge => urge.Weight).First().Act();
        if (game.App.IsQuitRequested)
            Restart(kill: false);
        else if (!_rng.OneIn(3))
            game.StepSeconds(_rng.Range(0, _rng.OneOf(0.2f, 1)));
        _screens = coverage.Look(game, _screens);
        _watchdog.Check();
    }

    private IEnumerable<(float Weight, Action Act)> Urges()
    {
        var isInPlay = GameManager.HasInstance && InputController.IsWorldSpaceInputAllowed;
        if (game.IsBoardOpen)
            yield return (200, PlayWell);
        else if (game.All<TutorialController>().FirstOrDefault() is { IsWaitingForPlayer: true, ActiveSession: { } step })
            yield return (40, () => Do("lesson step", () => game.MakeGesture(step)));
        yield return (isInPlay ? 10 : 80, PressControl);
        yield return (isInPlay ? 60 : 10, () => game.StepSeconds(0.5));
        yield return (8, () => Do("click anywhere", () => game.ClickAt(Anywhere)));
        yield return (8, () => Do("drag", () => game.Drag(Anywhere, Anywhere, _rng.Range(1, 8))));

        // A restart would hide a dead end.
        if (_watchdog.IsWorried)
            yield break;
        yield return (4, Flail);
        yield return (2, () => Do("wheel", () => game.App.Input.Scroll(new Vector2(0, _rng.Range(-9, 9)))));
        yield return (0.7f, () => Do("escape", () => game.PressKey(KeyCode.Escape)));
        yield return (1, () => Do("long frame", () => game.StepBy(_rng.Range(0.1f, 5))));
        yield return (1, () => Do("minimise", () => game.Minimize(AWhile)));
        yield return (0.5f, () => Do("change the clock", () => game.Clock.Advance(AWhile * _rng.OneOf(1, -1))));
        yield return (0.25f, () => Restart(kill: false));
        yield return (0.15f, () => Restart(kill: true));
    }

    private void Do(string deed, Action action, string detail = "")
    {
        coverage.Count(deed);
        LastActions.Enqueue($"{game.Frames} {deed} {detail}".TrimEnd());
        if (LastActions.Count > ActionsRemembered)
            LastActions.Dequeue();
        action();
    }

    private void PlayWell()
    {
        _watchdog.CheckBoard();
        if (!game.IsBoardOpen)
            return;
        Do("bot move", () => _bot.PlayMove());
        _watchdog.NoteProgress();
    }

    private void PressControl()
    {
        if (_rng.Ranked(game.Controls, Appeal).FirstOrDefault(Driver.IsReachable) is not { } control)
            return;
        var (name, point) = (NameOf(control), Driver.MiddleOf(control));
        _presses[name] = _presses.GetValueOrDefault(name) + 1;
        Do("click", () => game.ClickAt(point), name);
        if (!_rng.OneIn(4))
            return;
        game.Step(_rng.OneOf(0, 0, 1, 4));
        Do("click again", () => game.ClickAt(point));
    }

    private float Appeal(Node control) =>
        NameOf(control) is var name && WaysOn.Any(name.Contains) ? 1 : 0.05f + 1f / (1 + _presses.GetValueOrDefault(name));

    private static string NameOf(Node control) =>
        $"{control.Name}[{string.Concat(control.GetInChildren<Label>().FirstOrDefault()?.Text.Where(char.IsLetter) ?? [])}]";

    /// <summary>Holds the pointer down through other things, and lets go somewhere else.</summary>
    private void Flail()
    {
        var button = _rng.OneOf(MouseButton.Left, MouseButton.Left, MouseButton.Right);
        Do("hold", () => game.Press(Anywhere, button));
        game.MoveTo(Anywhere, _rng.Range(1, 10));
        if (_rng.OneIn(4))
            Do("minimise", () => game.Minimize(AWhile));
        if (_rng.OneIn(10))
            Do("escape", () => game.PressKey(KeyCode.Escape));
        game.StepSeconds(_rng.Range(0f, 1f));
        game.Release(Anywhere, button);
    }

    private void Restart(bool kill)
    {
        var before = Progress.Of(game);
        Do(kill ? "kill" : "close", () => game.Restart(kill, AWhile), string.Join(',', _screens));
        _watchdog.NoteProgress();
        if (before is null)
            return;
        var after = Progress.Of(game.UntilPlayerLoaded())!;
        if (!before.IsKeptBy(after, kill))
            throw game.Failure($"The player left with {before} and came back to {after}.");
    }
}
