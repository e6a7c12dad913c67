using System.Runtime.ExceptionServices;
using System.Text;

namespace Bonetide.Engine;

/// <summary>
/// Makes a save of several files one change: their new contents are staged in saving/, a list of the changes is the
/// one moment at which the save happens, and only then are they moved into place.
/// </summary>
/// <remarks>
/// A list whose moves could not all be made stays, and so does what it still has to do, until it is done: a later
/// change of one of its files is taken into it rather than made beside it, so that the list, when it is finished at
/// last, never brings back an older file over a newer one. Every call but <see cref="IsStaging"/> and
/// <see cref="WriteStaged"/> is made holding <see cref="Gate"/>.
/// </remarks>
internal sealed class CommitList(DataFolder folder, WriteBehind writers)
{
    public const string StagingFolder = "saving";

    private const string ListFile = "saving/commit";
    private const string End = "end";

    /// <summary>Tries at a move that fails, and the milliseconds between them, since a scanner may hold a file for a moment.</summary>
    private const int MoveTries = 4;

    private const int MovePauseMs = 50;

    /// <summary>Milliseconds between tries at finishing a cut-off save as the game starts.</summary>
    private const int StartPauseMs = 200;

    // By the path that each is to change, what the list still has to do there: the staged copy to move into place, or
    // null to delete it. Whenever anything else may change those paths, it is exactly what the list on the disk says.
    private readonly Dictionary<string, string?> _waiting = [];

    // The copies being staged, with the file that each is compared with, so that unchanged bytes are never written.
    private readonly Dictionary<string, string?> _staging = [];
    private Exception? _stagingFault;

    // Numbers run on through the whole run, never again from 0: a list that could not be removed, or a read that took
    // a copy's name from what was made known, may still name a copy that was moved into place long ago.
    private int _nextStaged;

    // A list whose moves were all made but which could not be removed: it names copies that are gone, and a kill
    // beside a later save's copies of the same names would have it move them.
    private bool _isListLeft;

    // For plays that end as a kill would while a save is being moved into place; -1 while there is no such end.
    private volatile int _movesLeft = -1;
    private volatile bool _isStopped;
    private volatile bool _isStoppedWhenStaged;
    private volatile bool _isListHeld;

    public object Gate { get; } = new();

    private volatile bool _hasWaiting;

    // A copy of what waits, replaced whole at every change of it, for readers that do not take the gate.
    private volatile IReadOnlyDictionary<string, string?> _known = new Dictionary<string, string?>();

    // A staged copy's fault is kept by the copy itself, for the save rather than as a single write's.
    private static readonly Action<Exception, object?> NoFault = (_, _) => { };

    /// <summary>True while a list that was whole still has moves to make; read without the gate.</summary>
    public bool HasWaiting
    {
        get => _hasWaiting;
        private set => _hasWaiting = value;
    }

    private void MakeKnown() => _known = new Dictionary<string, string?>(_waiting);

    /// <summary>What the list last made known, for readers that do not take the gate.</summary>
    public IReadOnlyDictionary<string, string?> Known => _known;

    private string ListPath => folder.PathOf(ListFile);

    /// <summary>What the list still has to do at the path: true with the staged copy, or with null for a deletion.</summary>
    public bool TryGetWaiting(string path, out string? staged) => _waiting.TryGetValue(path, out staged);

    /// <summary>
    /// As <see cref="TryGetWaiting"/>, without the gate, from what the list last made known: that is made known before
    /// any staged copy that it replaces is dropped, so a copy named here is gone only once it was moved into place, and
    /// no later copy takes its name.
    /// </summary>
    public bool TryGetKnownWaiting(string path, out string? staged)
    {
        staged = null;
        return _known.Count > 0 && _known.TryGetValue(path, out staged);
    }

