/*
 * Checks toggles, sliders, a text field, a dropdown and scroll views by feeding them pointer,
 * wheel and key input. Each test lays out boxes with fixed places and sizes, adds controls to them
 * and acts through Click, Drag, Tap or Input.Feed. Handlers write into the list told, which holds
 * objects because some give text and others numbers. Values set from code must leave no entry
 * there.
 */
using Kestoria.Engine.Ui;

namespace Kestoria.Engine.Tests;

public sealed class ControlTests : UiTest
{
    readonly List<object> told = [];

    [Fact]
    public void One_toggle_of_a_group_is_on_and_only_the_player_fires_handlers()
    {
        var group = Screen.Owner.Add(new ToggleGroup());
        var first = Box(0, 0, 50, 50).Add(new Toggle { Group = group, OnChanged = on => told.Add($"first {on}") });
        var second = Box(50, 0, 50, 50).Add(new Toggle { Group = group, OnChanged = on => told.Add($"second {on}") });

        // Setting these from code moves the choice from one to the other without a word. The first
        // click then turns first off before second on, and the next click changes nothing, since
        // the group keeps one on.
        second.IsOn = true;
        first.IsOn = true;
        Click(second);
        Click(second);

        Assert.Equal(["first False", "second True"], told);
        Assert.False(first.IsOn);
    }

    [Fact]
    public void A_slider_follows_a_drag_past_its_end()
    {
        var slider = Box(100, 0, 200, 20).Add(new Slider { Max = 10, WholeNumbers = true, OnChanged = value => told.Add(value) });
        slider.Value = 7;

        // 162 lies 62 / 200 of the way along, which gives 3.1 and rounds to 3. The drag ends past
        // the right end and far below the slider, and the value stops at 10.
        Drag(new Vector2(162, 10), new Vector2(900, 300));

        Assert.Equal([3f, 10f], told);
    }

    [Fact]
    public void A_slider_with_a_knob_gives_its_very_ends_under_the_knob_at_either_end()
    {
        var slider = Box(100, 0, 200, 20).Add(new Slider { Max = 500, WholeNumbers = true, EndInset = 10, OnChanged = value => told.Add(value) });

        // With an inset of 10 the values run from X = 110 to 290. So 295 and 105 lie past the ends
        // and give 500 and 0, and 200 gives 90 / 180 of 500 = 250.
        foreach (var x in new[] { 295f, 105f, 200f })
            Click(x, 10);

        Assert.Equal([500f, 0f, 250f], told);
    }

    [Fact]
    public void A_field_edits_pastes_selects_all_within_its_limit_and_keeps_keys_from_buttons()
    {
        var box = Box(0, 0, 300, 40);
        var display = Box(0, 0, 0, 0, box).Add(new Label());
        var field = box.Add(new InputField { Display = display, Caret = Part(), Selection = Part(), MaxLength = 8, OnSubmit = told.Add });
        // Shares the G and Enter keys with the typing below, and must stay silent while the field
        // has them.
        Box(400, 0, 10, 10).Add(new Button { OnClick = () => told.Add("button") }).Owner.Add(new Hotkey { Keys = [Key.G, Key.Enter] });
        Input.Feed.ReadClipboard = () => "o\nuntain";

        Click(field);
        Input.Feed.Type("M🌵el");
        Tap(Key.G);
        Tap(Key.Left);
        Tap(Key.Left);
        // Two steps left put the caret behind the cactus, which goes whole although it takes two
        // chars, leaving "Mel" with the caret after M.
        Tap(Key.Backspace);
        Input.Feed.Press(Key.Control);
        // The line break is dropped, and only five more characters fit the limit of 8, so "ounta"
        // goes in after M and gives "Mountael".
        Tap(Key.V);
        Assert.True(UiInput.IsTyping);
        Tap(Key.Enter);

        Assert.Equal(["Mountael"], told);
        Assert.False(UiInput.IsTyping);

        Click(field);
        // Control is still held from the paste, so this selects all and the typed text replaces
        // it.
        Input.Feed.Press(Key.A);
        Input.Feed.Type("Dune");
        Step();
        Input.Feed.Release(Key.A);
        Tap(Key.Enter);
        Assert.Equal(["Mountael", "Dune"], told);

        UiRect Part() => Box(0, 0, 2, 20, display.Owner).Require<UiRect>();
    }

