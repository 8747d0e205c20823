/*
 * Checks which button a key or a click reaches, and when the pointer is captured or freed. Buttons
 * made by KeyedButton write their names into a shared list, and the tests feed input, step the
 * frames and compare that list. Buttons overlap in order of creation, the later in front, so the
 * order of the set-up lines matters.
 */
using Kestoria.Engine.Ui;

namespace Kestoria.Engine.Tests;

public sealed class PointerAndKeyTests : UiTest
{
    readonly List<string> presses = [];

    [Fact]
    public void A_key_presses_the_front_button_that_is_shown_and_interactable()
    {
        KeyedButton("pause", Key.Escape);
        var close = KeyedButton("close", Key.Escape);

        // Both buttons listen for Escape. The front one takes the first tap, and the one behind
        // gets its turn once the front one is not interactable or not shown.
        Tap(Key.Escape);
        close.Interactable = false;
        Tap(Key.Escape);
        (close.Interactable, close.Owner.Active) = (true, false);
        Tap(Key.Escape);

        Assert.Equal(["close", "pause", "pause"], presses);
    }

    [Fact]
    public void An_overlay_stops_keys_and_clicks_except_through_its_hole()
    {
        var tools = KeyedButton("tools", Key.G);
        var shop = KeyedButton("shop", Key.Tab, x: 200);
        var overlay = Overlay();
        // The hole covers exactly the place of the shop button, so its key and its click get
        // through while those of tools do not.
        overlay.Hole = Box(200, 0, 100, 40, overlay.Owner).Require<UiRect>();

        Tap(Key.G);
        Click(tools);
        Tap(Key.Tab);
        Click(shop);
        Assert.False(UiInput.ClickReaches(tools.Rect));
        overlay.Hole.Owner.Active = false;
        // With its rectangle inactive the hole is closed, so this tap adds no third "shop".
        Tap(Key.Tab);

        Assert.Equal(["shop", "shop"], presses);
    }

    [Fact]
    public void A_captured_pointer_clicks_only_what_asks_for_the_click()
    {
        var under = KeyedButton("under", Key.G);
        KeyedButton("interact", Key.MouseLeft, x: 200);
        Pointer.WantsCapture = true;

        // The pointer is over the first button, but while captured the click goes to the button
        // whose hotkey is the left mouse button.
        Click(under);
        Assert.False(under.IsHovered);
        // Alt stays held from here on, which gives the click back to the button under the pointer.
        Input.Feed.Press(Key.Alt);
        Click(under);

        Assert.Equal(["interact", "under"], presses);
    }

    [Theory]
    [InlineData("panel")]
    [InlineData("right button")]
    [InlineData("focus")]
    public void The_pointer_is_freed_by(string cause)
    {
        Pointer.WantsCapture = true;
        // The capture has to be in force first, or the check at the end would pass without
        // anything having freed the pointer.
        Step();
        Assert.True(Pointer.IsCaptured);

        Box(0, 0, 1, 1).Add(new FreePointer { Enabled = cause == "panel" });
        Input.Feed.HasFocus = cause != "focus";
        // W stands in for the right button in the other cases, so that each case has a single
        // cause.
        Input.Feed.Press(cause == "right button" ? Key.MouseRight : Key.W);
        Step();

        Assert.False(Pointer.IsCaptured);
    }

    [Fact]
    public void A_hold_ends_when_its_button_goes_and_a_press_dragged_away_is_no_click()
    {
        var button = KeyedButton("click", Key.R);
        // Dragged before the hooks are set: a wrong click would still be noted, and stand first in
        // the list.
        Drag(new Vector2(10, 10), new Vector2(500, 500));
        (button.OnDown, button.OnUp) = (() => presses.Add("down"), () => presses.Add("up"));

        Input.Feed.Press(Key.R);
        Step(3);
        // The key is never released, so "up" can come only from the button going away.
        button.Owner.Active = false;
        Step();

        Assert.Equal(["down", "click", "up"], presses);
    }

    [Fact]
    public void Two_clicks_within_one_slow_frame_each_press_the_button_they_were_made_on()
    {
        KeyedButton("left", Key.R);
        KeyedButton("right", Key.T, x: 200);
        foreach (var x in new[] { 50f, 250f })
        {
            Input.Feed.Pointer = new Vector2(x, 20);
            Input.Feed.Press(Key.MouseLeft);
            Input.Feed.Release(Key.MouseLeft);
        }
        // The pointer has left both buttons before the first step, so each press must be matched
        // with the place where it was made.
        Input.Feed.Pointer = new Vector2(600, 600);
        Step(3);

        Assert.Equal(["left", "right"], presses);
    }

    Button KeyedButton(string name, Key key, float x = 0)
    {
        var button = Box(x, 0, 100, 40).Add(new Button { OnClick = () => presses.Add(name) });
        button.Owner.Add(new Hotkey { Keys = [key] });
        return button;
    }
}
