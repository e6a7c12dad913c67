namespace Bonetide.Game;

/// <summary>Shows the hidden ones of some objects and hides the shown ones.</summary>
public sealed class ChangeVisibleObjectsEffect(params SceneObject[] objects) : EffectBase
{
    public override void Apply()
    {
        foreach (var flipped in objects)
            flipped.SetActive(!flipped.ActiveSelf);
    }
}
