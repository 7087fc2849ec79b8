namespace Quorvel.Platform.Store;

/// <summary>Why a purchase did not go through. The names go to analytics.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}

/// <summary>Sells consumable products for money. It initialises itself.</summary>
public interface IStoreService
{
    bool IsInitialized { get; }

    /// <summary>Null when the store does not know the id.</summary>
    StoreProduct? FindProduct(string id);

    /// <summary>Shows the store's payment dialogue. It always answers, and never in the frame of the call.</summary>
    /// <returns>Why the purchase failed; null when the product has been paid for.</returns>
    Task<PurchaseFailureReason?> Purchase(string productId);
}
