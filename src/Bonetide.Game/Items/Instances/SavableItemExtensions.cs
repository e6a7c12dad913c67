/*
 * Answers from an item's properties and count whether it can be consumed, is broken, or has room
 * for more of its kind.
 */
namespace Bonetide.Game;

/// <summary>The item rules that every screen asks about.</summary>
public static class SavableItemExtensions
{
    /// <summary>
    /// The property's presence decides, so a change of 0 still counts.
    /// </summary>
    public static bool IsCanConsume(this SavableItem item) =>
        item.HasProperty(ItemPropertyNames.HealthChange)
        || item.HasProperty(ItemPropertyNames.HungerChange)
        || item.HasProperty(ItemPropertyNames.ThirstChange);

    /// <summary>
    /// An item without durability is never broken.
    /// </summary>
    public static bool IsBroken(this SavableItem item) =>
        item.GetProperty(ItemPropertyNames.Durability) is { Float.Current: <= 0 };

    /// <summary>Wear is not compared.</summary>
    public static bool IsCanStacked(this SavableItem? to, SavableItem? from) =>
        to is { Count: > 0 } && from is { Count: > 0 } && to.Id == from.Id && to.Count < to.ItemData.StackSize;
}
