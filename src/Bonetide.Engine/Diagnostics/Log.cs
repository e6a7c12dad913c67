namespace Bonetide.Engine;

/// <summary>The app's diagnostic lines, handed to whoever listens.</summary>
public sealed class Log
{
    public event Action<LogLevel, string>? Written;

    public void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    /// <summary>A failure that the app gets over: the message, and those of the causes inside it, without the stack.</summary>
    public void Warning(string context, Exception exception) => Warning($"{context}: {WithCauses(exception)}");

    public void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public void Error(string context, Exception exception) => Error($"{context}: {exception}");

    // A library's message often only points at its inner exception, which is where the reason is. A loader's reason
    // runs over several lines, which would break the log's one line an entry.
    private static string WithCauses(Exception exception)
    {
        var text = exception.Message;
        for (var cause = exception.InnerException; cause is not null; cause = cause.InnerException)
            text += $" (caused by {cause.GetType().Name}: {cause.Message.ReplaceLineEndings(" ")})";
        return text;
    }
}
