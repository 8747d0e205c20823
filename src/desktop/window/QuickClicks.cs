using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kestoria.Desktop;

/// <summary>
/// Raylib keeps only a mouse button's latest state, so a tap on a touchpad that begins and ends within one slow frame never shows.
/// Under X11 this notes each release as it comes off the wire.
/// </summary>
static unsafe class QuickClicks
{
    const int ButtonRelease = 5;

    static delegate* unmanaged<nint, nint, byte*, int> decode;
    static int released;

    public static void Listen()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryLoad("libGL.so.1", out var gl))
            return;
        var display = ((delegate* unmanaged<nint>)NativeLibrary.GetExport(gl, "glXGetCurrentDisplay"))();
        var setDecoder = (delegate* unmanaged<nint, int, delegate* unmanaged<nint, nint, byte*, int>, void*>)NativeLibrary.GetExport(
            x11, "XESetWireToEvent");
        if (display != 0)
            decode = (delegate* unmanaged<nint, nint, byte*, int>)setDecoder(display, ButtonRelease, &OnRelease);
    }

    /// <summary>Whether the button has been let go since this was last asked.</summary>
    public static bool TakeRelease(MouseButton button)
    {
        var bit = 1 << button switch { MouseButton.Left => 1, MouseButton.Middle => 2, _ => 3 };
        var was = (released & bit) != 0;
        released &= ~bit;
        return was;
    }

    [UnmanagedCallersOnly]
    static int OnRelease(nint display, nint decoded, byte* wire)
    {
        released |= 1 << Math.Min((int)wire[1], 30);
        return decode(display, decoded, wire);
    }
}
