/*
 * Registers the services behind items, containers and their screens on one "Items" object of the
 * scene. The models are sized and stocked from a single load of InventorySettings, while the
 * services that need no settings are added by type alone.
 */
namespace Bonetide.Content;

/// <summary>The scene's services for items, containers and their screens.</summary>
public static class ItemServices
{
    public static void Build(Scene scene)
    {
        var services = scene.AddServices("Items");
        var settings = InventorySettings.Load();
        services.Add(new ItemsDB(ItemTable.Database));
        // The spread builds a new collection, so the model does not share its starting items with
        // the settings.
        services.Add(new InventoryModel(settings.InventoryCells) { InventoryItems = [.. settings.InventoryItems] });
        // ItemScreenParts lays out its rows and offers from the same two settings, so the model's
        // limits and the cells on screen agree only while both read them from there.
        services.Add(
            new InventoryViewModel
            {
                CellsExpanded = settings.CellsPerExpansion,
                MaxExpandLevels = settings.MostExpansions,
            }
        );
        services.Add(new HotBarModel(settings.HotBarCells) { ItemsStartUp = [.. settings.HotBarItems] });
        services.Add(new ExpandsModel(settings.ExtraCells));
        services.Add<CarriedItems>();
        services.Add<PickUpsModel>();
        services.Add<ItemDropper>();
        services.Add<ItemCollector>();
        services.Add<InventoryFullOffer>();
        services.Add<ItemUser>();
        services.Add<StackSplitter>();
        services.Add<InventoryPlayerViewModel>();
        services.Add<InventoryLootViewModel>();
        services.Add<InfoPanelModels>();
        services.Add<InfoPanelViewModel>();
        services.Add<InfoPanelDefenceViewModel>();
        services.Add<InfoPanelFoodViewModel>();
        services.Add<InfoPanelMedicineViewModel>();
        services.Add<InfoPanelToolViewModel>();
        services.Add<InfoPanelWeaponViewModel>();
        services.Add(InfoPanels.Abilities());
        services.Add(new TombsModel().Tune(TombTemplates.Tuning, "tombs"));
        services.Add<TombsController>();
    }
}
