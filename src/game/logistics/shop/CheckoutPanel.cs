/*
 * Fills the checkout from one quote: the rows, the owned trucks, the fill bar, the two delivery
 * settings and the bill. Nothing is stored here; the active truck and the settings are read from
 * the truck manager on each Show. The player's changes are handled by UIController, which shows
 * the panel again with a new quote.
 */
namespace Kestoria.Game;

/// <summary>The last look at an order: its lines, the truck, the delivery settings and the bill.</summary>
public sealed class CheckoutPanel : Component
{
    public WorldObject checkoutItemsCntnr = null!;
    public Template checkOutItemBarRef = null!;
    public Dropdown truckSelectionDropDown = null!;
    public Image deliveryTruckImg = null!;
    public TruckFillBar checkoutTruckFillBar = null!;
    public Toggle unloadingToggle = null!;
    public Toggle savingToggle = null!;
    public Label checkoutTruckCapacity = null!;
    public Label checkoutDeliveryCharges = null!;
    public Label checkoutUnloadingCharges = null!;
    public Label checkOutCartPriceText = null!;
    public Label checkOutTotalPriceText = null!;
    public Button orderButton = null!;

    static DeliveryTruckManager Trucks => DeliveryTruckManager.instance;

    public void Show(Cart cart)
    {
        var quote = Quote.For(cart);
        CartItemValues.ShowAll(cart, checkoutItemsCntnr, checkOutItemBarRef);
        UpdateTruckDropDown(quote.Truck);
        UpdateCheckoutDeliveryTruck(quote);
    }

    void UpdateTruckDropDown(DeliveryTrucks active)
    {
        // The options keep the order of the purchased names, because UIController.OnChangeTruck
        // uses the chosen index to look the name up in a list from the same call. Sorting or
        // filtering here alone would select the wrong truck.
        var owned = Trucks.GetPurchasedTruckNames();
        truckSelectionDropDown.Options = owned;
        truckSelectionDropDown.Index = owned.IndexOf(active.truckname);
    }

    void UpdateCheckoutDeliveryTruck(Quote quote)
    {
        deliveryTruckImg.Picture = quote.Truck.deliveryTruckImage;
        checkoutTruckCapacity.Localize("{0} boxes", quote.Truck.deliveryTruckCapacity);
        checkoutTruckFillBar.Show(quote);
        unloadingToggle.IsOn = Trucks.IsAutoUnloadingEnabled;
        savingToggle.IsOn = Trucks.IsDeliverySettingsSaved;

        checkOutCartPriceText.Text = $"$ {quote.Goods}.00";
        checkoutDeliveryCharges.Text = $"$ {quote.Delivery}";
        checkoutUnloadingCharges.Text = $"$ {quote.Unloading}.00";
        checkOutTotalPriceText.Text = $"$ {quote.Total}.00";
    }
}
