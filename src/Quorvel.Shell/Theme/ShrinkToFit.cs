namespace Quorvel.Shell.Theme;

/// <summary>Scales its node down whenever it would not fit inside its parent, less a margin.</summary>
public sealed class ShrinkToFit(Insets margin = default) : Component, ILateUpdate
{
    public void LateUpdate()
    {
        var ratio = (Node.Parent!.Size - margin.Total) / Vector2.Max(Node.Size, Vector2.One);
        var scale = new Vector2(Math.Clamp(Math.Min(ratio.X, ratio.Y), 0, 1));
        if (Node.Scale != scale)
            Node.Scale = scale;
    }

    protected override void OnStart() => LateUpdate();
}
