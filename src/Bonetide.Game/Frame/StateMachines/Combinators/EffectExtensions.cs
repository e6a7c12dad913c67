namespace Bonetide.Game;

/// <summary>Applies a list of effects in order.</summary>
public static class EffectExtensions
{
    public static void Apply(this EffectBase[] effects)
    {
        foreach (var effect in effects)
            effect.Apply();
    }
}
