namespace Bonetide.Game;

/// <summary>A fixed target, such as the player.</summary>
public sealed class TargetProvider(Target? target = null) : TargetBase
{
    public override Target? Target => target;

    public void SetTarget(Target? value) => target = value;
}
