/*
 * Advances CraftItem conditions by 1 for each OnCraftedItem event of CraftModel.
 */
namespace Bonetide.Game;

/// <summary>Counts the items that crafts finish.</summary>
public sealed class CraftItemConditionController : CountConditionController<CraftItemConditionData>
{
    [Inject]
    public CraftModel CraftModel { get; private set; } = null!;

    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    protected override void Subscribe() => CraftModel.OnCraftedItem += OnCrafted;

    protected override void Unsubscribe() => CraftModel.OnCraftedItem -= OnCrafted;

    /// <summary>
    /// The event brings an id and the condition a name, so the id is resolved to a name.
    /// </summary>
    private void OnCrafted(int itemId) => Count(data => ItemsDB.GetItem(itemId).Name == data.ItemName, 1);
}
