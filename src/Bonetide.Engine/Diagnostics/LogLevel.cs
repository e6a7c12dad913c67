namespace Bonetide.Engine;

/// <summary>How serious a log line is; any error fails a play test.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
