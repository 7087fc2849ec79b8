namespace Quorvel.Editor.Tools;

/// <summary>What a mouse button does to a cell. Each operation answers whether the board changed.</summary>
internal abstract class Tool
{
    public abstract bool ActivateOnCell(EditorCell cell);
}

/// <summary>A tool that also acts on each cell that a drag comes onto.</summary>
internal interface ICellHoldable
{
    bool ActivateOnCellHeld(EditorCell cell);
}

/// <summary>A tool that works with what is picked in the palettes.</summary>
internal interface IGridObjectItemPickable
{
    IReadOnlyDictionary<PickerType, ItemPicker> TypeToPicker { get; }
}
