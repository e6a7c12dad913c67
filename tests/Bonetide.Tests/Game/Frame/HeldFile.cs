using System.Diagnostics;

namespace Bonetide.Tests;

/// <summary>
/// Holds a file as another program on Windows holds one that it opened without sharing its deletion: the file can be
/// read, but neither deleted nor replaced, until it is let go.
/// </summary>
public sealed class HeldFile : IDisposable
{
    private readonly string _path;
    private readonly FileStream? _handle;

    private HeldFile(string path)
    {
        _path = path;
        if (OperatingSystem.IsWindows())
            _handle = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        else
            Flag(isHeld: true);
    }

    public static HeldFile Hold(string path) => new(path);

    public void Dispose()
    {
        if (_handle is not null)
            _handle.Dispose();
        else
            Flag(isHeld: false);
    }

    // Elsewhere an immutable file is the nearest thing: on Linux setting it takes the administrator, as the tests run.
    private void Flag(bool isHeld)
    {
        var (program, flag) = OperatingSystem.IsMacOS()
            ? ("chflags", isHeld ? "uchg" : "nouchg")
            : ("chattr", isHeld ? "+i" : "-i");
        // Without the administrator's rights, as the machine's packages are installed: through sudo, without a prompt.
        var (exitCode, error) = Run(program, [flag, _path]);
        if (exitCode != 0 && Environment.UserName != "root")
            (exitCode, error) = Run("sudo", ["-n", program, flag, _path]);
        if (exitCode != 0)
            throw new InvalidOperationException($"{program} {flag} {_path} failed: {error}");
    }

    private static (int ExitCode, string Error) Run(string program, string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, error);
    }
}
