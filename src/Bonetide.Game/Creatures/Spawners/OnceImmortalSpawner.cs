/*
 * Creates one world object at its own place on enabling, unless its record says that the object
 * was removed. The record is keyed by the spawner's id, and deleting the object clears the flag
 * that allows a spawn.
 */
namespace Bonetide.Game;

/// <summary>Makes its object at every launch until it is removed, and then never again, even in a new game.</summary>
public sealed class OnceImmortalSpawner(string id, WorldObjectID worldObjectID) : Component
{
    private readonly Data _data = new() { UUID = $"Once.{id}", IsHasObject = true };

    public event Action<WorldObjectModel>? OnSpawn;

    [Inject]
    public WorldObjectCreator WorldObjectCreator { get; private set; } = null!;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    public WorldObjectModel? Instance { get; private set; }

    protected override void OnEnable()
    {
        // Must come before the flag is read, since the record starts out as true and would bring
        // back a removed object.
        StorageModel.TryProcessing(_data);
        // An object still alive from an earlier enabling is kept, not doubled.
        if (!_data.IsHasObject || Instance is { IsAlive: true })
            return;
        Instance = WorldObjectCreator.CreateAt(Transform, worldObjectID, id);
        Instance.OnDelete += OnDelete;
        OnSpawn?.Invoke(Instance);
    }

    private void OnDelete()
    {
        Instance?.OnDelete -= OnDelete;
        _data.IsHasObject = false;
        _data.ChangeData();
    }

    [ImmortalId("Once.*")]
    public sealed class Data : DataBase, IImmortal
    {
        public bool IsHasObject;
    }
}
