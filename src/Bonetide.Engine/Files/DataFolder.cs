using System.Buffers;
using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Bonetide.Engine;

/// <summary>The folder that holds everything the game keeps between runs; paths are relative to it.</summary>
/// <remarks>
/// Changes queued with <see cref="WriteSoon"/> and saves handed over with <see cref="WriteTogetherSoon"/> are seen by
/// every other call here, as if they had been made at once: a read takes what a path was last asked to hold from
/// memory until it is on the disk, so that no frame waits for the save thread or the writers. The disk work is done
/// on threads of their own, in the order in which the changes were asked for.
/// </remarks>
public sealed class DataFolder
{
    private const string TemporaryFile = "writing";

    /// <summary>Joined paths kept, beyond which they are forgotten and joined again.</summary>
    private const int KeptPaths = 4096;

    /// <summary>Milliseconds that the save thread waits for another save before it ends.</summary>
    private const int LaneLingerMs = 2000;

    private static readonly SearchValues<char> Unsafe = SearchValues.Create("/\\:*?\"<>|");

    /// <summary>How long a start tries at finishing a cut-off save whose file another program holds.</summary>
    public static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(15);

    /// <summary>Milliseconds between tries at a save that could not be made, as the game quits.</summary>
    private const int QuitPauseMs = 200;

    /// <summary>Milliseconds between tries at reading a file that another program holds.</summary>
    private const int ReadPauseMs = 200;

    // By folder, the temporary files in use, so that writes side by side, even from two games on one folder, never share one.
    private static readonly Dictionary<string, HashSet<int>> TemporaryFilesInUse = [];

    private readonly WriteBehind _behind;
    private readonly CommitList _list;
    private readonly TimeSpan _patience;

    // The saves of several files in the order in which they were handed over, each followed by the single changes
    // asked for after it: those wait for it, so that no save ever lands over a change that came after it. The save
    // thread takes them in turn while the writers, which it hands the single changes to, write them side by side.
    private readonly object _laneGate = new();
    private readonly List<LaneItem> _lane = [];
    private bool _isLaneRunning;

    // What a save that could not be made was to change: it goes with the next save, in which a newer change of a path
    // wins, and a single change of a path asked for after it drops its older one, so that the next save, made without
    // it, never keeps a later change and loses the earlier one that it came from.
    private Dictionary<string, byte[]?>? _carried;

    private readonly ConcurrentQueue<(Action<SaveOutcome> OnDone, SaveOutcome Outcome)> _outcomes = new();

    // A fight writes a wall's record at every blow, so its path is joined once rather than at each write.
    private readonly Dictionary<string, string> _paths = [];

    // Until the game is playable, a file that stays held while it is read stops the start; once set, nothing more
    // is changed here, so that the next start finds the folder as this one did.
    private volatile bool _isStarting = true;
    private volatile SaveHeldException? _heldAtStart;

    public DataFolder(string root)
        : this(root, StartPatience) { }

    /// <param name="root">The folder.</param>
    /// <param name="patience">How long to try at finishing a save that a kill or a held file cut off.</param>
    /// <exception cref="SaveHeldException">The cut-off save could not be finished in that time.</exception>
    public DataFolder(string root, TimeSpan patience)
    {
        Root = Path.GetFullPath(root);
        _patience = patience;
        _behind = new WriteBehind(Perform);
        _list = new CommitList(this, _behind);
        ThreadStarter.Prepare();
        // Before anything is read: a save cut off after its list was written is finished, one cut off before is
        // undone, and a save is never loaded half made.
        _list.FinishAtStart(patience);
    }

    public string Root { get; }

    /// <summary>
    /// Set once a file that the start read stayed held for all of the patience: the start is to stop, and nothing
    /// more is changed in the folder.
    /// </summary>
    public SaveHeldException? HeldAtStart => _heldAtStart;

    /// <summary>The game is playable: from now on a file that stays held is read as a failure of its own.</summary>
    public void EndStart() => _isStarting = false;

    private bool IsHalted => _heldAtStart is not null;

