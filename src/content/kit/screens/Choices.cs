namespace Kestoria.Content;

/// <summary>The widgets that hold a value: switches, tabs, sliders, dropdowns and fields.</summary>
public static class Choices
{
    static readonly Template option = Containers.WidgetTemplate("Option", parent =>
    {
        var row = parent.Row(padding: new Edges(Theme.Medium, 0)).Tall(36).OnPlate(Color.Clear, Theme.Small);
        var toggle = row.Owner.Add(new Toggle()).Responsive(dip: 0);
        row.Text().Growing();
        row.Owner.Add(new ToggleLook { toggle = toggle, whenOn = row.Icon(Icons.Check, 16, Theme.AccentInk).Fade() });
    });

    extension(UiComponent parent)
    {
        public Toggle Switch(Action<bool>? onChanged = null)
        {
            var track = parent.Area("Switch").Sized(50, 28).OnPlate(Theme.Well, Theme.Round).Bordered(Theme.Hairline, 1);
            var lit = track.Layer("On").OnPlate(Palette.CashGreen, Theme.Round);
            var toggle = track.Owner.Add(new Toggle { OnChanged = onChanged }).Responsive();
            var knob = track.Area("Knob").Sized(22, 22).OnPlate(Theme.Ink, Theme.Round);
            track.Owner.Add(new ToggleLook { toggle = toggle, whenOn = lit.Fade(), knob = knob, travel = 11 });
            return toggle;
        }

        /// <summary>A box with a caption, all of which can be clicked.</summary>
        public Toggle CheckBox(string caption, Action<bool>? onChanged = null)
        {
            var row = parent.Row(padding: Theme.Tiny).Named(caption);
            var toggle = row.Owner.Add(new Toggle { OnChanged = onChanged }).Responsive(dip: 0);
            var box = row.Area("Box").Sized(24, 24).OnPlate(Theme.Well, 6).Bordered(Theme.Raised);
            var tick = box.Layer("On").OnPlate(Theme.Accent, 6);
            tick.Icon(Icons.Check, 18);
            row.Caption(caption);
            row.Owner.Add(new ToggleLook { toggle = toggle, whenOn = tick.Fade() });
            return toggle;
        }

        /// <summary>A trough for a row of tabs.</summary>
        public RowLayout TabBar() => parent.Row(Theme.Tiny, Theme.Tiny).Named("Tabs").OnPlate(Theme.Well);

        /// <summary>
        /// A trough for more tabs than may fit in one row. They run on over as many rows as they need, as even as they can be, and
        /// rows that had to be broken end flush at both sides.
        /// </summary>
        public FlowLayout TabRows() => parent.Area("Tabs").OnPlate(Theme.Well).Owner.Add(
            new FlowLayout { Gap = Theme.Tiny, LineGap = Theme.Tiny, Padding = Theme.Tiny, Justify = true });

        /// <summary>One of the parent's tabs, of which one is on. It tells when the player chooses it.</summary>
        public Toggle Tab(string caption, Action? onChosen = null, Picture? icon = null)
        {
            var group = parent.Owner.Get<ToggleGroup>() ?? parent.Owner.Add(new ToggleGroup());
            var row = parent.TabRow(caption, icon, out var lit);
            var toggle = row.Owner.Add(new Toggle { Group = group, OnChanged = isOn => (isOn ? onChosen : null)?.Invoke() })
                .Responsive(dip: 0);
            row.Owner.Add(new ToggleLook { toggle = toggle, whenOn = lit.Fade() });
            return toggle;
        }

        /// <summary>
        /// Looks like a tab, for where the game itself decides which is chosen, by showing its <paramref name="highlight"/>.
        /// </summary>
        public Button TabButton(string caption, out WorldObject highlight, Action? onClick = null, Picture? icon = null)
        {
            var row = parent.TabRow(caption, icon, out var lit);
            highlight = lit.Hidden().Owner;
            return row.Owner.Add(new Button { OnClick = onClick }).Responsive(dip: 0);
        }

