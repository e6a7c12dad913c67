namespace Bonetide.Game;

/// <summary>Keeps a world object's place in its record, and takes its records away when it is deleted.</summary>
public sealed class WorldObjectController(WorldObjectModel model) : Component
{
    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    [Inject]
    public WorldObjectsModel WorldObjectsModel { get; private set; } = null!;

    protected override void OnEnable()
    {
        StorageModel.OnPreSaveAll += StorePlace;
        model.OnDataInitialize += OnDataInitialize;
        model.OnDelete += OnDelete;
    }

    protected override void OnDisable()
    {
        StorageModel.OnPreSaveAll -= StorePlace;
        model.OnDataInitialize -= OnDataInitialize;
        model.OnDelete -= OnDelete;
    }

    private void OnDataInitialize()
    {
        model.OnDataInitialize -= OnDataInitialize;
        if (!StorageModel.TryProcessing(model.Data) || !IsInTheWorld(model.Data))
        {
            StorePlace();
            return;
        }
        Transform.Position = model.Position;
        Transform.Rotation = model.Rotation;
        Transform.LocalScale = model.Scale;
    }

    // Physics cannot hold an object thousands of kilometres out or as large, so such a place is no place.
    private bool IsInTheWorld(WorldObjectModel.WorldObjectData place)
    {
        var isIn =
            Largest(place.Position) <= WorldObjectModel.MostMetresOut
            && Largest(place.Scale) <= WorldObjectModel.MostScale;
        if (!isIn)
            Log.Error($"The record {place.UUID} puts the object out of the world; it stays where it was made.");
        return isIn;
    }

    private static float Largest(Vector3 axes) =>
        MathF.Max(MathF.Abs(axes.X), MathF.Max(MathF.Abs(axes.Y), MathF.Abs(axes.Z)));

    private void StorePlace() => model.SetPlace(Transform.Position, Transform.Rotation, Transform.LocalScale);

    private void OnDelete()
    {
        // The registry goes first: a stop in between then leaves stray files, not an object without its records.
        if (model.WorldObjectSpawnSystemID == WorldObjectSpawnSystemID.WorldObjects)
            WorldObjectsModel.Remove(model);
        foreach (var record in model.FindOwners().SelectMany(owner => owner.Uniques))
        {
            StorageModel.Clear(record);
            StorageModel.Untracking(record);
        }
    }
}
