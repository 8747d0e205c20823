using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kestoria.Desktop;

/// <summary>Opens the system's window, or ends the process with a line that says why not.</summary>
static unsafe class NativeWindow
{
    const string Title = "Kestoria";

    /// <summary>GLFW's codes for no OpenGL, too old a version and no fitting pixel format, and Raylib's own words.</summary>
    static readonly string[] NoContext = ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window"];

    /// <summary>The share of a screen that a window may take, which leaves room for its title bar and the taskbar.</summary>
    const float ScreenShare = 0.9f;

    /// <param name="fitsScreen">
    /// On a screen too small for a window of that size with its frame, such as a 1280x720 screen for a 1280x720 window, the game
    /// fills the whole screen without a frame, as a shrunken window would only waste it. F11 then gives a window that fits the screen.
    /// </param>
    public static void Open(int width, int height, bool verticalSync, bool fitsScreen)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnTrace);

        // Elsewhere a window is measured in real pixels already.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | density | (verticalSync ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, Title);
        Raylib.SetWindowMinSize(640, 360);
        if (fitsScreen)
            FitScreen(width, height);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (!OperatingSystem.IsMacOS())
            SetIcon();
        if (Gl.IsSoftware)
            KeepFreedMemory();
    }

    static void FitScreen(int width, int height)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (screenWidth, screenHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var (fitWidth, fitHeight) = ((int)(screenWidth * ScreenShare), (int)(screenHeight * ScreenShare));
        if (screenWidth <= 0 || screenHeight <= 0 || (width <= fitWidth && height <= fitHeight))
            return;
        (width, height) = (Math.Min(width, fitWidth), Math.Min(height, fitHeight));
        Raylib.SetWindowSize(width, height);
        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)corner.X + (screenWidth - width) / 2, (int)corner.Y + (screenHeight - height) / 2);
        Raylib.ToggleBorderlessWindowed();
    }

    public static void GiveUp(string reason)
    {
        Console.Error.WriteLine($"{Title} cannot open its window: {reason}.");
        Environment.Exit(1);
    }

    // Mesa's software renderer frees each frame's triangles. Handed back to the system, those pages would all fault again in the next.
    static void KeepFreedMemory()
    {
        const int TrimThreshold = -1, TopPad = -2, MapThreshold = -3, Megabyte = 1 << 20;
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var address))
            return;
        var tune = (delegate* unmanaged<int, int, int>)address;
        tune(TrimThreshold, 64 * Megabyte);
        tune(TopPad, 4 * Megabyte);
        tune(MapThreshold, 4 * Megabyte);
    }

    static void SetIcon()
    {
        var icon = WindowIcon.Picture.Bitmap;
        Raylib.SetWindowIcon(new Image
        {
            Data = (void*)icon.GetPixels(),
            Width = icon.Width,
            Height = icon.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    // Raylib only warns when it gets no window, and then crashes on its first OpenGL call. The warning is the last chance to stop.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnTrace(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (text.Contains("Failed to initialize GLFW"))
            GiveUp("there is no display");
        else if (!Raylib.IsWindowReady() && Array.Exists(NoContext, text.Contains))
            GiveUp("the graphics driver does not offer OpenGL 3.3");
    }
}
