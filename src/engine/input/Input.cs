namespace Kestoria.Engine;

/// <summary>The keys and the mouse as they are in this frame. The window or a bot reports to <see cref="Feed"/> between frames.</summary>
public static class Input
{
    static readonly HashSet<Key> down = [];
    static readonly HashSet<Key> pressed = [];
    static readonly HashSet<Key> repeated = [];

    public static InputFeed Feed { get; private set; } = new();

    /// <summary>The picture's size in pixels.</summary>
    public static Vector2 ScreenSize { get; private set; }

    /// <summary>In pixels from the picture's top left corner.</summary>
    public static Vector2 Pointer { get; private set; }

    /// <summary>How far the mouse moved since the last frame, x right and y down, also while the pointer is captured.</summary>
    public static Vector2 MouseMotion { get; private set; }

    /// <summary>Notches since the last frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    public static string Typed { get; private set; } = "";

    public static bool HasFocus { get; private set; }

    /// <summary>The pointer is hidden and the mouse turns the view. The UI decides it and the window obeys.</summary>
    public static bool IsPointerCaptured { get; internal set; }

    public static bool IsDown(Key key) => down.Contains(key);

    public static bool WasPressed(Key key) => pressed.Contains(key);

    /// <summary>Pressed, or held long enough for the system to repeat it.</summary>
    public static bool WasPressedOrRepeated(Key key) => pressed.Contains(key) || repeated.Contains(key);

    /// <summary>Takes this frame's press of the key, so that nothing later in the frame acts on it as well.</summary>
    public static void Consume(Key key) => pressed.Remove(key);

    internal static void BeginFrame()
    {
        pressed.Clear();
        repeated.Clear();
        while (Feed.Keys.TryDequeue(out var change))
            Apply(change.Key, change.IsDown);

        (ScreenSize, Pointer, HasFocus) = (Feed.ScreenSize, Feed.Pointer, Feed.HasFocus);
        (MouseMotion, Wheel, Typed) = Feed.TakeMotionAndText();
        if (!HasFocus)
            down.Clear();
    }

    internal static void Reset()
    {
        down.Clear();
        Feed = new InputFeed();
        IsPointerCaptured = false;
        BeginFrame();
    }

    static void Apply(Key key, bool isDown)
    {
        if (isDown)
            (down.Add(key) ? pressed : repeated).Add(key);
        else
            down.Remove(key);
    }
}
