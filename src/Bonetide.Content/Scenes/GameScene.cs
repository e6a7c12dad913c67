namespace Bonetide.Content;

/// <summary>The scene that holds the whole game. What is built first wakes first and steps first.</summary>
public static class GameScene
{
    public const int Index = StartupController.GameSceneIndex;

    public static SceneDefinition Definition =>
        new(
            ControlServices.BuildKeyboard,
            FrameServices.Build,
            EconomyServices.Build,
            Island.Build,
            WorldServices.Build,
            SkyAndSea.Build,
            ItemServices.Build,
            IslandFinds.Build,
            IslandResources.Build,
            SurvivalServices.Build,
            ControlServices.Build,
            CraftingServices.Build,
            ShelterSite.Build,
            CreatureServices.Build,
            ProgressionServices.Build
        );

    /// <summary>Adds an object whose components can be injected anywhere.</summary>
    public static SceneObject AddServices(this Scene scene, string name) =>
        scene.Add(new SceneObject(name) { Tag = InjectionSystem.ServicesTag });
}
