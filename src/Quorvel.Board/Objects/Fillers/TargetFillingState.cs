namespace Quorvel.Board.Objects.Fillers;

/// <summary>The fillers of one type of object, which between them put a fixed number of it on the board.</summary>
internal sealed class TargetFillingState(int target)
{
    private int _leftToComplete = target;

    public List<TargetBoardFiller> TargetBoardFillers { get; } = [];

    private bool IsCompleted => _leftToComplete <= 0;

    /// <summary>Lets the waiting fillers take cells out of the list, and tells whether any did.</summary>
    public async Task<bool> Fill(List<Cell> potentialCells)
    {
        List<Task> fills = [];
        foreach (var filler in TargetBoardFillers)
        {
            var count = Math.Min(_leftToComplete, Math.Min(filler.CountPerFill, potentialCells.Count));
            if (!filler.IsWaitingToFill || count < 1)
                continue;
            _leftToComplete -= count;
            fills.Add(filler.Fill(potentialCells.ExtractRange(0, count)));
        }
        if (fills.Count == 0)
            return false;

        await Task.WhenAll(fills);
        if (IsCompleted)
            TargetBoardFillers.ForEach(filler => filler.TurnOff());
        return true;
    }
}
