namespace Quorvel.Engine.Interface;

/// <summary>Opens a list of choices over its canvas when its node is clicked. A click anywhere else closes it.</summary>
/// <param name="buildList">Builds the list, whose entries call the action that it is given.</param>
public sealed class Dropdown<T>(Func<Action<T>, Node> buildList) : Component, IClickHandler
{
    private const float FadeSeconds = 0.12f;
    private const float EdgeMargin = 12;

    private Node? _cover;

    public event Action<T>? Chosen;

    public void OnPointerClick(Vector2 position)
    {
        var list = buildList(Choose).Blocking();
        var cover = new Button(Close).Stretched().Faded(0).Containing(list);
        _cover = Node.GetInParents<Canvas>()!.Node.AddChild(cover);
        _cover.FadeTo(1, FadeSeconds).Unscaled();

        // Below the field, as far as the screen allows.
        var below = _cover.ToLocal(Node.WorldRect.At(Anchor.Bottom)) - new Vector2(0, list.Height / 2);
        var room = Vector2.Max(Vector2.Zero, (_cover.Size - list.Size) / 2 - new Vector2(EdgeMargin));
        list.Position = Vector2.Clamp(below, -room, room);
    }

    protected override void OnDisabled() => Close();

    private void Choose(T choice)
    {
        Close();
        Chosen?.Invoke(choice);
    }

    private void Close()
    {
        if (_cover is not { IsDestroyed: false } cover)
            return;
        _cover = null;
        cover.TakesInput = false;
        cover.KillTweens();
        cover.FadeTo(0, FadeSeconds).Unscaled().OnComplete(() => cover.Destroy());
    }
}
