using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quib.Desktop;

/// <summary>
/// Raylib keeps only the mouse button's latest state, so it misses a click that is over within one frame, as a tap on a
/// touchpad is. On X11 the press can still be seen in the window's event queue before raylib drains that.
/// </summary>
static unsafe partial class QuickClicks
{
    const int ButtonPress = 4;
    const int LeftButton = 1;

    /// <summary>Whether a press of the left button is waiting for the next poll.</summary>
    public static bool IsPressQueued()
    {
        if (!OperatingSystem.IsLinux() || CurrentDisplay() is not (not 0 and var display))
            return false;

        var seen = false;
        _ = CheckIfEvent(display, stackalloc long[24], &Look, &seen);
        return seen;
    }

    /// <summary>Matches no event, so that all stay in the queue.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Look(nint display, ButtonEvent* queued, bool* seen)
    {
        *seen |= queued->Type == ButtonPress && queued->Button == LeftButton;
        return 0;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XCheckIfEvent")]
    private static partial int CheckIfEvent(
        nint display,
        Span<long> match,
        delegate* unmanaged[Cdecl]<nint, ButtonEvent*, bool*, int> predicate,
        bool* argument
    );

    [StructLayout(LayoutKind.Explicit)]
    struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(84)]
        public int Button;
    }
}
