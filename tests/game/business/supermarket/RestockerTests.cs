/*
 * Follows hired restockers in a running game: how they find goods, carry them to a rack, give up
 * and return, and how they are hired, kept or replaced through ads and purchases. Saves come from
 * Stocked in the rack tests, mostly with a restocker added by WithStaff. The stocking tests wait
 * on conditions with play.Until and take IsBackAtPost as the sign that a run has ended, before
 * looking at racks, cartons and reservation flags. The hiring tests call the restocker manager
 * directly or act through the bot, then check the panels and what the ad or purchase stage shows.
 */
using static Kestoria.Game.Tests.RackTests;

namespace Kestoria.Game.Tests;

public sealed class RestockerTests
{
    static SuperStoreManager Store => SuperStoreManager.instance;

    static StoreRestockerManager Posts => StoreRestockerManager.instance;

    /// <summary>
    /// Looks the employee up afresh at each use, so it still works after a restart, and fails
    /// unless exactly one employee is present and is a restocker.
    /// </summary>
    static StoreRestocker Restocker => Assert.IsType<StoreRestocker>(Assert.Single(EmployeeManager.instance.spawnedEmployees));

    static Playing Start(PreparedSave save) => Playing.From(save, new PlaySettings().WithoutInterstitials());

    /// <summary>
    /// Waiting alone is not enough: the item to fetch and the rack to fill must be let go of too,
    /// or the run is not over.
    /// </summary>
    static bool IsBackAtPost(StoreRestocker restocker) =>
        restocker.employeestate == Employeestate.Waiting && restocker.pickingItemRef is null && restocker.placingRackRef is null;

    [Fact]
    public void A_restocker_opens_goods_boxes_where_they_lie_fills_the_first_rack_with_room_and_goes_back_to_its_post()
    {
        // The first rack takes drinks and fruit alike; one box of drinks does not fit in what is left of the second.
        var save = Stocked([(2, RackSpot), (9, new(78, 0, 40))], [(1, 0, 8), (1, 1, 8), (3, 0, 6), (0, 0, 12)], boxed: true);
        using var play = Start(save.WithStaff(EmployeeType.StoreRestocker));
        var (fridge, shelf) = (RackAt(RackSpot), RackAt(new(78, 0, 40)));
        var (xp, boxes) = (PlayerDataManager.instance.playerData.playerXP, BoxManager.instance.spawnedBoxes.Count);
        Assert.Equal(4, boxes);

        play.Until(() => fridge.placedItemsCount == 16 && IsBackAtPost(Restocker), 120);
        // Both drinks boxes fit in the first rack's 32 places, so the second rack gets nothing.
        Assert.Equal(0, shelf.placedItemsCount);
        // The two drinks boxes are used up; those of kinds 3 and 0 stay closed.
        Assert.Equal(2, BoxManager.instance.spawnedBoxes.Count);
        // Unlike a carton emptied by the player, one emptied by staff pays no experience.
        Assert.Equal(PlayerDataManager.instance.playerData.playerXP, xp);
        Assert.All(fridge.rackItemPlacers.Take(16), place => Assert.Equal(1, place.placedItemProps!.subCatId));
        Assert.InRange(Restocker.Owner.DistanceTo(Site.SuperStore.Restockers[0].Work.Position), 0, 0.9f);
        Assert.Equal(16, Store.storeData.placedItems.Count);
        Assert.Empty(Bot.Cartons);
    }

    [Fact]
    public void A_carton_that_no_longer_fits_its_rack_is_left_beside_it_and_both_are_free_again()
    {
        using var play = Start(Stocked([(9, RackSpot)], [(1, 0, 8)]).WithStaff(EmployeeType.StoreRestocker));
        var rack = RackAt(RackSpot);
        var carton = Assert.Single(Bot.Cartons);
        // In this state the carton is already picked up and its rack chosen, so the room is taken
        // away too late for another choice.
        play.Until(() => Restocker.reStockerState == StoreRestocker.RestockerState.MovingToRack, 60);

        // Meanwhile the rack has filled up but for three places.
        var water = GameManager.instance.GetItem(CategoryName.Products, 1, 0)!;
        // Fills places from 0 up and leaves the last three free, so 3 of the carton's 8 units go
        // on and 5 stay.
        for (var place = 0; place < rack.Capacity - 3; place++)
            rack.AddItemToRack(place, water.singleItemPrefab!.Spawn(rack.placersContainer), water);

        play.Until(() => IsBackAtPost(Restocker), 60);
        Assert.Equal(rack.Capacity, rack.placedItemsCount);
        Assert.Equal(5, carton.UnitsLeft);
        // A flag left set would keep the carton or the rack reserved for a restocker that has gone
        // back to its post.
        Assert.False(carton.isStockerOccupyObject || carton.isPlacingProducts || rack.isStockerOccupyRack || rack.isFillingRack);
        Assert.False(carton.isStockerPlacingItems, "the player who finishes the carton is paid for it");
        Assert.Null(carton.Owner.Parent);
        // The saved record must follow the carton's count, since the restart below restores the
        // carton from it.
        Assert.Equal(5, carton.itemsSavingProps!.itemCount);

        // It is found where it was left, with what it held.
        play.Restart();
        var left = Assert.Single(Bot.Cartons);
        Assert.Equal(5, left.UnitsLeft);
        Assert.InRange(left.Owner.DistanceTo(RackAt(RackSpot).rackCustomerPoint), 0, 1.5f);
    }