        public Slider Slider(float min = 0, float max = 1, Action<float>? onChanged = null)
        {
            var area = parent.Area("Slider").AtLeast(120).Tall(28);
            const float KnobSize = 20;
            var slider = area.Owner.Add(new Slider { Min = min, Max = max, OnChanged = onChanged, EndInset = KnobSize / 2 });
            area.ProgressBar(out var fill, Theme.AccentInk).Filling(new Edges(0, 10));
            var knob = area.Area("Knob").Sized(KnobSize, KnobSize).OnPlate(Theme.Ink, Theme.Round).Floating(4);
            area.Owner.Add(new SliderLook { slider = slider, fill = fill, knob = knob });
            return slider;
        }

        /// <summary>
        /// A dropdown low on its screen opens <paramref name="upward"/>, where there is room to show every option at once.
        /// </summary>
        public Dropdown Dropdown(IReadOnlyList<string> options, Action<int>? onChanged = null, bool upward = false)
        {
            var row = parent.Row(padding: new Edges(Theme.Medium, 0)).Named("Dropdown").AtLeast(160).Tall(40);
            row.OnPlate(Theme.Raised, Theme.ControlRadius);
            var caption = row.Text(style: Theme.Strong).Growing();
            row.Icon(Icons.ChevronDown, 16, Theme.Muted);

            var popup = upward
                ? row.Panel("Options", padding: 6).At(Anchor.Top, y: -Theme.Tiny, pivot: Anchor.Bottom).EasingIn(1, y: 8).Hidden()
                : row.Panel("Options", padding: 6).At(Anchor.Bottom, y: Theme.Tiny, pivot: Anchor.Top).EasingIn(1, y: -8).Hidden();
            (popup.Rect.AnchorMin, popup.Rect.AnchorMax) = upward ? (Anchor.TopLeft, Anchor.TopRight) : (Anchor.BottomLeft, Anchor.BottomRight);
            popup.Rect.OnTop = true;
            popup.ScrollList(out var rows, gap: 2).AtMost(height: upward ? 280 : 200);
            return row.Owner.Add(new Dropdown
            {
                Caption = caption,
                Popup = popup.Owner,
                Rows = rows.Owner,
                RowTemplate = option,
                Options = options,
                OnChanged = onChanged,
            }).Responsive(dip: 0);
        }

        public InputField Field(string placeholder = "", int maxLength = 24)
        {
            var box = parent.Area("Field").AtLeast(160).Tall(Theme.ControlHeight).OnPlate(Theme.Well, Theme.ControlRadius)
                .Bordered(Theme.Raised);
            var window = box.Area("Window").Filling(new Edges(Theme.Medium, 0));
            window.Clips = true;
            var hint = window.Caption(placeholder, color: Theme.Muted.WithAlpha(0.6f)).At(Anchor.Left);
            var display = window.Text(style: Theme.Heading with { Weight = FontWeight.SemiBold }).At(Anchor.Left);
            display.ReadsTags = false;
            return box.Owner.Add(new InputField
            {
                Display = display,
                Selection = display.Area("Selection").At(Anchor.Left).Tall(26).OnPlate(Theme.AccentInk.WithAlpha(0.3f), 3).Hidden(),
                Caret = display.Area("Caret").At(Anchor.Left).Sized(2, 24).OnPlate(Theme.AccentInk, 0).Hidden(),
                Placeholder = hint.Owner,
                MaxLength = maxLength,
            }).Responsive(dip: 0);
        }

        /// <summary>A card with a caption at its left; the control is added to it.</summary>
        public RowLayout Setting(string caption, Picture icon)
        {
            var row = parent.Row(Theme.Medium, new Edges(Theme.Large, 0)).Named(caption).Tall(54).OnPlate(Theme.Card);
            row.Icon(icon, tint: Theme.AccentInk);
            row.Caption(caption).Growing();
            return row;
        }

        RowLayout TabRow(string caption, Picture? icon, out UiRect lit)
        {
            // Side by side the captions sit in the middle; stacked, they line up at the left.
            var along = parent.Owner?.Get<ColumnLayout>() is null ? Align.Center : Align.Start;
            var row = parent.Row(padding: new Edges(Theme.Medium, 0), along: along).Named(caption).Tall(38).OnPlate(Color.Clear, 9);
            lit = row.Layer("On").OnPlate(Theme.Accent, 9);
            lit.Plate.Shading = 0.14f;
            if (icon is not null)
                row.Icon(icon, 20, Icons.HasOwnColors(icon) ? null : Theme.Ink);
            row.CaptionOrBlank(caption, Theme.Strong);
            return row;
        }
    }
}
