namespace Quorvel.Shell.Widgets;

/// <summary>The "+3" that pops up, rises and fades when pieces are collected for the cookbook.</summary>
public sealed class CookbookPlus : Component
{
    private readonly Label _text = Ui.Text("", TextStyle.Number);
    private readonly Image _image = Ui.Icon(null, 80);

    public CookbookPlus() => Node.With(new RowLayout(8)).Containing(_text, _image);

    /// <summary>The caller destroys the node afterwards.</summary>
    public Task Show(int amount, Picture sprite)
    {
        (_text.Text, _image.Picture) = ($"+{amount}", sprite);
        var scale = Node.Scale;
        Node.Scale = Vector2.Zero;
        return new Sequence(Node)
            .Append(Node.ScaleTo(scale, 0.3f))
            .Join(Node.SlideBy(new Vector2(0, 100), 0.9f))
            .Insert(0.7f, Node.FadeTo(0, 0.2f))
            .ToSceneSafeTask();
    }
}
