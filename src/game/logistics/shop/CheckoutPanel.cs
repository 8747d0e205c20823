namespace Kestoria.Game;

/// <summary>The last look at an order: its lines, the truck, the delivery settings and the bill.</summary>
public sealed class CheckoutPanel : Component
{
    public WorldObject checkoutItemsCntnr = null!;
    public Template checkOutItemBarRef = null!;
    public Dropdown truckSelectionDropDown = null!;
    public Image deliveryTruckImg = null!;
    public TruckFillBar truckFill = null!;
    public Toggle unloadingToggle = null!;
    public Toggle savingToggle = null!;
    public Label checkoutTruckCapacity = null!;
    public Label checkoutDeliveryCharges = null!;
    public Label checkoutUnloadingCharges = null!;
    public Label checkOutCartPriceText = null!;
    public Label checkOutTotalPriceText = null!;
    public Button orderButton = null!;

    public void Show(Cart cart)
    {
        var trucks = DeliveryTruckManager.instance;
        var quote = Quote.For(cart);
        CartItemValues.ShowAll(cart, checkoutItemsCntnr, checkOutItemBarRef);

        var owned = trucks.GetPurchasedTruckNames();
        truckSelectionDropDown.Options = owned;
        truckSelectionDropDown.Index = owned.IndexOf(quote.Truck.truckname);
        deliveryTruckImg.Picture = quote.Truck.deliveryTruckImage;
        checkoutTruckCapacity.Localize("{0} boxes", quote.Truck.deliveryTruckCapacity);
        truckFill.Show(quote);
        unloadingToggle.IsOn = trucks.AutoUnloading;
        savingToggle.IsOn = trucks.SaveDeliverySettings;

        checkOutCartPriceText.Text = $"$ {quote.Goods}.00";
        checkoutDeliveryCharges.Text = $"$ {quote.Delivery}";
        checkoutUnloadingCharges.Text = $"$ {quote.Unloading}.00";
        checkOutTotalPriceText.Text = $"$ {quote.Total}.00";
    }
}
