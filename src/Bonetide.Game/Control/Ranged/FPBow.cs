namespace Bonetide.Game;

/// <summary>The bow, which has to be drawn before it shoots.</summary>
public sealed class FPBow() : FPBowBase(isCocked: false);
