/*
 * Registers the models, view models and helpers of crafting, repair, campfires, furnace and loom
 * in one "Crafting" group of the scene; the repair and craft models are tuned from their YAML
 * tables before they are added.
 */
namespace Bonetide.Content;

/// <summary>The scene's services for crafting, repair and the stations.</summary>
public static class CraftingServices
{
    public static void Build(Scene scene)
    {
        var services = scene.AddServices("Crafting");
        services.Add(new BluePrintsModel());
        services.Add(new RepairingItemsModel().Tune("repair.yaml"));
        services.Add<RepairViewModel>();
        services.Add<ItemRepairer>();
        services.Add(new CraftModel().Tune("craft.yaml"));
        services.Add<CraftViewModel>();
        services.Add<CraftInteractViewModel>();
        services.Add<Recipes>();
        services.Add<CampFiresModel>();
        services.Add<CampFireViewModel>();
        services.Add<FurnaceViewModel>();
        services.Add<LoomViewModel>();
    }
}
