using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kestoria.Desktop;

/// <summary>
/// Raylib keeps only a mouse button's latest state, so a tap on a touchpad that begins and ends within one slow frame never shows,
/// nor the second of two quick clicks, nor where a click was made once the pointer has moved on. Under X11 this notes each press
/// and release as it comes off the wire, with the place in the window where it was made.
/// </summary>
static unsafe class QuickClicks
{
    const int ButtonPress = 4;
    const int ButtonRelease = 5;

    static readonly Queue<(MouseButton Button, bool IsDown, Vector2 At)> changes = [];
    static delegate* unmanaged<nint, nint, byte*, int> decodePress;
    static delegate* unmanaged<nint, nint, byte*, int> decodeRelease;

    /// <summary>Whether the wire is being read, and <see cref="TryTake"/> tells every change.</summary>
    public static bool IsListening { get; private set; }

    public static void Listen()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryLoad("libGL.so.1", out var gl))
            return;
        var display = ((delegate* unmanaged<nint>)NativeLibrary.GetExport(gl, "glXGetCurrentDisplay"))();
        var setDecoder = (delegate* unmanaged<nint, int, delegate* unmanaged<nint, nint, byte*, int>, void*>)NativeLibrary.GetExport(
            x11, "XESetWireToEvent");
        if (display == 0)
            return;
        decodePress = (delegate* unmanaged<nint, nint, byte*, int>)setDecoder(display, ButtonPress, &OnPress);
        decodeRelease = (delegate* unmanaged<nint, nint, byte*, int>)setDecoder(display, ButtonRelease, &OnRelease);
        IsListening = true;
    }

    /// <summary>The oldest press or release not yet taken, in the window's points from its top left corner.</summary>
    public static bool TryTake(out (MouseButton Button, bool IsDown, Vector2 At) change) => changes.TryDequeue(out change);

    [UnmanagedCallersOnly]
    static int OnPress(nint display, nint decoded, byte* wire)
    {
        Note(wire, isDown: true);
        return decodePress(display, decoded, wire);
    }

    [UnmanagedCallersOnly]
    static int OnRelease(nint display, nint decoded, byte* wire)
    {
        Note(wire, isDown: false);
        return decodeRelease(display, decoded, wire);
    }

    // The wire's button event: its button in the second byte, and its place in the window as two 16-bit numbers at byte 24.
    static void Note(byte* wire, bool isDown)
    {
        MouseButton? button = wire[1] switch { 1 => MouseButton.Left, 2 => MouseButton.Middle, 3 => MouseButton.Right, _ => null };
        if (button is { } pressed)
            changes.Enqueue((pressed, isDown, new Vector2(*(short*)(wire + 24), *(short*)(wire + 26))));
    }
}
