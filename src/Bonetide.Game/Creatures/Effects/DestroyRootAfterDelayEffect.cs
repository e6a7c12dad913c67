namespace Bonetide.Game;

/// <summary>Destroys an object after some seconds, unless the effect's own object is deactivated first.</summary>
public sealed class DestroyRootAfterDelayEffect(SceneObject root, float duration) : EffectBase
{
    public override void Apply() => After(Wait.Seconds(duration), () => root.Destroy());
}
