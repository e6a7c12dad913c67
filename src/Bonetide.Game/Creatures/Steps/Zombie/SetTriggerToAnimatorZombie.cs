namespace Bonetide.Game;

/// <summary>Plays one of the zombie's animations with its voice.</summary>
public sealed class SetTriggerToAnimatorZombie : VoicedTriggerStep;
