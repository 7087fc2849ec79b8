using System.Text.Json;
using Quorvel.Platform.Storage;

namespace Quorvel.Platform.Store;

/// <summary>A store that charges nothing: whatever the player confirms in its dialogue counts as paid for.</summary>
public sealed class LocalStore(IReadOnlyList<StoreProduct> catalogue) : IStoreService, IStaysInProcess
{
    private bool _isPurchasing;

    public bool IsInitialized { get; set; } = true;

    /// <summary>While this is set, every purchase that the player confirms fails with it.</summary>
    public PurchaseFailureReason? Fault { get; set; }

    /// <summary>
    /// Reads the catalogue. One that cannot be read is reported, and the store never comes up: the shop then stays
    /// empty, as it would for a store that cannot be reached, and the rest of the game plays on.
    /// </summary>
    public static LocalStore Read(string cataloguePath)
    {
        try
        {
            return new(
                JsonSerializer.Deserialize<StoreProduct[]>(File.ReadAllText(cataloguePath), JsonSerializerOptions.Web)
                    ?? throw new JsonException("It holds only null.")
            );
        }
        catch (Exception exception) when (exception.IsFileFailure || exception is JsonException)
        {
            App.Current.Log.Write(
                LogType.Error,
                $"The store's products [{cataloguePath}] could not be read: {exception.Message}"
            );
            return new([]) { IsInitialized = false };
        }
    }

    public StoreProduct? FindProduct(string id) => catalogue.FirstOrDefault(product => product.Id == id);

    public async Task<PurchaseFailureReason?> Purchase(string productId)
    {
        await Wait.Frame();
        if (!IsInitialized || App.Find<IOverlays>() is not { } overlays)
            return PurchaseFailureReason.PurchasingUnavailable;
        if (FindProduct(productId) is not { } product)
            return PurchaseFailureReason.ProductUnavailable;
        if (_isPurchasing)
            return PurchaseFailureReason.ExistingPurchasePending;

        _isPurchasing = true;
        try
        {
            return await overlays.ConfirmPayment(product.Title, product.PriceText)
                ? Fault
                : PurchaseFailureReason.UserCancelled;
        }
        finally
        {
            _isPurchasing = false;
        }
    }
}
