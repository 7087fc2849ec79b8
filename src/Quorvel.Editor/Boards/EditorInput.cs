using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Editor.Boards;

internal delegate void CellClickedEventHandler(EditorCell cellClicked, MouseButton button);

internal delegate void SelectionClickedEventHandler(IReadOnlyList<EditorCell> selectionClicked, MouseButton button);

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

    public event CellClickedEventHandler? CellClicked;

    /// <summary>Raised when a held button comes onto another cell.</summary>
    public event CellClickedEventHandler? CellHeld;
    public event SelectionClickedEventHandler? SelectionClicked;

    public static bool IsOverInterface => Raycast.At(Mouse.Position) is not null;

    private static Vector2 Pointer => Screen.ToWorld(Mouse.Position);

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

    private static bool IsTouchingCell([NotNullWhen(true)] out EditorCell? cell)
    {
        cell = IsOverInterface ? null : BoxCollider.At(Pointer, Constants.CellLayer)?.Node.Get<EditorCell>();
        return cell is not null;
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
        var cells = board.GridSelector.GetCellsInBox(boxSelector.GetBoxDimensions());
        if (cells is [] && IsTouchingCell(out var touched))
            cells.Add(touched);
        cells.ForEach(board.GridSelector.ToggleSelection);
    }

    private void CellEditingMode()
    {
        if (Mouse.TryGetKeyPressedThisFrame(out var button))
        {
            _isStroking = !IsOverInterface;
            if (IsTouchingCell(out var clicked))
                Click(clicked, button);
            _lastStroked = clicked?.GridPosition;
        }
        else if (
            _isStroking
            && Mouse.TryGetKeyPressed(out button)
            && IsTouchingCell(out var cell)
            && cell.GridPosition != _lastStroked
        )
        {
            _lastStroked = cell.GridPosition;
            CellHeld?.Invoke(cell, button);
        }
    }

    private void Click(EditorCell cell, MouseButton button)
    {
        if (board.IsCellPartOfSelection(cell, out var selection))
        {
            SelectionClicked?.Invoke(selection, button);
            board.GridSelector.ClearSelection();
        }
        else
        {
            CellClicked?.Invoke(cell, button);
        }
    }
}
