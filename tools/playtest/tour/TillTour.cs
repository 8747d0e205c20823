/*
 * Plays two tills through a sale and photographs the stages. PlayStore uses the first counter the
 * super store already has, while PlayCafe builds a till of its own from a template and adds it to
 * the cafe's save. Both then follow the same path: spawn a shopper at the queue's first place,
 * hand over a wish list, step up to the till, scan, and open a payment panel. Each has its own
 * Photographer, and the store's is disposed before the cafe's is made.
 */
namespace Kestoria.Playtest;

/// <summary>
/// The first till from its own camera, with goods on the belt and the change and card panels up, and its cashier at work; then the
/// cafe's till, standing on its own in the dining room, taking cash with a coin taken back, and a card.
/// </summary>
static class TillTour
{
    /// <summary>A free stretch of the dining room's east side, clear of the tables.</summary>
    static readonly Checkout CafeTillSpot = new(0, new Spot(110.6f, 17.2f));

    public static void Play(Session session, string folder)
    {
        PlayStore(session, folder);
        PlayCafe(session, folder);
    }

    static void PlayStore(Session session, string folder)
    {
        using var tour = new Photographer(session, folder, new PreparedSave(level: 5));
        var store = SuperStoreManager.instance;
        var counter = store.GetCounter(0);
        // With the cover hidden, the belt and the goods on it can be seen.
        counter.Owner.Find("Cover")!.Active = false;
        var slot = Site.SuperStore.Checkouts[0].Queue[0];
        var shopper = Shoppers.Shown[2].Spawn(slot.Position, slot.Rotation);
        // Counting only items that have a single-item prefab, this takes indexes 1, 5, 9 and so on
        // up to 25, so seven goods need at least 26 such items.
        var goods = Catalogue.Items.Where(item => item.singleItemPrefab is not null).Where((_, i) => i % 4 == 1).Take(7);
        store.AcceptCustomerWishList(0, shopper, [.. goods.Select(item => new SuperStoreItems
        {
            catId = (int)item.mainCatID, subCatId = item.subCatID, itemId = item.itemID, sellingPrice = item.itemSellingPrice,
        })]);
        // The counter's id is set before the interaction, which is made for that same counter.
        store.playerAtCounterId = 0;
        store.OnPlayerInteractWithCounter(0);
        tour.Play.Until(() => UIController.instance.counterModePanel.Active, 5);
        tour.Screen("till-desk", 1);
        // First looks again on each pass for a unit still waiting, so three different goods are
        // scanned and the picture shows the belt partly done.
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
        // The cash payment is undone step by step, from the change entered to the panels, and the
        // counter is put back in payment mode so that the same sale can go on to the card panel.
        counter.OnResetExchangeCurrency();
        counter.EnableCashBillingScreen(false);
        UIController.instance.EnableCashExchangePanel(false);
        counter.ChangeCashCounterState(CashCounter.PaymentMode);
        counter.OnInteractionWithCashOrCard(PaymentMethod.Card);
        tour.Bot.TypeCardAmount("12.3");
        tour.Screen("till-card", 1);

        tour.Bot.Press(Key.Delete);
        // The amount typed for the picture is deleted first, then the real bill is typed. The
        // invariant culture keeps the decimal point a point on any machine.
        tour.Bot.TypeCardAmount(counter.totalBill.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture));
        tour.Bot.LeaveTill(counter);
        EmployeeManager.instance.SpawnNewEmployee(EmployeeType.Cashier, 2, 0, 1);
        tour.Play.Until(() => counter.cashier is { employeestate: Employeestate.Waiting }, 60, "the cashier reaches the till");
        tour.Play.Wait(1);
        tour.Place("till-cashier", counter.Owner, new(-2.6f, 1.7f, 2.2f), new(-0.6f, 1.1f, -0.3f));
    }

    static void PlayCafe(Session session, string folder)
    {
        using var tour = new Photographer(session, folder, ShowCafe.Save());
        // Fit needs an offer object to be given, and this one stays inactive so that it does not
        // appear in the pictures.
        var offer = new WorldObject("Cashier offer") { Active = false }.Add(new EmployeeRV());
        var root = new Template("Cafe till", root =>
        {
            var parts = TillParts.Build(root, CafeTillSpot);
            TillSetup.Fit(parts.Root.Add(new CafeCashCounterManager()), parts, 0, offer);
            parts.Cover.Active = false;
        }).Spawn();
        // One step runs before the new till is looked up and its camera is set up.
        tour.Play.Step();
        var till = root.GetInChildren<CafeCashCounterManager>()!;
        till.counterCamScript.InitializeData(till.cashCounterId);
        tour.Place("cafe-till", till.Owner, new(-2.4f, 1.8f, -2.6f), new(0.2f, 0.9f, 0.2f));

        var slot = CafeTillSpot.Queue[0];
        var shopper = Shoppers.Shown[1].Spawn(slot.Position, slot.Rotation);
        // Indexes 2, 7, 12 and 17 of the items with a prefab, so these are not simply the store's
        // goods again.
        var goods = Catalogue.Items.Where(item => item.singleItemPrefab is not null).Where((_, i) => i % 5 == 2).Take(4);
        till.AcceptWishList(shopper, [.. goods.Select(item => new SuperStoreItems
        {
            catId = (int)item.mainCatID, subCatId = item.subCatID, itemId = item.itemID, sellingPrice = item.itemSellingPrice,
        })]);
        till.PlayerEntersCounter();
        tour.Play.Until(() => UIController.instance.counterModePanel.Active, 5);
        tour.Screen("cafe-till-desk", 1);
        tour.Bot.ScanAll(till);
        tour.Play.Wait(1.5f);
        till.OnInteractionWithCashOrCard(PaymentMethod.Cash);
        tour.Bot.Press(Key.Digit3);
        tour.Bot.Press(Key.Digit6);
        tour.Bot.Press(Key.Digit9);
        tour.Bot.Press(Key.Backspace);
        tour.Screen("cafe-till-change", 1);
        // Clears what was entered for the picture, so that GiveChange starts from nothing.
        tour.Bot.Press(Key.Delete);
        tour.Bot.GiveChange(till);
        tour.Play.Wait(0.5f);
        tour.Bot.LeaveTill(till);
    }
}
