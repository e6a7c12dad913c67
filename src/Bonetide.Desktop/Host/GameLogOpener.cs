namespace Bonetide.Desktop;

/// <summary>
/// Keeps the last start's log and opens this one's, waiting for a log that another program holds, such as a viewer
/// left open on it, as a start waits for a held save.
/// </summary>
public static class GameLogOpener
{
    private const int PauseMs = 200;

    // Errors that no wait mends, as a read-only or full disk, by the code that each system gives them.
    private static readonly int[] Lasting = OperatingSystem.IsWindows()
        ? [unchecked((int)0x80070013), unchecked((int)0x80070070), unchecked((int)0x80070027)]
        : [30, 28];

    /// <exception cref="LaunchException">The folder cannot be written, or a log stayed held for all of the patience.</exception>
    public static LogFile Open(Log log, string folder, TimeSpan patience)
    {
        var deadline = DateTime.UtcNow + patience;
        // A try that kept the last log and then met the new one held has already moved it aside.
        var endedUncleanly = false;
        while (true)
        {
            var file = PreviousLog.FileName;
            try
            {
                endedUncleanly |= PreviousLog.Keep(folder, touching => file = touching);
                file = PreviousLog.FileName;
                var opened = new LogFile(log, Path.Combine(folder, PreviousLog.FileName));
                if (endedUncleanly)
                    log.Warning(
                        $"The last run of the game ended without a clean exit; {PreviousLog.KeptFileName} holds its log."
                    );
                return opened;
            }
            catch (IOException exception) when (IsHeld(exception))
            {
                if (DateTime.UtcNow >= deadline)
                    throw new LaunchException(
                        $"{file} is held by another program, so the game cannot start; the logs were left as they"
                            + $" were. Close that program and start again ({exception.Message})",
                        file
                    );
                Thread.Sleep(PauseMs);
            }
            catch (Exception exception) when (DataFolder.IsDiskFault(exception))
            {
                throw DataFolderLock.Unwritable(folder, exception);
            }
        }
    }

    // A missing folder or a denied one is not held: it stays so however long the start waits.
    private static bool IsHeld(IOException exception) =>
        exception is not (FileNotFoundException or DirectoryNotFoundException or PathTooLongException)
        && !Lasting.Contains(exception.HResult);
}
