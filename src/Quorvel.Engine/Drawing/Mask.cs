namespace Quorvel.Engine.Drawing;

/// <summary>The part of the world in which a graphic shows: rectangles that must not overlap.</summary>
public sealed class Mask
{
    /// <summary>Neighbours that make a rectangle together are joined, so that less has to be cut.</summary>
    public Mask(IEnumerable<Rect> worldRects)
    {
        var rows = Join(worldRects.OrderBy(rect => rect.Min.Y).ThenBy(rect => rect.Min.X), axis: 0);
        Rects =
        [
            .. Join(rows.OrderBy(rect => rect.Min.X).ThenBy(rect => rect.Max.X).ThenBy(rect => rect.Min.Y), axis: 1),
        ];
    }

    /// <summary>One rectangle, which <see cref="MoveTo"/> moves in place.</summary>
    public Mask(Rect worldRect) => Rects = [worldRect];

    internal Rect[] Rects { get; }

    /// <summary>Makes a mask of one rectangle another, as often as it moves, with nothing new made.</summary>
    public void MoveTo(Rect worldRect)
    {
        if (Rects.Length != 1)
            throw new InvalidOperationException("Only a mask of one rectangle moves.");
        Rects[0] = worldRect;
    }

    private static List<Rect> Join(IEnumerable<Rect> ordered, int axis)
    {
        List<Rect> joined = [];
        var other = 1 - axis;
        foreach (var rect in ordered)
        {
            if (
                joined is [.., var last]
                && last.Max[axis] == rect.Min[axis]
                && (last.Min[other], last.Max[other]) == (rect.Min[other], rect.Max[other])
            )
                joined[^1] = last with { Max = rect.Max };
            else
                joined.Add(rect);
        }
        return joined;
    }
}

/// <summary>Shows, and lets the pointer reach, what lies below its node only inside that node's rectangle.</summary>
public sealed class ClipRect : Component;
