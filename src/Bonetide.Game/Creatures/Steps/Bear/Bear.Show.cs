namespace Bonetide.Game;

public static partial class Bear
{
    /// <summary>Stands a moment.</summary>
    public sealed class Show : ShowStep;
}
