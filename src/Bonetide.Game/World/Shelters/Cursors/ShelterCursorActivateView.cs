namespace Bonetide.Game;

/// <summary>The cursor on the table of a site that is bought but is not the active shelter.</summary>
public sealed class ShelterCursorActivateView : CursorView;
