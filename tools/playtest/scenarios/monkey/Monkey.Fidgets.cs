/*
 * Feeds raw input to the game: keys, mouse, text, focus, window size and frame length, whatever is
 * showing. Input.Feed holds what is pressed until it is released, and the game sees a change when
 * play is stepped, so an antic sets the feed, steps, lets go and steps again. Play runs these
 * without the catch that errands have, so a choice that could be empty is guarded first. RunAbout
 * needs the game itself, while the other antics serve in the menu too.
 */
namespace Kestoria.Playtest;

// Keys, mouse and window, with no idea of what is on the screen.
sealed partial class Monkey
{
    /// <summary>
    /// Close stands here twice to be drawn twice as often, which helps the player out of open
    /// screens.
    /// </summary>
    static readonly Key[] KeysThatDoSomething =
    [
        .. Controls.Interact, .. Controls.ToolKeys.Select(tool => tool.Key), Controls.Jump, Controls.Crouch, Controls.SecondAction,
        Controls.RotateLeft, Controls.RotateRight, Controls.Tools, Controls.EmptyHands, Controls.Computer, Controls.Checklist,
        Controls.WatchAd, Controls.SkipWait, Controls.Close, Controls.Close, Key.Enter,
    ];

    /// <summary>
    /// Text that may upset input handling: markup, format placeholders, quotes and control
    /// characters, other scripts, half a surrogate pair, a combining accent and 300 letters in a
    /// row.
    /// </summary>
    static readonly string[] Nonsense =
        ["", " ", "Motel", "0", "-1", "<b>", "</color>", "{0}", "\"\\", "%s\n\t", "فندق", "旅館", "🏨", "\ud83c", "e\u0301", new('W', 300)];

    static readonly Vector2[] WindowSizes = [new(1280, 720), new(1920, 1080), new(1024, 768), new(2560, 1080), new(800, 600)];

    /// <summary>
    /// One time in four any key at all, otherwise one that the game is known to use.
    /// </summary>
    Key AnyKey => AnyOf(OneIn(4) ? Enum.GetValues<Key>() : KeysThatDoSomething);

    Vector2 AnyPixel => Input.ScreenSize * new Vector2(chance.NextSingle(), chance.NextSingle());

    /// <summary>
    /// Takes running controls on screen canvases, not on those placed in the world, and drops those
    /// that a click would not reach, such as covered ones.
    /// </summary>
    static IEnumerable<Control> ReachableControls =>
        from canvas in Canvas.Running
        where !canvas.IsWorld
        from control in canvas.Owner.GetAllInChildren<Control>()
        where control.IsRunning && UiInput.ClickReaches(control.Rect)
        select control;

    void PressAKey()
    {
        Bot.Press(AnyKey);
        play.Wait(Between(0, 0.2f));
    }

    /// <summary>Several keys in the same frame, and some still down in the next.</summary>
    void MashKeys()
    {
        for (var frames = chance.Next(1, 8); frames > 0; frames--)
        {
            // The presses are all fed before the step, which puts them in one frame.
            for (var keys = chance.Next(1, 4); keys > 0; keys--)
                Input.Feed.Press(AnyKey);
            play.Step();
            if (OneIn(2))
                LetGo();
        }
        LetGo();
        play.Step();
    }

    void SweepTheMouse()
    {
        // The usual sweep is at most 60 across and 24 up or down per frame; one in eight is a wild
        // jerk of up to 5000 and 2000.
        var motion = new Vector2(Between(-1, 1), Between(-0.4f, 0.4f)) * (OneIn(8) ? 5000 : 60);
        for (var frames = chance.Next(1, 12); frames > 0; frames--)
        {
            Input.Feed.MoveMouse(motion);
            Input.Feed.Pointer = AnyPixel;
            play.Step();
        }
    }

