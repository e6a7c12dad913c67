namespace Bonetide.Desktop;

/// <summary>A reason why the game cannot start, in one line that a player can act on.</summary>
/// <param name="heldFile">The file, relative to the data folder, that another program held, when that was the reason.</param>
public sealed class LaunchException(string message, string? heldFile = null) : Exception(message)
{
    public string? HeldFile { get; } = heldFile;
}
