namespace Bonetide.Game;

/// <summary>What the steps and the damage receiver of one creature share; it sits on the root.</summary>
public sealed class CreatureParts : Component
{
    public required StateProcessor StateProcessor { get; init; }
    public required Movement Movement { get; init; }
    public required Animator Animator { get; init; }
    public required OnceAudioThread OnceAudioThread { get; init; }
    public required TargetDetection TargetDetection { get; init; }

    /// <summary>The point that searches write and walks read.</summary>
    public required PositionParametr TargetPosition { get; init; }
}
