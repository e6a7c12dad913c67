namespace Bonetide.Game;

public static partial class Zombie
{
    /// <summary>Strikes.</summary>
    public sealed class Attack : AttackStep;
}
