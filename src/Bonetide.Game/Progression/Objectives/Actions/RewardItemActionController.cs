/*
 * Hands an item reward to the player through three places in turn, each getting what the one
 * before it left over. Of 10 items, if the inventory leaves 4 and the hot bar 1, that 1 becomes a
 * pickup in the world.
 */
namespace Bonetide.Game;

/// <summary>Gives items to the inventory, then the hot bar, and drops what fits in neither before the player.</summary>
public sealed class RewardItemActionController : BaseActionController<RewardItemActionData>
{
    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    [Inject]
    public InventoryModel InventoryModel { get; private set; } = null!;

    [Inject]
    public HotBarModel HotBarModel { get; private set; } = null!;

    [Inject]
    public PlayerEventHandler PlayerEventHandler { get; private set; } = null!;

    [Inject]
    public WorldObjectCreator WorldObjectCreator { get; private set; } = null!;

    public override void Action(RewardItemActionData data) => AddItemToPlayer(data.ItemName, data.ItemCount);

    public void AddItemToPlayer(string name, int count)
    {
        var item = ItemsDB.GetItem(name);
        var left = InventoryModel.ItemsContainer.AddItems(item.Id, count);
        if (left > 0)
            left = HotBarModel.ItemsContainer.AddItems(item.Id, left);
        if (left == 0)
            return;
        // The drop appears one forward and one up vector from the player. The created object must
        // hold an ItemPickup among its children, which receives the remainder as one stack.
        var player = PlayerEventHandler.Transform;
        WorldObjectCreator
            .Create(item.WorldObjectID, player.Position + player.Forward + player.Up, Quaternion.Identity)
            .GetInChildren<ItemPickup>()!
            .SetItemToAdd(new SavableItem(item, left));
    }
}
