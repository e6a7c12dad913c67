namespace Bonetide.Content;

/// <summary>The scene's services for the player's body, input and cameras.</summary>
public static class ControlServices
{
    public static void Build(Scene scene)
    {
        var services = scene.AddServices("Control");
    }
}
