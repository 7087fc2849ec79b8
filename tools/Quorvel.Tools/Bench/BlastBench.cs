namespace Quorvel.Tools.Bench;

/// <summary>The largest blasts on a full board, each from the tap until the board is at rest again.</summary>
internal static class BlastBench
{
    private const int WarmUpBlasts = 8;
    private const int MeasuredBlasts = 12;

    /// <summary>The one that hits every cell, and those that set off the most at once.</summary>
    private static readonly GridObjectType[] Blasts =
    [
        GridObjectType.DoubleDiscoBall,
        GridObjectType.BombDiscoBall,
        GridObjectType.MissileDiscoBall,
    ];

    private static readonly GridPosition Middle = new(Constants.MaxRows / 2, Constants.MaxColumns / 2);

    public static IEnumerable<Measurement> Measure() => Blasts.SelectMany(Measure);

    private static Measurement[] Measure(GridObjectType type)
    {
        var row = new string(Legend.Random, Constants.MaxColumns);
        // Where lines are dragged, a tap would merge it with any power-up beside it.
        using var bench = new BoardBench(string.Join('\n', Enumerable.Repeat(row, Constants.MaxRows)), isSwitch: true);
        List<double> milliseconds = [];
        var drawCalls = 0;
        for (var blast = -WarmUpBlasts; blast < MeasuredBlasts; blast++)
        {
            bench.UntilAtRest();
            bench.Grid.ReplaceCellPieceWithType(bench.Grid.GetCell(Middle)!, type);
            bench.Tap(Middle);
            do
            {
                var frame = FrameSamples.Take(bench, 1);
                drawCalls = Math.Max(drawCalls, bench.Photographer.DrawCalls);
                if (blast >= 0)
                    milliseconds.AddRange(frame.Milliseconds);
            } while (!bench.Board.StateMachine.IsIdle);
        }

        var name = $"{type} on a full board";
        return
        [
            new($"{name}: update and draw list, 99th percentile", FrameSamples.Percentile(milliseconds, 99), 2, "ms"),
            new($"{name}: draw calls", drawCalls, 30, ""),
        ];
    }
}
