namespace Bonetide.Game;

/// <summary>Puts items into the world as pickups.</summary>
public sealed class ItemDropper : Component
{
    /// <summary>Metres kept between a drop and whatever the player is facing.</summary>
    private const float Clearance = 0.3f;

    [Inject]
    public WorldObjectCreator WorldObjectCreator { get; private set; } = null!;

    [Inject]
    public PlayerEventHandler PlayerEventHandler { get; private set; } = null!;

    /// <summary>The pickup takes over the stack itself; one with nothing in it drops nothing.</summary>
    public void Drop(SavableItem item, Vector3 position)
    {
        if (item.Count > 0)
            WorldObjectCreator
                .Create(item.ItemData.WorldObjectID, position, Quaternion.Identity)
                .GetInChildren<ItemPickup>()!
                .SetItemToAdd(item);
    }

    /// <summary>Drops new items, in as many stacks as it takes.</summary>
    public void Drop(ItemData item, int count, Vector3 position)
    {
        for (; count > 0; count -= item.StackSize)
            Drop(new SavableItem(item, count), position);
    }

    public void DropInFront(SavableItem item) => Drop(item, InFront());

    public void DropInFront(ItemData item, int count) => Drop(item, count, InFront());

    /// <summary>A metre above the player's feet and so many ahead, but never beyond a wall.</summary>
    public Vector3 InFront(float distance = 1)
    {
        var player = PlayerEventHandler.Transform;
        var ahead = new Ray(player.Position + player.Up, player.Forward);
        if (App.Physics.Raycast(ahead, out var hit, distance + Clearance, Masks.Solid))
            distance = MathF.Max(0, hit.Distance - Clearance);
        return ahead.PointAt(distance);
    }
}
