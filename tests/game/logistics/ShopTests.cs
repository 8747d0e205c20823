/*
 * Buys through the shop screen and checks that the cart, the checkout, the quote and the purse
 * agree. Most tests start from the default save with its 20,000 in cash, fill the cart through the
 * bot, and compare the totals with prices and truck charges read from the game's own data, so they
 * follow a change of prices. The later tests cover the shop's surroundings: tutorial steps, locked
 * tiles, buying into the hand, and room upgrades.
 */
using static Kestoria.Game.Tests.Stock;
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game.Tests;

public class ShopTests
{
    static UIController Hud => UIController.instance;

    static string CartTotal => Hud.storeCartPanel.totalBillPriceText.Text;

    /// <summary>
    /// Truck charges are due for each round. On the biggest truck 25 units at 10 a round take 3
    /// rounds, so 400 + 3 * (50 + 20) = 610. 10 units take one round: 470, or 450 without
    /// unloading. 11 units on a smaller truck are quoted as a single round, 470, but cannot be
    /// ordered. An empty order costs 0 and passes.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, 0, true)]
    [InlineData(10, false, true, 470, true)]
    [InlineData(10, false, false, 450, true)]
    [InlineData(11, false, true, 470, false)]
    [InlineData(25, true, true, 610, true)]
    public void An_order_pays_for_every_round(int units, bool isBiggest, bool autoUnloading, int total, bool canBeOrdered)
    {
        var truck = new DeliveryTrucks { deliveryTruckCapacity = 10, deliveryCharges = 50, unloadingCharges = 20 };
        var quote = new Quote(units, Goods: units == 0 ? 0 : 400, truck, isBiggest, autoUnloading);
        Assert.Equal((total, canBeOrdered), (quote.Total, quote.CanBeOrdered));
    }

    [Fact]
    public void The_total_shown_follows_the_truck_and_the_settings_and_is_what_is_charged()
    {
        using var play = Start();
        var (van, biggest) = (Fleet.availabeDeliveryTruck[0], Fleet.availabeDeliveryTruck[^1]);
        var buy = Hud.storeCartPanel.buyButton;
        Assert.False(buy.Interactable);
        play.Bot.AddToCart(Bed, 2);
        Assert.True(buy.Interactable);
        play.Bot.AddToCart(Bed, 2);
        var goods = 4 * Bed.itemPrice;
        Assert.Equal($"$ {goods + van.deliveryCharges + van.unloadingCharges}", CartTotal);

        // Choosing this truck also buys it. That is why truckPrice is taken off the cash at the
        // end, although it is not part of the cart's total.
        play.Bot.ChooseTruck(biggest.deliveryTruckId);
        Assert.Equal($"$ {goods + biggest.deliveryCharges + biggest.unloadingCharges}", CartTotal);
        play.Bot.SetAutoUnloading(false);
        Assert.Equal($"$ {goods + biggest.deliveryCharges}", CartTotal);

        play.Bot.BuyCart();
        Assert.Equal(20_000 - biggest.truckPrice - goods - biggest.deliveryCharges, Purse.Cash);
        Assert.Equal("$ 0", CartTotal);
        Assert.False(buy.Interactable);
        Assert.False(Hud.pcClickPanel.Active);
    }

    [Fact]
    public void A_cart_too_big_for_the_truck_goes_to_the_checkout_where_a_bigger_one_can_be_chosen()
    {
        // Both trucks are already owned, so choosing the bigger one at the checkout adds no truck
        // price to the total.
        using var play = Start(new PreparedSave().WithTrucks(trucks => trucks.purchaseTruckIds = [new(), new() { _purchaseTruckId = 1 }]));
        var (checkout, bigger) = (Hud.checkOutPanel, Fleet.availabeDeliveryTruck[1]);
        // One unit more than the current truck holds, which makes the checkout refuse the order
        // until a bigger truck is chosen.
        var units = Fleet.CurrentTruckCapacity + 1;
        play.Bot.AddToCart(Paint, units);
        play.Bot.Click(Hud.storeCartPanel.buyButton);
        play.Bot.Click(checkout.orderButton);
        Assert.True(play.Bot.Sees("Select Bigger truck for delivery!"));
        Assert.Empty(Loads);

        play.Bot.Click(checkout.truckSelectionDropDown);
        play.Bot.Click(bigger.truckname);
        // Adds one more paint from within the checkout, so units + 1 are paid for and delivered.
        play.Bot.Click(checkout.checkoutItemsCntnr.Find(Icons.Plus.Name)!);
        var total = (units + 1) * Paint.itemPrice + bigger.deliveryCharges + bigger.unloadingCharges;
        Assert.Equal(($"$ {total}", $"$ {total}.00"), (CartTotal, checkout.checkOutTotalPriceText.Text));

        play.Bot.Click(checkout.orderButton);
        Assert.Equal(20_000 - total, Purse.Cash);
        Assert.Equal(units + 1, Assert.Single(Loads).deliveryItems.Count);
    }

