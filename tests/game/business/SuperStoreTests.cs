/*
 * Covers the supermarket from its lock to its shoppers: buying it with cash or ads, cleaning it,
 * adding tills and expansions, and selling goods at the till. Tests play through the bot where the
 * player's actions matter and call the store's manager where a refusal or a refresh is wanted.
 * Several restart the game midway and read the state again, to show which parts are kept in the
 * save. Racks and cartons for the selling tests come from the helpers of RackTests.
 */
namespace Kestoria.Game.Tests;

public class SuperStoreTests
{
    const int Price = 2500;

    static SuperStoreManager Store => SuperStoreManager.instance;

    static PlayerData Profile => PlayerDataManager.instance.playerData;

    /// <summary>
    /// The defaults just suffice to buy the store: its exact price, level 2 and two motel guests
    /// served. A test lowers one of them to meet a refusal.
    /// </summary>
    static PreparedSave AtTheStore(int cash = Price, int level = 2, int guestsServed = 2) =>
        new PreparedSave(cash, level).With<GameData>(SaveKeys.GameData, game => game.motelCustomerServed = guestsServed);

    [Fact]
    public void The_store_waits_for_two_motel_guests_and_its_level_then_is_bought_once_with_its_first_till()
    {
        using var play = Playing.From(AtTheStore(guestsServed: 1, level: 1), new PlaySettings().WithoutInterstitials());
        Assert.Equal("Level 2", Store.storeLockPriceText.Text);
        Assert.False(Store.unlockByAdsCollider.Active);
        Assert.False(Store.OnPurchaseSuperStore());
        Assert.True(play.Bot.Sees("Serve 2 Motel Customers First!"));

        // The guests now suffice but the level is still 1, so the purchase is refused for a second
        // reason.
        GameController.instance.gameData.motelCustomerServed = 2;
        Assert.False(Store.OnPurchaseSuperStore());
        Assert.False(Store.storeData.isStorePurchased);

        Profile.playerLevel = 2;
        // The profile's level was set directly, so the store has to be told before its lock shows
        // the price and the ad offer.
        Businesses.SuperStore.LevelUp();
        Assert.Equal($"${Price}", Store.storeLockPriceText.Text);
        Assert.True(Store.unlockByAdsCollider.Active);

        play.Bot.BuyStore();
        Assert.Equal(0, Profile.playerCash);
        Assert.False(Store.storeWoodsLockContainer.ActiveInWorld);
        // The first till comes with the store at no extra cost, as the empty purse shows.
        Assert.True(Store.posCounters[0].isActive);
        Assert.False(Store.posCounters[0].lockImage.Active);
        Assert.False(Store.OnPurchaseSuperStore());

        play.Restart();
        Assert.True(Store.storeData.isStorePurchased);
        Assert.Equal([0], Store.storeData.activeCountersIndex);
        Assert.True(Store.posCounters[0].isActive);
        Assert.False(Store.posCounters[1].isActive);
    }

    [Fact]
    public void Each_ad_takes_one_share_off_the_full_price_however_often_the_lock_is_refreshed_and_the_last_buys_the_store()
    {
        using var play = Playing.From(AtTheStore(cash: 0), new PlaySettings().WithoutInterstitials());
        var ads = GameController.instance.CalculateAdsRequired(Price);
        WatchAd();
        // Both refreshes work out the price again. A share taken off the price already lowered, or
        // counted anew at each refresh, would show here.
        Businesses.SuperStore.LevelUp();
        Store.UpdateSuperStoreLocking();
        AssertAdsWatched(1);
        play.Restart();
        AssertAdsWatched(1);

        // Starts at 1 because one ad is already counted. There is no cash, so the ads pay the
        // whole price.
        for (var watched = 1; watched < ads; watched++)
            WatchAd();
        Assert.True(Store.storeData.isStorePurchased);
        Assert.False(Store.unlockByAdsCollider.Active);
        Assert.True(Store.superMarketDoor.isOpen);
        Assert.True(Store.posCounters[0].isActive);

        void AssertAdsWatched(int watched)
        {
            // The price shown is the full one less one share for each ad. If 5 ads were required,
            // a share would be 500 and one ad would leave 2000.
            Assert.Equal($"${Price - Price / ads * watched}", Store.storeLockPriceText.Text);
            Assert.Equal($"{ads - watched}", Store.totalAdsWatchedToUnlockRoomText.Text);
        }

        void WatchAd() => play.Bot.WatchAdAt(Store.unlockByAdsCollider);
    }

