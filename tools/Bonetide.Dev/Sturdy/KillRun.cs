/*
 * Tests that saved files survive a sudden death of the process. For each moment, Run has
 * KillBusyGame start this tool again as a child, which plays in PlayBusily until it is killed;
 * then CheckFiles reads what is on disk, and a game starts in this process on the same folder. One
 * temporary folder serves the whole run, so each child goes on from what the earlier ones left.
 * The child's output line "busy" tells the parent that play has begun. A failed check throws and
 * ends the run.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Bonetide.Dev;

/// <summary>
/// Kills a busy game process outright (SIGKILL on Linux) at random moments, from its start to deep in play, and after
/// each kill expects every record file to parse and the next start to be playable with nothing logged as damaged.
/// </summary>
public static class KillRun
{
    /// <summary>One kill in so many falls in the start, up to its first seconds; the others in play, up to these seconds in.</summary>
    private const int StartKillsOneIn = 8;

    private const double StartSeconds = 3;
    private const double PlaySeconds = 6;

    /// <summary>The longest that a start may take, in real seconds.</summary>
    private const double MostStartSeconds = 60;

    /// <summary>The walls that a busy game keeps building and pulling down.</summary>
    private const int MostPieces = 16;

    public static Figures Run(int moments, int seed, TextWriter output)
    {
        var random = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("bonetide-kill-").FullName;
        var figures = new Figures();
        try
        {
            for (var moment = 0; moment < moments; moment++)
            {
                var inStart = random.Next(StartKillsOneIn) == 0;
                // Evenly spread below the limit: a draw of 0.5 gives 1.5 s for a start kill and 3
                // s for one in play.
                var delay = TimeSpan.FromSeconds(random.NextDouble() * (inStart ? StartSeconds : PlaySeconds));
                var wasBusy = KillBusyGame(folder, seed + moment, inStart, delay);
                // Must come before the next start, which opens the same folder and could change
                // what the kill left.
                var files = CheckFiles(folder);
                using (var game = Play.InFolder(folder, new PlayOptions { Seed = seed + moment }))
                    game.Press(Key.W).Press(Key.I).Step(10).Press(Key.I).Step(10).Kill();
                figures.Count(wasBusy, files);
                output.WriteLine(
                    $"kill {moment + 1} {delay.TotalSeconds:0.0} s {(wasBusy ? "into play" : "into the start")}: "
                        + $"{files} record files parse, and the next start played"
                );
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        return figures;
    }

    /// <summary>What the child process does until it is killed: play hard and write much.</summary>
    public static int PlayBusily(string folder, int seed)
    {
        using var game = Play.InFolder(folder, new PlayOptions { Seed = seed });
        // KillBusyGame compares the whole line with this word. It is written once the game is up,
        // so the shelter below already counts as play.
        Console.WriteLine("busy");
        var random = new Random(seed);
        var monkey = new Monkey(game, seed);
        // A later child may find the shelter in the save, so it is built only when missing.
        if (game.Ship.Level < 0 || game.ShipBuilding is null)
            game.BuildShelter();
        // Has no way out but the kill or an exception, so the method needs no return.
        for (var act = 0; ; act++)
        {
            monkey.Act();
            if (game.App.Scenes.Loaded is not [{ Index: GameScene.Index }] || game.IsDead)
                continue;
            var pieces = game.PlacedPieces();
            // By turns builds, pulls down, adds wood and saves. A turn whose guard fails falls to
            // the default and saves instead: with 16 pieces nothing is built, with 8 nothing is
            // pulled down.
            switch (act % 4)
            {
                case 0 when pieces.Count < MostPieces:
                    // Up to 8 units from the player's feet along each axis: a draw of 0.75 gives
                    // 0.75 * 16 - 8 = 4.
                    var spot = game.Feet + new Vector3(random.NextSingle() * 16 - 8, 0, random.NextSingle() * 16 - 8);
                    game.Build(Defence.All[random.Next(Defence.All.Count)].Kind, game.GroundAt(spot.X, spot.Z));
                    break;
                case 1 when pieces.Count > MostPieces / 2:
                    pieces[random.Next(pieces.Count)].Object.Require<WorldObjectModel>().DeleteAndDestroy();
                    break;
                case 2:
                    game.Get<CarriedItems>()
                        .Add(game.Get<ItemsDB>().GetItem(ItemNames.Wood).Id, 1, ContainerOrder.InventoryFirst);
                    break;
                default:
                    game.Get<StorageModel>().SaveAll();
                    break;
            }
        }
    }

    /// <returns>Whether it was in play when it died.</returns>
    private static bool KillBusyGame(string folder, int seed, bool inStart, TimeSpan delay)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            ArgumentList = { typeof(KillRun).Assembly.Location, "sturdy", "busy", folder, "--seed", $"{seed}" },
        };
        using var child = Process.Start(start) ?? throw new PlayException("The busy game did not start.");
        using var busy = new ManualResetEventSlim();
        child.OutputDataReceived += (_, line) =>
        {
            if (line.Data == "busy")
                busy.Set();
        };
        child.BeginOutputReadLine();
        // Both redirected streams are read all the while, since a child blocks once a pipe that
        // nobody reads is full.
        var errors = child.StandardError.ReadToEndAsync();
        // A start kill skips this wait, so its delay runs from the launch of the process; a play
        // kill's runs from "busy".
        if (!inStart && !busy.Wait(TimeSpan.FromSeconds(MostStartSeconds)))
            throw new PlayException($"The busy game did not start: {(child.HasExited ? errors.Result : "it hangs")}");
        // The wait is the delay itself: it returns true only if the child ended before its time,
        // which a game that plays without end must not do.
        if (child.WaitForExit(delay))
            throw new PlayException($"The busy game stopped by itself with {child.ExitCode}: {errors.Result}");
        child.Kill();
        // Waits until the process is gone, so that it writes no more, and until its output has
        // been handled, so that a "busy" sent just before the kill still counts. A start kill can
        // thus be reported as in play.
        child.WaitForExit();
        return busy.IsSet;
    }

    /// <returns>How many record files there are.</returns>
    private static int CheckFiles(string folder)
    {
        var save = Path.Combine(folder, StorageMobile.Folder);
        var files = Directory.Exists(save) ? Directory.GetFiles(save) : [];
        // The preferences are parsed too but not counted. An early kill may leave neither them nor
        // the save folder, which is no failure.
        foreach (var file in files.Append(Path.Combine(folder, "preferences.json")).Where(File.Exists))
        {
            try
            {
                // Checks the syntax alone; an empty or cut-off file throws.
                using var _ = JsonDocument.Parse(File.ReadAllBytes(file));
            }
            catch (JsonException exception)
            {
                throw new PlayException($"{Path.GetFileName(file)} does not parse after a kill: {exception.Message}");
            }
        }
        return Directory.Exists(Path.Combine(folder, "damaged"))
            ? throw new PlayException("A kill left a record in damaged/.")
            : files.Length;
    }

    public sealed class Figures
    {
        public int Kills { get; private set; }
        public int InPlay { get; private set; }
        public int MostFiles { get; private set; }

        public void Count(bool wasBusy, int files)
        {
            Kills++;
            InPlay += wasBusy ? 1 : 0;
            MostFiles = Math.Max(MostFiles, files);
        }

        /// <summary>
        /// The closing claim holds because a failure throws out of Run before the figures are
        /// returned.
        /// </summary>
        public override string ToString() =>
            $"{Kills} kills, {InPlay} of them in play, up to {MostFiles} record files: every file parsed and every next start played";
    }
}