    /// <summary>True for a name that cannot lead out of the folder that it is joined to, on any system.</summary>
    public static bool IsPlainFileName(string? name) =>
        name is { Length: > 0 and <= 200 }
        && name[0] != '.'
        && name[^1] is not ('.' or ' ')
        && !name.AsSpan().ContainsAny(Unsafe)
        && !HasControl(name);

    public string PathOf(string file)
    {
        lock (_paths)
        {
            if (_paths.TryGetValue(file, out var path))
                return path;
            if (_paths.Count >= KeptPaths)
                _paths.Clear();
            return _paths[file] = Path.Combine(Root, file);
        }
    }

    // A list that waits is read from what it last made known, without its lock, which the save thread holds for the
    // whole of a save: the frame is not to wait for the disk. A copy that has since been moved into place is found
    // there.
    public bool Exists(string file)
    {
        var path = PathOf(file);
        if (TryGetAsked(path, out var asked))
            return asked is not null;
        return _list.TryGetKnownWaiting(path, out var staged) ? staged is not null : File.Exists(path);
    }

    /// <summary>The file's contents; one that another program holds is tried again for a while.</summary>
    /// <exception cref="SaveHeldException">The file stayed held; at a start, the start is to stop.</exception>
    public byte[] Read(string file)
    {
        var path = PathOf(file);
        if (TryGetAsked(path, out var asked))
            return asked
                ?? throw new FileNotFoundException($"{path} is deleted by a change that is not on the disk yet.");
        if (!_list.TryGetKnownWaiting(path, out var staged))
            return ReadHeld(path);
        if (staged is null)
            throw new FileNotFoundException($"{path} is deleted by a save that waits to be finished.");
        try
        {
            return ReadHeld(staged);
        }
        catch (FileNotFoundException)
        {
            return ReadHeld(path);
        }
    }

    /// <summary>Replaces a file so that a crash or a full disk leaves either the old or the new contents, whole.</summary>
    /// <remarks>
    /// A change asked for earlier that is not on the disk yet, or a save's list that the save thread holds, is never
    /// overtaken nor waited for: the write then goes after them, and a failure of it reaches
    /// <paramref name="onFault"/> as <see cref="WriteSoon"/>'s does, while it also goes with the next save.
    /// </remarks>
    /// <exception cref="Exception">Made at once, it failed, and changed nothing.</exception>
    public void Write(
        string file,
        ReadOnlySpan<byte> contents,
        Action<Exception, object?>? onFault = null,
        object? state = null
    ) => ChangeAtOnce(PathOf(file), contents.ToArray(), onFault, state);

    /// <summary>
    /// Queues the replacement of a file, to be made as <see cref="Write"/> makes it, but on another thread once
    /// <see cref="HandOver"/> or anything that waits for the file starts it. A failure is
    /// handed to <paramref name="onFault"/>, with <paramref name="state"/>, inside <see cref="ReportFaults"/> or <see cref="Settle"/>.
    /// </summary>
    public void WriteSoon(string file, byte[] contents, Action<Exception, object?> onFault, object? state) =>
        Queue(PathOf(file), contents, onFault, state);

    /// <summary>Deletes a file, in its turn as <see cref="Write"/> replaces one.</summary>
    public void Delete(string file, Action<Exception, object?>? onFault = null, object? state = null) =>
        ChangeAtOnce(PathOf(file), null, onFault, state);

    /// <summary>Queues the deletion of a file, as <see cref="WriteSoon"/> queues a write.</summary>
    public void DeleteSoon(string file, Action<Exception, object?> onFault, object? state) =>
        Queue(PathOf(file), null, onFault, state);

    /// <summary>
    /// Hands over a save of several files, a file's new contents or its deletion for null, to be made all or none of
    /// them behind the frame: a crash, a power cut or a full disk at any moment leaves either every old file or every
    /// new one. The last change of a path is the one made. <paramref name="onDone"/> hears what became of it inside
    /// <see cref="ReportFaults"/> or <see cref="Settle"/>.
    /// </summary>
    public void WriteTogetherSoon(IReadOnlyList<(string File, byte[]? Contents)> changes, Action<SaveOutcome> onDone)
    {
        if (IsHalted)
            return;
        var save = new SaveItem(onDone);
        foreach (var (file, contents) in changes)
            save.Changes[PathOf(file)] = contents;
        Hand(save);
    }

