namespace Bonetide.Game;

/// <summary>The one factory of world objects, which gives every copy records of its own.</summary>
public sealed class WorldObjectCreator : Component
{
    // Part of every saved object's file names, so it can never change.
    private const uint RecordIdOffset = 46;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    [Inject]
    public WorldObjectsModel WorldObjectsModel { get; private set; } = null!;

    [Inject]
    public WorldObjectsProvider WorldObjectsProvider { get; private set; } = null!;

    /// <summary>Makes an object that the registry brings back at every load, until it is deleted.</summary>
    public WorldObjectModel Create(
        WorldObjectID worldObjectID,
        Vector3 position,
        Quaternion rotation,
        Transform? parent = null
    )
    {
        var tree = WorldObjectsProvider.Item(worldObjectID)();
        var model = Place(tree, position, rotation, tree.Transform.LocalScale, parent);
        Register(model, WorldObjectsModel.GetGenerateId(), isNewId: true);
        return model;
    }

    /// <summary>Makes an unregistered object for a spawner, which names its records.</summary>
    public WorldObjectModel Create(
        WorldObjectID worldObjectID,
        Vector3 position,
        Quaternion rotation,
        Vector3 localScale,
        DataProcessing dataProcessing,
        Transform? parent = null
    )
    {
        var model = Place(WorldObjectsProvider.Item(worldObjectID)(), position, rotation, localScale, parent);
        model.SetSpawnSystemID(WorldObjectSpawnSystemID.None);
        InitializeRecords(model, dataProcessing);
        return model;
    }

    /// <summary>Makes an unregistered object where <paramref name="spawner"/> stands, with its id after each record id.</summary>
    public WorldObjectModel CreateAt(Transform spawner, WorldObjectID worldObjectID, string spawnerId) =>
        Create(
            worldObjectID,
            spawner.Position,
            spawner.Rotation,
            spawner.LocalScale,
            records =>
            {
                foreach (var record in records)
                    record.UUID = $"{record.UUID}.{spawnerId}";
            }
        );

    /// <summary>Brings a saved object back; its own record says where.</summary>
    public WorldObjectModel Create(uint id, Func<SceneObject> template, Transform parent)
    {
        var model = parent.Object.AddChild(template()).Require<WorldObjectModel>();
        try
        {
            Register(model, id, isNewId: false);
        }
        catch
        {
            model.Object.Destroy();
            throw;
        }
        return model;
    }

    private static void InitializeRecords(WorldObjectModel model, DataProcessing rename)
    {
        // One owner's loading can set off another's, so none begins until every id is final.
        var owners = model.FindOwners();
        foreach (var owner in owners)
            rename(owner.Uniques);
        foreach (var owner in owners.TakeWhile(_ => !model.IsDeleted))
            owner.UUIDInitialize();
    }

    private WorldObjectModel Place(
        SceneObject tree,
        Vector3 position,
        Quaternion rotation,
        Vector3 localScale,
        Transform? parent
    )
    {
        parent ??= Transform;
        tree.At(parent.InverseTransformPoint(position), Quaternion.Inverse(parent.Rotation) * rotation);
        tree.Transform.LocalScale = localScale;
        return parent.Object.AddChild(tree).Require<WorldObjectModel>();
    }

    private void Register(WorldObjectModel model, uint id, bool isNewId)
    {
        model.SetSpawnSystemID(WorldObjectSpawnSystemID.WorldObjects);
        model.UUID = id;
        InitializeRecords(
            model,
            records =>
            {
                foreach (var record in records)
                {
                    record.UUID = $"{id + RecordIdOffset}{record.UUID}";
                    // Ids start again after a reset, which leaves the files that it did not know of.
                    if (isNewId)
                        StorageModel.Clear(record);
                }
            }
        );
        // An object may find, as it loads, that it has no reason to exist.
        if (!model.IsDeleted)
            WorldObjectsModel.Add(model);
    }
}
