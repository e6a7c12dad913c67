namespace Bonetide.Game;

public static partial class Boar
{
    /// <summary>Stands a moment.</summary>
    public sealed class Show : ShowStep;
}
