using System.Buffers;
using System.Text;

namespace Bonetide.Engine;

/// <summary>The folder that holds everything the game keeps between runs; paths are relative to it.</summary>
/// <remarks>Changes queued with <see cref="WriteSoon"/> are seen by every other call here, as if they had been made at once.</remarks>
public sealed class DataFolder
{
    private const string TemporaryFile = "writing";

    /// <summary>Where a save of several files stages their new contents, beside the list that commits them.</summary>
    private const string StagingFolder = "saving";

    /// <summary>The list of a staged save's changes; once it is whole on the disk, the save has happened.</summary>
    private const string CommitList = "saving/commit";

    private const string CommitEnd = "end";

    /// <summary>Tries at finishing a cut-off save at the start, and the milliseconds between them.</summary>
    private const int FinishingAttempts = 5;

    private const int FinishingPauseMs = 200;

    /// <summary>Joined paths kept, beyond which they are forgotten and joined again.</summary>
    private const int KeptPaths = 4096;

    private static readonly SearchValues<char> Unsafe = SearchValues.Create("/\\:*?\"<>|");

    // By folder, the temporary files in use, so that writes side by side, even from two games on one folder, never share one.
    private static readonly Dictionary<string, HashSet<int>> TemporaryFilesInUse = [];

    private readonly WriteBehind _behind;

    // The staged copies of a save of several files, by their own path, with the path that each is to replace; a copy
    // whose contents the file has already is never staged.
    private readonly Dictionary<string, string> _stagedFor = [];

    // A fight writes a wall's record at every blow, so its path is joined once rather than at each write.
    private readonly Dictionary<string, string> _paths = [];

