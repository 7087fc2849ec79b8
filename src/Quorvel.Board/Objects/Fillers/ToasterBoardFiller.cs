using Quorvel.Board.Objects.Views;

namespace Quorvel.Board.Objects.Fillers;

/// <summary>Throws each slice from the free slot that is nearest to its cell.</summary>
internal sealed class ToasterBoardFiller(FillerView view) : TargetBoardFiller(view)
{
    protected override Task FillCells(IReadOnlyList<Cell> cells)
    {
        List<Node> free = [];
        List<Task> flights = [];
        foreach (var cell in cells)
        {
            if (free.Count == 0)
                free.AddRange(FillPivots);
            var nearest = free.MinBy(pivot => pivot.DistanceOnX(cell))!;
            free.Remove(nearest);
            flights.Add(FillCell(cell, nearest));
        }
        return Task.WhenAll(flights);
    }
}
