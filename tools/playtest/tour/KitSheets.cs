/*
 * Lays out two sheets of interface parts and shoots each in a world of its own. Play pairs a
 * picture name with a build action, hands the action to World.Build, lets the world run on and
 * then shoots into the given folder. Both build actions start from Sheet, which opens a screen
 * filled by one panel, and add their parts to the column it returns.
 */
namespace Kestoria.Playtest;

/// <summary>The screen kit laid out for a look: every widget, and every icon.</summary>
static class KitSheets
{
    public static void Play(Session session, string folder)
    {
        foreach (var (name, build) in (ReadOnlySpan<(string, Action)>)[("widgets", Widgets), ("icons", AllIcons)])
        {
            // The world is disposed at the end of each turn of the loop, so the first sheet is
            // gone before the second is built.
            using var world = session.NewWorld();
            World.Build(build);
            session.Skip(1);
            session.Shoot($"{folder}/{name}");
        }
    }

    static void Widgets()
    {
        var columns = Sheet().Row(Theme.Huge, across: Align.Start).Growing();
        var buttons = columns.Column(Theme.Medium).Growing();
        buttons.Button("Primary", icon: Icons.Check).WithKey(Key.Enter);
        buttons.Button("Secondary", style: Theme.Secondary, icon: Icons.Settings);
        buttons.Button("Rewarding", style: Theme.Rewarding, icon: Icons.Video);
        buttons.Button("Buying", style: Theme.Buying, icon: Icons.Cart);
        buttons.Button("Danger", style: Theme.Danger, icon: Icons.DustBin);
        buttons.Button("Disabled").Interactable = false;
        var chips = buttons.Row();
        // The out variables in this column are the parts that start without content. One tuple
        // assignment after the column fills them together, so a new part of this kind needs its
        // value there.
        chips.PriceChip(Icons.Cash, out var price);
        chips.Badge(out var count, Palette.NeonPink);
        chips.Spinner();
        buttons.ProgressBar(out var fill);
        buttons.Card().Tall(110).LockCover(out var reason);
        (price.Text, count.Text, fill.Fill, reason.Text) = ("$120", "3", 0.6f, "Level 4");

        var choices = columns.Column(Theme.Medium).Growing();
        var tabs = choices.TabBar();
        tabs.Tab("Shop", icon: Icons.Shop).Growing().IsOn = true;
        tabs.Tab("Staff", icon: Icons.Staff).Growing();
        choices.Setting("On", Icons.Speaker).Switch().IsOn = true;
        choices.Setting("Off", Icons.Vibration).Switch();
        choices.Setting("Slider", Icons.Music).Slider().Value = 0.7f;
        choices.CheckBox("Check box").IsOn = true;
        choices.Field().Text = "Desert Rose";
        var dropdown = choices.Setting("Dropdown", Icons.Globe).Dropdown(["English", "Русский", "العربية", "中文"]);
        // The press is put off by 0.1, so it comes after this method has laid out everything else.
        dropdown.After(0.1f, dropdown.Press);

        var texts = columns.Column(Theme.Medium).Growing();
        texts.Text("Title", Theme.Title);
        texts.Text("Body text wraps, and may be <b>bold</b> or <color=yellow>coloured</color> on its way.").Wrapping();
        texts.Text("الغرفة 101 جاهزة (Motel) للضيوف!").Wrapping();
        texts.ScrollList(out var list).Tall(300);
        for (var room = 101; room <= 112; room++)
            list.Figure($"Room {room}", out _, Icons.Bed);
    }

    static void AllIcons()
    {
        var grid = Sheet().Grid(78, 76, Theme.Small);
        // Reading the properties by reflection brings in a new icon without a list to keep. It
        // relies on each public property of Icons being static and holding a Picture, as
        // GetValue(null) or the cast would throw otherwise.
        foreach (var picture in typeof(Icons).GetProperties().Select(property => (Picture)property.GetValue(null)!))
        {
            var card = grid.Card(6, Theme.Tiny);
            card.Icon(picture, 44);
            card.Text(picture.Name, Theme.Tag).Centered();
        }
    }

    static ColumnLayout Sheet() => Containers.Screen("Sheet", ScreenOrder.Menu).Panel("Sheet").Filling(Theme.Small);
}
