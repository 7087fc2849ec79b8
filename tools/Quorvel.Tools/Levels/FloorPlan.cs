namespace Quorvel.Tools.Levels;

/// <summary>What a cell of a floor plan is meant for.</summary>
internal enum Zone
{
    Open,
    Main,
    Second,
    Fixture,
    Site,
}

/// <summary>A cell of a floor plan. Row 0 is the top, as in the picture.</summary>
/// <param name="IsCore">Whether it is in the tougher part of its pattern.</param>
internal readonly record struct Spot(int Row, int Column, Zone Zone, bool IsCore);

/// <summary>A hand-drawn outline, with the patterns in which obstacles may stand on it.</summary>
internal sealed record FloorPlan(string Name, int Rows, int Columns, IReadOnlyList<Spot> Spots)
{
    public static readonly IReadOnlyList<FloorPlan> All =
    [
        .. File.ReadAllText(Path.Combine(Repository.Root, "tools/Quorvel.Tools/Levels/FloorPlans.txt"))
            .ReplaceLineEndings("\n")
            .Split("\n\n", StringSplitOptions.TrimEntries)
            .Where(block => !block.StartsWith('#'))
            .Select(Parse),
    ];

    public IEnumerable<Spot> this[Zone zone] => Spots.Where(spot => spot.Zone == zone);

    /// <summary>The places for 2 x 2 obstacles, each as its four cells in reading order.</summary>
    public IEnumerable<Spot[]> Sites()
    {
        List<Spot> left = [.. this[Zone.Site]];
        while (left is [var corner, ..])
        {
            Spot[] site = [.. left.Where(at => at.Row - corner.Row is 0 or 1 && at.Column - corner.Column is 0 or 1)];
            if (left.RemoveAll(site.Contains) != 4)
                throw new InvalidDataException($"The plan [{Name}] has a site that is not 2 x 2.");
            yield return site;
        }
    }

    private static FloorPlan Parse(string block)
    {
        var lines = block.Split('\n');
        string[] rows = [.. lines.Skip(1).Select(line => line.Replace(" ", ""))];
        var spots =
            from row in rows.Index()
            from mark in row.Item.Index()
            where mark.Item != Legend.Hole
            select new Spot(row.Index, mark.Index, ZoneOf(mark.Item), mark.Item is 'A' or 'B');
        return new(lines[0], rows.Length, rows[0].Length, [.. spots]);
    }

    private static Zone ZoneOf(char mark) =>
        mark switch
        {
            '-' => Zone.Open,
            'a' or 'A' => Zone.Main,
            'b' or 'B' => Zone.Second,
            'v' => Zone.Fixture,
            'Q' => Zone.Site,
            _ => throw new InvalidDataException($"[{mark}] means nothing in a floor plan."),
        };
}
