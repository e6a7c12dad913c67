namespace Bonetide.Game;

/// <summary>The boss takes blows as any skeleton does.</summary>
public sealed class SkeletonWarriorDamageReciver : SkeletonDamageReciver;
