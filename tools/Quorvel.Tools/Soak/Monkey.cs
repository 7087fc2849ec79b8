namespace Quorvel.Tools.Soak;

/// <summary>
/// Uses a program as nobody should. It mostly presses what can be pressed, the less familiar the sooner, and flails in
/// between. Its course follows from the driver's seed.
/// </summary>
internal abstract class Monkey(Driver driver, Coverage coverage) : IDisposable
{
    private const int ActionsRemembered = 25;

    private readonly Dictionary<string, int> _presses = [];
    private HashSet<string> _screens = [];

    public long Frames => driver.Frames;
    public Queue<string> LastActions { get; } = [];

    protected Rng Rng { get; } = new(-driver.Options.Seed);
    protected Coverage Coverage => coverage;
    protected Vector2 Anywhere => Screen.Size * new Vector2(Rng.Range(0f, 1f), Rng.Range(0f, 1f));
    protected TimeSpan AWhile => TimeSpan.FromMinutes(Rng.OneOf(0.02, 2, 31, 5 * 60, 25 * 60, 8 * 24 * 60));

    /// <summary>The screens and popups that were up after the last action.</summary>
    protected IReadOnlySet<string> Screens => _screens;

    /// <summary>Does one thing, mostly waits a moment, and throws if anything is wrong then.</summary>
    public void Act()
    {
        Rng.Ranked(Urges(), urge => urge.Weight).First().Act();
        if (!Rng.OneIn(3))
            driver.StepSeconds(Rng.Range(0, Rng.OneOf(0.2f, 1)));
        _screens = coverage.Look(driver, _screens);
        Check();
    }

    public void Dispose() => driver.Dispose();

    /// <summary>What it might do now, and how much it wants to.</summary>
    protected virtual IEnumerable<(float Weight, Action Act)> Urges() =>
        [
            (8, () => Do("click anywhere", () => driver.ClickAt(Anywhere))),
            (8, () => Do("drag", () => driver.Drag(Anywhere, Anywhere, Rng.Range(1, 8)))),
            (4, Flail),
            (2, () => Do("wheel", () => driver.App.Input.Scroll(new Vector2(0, Rng.Range(-9, 9))))),
            (1, () => Do("long frame", () => driver.StepBy(Rng.Range(0.1f, 5)))),
            (1, Minimize),
            (0.7f, PressEscape),
        ];

    protected abstract void Check();

    protected virtual float Appeal(string control) => 0.05f + 1f / (1 + _presses.GetValueOrDefault(control));

    protected void Do(string deed, Action action, string detail = "")
    {
        coverage.Count(deed);
        LastActions.Enqueue($"{Frames} {deed} {detail}".TrimEnd());
        if (LastActions.Count > ActionsRemembered)
            LastActions.Dequeue();
        action();
    }

    protected void PressControl()
    {
        if (
            Rng.Ranked(driver.Controls, each => Appeal(NameOf(each))).FirstOrDefault(Driver.IsReachable)
            is not { } control
        )
            return;
        var (name, point) = (NameOf(control), Driver.MiddleOf(control));
        _presses[name] = _presses.GetValueOrDefault(name) + 1;
        Do("click", () => driver.ClickAt(point), name);
        if (!Rng.OneIn(4))
            return;
        driver.Step(Rng.OneOf(0, 0, 1, 4));
        Do("click again", () => driver.ClickAt(point));
    }

    /// <summary>Without the figures in its text, or a countdown would be new every second.</summary>
    private static string NameOf(Node control)
    {
        var text = control.GetInChildren<Label>().FirstOrDefault()?.Text ?? "";
        return $"{control.GetInParents<PopupBase>()?.Name}/{control.Name}[{string.Concat(text.Where(char.IsLetter))}]";
    }

    private void Minimize() => Do("minimise", () => driver.Minimize(AWhile));

    private void PressEscape() => Do("escape", () => driver.PressKey(KeyCode.Escape));

    /// <summary>Holds the pointer down through other things, and lets go somewhere else.</summary>
    private void Flail()
    {
        var button = Rng.OneOf(MouseButton.Left, MouseButton.Left, MouseButton.Right);
        Do("hold", () => driver.Press(Anywhere, button));
        driver.MoveTo(Anywhere, Rng.Range(1, 10));
        if (Rng.OneIn(4))
            Minimize();
        if (Rng.OneIn(10))
            PressEscape();
        driver.StepSeconds(Rng.Range(0f, 1f));
        driver.Release(Anywhere, button);
    }
}