    [Fact]
    public void The_checklist_leads_from_trash_to_dust_to_racks_and_the_store_opens_only_with_products()
    {
        using var play = Playing.From(AtTheStore(), new PlaySettings().WithoutInterstitials());
        play.Bot.BuyStore();
        Assert.True(play.Bot.Sees($"Dispose of Trash in Dustbin (0/{Store.removableTrashCount})"));

        play.Bot.CleanStore();
        Assert.True(play.Bot.Sees("Use Store to order racks and place them in Supermarket"));
        // The counter in the save must agree with the number of pieces, since the checklist text
        // measures progress against that total.
        Assert.Equal(Store.removableTrashCount, Store.storeData.trashPickedCounter);

        // The store is bought and clean, but without products it still refuses to open.
        Assert.False(Store.CanOpenSuperStore());
        Assert.True(play.Bot.Sees("Purchase Some Store Products First!"));

        play.Restart();
        // Trash and dust cleared before the restart must not come back with it.
        Assert.All(Store.storeTrashContainer.Children, piece => Assert.False(piece.Active));
        Assert.All(Store.storeDustContainer.Children, piece => Assert.False(piece.Active));
    }

    [Fact]
    public void Tills_and_expansions_are_bought_at_their_level_after_the_store_and_stay_bought()
    {
        using var play = Playing.From(AtTheStore(cash: 20_000, level: 6), new PlaySettings().WithoutInterstitials());
        // Cash and level would do for the till, so this refusal is due to the store not being
        // owned yet.
        Assert.False(Store.UnlockCashCounter(1));
        Assert.True(play.Bot.Sees("Unlock Super Store First!"));
        play.Bot.BuyStore();

        var (till, expansion) = (Store.posCounters[1], Store.superStoreExpension[0]);
        // Read after the store is paid for, so the difference below covers just the till and the
        // expansion. The refused second purchase of the till must add nothing to it.
        var cash = Profile.playerCash;
        Assert.True(Store.UnlockCashCounter(1));
        Assert.True(Store.UnlockSuperMarketExpension(0));
        Assert.False(Store.UnlockCashCounter(1));
        Assert.Equal(cash - till.Cost - expansion.expensionCost, Profile.playerCash);
        Assert.False(till.lockImage.Active);
        Assert.False(expansion.lockImage.Active);

        play.Restart();
        Assert.Equal([0, 1], Store.storeData.activeCountersIndex);
        Assert.True(Store.posCounters[1].isActive);
        Assert.True(Store.superStoreExpension[0].isActive);
        Assert.False(Store.superStoreExpension[0].lockImage.Active);
        // Buying one expansion must leave the next one locked.
        Assert.False(Store.superStoreExpension[1].isActive);
    }

    /// <summary>
    /// Summing in cents keeps float error from pushing a whole amount up by one: 120, 290 and 190
    /// make 600, so 6 and not 7. Doubling comes before rounding: 12.50 doubled is 25, whereas
    /// rounding first would give 26. Even 2 cents are rounded up to 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1.2f, 2.9f, 1.9f }, false, 6)]
    [InlineData(new[] { 12.5f }, false, 13)]
    [InlineData(new[] { 12.5f }, true, 25)]
    [InlineData(new[] { 5.99f, 6.01f }, false, 12)]
    [InlineData(new[] { 0.01f }, true, 1)]
    public void A_bill_is_summed_in_cents_doubled_during_the_boost_and_only_then_rounded_up(float[] prices, bool doubled, int paid) =>
        Assert.Equal(paid, SuperStoreCustomer.AmountDue(prices.Select(static price => new SuperStoreItems { sellingPrice = price }), doubled));

    [Fact]
    public void A_shopper_car_drives_to_its_bay_and_lets_its_shopper_into_the_car_queue_once_there_is_room()
    {
        using var play = Playing.From(AtTheStore(), new PlaySettings().WithoutInterstitials());
        static WorldObject Point(float x, float z) => new("Point") { Position = new(x, 0, z) };
        // The store's own bays and queue are replaced by one bay and one queue slot, and the slot
        // is filled, so the car has a single place to go and its shopper has nowhere to stand yet.
        Store.parkingPoints = [new() { parkingPoint = Point(80, 16), parkingReversePoint = Point(80, 10) }];
        Store.counterQueue.slots = [new(Point(70, 30))];
        var waiting = new WorldObject("Someone in the queue");
        Store.counterQueue.Take(0, waiting);

        var car = new WorldObject("Car").Add(new SuperStoreVehicle());
        // The car gets a route of two points, ending level with the bay on the X axis, and the bay
        // itself is reached from there.
        car.OnSpawnNewVehicle(customerIndex: 0, parkingIndex: 0, vehicleIndex: 0, [Point(96, 2), Point(80, 2)], []);
        play.Until(() => car.vehicleStatus == VehicleStatus.Parked, 30);
        Assert.True(car.Owner.DistanceTo(Store.parkingPoints[0].parkingPoint) < 0.1f);

        play.Wait(3);
        // Three seconds after parking the slot still belongs to the one who held it, so the
        // shopper has not pushed in.
        Assert.Same(waiting, Store.counterQueue.slots[0].queCustomerRef);
        Store.counterQueue.slots[0].isOccupied = false;
        play.Until(() => Store.counterQueue.slots[0].queCustomerRef?.Get<SuperStoreCustomer>() is not null, 5);
    }

