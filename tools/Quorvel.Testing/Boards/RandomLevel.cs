/*
 * Builds a random LevelData by drawing the board as text and handing it to LevelPicture. Create
 * picks the size, takes the piece layer from Pieces and two ground layers from Strewn, and then
 * binds the characters that need a type or level of their own. The helpers and the later picks all
 * draw from the one Rng, so inserting or reordering a draw changes the board that a seed gives.
 */
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Testing.Boards;

/// <summary>Boards that no designer would draw: any size, with holes, and every obstacle strewn about at any level.</summary>
public static class RandomLevel
{
    /// <summary>
    /// A repeated character is drawn more often: '#' holds 2 of the 30 places, 'V' only 1.
    /// </summary>
    private const string Singles = "..##ccxX==qqVtIKT$~rgbyop-|*@^";
    private const string Squares = "CSF123456";

    private static readonly GridObjectType[] ColoredCupboards =
    [
        RedCupboard,
        GreenCupboard,
        BlueCupboard,
        YellowCupboard,
        OrangeCupboard,
        PurpleCupboard,
    ];

    /// <summary>Each is a target of some boards and not of others.</summary>
    private static readonly GridObjectType[] Goals = [Toast, Oven, Crate, Cupboard, Stove, IceCube, Soup, Syrup, Coin];

    public static LevelData Create(Rng rng)
    {
        // The upper bound is exclusive, so this gives 4 to 12 rows and 4 to 9 columns.
        var (rows, columns) = (rng.Range(4, 13), rng.Range(4, 10));
        var picture = new LevelPicture(Text(Pieces(rows, columns, rng)))
        {
            Grounds = [Text(Strewn(rows, columns, '.', ",;", 20, rng)), Text(Strewn(rows, columns, '.', "%&", 4, rng))],
            Colors = BasePieces.RandomList(rng.Range(5, 7), rng)!,
            Targets = [(Red, 999), .. Goals.RandomList(3, rng)!.Select(goal => (goal, rng.Range(3, 30)))],
            Moves = 999,
        }
            .With('c', Crate, level: 2)
            .With('x', CuttingBoard, level: 2)
            .With('q', Plate, level: 2)
            .With(';', Grass, level: 1)
            .With('&', Syrup, level: 2);
        // Index 0 becomes '1' and index 5 becomes '6', which must stay in step with the digits in
        // Squares.
        foreach (var (index, cupboard) in ColoredCupboards.Index())
            picture = picture.With((char)('1' + index), cupboard);

        var level = picture.ToLevel();
        level.Cells.Random(rng)!.AfterMatchPieceTypes?.Add(Coin);
        return level;
    }

    private static char[][] Pieces(int rows, int columns, Rng rng)
    {
        var lines = Strewn(rows, columns, Legend.Random, Singles, rng.Range(5, 30), rng);
        // Each in a band of two rows of its own, so that none overlap.
        for (var top = rng.Range(0, 2); top + 1 < rows; top += 2)
        {
            if (rng.Range(0, 3) > 0)
                continue;
            // The square also fills left + 1, so left goes no further than columns - 2.
            var left = rng.Range(0, columns - 1);
            lines[top][left] = lines[top][left + 1] = lines[top + 1][left + 1] = '+';
            // Half the time this picks among C, S and F alone, so each letter has a chance of 2 in
            // 9 and each digit 1 in 18.
            lines[top + 1][left] = Squares[rng.Range(0, 2) == 0 ? rng.Range(0, 3) : rng.Range(0, Squares.Length)];
        }
        return lines;
    }

    private static char[][] Strewn(int rows, int columns, char plain, string symbols, int percent, Rng rng)
    {
        return [.. Enumerable.Range(0, rows).Select(_ => Enumerable.Range(0, columns).Select(Symbol).ToArray())];

        char Symbol(int _) => rng.Range(0, 100) < percent ? symbols[rng.Range(0, symbols.Length)] : plain;
    }

    private static string Text(char[][] lines) => string.Join('\n', lines.Select(line => new string(line)));
}
