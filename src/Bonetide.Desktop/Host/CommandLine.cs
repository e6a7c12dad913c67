/*
 * Declares the options, parses the arguments and, when they hold no error, passes them to the play
 * callback as one LaunchOptions record. Run then returns what play returns. A mistake does not
 * reach play: its message goes to the error writer and BadUsage comes back. The seed and the
 * window size have custom parsers, which report bad text as parse errors.
 */
using System.CommandLine;

namespace Bonetide.Desktop;

/// <summary>Reads the program's options.</summary>
public static class CommandLine
{
    public const int BadUsage = 2;

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; DataFolderLock creates it.
    /// </summary>
    private static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Bonetide"
        );

    /// <summary>Calls <paramref name="play"/>, or prints the help or one line about a mistake, and returns the exit code.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> play, TextWriter output, TextWriter errors)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for the save, the preferences and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder,
        };
        var size = WindowSize.NewOption();
        var touch = new Option<bool>("--touch") { Description = "Play as on a phone, with the mouse for a finger." };
        var dev = new Option<bool>("--dev") { Description = "Turn on the developer panels." };
        // Nullable, so that a missing seed stays null and Program takes one from the tick count
        // instead.
        var seed = new Option<int?>("--seed")
        {
            Description = "Make chance repeatable.",
            HelpName = "N",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSeed,
        };

        var command = new RootCommand("Bonetide: survive on an island where the dead walk at night.")
        {
            dataFolder,
            size,
            touch,
            dev,
            seed,
        };
        command.SetAction(given =>
            play(
                new LaunchOptions(
                    given.GetValue(dataFolder)!,
                    given.GetValue(size),
                    given.GetValue(touch),
                    given.GetValue(dev),
                    given.GetValue(seed)
                )
            )
        );

        var parsed = command.Parse(args);
        // The default exception handler is off so that a LaunchException from play reaches Main,
        // which prints its message and returns 1.
        if (parsed.Errors.Count == 0)
            return parsed.Invoke(
                new InvocationConfiguration
                {
                    Output = output,
                    Error = errors,
                    EnableDefaultExceptionHandler = false,
                }
            );
        errors.WriteLine($"bonetide: {parsed.Errors[0].Message} See --help.");
        return BadUsage;
    }

    /// <summary>
    /// Reading Tokens[0] relies on the option's ExactlyOne arity. After a failed parse the seed is
    /// 0, but the added error keeps it from play.
    /// </summary>
    private static int? ParseSeed(System.CommandLine.Parsing.ArgumentResult result)
    {
        if (!int.TryParse(result.Tokens[0].Value, out var seed))
            result.AddError($"--seed needs a whole number, not '{result.Tokens[0].Value}'.");
        return seed;
    }
}
