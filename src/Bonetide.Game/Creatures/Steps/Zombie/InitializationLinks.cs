namespace Bonetide.Game;

/// <summary>Where the zombie's spawner tells it its home.</summary>
public sealed class InitializationLinks(TransformProvider targetBase) : Component
{
    public TransformProvider TargetBase => targetBase;
}
