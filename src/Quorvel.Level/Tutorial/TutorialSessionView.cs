using Quorvel.Shell.Fitting;

namespace Quorvel.Level.Tutorial;

/// <summary>What one session shows: the chef's words, and an arrow or a hand for what to do.</summary>
internal sealed class TutorialSessionView : Component
{
    private const float SlideInSeconds = 0.35f;
    private const float FadeSeconds = 0.15f;
    private const float BottomMargin = 48;
    private const float TapSeconds = 0.9f;
    private static readonly Vector2 SlideInOffset = new(-260, 0);

    private readonly SessionViewTemplate _template;
    private readonly int _boardRows;
    private readonly DialogueBox _dialogueBox;
    private readonly DragRail _dragRail = new();
    private readonly TutorialArrow _tutorialArrow = new();

    public TutorialSessionView(SessionViewTemplate template, int boardRows)
    {
        (_template, _boardRows) = (template, boardRows);
        _dialogueBox = new DialogueBox(template.Message, template.Pose);
        Node.Stretched()
            .Faded(0)
            .Containing(_dialogueBox.Docked(Anchor.Bottom, y: BottomMargin), _tutorialArrow, _dragRail);
    }

    private float CellSize => Node.ToLocal(new Vector2(Constants.CellSize, 0)).X - Node.ToLocal(Vector2.Zero).X;

    /// <summary>
    /// Stands <paramref name="gap"/> world units beyond the edge of a node, on the side of <paramref name="direction"/>,
    /// and points at it. Measured from the edge, the arrow clears a panel that the screen's shape makes taller.
    /// </summary>
    public void PointArrowAt(Node target, float gap, Vector2 direction)
    {
        var rect = target.WorldRect;
        _tutorialArrow.PointAt(rect.Center, gap + MathF.Abs(Vector2.Dot(rect.Size / 2, direction)), direction);
    }

    /// <param name="delay">Until a tap will be heard.</param>
    public void ShowTapToContinueMessage(float delay) => _dialogueBox.TapToContinuePanel.PopIn(delay);

    public void PlaceRailBetween(Vector2 from, Vector2 to) =>
        _dragRail.Place(Node.ToLocal(from), Node.ToLocal(to), CellSize);

    public void InitGhost(Picture? sprite) => _dragRail.ShowGhostOf(sprite);

    public void ShowHand() => _dragRail.Node.Active = true;

    public void HideHand() => _dragRail.Node.Active = false;

    /// <summary>Shows a hand that keeps tapping a point of the world.</summary>
    public void ShowTapAt(Vector2 worldPosition)
    {
        var hand = PointingHand.Create().At(18, -18).Pulsing(amount: 0.25f, TapSeconds);
        Node.AddChild(new Node("Tap").At(Node.ToLocal(worldPosition)).Containing(hand).Appearing());
    }

    /// <summary>Fades away, and is destroyed.</summary>
    public void Dismiss()
    {
        Node.KillTweens();
        Node.FadeTo(0, FadeSeconds).OnComplete(() => Node.Destroy());
    }

    protected override void OnStart()
    {
        FitToBoard();
        var box = _dialogueBox.Node;
        box.Position += SlideInOffset;
        box.SlideBy(-SlideInOffset, SlideInSeconds).Eased(Ease.OutBack);
        Node.FadeTo(1, FadeSeconds);
    }

    private void FitToBoard()
    {
        var box = _dialogueBox.Node;
        if (_template.FitDialogueBoxToGrid)
        {
            var foot = Node.ToLocal(new Vector2(0, _template.DialogueBoxRowsOffset - _boardRows / 2f));
            box.Pivoted(Anchor.Center).Pinned(Anchor.Center, y: foot.Y + box.Height / 2);
        }
        box.Scale = DeviceScreenFitter.Instance.Config.TutorialSessionScale;
    }
}