    [Fact]
    public void A_shopper_takes_units_from_the_stock_queues_at_the_first_till_and_pays_for_them_and_a_restart_returns_its_units()
    {
        // One rack and one carton of eight units. The two guests served are added because the
        // store asks for them before it can be bought.
        var save = RackTests.Stocked([(9, RackTests.RackSpot)], [(1, 0, 8)])
            .With<GameData>(SaveKeys.GameData, game => game.motelCustomerServed = 2);
        using var play = Playing.From(save, new PlaySettings().WithoutInterstitials());
        var rack = RackTests.RackAt(RackTests.RackSpot);
        play.Bot.Stock(rack, Bot.Cartons.Single());
        play.Bot.OpenStore();
        play.Until(() => Store.spawnedCustomerParent.ChildCount == 1, 3, "a shopper comes a second after opening");
        var shopper = Store.spawnedCustomerParent.Child(0).Require<SuperStoreCustomer>();
        // Copied into a list of its own, so that later changes to the shopper's list do not alter
        // the expected figures.
        var wanted = shopper.customerWishList.ToList();
        // What the shopper wants leaves the available stock as soon as the shopper appears, before
        // anything is paid.
        Assert.Equal(8 - wanted.Count, Store.storeItemsList.Count);
        Assert.Same(shopper.Owner, Store.posCounters[0].CounterQueue.slots[0].queCustomerRef);

        play.Restart();
        // The unpaid units are available again after the restart, because the saved record gives
        // up units on payment and still holds all eight.
        Assert.Equal(8, Store.storeItemsList.Count);
        Assert.Equal(8, Store.storeData.placedItems.Count);
        play.Until(() => Store.spawnedCustomerParent.ChildCount == 1, 3, "the store opens again with the game");
        // The shopper after the restart is a new one, so the wish list has to be read again.
        wanted = [.. Store.spawnedCustomerParent.Child(0).Require<SuperStoreCustomer>().customerWishList];

        var till = play.Bot.TakeTill();
        var cash = Profile.playerCash;
        play.Bot.ServeAtTill(till);
        Assert.Equal(cash + SuperStoreCustomer.AmountDue(wanted, doubled: false), Profile.playerCash);
        // With the bill paid, the units leave the saved record and the rack as well.
        Assert.Equal(8 - wanted.Count, Store.storeData.placedItems.Count);
        Assert.Equal(8 - wanted.Count, RackTests.RackAt(RackTests.RackSpot).placedItemsCount);
        Assert.Equal(1, Store.storeData.servedCustomerCount);
    }

    [Fact]
    public void The_boost_is_offered_while_open_doubles_what_shoppers_pay_shows_at_every_till_and_rests_after_three()
    {
        var save = RackTests.Stocked([(9, RackTests.RackSpot)], [(1, 0, 8)])
            .With<GameData>(SaveKeys.GameData, game => game.motelCustomerServed = 2);
        using var play = Playing.From(save, new PlaySettings().WithoutInterstitials());
        var boost = Store.doubleEarning;
        play.Bot.Stock(RackTests.RackAt(RackTests.RackSpot), Bot.Cartons.Single());
        // While the store is closed the offer stays hidden, even with goods on the rack.
        Assert.False(boost.signs[0].sign.Active);
        play.Bot.OpenStore();
        Assert.True(boost.signs[0].sign.Active);

        play.Bot.WatchAdAt(boost.signs[0].sign);
        Assert.Equal(DoubleEarning.Double, Store.doubleEarningState);
        Assert.All(Store.posCounters, counter => Assert.True(counter.CashCounterManager.twoxTag.Active));

        var till = play.Bot.TakeTill();
        play.Until(() => till.customer.Exists(), 30, "a shopper is at the till");
        // The list is copied and the cash read before serving, so both describe the moment before
        // the payment.
        var wanted = till.customer!.Require<SuperStoreCustomer>().customerWishList.ToList();
        var cash = Profile.playerCash;
        play.Bot.ServeAtTill(till);
        Assert.Equal(cash + SuperStoreCustomer.AmountDue(wanted, doubled: true), Profile.playerCash);

        for (var ended = 1; ended <= 3; ended++)
        {
            // The first round uses the boost started by the ad above, and the later ones start
            // their own.
            if (ended > 1)
                boost.OnSuccessDoubleEarning();
            // Shortens the boost to half a second, so that one second of play sees it end.
            boost.remDoubleEarningTime = 0.5f;
            play.Wait(1);
            Assert.All(Store.posCounters, counter => Assert.False(counter.CashCounterManager.twoxTag.Active));
            // The offer returns after the first and second boosts. After the third it stays down
            // and the rest begins.
            Assert.Equal(ended < 3, boost.signs[0].sign.Active);
        }
        Assert.Equal(DoubleEarning.CoolDown, Store.doubleEarningState);

        // Opening again during the rest puts the offer back up.
        Store.OpenSuperStore(false);
        Store.OpenSuperStore(true);
        Assert.True(boost.signs[0].sign.Active);
    }
}
