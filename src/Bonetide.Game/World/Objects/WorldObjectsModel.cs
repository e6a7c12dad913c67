namespace Bonetide.Game;

/// <summary>The registry of the world objects that come back when the game is loaded.</summary>
public sealed class WorldObjectsModel : Component
{
    // Saved objects that are not in the world yet. They stay in the record, so a stop during the load loses none.
    private readonly List<(WorldObjectID Kind, uint Id)> _pending = [];

    public WorldObjectsSavableData Data { get; } = new() { UUID = "WorldObjects" };
    public Dictionary<WorldObjectID, List<WorldObjectModel>> ObjectModels { get; } = [];

    public uint Index
    {
        get => Data.Index;
        set
        {
            Data.Index = value;
            Data.ChangeData();
        }
    }

    public uint GetGenerateId() => ++Index;

    /// <summary>Notes that the objects of the freshly loaded record are still to be added.</summary>
    public void ExpectSaved() =>
        _pending.AddRange(Data.WorldObjects.SelectMany(group => group.Ids.Select(id => (group.WorldObjectID, id))));

    public void Add(WorldObjectModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        if (!ObjectModels.TryGetValue(model.WorldObjectID, out var models))
            ObjectModels[model.WorldObjectID] = models = [];
        models.Add(model);
        var isListed = _pending.Remove((model.WorldObjectID, model.UUID));
        if (!isListed)
            PackData();
    }

    public void Remove(WorldObjectModel model)
    {
        ObjectModels.GetValueOrDefault(model.WorldObjectID)?.Remove(model);
        _pending.Remove((model.WorldObjectID, model.UUID));
        PackData();
    }

    public void PackData()
    {
        var kinds = ObjectModels.Keys.Union(_pending.Select(entry => entry.Kind));
        Data.WorldObjects =
        [
            .. kinds.Select(kind => new WorldObjectSavableData { WorldObjectID = kind, Ids = IdsOf(kind) }),
        ];
        Data.ChangeData();
    }

    private uint[] IdsOf(WorldObjectID kind) =>
        [
            .. (ObjectModels.GetValueOrDefault(kind) ?? []).Select(model => model.UUID),
            .. _pending.Where(entry => entry.Kind == kind).Select(entry => entry.Id),
        ];
}
