namespace Quorvel.Level.Tutorial;

/// <summary>Dims the cells of the board that a session is not about.</summary>
internal sealed class TutorialMask(GameGrid grid)
{
    private readonly Dictionary<GridPosition, TutorialMaskCell> _cells = grid.CellMatrix.ActiveCells.ToDictionary(
        cell => cell.GridPosition,
        cell => cell.Node.AddChild(new TutorialMaskCell())
    );

    /// <summary>Does nothing for a session that has no mask.</summary>
    public void ToggleSessionMask(TutorialSession session, bool isOn)
    {
        if (session.MaskingCellsToShow is not { } bright)
            return;
        foreach (var (position, cell) in _cells)
            cell.IsMaskCell = isOn && !bright.Contains(position);
    }
}

/// <summary>The shade over one cell.</summary>
internal sealed class TutorialMaskCell : Component
{
    private const float DimmedAlpha = 0.72f;

    public TutorialMaskCell() =>
        Node.With(new Image(Palette.Shade))
            .Sized(Constants.CellSize, Constants.CellSize)
            .Sorted(SortingLayers.WorldSpaceTop)
            .Faded(0);

    public bool IsMaskCell
    {
        get;
        set
        {
            field = value;
            Node.KillTweens();
            Node.FadeTo(value ? DimmedAlpha : 0, Constants.TutorialsFadeSeconds);
        }
    }
}
