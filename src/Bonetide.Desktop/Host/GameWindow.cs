using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Bonetide.Desktop;

/// <summary>The process's one window.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    // Raylib reports through a plain function pointer, which has nowhere else to find its log.
    private static Log? _log;

    public GameWindow(WindowSize size, Log log)
    {
        _log = log;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Report);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(size.Width, size.Height, "Bonetide");
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public Vector2 Size => new(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));
    public bool IsClosing => Raylib.WindowShouldClose();
    public bool IsMinimized => Raylib.IsWindowMinimized();
    public bool HasFocus => Raylib.IsWindowFocused();

    /// <summary>Shows the frame. Unlike Raylib's own ending it leaves waiting and input to the loop, which reads input last.</summary>
    public void Present()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Writes what has been drawn so far as a PNG.</summary>
    public void Capture(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var pixels = new Span<uint>(image.Data, image.Width * image.Height).ToArray();
        Raylib.UnloadImage(image);
        PngWriter.Save(path, image.Width, image.Height, pixels);
    }

    public void Dispose()
    {
        Raylib.CloseWindow();
        _log = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Report(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.StartsWith("SHADER", StringComparison.Ordinal))
            _log?.Error(message);
        else
            _log?.Warning(message);

        // Raylib carries on after this failure and crashes, and no exception can cross its frames.
        if (message.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Console.Error.WriteLine("bonetide: cannot open a window; the game needs a display with OpenGL 3.3.");
            Environment.Exit(1);
        }
    }
}
