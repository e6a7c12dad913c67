/*
 * Passes mined items on to the listeners of OnMine and keeps two hint flags in a saved record,
 * which storage processes on enable. Setting a flag goes through the record's own property, which
 * writes the field and then calls ChangeData. The two jobs are separate: Mine does not set a flag.
 */
namespace Bonetide.Game;

/// <summary>Announces what was mined, and remembers whether the player still needs the tool hints.</summary>
public sealed class MineableObjectsModel : Component
{
    public delegate void OnMineItem(ItemData itemData, int count);

    private readonly Data _data = new() { UUID = "MineableObjects" };

    /// <summary>The count is what went into the player's containers, which may be nothing.</summary>
    public event OnMineItem? OnMine;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    public bool HasWoodTutorialShown
    {
        get => _data.HasWoodTutorialShown;
        set => _data.HasWoodTutorialShown = value;
    }

    public bool HasStoneTutorialShown
    {
        get => _data.HasStoneTutorialShown;
        set => _data.HasStoneTutorialShown = value;
    }

    public bool HasAllTutorialsShown => HasWoodTutorialShown && HasStoneTutorialShown;

    /// <summary>
    /// Every purpose other than CutWood reads the stone flag, so a further kind of tool would share
    /// its state.
    /// </summary>
    public bool HasTutorialShown(FPTool.ToolPurpose purpose) =>
        purpose == FPTool.ToolPurpose.CutWood ? HasWoodTutorialShown : HasStoneTutorialShown;

    public void Mine(ItemData itemData, int count) => OnMine?.Invoke(itemData, count);

    protected override void OnEnable() => StorageModel.TryProcessing(_data);

    public sealed class Data : DataBase
    {
        [Saved]
        private bool _hasWoodTutorialShown;

        [Saved]
        private bool _hasStoneTutorialShown;

        public bool HasWoodTutorialShown
        {
            get => _hasWoodTutorialShown;
            set
            {
                // There is no comparison with the old value, so setting the same value again also
                // calls ChangeData.
                _hasWoodTutorialShown = value;
                ChangeData();
            }
        }

        public bool HasStoneTutorialShown
        {
            get => _hasStoneTutorialShown;
            set
            {
                _hasStoneTutorialShown = value;
                ChangeData();
            }
        }
    }
}
