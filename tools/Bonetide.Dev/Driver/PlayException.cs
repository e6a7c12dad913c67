namespace Bonetide.Dev;

/// <summary>The played game logged an error, or never did what was waited for.</summary>
public sealed class PlayException(string message, Exception? inner = null) : Exception(message, inner);
