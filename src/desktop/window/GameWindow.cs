using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;

namespace Kestoria.Desktop;

/// <summary>
/// The window that shows the running world. <see cref="Run"/> plays it with a person's keys and mouse; a tool steps the world itself
/// and calls <see cref="Show"/>. A process has one, on its main thread, and it may outlive any number of worlds.
/// </summary>
public sealed class GameWindow : IDisposable
{
    const int UsualRefreshRate = 60;
    const int MinimisedRate = 10;

    readonly Renderer renderer;
    readonly InputDevices devices;
    readonly TimeSpan refreshPeriod;
    RenderTarget target;
    long lastShown;
    SoundOutput? sound;
    bool isMinimised;

    /// <summary>A player's window, which shrinks to fit a small screen.</summary>
    public GameWindow()
        : this(1280, 720, isPaced: true, fitsScreen: true) { }

    /// <summary>A window of just this size, however large the screen.</summary>
    /// <param name="isPaced">Frames wait for the display. Without it they come as fast as they can be drawn.</param>
    public GameWindow(int width, int height, bool isPaced = true, bool fitsScreen = false)
    {
        WarmUp.Begin();
        NativeWindow.Open(width, height, isPaced, fitsScreen);
        (renderer, devices, target) = (new Renderer(), new InputDevices(), RenderTarget.Window(width, height));
        refreshPeriod = TimeSpan.FromSeconds(1.0 / RefreshRate);
        if (isPaced)
            Raylib.SetTargetFPS(FrameLimit);
    }

    /// <summary>In pixels.</summary>
    public Vector2 Size => new(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>What the last frame took to draw.</summary>
    public (int Draws, int Triangles) Drawn => GpuMesh.Drawn;

    /// <summary>
    /// Whether this frame is to be shown. A loading screen is shown once a refresh, and the world steps on as fast as it can in
    /// between: its loading waits on frames, and a frame that is not shown costs next to nothing.
    /// </summary>
    public bool IsPictureDue => Curtain.Running.Count == 0 || isMinimised || Stopwatch.GetElapsedTime(lastShown) >= refreshPeriod;

    static int RefreshRate => Math.Max(Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()), UsualRefreshRate);

    // Only a net for drivers that ignore vertical sync, so it lies a little above the display's rate.
    static int FrameLimit => RefreshRate + 5;

    /// <summary>Plays until the window is closed or the game wants to quit, and then lets the world take its leave.</summary>
    public void Run(World world)
    {
        sound ??= new SoundOutput();

        // Timed here rather than by the display, as a frame that is not shown does not wait for it.
        var lastStep = Stopwatch.GetTimestamp();
        while (!IsClosing && !world.WantsToQuit)
        {
            WatchForMinimising(world);
            devices.Feed(Input.Feed, Size);
            var now = Stopwatch.GetTimestamp();
            world.Step((float)Stopwatch.GetElapsedTime(lastStep, now).TotalSeconds);
            lastStep = now;
            if (Input.WasPressed(Key.F11))
                Raylib.ToggleBorderlessWindowed();
            devices.CapturePointer(Input.IsPointerCaptured);
            sound.Follow();
            if (IsPictureDue)
                Show();
            else
                Raylib.PollInputEvents();
        }
        world.Leave(LeavingReason.Quit);
    }

    /// <summary>Draws the world as it stands and puts it on the display. The world learns the window's size in its next frame.</summary>
    public void Show()
    {
        Input.Feed.ScreenSize = Size;
        if (Size != new Vector2(target.Width, target.Height))
            target = RenderTarget.Window((int)Size.X, (int)Size.Y);

        Raylib.BeginDrawing();
        if (!isMinimised)
            renderer.Draw(target);
        Raylib.EndDrawing();
        lastShown = Stopwatch.GetTimestamp();
    }

    /// <summary>Draws the world as it stands, with every portrait that its screens ask for, at the size they were laid out for.</summary>
    public SKImage TakePicture()
    {
        using var picture = RenderTarget.Offscreen((int)Input.ScreenSize.X, (int)Input.ScreenSize.Y);
        do
            renderer.Draw(picture);
        while (!renderer.Portraits.AreAllTaken);
        using var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        picture.ReadInto(bitmap);
        return SKImage.FromBitmap(bitmap);
    }

    public void Dispose()
    {
        sound?.Dispose();
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    void WatchForMinimising(World world)
    {
        if (isMinimised == Raylib.IsWindowMinimized())
            return;
        isMinimised = !isMinimised;
        Raylib.SetTargetFPS(isMinimised ? MinimisedRate : FrameLimit);
        if (isMinimised)
            world.Leave(LeavingReason.Background);
    }
}
