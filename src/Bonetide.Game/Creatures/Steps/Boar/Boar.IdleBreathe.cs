namespace Bonetide.Game;

public static partial class Boar
{
    /// <summary>Stands at rest.</summary>
    public sealed class IdleBreathe() : IdleStep(CreatureAnimation.IdleBreathe);
}
