using System.Text.Json;

namespace Bonetide.Game;

/// <summary>Keeps each record as one JSON file named by its id.</summary>
public abstract class StorageFiles(DataFolder folder, Log log) : StorageBase
{
    // A file that could not be read may be perfectly sound, so the defaults in memory must not replace it.
    private readonly HashSet<string> _unreadable = [];

    // Those of them that were logged as not saved: once is enough, every save would say it again.
    private readonly HashSet<string> _toldUnsaved = [];

    // By record id, the file's path: a fight writes a wall's record at every blow, and each would join it anew.
    private readonly Dictionary<string, string> _paths = [];

    /// <summary>Paths kept, beyond which they are forgotten and joined again.</summary>
    private const int KeptPaths = 4096;

    /// <summary>The records' folder, inside the data folder.</summary>
    public abstract string RootPath { get; }

    public override bool IsHasSave(IUnique record) => folder.Exists(PathOf(record));

    public override bool Save(IUnique record, Action<IUnique> onFailed) =>
        !IsKeptUnwritten(record.UUID)
        && Try(
            "write",
            record.UUID,
            () =>
                folder.Write(
                    PathOf(record),
                    RecordWriter.Write(record),
                    OnWriteFault,
                    new Pending(record, record.UUID, onFailed)
                )
        );

    // The record is taken as it stands now, so later changes to it do not reach this write.
    public override void SaveSoon(IUnique record, Action<IUnique> onFailed)
    {
        if (IsKeptUnwritten(record.UUID))
        {
            onFailed(record);
            return;
        }
        folder.WriteSoon(
            PathOf(record),
            RecordWriter.Write(record),
            OnWriteFault,
            new Pending(record, record.UUID, onFailed)
        );
    }

    public override void Settle() => folder.Settle();

    // The records' contents are taken here, on the game thread, so that later changes do not reach this save; the
    // disk work is the writers'.
    public override void Commit(
        IReadOnlyList<IUnique> records,
        IReadOnlyList<IUnique> deletions,
        Action<IUnique> onFailed,
        Action<bool> onDone
    )
    {
        var changes = new List<(string File, byte[]? Contents)>(records.Count + deletions.Count);
        foreach (var record in records)
        {
            if (IsKeptUnwritten(record.UUID))
                onFailed(record);
            else
                changes.Add((PathOf(record), RecordWriter.Write(record)));
        }
        foreach (var record in deletions)
            changes.Add((PathOf(record), null));
        var deleted = deletions.Select(record => record.UUID).ToArray();
        folder.WriteTogetherSoon(changes, outcome => Settled(outcome, changes.Count, deleted, onDone));
    }

    private void Settled(SaveOutcome outcome, int count, string[] deleted, Action<bool> onDone)
    {
        if (outcome.IsLost)
            log.Error(
                $"Could not save {count} records together as the game quit, so the last changes were not saved:"
                    + $" {Describe(outcome.Fault!)}"
            );
        else if (!outcome.IsMade)
            log.Error($"Could not save {count} records together: {Describe(outcome.Fault!)}");
        else if (outcome.FilesWaiting > 0)
            log.Warning(
                $"The save was made, but {outcome.FilesWaiting} of its files wait to be moved into place, before any"
                    + $" later change of them: {Describe(outcome.Fault!)}"
            );
        else if (outcome.Fault is not null)
            log.Warning(
                $"The save was made, but its list could not be removed, which is tried again before the next save:"
                    + $" {Describe(outcome.Fault)}"
            );
        if (outcome.IsMade)
        {
            foreach (var id in deleted)
                Forget(id);
        }
        onDone(outcome.IsMade);
    }

    private static string Describe(Exception exception) =>
        DataFolder.IsDiskFault(exception) ? exception.Message : exception.ToString();

    public override bool Load(IUnique record)
    {
        var (id, path) = (record.UUID, PathOf(record));
        byte[] json = [];
        if (!Try("read", id, () => json = folder.Read(path)))
        {
            _unreadable.Add(id);
            return false;
        }
        try
        {
            RecordReader.Read(json, record);
            return true;
        }
        catch (JsonException exception)
        {
            log.Error($"The record {id} is damaged and was moved to damaged/: {exception.Message}");
            Try("move", id, () => folder.SetAside(path));
            return false;
        }
        finally
        {
            // The id names the file, so what a file says it is called is never believed.
            record.UUID = id;
        }
    }

    private void Forget(string id)
    {
        _unreadable.Remove(id);
        _toldUnsaved.Remove(id);
    }

    // As the changes asked for so far leave the folder, which it tells without waiting for the disk.
    public override IReadOnlyList<string> StoredIds()
    {
        try
        {
            return folder.List(RootPath);
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            log.Error($"Could not list the records: {exception.Message}");
            return [];
        }
    }

    public override void ClearAll()
    {
        foreach (var name in folder.List(RootPath))
            Try("delete", name, () => folder.Delete(Path.Combine(RootPath, name)));
    }

    private Action<Exception, object?> OnWriteFault => field ??= ReportWriteFault;

    private string PathOf(IUnique record)
    {
        var id = record.UUID;
        if (_paths.TryGetValue(id, out var path))
            return path;
        if (!DataFolder.IsPlainFileName(id))
            throw new ArgumentException($"The id \"{id}\" of {record.GetType()} is not a plain file name.");
        if (_paths.Count >= KeptPaths)
            _paths.Clear();
        return _paths[id] = Path.Combine(RootPath, id);
    }

    private void ReportWriteFault(Exception exception, object? state)
    {
        var (record, id, onFailed) = (Pending)state!;
        Report(exception, "write", id);
        onFailed(record);
    }

    private void Report(Exception exception, string verb, string id) =>
        log.Error($"Could not {verb} the record {id}: {Describe(exception)}");

    // Such a record counts as not saved, so that no save that leaves it out claims to have kept everything.
    private bool IsKeptUnwritten(string id)
    {
        if (!_unreadable.Contains(id))
            return false;
        if (_toldUnsaved.Add(id))
            log.Error($"The record {id} is not saved, since its file could not be read and may yet be sound.");
        return true;
    }

    private bool Try(string verb, string id, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            log.Error($"Could not {verb} the record {id}: {exception.Message}");
            return false;
        }
    }

    private sealed record Pending(IUnique Record, string Id, Action<IUnique> OnFailed);
}
