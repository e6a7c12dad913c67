namespace Bonetide.Game;

/// <summary>The offer to build at the site that the player stands by.</summary>
public sealed class ShelterCursorBuyView : CursorView;
