namespace Kestoria.Playtest;

/// <summary>The first till from its own camera, with goods on the belt and the change and card panels up, and its cashier at work.</summary>
static class TillTour
{
    public static void Play(Session session, string folder)
    {
        using var tour = new Photographer(session, folder, new PreparedSave(level: 5));
        var store = SuperStoreManager.instance;
        var counter = store.GetCounter(0);
        counter.Owner.Find("Cover")!.Active = false;
        var slot = Site.SuperStore.Checkouts[0].Queue[0];
        var shopper = Shoppers.Shown[2].Spawn(slot.Position, slot.Rotation);
        var goods = Catalogue.Items.Where(item => item.singleItemPrefab is not null).Where((_, i) => i % 4 == 1).Take(7);
        store.AcceptCustomerWishList(0, shopper, [.. goods.Select(item => new SuperStoreItems
        {
            catId = (int)item.mainCatID, subCatId = item.subCatID, itemId = item.itemID, sellingPrice = item.itemSellingPrice,
        })]);
        store.playerAtCounterId = 0;
        store.OnPlayerInteractWithCounter(0);
        tour.Play.Until(() => UIController.instance.counterModePanel.Active, 5);
        tour.Screen("till-desk", 1);
        for (var i = 0; i < 3; i++)
            tour.Bot.ClickInCounterView(counter, counter.customerItemsList.First(unit => unit.Get<Superstoreitems>()!.IsWaiting));
        tour.Screen("till-scanning", 0.3f);
        tour.Bot.ScanAll(counter);
        tour.Play.Wait(1.5f);
        counter.OnInteractionWithCashOrCard(PaymentMethod.Cash);
        tour.Bot.Press(Key.Digit2);
        tour.Bot.Press(Key.Digit4);
        tour.Bot.Press(Key.Digit7);
        tour.Bot.Press(Key.Enter);
        tour.Screen("till-change", 1);
        counter.OnResetExchangeCurrency();
        counter.EnableCashBillingScreen(false);
        UIController.instance.EnableCashExchangePanel(false);
        counter.ChangeCashCounterState(CashCounter.PaymentMode);
        counter.OnInteractionWithCashOrCard(PaymentMethod.Card);
        tour.Bot.TypeCardAmount("12.3");
        tour.Screen("till-card", 1);

        tour.Bot.Press(Key.Delete);
        tour.Bot.TypeCardAmount(counter.totalBill.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture));
        tour.Bot.LeaveTill(counter);
        EmployeeManager.instance.SpawnNewEmployee(EmployeeType.Cashier, 2, 0, 1);
        tour.Play.Until(() => counter.cashier is { employeestate: Employeestate.Waiting }, 60, "the cashier reaches the till");
        tour.Play.Wait(1);
        tour.Place("till-cashier", counter.Owner, new(-2.6f, 1.7f, 2.2f), new(-0.6f, 1.1f, -0.3f));
    }
}