    [Fact]
    public void A_cart_left_behind_by_going_home_is_not_charged_with_the_next_order()
    {
        using var play = Start();
        play.Bot.AddToCart(Bed, 3);
        Hud.OnPressHome();
        // The menu scene can be current while the loading screen still covers it, so both are
        // waited for.
        play.Until(() => Scenes.Current == SceneIds.Menu && !LoadingScreen.instance.IsShown);
        play.EnterGame();

        play.Bot.Order(Paint);
        // Had the 3 beds stayed in the cart, their price would be missing from the cash too.
        Assert.Equal(20_000 - Paint.itemPrice - Fleet.activeTruckData.deliveryCharges - Fleet.activeTruckData.unloadingCharges, Purse.Cash);
    }

    [Fact]
    public void The_tutorial_moves_on_only_when_the_order_is_paid_and_does_not_scold_for_it()
    {
        using var play = Start(new PreparedSave(cash: 0));
        play.Bot.AddToCart(Paint);
        var tutorial = Chapters.Show(
            Chapters.Area(Areas.Room1, Chapters.Task(Tasks.PaintOrder, Actions.Buy, "last"), Chapters.Task("next", "step")),
            Chapters.Area(Areas.Room1Item, Chapters.Task("later", "step")));

        play.Bot.Click(Hud.storeCartPanel.buyButton);
        Assert.True(Hud.notEnoughCashPanel.Active);
        Assert.Equal(Actions.Buy, tutorial.DisplayedSubTask!.subTaskId);
        // The failed payment keeps the item in the cart, places no load and leaves the tutorial on
        // its buying step.
        Assert.Equal((1, 0), (Hud.Cart.itemsInCart, Loads.Count));

        play.Bot.Press(Controls.Close);
        // Adds exactly what the order costs, so the purse must end at 0.
        Purse.AddCash(Quote.For(Hud.Cart).Total);
        play.Bot.Click(Hud.storeCartPanel.buyButton);
        Assert.True(tutorial.IsAreaTutorialComplete(Areas.Room1, Tasks.PaintOrder));
        Assert.True(play.Bot.Sees("Items Will Be Delivered Shortly!"));
        Assert.Equal(0, Purse.Cash);
    }

    [Fact]
    public void A_row_that_the_tutorial_keeps_in_the_cart_stays_in_the_checkout_too()
    {
        // With the settings not saved, the buy button opens the checkout instead of ordering at
        // once, and the rows can be reached there.
        using var play = Start(new PreparedSave().WithTrucks(trucks => trucks.saveDeliverySettings = false));
        play.Bot.AddToCart(Bed);
        play.Bot.Click(Hud.storeCartPanel.buyButton);
        var row = Hud.checkOutPanel.checkoutItemsCntnr.Child(0);
        var furnishing = Chapters.Area(Areas.Room1Item, Chapters.Task("task", "step"));
        Chapters.Show(furnishing);

        // Ignored while the furnishing area is on show and incomplete; the same click works once
        // the area is marked complete.
        play.Bot.Click(row.Find("Remove")!);
        Assert.Equal((true, 1), (row.Active, Hud.Cart.itemsInCart));

        furnishing.areaTutorialComplete = true;
        play.Bot.Click(row.Find("Remove")!);
        play.Bot.Click(Hud.checkOutPanel.orderButton);
        Assert.Equal((false, "$ 0"), (row.Active, CartTotal));
        Assert.True(play.Bot.Sees("Can't Order With Empty Cart!"));
    }

