/*
 * Keeps the blueprint count in a Data object that is handed to StorageModel on enable. Adjust
 * changes the count and raises the events, while setting BluePrints directly raises neither
 * OnChange nor OnAdd.
 */
namespace Bonetide.Game;

/// <summary>The blueprints that the player holds, to be spent on studying recipes.</summary>
public sealed class BluePrintsModel : Component
{
    [ImmortalId("BluePrints")]
    public sealed class Data : DataBase, IImmortal
    {
        public int BluePrints;

        public void SetBluePrints(int value)
        {
            // An equal value never reaches ChangeData, so Adjust(0) skips it but still raises
            // OnChange.
            if (BluePrints == value)
                return;
            BluePrints = value;
            ChangeData();
        }
    }

    private readonly Data _data = new() { UUID = "BluePrints" };

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    public int BluePrints
    {
        get => _data.BluePrints;
        set => _data.SetBluePrints(value);
    }

    public event Action? OnChange;
    public event Action<int>? OnAdd;

    protected override void OnEnable() => StorageModel.TryProcessing(_data);

    /// <summary>There is no lower bound: check the count before spending.</summary>
    public void Adjust(int adjustment)
    {
        BluePrints += adjustment;
        Change();
        // OnAdd reports gains only: Adjust(-3) raises OnChange alone.
        if (adjustment > 0)
            Add(adjustment);
    }

    public void Change() => OnChange?.Invoke();

    public void Add(int count) => OnAdd?.Invoke(count);
}
