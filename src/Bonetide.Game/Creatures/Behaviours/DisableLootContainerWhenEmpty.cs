namespace Bonetide.Game;

/// <summary>Hides a container once it has been closed empty.</summary>
public sealed class DisableLootContainerWhenEmpty(SceneObject lootContainerObject, LootObject lootObject) : Component
{
    protected override void OnEnable() => lootObject.OnClose += OnClose;

    protected override void OnDisable() => lootObject.OnClose -= OnClose;

    private void OnClose()
    {
        if (lootObject.IsEmpty)
            lootContainerObject.SetActive(false);
    }
}
