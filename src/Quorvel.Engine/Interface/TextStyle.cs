namespace Quorvel.Engine.Interface;

/// <summary>How a text is lettered.</summary>
/// <param name="Size">The em, in the units of the label's node.</param>
public sealed record TextStyle(float Size)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>When set, letters shade from <see cref="Color"/> at the top to this.</summary>
    public Color? BottomColor { get; init; }

    /// <summary>Null for letters without an outline and a drop.</summary>
    public Color? OutlineColor { get; init; }

    /// <summary>The whole width of the stroke, half of which lies outside the letter, in ems.</summary>
    public float OutlineWidth { get; init; } = 0.24f;

    /// <summary>How far the outline is drawn again below, in ems.</summary>
    public float Drop { get; init; } = 0.07f;

    public float LineSpacing { get; init; } = 1;
}

/// <summary>How one letter departs from its place: moved in ems, then scaled and turned about its middle.</summary>
public readonly record struct LetterPose(Vector2 Offset, float Scale = 1, float Rotation = 0, float Alpha = 1);
