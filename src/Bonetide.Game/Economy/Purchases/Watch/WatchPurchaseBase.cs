namespace Bonetide.Game;

/// <summary>A purchaser that wants an ad watched; in this edition one can always be had.</summary>
public abstract class WatchPurchaseBase : PurchaserBase, IWatchPurchase
{
    public event Action<bool>? OnReady;

    public override bool IsCanPurchase => true;

    public abstract void Cancel();

    public abstract void Prepere();

    protected void RaiseReady(bool isReady) => OnReady?.Invoke(isReady);
}
