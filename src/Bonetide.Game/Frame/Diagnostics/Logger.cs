namespace Bonetide.Game;

/// <summary>Tagged diagnostic lines; each call returns its value, so that it can wrap an expression.</summary>
public static class Logger
{
    public const string Label = "[iLoggeri]";

    public static T Log<T>(Log log, T value, string prompt = "") => Log(log, value, same => same, prompt);

    public static T Log<T>(Log log, T value, Func<T, object?> accessor, string prompt = "")
    {
        log.Info(Line(prompt, accessor(value)));
        return value;
    }

    public static T Error<T>(Log log, T value, string prompt = "")
    {
        log.Error(Line(prompt, value));
        return value;
    }

    private static string Line(string prompt, object? value) => $"{Label}{prompt}[{value}]";
}
