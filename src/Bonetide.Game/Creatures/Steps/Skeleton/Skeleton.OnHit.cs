namespace Bonetide.Game;

public static partial class Skeleton
{
    /// <summary>Reels.</summary>
    public sealed class OnHit : HitReactionStep;
}
