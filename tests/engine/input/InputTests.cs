/*
 * Feeds raw key events to Input and checks what a frame sees of them after Step. Events queue up
 * between frames, so what is fed before a Step shows only after it.
 */
namespace Kestoria.Engine.Tests;

public class InputTests : WorldTest
{
    [Fact]
    public void A_tap_between_two_frames_is_one_press_and_a_repeat_is_none()
    {
        Input.Feed.Press(Key.E);
        Input.Feed.Release(Key.E);
        Input.Feed.Press(Key.W);
        Step();
        Assert.True(Input.WasPressed(Key.E));
        Assert.False(Input.IsDown(Key.E));

        // W was not released, so this second press counts as a repeat.
        Input.Feed.Press(Key.W);
        Step();
        Assert.False(Input.WasPressed(Key.E) || Input.WasPressed(Key.W));
        Assert.True(Input.WasPressedOrRepeated(Key.W));
    }

    [Fact]
    public void Two_taps_within_one_slow_frame_are_two_presses_in_turn()
    {
        foreach (var _ in "ab")
        {
            Input.Feed.Press(Key.E);
            Input.Feed.Release(Key.E);
        }
        // W comes after the second tap in the queue, so it must wait for the second frame along
        // with that tap.
        Input.Feed.Press(Key.W);

        var seen = new List<string>();
        foreach (var _ in "abc")
        {
            Step();
            seen.Add($"{Input.WasPressed(Key.E)} {Input.IsDown(Key.W)}");
        }

        Assert.Equal(["True False", "True True", "False True"], seen);
    }

    [Fact]
    public void No_key_stays_down_once_the_window_has_lost_the_focus()
    {
        Input.Feed.Press(Key.W);
        Step();
        // No release of W is fed: losing the focus has to let go of it.
        Input.Feed.HasFocus = false;
        Step();
        Input.Feed.HasFocus = true;
        Step();
        Assert.False(Input.IsDown(Key.W));
    }
}
