using System.Security.Cryptography;
using System.Text;
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tools.Levels;

/// <summary>A recipe laid out on its floor plan at one effort.</summary>
internal sealed class Draft
{
    private const int PiecesPerOrder = 40;

    private static readonly GridObjectType[] Gifts = [Bomb, VerticalMissile, Propeller];

    private static readonly Opening[] Openings =
    [
        new(IsFromAbove: true, Far: 2),
        new(IsFromAbove: true, Far: -1),
        new(IsFromAbove: false, Far: 2),
        new(IsFromAbove: false, Far: -1),
    ];

    private readonly Recipe _recipe;
    private readonly Effort _effort;
    private readonly Dictionary<Spot, Thing> _pieces = [];
    private readonly Dictionary<Spot, Thing> _ground = [];
    private readonly OrderedDictionary<GridObjectType, int> _targets = [];

    public Draft(Recipe recipe, Effort effort)
    {
        (_recipe, _effort) = (recipe, effort);
        foreach (var (obstacle, spots) in new Furnishing(recipe.Plan, recipe.Cast).Places)
        {
            if (obstacle.Role == Role.Large)
                PlaceLarge(obstacle);
            else
                Place(obstacle, spots);
        }
        PlaceGifts();

        var orders = Math.Max(recipe.Orders, effort.AddsOrder ? 1 : 0);
        foreach (var color in recipe.Palette.Skip(2).Take(orders))
            _targets[color.Piece] = Scaled(PiecesPerOrder, step: 5);
    }

    /// <summary>
    /// Fixes three pieces near the middle that one move will match, in either mechanic. Left to chance, a cramped board
    /// would sometimes open with a shuffle.
    /// </summary>
    public Draft WithOpeningMove()
    {
        var (plan, free) = (_recipe.Plan, FreeSpots());
        Spot[] boards = [.. _pieces.Where(piece => piece.Value.Type == CuttingBoard).Select(piece => piece.Key)];
        var cells = Openings
            .SelectMany(opening =>
                from gap in free.Values
                where !boards.Any(board => opening.IsFromAbove ? board.Column == gap.Column : board.Row == gap.Row)
                orderby Math.Abs(2 * gap.Row - plan.Rows) + Math.Abs(2 * gap.Column - plan.Columns)
                from side in (int[])[-1, 1]
                select opening.CellsAround(gap, side)
            )
            .First(cells => cells.All(free.ContainsKey));
        foreach (var cell in cells)
            _pieces[free[cell]] = new(_recipe.Palette[2].Piece);
        return this;
    }

    public LevelData ToLevel(int moves)
    {
        // A picture needs a character for each thing; these are beyond any that its legend uses.
        var things = _pieces.Values.Concat(_ground.Values).Distinct();
        var symbols = things.Index().ToDictionary(thing => thing.Item, thing => (char)('\u0100' + thing.Index));
        var picture = new LevelPicture(Draw(_pieces, symbols, Legend.Random))
        {
            Grounds = [Draw(_ground, symbols, Legend.Hole)],
            Colors = [.. BasePieces.Intersect(_recipe.Palette.Take(_effort.Colors).Select(color => color.Piece))],
            Moves = moves,
            Targets = [.. _targets.Select(target => (target.Key, target.Value))],
        };
        foreach (var (thing, symbol) in symbols)
            picture = picture.With(symbol, thing.Type, thing.Level);

        var level = picture.ToLevel();
        level.LevelNumber = _recipe.Number;
        level.Version = _recipe.Version;
        level.LevelID = new Guid(MD5.HashData(Encoding.UTF8.GetBytes($"{_recipe.Group}/{_recipe.Version}"))).ToString();
        level.Name = _recipe.Plan.Name;
        level.TutorialLevel = _recipe.Lesson;
        level.LevelDifficulty = _recipe.Pace.Difficulty;
        if (level.LevelDifficulty == LevelDifficulty.Bonus)
            RefillWithCoins(level);
        return level;
    }

    /// <summary>Coins count among a bonus level's pieces, as they do when the editor saves one.</summary>
    private static void RefillWithCoins(LevelData level)
    {
        level.LevelPieceTypes = [.. level.LevelPieceTypes, Coin];
        foreach (var cell in level.Cells)
            cell.AfterMatchPieceTypes?.Add(Coin);
    }

