/*
 * Checks where rectangles end up under anchors, columns, rows, grids, flows, followers and
 * clipping parents, and what a frame costs in memory. Each test builds a small tree of boxes and
 * compares screen boxes or laid-out sizes with numbers worked out by hand. Many read a box
 * straight after changing its tree, with no step between, so layout has to be brought up to date
 * by the read itself. Sizes given as 0 are left for the parent layout or the content to fill.
 */
using Kestoria.Engine.Ui;

namespace Kestoria.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. For 1024 by 768 that is the
    /// smaller of 0.8 and 1.07, so 0.8; for 2520 by 1080 it is the height's 1.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(3840, 2160, 3)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2520, 1080, 1.5f)]
    public void A_corner_stays_in_its_corner_at_any_window_shape(float width, float height, float scale)
    {
        var rect = Box(-10, -10, 100, 50).Require<UiRect>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.One;
        // Reading the box before the window changes has it worked out for the old size, so a stale
        // result would show up below.
        _ = rect.ScreenBox;
        Input.Feed.ScreenSize = new Vector2(width, height);
        Step();

        Assert.Equal(
            new UiBox(width - 110 * scale, height - 60 * scale, width - 10 * scale, height - 10 * scale), rect.ScreenBox.Rounded());
    }

    [Fact]
    public void A_column_closes_up_over_inactive_children_even_while_hidden()
    {
        var column = Box(0, 0, 100, 0).Add(new ColumnLayout { Gap = 10, Padding = 5 });
        var rows = Enumerable.Range(0, 3).Select(_ => Box(0, 0, 0, 20, column.Owner).Require<UiRect>()).ToList();
        // Three rows of 20, two gaps of 10 and a padding of 5 at both ends make 90.
        Assert.Equal(90, column.Rect.LaidOutSize.Y);

        column.Owner.Active = false;
        rows[1].Owner.Active = false;

        // With the middle row gone the third starts at 5 + 20 + 10 = 35, and the column shrinks to
        // 5 + 20 + 10 + 20 + 5 = 60.
        Assert.Equal(new UiBox(5, 35, 95, 55), rows[2].ScreenBox);
        Assert.Equal(60, column.Rect.LaidOutSize.Y);
    }

    [Fact]
    public void A_row_shares_out_spare_width_and_a_grid_wraps()
    {
        var row = Box(0, 0, 320, 20).Add(new RowLayout { Gap = 10 });
        Box(0, 0, 60, 20, row.Owner);
        Box(0, 0, 0, 20, row.Owner).Require<UiRect>().Grow = 1;
        var last = Box(0, 0, 0, 20, row.Owner).Require<UiRect>();
        last.Grow = 2;
        var grid = Box(0, 100, 230, 0).Add(new GridLayout { Cell = new Vector2(100, 40), Gap = 10 });
        var cells = Enumerable.Range(0, 3).Select(_ => Box(0, 0, 0, 0, grid.Owner).Require<UiRect>()).ToList();

        // Of 320, the fixed 60 and two gaps leave 240, shared 1 to 2 as 80 and 160. The last box
        // therefore starts at 60 + 10 + 80 + 10 = 160.
        Assert.Equal(new UiBox(160, 0, 320, 20), last.ScreenBox);
        // Two cells of 100 and a gap fit in 230 and three do not, so the third wraps to 100 + 40 +
        // 10 = 150. The two columns also take up the spare width: (230 - 10) / 2 = 110 each.
        Assert.Equal(new UiBox(0, 150, 110, 190), cells[2].ScreenBox);
    }

    /// <summary>A grown list of whole rows takes as many rows as the column's room holds and no part of one, and one row at least.</summary>
    [Theory]
    [InlineData(300, 250)]
    [InlineData(249, 160)]
    [InlineData(100, 70)]
    public void A_grown_list_of_whole_rows_never_takes_part_of_a_row(float columnHeight, float listHeight)
    {
        // Rows repeat every 90, of which 20 is the gap, so n rows need 90n - 20. A column of 300
        // leaves 300 - 10 - 20 = 270 for the list: three rows take 250 and four would need 340. At
        // 249 only 219 is left, so two rows take 160.
        var column = Box(0, 0, 100, columnHeight).Add(new ColumnLayout { Gap = 10 });
        var list = Box(0, 0, 0, 0, column.Owner).Require<UiRect>();
        (list.Grow, list.Rows) = (1, (90, 20));
        var after = Box(0, 0, 0, 20, column.Owner).Require<UiRect>();

        Assert.Equal(listHeight, list.ScreenBox.Size.Y, 0.01f);
        Assert.Equal(listHeight + 10, after.ScreenBox.Min.Y, 0.01f);
    }

    [Theory]
    [InlineData(Align.Start, 0)]
    [InlineData(Align.Center, 10)]
    [InlineData(Align.End, 20)]
    public void What_whole_rows_leave_of_a_column_goes_where_the_column_aligns_its_children(Align along, float top)
    {
        // The list has room for 270 and uses 250, so 20 is left over. Start puts it all below,
        // Center puts 10 above and End puts 20 above, and the box after the list moves along with
        // it.
        var column = Box(0, 0, 100, 300).Add(new ColumnLayout { Gap = 10, Along = along });
        var list = Box(0, 0, 0, 0, column.Owner).Require<UiRect>();
        (list.Grow, list.Rows) = (1, (90, 20));
        var after = Box(0, 0, 0, 20, column.Owner).Require<UiRect>();

        Assert.Equal(new UiBox(0, top, 100, top + 250), list.ScreenBox.Rounded());
        Assert.Equal(top + 260, after.ScreenBox.Min.Y, 0.01f);
    }

    [Fact]
    public void A_flow_keeps_one_line_whole_and_breaks_a_longer_one_into_even_lines_that_can_end_flush()
    {
        var flow = Box(0, 0, 300, 0).Add(new FlowLayout { Gap = 10, LineGap = 5 });
        var boxes = Enumerable.Range(0, 5).Select(_ => Box(0, 0, 60, 20, flow.Owner).Require<UiRect>()).ToList();
        var wide = Box(0, 0, 400, 20, flow.Owner);
        // Only the first and the last box stay active, so the last must close up to 60 + 10 = 70.
        foreach (var hidden in boxes[1..4].Select(box => box.Owner).Append(wide))
            hidden.Active = false;

        Assert.Equal(20, flow.Rect.LaidOutSize.Y);
        Assert.Equal(new UiBox(70, 0, 130, 20), boxes[4].ScreenBox);

        // Four would fit on the first line, and leave the fifth alone on the second.
        foreach (var box in boxes)
            box.Owner.Active = true;
        // Two lines of 20 and a line gap of 5. The split is three and two, so the third box ends
        // the first line at 140 and the fifth is second on its line at 70.
        Assert.Equal(45, flow.Rect.LaidOutSize.Y);
        Assert.Equal(new UiBox(140, 0, 200, 20), boxes[2].ScreenBox);
        Assert.Equal(new UiBox(70, 25, 130, 45), boxes[4].ScreenBox);

        flow.Justify = true;
        // Justifying widens the boxes and keeps the gaps: (300 - 20) / 3 is 93.3 on the first
        // line, so its third box starts at 206.7. The second line gives (300 - 10) / 2 = 145 each,
        // so its last starts at 155.
        Assert.Equal(new UiBox(207, 0, 300, 20), boxes[2].ScreenBox.Rounded());
        Assert.Equal(new UiBox(155, 25, 300, 45), boxes[4].ScreenBox.Rounded());

        // What is wider than the whole is cut to it, on a line of its own.
        wide.Active = true;
        Assert.Equal(new UiBox(0, 50, 300, 70), wide.Require<UiRect>().ScreenBox);
    }

    [Fact]
    public void A_capped_row_asks_only_for_the_width_of_the_lines_its_text_wraps_into()
    {
        var banner = Screen.Owner.AddChild("Banner");
        var rect = banner.Add(new UiRect { AnchorMin = default, AnchorMax = default, Pivot = default, MaxSize = new(480, float.PositiveInfinity) });
        banner.Add(new RowLayout { Gap = 12, Padding = new Edges(12, 10, 20, 10) });
        Box(0, 0, 40, 40, banner);
        var lines = banner.AddChild("Lines");
        // The column may grow, yet the row must not widen to its cap of 480 when the wrapped text
        // needs less.
        lines.Add(new UiRect { Grow = 1 });
        lines.Add(new ColumnLayout());
        var text = lines.AddChild("Text");
        text.Add(new UiRect());
        var label = text.Add(new Label { Text = "A fine bed! Go and pick up the box with its sheet.", FontSize = 17, Wraps = true, Balances = true });
        Step();

        // Too long for one line in 480, so two even ones, and no empty band beside them.
        Assert.InRange(label.TextScreenBox.Size.Y, 40, 50);
        // Left padding, the 40 wide box, the gap, the text as wrapped and the right padding, with
        // 1 of tolerance.
        Assert.Equal(12 + 40 + 12 + label.TextScreenBox.Size.X + 20, rect.ScreenBox.Size.X, 1);
    }

    [Fact]
    public void A_follower_keeps_over_a_rectangle_of_another_canvas()
    {
        var target = Box(10, 10, 50, 50, new WorldObject("Other").Add(new Canvas()).Owner).Require<UiRect>();
        var follower = Screen.Owner.AddChild("Follower").Add(new UiRect { AnchorMin = default, AnchorMax = Vector2.One, Follows = target });
        // The target hangs under a second canvas, so the two share no parent rectangle and can
        // only agree in screen coordinates.
        Assert.Equal(target.ScreenBox, follower.ScreenBox);

        target.Position = new Vector2(200, 300);

        Assert.Equal(new UiBox(200, 300, 250, 350), follower.ScreenBox);
    }

    [Fact]
    public void Nothing_is_drawn_outside_a_clipping_parent_and_a_screen_needs_one_texture()
    {
        var window = Box(100, 100, 50, 20);
        window.Require<UiRect>().Clips = true;
        // The content reaches past the window on all four sides, from 70, 90 to 270, 130 on
        // screen, so each edge has something to cut.
        var content = Box(-30, -10, 200, 40, window);
        content.Add(new Image { Radius = 8, Shadow = 6, Border = 1 });
        content.Add(new Label { Text = "Far too long for its window", FontSize = 14 });

        var quads = Drawn();

        var bounds = new UiBox(100, 100, 150, 120).Grown(0.01f);
        // A and C are opposite corners, so both lying inside puts the whole upright quad inside.
        // The bounds are grown by 0.01 to allow for rounding.
        Assert.All(quads, quad => Assert.True(bounds.Contains(quad.A.Position) && bounds.Contains(quad.C.Position)));
        Assert.Single(quads.DistinctBy(quad => quad.Picture));
    }

    [Fact]
    public void A_frame_allocates_nothing_even_while_something_slides()
    {
        var row = Box(0, 0, 300, 40).Add(new RowLayout());
        Box(0, 0, 0, 0, row.Owner).Add(new Label { Text = "Cash <b>100</b>", Wraps = true });
        Box(0, 0, 40, 40, row.Owner).Add(new Image { Radius = 6 }).Owner.Add(new Button());
        // The first run makes the same moves as the measured one, so buffers and caches have
        // reached their size before counting starts.
        Slide();
        var before = GC.GetAllocatedBytesForCurrentThread();

        Slide();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Slide()
        {
            for (var x = 0; x < 20; x++)
            {
                // A new position each frame keeps the layout and the quads from being reused
                // unchanged.
                row.Rect.Position = new Vector2(x, 0);
                Step();
                UiSystem.Prepare();
            }
        }
    }
}
