/*
 * Lays out the fuel tab and its upgrade dialog, and stores the changing texts, the slider and the
 * panels in fields of the UIController. Button presses and slider moves go straight to the
 * controller's methods, so no price or amount is kept here. Build puts the tank's card beside the
 * order's, then calls TankDialog, whose window hangs under the dialogs parent and not under the
 * page.
 */
namespace Kestoria.Content;

/// <summary>The computer's fuel tab: the gas station's tank, an order of fuel on a slider, and the offer of a bigger tank.</summary>
static class FuelPage
{
    public static void Build(UiRect page, UiComponent dialogs, UIController ui)
    {
        var column = page.Column(Theme.Large, new Edges(Theme.Huge * 2, Theme.Huge)).Filling();
        column.Caption("Fuel for the gas station", Theme.Title);
        var halves = column.Row(Theme.Large, across: Align.Stretch);

        var tank = halves.Card(Theme.Large, Theme.Medium).Growing();
        var reserve = tank.Row(Theme.Medium).Named("Reserve");
        reserve.Emblem(Icons.Fuel, out _, Palette.WarningRed, 48);
        var figures = reserve.Column(Theme.Tiny).Growing();
        figures.Caption("In the tank", Theme.Heading);
        ui.fuelreserveText = figures.Text(style: Theme.Title);
        var upgrade = tank.Column(Theme.Small).Named("Bigger tank");
        upgrade.Caption("A bigger tank holds", Theme.Note);
        ui.fuelTankUpgradeText = upgrade.Text(style: Theme.Heading, color: Theme.Good);
        upgrade.Button("Upgrade Tank", ui.OpenUpdrageFuelTankPanel, Theme.Secondary, Icons.Upgrade).Tall(40);
        // Owner belongs to the whole column, so hiding it takes the captions and the capacity away
        // together with the button.
        ui.upgradeFuelReserveBtn = upgrade.Owner;

        var order = halves.Card(Theme.Large, Theme.Medium).Named("Order").Growing();
        order.Caption("Order fuel", Theme.Heading);
        order.Caption("Choose 50 litres or more on the slider. The tanker comes a few seconds after you pay.", Theme.Note).Wrapping();
        var perLitre = order.Row();
        perLitre.Caption("Per litre", Theme.Note).Growing();
        ui.fuelPrice = perLitre.Text(style: Theme.Strong);
        // The range starts at 0, so the 50 litres named in the caption are no bound of the slider
        // itself.
        ui.fuelOrderSlider = order.Slider(0, 500, ui.OnChangeFuelSlider);
        ui.fuelOrderSlider.WholeNumbers = true;
        ui.fuelOrderSlider.Owner.Name = "Litres";
        var amounts = order.Row();
        ui.orderFuelQuantity = amounts.Text(style: Theme.Title).Growing();
        ui.orderFuelPrice = amounts.Text(style: Theme.Title, color: Theme.Good);
        order.Button("Order Fuel", ui.OrderFuel, Theme.Buying, Icons.Truck).Tall(48);

        TankDialog(dialogs, ui);
    }

    static void TankDialog(UiComponent parent, UIController ui)
    {
        var modal = parent.Modal("Bigger Tank", Icons.Fuel, width: 520).Closable(ui.CloseFuelTankPanel);
        ui.upgradeFuelReservePanel = modal.Root;
        modal.Body.Showcase(out ui.upgradedFuelTankImg).Sized(220, 150);
        var sizes = modal.Body.Card(Theme.Large, 6);
        ui.currentTankCapacityText = sizes.BillLine("Now");
        ui.upgradeTankCapacityText = sizes.BillLine("After the upgrade");
        ui.upgradeTankPriceText = sizes.BillLine("Price", isTotal: true);
        ui.totalAdsToUpgradeTankText = sizes.BillLine("Or watch this many ads");
        var actions = modal.Actions();
        actions.Button("Watch Ad", ui.UpgradeFuelTankByAd, Theme.Secondary, Icons.Video).Growing();
        actions.Button("Buy", ui.UpgradeFuelTankBtnClicked, Theme.Buying, Icons.Cash).Growing();
        // Hidden last, once its parts are stored in the controller's fields, so the window stays
        // closed until the page's upgrade button calls OpenUpdrageFuelTankPanel.
        modal.Hide();
    }
}