    /// <summary>
    /// Finishes a save that a kill or a failed move cut off after its list was whole, and drops what one left staged
    /// without a whole list. A file that another program holds is tried again until <paramref name="patience"/> runs out.
    /// </summary>
    /// <exception cref="SaveHeldException">A file could not be changed in all that time.</exception>
    public void FinishAtStart(TimeSpan patience)
    {
        var deadline = DateTime.UtcNow + patience;
        while (true)
        {
            var file = ListPath;
            try
            {
                lock (Gate)
                {
                    if (File.Exists(ListPath))
                    {
                        foreach (var (path, staged) in ReadList(File.ReadAllText(ListPath)))
                        {
                            // A copy that is gone was moved into place before the cut.
                            if (staged is null || File.Exists(staged))
                                _waiting[path] = staged;
                        }
                        if (_waiting.Count == 0)
                            DeleteList();
                        // A list that stays names copies of numbers counted again from 0 below.
                        else if (Finish(tries: 1, out var fault, out var held) > 0 || fault is not null)
                        {
                            file = held!;
                            ExceptionDispatchInfo.Throw(fault!);
                        }
                    }
                    file = folder.PathOf(StagingFolder);
                    ClearStaging();
                    _nextStaged = 0;
                }
                return;
            }
            catch (Exception exception) when (DataFolder.IsDiskFault(exception))
            {
                if (DateTime.UtcNow >= deadline)
                    throw new SaveHeldException(file, exception);
                Thread.Sleep(StartPauseMs);
            }
        }
    }

    /// <summary>
    /// Makes the changes, a file's new contents or its deletion for null, at most one for each path, as one: a crash,
    /// a power cut or a full disk at any moment leaves either every old file or every new one.
    /// </summary>
    /// <returns>The files that could not be moved into place yet: the save has happened, and they wait with its list.</returns>
    /// <exception cref="Exception">None of it was made.</exception>
    public int Commit(IReadOnlyDictionary<string, byte[]?> changes, out Exception? fault)
    {
        // What an earlier list still has to do goes first, wherever it now can.
        Finish(tries: 1, out _, out _);
        RemoveLeftList();
        ClearStaging();
        var made = Stage(changes);
        if (_isStoppedWhenStaged)
            Stop();
        fault = null;
        if (made.Count == 0 && !HasWaiting)
            return 0;
        if (made.Count == 1 && !HasWaiting)
        {
            // One rename is whole by itself.
            try
            {
                Apply(made[0].Path, made[0].Staged);
            }
            catch
            {
                ClearStaging();
                throw;
            }
            FolderFlush.Flush(Path.GetDirectoryName(made[0].Path)!);
            return 0;
        }
        var next = new Dictionary<string, string?>(_waiting);
        var superseded = new List<string>();
        foreach (var (path, staged) in made)
        {
            if (next.TryGetValue(path, out var older) && older is not null)
                superseded.Add(older);
            next[path] = staged;
        }
        try
        {
            WriteList(next);
        }
        catch
        {
            ClearStaging();
            throw;
        }
        _waiting.Clear();
        foreach (var (path, staged) in next)
            _waiting[path] = staged;
        HasWaiting = true;
        MakeKnown();
        foreach (var older in superseded)
            TryRemove(older);
        return Finish(MoveTries, out fault, out _);
    }

    /// <summary>
    /// Ends the disk work as a kill would, once so many more moves of a save's files are made: from then on nothing is
    /// written, moved or deleted, and no list is removed.
    /// </summary>
    public void StopAfterMoves(int moves) => _movesLeft = moves;

    /// <summary>Ends the disk work as a kill would once the next save's copies are staged, before its list is written.</summary>
    public void StopWhenStaged() => _isStoppedWhenStaged = true;

    /// <summary>While true, removing a list fails, as when another program holds it.</summary>
    public void HoldList(bool isHeld) => _isListHeld = isHeld;

    /// <summary>Throws once the disk work has been ended; a move or a list's removal may end it.</summary>
    public void Pass(bool isMove = false, bool isListRemoval = false)
    {
        if (_movesLeft < 0 && !_isStopped)
            return;
        if (!_isStopped && !isListRemoval && (!isMove || _movesLeft-- > 0))
            return;
        Stop();
    }

    private void Stop()
    {
        _isStopped = true;
        throw new IOException("The disk work was ended here, as by a kill.");
    }

