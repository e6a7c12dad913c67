namespace Bonetide.Game;

/// <summary>Puts one object here at every start, whatever became of it in the last run.</summary>
public sealed class WorldObjectSpawner(string id, WorldObjectID worldObjectID) : Component
{
    [Inject]
    public WorldObjectCreator WorldObjectCreator { get; private set; } = null!;

    public WorldObjectModel? Instance { get; private set; }

    protected override void OnFirstFrame() => Instance = WorldObjectCreator.CreateAt(Transform, worldObjectID, id);
}
