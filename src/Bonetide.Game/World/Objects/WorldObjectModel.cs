namespace Bonetide.Game;

/// <summary>The root of a world object: its kind, its instance id and its saved place.</summary>
public sealed class WorldObjectModel(WorldObjectID worldObjectID) : Component, IData
{
    /// <summary>Metres from the middle along any axis, far beyond the island and its sea, that no saved place goes past.</summary>
    public const float MostMetresOut = 10_000;

    /// <summary>The largest saved scale, a factor on the template's size.</summary>
    public const float MostScale = 100;

    public event Action? OnDataInitialize;
    public event Action? OnDelete;

    public WorldObjectID WorldObjectID => worldObjectID;
    public WorldObjectSpawnSystemID WorldObjectSpawnSystemID { get; private set; }

    /// <summary>The instance id that the registry issued; 0 for an object that a spawner made.</summary>
    public uint UUID { get; set; }
    public bool IsDeleted { get; private set; }
    public WorldObjectData Data { get; } = new() { UUID = $"{worldObjectID}_place" };
    public IEnumerable<IUnique> Uniques => [Data];

    public Vector3 Position
    {
        get => Data.Position;
        set => SetPlace(value, Rotation, Scale);
    }

    public Quaternion Rotation
    {
        get => Data.Rotation;
        set => SetPlace(Position, value, Scale);
    }

    public Vector3 Scale
    {
        get => Data.Scale;
        set => SetPlace(Position, Rotation, value);
    }

    public void SetPosition(Vector3 position) => Position = position;

    public void SetRotation(Quaternion rotation) => Rotation = rotation;

    public void SetScale(Vector3 scale) => Scale = scale;

    /// <summary>Stores all three with one write of the file.</summary>
    public void SetPlace(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (Data.Position, Data.Rotation, Data.Scale) = (position, rotation, scale);
        Data.ChangeData();
    }

    public void SetSpawnSystemID(WorldObjectSpawnSystemID id)
    {
        WorldObjectSpawnSystemID = id;
        Data.IsListed = id == WorldObjectSpawnSystemID.WorldObjects;
    }

    public void UUIDInitialize() => OnDataInitialize?.Invoke();

    /// <summary>Every record owner of the object, inactive ones included, in hierarchy order.</summary>
    public List<IData> FindOwners() => Object.GetAllInChildren<IData>(includeInactive: true);

    /// <summary>Takes the object out of the save; the scene object is still the caller's to destroy.</summary>
    public void Delete()
    {
        IsDeleted = true;
        OnDelete?.Invoke();
    }

    public void DeleteAndDestroy()
    {
        Delete();
        Object.Destroy();
    }

    public sealed class WorldObjectData : DataBase
    {
        public Vector3 Position;
        public Vector3 Scale = Vector3.One;
        public Quaternion Rotation = Quaternion.Identity;

        /// <summary>Whether the registry's list, which waits for the next save, names the object; not saved.</summary>
        public bool IsListed { get; set; }

        // A listed object's place goes with the save that lists it. Written ahead, as the bag of a broken box was, a
        // stop before that save left a place that no object owns, for good.
        public override SaveTime TimeSave => IsListed ? SaveTime.Deffered : SaveTime.Instantly;
    }
}
