namespace Quorvel.Foundation.Extensions;

/// <summary>Operations on two-dimensional arrays whose first index is the row.</summary>
public static class MatrixExtensions
{
    private const int Sides = 4;

    // The sides, then the corners. Callers tell neighbours apart by this order.
    private static readonly (int Row, int Column)[] Neighbours =
    [
        (-1, 0),
        (0, -1),
        (0, 1),
        (1, 0),
        (-1, -1),
        (-1, 1),
        (1, -1),
        (1, 1),
    ];

    /// <summary>The neighbours below, left, right and above; when extended, then the two lower and two upper corners.</summary>
    public static List<T?> GetAdjacentItems<T>(
        this T[,] matrix,
        int row,
        int column,
        bool allowNullItems = false,
        bool isOutOfBoundsNull = false,
        bool isExtended = false
    )
    {
        List<T?> items = [];
        foreach (var step in isExtended ? Neighbours : Neighbours.AsSpan(0, Sides))
        {
            var isOutside = matrix.IsOutOfBounds(row + step.Row, column + step.Column);
            var item = isOutside ? default : matrix[row + step.Row, column + step.Column];
            if (isOutside ? isOutOfBoundsNull : allowNullItems || item is not null)
                items.Add(item);
        }
        return items;
    }

    /// <summary>Whether every position holds the very same object as in another matrix, which is at least as large.</summary>
    public static bool IsEqualContents<T>(this T[,] matrix, T[,] other)
        where T : class?
    {
        for (var row = 0; row < matrix.GetLength(0); row++)
        {
            for (var column = 0; column < matrix.GetLength(1); column++)
                if (!ReferenceEquals(matrix[row, column], other[row, column]))
                    return false;
        }
        return true;
    }
}