    /// <summary>Takes a later change of a file that the list still has to change into the list, in place of what it had.</summary>
    public void Absorb(string path, byte[]? contents)
    {
        var older = _waiting[path];
        string? staged = null;
        if (contents is not null)
        {
            staged = NextStaged();
            folder.Replace(staged, contents, isCompared: false);
        }
        _waiting[path] = staged;
        try
        {
            WriteList(_waiting);
        }
        catch
        {
            _waiting[path] = older;
            if (staged is not null)
                TryRemove(staged);
            throw;
        }
        MakeKnown();
        if (older is not null)
            TryRemove(older);
        Finish(tries: 1, out _, out _);
    }

    /// <summary>Makes what the list still has to do, wherever it can, and then removes the list or cuts it down to the rest.</summary>
    /// <returns>The files still waiting.</returns>
    public int Finish(int tries, out Exception? fault, out string? held)
    {
        (fault, held) = (null, null);
        if (!HasWaiting && _waiting.Count == 0)
            return 0;
        var made = new List<(string Path, string? Staged)>();
        for (var attempt = 1; ; attempt++)
        {
            foreach (var (path, staged) in _waiting.ToArray())
            {
                try
                {
                    Apply(path, staged);
                    _waiting.Remove(path);
                    made.Add((path, staged));
                }
                catch (Exception exception) when (DataFolder.IsDiskFault(exception))
                {
                    (fault, held) = (exception, path);
                }
            }
            if (_waiting.Count == 0 || attempt >= tries)
                break;
            Thread.Sleep(MovePauseMs);
        }
        if (made.Count == 0)
            return _waiting.Count;
        try
        {
            foreach (var changed in made.Select(change => Path.GetDirectoryName(change.Path)!).Distinct())
                FolderFlush.Flush(changed);
            // Made again over a later change, a move or a deletion that was made would undo it: the list that still
            // names them may not outlast this call.
            if (_waiting.Count == 0)
            {
                DeleteList();
                FolderFlush.Flush(folder.PathOf(StagingFolder));
            }
            else
                WriteList(_waiting);
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            // The list stands as it was. Its moves are gone with their copies, but its deletions would be made again,
            // so they wait with it, and a later change of their files goes into it.
            foreach (var (path, staged) in made)
            {
                if (staged is null)
                    _waiting[path] = null;
            }
            (fault, held) = (exception, ListPath);
            _isListLeft = _waiting.Count == 0;
        }
        HasWaiting = _waiting.Count > 0;
        MakeKnown();
        return _waiting.Count;
    }

    /// <summary>True for a copy being staged, with the file whose contents, if the same, make writing it needless.</summary>
    public bool IsStaging(string path, out string? comparedWith)
    {
        lock (_staging)
            return _staging.TryGetValue(path, out comparedWith);
    }

    /// <summary>Stages a copy on a writer; a fault is kept for the save rather than reported as a single write's.</summary>
    public void WriteStaged(string staged, string? comparedWith, byte[] contents)
    {
        try
        {
            if (comparedWith is not null && IsUnchanged(comparedWith, contents))
                return;
            folder.Replace(staged, contents, isCompared: false);
        }
        catch (Exception exception)
        {
            Interlocked.CompareExchange(ref _stagingFault, exception, null);
        }
    }

    // A file that another program holds cannot be compared: its copy is staged, to wait with the list until the file
    // is free, rather than the whole save failing on it.
    private static bool IsUnchanged(string path, byte[] contents)
    {
        try
        {
            return File.Exists(path) && contents.AsSpan().SequenceEqual(File.ReadAllBytes(path));
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            return false;
        }
    }

