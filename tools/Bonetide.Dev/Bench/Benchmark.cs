using System.Diagnostics;
using System.Text.Json;
using Bonetide.Desktop;

namespace Bonetide.Dev;

/// <summary>Measures what the game costs in time and memory.</summary>
public static class Benchmark
{
    private const int MeasuredFrames = 1200;
    private const int WarmUpSeconds = 3;
    private const int SecondsPerQuality = 4;
    private const int SecondsToStart = 60;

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
        using var studio = new Studio(WindowSize.Default);
        using var game = Play.NewGame();
        foreach (var quality in new[] { QualityID.Low, QualityID.Medium, QualityID.High })
        {
            var name = quality.ToString().ToLowerInvariant();
            game.WithQuality(quality);
            FramesPerSecond(WarmUpSeconds);
            report($"fps_{name}", FramesPerSecond(SecondsPerQuality));
            report($"triangles_{name}", studio.Painter.World.Triangles);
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
        using var game = Rehearsed(scale: 1);
        var (milliseconds, bytes) = TimeSteps(game);
        report("step_ms_p99", milliseconds.Order().ElementAt(MeasuredFrames * 99 / 100));
        report("step_ms_mean", milliseconds.Average());
        report("step_bytes_mean", bytes);

        // The first save writes every new record; an ordinary one writes what has changed since.
        var storage = game.Get<StorageModel>();
        storage.SaveChanged();
        game.Wait(10);
        var watch = Stopwatch.StartNew();
        storage.SaveChanged();
        report("save_ms", watch.Elapsed.TotalMilliseconds);

        if (BusyScene.Crowds.Count == 0)
            return;
        using var crowded = Rehearsed(scale: 10);
        var crowdedMean = TimeSteps(crowded).Milliseconds.Average();
        report("step_ms_mean_10x", crowdedMean);
        report("step_growth_10x", crowdedMean / milliseconds.Average());
    }

    /// <summary>A busy scene set up again after one that played as long untimed.</summary>
    /// <remarks>
    /// The first showing compiles the code that only it reaches, such as the first walls to fall and their wreck: a
    /// player's game pays that once, not in every frame, so it is no part of a step's cost.
    /// </remarks>
    private static Play Rehearsed(int scale)
    {
        using (var rehearsal = BusyScene.Start(scale))
            TimeSteps(rehearsal);
        return BusyScene.Start(scale);
    }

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
