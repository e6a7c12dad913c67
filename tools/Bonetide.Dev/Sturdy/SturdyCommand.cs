using System.CommandLine;

namespace Bonetide.Dev;

/// <summary>The long runs that shake the game: the tests run each of them briefly.</summary>
public static class SturdyCommand
{
    public static Command New()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many seeds.", DefaultValueFactory = _ => 20 };
        var firstSeed = new Option<int>("--first-seed") { DefaultValueFactory = _ => 1 };
        var days = new Option<double>("--days")
        {
            Description = "Game days for each seed.",
            DefaultValueFactory = _ => 3,
        };
        var fuzz = new Command("fuzz", "Random keys, clicks and drags with relaunches.") { seeds, firstSeed, days };
        fuzz.SetAction(given =>
        {
            FuzzRun.Run(given.GetValue(firstSeed), given.GetValue(seeds), given.GetValue(days), Console.Out);
            return 0;
        });

        var records = new Command("records", "Every record file harmed in every way, one at a time.");
        records.SetAction(_ =>
        {
            var (starts, failures) = RecordDamage.Run(everyWay: true, Console.Out);
            Console.WriteLine($"{starts} starts on harmed files, {failures} failed");
            return failures == 0 ? 0 : 1;
        });

        return new Command("sturdy", "Shake the game: fuzz, records.") { fuzz, records };
    }
}
