namespace Bonetide.Game;

/// <summary>When the community button shows itself, and for how long.</summary>
public sealed class DiscordModel : Component
{
    public string URL { get; set; } = "";

    /// <summary>Scaled seconds.</summary>
    public float Duration { get; set; }
    public int DeathCount { get; set; }
}
