/*
 * Checks how labels colour, order, wrap, shrink and balance their text, by reading the quads drawn
 * for it and the sizes that layout gives. The tests put labels into boxes on the base class's
 * canvas and read the outcome from there. Quads come back for the whole canvas at once, so a label
 * that has been measured is switched off before the next one is counted.
 */
using Kestoria.Engine.Ui;

namespace Kestoria.Engine.Tests;

public sealed class LabelTests : UiTest
{
    /// <summary>
    /// Spaces draw no quad, and an unknown tag is drawn as text, so "&lt;x&gt;" adds three white
    /// letters. In the fifth case the digits run left to right but stand left of the Hebrew letter,
    /// so the red 1 comes first: "rww".
    /// </summary>
    [Theory]
    [InlineData("a<COLOR=#FF0000>b</Color>c", "wrw")]
    [InlineData("<color=#ff0000ff>a<color=white>b</color>c</color>d", "rwrw")]
    [InlineData("<B>a</b><x>", "wwww")]
    [InlineData("אב <color=#ff0000>ג</color>", "rww")]
    [InlineData("א <color=#ff0000>1</color>2", "rww")]
    [InlineData("a <color=#ff0000>א</color> ב", "wwr")]
    public void Tags_colour_the_letters_which_are_drawn_in_their_script_s_order(string text, string colorsFromTheLeft)
    {
        Box(0, 0, 300, 40).Add(new Label { Text = text });

        // Red has no green in it and white has, so the green channel alone tells them apart.
        var colors = Drawn().OrderBy(quad => quad.A.Position.X).Select(quad => quad.A.Color.G == 0 ? 'r' : 'w');

        Assert.Equal(colorsFromTheLeft, string.Concat(colors));
    }

    [Fact]
    public void A_wrapping_label_grows_by_whole_lines()
    {
        var label = Box(0, 0, 90, 0).Add(new Label { Text = "Motel motel motel\nOK", FontSize = 20, LineHeight = 1, Wraps = true });

        // Four lines of 20: a width of 90 holds one "motel" at a time, and "OK" follows the line
        // break.
        Assert.Equal(80, label.Rect.LaidOutSize.Y);
        Assert.False(label.IsClipped);
    }

    [Fact]
    public void A_label_shrinks_to_fit_and_owns_up_when_it_cannot()
    {
        var label = Box(0, 0, 100, 30).Add(new Label { Text = "Receptionist", FontSize = 22 });
        Assert.False(label.IsClipped);
        // The right edge must come close to the box's 100, so shrinking further than needed fails
        // as well.
        Assert.InRange(Drawn().Max(quad => quad.C.Position.X), 90, 102);

        label.Text = "Receptionist of the month";

        Assert.True(label.IsClipped);
    }

    [Fact]
    public void A_balancing_label_evens_out_its_lines_without_adding_one_and_without_allocating()
    {
        const string Text = "Take the bin: press one or click it on.";
        var measure = Box(0, 0, 0, 0).Add(new Label { Text = "Take the bin: press one or click it", FontSize = 20 });
        Step();
        // The measured text lacks only the final " on.", and 6 more is too little for it, so
        // greedy wrapping leaves "on." alone: the 3 glyphs expected below.
        var room = measure.Rect.LaidOutSize.X + 6;
        measure.Owner.Active = false;

        var greedy = Lines(Wrapped(balances: false));
        var balanced = Wrapped(balances: true);
        var even = Lines(balanced);
        balanced.Owner.Active = true;
        // Warm-up frames, so that what is built once on first showing is not counted as allocation
        // per frame.
        for (var i = 0; i < 3; i++)
            Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
            Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(2, greedy.Length);
        Assert.Equal(3, greedy[^1]);
        Assert.Equal(greedy.Length, even.Length);
        Assert.InRange(even[^1], 12, even[0]);
        Assert.Equal(0, allocated);

        Label Wrapped(bool balances) => Box(0, 0, room, 0).Add(new Label { Text = Text, FontSize = 20, Wraps = true, Balances = balances });

        // The glyphs on each line, from the top.
        int[] Lines(Label label)
        {
            Step();
            // Grouping goes by the middle of each quad, because tall and short glyphs of one line
            // differ in their tops.
            var lines = Drawn().GroupBy(quad => MathF.Floor((quad.A.Position.Y + quad.C.Position.Y) / 2 / 26)).OrderBy(line => line.Key).Select(line => line.Count());
            label.Owner.Active = false;
            return [.. lines];
        }

        void Frame()
        {
            Step();
            UiSystem.Prepare();
        }
    }
}
