namespace Bonetide.Game;

public static partial class Chicken
{
    /// <summary>Plays one of the chicken's animations with its voice.</summary>
    public sealed class SetTriggerIdleDeathChicken : VoicedTriggerStep;
}
