namespace Bonetide.Game;

/// <summary>Keeps one saved creature here, and tells each new one its home.</summary>
public sealed class WorldEnemyObjectSpawner : AutoRespawner
{
    public WorldEnemyObjectSpawner(string id, WorldObjectID worldObjectID, Transform targetBase)
        : base(id, worldObjectID) =>
        OnSpawn += creature =>
            creature.GetInChildren<InitializationLinks>(includeInactive: true)?.TargetBase.SetTarget(targetBase);
}
