namespace Quorvel.Engine.Scenes;

/// <summary>A component that gives its node a size on each axis that nothing else fixes.</summary>
internal interface IContentSize
{
    /// <param name="given">The size that is already decided; NaN on an axis that is not.</param>
    Vector2 Measure(Vector2 given);
}

// Sizes and layouts are worked out when they are read, so they are never stale and cost nothing unless looked at.
public sealed partial class Node
{
    /// <summary>As a width or a height: follow the content.</summary>
    public const float Auto = float.NaN;

    private Vector2 _requestedSize = new(Auto);
    private Vector2 _size;
    private bool _isSizeValid;
    private IContentSize? _content;

    /// <summary>
    /// On each axis, the first that applies: the stretch between the anchors, a share of a layout, the size that was
    /// set, the size of the content (a picture, a text, a layout's children).
    /// </summary>
    public Vector2 Size
    {
        get
        {
            if (_isSizeValid)
                return _size;
            var given = GivenSize;
            var isOpen = float.IsNaN(given.X) || float.IsNaN(given.Y);
            var content = isOpen && _content is not null ? _content.Measure(given) : Vector2.Zero;
            _size = new(float.IsNaN(given.X) ? content.X : given.X, float.IsNaN(given.Y) ? content.Y : given.Y);
            _isSizeValid = true;
            return _size;
        }
        set => Reshape(ref _requestedSize, value);
    }

    public float Width
    {
        get => Size.X;
        set => Size = _requestedSize with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = _requestedSize with { Y = value };
    }

    /// <summary>With <see cref="AnchorMax"/>, the part of the parent's rectangle to which this node is tied.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    /// <summary>On an axis where this differs from <see cref="AnchorMin"/>, the node stretches between the two.</summary>
    public Vector2 AnchorMax
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    /// <summary>The point of the node's own rectangle that lies at its position, and about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    /// <summary>How far a stretched node keeps from its anchors.</summary>
    public Insets Margin
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>In a row or a column, this node's share of the room that the others leave; 0 for its own size.</summary>
    public float Flex
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Whether the anchors place this node even though its parent has a layout.</summary>
    public bool IgnoresLayout
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The node's rectangle in its own space.</summary>
    public Rect Rect => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public Rect WorldRect => Rect.Transform(LocalToWorld);

    /// <summary>Where the parent's layout put the lower left corner.</summary>
    internal Vector2 LayoutCorner { get; set; }

    internal bool IsLaidOut => Active && !IgnoresLayout && Parent?._content is Layout;

    /// <summary>The size as far as it does not depend on the content; NaN on the other axes.</summary>
    internal Vector2 GivenSize
    {
        get
        {
            var given = _requestedSize;
            var isLaidOut = IsLaidOut;
            for (var axis = 0; axis < 2; axis++)
            {
                if (Parent is null || !IsStretched(axis))
                    continue;
                // A layout that is sized by its children has no room of its own to hand out.
                var room = isLaidOut ? ((Layout)Parent._content!).Room[axis] : Parent.Size[axis];
                given[axis] = Math.Max(0, room * (AnchorMax[axis] - AnchorMin[axis]) - Margin.Total[axis]);
            }
            if (Flex > 0 && isLaidOut && Parent!._content is StackLayout stack)
                given[stack.Axis] = stack.ShareOf(this);
            return given;
        }
    }

    /// <summary>The point in the parent's space from which <see cref="Position"/> counts.</summary>
    private Vector2 Origin
    {
        get
        {
            if (Parent is null)
                return Vector2.Zero;
            if (IsLaidOut)
            {
                ((Layout)Parent._content!).EnsureArranged();
                return LayoutCorner + Pivot * Size;
            }
            var frame = Parent.Rect;
            var origin = frame.At(AnchorMin);
            for (var axis = 0; axis < 2; axis++)
                if (IsStretched(axis))
                    origin[axis] += (axis == 0 ? Margin.Left : Margin.Bottom) + Pivot[axis] * Size[axis];
            return origin;
        }
    }

    /// <summary>Forgets the size, and all that was worked out from it.</summary>
    internal void InvalidateSize()
    {
        (_content as Layout)?.Invalidate();
        var wasValid = _isSizeValid;
        _isSizeValid = false;
        // A layout's children can be measured while the layout itself is not, so they are always told.
        if (!wasValid && _content is not Layout)
            return;
        if (wasValid && IsLaidOut)
        {
            Parent!.InvalidateLayout();
        }
        else if (IsStretched(0) || IsStretched(1))
        {
            InvalidateTransform();
        }
        foreach (var child in _children)
        {
            child.InvalidateTransform();
            if (child.Flex > 0 || child.IsStretched(0) || child.IsStretched(1))
                child.InvalidateSize();
        }
    }

    private bool IsStretched(int axis) => AnchorMin[axis] != AnchorMax[axis];

    private void InvalidateLayout()
    {
        if (_content is Layout)
            InvalidateSize();
    }

    private void SetContent(IContentSize content)
    {
        // A panel's picture takes its size from the layout on the same node, never the other way round.
        if (_content is not Layout)
            _content = content;
        InvalidateSize();
    }

    private void Reshape<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        InvalidateSize();
        InvalidateTransform();
        Parent?.InvalidateLayout();
    }
}
