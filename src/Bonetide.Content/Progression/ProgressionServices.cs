namespace Bonetide.Content;

/// <summary>The scene's services for objectives, notifications, statistics and death.</summary>
public static class ProgressionServices
{
    public static void Build(Scene scene)
    {
        var services = scene.AddServices("Progression");
        services.Add(new AttackDelayStatusViewModel());
    }
}
