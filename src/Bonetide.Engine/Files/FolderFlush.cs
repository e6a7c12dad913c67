using System.Runtime.InteropServices;

namespace Bonetide.Engine;

/// <summary>Puts a folder's renames and deletions on the disk, where the system allows it.</summary>
/// <remarks>
/// A file's flush keeps its bytes, not its name in the folder: until the folder is flushed too, a power cut may undo
/// a move made after the flush. Linux and macOS flush a folder opened for reading; elsewhere this does nothing.
/// </remarks>
internal static class FolderFlush
{
    private const int ReadOnly = 0;

    private static readonly Calls? Native = Calls.Find();

    /// <summary>Flushes the folder; a folder that is gone, or a file system that cannot, is passed over.</summary>
    public static void Flush(string folder)
    {
        if (Native is not { } native)
            return;
        var name = Marshal.StringToCoTaskMemUTF8(folder);
        try
        {
            var handle = native.Open(name, ReadOnly);
            if (handle < 0)
                return;
            native.Sync(handle);
            native.Close(handle);
        }
        finally
        {
            Marshal.FreeCoTaskMem(name);
        }
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int OpenCall(IntPtr path, int flags);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int HandleCall(int handle);

    private sealed record Calls(OpenCall Open, HandleCall Sync, HandleCall Close)
    {
        public static Calls? Find()
        {
            if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
                return null;
            var program = NativeLibrary.GetMainProgramHandle();
            if (
                !NativeLibrary.TryGetExport(program, "open", out var open)
                || !NativeLibrary.TryGetExport(program, "fsync", out var sync)
                || !NativeLibrary.TryGetExport(program, "close", out var close)
            )
                return null;
            return new Calls(
                Marshal.GetDelegateForFunctionPointer<OpenCall>(open),
                Marshal.GetDelegateForFunctionPointer<HandleCall>(sync),
                Marshal.GetDelegateForFunctionPointer<HandleCall>(close)
            );
        }
    }
}
