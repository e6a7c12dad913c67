namespace Bonetide.Engine;

/// <summary>Writes a log to a file, without letting a fault that repeats every frame fill the disk.</summary>
public sealed class LogFile : IDisposable
{
    private const int MostRepeats = 20;
    private const int MostRememberedLines = 2000;

    private readonly Log _log;
    private readonly FileStream _file;
    private readonly Dictionary<string, int> _repeats = [];

    public LogFile(Log log, string path)
    {
        _log = log;
        _file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        log.Written += Write;
    }

    public void Dispose()
    {
        _log.Written -= Write;
        _file.Dispose();
    }

    private void Write(LogLevel level, string message)
    {
        lock (_repeats)
        {
            if (_repeats.Count > MostRememberedLines)
                _repeats.Clear();
            var repeats = _repeats[message] = _repeats.GetValueOrDefault(message) + 1;
            if (repeats > MostRepeats)
                return;
            var note = repeats == MostRepeats ? " (further repeats are left out)" : "";
            try
            {
                _file.Write(System.Text.Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss} {level}: {message}{note}\n"));
            }
            catch (IOException)
            {
                // A full disk must not turn every report into a second fault.
            }
        }
    }
}
