namespace Quorvel.Board.Lines;

/// <summary>Lights the sub-line that is being dragged, or shows why it will not move. It follows the board's states.</summary>
public sealed class LinesHighlighter : Component
{
    private const float FadeSeconds = 0.12f;

    /// <summary>Over the tiles and what lies on them, under the frame and the pieces.</summary>
    private const int HighlightOrder = 2;

    private readonly List<SpriteRenderer> _highlights = [];
    private readonly Node _cells = new Node("Highlights").Sorted(SortingLayers.GridBackground, HighlightOrder).Faded(0);
    private readonly Node[] _portals = [LineEffects.Portal(), LineEffects.Portal()];
    private readonly Node _originGlow = LineEffects.OriginGlow();
    private List<Tween> _shakes = [];
    private bool _isShowingPortals = true;

    protected override void OnCreated()
    {
        Node.Containing([_cells, _originGlow, .. _portals]);
        this.Listen<State>(BusEventType.MachineStateEntered, OnStateEntered);
        this.Listen<State>(BusEventType.MachineStateExited, OnStateExited);
        this.Listen<bool>(BusEventType.TutorialStateChanged, isStarted => _isShowingPortals = !isStarted);
    }

    private static void Fade(Node node, float alpha)
    {
        node.KillTweens();
        node.Active |= alpha > 0;
        node.FadeTo(alpha, FadeSeconds).OnComplete(() => node.Active = alpha > 0);
    }

    private void OnStateEntered(State state)
    {
        // A shake holds its piece to where it began, which would undo whatever the next move does to it.
        if (state is not Idle)
            EndShakes();

        if (state is Moving moving)
        {
            HighlightCells(moving.MovingSubLine, isBlocked: false);
            _originGlow.WorldPosition = moving.MovementOriginCell.WorldPosition;
            Fade(_originGlow, 1);
            if (_isShowingPortals)
                ShowPortalsEffects(moving.MovingSubLine);
        }
        else if (state is MovementBlocked blocked)
        {
            HighlightCells(blocked.BlockedSubLine, isBlocked: true);
            _shakes = blocked.BlockedSubLine.AnimateBlocked();
        }
    }

    private void OnStateExited(State state)
    {
        if (state is Moving or MovementBlocked)
            foreach (var node in Node.Children)
                Fade(node, 0);
    }

    private void HighlightCells(SubLine subLine, bool isBlocked)
    {
        while (_highlights.Count < subLine.Count)
            _highlights.Add(_cells.AddChild(new SpriteRenderer()));
        foreach (var (index, highlight) in _highlights.Index())
        {
            highlight.Node.Active = index < subLine.Count;
            if (!highlight.Node.Active)
                continue;
            var cell = subLine[index];
            highlight.Picture = isBlocked ? BoardArt.LineHighlightBlocked : BoardArt.LineHighlight;
            highlight.IsAdditive = !isBlocked;
            highlight.Named($"CellHighlight({cell.Row}-{cell.Column})").Turned(subLine.IsRow ? 0 : 90);
            highlight.Node.WorldPosition = cell.WorldPosition;
        }
        Fade(_cells, 1);
    }

    private void ShowPortalsEffects(SubLine subLine)
    {
        foreach (var (portal, effect) in subLine.Portals.Zip(_portals))
        {
            // The effect is drawn for pieces that enter downwards.
            effect.Rotation = Angles.Of(portal.EntranceDirection) + 90;
            effect.WorldPosition = portal.Position;
            Fade(effect, 1);
        }
    }

    private void EndShakes()
    {
        foreach (var shake in _shakes)
            shake.Complete();
        _shakes.Clear();
    }
}
