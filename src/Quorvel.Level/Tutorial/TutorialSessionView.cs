using Quorvel.Shell.Fitting;

namespace Quorvel.Level.Tutorial;

/// <summary>What one session shows: the chef's words, and an arrow or a hand for what to do.</summary>
internal sealed class TutorialSessionView : Component, ILateUpdate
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

    // What the pointers were placed at, in the world, so that a resized window can place them again.
    private (Vector2 From, Vector2 To)? _rail;
    private (Node Hand, Vector2 At)? _tap;
    private (Node Target, float Gap, Vector2 Direction)? _arrow;
    private Vector2 _fittedFor;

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
        _arrow = (target, gap, direction);
        var rect = target.WorldRect;
        _tutorialArrow.PointAt(rect.Center, gap + MathF.Abs(Vector2.Dot(rect.Size / 2, direction)), direction);
    }

    /// <param name="delay">Until a tap will be heard.</param>
    public void ShowTapToContinueMessage(float delay) => _dialogueBox.TapToContinuePanel.PopIn(delay);

    public void PlaceRailBetween(Vector2 from, Vector2 to)
    {
        _rail = (from, to);
        _dragRail.Place(Node.ToLocal(from), Node.ToLocal(to), CellSize);
    }

    public void InitGhost(Picture? sprite) => _dragRail.ShowGhostOf(sprite);

    public void ShowHand() => _dragRail.Node.Active = true;

    public void HideHand() => _dragRail.Node.Active = false;

    /// <summary>Shows a hand that keeps tapping a point of the world.</summary>
    public void ShowTapAt(Vector2 worldPosition)
    {
        var hand = PointingHand.Create().At(18, -18).Pulsing(amount: 0.25f, TapSeconds);
        var tap = Node.AddChild(new Node("Tap").At(Node.ToLocal(worldPosition)).Containing(hand).Appearing());
        _tap = (tap, worldPosition);
    }

    /// <summary>Fades away, and is destroyed.</summary>
    public void Dismiss()
    {
        Node.KillTweens();
        Node.FadeTo(0, FadeSeconds).OnComplete(() => Node.Destroy());
    }

    /// <summary>After the window is resized, puts the box and the pointers where a start at the new size would.</summary>
    public void LateUpdate()
    {
        if (_fittedFor == Screen.Size)
            return;
        _fittedFor = Screen.Size;
        RefitAfterLayout().Forget();
    }

    protected override void OnStart()
    {
        FitToBoard();
        var box = _dialogueBox.Node;
        box.Position += SlideInOffset;
        box.SlideBy(-SlideInOffset, SlideInSeconds).Eased(Ease.OutBack);
        Node.FadeTo(1, FadeSeconds);
    }

    /// <summary>The canvas catches up with a camera that the resize has moved only when the frame's layout is done.</summary>
    private async Task RefitAfterLayout()
    {
        await SceneSafeTask.Yield(FrameStep.PostLayout, Lifetime);
        FitToBoard();
        if (_rail is (var from, var to))
            _dragRail.Place(Node.ToLocal(from), Node.ToLocal(to), CellSize);
        if (_tap is (var hand, var at))
            hand.Position = Node.ToLocal(at);
        if (_arrow is (var target, var gap, var direction))
            PointArrowAt(target, gap, direction);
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
        _fittedFor = Screen.Size;
    }
}
