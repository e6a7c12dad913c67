namespace Bonetide.Game;

/// <summary>Which purchaser serves each purchase.</summary>
public sealed class PurchasersProvider : Provider<PurchaseID, PurchaserBase>;
