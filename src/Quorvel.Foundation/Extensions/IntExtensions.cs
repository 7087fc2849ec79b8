using System.Globalization;

namespace Quorvel.Foundation.Extensions;

/// <summary>Texts of whole numbers.</summary>
public static class IntExtensions
{
    /// <summary>An amount with its thousands grouped: "1,500".</summary>
    public static string ToCoinsText(this int amount) =>
        amount.ToString(Constants.CoinsFormatting, CultureInfo.InvariantCulture);
}
