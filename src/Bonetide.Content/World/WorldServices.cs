/*
 * Registers the world's models, controllers and rewards on one services object named World, and
 * gives the fracture and decal pools an object each.
 */
namespace Bonetide.Content;

/// <summary>The scene's services for the clock, the world's objects and the developer panel.</summary>
public static class WorldServices
{
    public static void Build(Scene scene)
    {
        var services = scene.AddServices("World");
        services.Add<GameTimeModel>().Tune("frame.yaml", "Clock");
        services.Add<WorldObjectsModel>();
        services.Add<MineableObjectsModel>();
        scene.AddServices("Fracture Pool").Add<FracturePackProvider>();
        scene.AddServices("Decal Pool").Add<DecalProvider>();
        // The table of templates is filled here, but the creation of world objects is left to
        // later.
        services.Add(WorldObjectTemplates.Build());
        services.Add<WorldObjectCreator>();
        services.Add<WorldObjectsController>();
        services.With(new DebugTimeModel(), new DebugTimeInteractViewModel());
        services.With(RewardTemplates.Coins(), RewardTemplates.Blueprints());
    }
}
