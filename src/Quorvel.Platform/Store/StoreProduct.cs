namespace Quorvel.Platform.Store;

/// <summary>Something that the store sells for money.</summary>
public sealed record StoreProduct(string Id, decimal Price, string CurrencyCode);
