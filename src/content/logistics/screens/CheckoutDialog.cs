/*
 * Builds the checkout dialog and fills the fields of its CheckoutPanel with the widgets that it
 * makes. Build hands the panel to the controller, then adds the scrolling lines, the truck card,
 * the switches and the bill, and ties their actions to the controller's methods. The lines
 * themselves are not made here: the panel gets the Row template and the container to put them in.
 */
namespace Kestoria.Content;

/// <summary>The checkout: the order's lines on the left; the truck, the settings and the bill on the right.</summary>
static class CheckoutDialog
{
    static readonly Template Row = Containers.WidgetTemplate("Checkout row", BuildRow);

    public static void Build(UiComponent parent, UIController ui)
    {
        var modal = parent.Modal("Checkout", Icons.Cart, width: 980).Closable(ui.OnCloseDeliveryCheckout);
        // Set before the rest is built, because the steps below, TruckCard among them, store their
        // widgets in this panel.
        var checkout = ui.checkOutPanel = modal.Root.Add(new CheckoutPanel { checkOutItemBarRef = Row });
        var halves = modal.Body.Row(Theme.Medium, across: Align.Stretch);
        halves.Area("Lines").Growing().ScrollList(out var rows).Filling();
        checkout.checkoutItemsCntnr = rows.Owner;

        var side = halves.Column().Named("Delivery").Wide(400);
        TruckCard(side, checkout, ui);
        checkout.unloadingToggle = side.Setting("Automatic unloading", Icons.Box).Switch(ui.OnChangeAutoDelivery);
        checkout.savingToggle = side.Setting("Buy without the checkout", Icons.Saved).Switch(ui.OnChangeDeliverySaving);

        var bill = side.Card(Theme.Large, 6);
        checkout.checkOutCartPriceText = bill.BillLine("Goods");
        checkout.checkoutDeliveryCharges = bill.BillLine("Delivery");
        checkout.checkoutUnloadingCharges = bill.BillLine("Unloading");
        bill.Divider();
        checkout.checkOutTotalPriceText = bill.BillLine("Total", isTotal: true);
        checkout.orderButton = side.Button("Place Order", ui.PlaceChckoutDeliveryOrder, Theme.Buying).Tall(48);
    }

    static void TruckCard(ColumnLayout parent, CheckoutPanel checkout, UIController ui)
    {
        var card = parent.Row(Theme.Medium, Theme.Medium).Named("Truck").OnPlate(Theme.Card);
        card.Showcase(out checkout.deliveryTruckImg, margin: 0).Sized(116, 104);
        var details = card.Column().Growing();
        // Starts with no choices, so the trucks have to be filled in before one can be picked.
        checkout.truckSelectionDropDown = details.Dropdown([], ui.OnChangeTruck);
        checkout.checkoutTruckCapacity = details.BillLine("Capacity");
        checkout.checkoutTruckFillBar = details.TruckFill(Color.Hex(0xFFA020));
    }

    static void BuildRow(UiComponent parent)
    {
        var row = parent.Row(Theme.Medium, Theme.Small).OnPlate(Theme.Card);
        // Each row carries its own CartItemValues, and the buttons call that object, so a click
        // changes only the row that it belongs to. It is added first because the widgets below are
        // stored in it.
        var line = row.Owner.Add(new CartItemValues());
        row.Showcase(out line.cartItemImg, margin: 2).Sized(56, 56);
        line.itemName = row.Text(style: Theme.Strong).Growing();
        line.cartTotalUnits = row.Stepper(() => line.OnUpdateItemCount(-1), () => line.OnUpdateItemCount(1));
        line.cartItemPrice = row.Text(style: Theme.Strong).Aligned(Align.End).Wide(72);
        row.IconButton(Icons.Close, line.OnRemoveItemFromCart, Theme.Quiet, 32).Named("Remove");
    }
}
