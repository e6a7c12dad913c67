namespace Bonetide.Game;

/// <summary>Decides one purchase, charges or grants its gold, and reports the result.</summary>
public interface IPurchaser
{
    bool IsCanPurchase { get; }

    void Purchase(PurchaseCallback? callback);
}
