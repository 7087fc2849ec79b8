namespace Quorvel.Board.Objects.Templates;

/// <summary>How to make one type of board object, and how it is shown away from the board.</summary>
/// <param name="Icon">What stands for it among targets and missions.</param>
/// <param name="Build">Makes a new one.</param>
internal sealed record GridObjectTemplate(Picture Icon, Func<GridObject> Build)
{
    /// <summary>The whole object in one picture, where the icon shows what it gives or only its kind.</summary>
    public Picture Portrait { get; init; } = Icon;
}
