/*
 * Lays out the trucks tab as a list and a details column of fixed widths, with a picture between
 * them that takes the remaining space. Build adds the DeliveryTruckUIManager first, because the
 * widgets made afterwards are written into its fields and call its methods. It returns that
 * manager, which is also what DeliveryWaitPanel.Build needs in order to attach the countdown and
 * its skip buttons.
 */
namespace Kestoria.Content;

/// <summary>The trucks tab: the list on the left, the chosen truck and the delivery settings beside it.</summary>
static class TrucksPage
{
    const int BlitzForSkip = 5;

    static readonly Template Entry = Containers.WidgetTemplate("Truck", BuildEntry);

    public static DeliveryTruckUIManager Build(UiRect page)
    {
        var screen = page.Owner.Add(new DeliveryTruckUIManager { vehicleBtnRef = Entry, BlitzAmountForSkip = BlitzForSkip });
        var row = page.Row(Theme.Medium, across: Align.Stretch).Filling();
        screen.vehicleBtnsContentCntnr = row.Column(Theme.Medium).Named("Trucks").Wide(250).Owner;
        row.Showcase(out screen.vehicleDisplyImg, margin: 0).Growing();

        var side = row.Column().Named("Details").Wide(380);
        screen.vehicleNameText = side.Text(style: Theme.Title).Tall(44);
        side.Figure("Capacity", out screen.vehicleCapacityText, Icons.Stack);
        side.Figure("Delivery", out screen.vehicleChargesText, Icons.Truck);
        side.Figure("Unloading", out screen.vehicleUnloadingCharges, Icons.Box);
        side.Caption("Charges are for each truckload.", Theme.Note);
        // StateButton keeps the looks in the order given, so their positions must agree with the
        // states the manager sets; the already-owned look comes last.
        screen.purchaseBtnImg = side.StateButton(screen.OnPurchaseVehiclePressed, Theme.Buying, Theme.Primary, StoreWidgets.Owned).Tall(52);

        side.Spacer();
        side.Caption("Delivery settings", Theme.Heading);
        screen.unloadToggle = side.Setting("Automatic unloading", Icons.Box).Switch(screen.UpdateAutoUnloading);
        screen.saveSettingToggle = side.Setting("Buy without the checkout", Icons.Saved).Switch(screen.UpdateSettingSave);
        return screen;
    }

    static void BuildEntry(UiComponent parent)
    {
        var card = parent.Card(padding: 10).Tall(150).Growing();
        var entry = card.Owner.Add(new TruckButton());
        card.Showcase(out entry.picture, margin: 0).Growing();
        entry.nameText = card.Text(style: Theme.Strong).Centered();
        // A clear plate with only a border, laid over the card so that the picture and name show
        // through when it is revealed.
        entry.shownFrame = card.Layer("Shown").OnPlate(Color.Clear).Bordered(Theme.AccentInk, 3).Hidden().Owner;
        entry.button = card.Clickable();
    }
}
