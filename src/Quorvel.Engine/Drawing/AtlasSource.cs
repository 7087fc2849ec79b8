using SkiaSharp;

namespace Quorvel.Engine.Drawing;

/// <summary>Something that can be painted into the atlas at any size. Each is one object for the whole process.</summary>
internal abstract class AtlasSource
{
    /// <summary>Plain white, for filled rectangles.</summary>
    public static readonly AtlasSource Solid = new SolidSource();

    /// <summary>What the painting covers, in its own units.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>Paints with the upper left corner of the bounds at the origin, and y growing downward.</summary>
    public abstract void Paint(SKCanvas canvas);

    private sealed class SolidSource : AtlasSource
    {
        public override Rect Bounds => Rect.Unit;

        public override void Paint(SKCanvas canvas) => canvas.Clear(SKColors.White);
    }
}
