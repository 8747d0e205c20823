namespace Kestoria.Content;

/// <summary>The widgets that the computer's pages share.</summary>
static class StoreWidgets
{
    /// <summary>The pale ground on which goods are pictured.</summary>
    static readonly Color Backdrop = Color.Hex(0xF3EBDC);

    /// <summary>The look of a button whose thing is already the player's.</summary>
    public static readonly ButtonStyle Owned = new(Theme.Good.WithAlpha(0.14f), Theme.Good);

    public static readonly Template CategoryButton =
        Containers.WidgetTemplate("Category", parent => parent.Choice("").AtLeast(80));

    extension(UiComponent parent)
    {
        /// <summary>A tab whose selection the game decides.</summary>
        public TabButton Choice(string caption, Picture? icon = null, Action? onClick = null)
        {
            var button = parent.TabButton(caption, out var highlight, onClick, icon);
            return button.Owner.Add(new TabButton
            {
                button = button,
                tabNameText = button.CaptionLabel,
                highlight = highlight,
                normalColor = Theme.Muted,
                selectedColor = Color.White,
                tabIconImage = icon is null ? null : button.Owner.Find(icon.Name)!.Require<Image>(),
            });
        }

        /// <summary>A frame for the picture of something on sale.</summary>
        public UiRect Showcase(out Image picture, float margin = Theme.Tiny)
        {
            var frame = parent.Area("Showcase").OnPlate(Backdrop, Theme.Small);
            frame.Plate.Shading = 0.1f;
            picture = frame.Layer("Picture").Filling(margin).Owner.Add(new Image());
            return frame;
        }

        /// <summary>A number between a minus and a plus.</summary>
        public Label Stepper(Action less, Action more)
        {
            var row = parent.Row(0).Named("Stepper").OnPlate(Theme.Well, Theme.ControlRadius);
            row.IconButton(Icons.Minus, less, size: 28);
            var number = row.Text(style: Theme.Strong).Centered().Wide(30);
            row.IconButton(Icons.Plus, more, size: 28);
            return number;
        }

        /// <summary>A line of a bill; returns the label for its sum.</summary>
        public Label BillLine(string caption, bool isTotal = false)
        {
            var row = parent.Row().Named(caption);
            row.Caption(caption, isTotal ? Theme.Heading : Theme.Note).Growing();
            return row.Text(style: isTotal ? Theme.Title : Theme.Strong, color: isTotal ? Theme.Good : null);
        }

        public TruckFillBar TruckFill(Color color)
        {
            var row = parent.Row().Named("Truck fill");
            row.Icon(Icons.Truck, 22, Theme.Muted);
            row.ProgressBar(out var bar, height: 10).Growing().Plate.Color = Theme.Raised;
            var percent = row.Text(style: Theme.Strong).Aligned(Align.End).Wide(48);
            return row.Owner.Add(new TruckFillBar
            {
                bar = bar,
                deliveryPercent = percent,
                normalColor = color,
                overfullColor = Theme.Bad,
            });
        }

        /// <summary>A button that takes one of <paramref name="looks"/> for each state of what it sells.</summary>
        public StateButton StateButton(Action onClick, params ButtonStyle[] looks)
        {
            var button = parent.Button("", onClick);
            return button.Owner.Add(new StateButton
            {
                background = button.Plate,
                caption = button.CaptionLabel,
                looks = [.. looks.Select(look => (look.Plate, look.Ink))],
            });
        }

        /// <summary>
        /// Rows of category tabs over the place for their panels. With every business's goods they outgrow one row on a narrow page
        /// or in a wordy language, and then take two.
        /// </summary>
        public (WorldObject Buttons, WorldObject Panels) Categories() =>
            (parent.TabRows().Owner, parent.Area("Categories").Growing().Owner);
    }

    /// <summary>A category's panel: its sub-categories down the left, and a grid of tiles for each.</summary>
    public static Template CategoryPanel(float tileWidth, float tileHeight)
    {
        var grid = Containers.WidgetTemplate("Grid", parent =>
            parent.ScrollGrid(out var tiles, tileWidth, tileHeight).Filling().Owner.Add(new ListPanel { content = tiles.Owner }));

        return Containers.WidgetTemplate("Category", parent =>
        {
            var row = parent.Row(Theme.Medium, across: Align.Stretch).Filling();
            var side = row.Column(padding: new Edges(6, 6, 0, 6)).Named("Sub-categories").Wide(196).OnPlate(Theme.Well);
            side.ScrollList(out var buttons, gap: 2).Growing();
            row.Owner.Add(new CategoryPanel
            {
                subCategoryButtons = buttons.Owner,
                subCategoryButton = Containers.WidgetTemplate("Sub-category", SubCategoryButton),
                grids = row.Area("Grids").Growing().Owner,
                grid = grid,
            });
        });
    }

    /// <summary>A button down the side of a category, with room for a padlock and a must-have star.</summary>
    public static void SubCategoryButton(UiComponent parent) => SubCategoryButton(parent, 38);

    /// <inheritdoc cref="SubCategoryButton(UiComponent)"/>
    public static void SubCategoryButton(UiComponent parent, float height)
    {
        var row = parent.Row(6, new Edges(Theme.Medium, 0)).Tall(height).OnPlate(Color.Clear, 9);
        var highlight = row.Layer("On").OnPlate(Theme.Accent, 9);
        row.Owner.Add(new TabButton
        {
            tabNameText = row.Text(style: Theme.Strong).Growing(),
            mustHaveIcon = row.Icon(Icons.Star, 16).Hidden().Owner,
            lockIcon = row.Icon(Icons.Lock, 16, Theme.Muted).Hidden().Owner,
            button = row.Owner.Add(new Button()).Responsive(dip: 0),
            highlight = highlight.Owner,
            normalColor = Theme.Ink,
            selectedColor = Color.White,
        });
    }
}
