namespace Bonetide.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it when the process ends, however it ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream _file;

    public DataFolderLock(string folder)
    {
        var path = Path.Combine(folder, ".lock");
        try
        {
            Directory.CreateDirectory(folder);
            _file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (IsSharingViolation(exception))
        {
            throw new LaunchException($"the data folder '{folder}' is in use by another copy of the game.");
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception) || exception is ArgumentException)
        {
            throw Unwritable(folder, exception);
        }
    }

    public static LaunchException Unwritable(string folder, Exception cause) =>
        new($"cannot write to the data folder '{folder}': {cause.Message}");

    public void Dispose() => _file.Dispose();

    private static bool IsSharingViolation(IOException exception) =>
        exception.HResult
        == (
            OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
            : OperatingSystem.IsMacOS() ? 35
            : 11
        );
}
