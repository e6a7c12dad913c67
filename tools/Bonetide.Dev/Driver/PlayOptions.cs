namespace Bonetide.Dev;

/// <summary>The machine that a played game believes it runs on.</summary>
public sealed record PlayOptions
{
    public int Seed { get; init; } = 1;
    public bool IsTouch { get; init; }
    public bool IsDebugBuild { get; init; }
    public string SystemLanguage { get; init; } = "English";
    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>Starts as somebody who has never played; otherwise the first launch finds the tutorial done.</summary>
    public bool IsNewPlayer { get; init; }

    /// <summary>Adds or replaces host services, at every launch.</summary>
    public Action<HostServices>? Host { get; init; }
}
