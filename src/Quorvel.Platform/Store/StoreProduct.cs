using System.Globalization;

namespace Quorvel.Platform.Store;

/// <summary>Something that the store sells for money.</summary>
/// <param name="Title">What the store's own payment dialogue calls it.</param>
public sealed record StoreProduct(string Id, decimal Price, string CurrencyCode, string Title = "")
{
    /// <summary>Dollars with their sign; any other currency as a number and its code, which every typeface can show.</summary>
    public string PriceText =>
        CurrencyCode == "USD"
            ? string.Create(CultureInfo.InvariantCulture, $"${Price:0.00}")
            : string.Create(CultureInfo.InvariantCulture, $"{Price} {CurrencyCode}");
}