    private void Place(Obstacle obstacle, Spot[] spots)
    {
        var hasCore = spots.Any(spot => spot.IsCore);
        foreach (var spot in spots)
        {
            var type = TypeOf(obstacle, isSecondColor: hasCore ? spot.IsCore : int.IsOddInteger(spot.Row));
            var level = spot.IsCore || obstacle.Role == Role.Fixture ? _effort.Core : _effort.Rim;
            var layer = obstacle.Role == Role.Ground ? _ground : _pieces;
            layer[spot] = new(type, Math.Min(level, obstacle.MaxLevel));
            if (obstacle.Yield is null && obstacle != Obstacle.Coins)
                Ask(type, 1);
        }
        if (obstacle.Yield is var (made, each))
            Ask(made, Scaled(each * (spots.Length + 1), step: 3));
    }

    private void PlaceLarge(Obstacle obstacle)
    {
        foreach (var (index, site) in _recipe.Plan.Sites().Take(obstacle.MostSites).Index())
        {
            var type = TypeOf(obstacle, isSecondColor: index % 4 is 1 or 2);
            foreach (var spot in site)
                _pieces[spot] = new(Delegator);
            _pieces[site[2]] = new(type);
            if (obstacle.IsTarget)
                Ask(type, type == Cupboard ? GridObjectFactory.Create(type).MinLevel : 1);
        }
    }

    /// <summary>In mirrored pairs, as near the middle as there is room, but too far apart to merge at once.</summary>
    private void PlaceGifts()
    {
        var (plan, free) = (_recipe.Plan, FreeSpots());
        var pairs = free
            .Values.Where(spot => 2 * spot.Column < plan.Columns - 2 && free.ContainsKey(Mirrored(spot)))
            .OrderBy(spot => Math.Abs(2 * spot.Row - plan.Rows))
            .ThenByDescending(spot => spot.Column)
            .DistinctBy(spot => spot.Row / 2)
            .Take(_effort.Gifts);
        foreach (var (spot, gift) in pairs.Zip(Gifts))
            _pieces[spot] = _pieces[free[Mirrored(spot)]] = new(gift);

        (int, int) Mirrored(Spot spot) => (spot.Row, plan.Columns - 1 - spot.Column);
    }

    private Dictionary<(int Row, int Column), Spot> FreeSpots() =>
        _recipe.Plan.Spots.Where(spot => !_pieces.ContainsKey(spot)).ToDictionary(spot => (spot.Row, spot.Column));

    /// <summary>A lesson shows a coloured obstacle in one colour only.</summary>
    private GridObjectType TypeOf(Obstacle obstacle, bool isSecondColor)
    {
        var color = _recipe.Palette[isSecondColor && _recipe.Lesson is null ? 1 : 0];
        return obstacle.Types.Single(type => !obstacle.IsColored || type == color.Crate || type == color.Cupboard);
    }

    private void Ask(GridObjectType type, int amount) => _targets[type] = _targets.GetValueOrDefault(type) + amount;

    private int Scaled(int amount, int step) => step * (int)MathF.Round(amount * _effort.Amounts / step);

    private string Draw(Dictionary<Spot, Thing> layer, Dictionary<Thing, char> symbols, char blank)
    {
        var plan = _recipe.Plan;
        char[][] rows =
        [
            .. Enumerable.Range(0, plan.Rows).Select(_ => new string(Legend.Hole, plan.Columns).ToArray()),
        ];
        foreach (var spot in plan.Spots)
            rows[spot.Row][spot.Column] = layer.TryGetValue(spot, out var thing) ? symbols[thing] : blank;
        return string.Join('\n', rows.Select(row => new string(row)));
    }

    private readonly record struct Thing(GridObjectType Type, int Level = 0);

    /// <summary>Two pieces in line with a gap, and a third beside the gap that one step brings into it.</summary>
    /// <param name="IsFromAbove">Whether the line is a row and the step goes down; if not, all is turned on its side.</param>
    /// <param name="Far">Where along the line the second piece stands, with the gap at 0 and the first at 1.</param>
    private sealed record Opening(bool IsFromAbove, int Far)
    {
        public (int Row, int Column)[] CellsAround(Spot gap, int side) =>
            IsFromAbove
                ? [(gap.Row, gap.Column + side), (gap.Row, gap.Column + Far * side), (gap.Row - 1, gap.Column)]
                : [(gap.Row + 1, gap.Column), (gap.Row + Far, gap.Column), (gap.Row, gap.Column + side)];
    }
}
