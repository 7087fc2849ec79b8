namespace Quorvel.Editor.Boards;

/// <summary>
/// Turns the mouse into clicks and holds on cells, and with Control into a selection. It runs late, so that a number
/// field which the same press ends has had its say.
/// </summary>
internal sealed class EditorInput(EditorGameBoard board, BoxSelector boxSelector) : Component, ILateUpdate
{
    /// <summary>Whether the held button went down to edit, and not on a panel or to select.</summary>
    private bool _isStroking;

    /// <summary>A real click lasts several frames, and must act on its cell only once.</summary>
    private GridPosition? _lastStroked;

    public event Action<EditorCell, MouseButton>? CellClicked;

    /// <summary>Raised when a held button comes onto another cell.</summary>
    public event Action<EditorCell, MouseButton>? CellHeld;
    public event Action<IReadOnlyList<EditorCell>, MouseButton>? SelectionClicked;

    public static bool IsOverInterface => Raycast.At(Mouse.Position) is not null;

    private static Vector2 Pointer => Screen.ToWorld(Mouse.Position);

    private static EditorCell? TouchedCell =>
        IsOverInterface ? null : BoxCollider.At(Pointer, Constants.CellLayer)?.Node.Get<EditorCell>();

    public void LateUpdate()
    {
        if (!board.IsLoaded)
            return;
        if (Keyboard.IsDown(KeyCode.Control))
        {
            _isStroking = false;
            CellSelectionMode();
            return;
        }
        boxSelector.StopSelecting();
        if (Keyboard.IsDown(KeyCode.Escape))
            board.GridSelector.ClearSelection();
        else
            CellEditingMode();
    }

    private void CellSelectionMode()
    {
        if (Mouse.WasPressed(MouseButton.Left) && !IsOverInterface)
            boxSelector.StartSelecting(Pointer);
        if (!boxSelector.IsSelecting)
            return;
        boxSelector.UpdateSelectBox(Pointer);
        if (Mouse.IsDown(MouseButton.Left))
            return;

        boxSelector.StopSelecting();
        var cells = board.GridSelector.GetCellsInBox(boxSelector.BoxTo(Pointer));
        if (cells is [] && TouchedCell is { } touched)
            cells.Add(touched);
        cells.ForEach(board.GridSelector.ToggleSelection);
    }

    private void CellEditingMode()
    {
        if (Mouse.TryGetKeyPressedThisFrame(out var button))
        {
            var cell = TouchedCell;
            (_isStroking, _lastStroked) = (!IsOverInterface, cell?.GridPosition);
            if (cell is not null)
                Click(cell, button);
        }
        else if (
            _isStroking
            && Mouse.TryGetKeyPressed(out button)
            && TouchedCell is { } cell
            && cell.GridPosition != _lastStroked
        )
        {
            _lastStroked = cell.GridPosition;
            CellHeld?.Invoke(cell, button);
        }
    }

    private void Click(EditorCell cell, MouseButton button)
    {
        if (board.GridSelector.IsCellSelected(cell))
        {
            SelectionClicked?.Invoke(board.GridSelector.SelectedCells, button);
            board.GridSelector.ClearSelection();
        }
        else
        {
            CellClicked?.Invoke(cell, button);
        }
    }
}
