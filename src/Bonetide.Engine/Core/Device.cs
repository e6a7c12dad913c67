namespace Bonetide.Engine;

/// <summary>What the game may know about, and ask of, the machine it runs on.</summary>
public sealed class Device
{
    /// <summary>The window's size in pixels, kept current by the host.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>The system language by its English name, such as "English" or "Korean".</summary>
    public string SystemLanguage { get; init; } = "English";
    public string AppVersion { get; init; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>True when the game behaves as on a phone: no keyboard layout, and the mouse is a finger.</summary>
    public bool IsTouch { get; init; }
    public bool IsDebugBuild { get; init; }

    /// <summary>Frames a second.</summary>
    public int TargetFrameRate { get; set; } = 60;
}
