namespace Bonetide.Game;

/// <summary>Registers and loads the save records, and writes each at once or with the next save, by its policy.</summary>
public sealed class StorageModel : Component
{
    private readonly HashSet<IUnique> _tracked = [];
    private readonly HashSet<IUnique> _trackedImmortal = [];
    private readonly HashSet<IUnique> _changed = [];
    private readonly HashSet<IUnique> _lateSavable = [];
    private readonly List<IUnique> _batch = [];
    private readonly HashSet<IUnique> _failed = [];

    // By id, the records whose files go with the next save rather than at once: what they held has mostly gone to
    // records that wait for that save, and a stop in between must find it where it was rather than nowhere.
    private readonly Dictionary<string, IUnique> _doomed = [];
    private readonly List<IUnique> _deletions = [];

    // By record id, the deletions handed over with a save that is not yet known to be made, and that save's number: if
    // it is not made, each is to go with the next save again, unless the record has been written since.
    private readonly Dictionary<string, (IUnique Record, int Save)> _deleting = [];
    private int _saves;

    // The ids of every record registered or written in this run, even one let go since: its file may still be on its
    // way to the disk when a reset looks there.
    private readonly HashSet<string> _seen = [];

    // Every placed object hangs its place on this, thousands of them on a busy night. A delegate's chain is copied whole for
    // each listener that leaves, and walls falling by the dozen made that a burst of garbage. The listeners are heard in no set
    // order, which none of them needs: each only puts its own state into its records. Each is kept with the times it was added.
    private readonly Dictionary<Action, int> _preSaveAll = [];

    // Every kind of record that the game has, readied for its first save as the first record comes in: a tomb's or a
    // death's records come into being in the middle of play, and their writers, made then, cost that frame milliseconds.
    private static readonly Lazy<bool> AllKindsPrepared = new(() =>
    {
        foreach (var type in typeof(DataBase).Assembly.GetTypes())
        {
            if (!type.IsAbstract && typeof(DataBase).IsAssignableFrom(type))
                RecordWriter.Prepare(type);
        }
        return true;
    });

    public event Action? OnPackData;

    public event Action? OnPreSaveAll
    {
        add
        {
            if (value is not null)
                _preSaveAll[value] = _preSaveAll.GetValueOrDefault(value) + 1;
        }
        remove
        {
            if (value is null || !_preSaveAll.TryGetValue(value, out var times))
                return;
            if (times > 1)
                _preSaveAll[value] = times - 1;
            else
                _preSaveAll.Remove(value);
        }
    }

    public event Action? OnPreSaveChanged;
    public event Action? OnSaveAll;
    public event Action? OnSaveChanged;

    /// <summary>Every registered record.</summary>
    public IEnumerable<IUnique> Tracked => _tracked.Concat(_trackedImmortal);

    private IStorage Storage => field ??= new StorageMobile(App);
    private Action<IUnique, DataBase.SaveTime> Listener => field ??= OnDataChangedHandler;
    private Action<IUnique> Requeue => field ??= QueueForNextSave;
    private Action<IUnique> MarkFailed => field ??= record => _failed.Add(record);

    // Heard as the save reaches the disk, by whoever listens then.
    private Action AnnounceChanged => field ??= () => OnSaveChanged?.Invoke();
    private Action AnnounceAll => field ??= () => OnSaveAll?.Invoke();

    /// <summary>Registers the record and loads it; false means that there is no save of it yet.</summary>
    public bool TryProcessing(IUnique record)
    {
        Tracking(record);
        return TryLoad(record);
    }

    /// <summary>Registers and loads all of the records; true when each had a save.</summary>
    public bool TryProcessing(IEnumerable<IUnique> records) => records.Count(record => !TryProcessing(record)) == 0;

    public void Tracking(IUnique record)
    {
        if (!DataFolder.IsPlainFileName(record.UUID))
            throw new ArgumentException($"The id \"{record.UUID}\" of {record.GetType()} is not a plain file name.");
        if (record is IImmortal && !ImmortalIds.IsDeclared(record))
            throw new ArgumentException(
                $"The id \"{record.UUID}\" of {record.GetType()} is not one that its kind declares, so a reset in a"
                    + " run that did not register it would delete it."
            );
        (record is IImmortal ? _trackedImmortal : _tracked).Add(record);
        _seen.Add(record.UUID);
        Attach(record);
        _ = AllKindsPrepared.Value;
        RecordWriter.Prepare(record.GetType());
    }

