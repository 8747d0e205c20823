/*
 * Holds the player's cart and takes it from the first added item to a paid delivery. Changes to
 * the cart go through UpdateCart, which redraws the panels. Buying either pays at once or opens
 * the checkout, whose order button leads to the same final steps: check the money, place the
 * delivery, pay, then empty the cart. Each attempt takes a fresh quote, and that quote is both
 * what is checked and what is charged.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// The cart, the checkout and paying for an order.
public sealed partial class UIController
{
    public CartPanel storeCartPanel = null!;
    public CheckoutPanel checkOutPanel = null!;

    public Cart Cart { get; } = new();

    public void OnUpdateCartItemsCount(ItemData item, int valueToAdd)
    {
        // A negative value takes units out, and a line that reaches zero is dropped by the cart.
        Cart.UpdateCartItemData(item, valueToAdd);
        UpdateCart();
    }

    /// <summary>Redraws the cart and the checkout. Due after any change to the cart, the active truck or the delivery settings.</summary>
    public void UpdateCart()
    {
        storeCartPanel.Show(Cart);
        // A hidden checkout is skipped, so whoever opens it has to redraw it.
        if (checkOutPanel.Owner.Active)
            checkOutPanel.Show(Cart);
    }

    public void OnPressRemoveAllItems()
    {
        if (!Tutorial.IsAreaTutorialComplete(Areas.Room1Item))
            DisplayInstructions("Follow Tutorial First!");
        ClearCart();
    }

    /// <summary>Pays at once when the saved settings can carry the order, and otherwise opens the checkout.</summary>
    public void OnPressBuyItems()
    {
        PlayClick();
        // Covers the empty cart, whose bill is 0.
        if (Cart.totalBill < 1)
            return;

        ShowPurchaseAd();

        var quote = Quote.For(Cart);
        var isFirstOrder = !Tutorial.IsAreaTutorialComplete(Areas.Room1, Tasks.PaintOrder);
        var skipsCheckout = isFirstOrder || DeliveryTruckManager.instance.IsDeliverySettingsSaved;
        // An overfull order ignores the saved settings and depends on the truck alone. With room
        // for 10 boxes and 25 units, the biggest truck is paid at once for three rounds, while a
        // smaller one leads to the checkout to choose another. An order that fits skips the
        // checkout on the first order or with saved settings.
        var needsCheckout = quote.Overfull ? !quote.CanBeOrdered : !skipsCheckout;
        if (needsCheckout)
        {
            Tutorial.OnActionBtnPressed(Actions.Buy);
            DisplayCheckoutPanel();
        }
        else if (CanPayFor(quote))
        {
            ReportPurchaseToTutorial(quote, isFirstOrder);
            ProcessCartPurchasing(quote);
        }
    }

    public void DisplayCheckoutPanel()
    {
        // Must come before UpdateCart, which leaves an inactive checkout undrawn.
        checkOutPanel.Owner.Active = true;
        UpdateCart();
    }

    public void OnCloseDeliveryCheckout() => checkOutPanel.Owner.Active = false;

    public void OnChangeTruck(int index)
    {
        var trucks = DeliveryTruckManager.instance;
        // The index refers to the list of names that the checkout put in its dropdown, so both
        // must come from the same call.
        trucks.SetActiveTruck(trucks.GetPurchasedTruckNames()[index]);
        UpdateCart();
    }

    public void OnChangeAutoDelivery(bool isOn)
    {
        Tutorial.OnActionBtnPressed(Actions.CheckoutAutoUnloading);
        DeliveryTruckUIManager.instance.UpdateAutoUnloading(isOn);
    }

    public void OnChangeDeliverySaving(bool isOn)
    {
        DeliveryTruckUIManager.instance.UpdateSettingSave(isOn);
        Tutorial.OnActionBtnPressed(Actions.CheckoutSaveSettings);
    }

    public void PlaceChckoutDeliveryOrder()
    {
        Tutorial.OnActionBtnPressed(Actions.CheckoutOrder);
        var quote = Quote.For(Cart);
        if (quote.Units == 0 || !quote.CanBeOrdered)
        {
            DisplayInstructions(quote.Units == 0 ? "Can't Order With Empty Cart!" : "Select Bigger truck for delivery!");
            return;
        }

        GameManager.instance.CallFireBase("BuyFrmChckOut");
        // The checkout closes before the money is checked. If the player can't pay, the cart keeps
        // its lines and can be ordered again.
        OnCloseDeliveryCheckout();
        if (CanPayFor(quote))
            ProcessCartPurchasing(quote);
        GameManager.instance.CallFireBase("PrchsFrmChckout");
    }

    static void ShowPurchaseAd()
    {
        if (Tutorial.IsAreaTutorialComplete(Areas.Room1Item))
            AdsMediationManager.instance.ShowInterstitialAtBreak();
        else
            AdsMediationManager.instance.ShowInterstitial();
    }

    /// <summary>
    /// Refuses with a message when the money is short, so callers only need to stop. Nothing is
    /// deducted here.
    /// </summary>
    static bool CanPayFor(Quote quote)
    {
        if (Purse.CanAfford(quote.Total))
            return true;

        Purse.Refuse("NoCashForCart");
        return false;
    }

    static void ReportPurchaseToTutorial(Quote quote, bool isFirstOrder)
    {
        Tutorial.OnActionBtnPressed(Actions.Buy);
        // An overfull order reports only the press of the buy button and completes no order task.
        if (quote.Overfull)
            return;

        if (isFirstOrder)
            Tutorial.SetSubTaskToComplete(Areas.Room1, Tasks.PaintOrder, checkForNextTask: true);
        else
            Tutorial.OnSubTaskComplete(Tasks.ItemOrder, SubTasks.ItemsOrdered, Areas.Room1Item);
    }

    /// <summary>The store's lesson orders its shelf and its drinks in one go. The delivery takes the lines, so this comes first.</summary>
    void ReportStoreOrderToTutorial()
    {
        if (Tutorial.IsAreaTutorialComplete(Areas.SuperStore, Tasks.StoreItemOrder))
            return;
        var keys = Cart.Lines.Select(line => line.item.TutorialKey).ToList();
        // Both items have to be in the same cart; ordering them one after the other doesn't count.
        if (!keys.Contains(Items.StoreRack) || !keys.Contains(Items.StoreProduct))
            return;
        Tutorial.OnSubTaskComplete(Tasks.StoreItemOrder, SubTasks.StoreItemsOrdered, Areas.SuperStore);
        Tutorial.SetSubTaskToComplete(Areas.SuperStore, Tasks.StoreItemOrder, checkForNextTask: true);
    }

    /// <summary>
    /// Expects the caller to have checked the money. The cart is emptied last, because the
    /// analytics, the tutorial and the delivery all read its live lines, and clearing sooner would
    /// leave them nothing. The price is unaffected, as the quote holds its own unit count and goods
    /// total.
    /// </summary>
    void ProcessCartPurchasing(Quote quote)
    {
        DisplayInstructions("Items Will Be Delivered Shortly!");
        foreach (var line in Cart.Lines)
            GameManager.instance.CallFireBase($"ItemBuy_{line.item.AnalyticsId}");

        ReportStoreOrderToTutorial();
        DeliveryTruckManager.instance.PlaceDelivery(Cart.Lines);
        Purse.Pay(quote.Total);
        GameManager.instance.CallFireBase("CartItemOrdered");
        ClearCart();
        HideComputer();
    }

    void ClearCart()
    {
        PlayClick();
        Cart.Clear();
        UpdateCart();
        GameManager.instance.CallFireBase("ItemsCleared");
    }
}
