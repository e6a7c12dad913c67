namespace Bonetide.Content;

/// <summary>The scene that holds the whole game.</summary>
public static class GameScene
{
    public static SceneDefinition Definition => new();
}
