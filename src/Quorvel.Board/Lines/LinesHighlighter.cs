/*
 * Turns the board's state changes into fades of cell highlights, two portals and an origin glow,
 * which are made once and reused. Entering Moving lights the dragged sub-line; entering
 * MovementBlocked marks its cells with another picture and shakes the pieces; leaving either fades
 * the lights out. The shakes are kept in a list because they may outlast the blocked state and
 * must be ended before another move.
 */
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
        // Hide fades the direct children, so a light added here goes out with the rest. The single
        // cell highlights sit under _cells and fade with it.
        Node.Containing([_cells, _originGlow, .. _portals]);
        this.Listen<State>(BusEventType.MachineStateEntered, EventBusOnMachineStateEntered);
        this.Listen<State>(BusEventType.MachineStateExited, EventBusOnMachineStateExited);
        this.Listen<bool>(BusEventType.TutorialStateChanged, EventBusOnTutorialStateChanged);
    }

    private static void Fade(Node node, float alpha)
    {
        // An earlier fade-out has to go first, or its completion could switch the node off while
        // it is being lit again.
        node.KillTweens();
        // Only ever switches on: a hidden node stays off during a fade to 0, and a lit one stays
        // on until that fade ends.
        node.Active |= alpha > 0;
        node.FadeTo(alpha, FadeSeconds).OnComplete(() => node.Active = alpha > 0);
    }

    private void EventBusOnMachineStateEntered(State state)
    {
        // A shake holds its piece to where it began, which would undo whatever the next move does to it.
        if (state is not Idle)
            EndShakes();

        // Has to follow EndShakes, which would otherwise end the shakes that a blocked entry
        // starts here.
        if (state is Moving moving)
            Highlight(moving.MovingSubLine, moving.MovementOriginCell);
        else if (state is MovementBlocked blocked)
            HighlightBlockedCells(blocked.BlockedSubLine);
    }

    private void EventBusOnMachineStateExited(State state)
    {
        // The shakes are left running, so they can play out while the board is Idle.
        if (state is Moving or MovementBlocked)
            Hide();
    }

    /// <summary>
    /// Takes effect at the next drag; portals that are already lit stay until Hide.
    /// </summary>
    private void EventBusOnTutorialStateChanged(bool isStarted) => _isShowingPortals = !isStarted;

    private void Highlight(SubLine subLine, Cell movementOriginCell)
    {
        HighlightCells(subLine, isBlocked: false);
        _originGlow.WorldPosition = movementOriginCell.WorldPosition;
        Fade(_originGlow, 1);
        if (_isShowingPortals)
            ShowPortalsEffects(subLine);
    }

    private void HighlightBlockedCells(SubLine blockedSubLine)
    {
        HighlightCells(blockedSubLine, isBlocked: true);
        _shakes = blockedSubLine.AnimateBlocked();
    }

    private void Hide()
    {
        foreach (var node in Node.Children)
            Fade(node, 0);
    }

    private void HighlightCells(SubLine subLine, bool isBlocked)
    {
        // The pool grows to the longest sub-line shown so far and does not shrink. After 7 cells,
        // a sub-line of 4 leaves the last 3 highlights switched off below.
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
        // SubLine lists the portal at its start and then the one at its end, so each gets one of
        // the two effects.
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
        // Emptied so that later states do not complete the same shakes again.
        _shakes.Clear();
    }
}