    private void Hand(SaveItem save)
    {
        lock (_laneGate)
        {
            _lane.Add(save);
            if (_isLaneRunning)
            {
                // The save thread may be lingering for more.
                Monitor.PulseAll(_laneGate);
                return;
            }
            _isLaneRunning = true;
        }
        // A thread of its own, since the pool's may all be busy or waiting on something that waits on it.
        ThreadStarter.Start(RunLane, "Save");
    }

    /// <summary>Makes a save of several files as <see cref="WriteTogetherSoon"/> does, and waits for it.</summary>
    /// <exception cref="Exception">None of it was made.</exception>
    public void WriteTogether(IReadOnlyList<(string File, byte[]? Contents)> changes)
    {
        SaveOutcome? outcome = null;
        WriteTogetherSoon(changes, done => outcome = done);
        Settle();
        if (outcome is { IsMade: false, Fault: { } fault })
            ExceptionDispatchInfo.Throw(fault);
    }

    /// <summary>
    /// For plays that end as a kill would while a save is moved into place: once so many more moves of a save's files
    /// are made, nothing more is written, moved or deleted here, and no save's list is removed.
    /// </summary>
    public void StopAfterMoves(int moves) => _list.StopAfterMoves(moves);

    /// <summary>
    /// For plays that end as a kill would while a save's files are staged: once the next save's copies are written,
    /// before its list, nothing more is written, moved or deleted here.
    /// </summary>
    public void StopWhenStaged() => _list.StopWhenStaged();

    /// <summary>For plays of a save's list that another program holds: while true, the list cannot be removed.</summary>
    public void HoldList(bool isHeld) => _list.HoldList(isHeld);

    /// <summary>Waits until the saves handed over so far have ended; the next <see cref="ReportFaults"/> tells how.</summary>
    public void AwaitSaves()
    {
        lock (_laneGate)
        {
            while (_lane.Count > 0)
                Monitor.Wait(_laneGate);
        }
    }

    /// <summary>
    /// Settles as the game quits: a save that could not be made is tried again, with what it carried, for as long as a
    /// start tries at a held file, since no later save will carry it. A save that is then still not made is reported
    /// as lost.
    /// </summary>
    public void SettleAtQuit()
    {
        AwaitSaves();
        var deadline = DateTime.UtcNow + _patience;
        SaveOutcome? retried = null;
        while (IsCarrying() && (retried is null || DateTime.UtcNow < deadline))
        {
            Thread.Sleep(QuitPauseMs);
            // On this thread, which waits for the disk at quit anyway; the lane is empty and only this thread fills it.
            retried = Make(new SaveItem(static _ => { }));
        }
        if (retried is { } last)
            Retell(last);
        Settle();
    }

    /// <summary>Waits for the saves and the queued changes, and reports any that failed.</summary>
    public void Settle()
    {
        AwaitSaves();
        _behind.SettleAll();
        // The last chance in this run for the files of a save that another program held.
        if (_list.HasWaiting && !IsHalted)
        {
            lock (_list.Gate)
                _list.Finish(tries: 4, out _, out _);
        }
        ReportFaults();
    }

    /// <summary>Starts the changes queued since the last call; every call here that needs them on the disk starts them too.</summary>
    public void HandOver() => _behind.HandOver();

    /// <summary>Hands the queued changes that have failed, and the saves that have ended, since the last call to their callbacks, on this thread.</summary>
    public void ReportFaults()
    {
        _behind.ReportFaults();
        while (_outcomes.TryDequeue(out var ended))
            ended.OnDone(ended.Outcome);
    }