    public void Untracking(IUnique record)
    {
        _tracked.Remove(record);
        Detach(record);
        _changed.Remove(record);
        _lateSavable.Remove(record);
    }

    public bool TryLoad(IUnique record) => IsHasSave(record) && Storage.Load(record);

    /// <summary>False for a record whose file is to go with the next save, or with one under way.</summary>
    public bool IsHasSave(IUnique record) =>
        !_doomed.ContainsKey(record.UUID) && !_deleting.ContainsKey(record.UUID) && Storage.IsHasSave(record);

    /// <summary>Writes now. A registered record that cannot be written is queued for the next save.</summary>
    public bool Save(IUnique record)
    {
        Unmark(record);
        _seen.Add(record.UUID);
        if (Storage.Save(record, Requeue))
            return true;
        QueueForNextSave(record);
        return false;
    }

    /// <summary>Deletes the record's file with the next save, in the same write as the records queued for it.</summary>
    public void Clear(IUnique record)
    {
        _doomed[record.UUID] = record;
        _changed.Remove(record);
        _lateSavable.Remove(record);
    }

    /// <summary>
    /// Hands over the queued records and the deletions that wait, all in one write that a crash leaves whole or
    /// undone, and announces the save once it is on the disk, if every record could be written.
    /// </summary>
    /// <returns>False when a record may not be written, which then stays queued.</returns>
    public bool SaveChanged()
    {
        OnPackData?.Invoke();
        OnPreSaveChanged?.Invoke();
        return Flush(_changed, AnnounceChanged);
    }

    public bool SaveAll()
    {
        OnPackData?.Invoke();
        // As they were when the save began, as with an event: a listener may come or go while it is heard.
        foreach (var (listener, times) in _preSaveAll.ToArray())
        {
            for (var i = 0; i < times; i++)
                listener();
        }
        _batch.Clear();
        _batch.AddRange(Tracked);
        Commit(_changed, AnnounceAll);
        var isSaved = _failed.Count == 0;
        foreach (var record in _failed)
            QueueForNextSave(record);
        return isSaved;
    }

    public void SaveLateSavable() => Flush(_lateSavable, null);

    /// <summary>
    /// Lets go of this run's ordinary records, as a game reset does, and has the files of every ordinary record
    /// deleted with the next save, those that no record of this run registered too.
    /// </summary>
    /// <remarks>
    /// The deletions go in the one save that keeps the immortal records, rather than each on its own: a kill in the
    /// middle then leaves the old game or the new one, and a file that another program holds waits with that save's
    /// list, unseen by the new game, rather than being read by it.
    /// </remarks>
    public void ClearTracked()
    {
        foreach (var record in _tracked)
            _doomed[record.UUID] = record;
        // Handed over with a save that is not yet known to be made: they go again, in case it is not.
        foreach (var (id, (record, _)) in _deleting)
            _doomed.TryAdd(id, record);
        _deleting.Clear();
        // A record is registered only once it is needed, a chest's as it is first opened, so the old game's files
        // are found on the disk and by what this run wrote; an immortal one is known by its id.
        var kept = _trackedImmortal.Select(record => record.UUID).ToHashSet();
        foreach (var id in Storage.StoredIds().Concat(_seen))
        {
            if (DataFolder.IsPlainFileName(id) && !kept.Contains(id) && !ImmortalIds.IsImmortal(id))
                _doomed.TryAdd(id, new Unloaded(id));
        }
        foreach (var record in Tracked)
            Detach(record);
        _tracked.Clear();
    }

    public void ClearChanged() => _changed.Clear();

    public void ClearLateSavable() => _lateSavable.Clear();

    public void ClearAll()
    {
        Storage.ClearAll();
        _doomed.Clear();
        _tracked.Clear();
        _changed.Clear();
        _lateSavable.Clear();
    }

    public void ClearAllWithImmortal()
    {
        ClearAll();
        _trackedImmortal.Clear();
    }

    private bool Flush(HashSet<IUnique> queue, Action? onSaved)
    {
        _batch.Clear();
        _batch.AddRange(queue);
        Commit(queue, onSaved);
        foreach (var record in _batch)
        {
            if (!_failed.Contains(record) && queue.Remove(record))
                Attach(record);
        }
        return queue.Count == 0;
    }

