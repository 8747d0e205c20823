/*
 * Builds the tool and computer buttons of the lower right corner and the panel of tools above
 * them. Tile makes the look shared by both; Build places the corner tiles, and BuildPanel fills
 * the panel from Controls.ToolKeys and stores the tiles in hud.ToolButtons by tool. The corner
 * tiles and the panel start hidden and are kept in fields of the controller or the Hud.
 */
namespace Kestoria.Content;

/// <summary>The bottom right corner: the tools and computer buttons, and the panel of tools that opens above them.</summary>
static class ToolBar
{
    const float TileWidth = 92;
    const float TileHeight = 72;
    /// <summary>
    /// Offsets from the bottom are negative upwards. The panel starts from the same value and goes
    /// a tile's height and a gap further, so it clears the corner tiles.
    /// </summary>
    const float Bottom = -Hud.Margin - Theme.Medium;

    /// <summary>
    /// Needs an entry for each tool in Controls.ToolKeys: BuildPanel looks them up by index, and a
    /// missing one throws while the HUD is being built.
    /// </summary>
    static readonly Dictionary<string, (string Caption, Picture Icon)> looks = new()
    {
        [ToolName.DustBin] = ("Dust Bin", Icons.DustBin),
        [ToolName.Mop] = ("Mop", Icons.Mop),
        [ToolName.PaintBrush] = ("Paint Brush", Icons.Roller),
        [ToolName.Hammer] = ("Hammer", Icons.Hammer),
        [ToolName.SellMachine] = ("Sell Machine", Icons.Tag),
    };

    public static void Build(Hud hud)
    {
        var ui = hud.Controller;
        BuildPanel(hud);

        const float ComputerX = -Hud.Margin;
        const float ToolsX = ComputerX - TileWidth - Theme.Medium;
        ui.playerToolsBtn = Corner("Tools", Icons.Toolbox, Controls.Tools, ToolsX, Theme.Glass, ui.OnPressToolButton);
        ui.playerStoreBtn = Corner("Computer", Icons.Computer, Controls.Computer, ComputerX, Theme.Glass, ui.OnPressPC);
        // The tutorial's pair has the same places and keys as the two above but its own colour and
        // actions, so only one of each pair should be visible at a time.
        hud.TutorialToolsButton = Corner("Tools", Icons.Toolbox, Controls.Tools, ToolsX, Theme.Accent, ui.OnPressToolButtonTutorial);
        hud.TutorialComputerButton = Corner("Computer", Icons.Computer, Controls.Computer, ComputerX, Theme.Accent, ui.OnPressPcTutorial);

        Button Corner(string caption, Picture icon, Key key, float x, Color plate, Action onClick) =>
            Tile(hud.Walking, caption, icon, key, plate, onClick).Floating().At(Anchor.BottomRight, x, Bottom).EasingIn(0.6f).Hidden();
    }

    static void BuildPanel(Hud hud)
    {
        var ui = hud.Controller;

        // A click beside the panel closes it, but as no image swallows it the keys of what lies behind still work.
        var beside = hud.Walking.Layer("Tool panel").Owner.Add(new Button { OnClick = ui.OnDisableToolPanel }).OnKey(Controls.Close);
        // The panel is a child of this layer, so hiding this object removes the panel and the
        // click area together.
        ui.toolOpenPanel = beside.FreeingPointer().Hidden().Owner;

        var panel = beside.Panel("Tools").At(Anchor.BottomRight, -Hud.Margin, Bottom - TileHeight - Theme.Medium).EasingIn(y: 12);
        panel.Padding = new Edges(Theme.Medium, Theme.Medium, Theme.Medium, Theme.Huge);
        var row = panel.Row();
        // The loop variable is new in each round, so each tile's action keeps its own tool. The
        // order of ToolKeys is the order of the tiles, with Empty Hands after them.
        foreach (var (tool, key) in Controls.ToolKeys)
            hud.ToolButtons[tool] =
                Tile(row, looks[tool].Caption, looks[tool].Icon, key, Theme.Raised, () => ui.OnClickToolsButton(tool));
        hud.EmptyHandsButton =
            Tile(row, "Empty Hands", Icons.Hand, Controls.EmptyHands, Theme.Card, ui.OnPressDeactivateAllToolsButton);

        // Must follow the loop, which puts the sell machine's tile in the dictionary. The mark is
        // shifted by 4 both ways, so it overhangs the tile's corner.
        var adMark = hud.ToolButtons[ToolName.SellMachine].Area("Ad").Sized(26, 22).At(Anchor.TopRight, 4, -4).OnPlate(Theme.Reward, 7);
        adMark.Icon(Icons.Play, 14, Theme.Panel);
        ui.sellMachineRvIcon = adMark.Owner;
    }

    static Button Tile(UiComponent parent, string caption, Picture icon, Key key, Color plate, Action onClick)
    {
        var tile = parent.Column(2, new Edges(Theme.Tiny, 0, Theme.Tiny, Theme.Tiny), along: Align.Center).Named(caption)
            .Sized(TileWidth, TileHeight);
        var button = tile.OnPlate(plate).Clickable(onClick);
        tile.Icon(icon, 32, Theme.Ink);
        tile.Caption(caption, Theme.Tag with { Weight = FontWeight.SemiBold }, Theme.Ink).Centered();
        return button.WithKey(key);
    }
}
