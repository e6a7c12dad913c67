namespace Bonetide.Content;

/// <summary>Starts the game, the same way for the window and for the tests.</summary>
public static class GameBoot
{
    public static App Start(AppSetup setup)
    {
        var app = new App(setup with { Scenes = [StartupScene.Definition, GameScene.Definition] });
        app.Scenes.Load(StartupController.StartupSceneIndex);
        return app;
    }
}
