using System.Diagnostics;
using System.Text.RegularExpressions;
using Bonetide.Desktop;

namespace Bonetide.Dev;

/// <summary>
/// Plays night attacks in the real program, in a window: a spear at the shelter, blows by the mouse, autosaves, and
/// kills (SIGKILL) in the middle of the fight with a start straight after, every few launches ended by SIGTERM. Fails
/// on any sign of a native fault: an exit by a signal that was not sent, a heap message or a crash report.
/// </summary>
/// <remarks>It wants a display of its own, since it moves and clicks the pointer.</remarks>
public static partial class WindowNightRun
{
    /// <summary>Launches in each round: the first ones are killed, the last is asked to quit.</summary>
    private const int RoundLaunches = 3;

    /// <summary>Real seconds of play before a launch ends, at least and at most.</summary>
    private const double FewestSeconds = 15;

    private const double MostSeconds = 45;

    /// <summary>The longest that a start may take, in real seconds, on a machine slowed by the allocator's checks.</summary>
    private const double MostStartSeconds = 180;

    /// <summary>The hour just before the undead come.</summary>
    private const float Dusk = 20.95f;

    private const string Spear = "weapon_spear_wooden";
    private const int SigKill = 9;
    private const int SigTerm = 15;

    /// <summary>The allocator's own complaints, and the runtime's words for a fatal fault.</summary>
    [GeneratedRegex(
        @"corrupted|double free|free\(\)|malloc|realloc\(\)|munmap_chunk|memory corruption|invalid pointer|"
            + @"Fatal error|Segmentation|SIGSEGV|SIGABRT|stack smashing",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex HeapMessage();

    public enum Checks
    {
        /// <summary>The C library's checking allocator, which fills freed and new memory and checks every free.</summary>
        Heap,

        /// <summary>The runtime's crash report, which holds the managed stack of the thread that faulted.</summary>
        CrashReport,
    }

    public static Figures Run(string program, int launches, Checks checks, int seed, TextWriter output)
    {
        var work = Directory.CreateTempSubdirectory("bonetide-night-").FullName;
        var folder = Path.Combine(work, "data");
        var random = new Random(seed);
        var figures = new Figures();
        var degreesPerPixel = 1f;
        var watch = Stopwatch.StartNew();
        try
        {
            for (var launch = 0; launch < launches; launch++)
            {
                var isLast = launch % RoundLaunches == RoundLaunches - 1 || launch == launches - 1;
                if (launch % RoundLaunches == 0)
                {
                    var (before, after, mouse) = Arrange(folder, seed + launch);
                    degreesPerPixel = mouse;
                    figures.Count(before, after);
                }
                var seconds = FewestSeconds + random.NextDouble() * (MostSeconds - FewestSeconds);
                var fight = new Fight(TimeSpan.FromSeconds(seconds), degreesPerPixel);
                var line = Launch(program, folder, work, checks, fight, isLast);
                figures.Launches++;
                figures.Ended += isLast ? 1 : 0;
                output.WriteLine($"launch {launch + 1}: {line}");
            }
            var (last, _, _) = Arrange(folder, seed + launches);
            figures.Count(last, last);
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }
        figures.Minutes = watch.Elapsed.TotalMinutes;
        return figures;
    }

    /// <summary>
    /// Sets the fight up through the play driver: the player with a spear in hand just outside the shelter that the
    /// undead make for, the night's attack begun unless it goes on already, and the nearest of them struck down,
    /// which saves the game, so that the window starts in the middle of the attack just after a kill and a save.
    /// </summary>
    /// <returns>
    /// The player's count of kills as found and as left, and the mouse's degrees of turn for each pixel.
    /// </returns>
    private static (uint Found, uint Left, float DegreesPerPixel) Arrange(string folder, int seed)
    {
        using var game = Play.InFolder(folder, new PlayOptions { Seed = seed });
        game.ReturnToPlay();
        var killed = game.Get<StatisticsModel>().KilledSkeleton;
        if (game.Ship.Level < 0 || game.ShipBuilding is null)
            game.BuildShelter();
        game.Unharmed();
        if (game.Get<HotBarModel>().EquipCell.Item?.Name != Spear)
            game.Wield(Spear);
        // An attack whose waves are all down may still be ending.
        game.WaitUntil(() => game.Attackers.Count > 0 || !game.Attacks.IsAttacking, 120, 1 / 30f);
        if (game.Attackers.Count == 0)
            game.AtHour(Dusk).WaitUntil(() => game.Attackers.Count > 0, 120, 1 / 30f);
        var core = game.Get<MainTargetView>().Transform.Position;
        var foe = game.Attackers.MinBy(attacker => Vector3.Distance(attacker.Transform.Position, core))!;
        var toFoe = (foe.Transform.Position - core).Horizontal.Normalized;
        game.PlaceAt(game.GroundAt(core.X + 3 * toFoe.X, core.Z + 3 * toFoe.Z)).LookAt(foe.Transform.Position);
        game.StrikeDown(foe).Wait(1);
        var left = game.Get<StatisticsModel>().KilledSkeleton;
        var mouse = game.Get<KeyBoardEffects>();
        var degreesPerPixel = mouse.Sensitivity * mouse.Smoothing;
        game.Quit();
        return (killed, left, degreesPerPixel);
    }

    /// <summary>Starts the program, fights until the time is up, and ends it as asked.</summary>
    /// <returns>What happened, in a few words.</returns>
    private static string Launch(string program, string folder, string work, Checks checks, Fight fight, bool quits)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            ArgumentList = { program, "--data-dir", folder },
        };
        if (checks == Checks.Heap)
        {
            start.Environment["LD_PRELOAD"] = "libc_malloc_debug.so.0";
            // Checks at every call; freed memory is filled with one byte, and new memory with its complement.
            start.Environment["GLIBC_TUNABLES"] = "glibc.malloc.check=3:glibc.malloc.perturb=165";
        }
        else
        {
            CrashReport.Ask(start, work);
        }

        var (log, kept) = (Path.Combine(folder, PreviousLog.FileName), Path.Combine(folder, PreviousLog.KeptFileName));
        var before = File.Exists(log) ? ReadShared(log) : null;
        using var game = Process.Start(start) ?? throw new PlayException("The program did not start.");
        var errors = game.StandardError.ReadToEndAsync();
        _ = game.StandardOutput.ReadToEndAsync();
        var watch = Stopwatch.StartNew();
        // The last launch's log says that it was ready, too, until the start moves it aside.
        while (!(before is null || (File.Exists(kept) && ReadShared(kept) == before)) || !IsReady(log))
        {
            if (game.WaitForExit(200))
                throw Fault("stopped in its start", game.ExitCode, errors.Result, folder, work);
            if (watch.Elapsed.TotalSeconds > MostStartSeconds)
            {
                game.Kill();
                throw Fault("never became playable", 0, errors.Result, folder, work);
            }
        }
        var started = watch.Elapsed.TotalSeconds;
        var wasKilled =
            before is not null && !before.TrimEnd().EndsWith(PreviousLog.CleanExitMessage, StringComparison.Ordinal);
        if (ReadShared(log).Contains("without a clean exit", StringComparison.Ordinal) != wasKilled)
            throw Fault("did not tell rightly whether the last run ended cleanly", 0, "", folder, work);
        fight.Strike(game);
        if (game.HasExited)
            throw Fault("stopped in the fight", game.ExitCode, errors.Result, folder, work);

        if (quits)
            _ = Signal(game.Id, SigTerm);
        else
            game.Kill();
        if (!game.WaitForExit(TimeSpan.FromSeconds(MostStartSeconds)))
        {
            game.Kill();
            throw Fault("did not end", 0, errors.Result, folder, work);
        }
        var (expected, said) = (quits ? 0 : 128 + SigKill, errors.Result);
        if (game.ExitCode != expected || HeapMessage().IsMatch(said) || CrashReport.Find(work) is not null)
            throw Fault("ended wrongly", game.ExitCode, said, folder, work);
        if (quits && !ReadShared(log).TrimEnd().EndsWith(PreviousLog.CleanExitMessage, StringComparison.Ordinal))
            throw Fault("quit without its clean exit in the log", game.ExitCode, said, folder, work);
        if (ReadShared(log).Contains(" Error: ", StringComparison.Ordinal))
            throw Fault("logged an error", game.ExitCode, said, folder, work);
        return $"started in {started:0} s, fought {fight.Length.TotalSeconds:0} s, then {(quits ? "quit" : "killed")}";
    }

