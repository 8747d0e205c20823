namespace Kestoria.Engine;

/// <summary>
/// The keys and the mouse as they are in this frame. The window or a bot reports to <see cref="Feed"/> between frames. However
/// slow the frames, no tap is lost: a key let go within the frame it was pressed in still counts as pressed, and a second tap of
/// it waits for the next frame, as does all that came after it.
/// </summary>
public static class Input
{
    static readonly HashSet<Key> down = [];
    static readonly HashSet<Key> pressed = [];
    static readonly HashSet<Key> repeated = [];

    public static InputFeed Feed { get; private set; } = new();

    /// <summary>The picture's size in pixels.</summary>
    public static Vector2 ScreenSize { get; private set; }

    /// <summary>In pixels from the picture's top left corner; in a frame in which a mouse button is pressed, where it was pressed.</summary>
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
        Vector2? clickedAt = null;
        while (Feed.Keys.TryPeek(out var change))
        {
            // The pointer stays where it was when the waiting tap began, rather than run ahead of it.
            if (change.IsDown && pressed.Contains(change.Key) && !down.Contains(change.Key))
            {
                clickedAt ??= change.At;
                break;
            }

            Feed.Keys.Dequeue();
            if (Apply(change.Key, change.IsDown) && change.Key is Key.MouseLeft or Key.MouseRight or Key.MouseMiddle)
                clickedAt ??= change.At;
        }

        (ScreenSize, Pointer, HasFocus) = (Feed.ScreenSize, clickedAt ?? Feed.Pointer, Feed.HasFocus);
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

    /// <summary>Whether it was a fresh press.</summary>
    static bool Apply(Key key, bool isDown)
    {
        if (!isDown)
        {
            down.Remove(key);
            return false;
        }

        var isFresh = down.Add(key);
        (isFresh ? pressed : repeated).Add(key);
        return isFresh;
    }
}
