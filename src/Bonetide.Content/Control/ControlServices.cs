namespace Bonetide.Content;

/// <summary>The scene's services for the player's body, input and cameras.</summary>
public static class ControlServices
{
    public const string Tuning = "control.yaml";

    /// <summary>Built before the frame hub, so that a key acts in the frame it is pressed in.</summary>
    public static void BuildKeyboard(Scene scene) =>
        scene
            .AddServices("Keyboard")
            .With(new KeyBoardEffects().Tune(Tuning, "mouse"), new KeyBoardControllerActions(), new PointerLock());

    public static void Build(Scene scene)
    {
        var services = scene.AddServices("Control");
        services.Add<JoystickModel>().Tune(Tuning, "stick");
        services.Add<TouchpadModel>().Tune(Tuning, "pad");
        services.Add(new PlayerMovementModel { WaterLevel = IslandShape.SeaLevel - PlayerTemplate.WadingDepth });
        services.Add<PlayerRunModel>();
        services.Add<AimModel>();
        services.Add<PlacementModel>();
        services.Add<RotateBuildablePreviewModel>().Tune(Tuning, "previewRotation");
        services.Add<WeaponCoolDownModel>();
        services.Add(new SurfaceDatabaseModel(Surfaces.Build));
        services.Add(HandObjects.Provider());
        services.Add<AudioUtils>();
        services.Add<GameController>();

        scene.Add(PlayerTemplate.Build().WithVitals().At(Island.StartPosition, Island.StartRotation));
    }
}