    /// <summary>Strikes by the mouse, about twice a second, with the view low and swaying, and turning slowly all round.</summary>
    /// <remarks>After a start the undead crowd round the player from wherever their way leads, out of a blind player's sight.</remarks>
    private sealed record Fight(TimeSpan Length, float DegreesPerPixel)
    {
        private const float Sway = 10;
        private const float Drift = 3;
        private const float Pitch = 15;

        public void Strike(Process game)
        {
            var watch = Stopwatch.StartNew();
            // The first click closes the card with the controls that a start shows; the view then looks down a little.
            Xdotool("click", "1", "sleep", "0.5", "mousemove_relative", "--", "0", Pixels(Pitch));
            for (var blow = 0; watch.Elapsed < Length && !game.HasExited; blow++)
            {
                var turn = (blow / 4 % 2 == 0 ? Sway : -Sway) + Drift;
                Xdotool("mousemove_relative", "--", Pixels(turn), "0", "click", "1", "sleep", "0.4");
            }
        }

        private string Pixels(float degrees) => $"{MathF.Round(degrees / DegreesPerPixel)}";
    }

    private static void Xdotool(params string[] arguments)
    {
        using var tool = Process.Start("xdotool", arguments) ?? throw new PlayException("xdotool did not start.");
        tool.WaitForExit();
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);

