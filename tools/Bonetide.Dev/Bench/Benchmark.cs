using System.Diagnostics;
using System.Runtime;
using System.Text.Json;
using Bonetide.Desktop;

namespace Bonetide.Dev;

/// <summary>Measures what the game costs in time and memory.</summary>
public static class Benchmark
{
    private const int MeasuredFrames = 1200;
    private const int WarmUpSeconds = 3;
    private const int SecondsPerQuality = 3;
    private const int SecondsToStart = 60;
    private const int SecondsToSettle = 5;

    /// <summary>Showings of each figure that takes rounds; the middle one stands even if two caught a busy spell.</summary>
    private const int Rounds = 5;

    /// <summary>Showings of each busy scene, so that every stretch of its frames has had a few chances to run undisturbed.</summary>
    private const int StepRounds = 12;

    /// <param name="program">The game's assembly to start, or null for the one this tool was built with.</param>
    public static void Run(string? program = null)
    {
        var figures = new Dictionary<string, object?>();
        MeasureStart(program ?? typeof(GameLoop).Assembly.Location, Report);
        MeasureDrawing(Report);
        MeasureSteps(Report);
        figures["busy_scene"] = BusyScene.Crowds.ToDictionary(crowd => crowd.Name, crowd => crowd.Count);
        Console.WriteLine(JsonSerializer.Serialize(figures));

        void Report(string key, double value)
        {
            figures[key] = Math.Round(value, 3);
            Console.WriteLine($"{key, -18}{value, 12:F2}");
        }
    }

    /// <summary>Runs the real program on a new data folder, and takes the middle of three launches.</summary>
    private static void MeasureStart(string program, Action<string, double> report) =>
        report("start_seconds", Enumerable.Range(0, 3).Select(_ => Launch(program)).Order().ElementAt(1));

