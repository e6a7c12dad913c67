using System.Runtime.InteropServices;

namespace Bonetide.Desktop;

/// <summary>Tunes the C library's allocator for a software renderer, which takes and frees megabytes in every frame.</summary>
public static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Stops freed memory from going back to the system, only to be faulted in again page by page. To be called before the
    /// program starts a thread of its own, since the C library does not promise to change these options safely while
    /// another thread allocates.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var export)
        )
            return;
        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, 64 * Megabyte);
        setOption(MapThreshold, 16 * Megabyte);
    }
}
