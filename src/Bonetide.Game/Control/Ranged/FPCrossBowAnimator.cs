namespace Bonetide.Game;

/// <summary>Animates the crossbow.</summary>
public sealed class FPCrossBowAnimator : FPBowAnimatorBase<FPCrossBow>;