    private static bool IsReady(string log) => File.Exists(log) && ReadShared(log).Contains(GameLoop.ReadyMessage);

    private static string ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    /// <summary>Says all there is to know of a launch that went wrong: its exit, its stderr, the end of its log and any crash report.</summary>
    private static PlayException Fault(string what, int exitCode, string errors, string folder, string work)
    {
        var log = Path.Combine(folder, PreviousLog.FileName);
        var tail = File.Exists(log) ? string.Join('\n', ReadShared(log).Split('\n').TakeLast(30)) : "(no log)";
        var report = CrashReport.Find(work) is { } path ? CrashReport.ManagedStack(path) : "(no crash report)";
        return new PlayException(
            $"The game {what}, with exit code {exitCode}.\nstderr:\n{errors}\nlog:\n{tail}\ncrash report:\n{report}"
        );
    }

    public sealed class Figures
    {
        public int Launches { get; set; }
        public int Ended { get; set; }

        /// <summary>Those of the undead struck down in the window, by blind blows.</summary>
        public uint Kills { get; private set; }

        /// <summary>Those struck down by the play driver, each just before a window's start.</summary>
        public uint KillsBefore { get; private set; }
        public double Minutes { get; set; }

        private uint _killed;

        /// <summary>Takes the player's count of kills from the statistics, which a new life starts again.</summary>
        public void Count(uint found, uint left)
        {
            Kills += found >= _killed ? found - _killed : found;
            KillsBefore += left - found;
            _killed = left;
        }

        public override string ToString() =>
            $"{Launches} launches in {Minutes:0.0} minutes, {Launches - Ended} killed in the fight and {Ended} quit, "
            + $"{KillsBefore} of the undead struck down just before a start and {Kills} in the window: "
            + "no abort, no signal, no heap message";
    }
}
