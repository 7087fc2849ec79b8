/*
 * Folds a titled card between its full size and a strip 92 long. The constructor builds both
 * faces, open and closed, in the same corner of one clipped node, with the closed one hidden and
 * faded out. Each face has a chevron button that leads to SetPanelState, which resizes the node
 * and cross-fades the faces. CloseButton and Heading are there for subclasses that add to the
 * heading or disable closing.
 */
namespace Quorvel.Editor.Panels;

/// <summary>The way in which a panel folds; its value is the axis.</summary>
internal enum ExpandType
{
    Horizontal,
    Vertical,
}

/// <summary>A titled card that folds down to a strip, to leave more of the board in view.</summary>
internal class ExpandablePanel : Component
{
    private const float ExpandDuration = 0.5f;
    private const float FoldedLength = 92;
    private const float Inset = 23;
    private const float Top = 18;

    private readonly Node _panelOpen;
    private readonly Node _panelClose;
    private readonly Vector2 _openSize;
    private readonly Vector2 _closedSize;

    public ExpandablePanel(string title, Node content, ExpandType expandType, Vector2 openSize)
    {
        _openSize = _closedSize = openSize;
        // The enum value serves as the vector's index, 0 for X and 1 for Y: an open size of (560,
        // 900) folds to (92, 900) when horizontal and to (560, 92) when vertical.
        _closedSize[(int)expandType] = FoldedLength;
        var isHorizontal = expandType == ExpandType.Horizontal;
        CloseButton = FoldButton($"Close{title}", isHorizontal ? 180 : 90, CloseButtonClicked);
        var openButton = FoldButton($"Open{title}", isHorizontal ? 0 : -90, OpenButtonClicked);

        Heading = TitleRow(title, CloseButton);
        _panelOpen = Ui.Column(6, Heading, content).Docked(Anchor.TopLeft, Inset, -Top);
        // A strip 92 wide has no room for the 512-wide title row, so a horizontal fold keeps only
        // the button.
        _panelClose = (isHorizontal ? openButton.Node : TitleRow(title, openButton))
            .Docked(Anchor.TopLeft, Inset, -Top)
            .Faded(0)
            .Inactive();
        Node.With(EditorUi.Card(), new ClipRect())
            .Sized(openSize.X, openSize.Y)
            .Blocking()
            .Containing(_panelOpen, _panelClose);
    }

    protected PushButton CloseButton { get; }

    /// <summary>The open panel's top row, which ends with the <see cref="CloseButton"/>.</summary>
    protected Node Heading { get; }

    private static Node TitleRow(string title, PushButton button) =>
        Ui.Row(8, EditorUi.Title(title), Ui.Spacer(), button).Sized(EditorUi.ContentWidth);

    private static PushButton FoldButton(string name, float degrees, Action clicked)
    {
        var button = EditorUi.Button(name, Icons.Chevron, ButtonStyle.Secondary, clicked);
        button.Node.GetInChildren<Image>().Last().Turned(degrees);
        return button;
    }

    private void OpenButtonClicked() => SetPanelState(isOpen: true);

    private void CloseButtonClicked() => SetPanelState(isOpen: false);

    private void SetPanelState(bool isOpen)
    {
        // Clicks during the half-second fold are ignored; a second sequence would fight the first,
        // whose completion hides the face it started from.
        if (Node.IsTweened)
            return;
        var (from, to) = isOpen ? (_panelClose, _panelOpen) : (_panelOpen, _panelClose);
        to.Active = true;
        new Sequence(Node)
            .Append(Node.ResizeTo(isOpen ? _openSize : _closedSize, ExpandDuration))
            .Join(from.FadeTo(0, ExpandDuration))
            .Join(to.FadeTo(1, ExpandDuration))
            .OnComplete(() => from.Active = false);
    }
}
