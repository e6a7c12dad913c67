namespace Bonetide.Game;

/// <summary>The inventory's next row, for gold.</summary>
public sealed class UnlockSlotsGoldView : GoldOfferView;
