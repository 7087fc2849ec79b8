namespace Quorvel.Engine.Scenes;

public sealed partial class Node
{
    private Matrix3x2 _toWorld;
    private bool _isTransformValid;

    /// <summary>The offset from where the anchors or the parent's layout put this node; else from the parent's origin.</summary>
    public Vector2 Position
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    }

    public Vector2 Scale
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    } = Vector2.One;

    /// <summary>The position in world units, which canvases share with sprites.</summary>
    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => Position = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Vector2 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var above = Parent?.WorldScale ?? Vector2.One;
            if (above.X != 0 && above.Y != 0)
                Scale = value / above;
        }
    }

    public ref readonly Matrix3x2 LocalToWorld
    {
        get
        {
            if (_isTransformValid)
                return ref _toWorld;
            var turn = Rotation == 0 ? Vector2.UnitX : Angles.Heading(Rotation);
            var at = Origin + Position;
            _toWorld = new(turn.X * Scale.X, turn.Y * Scale.X, -turn.Y * Scale.Y, turn.X * Scale.Y, at.X, at.Y);
            if (Parent is not null)
                _toWorld *= Parent.LocalToWorld;
            _isTransformValid = true;
            return ref _toWorld;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this node's space; its origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>The upright bounds of a part of the world in this node's space; nothing while it is scaled to nothing.</summary>
    public Rect ToLocal(Rect worldRect) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? worldRect.Transform(inverse) : default;

    private void InvalidateTransform()
    {
        if (!_isTransformValid)
            return;
        _isTransformValid = false;
        foreach (var child in _children)
            child.InvalidateTransform();
    }
}
