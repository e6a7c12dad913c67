namespace Bonetide.Game;

/// <summary>The campfire's screen.</summary>
public sealed class CampFireView : FireScreenView;
