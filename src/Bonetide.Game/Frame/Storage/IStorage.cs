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

    /// <summary>
    /// Writes the records and deletes the files of the others, all of it or none; false when none of it was made. A
    /// record that may not be written is handed to <paramref name="onFailed"/>, and the rest is made without it.
    /// </summary>
    bool Commit(IReadOnlyList<IUnique> records, IReadOnlyList<IUnique> deletions, Action<IUnique> onFailed);

    bool Load(IUnique record);
    void Clear(IUnique record);
    void ClearAll();
}
