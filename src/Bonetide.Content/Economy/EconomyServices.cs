namespace Bonetide.Content;

/// <summary>The scene's services for gold, purchases and the online services.</summary>
public static class EconomyServices
{
    public static void Build(Scene scene)
    {
        var services = scene.AddServices("Economy");
    }
}
