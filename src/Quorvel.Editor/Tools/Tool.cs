namespace Quorvel.Editor.Tools;

/// <summary>What a mouse button does to a cell. Each operation answers whether the board changed.</summary>
internal abstract class Tool
{
    public abstract bool ActivateOnCellClicked(EditorCell cell);

    /// <summary>A drag has come onto the cell.</summary>
    public virtual bool ActivateOnCellHeld(EditorCell cell) => ActivateOnCellClicked(cell);
}