    /// <summary>The names of the files directly in a subfolder, as the changes asked for so far leave it.</summary>
    public string[] List(string folder)
    {
        var directory = PathOf(folder);
        var names = Directory.Exists(directory)
            ? Directory.GetFiles(directory).Select(path => Path.GetFileName(path)).ToHashSet()
            : [];
        // From the oldest of what is not on the disk yet to the newest, as a read takes the newest.
        foreach (var (path, staged) in _list.Known)
            Apply(path, staged is null ? null : []);
        lock (_laneGate)
        {
            foreach (var (path, contents) in _carried ?? [])
                Apply(path, contents);
        }
        _behind.VisitPending(Apply);
        lock (_laneGate)
        {
            foreach (var item in _lane)
            {
                foreach (var (path, contents) in item.Changes)
                    Apply(path, contents);
            }
        }
        return [.. names];

        void Apply(string path, byte[]? contents)
        {
            if (Path.GetDirectoryName(path) != directory)
                return;
            if (contents is null)
                names.Remove(Path.GetFileName(path));
            else
                names.Add(Path.GetFileName(path));
        }
    }

    /// <summary>Moves an unreadable file to damaged/, beside any that were put there before.</summary>
    public void SetAside(string file)
    {
        var folder = Directory.CreateDirectory(PathOf("damaged")).FullName;
        var target = Path.Combine(folder, Path.GetFileName(file));
        for (var copy = 2; File.Exists(target); copy++)
            target = Path.Combine(folder, $"{Path.GetFileName(file)}~{copy}");
        File.Move(PathOf(file), target);
    }

    /// <summary>True for the failures that a disk, rather than the program, is to blame for.</summary>
    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static bool HasControl(string name)
    {
        foreach (var c in name)
        {
            if (char.IsControl(c))
                return true;
        }
        return false;
    }

    private enum AtOnce
    {
        Nowhere,
        Disk,
        IntoList,
        Behind,
    }

    /// <summary>
    /// Where a change asked for at once is to go: the disk, now; the list that still has to change the file, now,
    /// with its lock entered; or behind the changes that are not on the disk yet, which it may not overtake.
    /// </summary>
    private AtOnce RouteAtOnce(string path)
    {
        if (IsHalted)
            return AtOnce.Nowhere;
        lock (_laneGate)
        {
            // The lane is only ever filled by the thread that asks, so an empty one stays empty until this is made.
            if (_lane.Count > 0)
                return AtOnce.Behind;
        }
        if (_behind.TryGetPending(path, out _))
            return AtOnce.Behind;
        if (!_list.TryGetKnownWaiting(path, out _))
            return AtOnce.Disk;
        // The save thread holds the lock for a whole save, retries included, and the writers for an absorption.
        if (!Monitor.TryEnter(_list.Gate))
            return AtOnce.Behind;
        if (_list.TryGetWaiting(path, out _))
            return AtOnce.IntoList;
        Monitor.Exit(_list.Gate);
        return AtOnce.Disk;
    }

    // A file's new contents, or its deletion for null, made at once where nothing asked for earlier is overtaken, and
    // otherwise behind it.
    private void ChangeAtOnce(string path, byte[]? contents, Action<Exception, object?>? onFault, object? state)
    {
        switch (RouteAtOnce(path))
        {
            case AtOnce.Nowhere:
                return;
            case AtOnce.Behind:
                Defer(path, contents, onFault, state);
                return;
            case AtOnce.IntoList:
                try
                {
                    _list.Absorb(path, contents);
                }
                finally
                {
                    Monitor.Exit(_list.Gate);
                }
                break;
            default:
                if (contents is null)
                    Remove(path);
                else
                    Replace(path, contents);
                break;
        }
        Landed(path);
    }

    // A save of its own at the end of the lane, so that whatever is asked for after it waits for it in turn; one that
    // is not made goes with the next save, as any save that failed does.
    private void Defer(string path, byte[]? contents, Action<Exception, object?>? onFault, object? state)
    {
        var save = new SaveItem(outcome =>
        {
            if (!outcome.IsMade || outcome.IsLost)
                onFault?.Invoke(outcome.Fault!, state);
        });
        save.Changes[path] = contents;
        Hand(save);
    }

    // Made at once: what a save that could not be made carried for the path is older, and must not be made over it.
    // Only after the change is made, since one that fails undoes no other.
    private void Landed(string path)
    {
        lock (_laneGate)
        {
            if (_carried is not null && _carried.Remove(path) && _carried.Count == 0)
                _carried = null;
        }
    }

