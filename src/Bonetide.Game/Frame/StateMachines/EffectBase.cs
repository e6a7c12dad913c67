namespace Bonetide.Game;

/// <summary>Something that happens once, on the way from one state to another.</summary>
public abstract class EffectBase : Component
{
    public abstract void Apply();
}
