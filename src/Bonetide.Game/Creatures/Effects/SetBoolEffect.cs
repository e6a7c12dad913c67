namespace Bonetide.Game;

/// <summary>Sets or clears a flag.</summary>
public sealed class SetBoolEffect(BoolParametr boolParametr, bool value) : EffectBase
{
    public override void Apply() => boolParametr.SetValue(value);
}
