namespace Quorvel.Shell.Widgets;

/// <summary>A note that a button opens and a press anywhere else closes. Its pivot is the tip of its tail.</summary>
public sealed class Tooltip : Component, IUpdate
{
    private const float SmallWidth = 400;
    private const float BigWidth = 620;

    /// <summary>Takes in the button under the tail, whose press would else close what its click then reopens.</summary>
    private const float Reach = 130;

    private readonly Node _strut = Ui.Spacer(SmallWidth);
    private readonly Node _body;

    public Tooltip(Node content, Tail tail = Tail.Down)
    {
        _body = Ui.Tooltip(tail, Ui.Column(spacing: 0, _strut, content));
        Node.Sorted(layer: null, order: 10).Appearing().Inactive().Containing(_body);
    }

    /// <summary>Chooses the least width of the body.</summary>
    public void Init(bool isBigTooltip) => _strut.Width = isBigTooltip ? BigWidth : SmallWidth;

    public void Toggle() => Node.Active = !Node.Active;

    public void Update()
    {
        if (!InputController.IsInputDetected)
            return;
        var point = _body.ToLocal(Screen.ToWorld(InputController.InputPosition));
        if (!_body.Rect.Contains(point) && point.Length() > Reach)
            Toggle();
    }
}
