namespace Bonetide.Engine;

/// <summary>The folder that holds everything the game keeps between runs; paths are relative to it.</summary>
public sealed class DataFolder(string root)
{
    private const string TemporaryFile = "writing.tmp";

    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>True for a name that cannot lead out of the folder that it is joined to, on any system.</summary>
    public static bool IsPlainFileName(string? name) =>
        name is { Length: > 0 and <= 200 }
        && name[0] != '.'
        && name[^1] is not ('.' or ' ')
        && !name.Any(c => char.IsControl(c) || "/\\:*?\"<>|".Contains(c));

    public string PathOf(string file) => Path.Combine(Root, file);

    public bool Exists(string file) => File.Exists(PathOf(file));

    public byte[] Read(string file) => File.ReadAllBytes(PathOf(file));

    /// <summary>Replaces a file so that a crash or a full disk leaves either the old or the new contents, whole.</summary>
    public void Write(string file, ReadOnlySpan<byte> contents)
    {
        var path = PathOf(file);
        if (File.Exists(path) && contents.SequenceEqual(File.ReadAllBytes(path)))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = PathOf(TemporaryFile);
        using (var handle = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(handle, contents, 0);
            RandomAccess.FlushToDisk(handle);
        }
        File.Move(temporary, path, overwrite: true);
    }

    public void Delete(string file)
    {
        if (Exists(file))
            File.Delete(PathOf(file));
    }

    /// <summary>The names of the files directly in a subfolder.</summary>
    public string[] List(string folder) =>
        Directory.Exists(PathOf(folder))
            ? [.. Directory.GetFiles(PathOf(folder)).Select(path => Path.GetFileName(path))]
            : [];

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
}
