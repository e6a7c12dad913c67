namespace Bonetide.Desktop;

/// <summary>
/// Keeps the last start's log beside the new one and tells whether that run got as far as its clean exit, since a
/// process that the system or a native fault ends writes nothing more, and the next start would overwrite its trace.
/// </summary>
public static class PreviousLog
{
    /// <summary>The last line of a run that ended as it should: closed, quit or signalled, with the game saved.</summary>
    public const string CleanExitMessage = "The game ended cleanly.";

    /// <summary>The last line of a start that stopped before the game was loaded, which played nothing.</summary>
    public const string NotStartedMessage = "The game stopped before it began.";

    public const string FileName = "game.log";
    public const string KeptFileName = "game.log.1";

    /// <summary>Enough of the end of a log to hold its last line.</summary>
    private const int TailBytes = 512;

    /// <summary>Moves the folder's log aside, over the one kept before it, unless that start played nothing.</summary>
    /// <param name="touching">Told the name of each file before it is read or changed, to name the one that fails.</param>
    /// <returns>Whether the log now kept does not end with the clean exit.</returns>
    public static bool Keep(string folder, Action<string>? touching = null)
    {
        var (path, kept) = (Path.Combine(folder, FileName), Path.Combine(folder, KeptFileName));
        if (!File.Exists(path))
            return false;
        touching?.Invoke(FileName);
        // A start that stopped at once, as on a held file, would push the last played run's log out by the second try.
        if (EndsWith(path, NotStartedMessage))
        {
            File.Delete(path);
            touching?.Invoke(KeptFileName);
            return File.Exists(kept) && !EndsWith(kept, CleanExitMessage);
        }
        var endedCleanly = EndsWith(path, CleanExitMessage);
        touching?.Invoke(KeptFileName);
        File.Move(path, kept, overwrite: true);
        return !endedCleanly;
    }

    private static bool EndsWith(string path, string line)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        file.Seek(-Math.Min(file.Length, TailBytes), SeekOrigin.End);
        using var reader = new StreamReader(file);
        return reader.ReadToEnd().TrimEnd().EndsWith(line, StringComparison.Ordinal);
    }
}
