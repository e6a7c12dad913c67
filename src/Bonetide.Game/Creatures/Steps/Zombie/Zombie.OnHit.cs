namespace Bonetide.Game;

public static partial class Zombie
{
    /// <summary>Reels.</summary>
    public sealed class OnHit : HitReactionStep;
}
