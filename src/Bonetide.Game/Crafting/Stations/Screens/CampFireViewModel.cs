namespace Bonetide.Game;

/// <summary>The selection of the campfire's screen.</summary>
public sealed class CampFireViewModel : ItemScreenViewModel;
