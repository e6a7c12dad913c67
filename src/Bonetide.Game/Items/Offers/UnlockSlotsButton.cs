namespace Bonetide.Game;

/// <summary>The offer of the inventory's next row.</summary>
public sealed class UnlockSlotsButton(ViewsSystem views, GoldOrWatch goldOrWatch)
    : OfferButton(views, goldOrWatch, ViewConfigID.UnlockSlotsGold, ViewConfigID.UnlockSlotsWatch);
