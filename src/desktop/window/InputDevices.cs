/*
 * Turns Raylib's polled input into presses, releases, letters and mouse movement on an InputFeed.
 * GameWindow.Run calls Feed before each world step and CapturePointer after it, so a change of
 * capture shapes the next frame's feed. The sets of held keys and buttons carry over between
 * frames and pair each release with an earlier press. Mouse buttons come from QuickClicks where it
 * listens, and from their polled state elsewhere.
 */
using Raylib_cs;

namespace Kestoria.Desktop;

/// <summary>Reports the real keyboard and mouse to the game, each press as it came, however short it was.</summary>
sealed class InputDevices
{
    static readonly (KeyboardKey Real, Key Key)[] Keys =
    [
        .. Enumerable.Range(0, 26).Select(i => (KeyboardKey.A + i, Key.A + i)),
        .. Enumerable.Range(0, 10).Select(i => (KeyboardKey.Zero + i, Key.Digit0 + i)),
        .. Enumerable.Range(0, 10).Select(i => (KeyboardKey.Kp0 + i, Key.Digit0 + i)),
        (KeyboardKey.Period, Key.Period), (KeyboardKey.KpDecimal, Key.Period),
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Tab, Key.Tab), (KeyboardKey.F1, Key.F1), (KeyboardKey.F11, Key.F11),
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End),
        (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift), (KeyboardKey.LeftAlt, Key.Alt),
        (KeyboardKey.RightAlt, Key.Alt),
        (KeyboardKey.LeftControl, Key.Control), (KeyboardKey.RightControl, Key.Control),
    ];

    /// <summary>
    /// Several real keys may share one game key, but a real key listed twice in the table above
    /// would make this throw.
    /// </summary>
    static readonly Dictionary<KeyboardKey, Key> KeyOf = Keys.ToDictionary(pair => pair.Real, pair => pair.Key);

    static readonly (MouseButton Real, Key Key)[] Buttons =
        [(MouseButton.Left, Key.MouseLeft), (MouseButton.Right, Key.MouseRight), (MouseButton.Middle, Key.MouseMiddle)];

    static readonly Func<string> ReadClipboard = () => Raylib.GetClipboardText_() ?? "";

    /// <summary>
    /// Keys whose press was fed and whose release is still owed.
    /// </summary>
    readonly HashSet<KeyboardKey> keysDown = [];
    readonly List<KeyboardKey> keysStruck = [];
    readonly HashSet<MouseButton> buttonsDown = [];
    bool isCaptured;

    /// <summary>Capturing, freeing and resizing move the pointer, which must not turn the view.</summary>
    int framesToSettle;

    Vector2 lastSize;

    /// <summary>
    /// Needs the window open already, as QuickClicks looks up the current GL display. Otherwise
    /// buttons are polled.
    /// </summary>
    public InputDevices() => QuickClicks.Listen();

    public void Feed(InputFeed feed, Vector2 pixels)
    {
        feed.ScreenSize = pixels;
        // Set before the mouse is fed, since FeedClicks reads it.
        feed.HasFocus = Raylib.IsWindowFocused();
        feed.ReadClipboard = ReadClipboard;
        FeedKeys(feed);
        FeedMouse(feed, pixels);
        for (var letter = Raylib.GetCharPressed(); letter != 0; letter = Raylib.GetCharPressed())
            feed.Type(char.ConvertFromUtf32(letter));
    }

    public void CapturePointer(bool capture)
    {
        // Called every frame, so without this the settling count would restart each time and the
        // view would never turn.
        if (capture == isCaptured)
            return;
        (isCaptured, framesToSettle) = (capture, 2);
        if (capture)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }

    /// <summary>Each strike in the order it came, so that a key struck twice within a frame counts twice.</summary>
    void FeedKeys(InputFeed feed)
    {
        keysStruck.Clear();
        for (var struck = Raylib.GetKeyPressed(); struck != 0; struck = Raylib.GetKeyPressed())
            keysStruck.Add((KeyboardKey)struck);

        foreach (var (real, key) in Keys)
        {
            // Left to the second loop. A tap shorter than a frame is thus pressed now and released
            // in the next, when it is found up.
            if (keysStruck.Contains(real))
                continue;
            if (!Raylib.IsKeyDown(real) && keysDown.Remove(real))
                feed.Release(key);
            else if (keysDown.Contains(real) && Raylib.IsKeyPressedRepeat(real))
                feed.Press(key);
        }

        foreach (var real in keysStruck)
        {
            if (!KeyOf.TryGetValue(real, out var key))
                continue;
            // Struck again while still held here: the release in between makes it a second press.
            if (!keysDown.Add(real))
                feed.Release(key);
            feed.Press(key);
        }
    }

    void FeedMouse(InputFeed feed, Vector2 pixels)
    {
        var points = new Vector2(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));
        // The first frame always counts as a resize, as lastSize starts at zero. This frame's
        // movement and that of the next two are dropped.
        if (points != lastSize)
            (lastSize, framesToSettle) = (points, 3);
        // From points to pixels: in a window 1280 points and 2560 pixels wide, x 100 becomes 200.
        if (!isCaptured)
            feed.Pointer = Raylib.GetMousePosition() * pixels / points;
        if (framesToSettle > 0)
            framesToSettle--;
        else
            feed.MoveMouse(Raylib.GetMouseDelta());
        feed.Scroll(Raylib.GetMouseWheelMoveV().Y);

        if (QuickClicks.IsListening)
            FeedClicks(feed, pixels / points);
        else
            foreach (var (real, key) in Buttons)
                Follow(feed, real, key, Raylib.IsMouseButtonDown(real));
    }

    /// <summary>Each press and release as it was made and where, as the state alone misses the quick ones.</summary>
    void FeedClicks(InputFeed feed, Vector2 scale)
    {
        while (QuickClicks.TryTake(out var change))
        {
            if (!isCaptured)
                feed.Pointer = change.At * scale;
            var key = Array.Find(Buttons, pair => pair.Real == change.Button).Key;
            // Follow ignores a press of a button it holds as down, so one whose release went
            // unseen is let go first.
            if (change.IsDown)
                Follow(feed, change.Button, key, false);
            Follow(feed, change.Button, key, change.IsDown);
        }

        // The last click may lie behind where the pointer is now.
        if (!isCaptured)
            feed.Pointer = Raylib.GetMousePosition() * scale;
        // A release made outside the window may not be reported, so losing focus lets go of every
        // button.
        if (!feed.HasFocus)
            foreach (var (real, key) in Buttons)
                Follow(feed, real, key, false);
    }

    void Follow(InputFeed feed, MouseButton real, Key key, bool isDown)
    {
        if (isDown && buttonsDown.Add(real))
            feed.Press(key);
        else if (!isDown && buttonsDown.Remove(real))
            feed.Release(key);
    }
}
