namespace Bonetide.Game;

public static partial class Boar
{
    /// <summary>Gores.</summary>
    public sealed class Attack : AttackStep;
}
