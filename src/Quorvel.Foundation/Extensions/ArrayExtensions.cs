/*
 * Compares both indices with the array's lengths: in a 3x4 array, (2, 3) is the last cell inside.
 */
namespace Quorvel.Foundation.Extensions;

/// <summary>The bounds of two-dimensional arrays.</summary>
public static class ArrayExtensions
{
    public static bool IsOutOfBounds<T>(this T[,] matrix, int row, int column) =>
        row < 0 || column < 0 || row >= matrix.GetLength(0) || column >= matrix.GetLength(1);
}
