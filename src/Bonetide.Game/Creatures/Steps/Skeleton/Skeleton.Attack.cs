namespace Bonetide.Game;

public static partial class Skeleton
{
    /// <summary>Strikes.</summary>
    public sealed class Attack : AttackStep;
}
