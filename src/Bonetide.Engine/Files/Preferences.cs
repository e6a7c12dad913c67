/*
 * Holds a dictionary of integers in memory, read from its JSON file on first use and written back
 * whole at each change. Disk faults in either direction are logged instead of thrown to the
 * caller.
 */
using System.Text.Json;

namespace Bonetide.Engine;

/// <summary>A few whole numbers kept by key, apart from the saved game.</summary>
public sealed class Preferences(DataFolder folder, Log log)
{
    private const string FileName = "preferences.json";

    private Dictionary<string, int> Values => field ??= Load();

    public int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key, fallback);

    /// <summary>Stores the value and writes the file at once.</summary>
    public void SetInt(string key, int value)
    {
        // Changed in memory before the write, so GetInt returns the new value even when the disk
        // refuses it.
        Values[key] = value;
        try
        {
            folder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(Values), ReportLateFault, null);
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            log.Error($"Could not write {FileName}: {exception.Message}");
        }
    }

    private Action<Exception, object?> ReportLateFault =>
        field ??= (exception, _) => log.Error($"Could not write {FileName}: {exception.Message}");

    /// <summary>
    /// A missing file, a JSON null, malformed text or a disk fault yields an empty dictionary, so
    /// GetInt then returns its fallback.
    /// </summary>
    private Dictionary<string, int> Load()
    {
        try
        {
            if (folder.Exists(FileName))
                return JsonSerializer.Deserialize<Dictionary<string, int>>(folder.Read(FileName)) ?? [];
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsDiskFault(exception))
        {
            log.Error($"Could not read {FileName}: {exception.Message}");
        }
        return [];
    }
}
