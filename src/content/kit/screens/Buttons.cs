namespace Kestoria.Content;

/// <summary>Buttons and the keys that press them. A button is a row, so more can be added to it: a price, a badge, a second icon.</summary>
public static class Buttons
{
    extension(UiComponent parent)
    {
        /// <summary>An empty caption gives a label that the game fills in: see <c>CaptionLabel</c>.</summary>
        public Button Button(string caption, Action? onClick = null, ButtonStyle? style = null, Picture? icon = null)
        {
            style ??= Theme.Primary;
            var row = parent.Row(padding: new Edges(Theme.Large, 0), along: Align.Center).Tall(Theme.ControlHeight);
            var button = row.Named(caption.Length > 0 ? caption : "Button").Styled(style).Clickable(onClick);
            if (icon is not null)
                button.Icon(icon, tint: Icons.HasOwnColors(icon) ? null : style.Ink);
            button.CaptionOrBlank(caption, Theme.Strong, style.Ink);
            return button;
        }

        public Button IconButton(Picture icon, Action? onClick = null, ButtonStyle? style = null, float size = Theme.ControlHeight)
        {
            style ??= Theme.Secondary;
            var button = parent.Area(icon.Name).Sized(size, size).Styled(style).Clickable(onClick);
            button.Icon(icon, MathF.Round(size * 0.27f) * 2, Icons.HasOwnColors(icon) ? null : style.Ink);
            return button;
        }

        /// <summary>Makes a button of this very widget, be it a card, a tile or a chip.</summary>
        public Button Clickable(Action? onClick = null) => parent.Owner.Add(new Button { OnClick = onClick }).Responsive();
    }

    extension<T>(T control)
        where T : Control
    {
        /// <summary>The first label on it.</summary>
        public Label CaptionLabel => control.Owner.GetInChildren<Label>()!;

        /// <summary>Lets keys press it and shows the first: after the caption, or on the lower edge of a button that is no row.</summary>
        public T WithKey(params Key[] keys)
        {
            var cap = control.KeyCap(keys[0]);
            if (control.Owner.Get<RowLayout>() is null)
                cap.At(Anchor.Bottom, y: 3, pivot: Anchor.Center);
            return control.OnKey(keys);
        }

        /// <summary>Lets keys press it without showing them.</summary>
        public T OnKey(params Key[] keys)
        {
            control.Owner.Add(new Hotkey { Keys = keys });
            return control;
        }

        /// <summary>
        /// Has it light up under the pointer, dip when pressed and pale when disabled, leaving its plate's colour to the game.
        /// </summary>
        public T Responsive(float dip = 0.04f)
        {
            var sheen = control.Layer("Sheen").OnPlate(Color.Clear, control.Owner.Get<Image>()?.Radius ?? Theme.ControlRadius);
            control.Owner.Add(new ControlLook { control = control, sheen = sheen.Plate, fade = control.Fade(), dip = dip });
            return control;
        }
    }

    static T Styled<T>(this T widget, ButtonStyle style)
        where T : UiComponent
    {
        widget.OnPlate(style.Plate, Theme.ControlRadius);
        if (style == Theme.OverWorld)
            return widget.OnPlate(style.Plate).Floating();

        widget.Plate.Shading = 0.16f;
        return style == Theme.Quiet ? widget : widget.Bordered(Color.White.WithAlpha(0.14f), 1);
    }
}
