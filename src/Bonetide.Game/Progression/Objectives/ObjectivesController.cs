/*
 * Supplies ObjectivesModel with its create, pack and unpack work through three delegates set in
 * Enable. An authored objective becomes live by pairing each of its conditions with a progress
 * model whose shape, count or flag, ConditionDataMapper names. Packing flattens the progress
 * values into two arrays and leaves in each condition entry the place of its value; unpacking
 * follows those places back once Fits has checked them.
 */
namespace Bonetide.Game;

public interface IObjectivesController;

/// <summary>Builds live objectives from their assets, and packs them into their record and back.</summary>
public sealed class ObjectivesController : IController, IObjectivesController
{
    [Inject]
    public ConditionDataMapper ConditionDataMapper { get; private set; } = null!;

    [Inject]
    public ObjectivesProvider ObjectivesProvider { get; private set; } = null!;

    [Inject]
    public ObjectivesModel ObjectivesModel { get; private set; } = null!;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    public void Enable()
    {
        (ObjectivesModel.OnUnpackData, ObjectivesModel.OnPackData, ObjectivesModel.OnCreate) = (
            UnpackData,
            PackData,
            Create
        );
        // The delegates above must be set first, as UnpackData calls one of them. The record goes
        // through StorageModel before it is unpacked, so what it holds by then is what becomes
        // live.
        StorageModel.TryProcessing(ObjectivesModel.ObjectivesModelData);
        ObjectivesModel.UnpackData();
        StorageModel.OnPackData += ObjectivesModel.PackData;
    }

    public void Start() { }

    public void Disable()
    {
        (ObjectivesModel.OnUnpackData, ObjectivesModel.OnPackData, ObjectivesModel.OnCreate) = (null, null, null);
        // PackData needs the delegate just cleared, so storage must no longer call it.
        StorageModel.OnPackData -= ObjectivesModel.PackData;
    }

    public ObjectiveModel Create(ObjectiveID id)
    {
        var asset = ObjectivesProvider.Item(id);
        var conditions = asset.Conditions.Select(condition =>
            Condition(condition.ConditionID, condition, NewProgress(condition.ConditionID))
        );
        return new ObjectiveModel(id, asset, [.. conditions]);
    }

    /// <summary>
    /// Values are laid out in list order. Conditions of shape Int, Bool, Int give IntDatas two
    /// places and BoolDatas one, and their entries get Id 0, 0 and 1.
    /// </summary>
    public ObjectivesData PackData(IReadOnlyList<ObjectiveModel> objectives)
    {
        var conditions = objectives.SelectMany(objective => objective.Conditions).ToList();
        // The arrays are sized by the shape each progress model reports but filled by the shape
        // the mapper gives, so the two must agree for every condition.
        var data = new ObjectivesData
        {
            ObjectivesDatas = new ObjectiveEntryData[objectives.Count],
            IntDatas = new int[conditions.Count(IsOfShape(ConditionDataTypeID.Int))],
            BoolDatas = new bool[conditions.Count(IsOfShape(ConditionDataTypeID.Bool))],
        };
        var (counts, flags) = ((ushort)0, (ushort)0);
        for (ushort n = 0; n < objectives.Count; n++)
        {
            var entries = new ConditionEntryData[objectives[n].Conditions.Length];
            for (byte j = 0; j < entries.Length; j++)
            {
                var condition = objectives[n].Conditions[j];
                // ConditionEntryData is a class, so the Id set below also shows in the entry
                // already stored in the array.
                var entry = entries[j] = new ConditionEntryData { ConditionID = condition.ConditionID };
                if (ConditionDataMapper.Item(condition.ConditionID) == ConditionDataTypeID.Int)
                {
                    entry.Id = counts;
                    data.IntDatas[counts++] = ((CountConditionDataModel)condition.ConditionDataModel).Value;
                }
                else
                {
                    entry.Id = flags;
                    data.BoolDatas[flags++] = ((DoneConditionDataModel)condition.ConditionDataModel).Value;
                }
            }
            data.ObjectivesDatas[n] = new ObjectiveEntryData
            {
                Id = n,
                ObjectiveID = objectives[n].ObjectiveID,
                Conditions = entries,
            };
        }
        return data;
    }

    /// <summary>An entry that no longer fits its asset, or its arrays, is dropped: its owner makes the objective anew.</summary>
    public IEnumerable<ObjectiveModel> UnpackData(ObjectivesData data)
    {
        foreach (var entry in data.ObjectivesDatas ?? [])
        {
            // Skipping an entry moves the later ones up: if the second of three is dropped, the
            // third comes out second.
            if (entry is null || !ObjectivesProvider.Has(entry.ObjectiveID))
                continue;
            var asset = ObjectivesProvider.Item(entry.ObjectiveID);
            if (!Fits(entry, asset, data))
                continue;
            var conditions = asset.Conditions.Select(
                (authored, j) =>
                {
                    // Fits has matched the lengths and checked the Id, so neither index can run
                    // out of range.
                    var saved = entry.Conditions[j];
                    IConditionDataModel progress =
                        ConditionDataMapper.Item(saved.ConditionID) == ConditionDataTypeID.Int
                            ? new CountConditionDataModel(data.IntDatas[saved.Id])
                            : new DoneConditionDataModel(data.BoolDatas[saved.Id]);
                    return Condition(saved.ConditionID, authored, progress);
                }
            );
            yield return new ObjectiveModel(entry.ObjectiveID, asset, [.. conditions]);
        }
    }

    /// <summary>
    /// Zip stops at the shorter list, so the lengths are compared first. Each saved condition must
    /// then have the authored kind at the same place and an Id inside the array of its shape: with
    /// two counts, Id 1 passes and 2 fails. A null array counts as length 0, which no Id fits.
    /// </summary>
    private bool Fits(ObjectiveEntryData entry, ObjectiveData asset, ObjectivesData data) =>
        entry.Conditions is { } saved
        && saved.Length == asset.Conditions.Length
        && saved
            .Zip(asset.Conditions)
            .All(pair =>
                pair.First is { } condition
                && condition.ConditionID == pair.Second.ConditionID
                && ConditionDataMapper.Has(condition.ConditionID)
                && condition.Id
                    < (
                        ConditionDataMapper.Item(condition.ConditionID) == ConditionDataTypeID.Int
                            ? data.IntDatas?.Length ?? 0
                            : data.BoolDatas?.Length ?? 0
                    )
            );

    /// <summary>
    /// A new count starts at 0 and a new flag at false; any other shape has no model and throws.
    /// </summary>
    private IConditionDataModel NewProgress(ConditionID id) =>
        ConditionDataMapper.Item(id) switch
        {
            ConditionDataTypeID.Int => new CountConditionDataModel(),
            ConditionDataTypeID.Bool => new DoneConditionDataModel(),
            _ => throw new InvalidOperationException(),
        };

    private static ConditionModel Condition(ConditionID id, ConditionBaseData authored, IConditionDataModel progress) =>
        new(id, progress, authored);

    private static Func<ConditionModel, bool> IsOfShape(ConditionDataTypeID shape) =>
        condition => condition.ConditionDataModel.ConditionDataTypeID == shape;
}
