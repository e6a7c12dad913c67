namespace Bonetide.Engine;

/// <summary>The app's diagnostic lines, handed to whoever listens.</summary>
public sealed class Log
{
    public event Action<LogLevel, string>? Written;

    public void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public void Error(string context, Exception exception) => Error($"{context}: {exception}");
}
