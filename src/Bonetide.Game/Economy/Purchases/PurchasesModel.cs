namespace Bonetide.Game;

/// <summary>The dispatcher of all purchases; the caller applies the benefit itself when it hears of success.</summary>
public sealed class PurchasesModel : Component
{
    public event Action<PurchaseID>? OnPurchaseSuccessfully;

    [Inject]
    public PurchasersProvider PurchasersProvider { get; private set; } = null!;

    public bool IsPurchasing { get; private set; }

    public void Purchase(PurchaseID purchaseID, PurchaseCallback? callback)
    {
        IsPurchasing = true;
        GetPurchaser(purchaseID).Purchase(callback + (result => PurchaseResultCallback(purchaseID, result)));
    }

    /// <summary>The purchaser as <typeparamref name="I"/>, or null when it is of another kind.</summary>
    public I? GetInfo<I>(PurchaseID purchaseID)
        where I : class => GetPurchaser(purchaseID) as I;

    public bool IsCanPurchase(PurchaseID purchaseID) => GetPurchaser(purchaseID).IsCanPurchase;

    private IPurchaser GetPurchaser(PurchaseID purchaseID) => PurchasersProvider.Item(purchaseID);

    private void PurchaseResultCallback(PurchaseID purchaseID, PurchaseResult result)
    {
        if (result == PurchaseResult.Successfully)
            OnPurchaseSuccessfully?.Invoke(purchaseID);
        IsPurchasing = false;
    }
}
