namespace Bonetide.Game;

/// <summary>A lasting effect on the player that announces when its record has been loaded.</summary>
public abstract class SavedEffectModel : Component
{
    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    public bool IsInitializeData { get; private set; }

    protected abstract DataBase SavedRecord { get; }

    public event Action? OnLoadData;

    protected override void OnEnable()
    {
        StorageModel.TryProcessing(SavedRecord);
        InitializeData();
    }

    public void InitializeData()
    {
        IsInitializeData = true;
        OnLoadData?.Invoke();
    }
}
