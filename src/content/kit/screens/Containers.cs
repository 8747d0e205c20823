namespace Kestoria.Content;

/// <summary>Canvases, and the widgets that hold others. Each adds a child to the widget that it is called on.</summary>
public static class Containers
{
    /// <summary>A canvas over the whole window.</summary>
    public static UiRect Screen(string name, ScreenOrder order, WorldObject? parent = null) =>
        new WorldObject(name, parent).Add(new Canvas { Order = (int)order }).Rect;

    /// <summary>A canvas in the world, read from the side of its +z. At the default scale a unit is a centimetre.</summary>
    public static UiRect WorldScreen(
        this WorldObject parent, string name, Vector3 position, float metresPerUnit = 0.01f, bool facesCamera = false) =>
        parent.AddChild(name, position).Add(new Canvas { IsWorld = true, MetresPerUnit = metresPerUnit, FacesCamera = facesCamera }).Rect;

    /// <summary>
    /// A recipe for a widget that is made while the game runs. The recipe makes that one widget on the parent it is given.
    /// </summary>
    public static Template WidgetTemplate(string name, Action<UiComponent> build) => new(name, root => build(new InPlace(root)));

    extension(UiComponent parent)
    {
        /// <summary>A bare rectangle.</summary>
        public UiRect Area(string name) => (parent is InPlace place ? place.Root : parent.Owner.AddChild(name)).Add(new UiRect());

        /// <summary>A bare rectangle over all of its parent.</summary>
        public UiRect Layer(string name) => parent.Area(name).Filling();

        /// <summary>Takes up what is left of a row or column.</summary>
        public UiRect Spacer() => parent.Area("Spacer").Growing();

        public RowLayout Row(float gap = Theme.Small, Edges padding = default, Align along = Align.Start, Align across = Align.Center) =>
            parent.Area("Row").Owner.Add(new RowLayout { Gap = gap, Padding = padding, Along = along, Across = across });

        public ColumnLayout Column(
            float gap = Theme.Small, Edges padding = default, Align across = Align.Stretch, Align along = Align.Start) =>
            parent.Area("Column").Owner.Add(new ColumnLayout { Gap = gap, Padding = padding, Across = across, Along = along });

        public GridLayout Grid(float cellWidth, float cellHeight, float gap = Theme.Medium, int columns = 0) =>
            parent.Area("Grid").Owner.Add(new GridLayout { Cell = new Vector2(cellWidth, cellHeight), Gap = gap, Columns = columns });

        /// <summary>The navy column with a shadow that dialogs and windows are made of.</summary>
        public ColumnLayout Panel(string name, float padding = Theme.Huge, float gap = Theme.Large)
        {
            var panel = parent.Column(gap, padding).Named(name).OnPlate(Theme.Panel, Theme.PanelRadius).Floating(18);
            panel.Plate.BlocksClicks = true;
            return panel;
        }

        /// <summary>A lighter column within a panel.</summary>
        public ColumnLayout Card(float padding = Theme.Medium, float gap = Theme.Small) =>
            parent.Column(gap, padding).Named("Card").OnPlate(Theme.Card);

        /// <summary>A lighter row within a panel.</summary>
        public RowLayout CardRow(float gap = Theme.Medium) =>
            parent.Row(gap, new Edges(Theme.Large, Theme.Medium)).Named("Card").OnPlate(Theme.Card);

        /// <summary>A small row that lies over the world and lets clicks through.</summary>
        public RowLayout Chip(string name) =>
            parent.Row(padding: new Edges(Theme.Medium, Theme.Small)).Named(name).OnPlate(Theme.Glass).Floating();

        /// <summary>Darkens all that is behind it, swallows its clicks and keys, and frees the pointer.</summary>
        public Image Scrim(string name) =>
            parent.Layer(name).Owner.Add(new Image { Color = Theme.Scrim, BlocksClicks = true }).Covering().FreeingPointer().EasingIn(fromScale: 1);

        public Image Divider() => parent.Area("Divider").Tall(1).Owner.Add(new Image { Color = Theme.Hairline });

        /// <summary>Give it a height, a limit or a share; what goes into <paramref name="list"/> scrolls within that.</summary>
        public ScrollView ScrollList(out ColumnLayout list, float gap = Theme.Small)
        {
            var view = parent.Area("Scroll").Owner.Add(new ScrollView());
            list = view.Column(gap);
            return view.Over(list);
        }

        /// <inheritdoc cref="ScrollList"/>
        public ScrollView ScrollGrid(out GridLayout list, float cellWidth, float cellHeight, float gap = Theme.Medium)
        {
            var view = parent.Area("Scroll").Owner.Add(new ScrollView());
            list = view.Grid(cellWidth, cellHeight, gap);
            return view.Over(list);
        }

        /// <summary>The plate that <c>OnPlate</c> put behind it.</summary>
        public Image Plate => parent.Owner.Require<Image>();
    }

    extension<T>(T widget)
        where T : UiComponent
    {
        /// <summary>Puts a rounded plate behind it.</summary>
        public T OnPlate(Color color, float radius = Theme.CardRadius)
        {
            var plate = widget.Owner.Get<Image>() ?? widget.Owner.Add(new Image());
            (plate.Color, plate.Radius) = (color, radius);
            return widget;
        }

        public T Bordered(Color color, float width = 2)
        {
            (widget.Plate.BorderColor, widget.Plate.Border) = (color, width);
            return widget;
        }

        /// <summary>Lifts its plate off what is behind it with a shadow and a fine edge.</summary>
        public T Floating(float shadow = 6)
        {
            widget.Plate.Shadow = shadow;
            return widget.Bordered(Theme.Hairline, 1);
        }
    }

    static ScrollView Over(this ScrollView view, Layout content)
    {
        view.Padding = new Edges(0, 0, Theme.Medium, 0);
        view.Content = content.Named("Content").Rect;
        view.Thumb = view.Area("Thumb").Wide(5).OnPlate(Theme.Muted.WithAlpha(0.45f), Theme.Round);
        return view;
    }

    /// <summary>Stands in for a parent, so that the next widget is built on a template's root instead of below it.</summary>
    sealed class InPlace(WorldObject root) : UiComponent
    {
        public WorldObject Root => root;
    }
}