    public DataFolder(string root)
    {
        Root = Path.GetFullPath(root);
        _behind = new WriteBehind(Perform);
        // Before anything is read: a save cut off after its list was written is finished, one cut off before is undone.
        // A scanner or a sync tool may hold a file for a moment, and a save is never to be loaded half made.
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                FinishInterruptedSave();
                break;
            }
            catch (Exception exception) when (IsDiskFault(exception) && attempt < FinishingAttempts)
            {
                Thread.Sleep(FinishingPauseMs);
            }
        }
    }

    public string Root { get; }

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

    public bool Exists(string file) => File.Exists(Settled(file));

    public byte[] Read(string file) => File.ReadAllBytes(Settled(file));

    /// <summary>Replaces a file so that a crash or a full disk leaves either the old or the new contents, whole.</summary>
    public void Write(string file, ReadOnlySpan<byte> contents) => Replace(Settled(file), contents);

    /// <summary>
    /// Queues the replacement of a file, to be made as <see cref="Write"/> makes it, but on another thread once
    /// <see cref="HandOver"/> or anything that waits for the file starts it. A failure is
    /// handed to <paramref name="onFault"/>, with <paramref name="state"/>, inside <see cref="ReportFaults"/> or <see cref="Settle"/>.
    /// </summary>
    public void WriteSoon(string file, byte[] contents, Action<Exception, object?> onFault, object? state) =>
        _behind.Queue(PathOf(file), contents, onFault, state);

    public void Delete(string file) => Remove(Settled(file));

    /// <summary>Queues the deletion of a file, as <see cref="WriteSoon"/> queues a write.</summary>
    public void DeleteSoon(string file, Action<Exception, object?> onFault, object? state) =>
        _behind.Queue(PathOf(file), null, onFault, state);

    /// <summary>Waits for the queued changes, and reports any that failed.</summary>
    public void Settle()
    {
        _behind.SettleAll();
        ReportFaults();
    }

    /// <summary>Starts the changes queued since the last call; every call here that needs them on the disk starts them too.</summary>
    public void HandOver() => _behind.HandOver();

    /// <summary>Hands the queued changes that have failed since the last call to their callbacks, on this thread.</summary>
    public void ReportFaults() => _behind.ReportFaults();

    /// <summary>
    /// Makes the changes, a file's new contents or its deletion for null, all or none of them: a crash, a power cut or
    /// a full disk at any moment leaves either every old file or every new one. A fault throws, and then nothing has
    /// changed, unless the list was whole, in which case the rest is made by the next call or the next start.
    /// </summary>
    public void WriteTogether(IReadOnlyList<(string File, byte[]? Contents)> changes)
    {
        FinishInterruptedSave();
        var made = new List<(string Path, string? Staged)>(changes.Count);
        try
        {
            Stage(changes, made);
            if (made.Count == 0)
                return;
            if (made.Count == 1)
            {
                Apply(made[0]);
                return;
            }
            var list = new StringBuilder();
            foreach (var (path, staged) in made)
                list.Append(staged is null ? "delete " : $"write {Path.GetFileName(staged)} ")
                    .Append(Path.GetRelativePath(Root, path).Replace('\\', '/'))
                    .Append('\n');
            list.Append(CommitEnd).Append('\n');
            Replace(PathOf(CommitList), Encoding.UTF8.GetBytes(list.ToString()));
        }
        catch
        {
            ClearStaging();
            throw;
        }
        foreach (var change in made)
            Apply(change);
        Remove(PathOf(CommitList));
    }

    /// <summary>The names of the files directly in a subfolder.</summary>
    public string[] List(string folder)
    {
        _behind.SettleAll();
        return Directory.Exists(PathOf(folder))
            ? [.. Directory.GetFiles(PathOf(folder)).Select(path => Path.GetFileName(path))]
            : [];
    }

    /// <summary>Moves an unreadable file to damaged/, beside any that were put there before.</summary>
    public void SetAside(string file)
    {
        Settled(file);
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

    private string Settled(string file)
    {
        var path = PathOf(file);
        _behind.Settle(path);
        return path;
    }

    private void Perform(string path, byte[]? contents)
    {
        if (contents is null)
            Remove(path);
        else if (!IsStagedUnchanged(path, contents))
            Replace(path, contents);
    }

    // Side by side on the writers, since a save of many files waits mostly on the disk, and each of those writes
    // compares itself with the file that it is to replace.
    private void Stage(IReadOnlyList<(string File, byte[]? Contents)> changes, List<(string Path, string? Staged)> made)
    {
        _behind.SettleAll();
        ClearStaging();
        Exception? fault = null;
        var staging = new List<(string Path, string Staged)>();
        try
        {
            foreach (var (file, contents) in changes)
            {
                var path = PathOf(file);
                if (contents is null)
                {
                    if (File.Exists(path))
                        made.Add((path, null));
                    continue;
                }
                var staged = PathOf($"{StagingFolder}/{staging.Count}");
                lock (_stagedFor)
                    _stagedFor[staged] = path;
                staging.Add((path, staged));
                _behind.Queue(staged, contents, (exception, _) => fault ??= exception, null);
            }
            _behind.SettleAll();
            _behind.ReportFaults();
        }
        finally
        {
            lock (_stagedFor)
                _stagedFor.Clear();
        }
        if (fault is not null)
            throw fault;
        foreach (var (path, staged) in staging)
        {
            if (File.Exists(staged))
                made.Add((path, staged));
        }
    }

    private bool IsStagedUnchanged(string path, byte[] contents)
    {
        string? target;
        lock (_stagedFor)
            _stagedFor.TryGetValue(path, out target);
        return target is not null && File.Exists(target) && contents.AsSpan().SequenceEqual(File.ReadAllBytes(target));
    }

    private static void Apply((string Path, string? Staged) change)
    {
        if (change.Staged is null)
        {
            Remove(change.Path);
            return;
        }
        Directory.CreateDirectory(Path.GetDirectoryName(change.Path)!);
        File.Move(change.Staged, change.Path, overwrite: true);
    }

    /// <summary>Makes the rest of a save whose list is whole on the disk, and drops what a save left staged without one.</summary>
    private void FinishInterruptedSave()
    {
        var list = PathOf(CommitList);
        if (File.Exists(list))
        {
            foreach (var change in ReadCommitList(File.ReadAllText(list)))
            {
                if (change.Staged is null || File.Exists(change.Staged))
                    Apply(change);
            }
            Remove(list);
        }
        ClearStaging();
    }

    // The list is read back from the disk, so only a whole one is believed, and none whose paths could lead out of the
    // folder: the old files are a sound save too, only an older one.
    private List<(string Path, string? Staged)> ReadCommitList(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var changes = new List<(string, string?)>();
        if (lines.Length == 0 || lines[^1] != CommitEnd)
            return [];
        foreach (var line in lines[..^1])
        {
            (string? Staged, string File) change = line.Split(' ', 3) switch
            {
                ["delete", var target] => (null, target),
                ["write", var copy, var target] when IsPlainFileName(copy) => ($"{StagingFolder}/{copy}", target),
                _ => (null, ""),
            };
            if (!change.File.Split('/').All(IsPlainFileName))
                return [];
            changes.Add((PathOf(change.File), change.Staged is null ? null : PathOf(change.Staged)));
        }
        return changes;
    }

    private void ClearStaging()
    {
        var folder = PathOf(StagingFolder);
        if (!Directory.Exists(folder))
            return;
        foreach (var file in Directory.GetFiles(folder))
            File.Delete(file);
    }

    private static void Remove(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    private void Replace(string path, ReadOnlySpan<byte> contents)
    {
        if (File.Exists(path) && contents.SequenceEqual(File.ReadAllBytes(path)))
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
}