    // The batch and the waiting deletions as one save; if it is not made, all of it waits again in the queue.
    private void Commit(HashSet<IUnique> queue, Action? onSaved)
    {
        _failed.Clear();
        _deletions.Clear();
        _deletions.AddRange(_doomed.Values);
        if (_batch.Count == 0 && _deletions.Count == 0)
        {
            onSaved?.Invoke();
            return;
        }
        var save = new HandedSave(this, ++_saves, [.. _batch], [.. _deletions], queue, onSaved);
        foreach (var record in _deletions)
        {
            _doomed.Remove(record.UUID);
            _deleting[record.UUID] = (record, save.Number);
        }
        _deletions.Clear();
        Storage.Commit(save.Records, save.Deletions, MarkFailed, save.OnDone);
        save.IsWhole = _failed.Count == 0;
    }

    private void Settled(HandedSave save, bool isMade)
    {
        foreach (var record in save.Deletions)
        {
            if (!_deleting.TryGetValue(record.UUID, out var entry) || entry.Save != save.Number)
                continue;
            _deleting.Remove(record.UUID);
            if (!isMade)
                _doomed[record.UUID] = record;
        }
        if (isMade)
        {
            if (save.IsWhole)
                save.OnSaved?.Invoke();
            return;
        }
        foreach (var record in save.Records)
        {
            // A record deleted or forgotten since has no more to write.
            if (!_doomed.ContainsKey(record.UUID) && (_tracked.Contains(record) || _trackedImmortal.Contains(record)))
                Queue(record, save.Queue);
        }
    }

    private void QueueForNextSave(IUnique record)
    {
        if (_tracked.Contains(record) || _trackedImmortal.Contains(record))
        {
            Unmark(record);
            _changed.Add(record);
        }
    }

    // A record written again keeps its file, whatever a save before it was to delete.
    private void Unmark(IUnique record)
    {
        _doomed.Remove(record.UUID);
        _deleting.Remove(record.UUID);
    }

    private void OnDataChangedHandler(IUnique record, DataBase.SaveTime policy)
    {
        if (policy == DataBase.SaveTime.None)
            throw new Exception($"The record {record.UUID} ({record.GetType().Name}) changed, but has no save policy.");
        // A record written again, under the id of one whose file was to go, keeps the file.
        Unmark(record);
        // At once, but not in this frame: the file is written on another thread, and a failure queues it as one here would.
        if ((policy & DataBase.SaveTime.Instantly) != 0)
            Storage.SaveSoon(record, Requeue);
        if ((policy & DataBase.SaveTime.Deffered) != 0)
            Queue(record, _changed);
        if ((policy & DataBase.SaveTime.ChangeContext) != 0)
            Queue(record, _lateSavable);
    }

    // A queued record is written as it stands at the time, so its further changes need not be heard.
    private void Queue(IUnique record, HashSet<IUnique> queue)
    {
        Detach(record);
        queue.Add(record);
    }

    // Never twice: a second listener would outlive Untracking and bring a deleted record's file back.
    private void Attach(IUnique record)
    {
        Detach(record);
        (record as DataBase)?.OnDataChanged += Listener;
    }

    private void Detach(IUnique record) => (record as DataBase)?.OnDataChanged -= Listener;

    /// <summary>A record that stands for a file that no record of this run registered, so that its deletion is handed over as any other.</summary>
    private sealed class Unloaded(string id) : IUnique
    {
        public string UUID { get; set; } = id;
    }

    /// <summary>A save handed over to the disk, until it is known to be made.</summary>
    private sealed class HandedSave(
        StorageModel storage,
        int number,
        IUnique[] records,
        IUnique[] deletions,
        HashSet<IUnique> queue,
        Action? onSaved
    )
    {
        public int Number => number;
        public IUnique[] Records => records;
        public IUnique[] Deletions => deletions;
        public HashSet<IUnique> Queue => queue;
        public Action? OnSaved => onSaved;

        /// <summary>False when a record could not be written with it, so that it is not announced as the whole save.</summary>
        public bool IsWhole { get; set; }

        public void OnDone(bool isMade) => storage.Settled(this, isMade);
    }
}
