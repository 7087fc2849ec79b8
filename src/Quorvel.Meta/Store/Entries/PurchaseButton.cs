using Quorvel.Platform.Store;

namespace Quorvel.Meta.Store.Entries;

/// <summary>A button that asks the store for a product, and hears the answer even if it has been destroyed meanwhile.</summary>
public sealed class PurchaseButton : Component
{
    private readonly PushButton _button;
    private StoreProduct? _product;

    public PurchaseButton(ButtonStyle style)
    {
        _button = Ui.Button("", style, OnClicked);
        Node.With(new ColumnLayout()).Containing(_button);
    }

    /// <summary>Raised at every press, with or without a product.</summary>
    public event Action? Clicked;

    public event Action<StoreProduct>? Completed;
    public event Action<StoreProduct, PurchaseFailureReason>? Failed;

    public string Text
    {
        get => _button.Label!.Text;
        set => _button.Label!.Text = value;
    }

    /// <summary>Binds the button to a product, shows its price, and takes its id as a name.</summary>
    public void SetProduct(StoreProduct product) =>
        (_product, Text, _button.Node.Name) = (product, product.PriceText, product.Id);

    public void ToggleInteractable(bool isInteractable) => _button.Interactable = isInteractable;

    private void OnClicked()
    {
        Clicked?.Invoke();
        if (_product is not null)
            Purchase(_product).Forget();
    }

    private async Task Purchase(StoreProduct product)
    {
        if (await App.Require<IStoreService>().Purchase(product.Id) is { } reason)
            Failed?.Invoke(product, reason);
        else
            Completed?.Invoke(product);
    }
}
