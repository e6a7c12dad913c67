namespace Bonetide.Game;

/// <summary>Animates the bow.</summary>
public sealed class FPBowAnimator : FPBowAnimatorBase<FPBow>;
