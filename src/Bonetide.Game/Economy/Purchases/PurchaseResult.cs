namespace Bonetide.Game;

public delegate void PurchaseCallback(PurchaseResult result);

/// <summary>How a purchase ended.</summary>
public enum PurchaseResult
{
    Failure,
    Successfully,
}
