namespace Bonetide.Game;

/// <summary>Plays one of the bear's animations with its voice.</summary>
public sealed class SetTriggerToAnimatorBear : VoicedTriggerStep;