    [Fact]
    public void Tiles_go_by_price_and_a_locked_one_sells_nothing_until_its_level()
    {
        using var play = Start();
        var furniture = GameManager.instance.itemCategories[CategoryName.Furniture];
        var locked = furniture.subCategories.Values.First(sub => sub.reqLevel > 1).items[0];
        var tile = play.Bot.Browse(locked);
        // Reads the prices from the tile's siblings in the order they are laid out, to compare
        // them with a sorted copy.
        var prices = tile.Owner.Parent!.GetAllInChildren<StoreItemsValuse>().ConvertAll(each => each.itemProps.itemPrice);
        Assert.Equal(prices.Order(), prices);
        var pointedAt = Hud.FetchStoreDynamicBtns(["Furniture", $"{locked.subCatID}", $"{ShopScreen.TileOf(locked)}"]);
        Assert.Same(tile.GetAddToCartButton(), pointedAt);

        play.Wait(0.5f);
        // Clicks the bare point on the screen, so whatever lies over the button there takes the
        // click.
        play.Bot.ClickAt(tile.addToCartButton.Rect.ScreenBox.Center);
        Assert.Equal(0, Hud.Cart.itemsInCart);

        // Sets the level just short of the needed one, so that the XP for one more unlocks the
        // tile. For a reqLevel of 3 the value passed is 1.
        PlayerDataManager.instance.UpdateLevel(ShopScreen.Details(locked.mainCatID, locked.subCatID).reqLevel - 2);
        Purse.AddXP(LevelManager.instance.GetRequiredXP());
        play.Bot.Click("Continue");
        play.Bot.Click(tile.addToCartButton);
        Assert.Equal(1, Hud.Cart.itemsInCart);
    }

    [Fact]
    public void Buying_into_the_hand_loads_every_kind_of_paint_into_the_brush()
    {
        using var play = Start();
        // In this mode a purchase goes straight into the player's hands and no delivery is placed.
        GameManager.instance.selectedDeliveryMode = 1;
        // The item is from the pool category, yet its paint material and quantity of 7 must load
        // the brush just as wall paint does.
        Hud.OnPurchaseItem(new ItemData
        {
            mainCatID = CategoryName.Pool,
            subCatID = 1,
            itemPrice = 30,
            itemquantity = 7,
            PaintMaterial = Paint.PaintMaterial,
        });
        Assert.Equal(7, Hands.Brush?.paintCount);

        // Adding to the cart buys on the spot in this mode, and of the 3 beds asked for only one
        // is charged and held.
        play.Bot.AddToCart(Bed, 3);
        Assert.Equal(Bed.itemName, Hands.Item?.itemName);
        Assert.Equal(20_000 - 30 - Bed.itemPrice, Purse.Cash);
        Assert.False(Hud.pcClickPanel.Active);
    }

    [Fact]
    public void The_upgrades_tab_shows_the_price_still_due_and_buys_through_the_owner()
    {
        using var play = Start();
        var room = RoomManager.instance.rooms.First(room => room.Status == RoomStatus.NotPurchased);
        room.OnAdWatchSuccess();
        // Read after the ad, which lowers the price still due; roomPrice keeps the full one.
        var due = room.roomProperties.roomPurchasingPrice;
        Assert.True(due < room.roomProperties.roomPrice);

        play.Bot.OpenComputer(ComputerTab.Upgrades);
        var tile = UpgradesUIManager.instance.Owner.Find($"Room {room.roomProperties.roomDisplayNumber}")!.Require<UpgradeTile>();
        // Nothing left to pay reads as free, not as "$0".
        Assert.Equal(due > 0 ? $"${due}" : "Free", tile.priceText.Text);

        play.Bot.Click(tile.buyButton.Owner);
        Assert.Equal((true, 20_000 - due, "Owned"), (room.IsBought, Purse.Cash, tile.buyButton.caption.Text));
    }
}
