/*
 * Lays out the reception's panel of rooms and hands its pieces to a ReceptionUIManager. Build
 * gives the manager the looks of the room states and a template for one tile, then the grid that
 * tiles go into and the panel itself. BuildButton leaves a tile's texts empty and stores the parts
 * on a RoomButton, through which they can be filled in later.
 */
namespace Kestoria.Content;

/// <summary>The panel of rooms at the reception counter. It keeps to the bottom of the screen, below the guest's face.</summary>
static class RoomPanel
{
    const float ButtonWidth = 132, ButtonHeight = 66;

    public static void Build(Hud hud, ReceptionComputer computer)
    {
        var screen = hud.Counters;
        // The manager sits on the screen, not on the panel, which starts hidden.
        var manager = screen.Owner.Add(new ReceptionUIManager
        {
            roomsManagementInterfaceList = Looks(),
            roomDataPrefab = Containers.WidgetTemplate("Room", BuildButton),
        });
        var panel = screen.Panel("Rooms", Theme.Large, Theme.Medium)
            .At(Anchor.Bottom, 0, -Theme.Large).EasingIn(1, y: 40).FreeingPointer().Hidden();

        var header = panel.Row(Theme.Medium);
        header.Emblem(Icons.RoomKey, out _, Theme.Accent);
        var title = header.Column(gap: 0).Growing();
        title.Caption("Reception", Theme.Heading);
        title.Caption("Click a ready room to hand over its key. Prices are per day.", Theme.Note);
        header.Button("Turn Away", manager.OnDeclineGuest, Theme.Secondary);
        header.Button("Leave", computer.PlayerLeavesCounter, Theme.Primary, Icons.Exit).WithKey(Controls.Close, Controls.SecondAction)
            .Named("Leave counter");

        // With a floor's number of rooms as the columns, tiles added in room order fall into one
        // row per floor.
        manager.dataParent = panel.Grid(ButtonWidth, ButtonHeight, Theme.Small, Site.Motel.RoomsPerFloor).Owner;
        manager.ReceptionRoomManagerPanel = panel.Owner;
        hud.Controller.customerRequestPanel = GuestCard.Build(panel);
    }

    /// <summary>
    /// An entry carries no state value, just its icon, colours and caption, so keep the order when
    /// changing the list.
    /// </summary>
    static List<RoomssManagementInterface> Looks() =>
    [
        new(Icons.Lock, Theme.Muted.Darker(0.25f), Theme.Well, "Locked"),
        new(Icons.Tag, Theme.Muted, Theme.Well, "For Sale"),
        new(Icons.Roller, Theme.Muted, Theme.Card, "Not Ready"),
        new(Icons.RoomKey, Color.White, Theme.Buying.Plate, "Ready"),
        new(Icons.Mop, Theme.Reward, Theme.Card, "Dirty"),
        new(Icons.Person, Theme.Bad, Theme.Card, "Occupied"),
    ];

    static void BuildButton(UiComponent parent)
    {
        const float inset = Theme.Medium;
        var tile = parent.Area("Room").OnPlate(Theme.Card);
        var view = tile.Owner.Add(new RoomButton { button = tile.Clickable(), plate = tile.Plate });
        view.number = tile.Text("", Theme.Title).At(Anchor.TopLeft, inset, 5);

        var price = tile.Row().At(Anchor.BottomRight, -inset, -Theme.Small);
        view.price = price.Text("", Theme.Note with { Weight = FontWeight.Bold });
        view.priceBlock = price.Owner;
        // The lock and the state icon share this corner, so they overlap if both are shown.
        view.lockBlock = tile.Icon(Icons.Lock, 22, Theme.Muted.Darker(0.25f)).At(Anchor.TopRight, -inset, 10).Owner;
        view.stateImage = tile.Icon(null).At(Anchor.TopRight, -inset, 10);
        // Capped at 70 of the tile's 132, which leaves 62 on the bottom line for the price and the
        // insets.
        view.stateText = tile.Text("", Theme.Tag).AtMost(70).At(Anchor.BottomLeft, inset, -9);

        var mark = tile.Badge(out var factor, Theme.Reward, Theme.Panel).At(Anchor.Top, 12, 10).Hidden();
        factor.Text = "2x";
        view.doubleRentMark = mark.Owner;
    }
}
