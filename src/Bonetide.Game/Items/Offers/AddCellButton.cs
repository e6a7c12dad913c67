namespace Bonetide.Game;

/// <summary>The offer of one more cell.</summary>
public sealed class AddCellButton(ViewsSystem views, GoldOrWatch goldOrWatch)
    : OfferButton(views, goldOrWatch, ViewConfigID.AddCellGold, ViewConfigID.AddCellWatch);
