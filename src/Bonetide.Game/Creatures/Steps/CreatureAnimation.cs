/*
 * Keeps the animator's parameter names in one place for the steps to share; each string must match
 * a parameter of the creature's animator.
 */
namespace Bonetide.Game;

/// <summary>The animator parameters that the steps set.</summary>
public static class CreatureAnimation
{
    /// <summary>
    /// Set as a float through ShowSpeed, whereas Move and Death are set as triggers.
    /// </summary>
    public static readonly AnimatorId Speed = "Speed";
    public static readonly AnimatorId Move = "Move";
    public static readonly AnimatorId Attack = "Attack";
    public static readonly AnimatorId Death = "Death";
    public static readonly AnimatorId ReceiveHit = "ReceiveHit";
    public static readonly AnimatorId IdleBreathe = "IdleBreathe";
    public static readonly AnimatorId IdleLookAround = "IdleLookAround";
}
