using Raylib_cs;

namespace Kestoria.Desktop;

/// <summary>Reports the real keyboard and mouse to the game. A press always lasts a frame, however short it was.</summary>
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

    static readonly (MouseButton Real, Key Key)[] Buttons =
        [(MouseButton.Left, Key.MouseLeft), (MouseButton.Right, Key.MouseRight), (MouseButton.Middle, Key.MouseMiddle)];

    static readonly Func<string> ReadClipboard = () => Raylib.GetClipboardText_() ?? "";

    readonly HashSet<KeyboardKey> keysDown = [];
    readonly HashSet<KeyboardKey> keysStruck = [];
    readonly HashSet<MouseButton> buttonsDown = [];
    bool isCaptured;

    /// <summary>Capturing, freeing and resizing move the pointer, which must not turn the view.</summary>
    int framesToSettle;

    Vector2 lastSize;

    public InputDevices() => QuickClicks.Listen();

    public void Feed(InputFeed feed, Vector2 pixels)
    {
        feed.ScreenSize = pixels;
        feed.HasFocus = Raylib.IsWindowFocused();
        feed.ReadClipboard = ReadClipboard;
        FeedKeys(feed);
        FeedMouse(feed, pixels);
        for (var letter = Raylib.GetCharPressed(); letter != 0; letter = Raylib.GetCharPressed())
            feed.Type(char.ConvertFromUtf32(letter));
    }

    public void CapturePointer(bool capture)
    {
        if (capture == isCaptured)
            return;
        (isCaptured, framesToSettle) = (capture, 2);
        if (capture)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }

    void FeedKeys(InputFeed feed)
    {
        keysStruck.Clear();
        for (var struck = Raylib.GetKeyPressed(); struck != 0; struck = Raylib.GetKeyPressed())
            keysStruck.Add((KeyboardKey)struck);

        foreach (var (real, key) in Keys)
        {
            var isStruck = keysStruck.Contains(real);
            if ((isStruck || !Raylib.IsKeyDown(real)) && keysDown.Remove(real))
                feed.Release(key);
            if (isStruck ? keysDown.Add(real) : keysDown.Contains(real) && Raylib.IsKeyPressedRepeat(real))
                feed.Press(key);
        }
    }

    void FeedMouse(InputFeed feed, Vector2 pixels)
    {
        var points = new Vector2(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));
        if (points != lastSize)
            (lastSize, framesToSettle) = (points, 3);
        if (!isCaptured)
            feed.Pointer = Raylib.GetMousePosition() * pixels / points;
        if (framesToSettle > 0)
            framesToSettle--;
        else
            feed.MoveMouse(Raylib.GetMouseDelta());
        feed.Scroll(Raylib.GetMouseWheelMoveV().Y);

        foreach (var (real, key) in Buttons)
        {
            var wasMissed = QuickClicks.TakeRelease(real) && !buttonsDown.Contains(real);
            var isDown = wasMissed || Raylib.IsMouseButtonDown(real);
            if (isDown && buttonsDown.Add(real))
                feed.Press(key);
            else if (!isDown && buttonsDown.Remove(real))
                feed.Release(key);
        }
    }
}
