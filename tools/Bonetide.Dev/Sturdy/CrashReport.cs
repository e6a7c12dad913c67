using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Bonetide.Dev;

/// <summary>
/// The report that the runtime writes beside a dump when a process it runs dies of a fault, native ones included,
/// and the managed stack that it holds: the one trace a native crash leaves of what the game was doing.
/// </summary>
public static class CrashReport
{
    private const string Suffix = ".crashreport.json";

    /// <summary>Has a process to be started write a report into the folder if it crashes.</summary>
    public static void Ask(ProcessStartInfo start, string folder)
    {
        start.Environment["DOTNET_DbgEnableMiniDump"] = "1";
        // The smallest dump: the report is what is read, and a full one would take seconds and hundreds of megabytes.
        start.Environment["DOTNET_DbgMiniDumpType"] = "1";
        start.Environment["DOTNET_DbgMiniDumpName"] = Path.Combine(folder, "crash-%p.dmp");
        start.Environment["DOTNET_EnableCrashReport"] = "1";
    }

    public static string? Find(string folder) => Directory.GetFiles(folder, "*" + Suffix).FirstOrDefault();

    /// <summary>
    /// The stack of the thread that crashed, or of every thread with managed frames if none is marked: the managed
    /// frames by method and assembly, the native ones by function and library where the report names them.
    /// </summary>
    public static string ManagedStack(string path)
    {
        var threads = JsonNode.Parse(File.ReadAllText(path))?["payload"]?["threads"]?.AsArray() ?? [];
        var crashed = threads.Where(thread => IsTrue(thread?["crashed"])).ToList();
        var lines = new List<string>();
        foreach (var thread in crashed.Count > 0 ? crashed : [.. threads])
        {
            var stack = thread?["stack_frames"]?.AsArray() ?? [];
            if (!stack.Any(frame => IsTrue(frame?["is_managed"])))
                continue;
            var frames = stack
                .Select(frame =>
                    IsTrue(frame?["is_managed"])
                        ? $"  at {frame?["method_name"] ?? "(a stub)"} in {frame?["filename"] ?? "?"}"
                        : $"  at {frame?["unmanaged_name"] ?? "?"} in {frame?["native_module"] ?? "?"}"
                )
                .ToList();
            var exception = thread?["managed_exception_type"]?.ToString();
            lines.Add(
                $"thread {thread?["native_thread_id"]}{(string.IsNullOrEmpty(exception) ? "" : $", {exception}")}:"
            );
            lines.AddRange(frames);
        }
        return lines.Count > 0 ? string.Join('\n', lines) : $"{Path.GetFileName(path)} holds no managed frames";
    }

    /// <summary>Starts this tool as a child that dies as the C library's heap check makes a process die, and reads its report.</summary>
    /// <returns>The managed stack of the child's crash.</returns>
    public static string OfADeliberateAbort()
    {
        var folder = Directory.CreateTempSubdirectory("bonetide-crash-").FullName;
        try
        {
            var start = new ProcessStartInfo("dotnet")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                ArgumentList = { typeof(CrashReport).Assembly.Location, "sturdy", "abort" },
            };
            Ask(start, folder);
            using var child = Process.Start(start) ?? throw new PlayException("The child did not start.");
            var errors = child.StandardError.ReadToEndAsync();
            _ = child.StandardOutput.ReadToEndAsync();
            child.WaitForExit();
            return Find(folder) is { } report
                ? ManagedStack(report)
                : throw new PlayException($"An abort left no crash report; it said: {errors.Result}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>What the child does: ends in the C library's abort, from managed code, as a failed heap check does.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static int AbortFromManagedCode()
    {
        Abort();
        return 0;
    }

    // The report writes its booleans as text in some versions of the runtime.
    private static bool IsTrue(JsonNode? value) =>
        value is not null && string.Equals(value.ToString(), "true", StringComparison.OrdinalIgnoreCase);

    [DllImport("libc", EntryPoint = "abort")]
    private static extern void Abort();
}
