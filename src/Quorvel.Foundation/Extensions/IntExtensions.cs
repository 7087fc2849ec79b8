using System.Globalization;

namespace Quorvel.Foundation.Extensions;

/// <summary>Ranges and texts of whole numbers.</summary>
public static class IntExtensions
{
    /// <summary>Both ends are included.</summary>
    public static bool IsBetween(this int number, int min, int max) => min <= number && number <= max;

    /// <summary>An amount with its thousands grouped: "1,500".</summary>
    public static string ToCoinsText(this int amount) =>
        amount.ToString(Constants.CoinsFormatting, CultureInfo.InvariantCulture);
}
