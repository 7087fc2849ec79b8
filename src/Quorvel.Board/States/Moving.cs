namespace Quorvel.Board.States;

/// <summary>A line follows the finger. Let go, it stays if it matches or carries a power-up, and else slides back.</summary>
/// <param name="startPosition">Where the finger came down, in pixels.</param>
public sealed class Moving(StateData data, SubLine subLine, Cell originCell, Vector2 startPosition) : State
{
    /// <summary>The frame rate at which the line closes half of its gap to the finger in each frame.</summary>
    private const float MoveDistancePerSecond = 60;
    private const float UndoDurationMultiplier = 0.07f;
    private const float UndoDurationAddition = 0.05f;

    private readonly Direction _direction = subLine.IsRow ? Direction.Right : Direction.Up;
    private readonly Mover[] _movers = [.. subLine.Pieces().FindCachedComponents<Mover>()];

    /// <summary>How far the line has moved, in cells: positive to the right or up.</summary>
    private float _moveSum;
    private bool _isCountedAsMove;

    public SubLine MovingSubLine => subLine;
    public Cell MovementOriginCell => originCell;

    private MovementConstraint Constraint => data.GameConstraint.MovementConstraint;

    public override StateTransition? Update()
    {
        if (!InputController.IsHeld || Constraint.IsLocked)
            return Transition();
        if (InputController.Phase != InputPhase.Began)
            VisualMove(StepTowardFinger());
        return null;
    }

    protected override void OnExit()
    {
        if (_isCountedAsMove)
            data.CountMove();
    }

    private float StepTowardFinger()
    {
        var dragged = Along(Screen.ScreenToWorldDistance(startPosition, InputController.InputPosition));
        if (Constraint.MovementConstraintType == MovementConstraintType.Constrained)
            return Math.Clamp(dragged, Along(Constraint.MinMovement), Along(Constraint.MaxMovement)) - _moveSum;

        // Without the cap a slow frame would overshoot the finger, and further with each one.
        return (dragged - _moveSum) * Math.Min(1, Time.Delta * MoveDistancePerSecond / 2);
    }

    private float Along(Vector2 offset) => subLine.IsRow ? offset.X : offset.Y;

    private void VisualMove(float step)
    {
        foreach (var mover in _movers)
            mover.Move(new Distance(_direction, step));
        _moveSum += step;
    }

    private StateTransition Transition()
    {
        var cellsMoved = (int)MathF.Round(_moveSum, MidpointRounding.ToEven);
        var offset = cellsMoved % subLine.Count;
        if (offset == 0)
            return new(new Idle(data), Undo());

        data.GameGrid.MoveSubLine(subLine, offset, moveToCellPosition: false);
        var shapes = data.Matcher.FindMatchesOnGrid();
        var move = new Move(subLine, offset, [.. subLine.Powerups]);
        _isCountedAsMove = shapes.Count > 0 || move.Powerups.Count > 0;
        if (!_isCountedAsMove)
            data.GameGrid.MoveSubLine(subLine, -offset, moveToCellPosition: false);
        return new(new Matching(data, move, shapes), _isCountedAsMove ? FitToCell(cellsMoved) : Undo());
    }

    private Task FitToCell(int cellsMoved) => Slide(cellsMoved - _moveSum, Constants.PieceCellFitSeconds);

    private Task Undo() => Slide(-_moveSum, UndoDurationMultiplier * Math.Abs(_moveSum) + UndoDurationAddition);

    private Task Slide(float cells, float seconds) =>
        Task.WhenAll(
            _movers.Select(mover =>
                mover.Smooth(
                    new Distance(_direction, cells),
                    seconds,
                    SceneSafeTask.CancellationToken,
                    moveToCellPosition: true
                )
            )
        );
}
