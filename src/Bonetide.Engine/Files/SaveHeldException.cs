namespace Bonetide.Engine;

/// <summary>A start could not go on, since another program holds one of the data folder's files.</summary>
public sealed class SaveHeldException : IOException
{
    /// <summary>A save cut off at its last step could not be finished, since another program holds one of its files.</summary>
    public SaveHeldException(string file, Exception cause)
        : this(
            file,
            $"{file} is held by another program, so the last save could not be finished. The save was left as it was,"
                + $" and the next start finishes it once the file is free ({cause.Message})",
            cause
        ) { }

    private SaveHeldException(string file, string message, Exception cause)
        : base(message, cause) => File = file;

    public string File { get; }

    /// <summary>A file that the game reads could not be read in all the time that a start waits for it.</summary>
    public static SaveHeldException OfRead(string file, Exception cause) =>
        new(
            file,
            $"{file} is held by another program, so it could not be read. Nothing was changed, and the next start reads"
                + $" it once the file is free ({cause.Message})",
            cause
        );
}
