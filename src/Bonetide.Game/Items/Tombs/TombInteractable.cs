namespace Bonetide.Game;

/// <summary>Marks the part of a tomb that the crosshair finds.</summary>
public sealed class TombInteractable : Component;
