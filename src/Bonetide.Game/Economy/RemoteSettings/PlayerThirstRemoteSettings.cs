namespace Bonetide.Game;

/// <summary>How fast the player dries out.</summary>
public sealed class PlayerThirstRemoteSettings : RemoteSettingsBase
{
    public float ThirstPerSecond { get; set; } = 0.1f;
}
