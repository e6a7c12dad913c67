namespace Bonetide.Content;

/// <summary>The scene's services for the player's vitals and what drains them.</summary>
public static class SurvivalServices
{
    public static void Build(Scene scene)
    {
        var services = scene.AddServices("Survival");
    }
}