    void RunAbout()
    {
        // Three of the six entries are W, so half the runs go forwards. The key stays down through
        // the whole loop, until LetGo.
        Input.Feed.Press(AnyOf([Key.W, Key.W, Key.W, Key.A, Key.S, Key.D]));
        if (OneIn(5))
            Input.Feed.Press(Controls.Crouch);
        for (var bounds = chance.Next(1, 6); bounds > 0; bounds--)
        {
            if (OneIn(2))
                Bot.Press(Controls.Jump);
            Input.Feed.MoveMouse(new Vector2(Between(-200, 200), 0));
            play.Wait(Between(0.1f, 0.6f));
        }
        LetGo();
    }

    void ClickAnywhere() => Bot.ClickAt(AnyPixel);

    void ClickAControl()
    {
        // An empty screen is no fault, but AnyOf would throw on it.
        if (ReachableControls.ToList() is not { Count: > 0 } controls)
            return;
        // Fixed before the first click, so later clicks land on the same spot even if the control
        // has gone or something new covers it.
        var pixel = AnyOf(controls).Rect.ScreenBox.Center;
        for (var clicks = OneIn(4) ? chance.Next(2, 5) : 1; clicks > 0; clicks--)
            Bot.ClickAt(pixel);
        play.Wait(Between(0, 0.3f));
    }

    /// <summary>Holds the button on a control, perhaps presses a key meanwhile, and lets go there or elsewhere.</summary>
    void Drag()
    {
        // The random pixel at the end keeps the choice from being empty.
        Input.Feed.Pointer = AnyOf(ReachableControls.Select(control => control.Rect.ScreenBox.Center).Append(AnyPixel));
        Input.Feed.Press(Key.MouseLeft);
        // The game must see the button go down here before the pointer moves, or there would be no
        // drag.
        play.Step();
        if (OneIn(2))
            Bot.Press(AnyKey);
        // The factor lets the pointer leave the window: at a width of 1280 it can get to about
        // 1536.
        if (OneIn(2))
            Input.Feed.Pointer = AnyPixel * 1.2f;
        play.Step(2);
        LetGo();
        play.Step();
    }

    void Scroll()
    {
        Input.Feed.Pointer = AnyPixel;
        // From -12 to 12, as the upper bound is exclusive; zero may come up too.
        Input.Feed.Scroll(chance.Next(-12, 13));
        play.Step(3);
    }

    void TypeNonsense()
    {
        // Without a reachable field the text is typed all the same, at whatever is listening.
        if (ReachableControls.OfType<InputField>().FirstOrDefault() is { } field)
            Bot.ClickAt(field.Rect.ScreenBox.Center);
        Bot.Type(AnyOf(Nonsense));
        Bot.Press(AnyOf([Key.Enter, Key.Enter, Key.Backspace, Key.Left, Key.Home, Key.Delete]));
    }

    void LoseFocus()
    {
        // The key is still down when focus goes, so the game meets a press that is cut short.
        Input.Feed.Press(AnyKey);
        play.Step();
        Input.Feed.HasFocus = false;
        play.Wait(Between(0, 1));
        Input.Feed.HasFocus = true;
        play.Step();
    }

    void ResizeTheWindow()
    {
        if (OneIn(3))
        {
            // One time in three the window is a single pixel for one frame, which layout code has
            // to survive.
            Input.Feed.ScreenSize = Vector2.One;
            play.Step();
        }
        Input.Feed.ScreenSize = AnyOf(WindowSizes);
        play.Step();
    }

    /// <summary>A frame that takes far too long, or no time at all.</summary>
    void Stall()
    {
        play.App.Step(AnyOf([0, 0.15f, 5]));
        play.Step();
    }

    /// <summary>Sometimes long enough for an ad to pay out.</summary>
    void Idle() => play.Wait(Between(0.5f, AdStage.RewardSeconds + 2));

    void SwitchAdsOnOrOff()
    {
        // Keeps at most one kind of failure on: any present is cleared, otherwise one of the two
        // is added. CarryOnSensibly clears the list at the end.
        var failures = play.App.Local.Settings.Failures;
        if (failures.Count > 0)
            failures.Clear();
        else
            failures.Add(AnyOf([ServiceFailure.AdLoad, ServiceFailure.AdShow]));
    }
}
