namespace Bonetide.Game;

/// <summary>One benefit in its two variants, and whether the settings insist on the gold one.</summary>
public readonly record struct PurchaseOffer(PurchaseID Gold, PurchaseID Watch, bool IsGoldOnly = false);
