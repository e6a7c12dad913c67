namespace Bonetide.Content;

/// <summary>The scene's services for crafting, repair and the stations.</summary>
public static class CraftingServices
{
    public static void Build(Scene scene)
    {
        var services = scene.AddServices("Crafting");
        services.Add(new BluePrintsModel());
        services.Add(new CraftModel().Tune("craft.yaml"));
        services.Add<CraftViewModel>();
        services.Add<CraftInteractViewModel>();
        services.Add<Recipes>();
    }
}
