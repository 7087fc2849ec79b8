namespace Quorvel.Foundation.Components;

/// <summary>Lifts a sprite above another of its layer, and puts it back.</summary>
public sealed class SpriteSorter(SpriteRenderer spriteRenderer)
{
    private readonly Node _node = spriteRenderer.Node;
    private readonly int _sortingOrder = spriteRenderer.Node.SortingOrder;

    public void ShowAbove(SpriteRenderer other) =>
        _node.SortingOrder += other.Node.ResolveSorting().Order + 1 - _node.ResolveSorting().Order;

    public void Reset() => _node.SortingOrder = _sortingOrder;
}
