namespace Kestoria.Content;

/// <summary>The widgets that only show: texts, pictures, bars and chips.</summary>
public static class Displays
{
    extension(UiComponent parent)
    {
        /// <summary>A label for what the game writes, or for what is the same in every language.</summary>
        public Label Text(string text = "", TextStyle? style = null, Color? color = null)
        {
            style ??= Theme.Body;
            return parent.Area("Text").Owner.Add(new Label
            {
                Text = text,
                FontSize = style.Size,
                Weight = style.Weight,
                Color = color ?? style.Color,
            });
        }

        /// <summary>A label whose fixed English text is shown in the player's language.</summary>
        public Label Caption(string english, TextStyle? style = null, Color? color = null)
        {
            var label = parent.Text(english, style, color).Named(english);
            label.Owner.Add(new LocalizeText());
            return label;
        }

        /// <summary>A caption or, for an empty text, a label that the game fills in.</summary>
        public Label CaptionOrBlank(string english, TextStyle style, Color? color = null) =>
            english.Length > 0 ? parent.Caption(english, style, color) : parent.Text("", style, color);

        /// <summary>A picture in a square. White icons take the tint; leave it out for those with colours of their own.</summary>
        public Image Icon(Picture? picture, float size = 22, Color? tint = null) =>
            parent.Area(picture?.Name ?? "Icon").Sized(size, size).Owner.Add(new Image { Picture = picture, Color = tint ?? Color.White });

        /// <summary>An icon on a disc of its own colour, to head a row or a dialog.</summary>
        public UiRect Emblem(Picture picture, out Image icon, Color color, float size = 40)
        {
            var disc = parent.Area("Emblem").Sized(size, size).OnPlate(color.WithAlpha(0.18f), Theme.Round);
            icon = disc.Icon(picture, MathF.Round(size * 0.3f) * 2, color);
            return disc;
        }

        public UiRect ProgressBar(out Image fill, Color? color = null, float height = 8)
        {
            var track = parent.Area("Bar").Tall(height).OnPlate(Theme.Well, Theme.Round);
            fill = track.Layer("Fill").Owner.Add(new Image
            {
                Color = color ?? Theme.Reward,
                Radius = Theme.Round,
                Shading = 0.12f,
                Fill = 0,
            });
            return track;
        }

        /// <summary>An amount beside the picture of its currency.</summary>
        public RowLayout PriceChip(Picture currency, out Label amount)
        {
            var chip = parent.Row(6, new Edges(Theme.Small, Theme.Tiny, Theme.Medium, Theme.Tiny), Align.Center).Named("Price");
            chip.OnPlate(Theme.Well, Theme.Round).Icon(currency, 20);
            amount = chip.Text(style: Theme.Strong);
            return chip;
        }

        /// <summary>A count or a word on a small coloured pill.</summary>
        public RowLayout Badge(out Label text, Color plate, Color? ink = null)
        {
            var badge = parent.Row(Theme.Tiny, new Edges(7, 2), Align.Center).Named("Badge").AtLeast(20, 20).OnPlate(plate, Theme.Round);
            text = badge.Text(style: Theme.Tag, color: ink ?? Color.White);
            return badge;
        }

        /// <summary>A dot on the parent's corner that asks for a look.</summary>
        public UiRect AlertDot() =>
            parent.Area("Alert").At(Anchor.TopRight, 4, -4).Sized(14, 14).OnPlate(Palette.NeonPink, Theme.Round).Bordered(Theme.Ink);

        /// <summary>Covers its parent with a padlock and a line that says what opens it, and swallows its clicks.</summary>
        public ColumnLayout LockCover(out Label reason)
        {
            var cover = parent.Column(Theme.Tiny, Theme.Small, along: Align.Center).Named("Lock").Filling()
                .OnPlate(Theme.Well.WithAlpha(0.84f));
            cover.Plate.BlocksClicks = true;
            cover.Icon(Icons.Lock, 28, Theme.Reward);
            reason = cover.Text(style: Theme.Strong).Centered().Wrapping();
            return cover;
        }

        /// <summary>A caption at the left and a value at the right.</summary>
        public RowLayout Figure(string caption, out Label value, Picture? icon = null, Color? color = null)
        {
            var row = parent.CardRow().Named(caption);
            if (icon is not null)
                row.Icon(icon, tint: Theme.Muted);
            row.Caption(caption).Growing();
            value = row.Text(style: Theme.Heading, color: color);
            return row;
        }

        /// <summary>A key as it looks on the keyboard.</summary>
        public RowLayout KeyCap(Key key)
        {
            var name = key switch
            {
                Key.Escape => "Esc",
                Key.Period => ".",
                Key.Delete => "Del",
                Key.Backspace => "Bksp",
                >= Key.Digit0 and <= Key.Digit9 => (key - Key.Digit0).ToString(),
                _ => key.ToString(),
            };
            var cap = parent.Row(0, new Edges(5, 0), Align.Center).Named("Key").AtLeast(20).Tall(20).OnPlate(Theme.Ink, 5);
            cap.Bordered(Theme.Panel.WithAlpha(0.3f), 1).Plate.Shading = 0.14f;
            if (key == Key.MouseLeft)
                cap.Icon(Icons.LeftClick, 14, Theme.Panel);
            else if (key == Key.Space)
                cap.Caption(name, Theme.Tag, Theme.Panel); // The one cap whose name differs between languages.
            else
                cap.Text(name, Theme.Tag, Theme.Panel);
            return cap;
        }

        public Image Spinner(float size = 28, Color? tint = null) =>
            parent.Icon(Icons.Spinner, size, tint ?? Theme.AccentInk).Spinning(360);
    }

    /// <summary>Turns it for ever, also while the game is paused.</summary>
    public static Image Spinning(this Image image, float degreesPerSecond)
    {
        image.Owner.Add(new Rotaterays { rotationSpeed = degreesPerSecond });
        return image;
    }

    extension(Label label)
    {
        public Label Centered() => label.Aligned(Align.Center);

        public Label Aligned(Align align)
        {
            label.Align = align;
            return label;
        }

        public Label Wrapping()
        {
            label.Wraps = true;
            return label;
        }

        /// <summary>Wraps into even lines, so that none is a lone word: for a few lines of instruction in a box that fits them.</summary>
        public Label Balanced()
        {
            label.Wraps = label.Balances = true;
            return label;
        }

        /// <summary>For a number that keeps changing.</summary>
        public Label Counting()
        {
            label.EvenDigits = true;
            return label;
        }

        /// <summary>For text straight over the world.</summary>
        public Label Outlined()
        {
            (label.Outline, label.OutlineColor) = (0.12f, Theme.Well);
            return label;
        }
    }
}
