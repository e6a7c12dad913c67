namespace Bonetide.Game;

/// <summary>Has a respawner's pickup hold an item that has no kind of world object of its own.</summary>
public sealed class RespawnedItem(AutoRespawner respawner, string itemName, int count) : Component
{
    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    protected override void Awake() => respawner.OnSpawn += Fill;

    private void Fill(WorldObjectModel instance)
    {
        var pickup = instance.Object.Require<ItemPickup>();
        if (pickup.ItemToAdd.Name != itemName)
            pickup.SetItemToAdd(new SavableItem(ItemsDB.GetItem(itemName), count));
    }
}
