namespace Bonetide.Game;

/// <summary>One more cell of a box, station or queue, for an ad.</summary>
public sealed class AddCellWatchView() : WatchOfferView("Cell", "12121221");
