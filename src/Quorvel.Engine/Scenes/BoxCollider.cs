namespace Quorvel.Engine.Scenes;

/// <summary>A rectangle around its node that a point query finds while it is active and enabled.</summary>
public sealed class BoxCollider(string layer, Vector2 size) : Component
{
    public string Layer { get; } = layer;
    public Vector2 Size { get; set; } = size;

    private static List<BoxCollider> All => App.Slot<List<BoxCollider>>();

    /// <summary>The first collider of a layer that covers a world point.</summary>
    public static BoxCollider? At(Vector2 worldPoint, string layer)
    {
        foreach (var collider in All)
            if (
                collider.Layer == layer
                && Rect.Around(default, collider.Size).Contains(collider.Node.ToLocal(worldPoint))
            )
                return collider;
        return null;
    }

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);
}
