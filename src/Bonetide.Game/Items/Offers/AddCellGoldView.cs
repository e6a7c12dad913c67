namespace Bonetide.Game;

/// <summary>One more cell of a box, station or queue, for gold.</summary>
public sealed class AddCellGoldView : GoldOfferView;
