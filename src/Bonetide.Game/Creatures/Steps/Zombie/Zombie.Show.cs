namespace Bonetide.Game;

public static partial class Zombie
{
    /// <summary>Stands a moment.</summary>
    public sealed class Show : ShowStep;
}
