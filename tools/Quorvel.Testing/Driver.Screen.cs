using SkiaSharp;

namespace Quorvel.Testing;

public partial class Driver
{
    private const int ClickPatience = 15 * FramesPerSecond;

    private Photographer? _photographer;

    public Photographer Photographer => _photographer ??= new Photographer();

    /// <summary>The texts of all labels that are on the screen, covered or not.</summary>
    public IEnumerable<string> Texts => All<Label>().Where(label => IsShown(label.Node)).Select(label => label.Text);

    /// <summary>All that is on the screen and answers a press or a click, covered or not.</summary>
    public IEnumerable<Node> Controls =>
        All<Component>()
            .Where(found => found is IClickHandler or IPressHandler)
            .Select(found => found.Node)
            .Where(IsShown);

    /// <summary>Every active and enabled component of a kind, in all scenes.</summary>
    public IEnumerable<T> All<T>()
        where T : Component
    {
        List<T> found = [];
        foreach (var scene in SceneLoader.Loaded)
            Collect(scene.Root);
        return found;

        // By hand, because long runs spend most of their time here.
        void Collect(Node node)
        {
            if (!node.IsActiveInScene)
                return;
            foreach (var component in node.ComponentList)
                if (component is T { Enabled: true } match)
                    found.Add(match);
            foreach (var child in node.ChildList)
                Collect(child);
        }
    }

    /// <summary>Waits for an active component of a kind.</summary>
    public T WaitFor<T>(int maxFrames = DefaultPatience)
        where T : Component
    {
        Until(() => All<T>().Any(), maxFrames, typeof(T).Name);
        return All<T>().First();
    }

    /// <summary>Whether a node of that name, or a label with that text, is on the screen.</summary>
    public bool Sees(string nameOrText) => Shown(nameOrText).Any();

    /// <summary>Whether a click on it would reach it now: it is on the screen, and not covered, locked or switched off.</summary>
    public bool CanClick(string nameOrText) => Shown(nameOrText).Any(IsReachable);

    /// <summary>Waits, as a player would, until the thing can be clicked and has come to rest, and clicks its middle.</summary>
    public void Click(string nameOrText) => ClickAt(Aim(nameOrText));

    public void DoubleClick(string nameOrText)
    {
        var point = Aim(nameOrText);
        ClickAt(point);
        ClickAt(point);
    }

    public void ClickAt(Vector2 screenPoint, MouseButton button = MouseButton.Left)
    {
        Press(screenPoint, button);
        Release(screenPoint, button);
    }

    public void Press(Vector2 screenPoint, MouseButton button = MouseButton.Left)
    {
        App.Input.SetButton(button, true, screenPoint);
        Flush();
    }

    public void MoveTo(Vector2 screenPoint, int frames = 1)
    {
        var from = Mouse.Position;
        for (var frame = 1; frame <= frames; frame++)
        {
            App.Input.Move(Vector2.Lerp(from, screenPoint, (float)frame / frames));
            Flush();
        }
    }

    public void Release(Vector2 screenPoint, MouseButton button = MouseButton.Left)
    {
        App.Input.SetButton(button, false, screenPoint);
        Flush();
    }

    /// <summary>Presses, moves, rests a moment, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Press(from);
        MoveTo(to, frames);
        Step(frames);
        Release(to);
    }

    public void PressKey(KeyCode key)
    {
        App.Input.SetKey(key, true);
        App.Input.SetKey(key, false);
        Flush();
    }

    public SKBitmap Screenshot() => Photographer.Take(App);

    private static IEnumerable<Node> ActiveNodes(Node root)
    {
        Stack<Node> pending = new([root]);
        while (pending.TryPop(out var node))
        {
            if (!node.IsActiveInScene)
                continue;
            yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--)
                pending.Push(node.Children[i]);
        }
    }

    private static IEnumerable<Node> Shown(string nameOrText) =>
        SceneLoader
            .Loaded.SelectMany(scene => ActiveNodes(scene.Root))
            .Where(node => (node.Name == nameOrText || node.Get<Label>()?.Text == nameOrText) && IsShown(node));

    private static bool IsShown(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
            if (above.Alpha <= 0 || above.Scale.X == 0)
                return false;
        return Screen.WorldRect.Contains(node.WorldRect.Center);
    }

    public static Vector2 MiddleOf(Node node) => Screen.FromWorld(node.WorldRect.Center);

    public static bool IsReachable(Node node)
    {
        var hit = Raycast.At(MiddleOf(node));
        if (
            Raycast.HandlerOf<IPointerHandler>(hit) is not Component handler
            || handler is Button { Interactable: false }
        )
            return false;
        return handler.Node.IsWithin(node) || ReferenceEquals(handler, Raycast.HandlerOf<IPointerHandler>(node));
    }

    private Vector2 Aim(string nameOrText)
    {
        var (point, before) = (Vector2.NaN, Vector2.NaN);
        Until(
            () =>
            {
                (before, point) = (
                    point,
                    Shown(nameOrText).FirstOrDefault(IsReachable) is { } node ? MiddleOf(node) : Vector2.NaN
                );
                return Vector2.Distance(before, point) < 2;
            },
            ClickPatience,
            $"[{nameOrText}] to be clickable"
        );
        return point;
    }

    private void Flush()
    {
        do Step();
        while (!App.Input.IsEmpty);
    }

    public string DescribeScreen() => string.Join(" | ", Texts.Where(text => text != ""));
}
