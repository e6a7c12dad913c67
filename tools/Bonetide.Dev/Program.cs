/*
 * Turns the command line into one of the tool's commands and runs it. Main first prepares the
 * native heap, then declares the commands with their arguments and with actions that read the
 * parsed values, and last hangs them under one root, parses and invokes. No action runs before
 * that last step, whose result is the exit code.
 */
using System.CommandLine;
using Bonetide.Desktop;

namespace Bonetide.Dev;

/// <summary>The developer's commands.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // First, as in the game, so that the gallery's and the bench's windows draw, and are measured, as the game's do.
        NativeHeap.KeepFreedMemory();
        var check = new Command("check", "Validate the content.");
        check.SetAction(_ => ContentCheck.Run(ContentRules.All, Console.Out));

        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var filter = new Argument<string>("FILTER")
        {
            Description = "Draw only the pictures whose name matches this regular expression.",
            DefaultValueFactory = _ => "",
        };
        var size = WindowSize.NewOption();
        var language = new Option<string>("--language")
        {
            Description = "The system language that the game starts in, by its English name.",
            DefaultValueFactory = _ => "English",
        };
        // Arguments are matched by position in the order added here, so "gallery out menu" gives
        // DIR out and FILTER menu; the options go by name.
        var gallery = new Command("gallery", "Draw the screens, the models and the island as PNG files.")
        {
            folder,
            filter,
            size,
            language,
        };
        gallery.SetAction(given =>
        {
            using var studio = new Studio(given.GetValue(size), given.GetValue(language)!);
            return studio.Shoot(Gallery.Pictures, given.GetValue(folder)!, given.GetValue(filter)!);
        });

        // Without a default, an option left out reaches Benchmark.Run as null.
        var program = new Option<string?>("--program")
        {
            Description = "The game's assembly whose start is timed, as a player gets it; the built one if not given.",
        };
        var bench = new Command("bench", "Measure the game; the last line is the figures as JSON.") { program };
        bench.SetAction(given => Benchmark.Run(given.GetValue(program)));

        return new RootCommand("Bonetide's development tools.") { check, gallery, bench, SturdyCommand.New() }
            .Parse(args)
            .Invoke();
    }
}
