namespace Bonetide.Game;

/// <summary>Something that the player can use by aiming at it.</summary>
public abstract class InteractableObject : Component;
