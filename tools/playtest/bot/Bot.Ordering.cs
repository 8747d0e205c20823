namespace Kestoria.Playtest;

// The computer, deliveries and boxes.
public sealed partial class Bot
{
    const float LongestDelivery = 300;

    /// <summary>The boxes that can be picked up now, on a truck or off it.</summary>
    public static IEnumerable<Box> Boxes =>
        BoxManager.instance.spawnedBoxes.Where(box => box.boxCurrentStatus != BoxDeliveryStatus.InTransit);

    /// <summary>Opens the computer if it is closed, and turns to a tab.</summary>
    public void OpenComputer(ComputerTab tab)
    {
        var hud = UIController.instance;
        if (!hud.pcClickPanel.Active)
        {
            ClearTheWay();
            Press(Controls.Computer);
        }

        if (hud.computer.CurrentTab != tab)
            Click(hud.computer.pcTabs[tab].storeBtn.button);
    }

    /// <summary>Buys a business's piece on the computer's upgrades screen: the business's tab, the shelf, then the piece's buy button.</summary>
    public void BuyUpgrade(string business, string shelf, string piece)
    {
        OpenComputer(ComputerTab.Upgrades);
        Click(business);
        Click(shelf);
        var tile = UpgradesUIManager.instance.Owner.Find(piece)?.Get<UpgradeTile>() ?? throw play.Failure($"the upgrades screen offers no {piece}");
        Click(tile.buyButton.Owner);
        ClearTheWay();
    }

    /// <summary>Finds an item's tile in the shop.</summary>
    public StoreItemsValuse Browse(ItemData item)
    {
        OpenComputer(ComputerTab.Shop);
        var shop = UIController.instance.shop;
        var category = shop.categoryPanels[item.mainCatID];
        if (shop.currentCategory != item.mainCatID)
            Click(category.panelRefs!.storeBtn.button);

        var page = category.subPanelRefs[item.subCatID];
        if (!page.Shown)
            Click(page.storeBtn.button);
        return page.storePanel.GetAllInChildren<StoreItemsValuse>().Single(tile => tile.itemProps == item);
    }

    public void AddToCart(ItemData item, int units = 1)
    {
        var tile = Browse(item);
        var step = tile.selectedUnits < units ? Icons.Plus : Icons.Minus;
        for (var clicks = Math.Abs(units - tile.selectedUnits); clicks > 0; clicks--)
            Click(tile.Owner.Find(step.Name)!);
        Click(tile.addToCartButton);
    }

    /// <summary>Presses Buy, and goes through the checkout if that opens.</summary>
    public void BuyCart()
    {
        var hud = UIController.instance;
        OpenComputer(ComputerTab.Shop);
        Click(hud.storeCartPanel.buyButton);
        if (hud.checkOutPanel.Owner.Active)
            Click(hud.checkOutPanel.orderButton);
        play.Expect(hud.Cart.itemsInCart == 0, "the order goes through");
        CloseAd();
    }

    /// <summary>Orders one box for each time an item is named.</summary>
    public void Order(params IEnumerable<ItemData> items)
    {
        FillCart(items);
        BuyCart();
    }

    /// <summary>Puts one box in the cart for each time an item is named.</summary>
    public void FillCart(IEnumerable<ItemData> items)
    {
        foreach (var (item, units) in items.CountBy(item => item))
            AddToCart(item, units);
    }

    /// <summary>The total under the cart, as the screen shows it: the goods with the truck's delivery and unloading.</summary>
    public int CartTotal()
    {
        OpenComputer(ComputerTab.Shop);
        var shown = UIController.instance.storeCartPanel.totalBillPriceText.Text;
        return int.TryParse(shown.TrimStart('$', ' '), System.Globalization.CultureInfo.InvariantCulture, out var total)
            ? total
            : throw play.Failure($"the cart's total reads \"{shown}\"");
    }

    /// <summary>Empties the cart by its Clear button.</summary>
    public void ClearCart()
    {
        OpenComputer(ComputerTab.Shop);
        Click("Clear");
        play.Expect(UIController.instance.Cart.itemsInCart == 0, "the cart is emptied");
    }

    /// <summary>Buys a truck if it is not owned yet, and makes it the active one.</summary>
    public void ChooseTruck(int id)
    {
        var (trucks, page) = (DeliveryTruckManager.instance, DeliveryTruckUIManager.instance);
        OpenComputer(ComputerTab.Trucks);
        Click(page.vehicleBtnsContentCntnr.Child(id));
        if (!trucks.IsVehiclePurchased(id))
            Click(page.purchaseBtnImg.Owner);
        Click(page.purchaseBtnImg.Owner);
        play.Expect(trucks.activeTruckData.deliveryTruckId == id);
    }

    public void SetAutoUnloading(bool on)
    {
        OpenComputer(ComputerTab.Trucks);
        if (DeliveryTruckManager.instance.IsAutoUnloadingEnabled != on)
            Click(DeliveryTruckUIManager.instance.unloadToggle);
    }

    /// <summary>Pays Blitz to hurry the truck.</summary>
    public void SkipDeliveryWait()
    {
        ClearTheWay();
        Press(Controls.SkipWait);
    }

    /// <summary>Stands by until every ordered box has been set down or waits on its truck to be taken.</summary>
    public void AwaitBoxes() => play.Until(
        () =>
        {
            CloseAd();
            var boxes = BoxManager.instance.spawnedBoxes;
            return boxes.Any(box => box.boxCurrentStatus == BoxDeliveryStatus.AwaitingPickup)
                || (!DeliveryTruckManager.instance.HasPendingDelivery && Boxes.Count() == boxes.Count);
        },
        LongestDelivery,
        "the ordered boxes arrive");

    /// <summary>Picks up the nearest box of that item.</summary>
    public Box PickUpBoxOf(ItemData item)
    {
        var box = Boxes.Where(box => box.itemData == item).MinBy(box => box.Owner.DistanceTo(Feet));
        PickUp(box ?? throw play.Failure($"There is no box of {item.itemName}"));
        return box;
    }

    public void PickUp(Box box)
    {
        if (Hands.Tool is not null)
        {
            ClearTheWay();
            Press(Controls.EmptyHands);
        }

        Use(box.Owner);

        // A level-up may open between the aim and the click.
        if (Hands.Item is null && !Pointer.IsCaptured)
            Use(box.Owner);
        play.Expect(Hands.Item == box);
    }

    /// <summary>Afterwards the item is being placed or, if it is a paint, is in the brush.</summary>
    public void OpenHeldBox()
    {
        ClearTheWay();
        Press(Controls.SecondAction);
        play.Expect(Hands.Item is not Box);
    }

    /// <summary>Puts the held box on the first shelf of the rack that has room.</summary>
    public void Shelve(StorageRack rack)
    {
        Use(rack.shelves.First(shelf => shelf.FreeSlot is not null).Owner);
        play.Expect(Hands.Item is null);
    }
}