    // A change asked for after a save that could not be made replaces what that save carried for the path rather than
    // dropping it: should the change fail too, the next save still makes the newest contents, and nothing older.
    private void Carry(string path, byte[]? contents)
    {
        if (_carried is not null && _carried.ContainsKey(path))
            _carried[path] = contents;
    }

    /// <summary>
    /// What the path was last asked to hold that is not yet on the disk nor in a save's list: in the lane, with the
    /// writers, or carried by a save that could not be made, from the newest to the oldest.
    /// </summary>
    private bool TryGetAsked(string path, out byte[]? contents)
    {
        lock (_laneGate)
        {
            for (var i = _lane.Count - 1; i >= 0; i--)
            {
                if (_lane[i].Changes.TryGetValue(path, out contents))
                    return true;
            }
        }
        // What the lane hands the writers it hands them under its lock, and a change that the writers finish is on
        // the disk before they let go of it, so a change is always found in one place or the next.
        if (_behind.TryGetPending(path, out contents))
            return true;
        lock (_laneGate)
            return _carried is not null && _carried.TryGetValue(path, out contents);
    }

    // The start waits for a file that another program holds, as it waits for a held save, and never takes it for a
    // missing one; a file that stays held stops the start.
    private byte[] ReadHeld(string path)
    {
        var deadline = DateTime.MinValue;
        while (true)
        {
            try
            {
                return File.ReadAllBytes(path);
            }
            catch (Exception exception) when (IsHeld(exception))
            {
                // A start that is stopping waits for no second file.
                if (_heldAtStart is not null)
                    throw SaveHeldException.OfRead(path, exception);
                if (deadline == DateTime.MinValue)
                    deadline = DateTime.UtcNow + _patience;
                else if (DateTime.UtcNow >= deadline)
                {
                    var held = SaveHeldException.OfRead(path, exception);
                    if (_isStarting)
                        _heldAtStart ??= held;
                    throw held;
                }
                Thread.Sleep(ReadPauseMs);
            }
        }
    }

    private static bool IsHeld(Exception exception) =>
        IsDiskFault(exception) && exception is not (FileNotFoundException or DirectoryNotFoundException);

    private bool IsCarrying()
    {
        lock (_laneGate)
            return _carried is not null;
    }

    // The saves that failed and are not yet reported end as the last try at them did: made with it, or lost.
    private void Retell(SaveOutcome last)
    {
        var ended = new List<(Action<SaveOutcome> OnDone, SaveOutcome Outcome)>();
        while (_outcomes.TryDequeue(out var next))
            ended.Add(next);
        foreach (var (onDone, outcome) in ended)
        {
            var told =
                outcome.IsMade ? outcome
                : last.IsMade ? last
                : outcome with { Fault = last.Fault ?? outcome.Fault, IsLost = true };
            _outcomes.Enqueue((onDone, told));
        }
    }

    private void Queue(string path, byte[]? contents, Action<Exception, object?> onFault, object? state)
    {
        if (IsHalted)
            return;
        lock (_laneGate)
        {
            if (_lane.Count == 0)
            {
                Carry(path, contents);
                _behind.Queue(path, contents, onFault, state);
                return;
            }
            if (_lane[^1] is not HeldItem held)
                _lane.Add(held = new HeldItem());
            held.Changes[path] = contents;
            held.Callbacks[path] = (onFault, state);
        }
    }

