/*
 * Fills a scene with three service objects, Frame, Controllers and Views, from the content tables.
 * The controller states depend on the device, through ControllerStates.Build. Sound and ambience
 * are built by their own classes in between.
 */
namespace Bonetide.Content;

/// <summary>The services that everything else stands on.</summary>
public static class FrameServices
{
    public static void Build(Scene scene)
    {
        var services = scene.AddServices("Frame");
        // Set before the remaining services are added, so the injection system is in place as the
        // scene's wiring from here on.
        scene.Wiring = services.Add<InjectionSystem>().Inject;
        services.Add<StorageModel>();
        services.Add<GameUpdateModel>();
        services.Add<GameLateUpdateModel>();
        services.Add(new QualityModel(Table.Load<PlatformQualityConfiguration>("quality.yaml")));
        services.Add<QualityController>();
        services.Add<AutosaveModel>().Tune("frame.yaml", "Autosave");
        services.Add(new PrefabsProvider { { PrefabID.TombCamera, TombTemplates.Camera } });
        services.Add(new LocalizationModel { LanguageProvider = Texts.Provider });
        AudioServices.Build(scene);
        AmbienceServices.Build(scene);

        var controllers = scene.AddServices("Controllers");
        controllers.Add<ControllersModel>();
        controllers.Add(ControllerStates.Build(scene.App.Device));
        controllers.Add(new ControllersSystem(new ControllerCatalog()));

        var views = scene.AddServices("Views");
        views.Add<ViewsMapper>();
        views.Add(ViewTemplates.Build());
        // Takes the object itself, because the canvas of the layers becomes its child.
        views.Add(ViewLayers.Build(views));
        views.Add<ViewsSystem>();
        views.Add<Quti>();
    }
}
