namespace Bonetide.Game;

/// <summary>The cursor on the table of a shelter that is below its top level.</summary>
public sealed class ShelterCursorUpgradeView : CursorView;
