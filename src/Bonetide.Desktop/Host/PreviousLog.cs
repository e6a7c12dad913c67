namespace Bonetide.Desktop;

/// <summary>
/// Keeps the last start's log beside the new one and tells whether that run got as far as its clean exit, since a
/// process that the system or a native fault ends writes nothing more, and the next start would overwrite its trace.
/// </summary>
public static class PreviousLog
{
    /// <summary>The last line of a run that ended as it should: closed, quit or signalled, with the game saved.</summary>
    public const string CleanExitMessage = "The game ended cleanly.";

    public const string FileName = "game.log";
    public const string KeptFileName = "game.log.1";

    /// <summary>Enough of the end of a log to hold its last line.</summary>
    private const int TailBytes = 512;

    /// <summary>Moves the folder's log aside, over the one kept before it.</summary>
    /// <returns>Whether there was a log that does not end with the clean exit.</returns>
    public static bool Keep(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
            return false;
        var endedCleanly = EndsCleanly(path);
        File.Move(path, Path.Combine(folder, KeptFileName), overwrite: true);
        return !endedCleanly;
    }

    private static bool EndsCleanly(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        file.Seek(-Math.Min(file.Length, TailBytes), SeekOrigin.End);
        using var reader = new StreamReader(file);
        return reader.ReadToEnd().TrimEnd().EndsWith(CleanExitMessage, StringComparison.Ordinal);
    }
}
