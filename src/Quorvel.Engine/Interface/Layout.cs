namespace Quorvel.Engine.Interface;

/// <summary>
/// Places its node's active children, and sizes the node around them on each axis that is left open. A child's own
/// position is added to its place, so it can be animated without a fight.
/// </summary>
public abstract class Layout : Component, IContentSize
{
    private bool _isArranged;

    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The size inside the padding; NaN on an axis that the children decide.</summary>
    internal Vector2 Room => Node.GivenSize - Padding.Total;

    Vector2 IContentSize.Measure(Vector2 given) => MeasureChildren() + Padding.Total;

    internal void Invalidate() => _isArranged = false;

    internal void EnsureArranged()
    {
        if (_isArranged)
            return;
        var inside = Node.Rect.Inset(Padding);
        var size = MeasureChildren();
        var corner = inside.Min + (inside.Size - size) * Alignment;
        Arrange(new Rect(corner, corner + size));
        _isArranged = true;
    }

    private protected abstract Vector2 MeasureChildren();

    /// <summary>Places the children in a block of the size that they measured.</summary>
    private protected abstract void Arrange(Rect block);

    private protected void Change<T>(ref T field, T value)
    {
        field = value;
        NodeOrNull?.InvalidateSize();
    }
}

/// <summary>Children in one line. See <see cref="RowLayout"/> and <see cref="ColumnLayout"/>.</summary>
public abstract class StackLayout(int axis, float spacing) : Layout
{
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    } = spacing;

    /// <summary>Whether the first child is at the right, or at the bottom.</summary>
    public bool IsReversed { get; init; }

    internal int Axis => axis;

    internal float ShareOf(Node flexible)
    {
        var (left, shares) = (Room[axis] + Spacing, 0f);
        foreach (var child in Node.ChildList)
        {
            if (!child.IsLaidOut)
                continue;
            left -= Spacing + (child.Flex > 0 ? 0 : child.Size[axis]);
            shares += child.Flex;
        }
        return Math.Max(0, left) * flexible.Flex / shares;
    }

    private protected override Vector2 MeasureChildren()
    {
        var size = Vector2.Zero;
        var gap = 0f;
        foreach (var child in Node.ChildList)
        {
            if (!child.IsLaidOut)
                continue;
            size[axis] += gap + child.Size[axis];
            size[1 - axis] = Math.Max(size[1 - axis], child.Size[1 - axis]);
            gap = Spacing;
        }
        return size;
    }

    private protected override void Arrange(Rect block)
    {
        var isAscending = axis == 0 != IsReversed;
        var passed = 0f;
        foreach (var child in Node.ChildList)
        {
            if (!child.IsLaidOut)
                continue;
            var corner = block.Min + (block.Size - child.Size) * Alignment;
            corner[axis] = isAscending ? block.Min[axis] + passed : block.Max[axis] - passed - child.Size[axis];
            child.LayoutCorner = corner;
            passed += child.Size[axis] + Spacing;
        }
    }
}

/// <summary>Children from left to right.</summary>
public sealed class RowLayout(float spacing = 0) : StackLayout(0, spacing);

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout(float spacing = 0) : StackLayout(1, spacing);
