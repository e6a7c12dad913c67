/*
 * Completes a store purchase within a single call: Purchase keeps the callback, OnSuccess has the
 * subclass add its reward, and EndProcessing reports the result. The callback comes last, so the
 * caller finds the reward already granted.
 */
namespace Bonetide.Game;

/// <summary>A store product, granted at once.</summary>
public abstract class PurchaserStoreBase : PurchaserBase
{
    [Inject]
    public PurchasersStoreModel PurchasersStoreModel { get; private set; } = null!;

    public ProductID ProductID { get; set; }
    public override bool IsCanPurchase => true;

    private PurchaseCallback? PurchaseCallback { get; set; }

    public override void Purchase(PurchaseCallback? callback)
    {
        // Stored first, because OnSuccess takes no argument and the result is reported through
        // this property; null means that nobody is told.
        PurchaseCallback = callback;
        OnSuccess();
    }

    protected abstract void AddReward();

    private void OnSuccess()
    {
        AddReward();
        EndProcessing(PurchaseResult.Successfully);
    }

    private void OnFailed() => EndProcessing(PurchaseResult.Failure);

    private void EndProcessing(PurchaseResult result)
    {
        PurchasersStoreModel.OnFailed.RemoveListener(ProductID, OnFailed);
        PurchasersStoreModel.OnSuccess.RemoveListener(ProductID, OnSuccess);
        PurchaseCallback?.Invoke(result);
    }
}
