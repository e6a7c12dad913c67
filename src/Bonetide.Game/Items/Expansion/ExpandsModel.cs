/*
 * Builds a level model for each group but None, starting at level 0, then on enable hands the data
 * to the storage model and marks it changed at each expansion.
 */
namespace Bonetide.Game;

/// <summary>Holds and saves the expansion level of each group of containers.</summary>
public sealed class ExpandsModel : Component
{
    private readonly Data _data = new() { UUID = "ContainerExpansions" };

    public ExpandsModel(IReadOnlyDictionary<ExpandGroup, int> maxLevels)
    {
        // Skipping None puts the group with value 1 at index 0, which Get relies on. A group
        // missing from maxLevels throws here.
        foreach (var group in Enum.GetValues<ExpandGroup>().Skip(1))
        {
            var info = new ExpandModelInfo { ExpandGroupID = (int)group };
            info.ExpandModel.Initialization(0, maxLevels[group]);
            _data.Expands.Add(info);
        }
    }

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    public IReadOnlyList<ExpandModelInfo> Expands => _data.Expands;

    /// <summary>
    /// None gets a new model at each call, with level and maximum both 0, so it can't expand.
    /// </summary>
    public ExpandModel Get(ExpandGroup key) =>
        key == ExpandGroup.None ? new ExpandModel() : Expands[(int)key - 1].ExpandModel;

    protected override void OnEnable()
    {
        StorageModel.TryProcessing(_data);
        foreach (var info in Expands)
            info.ExpandModel.OnExpand += _ => _data.ChangeData();
    }

    public sealed class ExpandModelInfo
    {
        public int ExpandGroupID;
        public ExpandModel ExpandModel = new();
    }

    public sealed class Data : DataBase
    {
        public List<ExpandModelInfo> Expands = [];
    }
}
