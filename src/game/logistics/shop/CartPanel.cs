/*
 * Redraws the cart's rows, delivery fee and total from one quote taken when Show begins, so the
 * figures agree with each other. No copy of the cart is kept, so a change appears only once Show
 * runs again.
 */
namespace Kestoria.Game;

/// <summary>The cart beside the catalogue.</summary>
public sealed class CartPanel : Component
{
    public WorldObject parentItemUnitPriceBar = null!;
    public Template itemPriceUnitBar = null!;
    public WorldObject emptyNote = null!;
    public WorldObject deliveryChargesCntnr = null!;
    public Label deliveryChargesPriceText = null!;
    public Label totalBillPriceText = null!;
    public TruckFillBar deliveryTruckFillBar = null!;
    public Button buyButton = null!;

    public void Show(Cart cart)
    {
        var quote = Quote.For(cart);
        CartItemValues.ShowAll(cart, parentItemUnitPriceBar, itemPriceUnitBar);
        emptyNote.Active = quote.Units == 0;
        // Buying nothing does nothing, so the button looks it.
        buyButton.Interactable = quote.Units > 0;
        UpdateMainCartDeliveryCharges(quote);
        totalBillPriceText.Text = $"$ {quote.Total}";
    }

    void UpdateMainCartDeliveryCharges(Quote quote)
    {
        deliveryChargesCntnr.Active = quote.Units > 0;
        deliveryTruckFillBar.Show(quote);
        // Both charges share one figure: two rounds at 20 for delivery and 5 for unloading read $
        // 50.
        deliveryChargesPriceText.Text = $"$ {quote.Delivery + quote.Unloading}";
    }
}
