/*
 * Recreates the saved world objects when it is enabled, and packs the registry before every full
 * save. The loaded ids are first noted as pending, then a routine creates them group by group.
 * IsRestored turns true when the routine ends, or at once if no record could be processed.
 */
namespace Bonetide.Game;

/// <summary>Loads the registry and brings its objects back, one kind a frame.</summary>
public sealed class WorldObjectsController : Component
{
    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    [Inject]
    public WorldObjectCreator WorldObjectCreator { get; private set; } = null!;

    [Inject]
    public WorldObjectsModel WorldObjectsModel { get; private set; } = null!;

    [Inject]
    public WorldObjectsProvider WorldObjectsProvider { get; private set; } = null!;

    protected override void OnEnable()
    {
        StorageModel.OnPreSaveAll += OnPreSaveHaandler;
        WorldObjectsModel.IsRestored = false;
        if (!StorageModel.TryProcessing(WorldObjectsModel.Data))
        {
            WorldObjectsModel.IsRestored = true;
            return;
        }
        // Must come before the routine: a save during the load packs the pending ids too, so
        // objects not yet created stay in the record.
        WorldObjectsModel.ExpectSaved();
        StartRoutine(Initialization(WorldObjectsModel.Data.WorldObjects));
    }

    protected override void OnDisable() => StorageModel.OnPreSaveAll -= OnPreSaveHaandler;

    private void OnPreSaveHaandler() => WorldObjectsModel.PackData();

    private IEnumerator Initialization(WorldObjectSavableData[] groups)
    {
        foreach (var group in groups)
        {
            yield return null;
            foreach (var id in group.Ids)
                Restore(group.WorldObjectID, id);
        }
        WorldObjectsModel.IsRestored = true;
    }

    private void Restore(WorldObjectID kind, uint id)
    {
        // A saved object that fails is logged and passed over, so the rest still come back.
        try
        {
            WorldObjectCreator.Create(id, WorldObjectsProvider.Item(kind), Transform);
        }
        catch (Exception exception)
        {
            Log.Error($"Skipped the saved {kind} {id}", exception);
        }
    }
}
