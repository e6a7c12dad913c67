namespace Bonetide.Game;

/// <summary>The scene component that serves a purchase.</summary>
public abstract class PurchaserBase : Component, IPurchaser
{
    public abstract bool IsCanPurchase { get; }

    public abstract void Purchase(PurchaseCallback? callback);
}
