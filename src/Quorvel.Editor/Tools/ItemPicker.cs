namespace Quorvel.Editor.Tools;

/// <summary>What is picked in one palette. A pick empties the pickers that are linked to this one.</summary>
internal sealed class ItemPicker(bool allowMultipleSelection = false)
{
    private readonly List<GridObjectData> _pickedElements = [];
    private readonly HashSet<ItemPicker> _parallelPickers = [];

    public IReadOnlyList<GridObjectData> PickedElements => _pickedElements;

    public static void LinkParallelPickers(params ItemPicker[] pickers)
    {
        foreach (var picker in pickers)
            picker._parallelPickers.UnionWith(pickers.Where(other => other != picker));
    }

    /// <summary>Picks an item, or drops it if it was picked.</summary>
    public void Pick(GridObjectData item)
    {
        foreach (var picker in _parallelPickers)
            picker.Clear();
        if (_pickedElements.Remove(item))
            return;
        if (!allowMultipleSelection)
            Clear();
        _pickedElements.Add(item);
    }

    public void Clear() => _pickedElements.Clear();
}
