namespace Bonetide.Game;

/// <summary>The campfire's flames and embers.</summary>
public sealed class CampFireObjectView : FireObjectView;
