/*
 * Builds the "sturdy" command, whose subcommands each read their options and hand over to one of
 * the long runs. New makes the options first, then the commands that hold them, and gathers all of
 * them under one parent at the end. Some options and arguments are shared objects, used by several
 * commands. Three hidden commands are children that the runs start as processes of their own.
 * Where an action returns a number, it is the exit code, with 1 for a run that found something
 * wrong.
 */
using System.CommandLine;

namespace Bonetide.Dev;

/// <summary>The long runs that shake the game: the tests run each of them briefly.</summary>
public static class SturdyCommand
{
    public static Command New()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many seeds.", DefaultValueFactory = _ => 20 };
        var firstSeed = new Option<int>("--first-seed") { DefaultValueFactory = _ => 1 };
        // A double, so a part of a day can be asked for; the soak command has its own
        // whole-numbered option of the same name, which does not clash because each belongs to its
        // own command.
        var days = new Option<double>("--days")
        {
            Description = "Game days for each seed.",
            DefaultValueFactory = _ => 3,
        };
        var touch = new Option<bool>("--touch") { Description = "Play as on a phone, by one finger and the back key." };
        var dev = new Option<bool>("--dev") { Description = "A debug build, with the developer panels and keys." };
        var fuzz = new Command("fuzz", "Random keys, clicks and drags with relaunches.")
        {
            seeds,
            firstSeed,
            days,
            touch,
            dev,
        };
        fuzz.SetAction(given =>
        {
            // The first seed goes before the number of seeds; both are int, so the compiler would
            // not notice a swap.
            FuzzRun.Run(
                given.GetValue(firstSeed),
                given.GetValue(seeds),
                given.GetValue(days),
                Console.Out,
                new PlayOptions { IsTouch = given.GetValue(touch), IsDebugBuild = given.GetValue(dev) }
            );
            return 0;
        });

        var records = new Command("records", "Every record file harmed in every way, one at a time.");
        records.SetAction(_ =>
        {
            // Starts counts only the harms that changed something in a file, so it can be lower
            // than the kinds of file times the ways of harm.
            var (starts, failures) = RecordDamage.Run(everyWay: true, Console.Out);
            Console.WriteLine($"{starts} starts on harmed files, {failures} failed");
            return failures == 0 ? 0 : 1;
        });

        var moments = new Option<int>("--moments") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
        // Shared by kill, busy, heap and crash, so a change of its default reaches all four.
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var kill = new Command("kill", "Kill a busy game at random moments, and start it again.") { moments, seed };
        kill.SetAction(given =>
            Console.WriteLine(KillRun.Run(given.GetValue(moments), given.GetValue(seed), Console.Out))
        );

        // Shared by the two hidden children that play in a given folder. It has no default, so the
        // parser refuses a call without it before an action runs, which is what the "!" on its
        // value relies on.
        var folder = new Argument<string>("DIR") { Description = "The data folder." };
        var busy = new Command("busy", "Play hard in a data folder until killed; the kill run's child.")
        {
            folder,
            seed,
        };
        // Hidden leaves a command out of the help but still lets it be called by name, as the kill
        // run needs.
        busy.Hidden = true;
        busy.SetAction(given => KillRun.PlayBusily(given.GetValue(folder)!, given.GetValue(seed)));

        var soakDays = new Option<int>("--days") { Description = "Game days.", DefaultValueFactory = _ => 30 };
        var resets = new Option<int>("--resets") { DefaultValueFactory = _ => 10 };
        var soak = new Command("soak", "Live many days and resets, and watch for creep.") { soakDays, resets };
        // With the defaults, 30 days and 10 resets, the game is reset every 3rd day, which gives
        // 11 fresh samples and 9 comparisons with the first reset.
        soak.SetAction(given =>
        {
            var (_, creeps) = SoakRun.Run(given.GetValue(soakDays), given.GetValue(resets), Console.Out);
            creeps.ForEach(Console.WriteLine);
            Console.WriteLine(creeps.Count == 0 ? "Nothing crept." : $"{creeps.Count} creeps");
            return creeps.Count == 0 ? 0 : 1;
        });

        var disk = new Command("disk", "Fill the disk in the middle of play, on a small file system of its own.");
        disk.SetAction(_ => DiskRun.Run(Console.Out));
        var inside = new Command(
            "disk-inside",
            "Play on a data folder whose disk is about to fill; the disk run's child."
        )
        {
            folder,
        };
        inside.Hidden = true;
        inside.SetAction(given => DiskRun.PlayOnFullDisk(given.GetValue(folder)!, Console.Out));

        // Counted in rounds of three, so 30 launches are 20 kills and 10 quits; a last round that
        // is cut short also ends with a quit.
        var launches = new Option<int>("--launches")
        {
            Description = "How many starts of the game, every third one ended by SIGTERM and the others killed.",
            DefaultValueFactory = _ => 30,
        };
        var program = new Option<string>("--program")
        {
            Description = "The published game's assembly.",
            Required = true,
        };
        // The local function below captures launches, seed and program, so these must be assigned
        // before this first call or the code does not compile.
        var heap = NightCommand(
            "heap",
            "Night fights in the window, killed and started again, under the allocator's checks.",
            WindowNightRun.Checks.Heap
        );
        var crash = NightCommand(
            "crash",
            "Night fights in the window, killed and started again, with the runtime's crash report.",
            WindowNightRun.Checks.CrashReport
        );

        Command NightCommand(string name, string description, WindowNightRun.Checks checks)
        {
            // Heap and crash hold the same option objects; only the checks that they pass on
            // differ.
            var command = new Command(name, description) { launches, seed, program };
            command.SetAction(given =>
            {
                // The report of a real crash is only believed once a deliberate one has shown what it looks like.
                if (checks == WindowNightRun.Checks.CrashReport)
                    Console.WriteLine(
                        $"The managed stack of a deliberate abort, as a crash would print it:\n{CrashReport.OfADeliberateAbort()}"
                    );
                return PlayNights(checks, given.GetValue(program)!, given.GetValue(launches), given.GetValue(seed));
            });
            return command;
        }

        var abort = new Command("abort", "End in the C library's abort; the crash run's child.") { Hidden = true };
        abort.SetAction(_ => CrashReport.AbortFromManagedCode());

        // A command can only be reached once it is listed here. The description names the visible
        // ones and leaves out busy, disk-inside and abort.
        return new Command("sturdy", "Shake the game: fuzz, records, kill, soak, disk, heap, crash.")
        {
            fuzz,
            records,
            kill,
            busy,
            soak,
            disk,
            inside,
            heap,
            crash,
            abort,
        };
    }

    /// <summary>
    /// Turns the outcome of a night run into an exit code. The run throws a PlayException at the
    /// first launch that goes wrong, so its figures are printed only when all launches went well;
    /// other exceptions pass through.
    /// </summary>
    private static int PlayNights(WindowNightRun.Checks checks, string program, int launches, int seed)
    {
        try
        {
            Console.WriteLine(WindowNightRun.Run(program, launches, checks, seed, Console.Out));
            return 0;
        }
        catch (PlayException exception)
        {
            // The message already holds the exit code, the program's stderr, the end of its log
            // and any crash report when a launch failed, so it is printed without a stack trace.
            Console.WriteLine(exception.Message);
            return 1;
        }
    }
}
