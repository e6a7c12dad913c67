namespace Bonetide.Game;

/// <summary>Destroys an object after some seconds, even if it is deactivated meanwhile.</summary>
public sealed class DestroyObjectEffect(SceneObject doomed, float time = 0) : EffectBase
{
    public override void Apply() => doomed.Destroy(time);
}
