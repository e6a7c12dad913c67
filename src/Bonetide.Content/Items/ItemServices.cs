namespace Bonetide.Content;

/// <summary>The scene's services for items, containers and their screens.</summary>
public static class ItemServices
{
    public static void Build(Scene scene)
    {
        var services = scene.AddServices("Items");
    }
}