    [Fact]
    public void A_restocker_leaves_a_carton_that_no_way_leads_to_and_gives_up_one_carried_out_of_its_reach()
    {
        // The motel's gallery is reached only by its stairs, which the store's staff never take.
        var gallery = Site.Motel.StairsHeads[0].Position + new Vector3(-3, 0.3f, 0);
        using var play = Start(Stocked([(9, RackSpot)], [(1, 0, 8), (1, 1, 8)]).WithStaff(EmployeeType.StoreRestocker));
        var carton = Bot.Cartons.First();
        carton.Owner.Position = gallery;

        // The 8 units come from the second carton; the first lies out of reach and must not hold
        // up the run or stay reserved.
        play.Until(() => RackAt(RackSpot).placedItemsCount == 8 && IsBackAtPost(Restocker), 120);
        Assert.True(carton.Owner.Exists());
        Assert.False(carton.isStockerOccupyObject);

        // Taken back to the store it is fetched, until it is carried off again while the restocker is on its way.
        carton.Owner.Position = CartonSpot + Vector3.UnitY * 0.2f;
        // Waits until the restocker has chosen the carton, so that it is carried off during the
        // walk and not before it.
        play.Until(() => Restocker.pickingItemRef == carton.Owner, 60);
        carton.Owner.Position = gallery;
        play.Until(() => IsBackAtPost(Restocker), 60);
        // Ten more seconds show that it stays at its post and does not keep trying for a carton it
        // cannot reach.
        play.Wait(10);
        Assert.True(IsBackAtPost(Restocker), "it does not set off for the carton again");
        Assert.False(carton.isStockerOccupyObject || RackAt(RackSpot).isStockerOccupyRack);
        Assert.Equal(8, carton.UnitsLeft);
    }

    [Fact]
    public void A_restocker_takes_a_box_down_from_the_top_of_a_pile()
    {
        using var play = Start(Stocked([(9, RackSpot)], [(1, 0, 8)], boxed: true).WithStaff(EmployeeType.StoreRestocker));
        var box = Assert.Single(BoxManager.instance.spawnedBoxes);
        // Physics would let the box drop to the floor; made kinematic, it stays 1.8 up as if it
        // lay on a pile.
        box.Owner.Require<Body>().IsKinematic = true;
        box.Owner.Position = CartonSpot + Vector3.UnitY * 1.8f;

        play.Until(() => RackAt(RackSpot).placedItemsCount == 8 && IsBackAtPost(Restocker), 90);
        Assert.Empty(BoxManager.instance.spawnedBoxes);
    }

    /// <summary>
    /// Restarts on the way to the goods, on the way to the rack and during the unpacking, a few
    /// steps into the state each time.
    /// </summary>
    [Theory]
    [InlineData(StoreRestocker.RestockerState.MovingToPickItem)]
    [InlineData(StoreRestocker.RestockerState.MovingToRack)]
    [InlineData(StoreRestocker.RestockerState.PlacingItems)]
    public void A_restart_in_the_middle_of_a_run_loses_and_doubles_no_unit(StoreRestocker.RestockerState step)
    {
        using var play = Start(Stocked([(9, RackSpot)], [(1, 0, 8), (1, 2, 8)], boxed: true).WithStaff(EmployeeType.StoreRestocker));
        play.Until(() => Restocker.reStockerState == step, 90);
        play.Step(3);

        play.Restart();
        // An unopened box counts as 8 units. With one box still closed and 3 units of the other
        // placed, that is 3 + 5 + 8 = 16.
        Assert.Equal(16, Store.storeData.placedItems.Count + Bot.Cartons.Sum(UnitsIn) + 8 * BoxManager.instance.spawnedBoxes.Count);
        // A carton in the restocker's hands at the restart must come back on the store's floor
        // area, where it can be fetched again.
        Assert.All(Bot.Cartons, carton => Assert.True(Site.SuperStore.Inside.Contains(carton.Owner.Position), $"a carton lies at {carton.Owner.Position}"));
        // The restocker is still employed after loading and has to finish both boxes without help.
        play.Until(() => Store.storeData.placedItems.Count == 16 && IsBackAtPost(Restocker), 180);
        Assert.Equal(16, RackAt(RackSpot).placedItemsCount);
        Assert.Empty(Bot.Cartons);
        Assert.Empty(BoxManager.instance.spawnedBoxes);
    }

