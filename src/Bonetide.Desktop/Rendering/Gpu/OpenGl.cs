using System.Runtime.InteropServices;

namespace Bonetide.Desktop;

/// <summary>
/// The few OpenGL calls that Raylib does not pass on. Every system's GL library exports those of version 1.1; the queries
/// may be missing, and then nothing asks them.
/// </summary>
internal static unsafe class OpenGl
{
    private const uint Texture2D = 0x0DE1;
    private const int Linear = 0x2601;
    private const int ClampToEdge = 0x812F;

    public static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    private static readonly delegate* unmanaged<uint, void> Clear = Unary("glClear");
    private static readonly delegate* unmanaged<uint, void> DrawBuffer = Unary("glDrawBuffer");
    private static readonly delegate* unmanaged<uint, void> ReadBuffer = Unary("glReadBuffer");
    private static readonly delegate* unmanaged<uint, uint, int, void> TexParameter = (delegate* unmanaged<
        uint,
        uint,
        int,
        void>)
        NativeLibrary.GetExport(Library, "glTexParameteri");

    private static readonly delegate* unmanaged<void> FlushCommands = (delegate* unmanaged<void>)
        NativeLibrary.GetExport(Library, "glFlush");

    private static readonly delegate* unmanaged<int, uint*, void> GenQueries = (delegate* unmanaged<
        int,
        uint*,
        void>)Optional("glGenQueries");
    private static readonly delegate* unmanaged<int, uint*, void> DeleteQueries = (delegate* unmanaged<
        int,
        uint*,
        void>)Optional("glDeleteQueries");
    private static readonly delegate* unmanaged<uint, uint, void> BeginQuery = (delegate* unmanaged<
        uint,
        uint,
        void>)Optional("glBeginQuery");
    private static readonly delegate* unmanaged<uint, void> EndQuery = (delegate* unmanaged<uint, void>)Optional(
        "glEndQuery"
    );
    private static readonly delegate* unmanaged<uint, uint, uint*, void> QueryObject = (delegate* unmanaged<
        uint,
        uint,
        uint*,
        void>)Optional("glGetQueryObjectuiv");

    private const uint SamplesPassed = 0x8914;
    private const uint QueryResult = 0x8866;

    public static bool HasQueries =>
        GenQueries != null && DeleteQueries != null && BeginQuery != null && EndQuery != null && QueryObject != null;

    public static uint NewQuery()
    {
        uint query;
        GenQueries(1, &query);
        return query;
    }

    public static void DeleteQuery(uint query) => DeleteQueries(1, &query);

    /// <summary>Counts the pixels that pass the depth test until <see cref="EndCounting"/>.</summary>
    public static void StartCounting(uint query) => BeginQuery(SamplesPassed, query);

    public static void EndCounting() => EndQuery(SamplesPassed);

    /// <summary>Waits for the count if the card is still drawing it.</summary>
    public static uint Count(uint query)
    {
        uint count;
        QueryObject(query, QueryResult, &count);
        return count;
    }

    /// <summary>Starts work on what has been submitted, without waiting for it.</summary>
    public static void Flush() => FlushCommands();

    public static void ClearDepth() => Clear(0x100);

    /// <summary>Tells the bound framebuffer that it has only depth.</summary>
    public static void DropColorBuffer()
    {
        DrawBuffer(0);
        ReadBuffer(0);
    }

    /// <summary>Makes the bound texture filter linearly and stop at its edges.</summary>
    public static void FilterAndClamp()
    {
        const uint MagFilter = 0x2800,
            MinFilter = 0x2801,
            WrapS = 0x2802,
            WrapT = 0x2803;
        TexParameter(Texture2D, MagFilter, Linear);
        TexParameter(Texture2D, MinFilter, Linear);
        TexParameter(Texture2D, WrapS, ClampToEdge);
        TexParameter(Texture2D, WrapT, ClampToEdge);
    }

    /// <summary>Makes the bound depth texture answer comparisons, as a shadow sampler expects.</summary>
    public static void CompareDepths()
    {
        const uint CompareMode = 0x884C;
        const int CompareToReference = 0x884E;
        TexParameter(Texture2D, CompareMode, CompareToReference);
    }

    private static nint Optional(string name) =>
        NativeLibrary.TryGetExport(Library, name, out var address) ? address : 0;

    private static delegate* unmanaged<uint, void> Unary(string name) =>
        (delegate* unmanaged<uint, void>)NativeLibrary.GetExport(Library, name);
}
