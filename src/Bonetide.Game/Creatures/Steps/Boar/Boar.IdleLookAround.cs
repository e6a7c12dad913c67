namespace Bonetide.Game;

public static partial class Boar
{
    /// <summary>Looks about.</summary>
    public sealed class IdleLookAround() : IdleStep(CreatureAnimation.IdleLookAround);
}
