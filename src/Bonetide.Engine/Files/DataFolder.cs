using System.Buffers;

namespace Bonetide.Engine;

/// <summary>The folder that holds everything the game keeps between runs; paths are relative to it.</summary>
/// <remarks>Changes queued with <see cref="WriteSoon"/> are seen by every other call here, as if they had been made at once.</remarks>
public sealed class DataFolder
{
    private const string TemporaryFile = "writing";

    /// <summary>Joined paths kept, beyond which they are forgotten and joined again.</summary>
    private const int KeptPaths = 4096;

    private static readonly SearchValues<char> Unsafe = SearchValues.Create("/\\:*?\"<>|");

    // By folder, the temporary files in use, so that writes side by side, even from two games on one folder, never share one.
    private static readonly Dictionary<string, HashSet<int>> TemporaryFilesInUse = [];

    private readonly WriteBehind _behind;

    // A fight writes a wall's record at every blow, so its path is joined once rather than at each write.
    private readonly Dictionary<string, string> _paths = [];

    public DataFolder(string root)
    {
        Root = Path.GetFullPath(root);
        _behind = new WriteBehind(Perform);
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
        else
            Replace(path, contents);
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