    // Side by side on the writers, since a save of many files waits mostly on the disk, and each of those writes
    // compares itself with the file that it is to replace.
    private List<(string Path, string? Staged)> Stage(IReadOnlyDictionary<string, byte[]?> changes)
    {
        var made = new List<(string Path, string? Staged)>();
        var staging = new List<(string Path, string Staged)>();
        _stagingFault = null;
        try
        {
            foreach (var (path, contents) in changes)
            {
                // What the list still has to do at a path is unseen on the disk, so no comparison with it holds.
                var isWaiting = _waiting.ContainsKey(path);
                if (contents is null)
                {
                    if (isWaiting || File.Exists(path))
                        made.Add((path, null));
                    continue;
                }
                var staged = NextStaged();
                lock (_staging)
                    _staging[staged] = isWaiting ? null : path;
                staging.Add((path, staged));
                writers.Queue(staged, contents, NoFault, null);
            }
            writers.SettleAll();
        }
        finally
        {
            lock (_staging)
                _staging.Clear();
        }
        if (_stagingFault is { } fault)
        {
            ClearStaging();
            ExceptionDispatchInfo.Throw(fault);
        }
        foreach (var (path, staged) in staging)
        {
            if (File.Exists(staged))
                made.Add((path, staged));
        }
        return made;
    }

    private string NextStaged() => folder.PathOf($"{StagingFolder}/{_nextStaged++}");

    private void WriteList(Dictionary<string, string?> changes)
    {
        var list = new StringBuilder();
        foreach (var (path, staged) in changes)
        {
            list.Append(staged is null ? "delete " : $"write {Path.GetFileName(staged)} ")
                .Append(Path.GetRelativePath(folder.Root, path).Replace('\\', '/'))
                .Append('\n');
        }
        list.Append(End).Append('\n');
        folder.Replace(ListPath, Encoding.UTF8.GetBytes(list.ToString()), isCompared: false);
        _isListLeft = false;
        // The list is the save's one moment: its name must be on the disk before any file moves.
        FolderFlush.Flush(folder.PathOf(StagingFolder));
    }

    private void DeleteList()
    {
        Pass(isListRemoval: true);
        if (_isListHeld)
            throw new IOException($"{ListPath} is held by another program.");
        File.Delete(ListPath);
        _isListLeft = false;
    }

    /// <summary>Removes a list that could not be removed after its moves, trying a few times; it throws if it still cannot.</summary>
    private void RemoveLeftList()
    {
        for (var attempt = 1; _isListLeft; attempt++)
        {
            try
            {
                DeleteList();
            }
            catch (Exception exception) when (DataFolder.IsDiskFault(exception) && attempt < MoveTries)
            {
                Thread.Sleep(MovePauseMs);
            }
        }
    }

    private void Apply(string path, string? staged)
    {
        Pass(isMove: true);
        if (staged is null)
        {
            if (File.Exists(path))
                File.Delete(path);
            return;
        }
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Move(staged, path, overwrite: true);
    }

    // The list is read back from the disk, so only a whole one is believed, and none whose paths could lead out of the
    // folder: the old files are a sound save too, only an older one.
    private List<(string Path, string? Staged)> ReadList(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var changes = new List<(string, string?)>();
        if (lines.Length == 0 || lines[^1] != End)
            return [];
        foreach (var line in lines[..^1])
        {
            // A target is the rest of its line, since a file's name may have a space in it.
            (string? Staged, string File) change = line.Split(' ', 2) switch
            {
                ["delete", var target] => (null, target),
                ["write", var rest] => rest.Split(' ', 2) switch
                {
                    [var copy, var target] when DataFolder.IsPlainFileName(copy) => ($"{StagingFolder}/{copy}", target),
                    _ => (null, ""),
                },
                _ => (null, ""),
            };
            if (!change.File.Split('/').All(DataFolder.IsPlainFileName))
                return [];
            changes.Add((folder.PathOf(change.File), change.Staged is null ? null : folder.PathOf(change.Staged)));
        }
        return changes;
    }

    /// <summary>Drops every staged copy but the list and what it still has to move.</summary>
    private void ClearStaging()
    {
        var staging = folder.PathOf(StagingFolder);
        if (!Directory.Exists(staging))
            return;
        foreach (var file in Directory.GetFiles(staging))
        {
            if (file != ListPath && !_waiting.ContainsValue(file))
            {
                Pass();
                File.Delete(file);
            }
        }
    }

    private void TryRemove(string path)
    {
        try
        {
            Pass();
            File.Delete(path);
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception)) { }
    }
}
