namespace Bonetide.Game;

/// <summary>Asks for a tomb at the player, and keeps the bonus items that the first gold takes hand out.</summary>
public sealed class TombsModel : Component
{
    private readonly Data _data = new() { UUID = "Tombs" };
    private List<string> _bonusItems = [];

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    public event Action? OnCreateTomb;

    /// <summary>Given from the end; the authored list comes back whole at every load.</summary>
    public List<string> BonusItems
    {
        get => _bonusItems;
        set => _bonusItems = [.. value];
    }

    public bool BonusReceived => _data.BonusReceived;

    public void CreateTomb() => OnCreateTomb?.Invoke();

    public string GetBonusItem() => _bonusItems[^1];

    public void BonusReceive()
    {
        _data.BonusReceived = true;
        _data.ChangeData();
    }

    protected override void OnEnable() => StorageModel.TryProcessing(_data);

    public sealed class Data : DataBase
    {
        public bool BonusReceived;
    }
}
