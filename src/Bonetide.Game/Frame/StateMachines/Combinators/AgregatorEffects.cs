/*
 * Applies its effects in the order given, and exposes the same array as its parts.
 */
namespace Bonetide.Game;

/// <summary>Several effects as one.</summary>
public sealed class AgregatorEffects(params EffectBase[] effects) : EffectBase, ICompositePart
{
    public EffectBase[] Effects => effects;
    public IEnumerable<Component> Parts => effects;

    public override void Apply() => effects.Apply();
}
