namespace Quorvel.Engine.Drawing;

/// <summary>What a node takes over from those above it, worked out alike for drawing and for the pointer.</summary>
/// <param name="Depth">Of the sorting layer.</param>
/// <param name="Order">Within the sorting layer.</param>
/// <param name="Opacity">The product of the nodes' alphas.</param>
/// <param name="Clip">The part of the world that can be seen.</param>
/// <param name="UnitSize">World units for one unit: 1, or a canvas's scale.</param>
/// <param name="Window">The part of the world that the whole window shows, sides and all.</param>
internal readonly record struct Inherited(short Depth, int Order, float Opacity, Rect Clip, float UnitSize, Rect Window)
{
    public const int SequenceBits = 24;

    public static Inherited AtRoot(View view) => new(0, 0, 1, view.WorldScreen, 1, view.WorldWindow);

    public Inherited Through(Node node)
    {
        var (clip, unitSize) = (Clip, UnitSize);
        foreach (var component in node.ComponentList)
        {
            if (component is ClipRect { Enabled: true })
                clip = clip.Intersect(node.WorldRect);
            else if (component is Canvas)
                unitSize = node.Scale.X;
            else if (component is WindowReach { Enabled: true })
                clip = Window;
        }
        var (depth, order) = node.SortingLayer is { } layer ? (layer.Depth, 0) : (Depth, Order);
        return new Inherited(depth, order + node.SortingOrder, Opacity * node.Alpha, clip, unitSize, Window);
    }

    /// <summary>Orders by layer, then order, then place in the tree, so that ties never flicker.</summary>
    public long SortKey(int sequence) => (((long)Depth << 24) + Order << SequenceBits) + sequence;
}
