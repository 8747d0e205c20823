namespace Kestoria.Playtest;

/// <summary>
/// The supermarket run by hand and then by staff: bought, cleared, two racks stood and stocked, opened, ten shoppers served at the
/// till by card and cash, a second till bought, a cashier and a restocker hired, with restarts between. No unit is lost or doubled.
/// </summary>
static class SuperStoreScenario
{
    const int ByHand = 10, ByCashier = 3, BoxesOfEach = 3;

    /// <summary>The player is this far from level 3, which the second till needs, and gets there by working the store.</summary>
    const int NextLevelShortBy = 60;

    static PlayerData Profile => PlayerDataManager.instance.playerData;

    static SuperStoreManager Store => SuperStoreManager.instance;

    static ItemData Item(CategoryName category, int subCategory, int id) => GameManager.instance.GetItem(category, subCategory, id)!;

    static readonly (int Rack, int Products)[] Shelves = [(9, 1), (0, 0)];

    public static void Play(Session session)
    {
        using var play = Playing.From(AtTheStore(), session.Settings.WithoutInterstitials());
        CarGapWatch.Keep(play);
        var bot = play.Bot;
        bot.BuyStore();
        bot.CleanStore();
        session.Shoot("supermarket/clean");

        var racks = Shelves.Select(shelf => Item(CategoryName.Racks, 0, shelf.Rack)).ToList();
        var goods = Shelves.Select(shelf => Item(CategoryName.Products, shelf.Products, 0)).ToList();
        bot.Order([.. racks, .. Enumerable.Repeat(goods, BoxesOfEach).SelectMany(kind => kind)]);
        bot.AwaitBoxes();
        List<StoreRack> stood = [];
        foreach (var (rack, index) in racks.Select((rack, index) => (rack, index)))
        {
            bot.PickUpBoxOf(rack);
            bot.EnterStore();
            stood.Add(bot.PlaceRack(Site.SuperStore.MainFloor.Center with { Y = 0, X = 68 + index * 5, Z = 38 }));
        }

        foreach (var (product, rack) in goods.Zip(stood))
        {
            for (var box = 0; box < BoxesOfEach && rack.GetRemainingPlaceCount() >= product.itemquantity; box++)
            {
                bot.PickUpBoxOf(product);
                bot.Stock(rack);
            }
        }
        session.Shoot("supermarket/stocked");
        RestartAndFindTheSame(play);

        bot.OpenStore();
        ShootTheShoppers(session, play);
        var till = bot.TakeTill();
        play.Until(() => till.customerItemsList.Count > 0, 120, "the first shopper lays out their units");
        session.Shoot("supermarket/till");

        // Shoppers choose how they pay: the serving goes on until both ways have been seen and one cash payer has had the wrong change,
        // and until the player has the level of the second till.
        var (slipped, byCard) = (false, false);
        for (var served = 0; served < ByHand || !slipped || !byCard || Profile.playerLevel < Store.posCounters[1].requiredLevelToUnlock; served++)
        {
            play.Expect(served < 4 * ByHand, "shoppers pay by card and by cash, and the second till's level is reached");
            var method = bot.ServeAtTill(till, slip: !slipped);
            (slipped, byCard) = (slipped || method == PaymentMethod.Cash, byCard || method == PaymentMethod.Card);
            if (served == 4)
                till = RestartWithAShopperAtTheTill(play);
        }
        bot.LeaveTill(till);
        play.Expect(Store.storeData.servedCustomerCount >= ByHand, $"{ByHand} shoppers have paid");

        // Tills and expansions are bought on the upgrades screen; the first expansion asks for a level this run does not reach.
        bot.BuyUpgrade("Supermarket", "Counters", Store.posCounters[1].counterName);
        play.Expect(Store.posCounters[1].isActive, "the second till is bought");
        bot.Hire(EmployeeType.Cashier);
        bot.ClearTheWay();
        var paid = Store.storeData.servedCustomerCount;
        play.Until(() => Store.storeData.servedCustomerCount >= paid + ByCashier, 600, "the cashier serves shoppers");

        bot.HireRestockerAt(0);
        bot.Order(goods);
        bot.AwaitBoxes();
        play.Until(() => EmployeeManager.instance.WorkersOf(EmployeeType.StoreRestocker).OfType<StoreRestocker>()
            .Any(restocker => restocker.pickingItemRef is not null), 240, "a restocker sets off with a box");
        RestartAndFindTheSame(play);
        bot.AwaitRestocking();
        ExpectUnitsOnRacks(play);
    }

    /// <summary>The shoppers at the racks and in the queue, from behind the tills.</summary>
    static void ShootTheShoppers(Session session, Playing play)
    {
        if (session.Window is null)
            return;
        play.Until(() => Store.customersInWaiting > 0, 120, "a shopper queues");
        play.Bot.WalkTo(new(84, 0, 36));
        play.Bot.LookAt(new(76, 1, 31));
        session.Shoot("supermarket/shoppers");
    }

    /// <summary>
    /// The motel is running and the player has just reached the store's level. The chapters of the tutorial up to the store's are done:
    /// the store is worked by hand, as by one who knows it, and a purchase brings no chapter to follow.
    /// </summary>
    public static PreparedSave AtTheStore() => new PreparedSave(cash: 20_000, level: 2).WithReadyRooms(2).Opened()
        .With<GameData>(SaveKeys.GameData, game => game.motelCustomerServed = 4)
        .With<PlayerData>(SaveKeys.Player, player => player.playerXP = LevelManager.GetLeveRequiredXPs(2) - NextLevelShortBy)
        .WithChaptersDoneBefore(TutorialIds.Areas.GasStation);

    static CashCounterManager RestartWithAShopperAtTheTill(Playing play)
    {
        var till = Store.posCounters[0].CashCounterManager;
        play.Until(() => till.customer.Exists(), 120, "a shopper is at the till");
        RestartAndFindTheSame(play);
        return play.Bot.TakeTill();
    }

    static void RestartAndFindTheSame(Playing play)
    {
        var before = State();
        play.Restart();
        play.Expect(State() == before, $"the restart brings back {before}, not {State()}");
        ExpectUnitsOnRacks(play);
    }

    /// <summary>Every unit of the record stands on its place of its rack, and no place holds two.</summary>
    static void ExpectUnitsOnRacks(Playing play)
    {
        var onRacks = Bot.StoreRacks.SelectMany(rack => rack.rackItemPlacers.Where(place => place.isOccupied)).Count();
        play.Expect(onRacks == Store.storeData.placedItems.Count, $"{onRacks} units stand on racks, the record has {Store.storeData.placedItems.Count}");
        var places = Store.storeData.placedItems.Select(unit => (unit.rackId, unit.rackPlaceId)).ToList();
        play.Expect(places.Distinct().Count() == places.Count, "no place of a rack holds two units");
    }

    internal static string State() => $"${PlayerDataManager.instance.playerData.playerCash}, {Store.storeData.placedItems.Count} units on racks, "
        + $"{UnitsInBoxes()} in boxes, {Bot.StoreRacks.Count()} racks, tills {string.Join(",", Store.storeData.activeCountersIndex)}";

    /// <summary>The units in opened cartons, wherever they are, and in the boxes that have yet to be opened.</summary>
    internal static int UnitsInBoxes() => Bot.Cartons.Sum(carton => carton.UnitsLeft)
        + Bot.Boxes.Where(box => box.itemData.mainCatID == CategoryName.Products).Sum(box => box.itemData.itemquantity);
}
