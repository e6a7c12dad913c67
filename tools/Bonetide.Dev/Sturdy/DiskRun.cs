using System.Diagnostics;

namespace Bonetide.Dev;

/// <summary>
/// Plays on a small file system of its own that fills up in the middle of play: whatever was saved before must be
/// there, whole, after the quit, and come back once there is room again.
/// </summary>
public static class DiskRun
{
    /// <summary>The size of the small file system, in megabytes: room for a saved game and a little more.</summary>
    private const int Megabytes = 8;

    /// <summary>How the log begins a write that the full disk stopped.</summary>
    private static readonly string[] Faults = ["Could not write", "Could not save"];

    /// <summary>Mounts the small file system in a namespace of its own, which needs no administrator, and plays on it.</summary>
    public static int Run(TextWriter output)
    {
        var folder = Directory.CreateTempSubdirectory("bonetide-disk-").FullName;
        try
        {
            var start = new ProcessStartInfo("unshare")
            {
                ArgumentList =
                {
                    "--user",
                    "--map-root-user",
                    "--mount",
                    "sh",
                    "-c",
                    $"mount -t tmpfs -o size={Megabytes}m tmpfs \"$0\" && exec dotnet \"$1\" sturdy disk-inside \"$0\"",
                    folder,
                    typeof(DiskRun).Assembly.Location,
                },
            };
            using var child = Process.Start(start) ?? throw new PlayException("unshare did not start.");
            child.WaitForExit();
            output.WriteLine(
                child.ExitCode == 0 ? "A full disk lost nothing." : $"The full disk run failed with {child.ExitCode}."
            );
            return child.ExitCode;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public static int PlayOnFullDisk(string folder, TextWriter output)
    {
        using (var game = Play.InFolder(folder))
        {
            game.Get<CoinsModel>().Adjust(5);
            game.Give("tool_hook").Get<StorageModel>().SaveAll();
            game.Quit();
        }
        var saved = Directory
            .GetFiles(Path.Combine(folder, StorageMobile.Folder))
            .ToDictionary(path => path, File.ReadAllBytes);
        var coins = 0;
        long filled;
        using (var game = Play.InFolder(folder))
        {
            coins = game.Get<CoinsModel>().Coins;
            filled = Fill(Path.Combine(folder, "filler"));
            output.WriteLine($"{saved.Count} record files saved, then the disk was filled with {filled >> 10} KB");
            // A write of one record and a save of several together meet the full disk alike.
            foreach (var fault in Faults)
                game.ExpectError(fault);
            game.Get<CoinsModel>().Adjust(7);
            game.Give("tool_hook", 2).Hold(Key.W).Wait(3).Release(Key.W);
            for (var i = 0; i < 5; i++)
                game.Build(Defence.All[i].Kind, game.GroundAhead(3 + i));
            game.Wait(2).Get<StorageModel>().SaveAll();
            game.Quit();
            var failed = game.LogLines.Count(line =>
                Faults.Any(fault => line.StartsWith(fault, StringComparison.Ordinal))
            );
            output.WriteLine($"{failed} writes failed and were logged");
        }
        var lost = saved
            .Where(file => !File.Exists(file.Key) || !File.ReadAllBytes(file.Key).AsSpan().SequenceEqual(file.Value))
            .ToList();
        foreach (var (path, _) in lost)
            output.WriteLine($"LOST: {Path.GetFileName(path)}");
        File.Delete(Path.Combine(folder, "filler"));
        using (var game = Play.InFolder(folder))
        {
            var back = game.Get<CoinsModel>().Coins;
            output.WriteLine($"with room again the game started with {back} coins, as saved: {coins}");
            return lost.Count == 0 && back == coins ? 0 : 1;
        }
    }

    /// <returns>How many bytes went in before the disk was full.</returns>
    private static long Fill(string path)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true)
                file.Write(block);
        }
        catch (IOException)
        {
            return file.Length;
        }
    }
}
