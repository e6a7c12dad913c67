namespace Bonetide.Game;

/// <summary>The inventory's next row, for an ad.</summary>
public sealed class UnlockSlotsWatchView() : WatchOfferView("UnlockSlots", "12122");
