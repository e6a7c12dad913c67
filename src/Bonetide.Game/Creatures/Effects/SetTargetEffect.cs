namespace Bonetide.Game;

/// <summary>Makes another parameter's target, or nothing, the current target.</summary>
public sealed class SetTargetEffect(TargetDetection targetDetection, TargetBase? target) : EffectBase
{
    public override void Apply() => targetDetection.SetTarget(target?.Target);
}
