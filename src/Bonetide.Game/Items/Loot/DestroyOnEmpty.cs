namespace Bonetide.Game;

/// <summary>Swaps a box for another object once it is closed with any cell empty.</summary>
public sealed class DestroyOnEmpty(LootObject lootObject) : Component
{
    public Func<SceneObject>? PrefabRef { get; set; }

    protected override void OnEnable() => lootObject.OnClose += OnCloseHandler;

    protected override void OnDisable() => lootObject.OnClose -= OnCloseHandler;

    private void OnCloseHandler()
    {
        if (lootObject.ItemsContainer.GetEmptyCell() is null)
            return;
        if (PrefabRef is not null)
            Scene.Add(PrefabRef().At(Transform.Position, Transform.Rotation));
        Object.Destroy();
    }
}
