namespace Bonetide.Game;

/// <summary>The usual record owner: it has one record, and loads it as soon as its id is final.</summary>
public abstract class RecordOwner : Component, IData
{
    public event Action? OnDataInitialize;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    public IEnumerable<IUnique> Uniques => [Record];

    protected abstract DataBase Record { get; }

    public void UUIDInitialize()
    {
        OnRecordLoaded(StorageModel.TryProcessing(Record));
        OnDataInitialize?.Invoke();
    }

    protected virtual void OnRecordLoaded(bool hadSave) { }
}
