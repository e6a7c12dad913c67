namespace Bonetide.Engine;

/// <summary>A save cut off at its last step could not be finished at the start, since another program holds one of its files.</summary>
public sealed class SaveHeldException(string file, Exception cause)
    : IOException(
        $"{file} is held by another program, so the last save could not be finished. The save was left as it was, and"
            + $" the next start finishes it once the file is free ({cause.Message})",
        cause
    )
{
    public string File { get; } = file;
}
