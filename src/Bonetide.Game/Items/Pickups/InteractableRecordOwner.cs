namespace Bonetide.Game;

/// <summary>An interactable part of a world object with one record, which it loads as soon as the id is final.</summary>
public abstract class InteractableRecordOwner : InteractableObject, IData
{
    public event Action? OnDataInitialize;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    public IEnumerable<IUnique> Uniques => [Record];

    protected abstract DataBase Record { get; }

    public void UUIDInitialize()
    {
        LoadRecord();
        OnDataInitialize?.Invoke();
    }

    protected virtual void LoadRecord() => StorageModel.TryProcessing(Record);
}
