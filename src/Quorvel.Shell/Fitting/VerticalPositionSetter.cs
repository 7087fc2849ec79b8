namespace Quorvel.Shell.Fitting;

/// <summary>Moves the camera so that the board lies midway between the interface's top and bottom frames.</summary>
/// <param name="tallLevelsTop">The upper frame for a tall board, which needs all the room that can be spared.</param>
public sealed class VerticalPositionSetter(Node camera, Node top, Node tallLevelsTop, Node bottom)
{
    private const int TallLevelsMinRows = 11;

    /// <summary>Whether the frames stand where the layout puts them, and not on their way in or out.</summary>
    public bool IsAtRest => top.Position == Vector2.Zero && bottom.Position == Vector2.Zero;

    public void Set(int rows)
    {
        var upper = rows >= TallLevelsMinRows ? tallLevelsTop : top;
        camera.WorldPosition -= new Vector2(0, (upper.WorldRect.Min.Y + bottom.WorldRect.Max.Y) / 2);
    }
}
