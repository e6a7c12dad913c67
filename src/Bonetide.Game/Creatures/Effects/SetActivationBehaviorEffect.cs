/*
 * Gives each listed component the same fixed Enabled value, so applying it twice changes nothing
 * more.
 */
namespace Bonetide.Game;

/// <summary>Switches components on or off.</summary>
public sealed class SetActivationBehaviorEffect(bool isActive, params Component[] behaviours) : EffectBase
{
    public override void Apply()
    {
        foreach (var behaviour in behaviours)
            behaviour.Enabled = isActive;
    }
}
