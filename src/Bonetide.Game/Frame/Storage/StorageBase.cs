/*
 * Restates IStorage as abstract members and holds no state, so a back end must override each of
 * them, as StorageFiles does with JSON files while leaving the folder to its subclass.
 */
namespace Bonetide.Game;

/// <summary>The base of the storage back ends.</summary>
public abstract class StorageBase : IStorage
{
    public abstract bool Save(IUnique record, Action<IUnique> onFailed);
    public abstract void SaveSoon(IUnique record, Action<IUnique> onFailed);
    public abstract void Settle();
    public abstract void Commit(
        IReadOnlyList<IUnique> records,
        IReadOnlyList<IUnique> deletions,
        Action<IUnique> onFailed,
        Action<bool> onDone
    );
    public abstract bool Load(IUnique record);
    public abstract bool IsHasSave(IUnique record);
    public abstract IReadOnlyList<string> StoredIds();
    public abstract void ClearAll();
}
