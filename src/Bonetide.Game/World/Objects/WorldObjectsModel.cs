namespace Bonetide.Game;

/// <summary>The registry of the world objects that come back when the game is loaded.</summary>
public sealed class WorldObjectsModel : Component
{
    // Saved objects that are not in the world yet. They stay in the record, so a stop during the load loses none.
    private readonly List<(WorldObjectID Kind, uint Id)> _pending = [];

    // The groups as last packed here, which may be brought up to date one kind at a time.
    private WorldObjectSavableData[]? _packed;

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

    /// <summary>Whether the saved objects are all back in the world, or were skipped with a logged fault.</summary>
    public bool IsRestored { get; set; }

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
            PackData(model.WorldObjectID);
    }

    public void Remove(WorldObjectModel model)
    {
        ObjectModels.GetValueOrDefault(model.WorldObjectID)?.Remove(model);
        _pending.Remove((model.WorldObjectID, model.UUID));
        PackData(model.WorldObjectID);
    }

    public void PackData()
    {
        var kinds = ObjectModels.Keys.Union(_pending.Select(entry => entry.Kind));
        Data.WorldObjects = _packed = [
            .. kinds.Select(kind => new WorldObjectSavableData { WorldObjectID = kind, Ids = IdsOf(kind) }),
        ];
        Data.ChangeData();
    }

    // A busy night breaks walls by the dozen among thousands of pieces, so only the broken one's kind is listed anew.
    // A record that was loaded, or that lacks the kind, is packed whole: only one packed here is known to list each kind once.
    private void PackData(WorldObjectID kind)
    {
        var group = Data.WorldObjects == _packed ? Array.Find(_packed, entry => entry.WorldObjectID == kind) : null;
        if (group is null)
        {
            PackData();
            return;
        }
        group.Ids = IdsOf(kind);
        Data.ChangeData();
    }

    private uint[] IdsOf(WorldObjectID kind)
    {
        var models = ObjectModels.GetValueOrDefault(kind) ?? [];
        var pending = 0;
        foreach (var entry in _pending)
        {
            if (entry.Kind == kind)
                pending++;
        }
        var ids = new uint[models.Count + pending];
        for (var i = 0; i < models.Count; i++)
            ids[i] = models[i].UUID;
        var next = models.Count;
        foreach (var entry in _pending)
        {
            if (entry.Kind == kind)
                ids[next++] = entry.Id;
        }
        return ids;
    }
}
