namespace Bonetide.Game;

/// <summary>A parameter that holds something to aim at.</summary>
public abstract class TargetBase : ParametrBase
{
    public abstract Target? Target { get; }

    /// <summary>The target, unless it has been destroyed.</summary>
    public Target? LiveTarget => Target is { IsAlive: true } target ? target : null;
}