    [Fact]
    public void A_dropdown_opens_over_later_siblings_and_closes_on_a_choice_or_a_click_elsewhere()
    {
        var box = Box(0, 0, 100, 30);
        var popup = Box(0, 30, 100, 0, box).Add(new ColumnLayout()).Owner;
        (popup.Active, popup.Require<UiRect>().OnTop) = (false, true);
        var row = new Template("Row", root => root.Add(new Toggle()).Rect.Size = new Vector2(0, 30));
        var caption = box.Add(new Label());
        var dropdown = box.Add(new Dropdown
        {
            Caption = caption,
            Popup = popup,
            Rows = popup,
            RowTemplate = row,
            Options = ["Low", "High"],
        });
        dropdown.OnChanged = index => told.Add(index);
        // Added later and lying over the place of the popup, this would take the click on a row if
        // the popup were not on top.
        Box(0, 30, 100, 100).Add(new Image { BlocksClicks = true });

        Click(dropdown);
        Click(600, 600);
        Assert.False(popup.Active);
        Click(dropdown);
        // The rows are 30 high and start at Y = 30, so 75 falls in the second, which is index 1.
        Click(50, 75);

        Assert.Equal([1], told);
        Assert.Equal(("High", false), (caption.Text, popup.Active));
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_drag_without_clicking_its_rows()
    {
        var box = Box(0, 0, 200, 100);
        var content = Box(0, 0, 0, 0, box).Add(new ColumnLayout());
        var view = box.Add(new ScrollView { Content = content.Rect });
        var rows = Enumerable.Range(0, 10)
            .Select(i => Box(0, 0, 0, 50, content.Owner).Add(new Button { OnClick = () => told.Add(i) })).ToList();
        // Row 6 starts at 300, below the view's height of 100, so it is out of reach until
        // scrolled to.
        Assert.False(UiInput.ClickReaches(rows[6].Rect));

        Drag(new Vector2(50, 90), new Vector2(50, 50));
        // Ten rows of 50 in a view of 100 leave 400 to scroll, and the drag covers 40 of it. The
        // row under the pointer moves along with it, yet the release must not count as a click.
        Assert.Equal(0.1f, view.Progress, 3);
        Input.Feed.Scroll(view.NotchesTo(rows[6].Rect));
        RunFor(1);
        Click(rows[6]);

        Assert.Equal([6], told);
    }

    [Fact]
    public void A_row_of_whole_steps_comes_to_rest_only_at_a_whole_step_by_wheel_or_drag()
    {
        var box = Box(0, 0, 200, 100);
        var content = Box(0, 0, 0, 0, box).Add(new RowLayout());
        var view = box.Add(new ScrollView { Content = content.Rect, Horizontal = true });
        var cards = Enumerable.Range(0, 6).Select(_ => Box(0, 0, 100, 100, content.Owner).Require<UiRect>()).ToList();
        view.Step = 100;

        Drag(new Vector2(190, 50), new Vector2(50, 50));
        // The drag of 140 is 1.4 steps, and the row needs time to settle back to the nearest whole
        // one, with card 1 at the left edge.
        RunFor(1);
        Assert.Equal(new UiBox(0, 0, 100, 100), cards[1].ScreenBox);

        // One notch moves on by one whole step, to card 2.
        Input.Feed.Scroll(-1);
        RunFor(1);
        Assert.Equal(new UiBox(0, 0, 100, 100), cards[2].ScreenBox);
    }
}
