using System.Runtime.InteropServices;

namespace Bonetide.Desktop;

/// <summary>
/// Looks for button presses in the X server's queue. Raylib keeps only a button's last state, and so loses a click that
/// begins and ends within a frame, as a tap on a touchpad does.
/// </summary>
internal sealed unsafe class X11Clicks
{
    private const int ButtonPress = 4;
    private const int ButtonOffset = 84;
    private const int EventBytes = 192;

    private readonly nint _display =
        OperatingSystem.IsLinux() && Environment.Is64BitProcess
            ? ((delegate* unmanaged<nint>)NativeLibrary.GetExport(OpenGl.Library, "glXGetCurrentDisplay"))()
            : 0;

    /// <summary>Bits 0, 1 and 2 for waiting presses of the left, middle and right button; none on other systems.</summary>
    public int Peek()
    {
        var buttons = 0;
        var unused = stackalloc byte[EventBytes];
        if (_display != 0)
            XCheckIfEvent(_display, unused, &Note, &buttons);
        return buttons;
    }

    [UnmanagedCallersOnly]
    private static int Note(nint display, byte* queued, int* buttons)
    {
        if (*(int*)queued == ButtonPress && *(int*)(queued + ButtonOffset) is >= 1 and <= 3 and var button)
            *buttons |= 1 << button - 1;
        return 0;
    }

    [DllImport("libX11.so.6")]
    private static extern int XCheckIfEvent(
        nint display,
        byte* found,
        delegate* unmanaged<nint, byte*, int*, int> isWanted,
        int* argument
    );
}
