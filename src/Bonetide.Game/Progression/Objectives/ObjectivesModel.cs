/*
 * Owns the ordered list of live objectives and tells listeners when it changes. Building, packing
 * and unpacking are done by delegates, which must be set before Create, PackData or UnpackData is
 * called. Loading replaces the whole list and ends in OnReadyData, without an OnAddObjective for
 * each objective.
 */
namespace Bonetide.Game;

/// <summary>The live objectives, in order; an objective's place in the list is its id.</summary>
public sealed class ObjectivesModel : Component
{
    public ObjectivesModelData ObjectivesModelData { get; } = new() { UUID = "Objectives" };
    public List<ObjectiveModel> ObjectiveModels { get; } = [];
    public bool IsReadyData { get; private set; }

    public event Action<ObjectiveModel>? OnAddObjective;
    public event Action<ObjectiveModel>? OnRemoveObjective;
    public event Action? OnReadyData;

    public Func<ObjectivesData, IEnumerable<ObjectiveModel>>? OnUnpackData { get; set; }
    public Func<IReadOnlyList<ObjectiveModel>, ObjectivesData>? OnPackData { get; set; }
    public Func<ObjectiveID, ObjectiveModel>? OnCreate { get; set; }

    public ObjectiveModel Create(ObjectiveID id)
    {
        var model = OnCreate!(id);
        ObjectiveModels.Add(model);
        OnAddObjective?.Invoke(model);
        return model;
    }

    public void Remove(ObjectiveModel model)
    {
        ObjectiveModels.Remove(model);
        OnRemoveObjective?.Invoke(model);
    }

    public ObjectiveModel Get(ushort id) => ObjectiveModels[id];

    /// <summary>
    /// Ids are places, so a removal shifts them: with three objectives, removing the one at 1 turns
    /// id 2 into 1.
    /// </summary>
    public ushort GetId(ObjectiveModel model) => (ushort)ObjectiveModels.IndexOf(model);

    public void PackData()
    {
        ObjectivesModelData.ObjectivesData = OnPackData!(ObjectiveModels);
        ObjectivesModelData.ChangeData();
    }

    public void UnpackData()
    {
        ObjectiveModels.Clear();
        ObjectiveModels.AddRange(OnUnpackData!(ObjectivesModelData.ObjectivesData));
        // Set after the list is filled, so whoever sees it true can read the loaded objectives at
        // once.
        IsReadyData = true;
        OnReadyData?.Invoke();
    }
}
