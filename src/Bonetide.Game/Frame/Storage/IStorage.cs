namespace Bonetide.Game;

/// <summary>Where records are kept between runs. A fault is logged and answered with false, never thrown.</summary>
public interface IStorage
{
    bool IsHasSave(IUnique record);
    bool Save(IUnique record);

    /// <summary>Writes in the background; a record that could not be written is handed to <paramref name="onFailed"/> later, on this thread.</summary>
    void SaveSoon(IUnique record, Action<IUnique> onFailed);

    /// <summary>Waits until the background writes are done, and hands over those that failed.</summary>
    void Settle();
    bool Load(IUnique record);
    void Clear(IUnique record);
    void ClearAll();
}
