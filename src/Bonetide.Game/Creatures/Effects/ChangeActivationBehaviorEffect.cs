namespace Bonetide.Game;

/// <summary>Flips the switch of each of some components.</summary>
public sealed class ChangeActivationBehaviorEffect(params Component[] behaviours) : EffectBase
{
    public override void Apply()
    {
        foreach (var behaviour in behaviours)
            behaviour.Enabled = !behaviour.Enabled;
    }
}
