namespace Bonetide.Game;

/// <summary>Who brings a world object back at the next start: its spawner (None) or the registry.</summary>
public enum WorldObjectSpawnSystemID
{
    None,
    WorldObjects,
}