    private static double Launch(string assembly)
    {
        var folder = Directory.CreateTempSubdirectory("bonetide-");
        var log = Path.Combine(folder.FullName, "game.log");
        var watch = Stopwatch.StartNew();
        using var program = Process.Start("dotnet", [assembly, "--data-dir", folder.FullName]);
        try
        {
            while (!File.Exists(log) || !ReadShared(log).Contains(GameLoop.ReadyMessage))
            {
                if (program.WaitForExit(10) || watch.Elapsed.TotalSeconds > SecondsToStart)
                    throw new PlayException("The program never became playable.");
            }
            return watch.Elapsed.TotalSeconds;
        }
        finally
        {
            program.Kill();
            program.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static string ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    /// <summary>Whole frames, uncapped, as a new player sees the island from the start beach.</summary>
    private static void MeasureDrawing(Action<string, double> report)
    {
        var qualities = new[] { QualityID.Low, QualityID.Medium, QualityID.High };
        var rates = qualities.ToDictionary(quality => quality, _ => new List<double>());
        using var studio = new Studio(WindowSize.Default);
        using var game = Play.NewGame();
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var quality in qualities)
            {
                game.WithQuality(quality);
                FramesPerSecond(round == 0 ? WarmUpSeconds : 1);
                rates[quality].Add(FramesPerSecond(SecondsPerQuality));
                if (round == 0)
                    report($"triangles_{quality.ToString().ToLowerInvariant()}", studio.Painter.World.Triangles);
            }
        }
        foreach (var quality in qualities)
        {
            var name = quality.ToString().ToLowerInvariant();
            Console.WriteLine(
                $"  fps_{name} by round: {string.Join(" / ", rates[quality].Select(rate => rate.ToString("F1")))}"
            );
            report($"fps_{name}", Middle(rates[quality]));
        }
        report("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));

        double FramesPerSecond(int seconds)
        {
            var (watch, frames) = (Stopwatch.StartNew(), 0);
            for (; watch.Elapsed.TotalSeconds < seconds; frames++)
            {
                studio.Painter.Paint(game.Step().App);
                studio.Window.Present();
            }
            return frames / watch.Elapsed.TotalSeconds;
        }
    }

    private static void MeasureSteps(Action<string, double> report)
    {
        Rehearse(scale: 1);
        var single = new LeastStretches();
        using (var game = BusyScene.Start())
        {
            var (milliseconds, bytes) = TimeSteps(game);
            single.Add(milliseconds);
            report("step_ms_p99", milliseconds.Order().ElementAt(MeasuredFrames * 99 / 100));
            report("step_bytes_mean", bytes);

            // The first save writes every new record; an ordinary one writes what has changed since. The game thread
            // only takes the records' contents; the save is on the disk once the writers are through with it.
            var storage = game.Get<StorageModel>();
            storage.SaveChanged();
            var (frame, whole) = (new List<double>(), new List<double>());
            for (var round = 0; round < Rounds; round++)
            {
                game.Wait(10);
                var watch = Stopwatch.StartNew();
                storage.SaveChanged();
                frame.Add(watch.Elapsed.TotalMilliseconds);
                game.App.DataFolder.AwaitSaves();
                whole.Add(watch.Elapsed.TotalMilliseconds);
            }
            Console.WriteLine($"  save_frame_ms by round: {string.Join(" / ", frame.Select(ms => ms.ToString("F2")))}");
            Console.WriteLine($"  save_ms by round: {string.Join(" / ", whole.Select(ms => ms.ToString("F2")))}");
            report("save_frame_ms", Middle(frame));
            report("save_ms", Middle(whole));
        }
        if (BusyScene.Crowds.Count == 0)
        {
            report("step_ms_mean", single.Mean);
            return;
        }

        Rehearse(scale: 10);
        var crowded = new LeastStretches();
        for (var round = 0; round < StepRounds; round++)
        {
            var one = round > 0 ? single.Add(Showing(scale: 1)) : single.Last;
            var ten = crowded.Add(Showing(scale: 10));
            Console.WriteLine($"  round {round + 1}: {one:F3} ms, {ten:F3} ms at 10x, {ten / one:F2}");
        }
        report("step_ms_mean", single.Mean);
        report("step_ms_mean_10x", crowded.Mean);
        report("step_growth_10x", crowded.Mean / single.Mean);

        static double[] Showing(int scale)
        {
            using var game = BusyScene.Start(scale);
            return TimeSteps(game).Milliseconds;
        }
    }

    /// <summary>The mean step of a busy scene, from the least that each stretch of its frames took in any showing.</summary>
    /// <remarks>
    /// Every showing of a scene plays the same frames with the same allocations, yet this machine's other work slowed
    /// the same ten-times showing anywhere from 0.75 to 3.4 ms a frame, in spells of a fraction of a second, and never
    /// sped one up. Such a showing runs ten times as long as a plain one, so it catches more of those spells, and its
    /// larger working set suffers more from a neighbour's; a ratio of single showings wandered from 5 to 21, and the
    /// middle of three from 9.8 to 12.6 between runs. The least of each stretch is the nearest to what the frames
    /// themselves cost. The plain showings are printed beside it.
    /// </remarks>
    private sealed class LeastStretches
    {
        private const int FramesPerStretch = 50;
        private readonly double[] _least = Enumerable
            .Repeat(double.MaxValue, MeasuredFrames / FramesPerStretch)
            .ToArray();

        /// <summary>The plain mean step of the last showing.</summary>
        public double Last { get; private set; }

        public double Mean => _least.Average() / FramesPerStretch;

        /// <returns>The showing's plain mean step.</returns>
        public double Add(double[] milliseconds)
        {
            for (var stretch = 0; stretch < _least.Length; stretch++)
            {
                var sum = 0.0;
                foreach (var frame in milliseconds.AsSpan(stretch * FramesPerStretch, FramesPerStretch))
                    sum += frame;
                _least[stretch] = Math.Min(_least[stretch], sum);
            }
            return Last = milliseconds.Average();
        }
    }

    /// <summary>Plays a busy scene untimed, twice, and lets the compiler finish what the showings gave it.</summary>
    /// <remarks>
    /// The first showing compiles the code that only it reaches, such as the first walls to fall and their wreck: a
    /// player's game pays that once, not in every frame, so it is no part of a step's cost. The runtime compiles code
    /// that runs often a second time, better, on a thread of its own and only once the first compiling has quietened;
    /// one showing left much of a scene's code to be bettered during the first timed one, which then took up to twice
    /// as long as the next.
    /// </remarks>
    private static void Rehearse(int scale)
    {
        for (var showing = 0; showing < 2; showing++)
        {
            using (var rehearsal = BusyScene.Start(scale))
                TimeSteps(rehearsal);
            SettleCompiler();
        }
    }

    /// <summary>Waits, up to a few seconds, until the runtime compiles nothing more.</summary>
    private static void SettleCompiler()
    {
        const int QuietMilliseconds = 300;
        var watch = Stopwatch.StartNew();
        for (var count = JitInfo.GetCompiledMethodCount(); watch.Elapsed.TotalSeconds < SecondsToSettle; )
        {
            Thread.Sleep(QuietMilliseconds);
            var now = JitInfo.GetCompiledMethodCount();
            if (now == count)
                return;
            count = now;
        }
    }

    /// <summary>The middle of a few showings.</summary>
    /// <remarks>
    /// The machine's other work comes and goes over tens of seconds, and one showing of each figure can catch a busy
    /// spell; so each is taken a few times, in turn with the others, and the middle one counts. With three, one spell
    /// that spanned two rounds took a level's rate from 58 to 39 a second.
    /// </remarks>
    private static double Middle(List<double> showings) => showings.Order().ElementAt(showings.Count / 2);

    private static (double[] Milliseconds, double MeanBytes) TimeSteps(Play game)
    {
        var milliseconds = new double[MeasuredFrames];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return (milliseconds, (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)MeasuredFrames);
    }
}
