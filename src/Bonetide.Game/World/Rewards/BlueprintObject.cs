namespace Bonetide.Game;

/// <summary>A blueprint scroll lying in the world.</summary>
public sealed class BlueprintObject : RewardObject;
