namespace Kestoria.Game.Tests;

/// <summary>The store bought with its first tills, in a game at their level, with products of chosen prices.</summary>
sealed class TestTill : IDisposable
{
    const int TestSubCategory = 99;

    /// <param name="counters">How many of the store's tills are bought.</param>
    /// <param name="inLessons">The store's chapter is done up to its two lessons at the till.</param>
    public TestTill(int counters = 1, bool inLessons = false)
    {
        var save = new PreparedSave(level: 5).With<SuperStoreSavableData>(SaveKeys.SuperStore, store =>
            (store.isStorePurchased, store.activeCountersIndex) = (true, [.. Enumerable.Range(0, counters)]));
        if (inLessons)
        {
            var chapter = save.Record<TutorialSavable>(SaveKeys.Tutorial).areas.Single(area => area.areaId == TutorialIds.Areas.SuperStore);
            var tasks = ChapterRow.All.Single(row => row.Id == chapter.areaId).Tasks.Select(task => task.Id);
            (chapter.isTutorialCompleted, chapter.taskIds) = (false, [.. tasks.TakeWhile(task => task != TutorialIds.Tasks.CardCustomerServe)]);
        }
        Play = Playing.From(save, new PlaySettings().WithoutInterstitials());
        Store = SuperStoreManager.instance;
    }

    public Playing Play { get; }

    public SuperStoreManager Store { get; }

    public CashCounterManager Counter => Store.posCounters[0].CashCounterManager;

    public Bot Bot => Play.Bot;

    /// <summary>Products of those prices in the catalogue, and a shopper at the till who wants one of each.</summary>
    public StandInShopper ShopperWith(PaymentMethod pays, params float[] prices) => ShopperAt(0, pays, prices);

    public StandInShopper ShopperAt(int counter, PaymentMethod pays, params float[] prices)
    {
        var till = Store.posCounters[counter].CashCounterManager;
        var place = new WorldObject("Shopper") { Position = Store.posCounters[counter].CounterQueue.slots[0].queuePoint.Position };
        var shopper = place.Add(new StandInShopper { pays = pays });
        Store.posCounters[counter].CounterQueue.Take(0, shopper.Owner);
        Store.AcceptCustomerWishList(counter, shopper.Owner, [.. prices.Select(Product)]);
        Play.Step();
        return shopper;
    }

    /// <summary>Takes the first till and waits for the view to arrive.</summary>
    public void SitDown(int counter = 0)
    {
        Store.playerAtCounterId = counter;
        Store.OnPlayerInteractWithCounter(counter);
        Play.Until(() => UIController.instance.counterModePanel.Active, 5, "the checkout panels show");
    }

    public void Dispose() => Play.Dispose();

    public static SuperStoreItems Product(float price)
    {
        var products = GameManager.instance.itemCategories[CategoryName.Products];
        products.subCategories.TryAdd(TestSubCategory, new ItemSubCategories { subCatId = TestSubCategory });
        var items = products.subCategories[TestSubCategory].items;
        var item = new ItemData
        {
            mainCatID = CategoryName.Products,
            subCatID = TestSubCategory,
            itemID = items.Count,
            itemSellingPrice = price,
            singleItemPrefab = new Template("Unit", unit =>
            {
                unit.Add(new BoxCollider { Size = new Vector3(0.1f) });
                unit.Add(new Outline());
            }),
        };
        items.Add(item);
        return new SuperStoreItems { catId = (int)CategoryName.Products, subCatId = TestSubCategory, itemId = item.itemID, sellingPrice = price };
    }
}

/// <summary>The least that a shopper at the till does: hold out a card or cash, wince at a wrong sum, and pay.</summary>
sealed class StandInShopper : Component, ITillShopper
{
    public PaymentMethod pays;
    public int wrongCheckouts;
    public bool? paidToCashier;

    WorldObject card = null!;
    WorldObject cash = null!;

    public void UpdateAnimation(bool enable)
    {
        card.Active = enable && pays == PaymentMethod.Card;
        cash.Active = enable && pays == PaymentMethod.Cash;
    }

    public void OnWrongCheckout() => wrongCheckouts++;

    public void OnLeavingArea(bool isCashier)
    {
        paidToCashier = isCashier;
        foreach (var slot in SuperStoreManager.instance.posCounters.SelectMany(counter => counter.CounterQueue.slots).Where(slot => slot.queCustomerRef == Owner))
            (slot.isOccupied, slot.queCustomerRef) = (false, null);
    }

    protected override void OnCreate()
    {
        card = HeldOut("Card", PaymentMethod.Card);
        cash = HeldOut("Cash", PaymentMethod.Cash);
    }

    WorldObject HeldOut(string name, PaymentMethod method)
    {
        var thing = Owner.AddChild(name, new Vector3(-0.3f, 1.1f, 0));
        thing.Add(new BoxCollider { Size = new Vector3(0.12f, 0.02f, 0.08f), IsTrigger = true });
        thing.Add(new Paymentmethod { _paymentMethod = method });
        thing.Active = false;
        return thing;
    }
}
