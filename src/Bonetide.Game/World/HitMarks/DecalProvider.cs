/*
 * Hands out an idle or new decal parented to the struck object, still inactive until its Project
 * is called, and takes finished ones back under itself.
 */
namespace Bonetide.Game;

/// <summary>Lends hit marks to whatever was struck.</summary>
public sealed class DecalProvider : TemplatePools<Decal>
{
    public Decal Get(Func<SceneObject> template, SceneObject caller)
    {
        var decal = GetInstance(template);
        decal.OnCalledFromPool(caller);
        return decal;
    }

    public void Return(Decal decal)
    {
        GetPool(decal.AssociatedPrefab).Push(decal);
        decal.OnReturnToPool(Transform);
    }

    protected override Decal Build(Func<SceneObject> template) => Decal.Build(template);
}
