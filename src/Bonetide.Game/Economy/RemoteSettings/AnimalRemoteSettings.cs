namespace Bonetide.Game;

/// <summary>The switches for the island's animals.</summary>
public sealed class AnimalRemoteSettings : RemoteSettingsBase
{
    public bool IsSpawnBear { get; set; } = true;
}
