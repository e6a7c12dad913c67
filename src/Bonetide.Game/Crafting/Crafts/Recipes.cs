namespace Bonetide.Game;

/// <summary>What the player can craft and study now, and what doing so or cancelling costs and gives back.</summary>
public sealed class Recipes : Component
{
    [Inject]
    public CraftModel CraftModel { get; private set; } = null!;

    [Inject]
    public CraftViewModel CraftViewModel { get; private set; } = null!;

    [Inject]
    public BluePrintsModel BluePrintsModel { get; private set; } = null!;

    [Inject]
    public CarriedItems CarriedItems { get; private set; } = null!;

    [Inject]
    public InventoryModel InventoryModel { get; private set; } = null!;

    [Inject]
    public ItemDropper ItemDropper { get; private set; } = null!;

    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    [Inject]
    public SheltersModel SheltersModel { get; private set; } = null!;

    /// <summary>The name is of the item whose picture stands for the cost; the amount is in blueprints.</summary>
    public static RequiredItem StudyCost(ItemData item) => item.UnlockablesItems[0];

    /// <summary>The recipes under a tab, in the order of the item table.</summary>
    public IEnumerable<ItemData> Of(CraftViewModel.CategoryID tab) =>
        ItemsDB.ItemDatabase.Items.Where(item =>
            item.IsCraftable && (tab == CraftViewModel.CategoryID.None || tab == item.Recipe.CategoryID)
        );

    public bool CanCraft(ItemData item) =>
        item.IsCraftable && !CraftModel.IsLocked(item) && CarriedItems.Has(item.Recipe.RequiredItems);

    public bool CanAffordStudy(ItemData item) =>
        CraftModel.IsLocked(item) && BluePrintsModel.BluePrints >= StudyCost(item).Amount;

    public bool CanStudy(ItemData item) => CanAffordStudy(item) && MissingShelterLevel(item) is null;

    /// <summary>The shelter level that the player has yet to reach before studying the recipe, if any.</summary>
    public int? MissingShelterLevel(ItemData item)
    {
        // A new shelter is at level 0, so that level counts only while one stands.
        var hasHadShelter = SheltersModel.HasShelter || CraftViewModel.ShelterLevelMax >= 1;
        var needed = item.GetProperty(ItemPropertyNames.RequiredShelterLevel)?.Int.Current;
        return hasHadShelter && needed <= CraftViewModel.ShelterLevelMax ? null : needed;
    }

    public bool TryCraft(ItemData item) =>
        CanCraft(item)
        && CraftModel.TryAddItem(item)
        && CarriedItems.TryPay(item.Recipe.RequiredItems, ContainerOrder.HotBarFirst);

    public void Study(ItemData item)
    {
        if (!CanStudy(item))
            return;
        CraftModel.UnlockItem(item.Id);
        BluePrintsModel.Adjust(-StudyCost(item).Amount);
    }

    /// <summary>Ends the craft at a place of the queue row, if there is one, and refunds its whole recipe.</summary>
    public void Cancel(int place)
    {
        if (CraftModel.ItemAt(place) is not { } item)
            return;
        foreach (var (name, amount) in item.Recipe.RequiredItems)
        {
            var ingredient = ItemsDB.GetItem(name);
            ItemDropper.DropInFront(ingredient, InventoryModel.ItemsContainer.AddItems(ingredient.Id, amount));
        }
        if (place < CraftModel.Craft.Count)
            CraftModel.RemoveItemFromCraft(place);
        else
            CraftModel.RemoveItemFromQueue(place - CraftModel.Craft.Count);
    }
}