    [Fact]
    public void A_restocker_hired_for_ads_at_its_post_can_be_kept_all_session_and_its_spot_comes_back_when_it_goes()
    {
        var save = Stocked([(9, RackSpot)], [(1, 0, 8)]).With<GameData>(SaveKeys.GameData, game => game.superStoreOpenStatus = true);
        using var play = Start(save);
        Assert.All(Posts.adSpots, spot => Assert.True(spot.Owner.ActiveInWorld));
        var restocker = play.Bot.HireRestockerAt(1, keepForSession: true);
        Assert.False(restocker.CanBeFired);
        // The spot of the post just filled is hidden while the restocker works there, and ending
        // its duty below brings it back.
        Assert.False(Posts.adSpots[1].Owner.ActiveInWorld);
        play.Bot.AwaitRestocking();
        Assert.Equal(8, RackAt(RackSpot).placedItemsCount);

        restocker.OnEndDuty();
        Assert.True(Posts.adSpots[1].Owner.ActiveInWorld);
    }

    [Fact]
    public void The_offers_to_keep_or_replace_a_restocker_ask_for_no_ad_that_could_not_be_kept()
    {
        // Duty lasts four seconds, so the restocker leaves while the offer to keep it is still
        // open.
        using var play = Start(Stocked([(9, RackSpot)], []).WithStaff(EmployeeType.StoreRestocker, seconds: 4));
        var ui = UIController.instance;
        var first = Restocker;
        // Reports the hiring directly, without an ad, which is enough to bring up the offer to
        // keep the restocker.
        Posts.OnHiredByAd(first.workPlaceIndex);
        play.Wait(2);
        Assert.True(ui.hireForSessionStoreRestokerPanel.Active);

        // Gone before the ad: the panel closes without one.
        play.Until(() => !first.Exists(), 60);
        Posts.OnPressHireStoreRestockerForSession();
        Assert.False(ui.hireForSessionStoreRestokerPanel.Active);
        Assert.Null(play.App.Local.AdStage.Showing);

        play.Wait(2);
        Assert.True(ui.storeRestockerExpiredPanel.Active);
        // With all posts marked as taken, pressing renew must refuse before an ad starts, as the
        // reward could not be given.
        foreach (var place in EmployeeManager.instance.Department(EmployeeType.StoreRestocker).departmentsWorkPlaces)
            place.isOccupied = true;
        Posts.OnPressRenewStoreRestocker();
        Assert.True(play.Bot.Sees("No More Workplace Available!"));
        Assert.Null(play.App.Local.AdStage.Showing);
        Assert.False(ui.storeRestockerExpiredPanel.Active);
        Assert.Empty(EmployeeManager.instance.spawnedEmployees);

        // With a post free again, the ad hires a trainee there for a day.
        EmployeeManager.instance.Department(EmployeeType.StoreRestocker).departmentsWorkPlaces[1].isOccupied = false;
        Posts.OnPressRenewStoreRestocker();
        play.Until(() => play.App.Local.AdStage.Showing is not null, 5);
        // Stays one second longer than the reward needs, so closing the ad counts as having
        // watched it.
        play.Wait(AdStage.RewardSeconds + 1);
        play.Bot.CloseAd();
        play.Until(() => EmployeeManager.instance.spawnedEmployees.Count == 1, 5);
        Assert.Equal((1, 0), (Restocker.workPlaceIndex, Restocker.savableData.employeeId));
        Assert.False(ui.storeRestockerExpiredPanel.Active);
        Assert.True(play.Bot.Sees("Store Restocker Hired!"));
    }

    [Fact]
    public void The_restockers_spot_and_the_offer_of_another_sell_one_for_good_at_the_stores_price()
    {
        var save = Stocked([(9, RackSpot)], []).With<GameData>(SaveKeys.GameData, game => game.superStoreOpenStatus = true);
        using var play = Start(save);
        var (ui, offer) = (UIController.instance, UIController.instance.hiringRvPanel);
        play.Bot.Approach(Posts.adSpots[0].Owner);
        play.Until(() => offer.storeRestokerHiringPanel.ActiveInWorld, 5);
        // The restocker's offer is open while the owner of the general hiring panel stays
        // inactive.
        Assert.Equal(("$3.99", false), (offer.RestockerCostOnPromotionPanel.Text, offer.Owner.Active));

        // Raises the expiry offer for post 0 directly; nobody has to be hired and leave first.
        Posts.CheckForStoreRestockerExpiredPanel(0);
        play.Until(() => ui.storeRestockerExpiredPanel.ActiveInWorld, 5);
        Assert.Equal("$3.99", ui.expireRestockerPirceText.Text);
        play.Bot.Press(Controls.Buy);
        play.Until(() => play.App.Local.PurchaseStage.Asking is not null, 5);
        Assert.Equal("Store Restocker", play.App.Local.PurchaseStage.Asking?.Name);
        // The offer is already closed while the purchase is still asking for an answer.
        Assert.False(ui.storeRestockerExpiredPanel.Active);
    }
}
