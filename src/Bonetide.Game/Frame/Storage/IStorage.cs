namespace Bonetide.Game;

/// <summary>Where records are kept between runs. A fault is logged and answered with false, never thrown.</summary>
public interface IStorage
{
    bool IsHasSave(IUnique record);

    /// <summary>
    /// Writes now, or, behind changes that are not on the disk yet, in its turn after them; a record that could not
    /// be written then is handed to <paramref name="onFailed"/> later, on this thread.
    /// </summary>
    bool Save(IUnique record, Action<IUnique> onFailed);

    /// <summary>Writes in the background; a record that could not be written is handed to <paramref name="onFailed"/> later, on this thread.</summary>
    void SaveSoon(IUnique record, Action<IUnique> onFailed);

    /// <summary>Waits until the background writes are done, and hands over those that failed.</summary>
    void Settle();

    /// <summary>
    /// Takes the records as they stand now and hands over their save, which writes them and deletes the files of the
    /// others, all of it or none, behind the frame. A record that may not be written is handed to
    /// <paramref name="onFailed"/> at once, and the rest is made without it. <paramref name="onDone"/> hears on this
    /// thread, on a later frame or as the game settles its writes, whether the save was made; one that was not goes
    /// with the next save, and no later save is made without it.
    /// </summary>
    void Commit(
        IReadOnlyList<IUnique> records,
        IReadOnlyList<IUnique> deletions,
        Action<IUnique> onFailed,
        Action<bool> onDone
    );

    bool Load(IUnique record);

    /// <summary>The ids of the files kept, as the changes asked for so far leave them.</summary>
    IReadOnlyList<string> StoredIds();

    void ClearAll();
}
