namespace Bonetide.Game;

/// <summary>The crossbow, which shoots at once.</summary>
public sealed class FPCrossBow() : FPBowBase(isCocked: true);