    // The save thread: each save once everything asked for before it is on the disk, then the changes that waited for it.
    private void RunLane()
    {
        while (true)
        {
            LaneItem item;
            lock (_laneGate)
            {
                // A burst of saves, a kill and a purchase and a revival, finds the thread still there.
                if (_lane.Count == 0)
                    Monitor.Wait(_laneGate, LaneLingerMs);
                if (_lane.Count == 0)
                {
                    _isLaneRunning = false;
                    return;
                }
                item = _lane[0];
                if (item is HeldItem held)
                {
                    // Under the lock, so that no change asked for after these goes to the writers before them; the
                    // writers are started after it, since the frame takes it at every change.
                    foreach (var (path, contents) in held.Changes)
                    {
                        Carry(path, contents);
                        var (onFault, state) = held.Callbacks[path];
                        _behind.Queue(path, contents, onFault, state, isEager: false);
                    }
                    _lane.RemoveAt(0);
                    Monitor.PulseAll(_laneGate);
                }
            }
            if (item is HeldItem)
            {
                _behind.HandOver();
                continue;
            }
            var save = (SaveItem)item;
            var outcome = Make(save);
            lock (_laneGate)
            {
                _lane.RemoveAt(0);
                _outcomes.Enqueue((save.OnDone, outcome));
                Monitor.PulseAll(_laneGate);
            }
            _behind.HandOver();
        }
    }

    private SaveOutcome Make(SaveItem save)
    {
        _behind.SettleAll();
        // A start that stopped at a held file leaves the folder as it found it, and carries nothing to a later try.
        if (_heldAtStart is { } held)
            return new SaveOutcome(IsMade: false, held, FilesWaiting: 0);
        lock (_laneGate)
        {
            if (_carried is not null)
            {
                foreach (var (path, contents) in _carried)
                    save.Changes.TryAdd(path, contents);
                _carried = null;
            }
        }
        try
        {
            lock (_list.Gate)
            {
                var waiting = _list.Commit(save.Changes, out var fault);
                return new SaveOutcome(IsMade: true, fault, waiting);
            }
        }
        catch (Exception exception)
        {
            lock (_laneGate)
                _carried = save.Changes;
            return new SaveOutcome(IsMade: false, exception, FilesWaiting: 0);
        }
    }

    /// <summary>A single change, on a writer: a file that a save's list still has to change takes it into the list.</summary>
    private void Perform(string path, byte[]? contents)
    {
        if (IsHalted)
            return;
        if (_list.IsStaging(path, out var comparedWith))
        {
            _list.WriteStaged(path, comparedWith, contents!);
            return;
        }
        if (_list.TryGetKnownWaiting(path, out _))
        {
            lock (_list.Gate)
            {
                if (_list.TryGetWaiting(path, out _))
                {
                    _list.Absorb(path, contents);
                    return;
                }
            }
        }
        if (contents is null)
            Remove(path);
        else
            Replace(path, contents);
    }

    private void Remove(string path)
    {
        _list.Pass();
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>Writes to a temporary file, flushes it and renames it over the file; unchanged bytes are left unwritten.</summary>
    internal void Replace(string path, ReadOnlySpan<byte> contents, bool isCompared = true)
    {
        _list.Pass();
        if (isCompared && File.Exists(path) && contents.SequenceEqual(File.ReadAllBytes(path)))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var number = TakeTemporaryFile();
        try
        {
            var temporary = PathOf(number == 0 ? $"{TemporaryFile}.tmp" : $"{TemporaryFile}-{number}.tmp");
            using (var handle = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(handle, contents, 0);
                RandomAccess.FlushToDisk(handle);
            }
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            lock (TemporaryFilesInUse)
            {
                var inUse = TemporaryFilesInUse[Root];
                if (inUse.Remove(number) && inUse.Count == 0)
                    TemporaryFilesInUse.Remove(Root);
            }
        }
    }

    private int TakeTemporaryFile()
    {
        lock (TemporaryFilesInUse)
        {
            if (!TemporaryFilesInUse.TryGetValue(Root, out var inUse))
                TemporaryFilesInUse[Root] = inUse = [];
            var number = 0;
            while (!inUse.Add(number))
                number++;
            return number;
        }
    }

    private abstract class LaneItem
    {
        public Dictionary<string, byte[]?> Changes { get; } = [];
    }

    private sealed class SaveItem(Action<SaveOutcome> onDone) : LaneItem
    {
        public Action<SaveOutcome> OnDone { get; } = onDone;
    }

    private sealed class HeldItem : LaneItem
    {
        public Dictionary<string, (Action<Exception, object?> OnFault, object? State)> Callbacks { get; } = [];
    }
}
