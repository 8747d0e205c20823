/*
 * Lets the cafe's cashier, chef and waiter work without the player, and sends them home at awkward
 * moments. Staffed builds the save: machines and stock are tied together by machine id, and the
 * three workers are already hired. The tests wait for a worker to reach a given state, interrupt
 * it or its customer, and check that carried goods, machine claims, counter places and seats are
 * released. Patties counts cooked patties across the places they can be, which shows whether one
 * was lost or doubled.
 */
namespace Kestoria.Game.Tests;

public class CafeStaffTests
{
    /// <summary>
    /// These ids tie the stock to its machine: a unit's machineId has to equal the itemUniqueId of
    /// the placed machine.
    /// </summary>
    const int BurgersId = 7, GrillId = 3;

    static CafeManager Cafe => CafeManager.instance;

    static ItemSavingProps Placed(int itemId, int id, Vector3 at, int subCatId = CafeManager.Machines) => new()
    {
        placedAreaId = WorkAreas.Only,
        mainCatId = CategoryName.Cafe,
        subCatId = subCatId,
        itemId = itemId,
        itemUniqueId = id,
        isPlacedRight = true,
        itemPosition = at,
        itemRotation = Rotations.Yaw(Spot.South),
    };

    /// <summary>
    /// A unit's place is given by machine, container and slot together. Only the cooked patty gets
    /// the cooked stage, as the burger machine's patty container accepts that stage and the raw
    /// patty must not pass for it.
    /// </summary>
    static CafeItems Unit(IngredientType kind, int machine, int container, int slot) => new()
    {
        catId = (int)CategoryName.Cafe,
        subCatId = CafeManager.Ingredients,
        itemId = (int)kind,
        itemStageValue = (int)(kind == IngredientType.CookedPatty ? ItemStage.Cooked : ItemStage.Raw),
        machineId = machine,
        containerId = container,
        containerPlaceId = slot,
    };

    /// <summary>
    /// The cafe open, with a burger machine holding buns, tomatoes and cheese but no cooked patty, a grill with a full plate of raw
    /// ones, and a cashier, a chef and a waiter hired: nobody serves but the staff.
    /// </summary>
    static PreparedSave Staffed(int rawPatties = GrillMachine.PattySlots) => new PreparedSave(cash: 0, level: CafeSetup.Level)
        .With<CafeSavableData>(SaveKeys.Cafe, cafe =>
        {
            // The cleaning counters equal the number of trash and dust spots on the site and the
            // paint lists hold one id per tile, so no preparation is left to do before opening.
            cafe.cafeStatus = (int)CafeManager.CafeStatus.Ready;
            (cafe.dustBinTrashCounter, cafe.mopTrashCounter) = (Site.Cafe.Trash.Count, Site.Cafe.Dust.Count);
            var tiles = Site.Cafe.TilesAcross * Site.Cafe.TilesDeep;
            (cafe.floorTilesTextureIds, cafe.ceilTilesTextureIds) = ([.. Enumerable.Repeat(0, tiles)], [.. Enumerable.Repeat(1, tiles)]);
            // A burger takes two buns, so six buns are enough for three burgers. No cooked patty
            // is stocked, so nothing can be served before the grill has run.
            cafe.placedItems =
            [
                .. Enumerable.Range(0, 6).Select(slot => Unit(IngredientType.Bun, BurgersId, 0, slot)),
                .. Enumerable.Range(0, 3).Select(slot => Unit(IngredientType.Tomato, BurgersId, 1, slot)),
                .. Enumerable.Range(0, 3).Select(slot => Unit(IngredientType.Cheese, BurgersId, 2, slot)),
                .. Enumerable.Range(0, rawPatties).Select(slot => Unit(IngredientType.RawPatty, GrillId, 0, slot)),
            ];
        })
        .With<PurchasedItemsData>(SaveKeys.PurchasedItems, items => items.savedItems.AddRange(
            [Placed(CafeManager.BurgerMachineId, BurgersId, new(108, 0.02f, 28.6f)), Placed(1, GrillId, new(104, 0.02f, 28.6f))]))
        .With<GameData>(SaveKeys.GameData, game => game.cafeOpenStatus = true)
        .WithStaff(EmployeeType.CafeCashier).WithStaff(EmployeeType.CafeChef).WithStaff(EmployeeType.CafeWaiter);

    /// <summary>
    /// Every cooked patty is in one place only: on the grill, in the burger machine, in a burger not yet collected, or eaten. This holds
    /// in every frame, whoever moves them.
    /// </summary>
    static int Patties()
    {
        // A burger holds one cooked patty, so a finished burger and a served customer count as one
        // each. With six grilled, four in the machine, one burger waiting and one customer served
        // still make 6. Raw patties are left out.
        var saved = Cafe.cafeSaveableData;
        return saved.finalProductsSaved.Count + saved.placedItems.Count(unit => unit.itemId == (int)IngredientType.CookedPatty)
            + saved.totalServedCustomers;
    }

    /// <summary>
    /// Single throws unless exactly one worker of that type is on duty, so a test fails here if the
    /// save did not bring its worker.
    /// </summary>
    static T Worker<T>() where T : Employee => EmployeeManager.instance.spawnedEmployees.OfType<T>().Single();

    [Fact]
    public void The_staff_serve_alone_the_chef_grilling_a_plate_and_stacking_each_order_the_waiter_carrying_it_and_no_patty_goes_astray()
    {
        using var play = Playing.From(Staffed(), new PlaySettings().WithoutInterstitials());
        var xp = PlayerDataManager.instance.playerData.playerXP;
        var chef = Worker<CafeChef>();
        var grill = Cafe.cafeMachines.OfType<GrillMachine>().Single();
        // While a chef is on duty the first of its two spots is hidden and the second is shown.
        // Sending the chef home brings the first one back.
        Assert.False(CafeEmployeeManager.instance.chefRV[0].Owner.Active);
        Assert.True(CafeEmployeeManager.instance.chefRV[1].Owner.Active);

        play.Until(() => chef.cafeEmployeeActiveState == CafeChefState.MovingToGrill, 60, "the chef is sent to the grill for patties");
        play.Until(() => grill.isRunOn, 10, "the chef starts a run on the full plate");
        var grilled = false;
        // The assertion sits inside the condition, so it runs at each check and not only at the
        // end. Once the first patty is cooked, grilled stays true: the count must be 0 before that
        // and exactly the full plate of six after it, with no value between.
        play.Until(() =>
        {
            grilled |= Patties() > 0;
            Assert.Equal(grilled ? GrillMachine.PattySlots : 0, Patties());
            return Cafe.cafeSaveableData.totalServedCustomers >= 2;
        }, 240, "two customers are served by the staff alone");

        // Only the staff worked, so the player's experience must not have moved.
        Assert.Equal(xp, PlayerDataManager.instance.playerData.playerXP);
        Assert.Equal(0, grill.ItemsCountInGrillMachine());
    }

    [Fact]
    public void Staff_sent_home_mid_job_put_down_what_they_carry_for_the_player_and_let_go_of_every_claim()
    {
        using var play = Playing.From(Staffed(), new PlaySettings().WithoutInterstitials());
        var chef = Worker<CafeChef>();
        var grill = Cafe.cafeMachines.OfType<GrillMachine>().Single();
        var burgers = Cafe.cafeMachines.OfType<BurgerMachine>().Single();
        play.Until(() => chef.currentPattyTrayRef is not null, 120, "the chef carries a pack of patties");

        // The pack is kept in a local, so that the checks below look at the same object after the
        // chef has let go of it.
        var pack = chef.currentPattyTrayRef!;
        // No time passes between this call and the checks after it, so the claims have to be
        // released within the call and not on a later frame.
        chef.OnEndDuty(offerPermanent: false);
        Assert.False(pack.isStockerOccupyObject);
        Assert.Null(pack.Owner.Parent);
        Assert.False(burgers.isChefOccupyMachine || grill.isChefOccupyMachine || grill.controlSwitch.isOccupied);
        Assert.Null(grill.currentChefRef);
        Assert.True(CafeEmployeeManager.instance.chefRV[0].Owner.Active);
        // The wait gives the dropped pack time to fall. A height above zero then shows that it did
        // not drop through the floor.
        play.Wait(3);
        Assert.True(pack.Owner.Position.Y > 0, "the pack lies on the floor");
        Assert.Equal(Employeestate.Leaving, chef.employeestate);

        // The unused pack comes back as six patties on the grill. Checking the total as well makes
        // sure that they were not saved a second time elsewhere. The grill is looked up again
        // because the restart loads the cafe anew.
        play.Restart();
        grill = Cafe.cafeMachines.OfType<GrillMachine>().Single();
        Assert.Equal(GrillMachine.PattySlots, grill.finalProductPlacer.Count);
        Assert.Equal(GrillMachine.PattySlots, Patties());
    }

    /// <summary>
    /// Below the staff's level a post shows no hire spot, neither at the start nor when its worker goes home; the level-up that reaches
    /// it shows the spot at once.
    /// </summary>
    [Theory]
    [InlineData(EmployeeType.CafeCashier, false)]
    [InlineData(EmployeeType.CafeChef, true)]
    [InlineData(EmployeeType.CafeWaiter, true)]
    public void A_post_offers_its_hire_spot_only_from_the_departments_level(EmployeeType kind, bool workerGoesHome)
    {
        // One level short of the cafe's. A worker can still be on duty from the save, which is how
        // the case of one going home below the level is reached.
        var save = new PreparedSave(level: CafeSetup.Level - 1);
        using var play = Playing.From(workerGoesHome ? save.WithStaff(kind, seconds: 500) : save, new PlaySettings().WithoutInterstitials());
        var posts = CafeEmployeeManager.instance;
        var spot = (kind switch
        {
            EmployeeType.CafeChef => posts.chefRV[0],
            EmployeeType.CafeWaiter => posts.waiterRV[0],
            _ => posts.cashierRV,
        }).Owner;
        if (workerGoesHome)
        {
            var worker = EmployeeManager.instance.spawnedEmployees.Single();
            play.Wait(1);
            worker.OnEndDuty(offerPermanent: false);
            // The spot is checked only once the worker is gone, so one that appears on departure
            // would be caught as well.
            play.Until(() => !worker.Exists(), 60, "the worker goes home");
        }
        else
        {
            play.Wait(1.5f);
        }

        Assert.False(spot.Active);
        // The level is set directly and LevelUp is called by hand, so the spot must appear from
        // that call alone, with no frame in between.
        PlayerDataManager.instance.playerData.playerLevel = CafeSetup.Level;
        Businesses.Cafe.LevelUp();
        Assert.True(spot.Active);
    }

    [Fact]
    public void A_chef_sent_home_while_its_pack_fills_the_machine_leaves_what_did_not_fit_lying_for_the_player()
    {
        using var play = Playing.From(Staffed(), new PlaySettings().WithoutInterstitials());
        var chef = Worker<CafeChef>();
        var burgers = Cafe.cafeMachines.OfType<BurgerMachine>().Single();
        play.Until(() => chef.cafeEmployeeActiveState == CafeChefState.MovingToDropTray, 120, "the chef carries a pack of patties");

        // Meanwhile the patty container has been all but filled: only two of the six fit.
        var patties = burgers.machineContainers.Single(container => container.Accepted.itemStage == (int)ItemStage.Cooked);
        // The slots are marked as taken while the chef is still walking, before the pack starts to
        // fill the machine. Only the last two stay free.
        foreach (var slot in patties.itemPlacers.SkipLast(2))
            slot.isOccupied = true;
        var pack = chef.currentPattyTrayRef!;
        // The chef must leave in the middle of the batch. Earlier, the pack would simply be
        // dropped, as in the test of staff sent home mid-job.
        play.Until(() => pack.isPlacingProducts, 30, "the pack starts filling the machine");
        chef.OnEndDuty(offerPermanent: false);

        play.Until(() => !pack.isPlacingProducts, 10, "the batch ends");
        play.Wait(3);
        // Two of six patties fit, so 4 stay in the pack. The running batch is finished although
        // the chef has been dismissed.
        Assert.Equal(GrillMachine.PattySlots - 2, pack.UnitsLeft);
        // Besides being unclaimed, the pack must be moved by physics again. A body left kinematic
        // would hang in the air where the chef stood.
        Assert.False(pack.isStockerPlacingItems || pack.isStockerOccupyObject || pack.Owner.Get<Body>()!.IsKinematic);
        Assert.InRange(pack.Owner.Position.Y, 0, 0.5f);
    }

    [Fact]
    public void A_waiter_sent_home_with_a_tray_lets_it_fall_pickable_frees_its_counter_place_and_the_tray_is_back_at_its_machine_after_a_restart()
    {
        using var play = Playing.From(Staffed(), new PlaySettings().WithoutInterstitials());
        var waiter = Worker<CafeWaiter>();
        // The tray reference can be set before the tray is in hand, so the tray's parent is
        // compared too.
        play.Until(() => waiter.currentRecipeTrayRef?.Owner.Parent == waiter.trayPickupPoint, 180, "the waiter carries a tray");

        // Both references are read before the waiter is sent home, since the checks need the tray
        // and customer it was serving.
        var (tray, customer) = (waiter.currentRecipeTrayRef!, waiter.currentAquiredCustomerRef!);
        waiter.OnEndDuty(offerPermanent: false);
        Assert.True(tray.canPick && !tray.finalProductPlacerOnMachine.isOccupied);
        Assert.NotEqual(waiter.trayPickupPoint, tray.Owner.Parent);
        Assert.False(customer.isAquiredByEmployee);
        // The waiter had a counter place in view for this tray. No place may stay reserved for a
        // delivery that won't come.
        Assert.All(Cafe.cafeDeliveryCounter.delieveryCounterIndexData, place => Assert.True(place.IsFree));
        Assert.True(CafeEmployeeManager.instance.waiterRV[0].Owner.Active);
        var burgers = Cafe.cafeMachines.OfType<BurgerMachine>().Single();
        Assert.DoesNotContain(burgers.finalProductPlacer, place => place.placedItemRef == tray.Owner);

        play.Restart();
        // Grilled patties are saved in the same list, so they are filtered out to leave the one
        // burger. Its counter id of -1 means that it is on no counter place, and it returns to its
        // machine.
        var product = Assert.Single(Cafe.cafeSaveableData.finalProductsSaved, product => product.recipeId != CafeBook.GrilledPatty);
        Assert.Equal(-1, product.delieveryCounterID);
        Assert.Single(Cafe.cafeMachines.OfType<BurgerMachine>().Single().finalProductPlacer);
    }

    [Fact]
    public void A_tray_whose_customer_has_gone_meanwhile_is_left_on_the_counter_on_offer_and_frees_the_waiter()
    {
        using var play = Playing.From(Staffed(), new PlaySettings().WithoutInterstitials());
        var waiter = Worker<CafeWaiter>();
        play.Until(() => waiter.currentRecipeTrayRef?.Owner.Parent == waiter.trayPickupPoint, 180, "the waiter carries a tray");

        var (tray, customer) = (waiter.currentRecipeTrayRef!, waiter.currentAquiredCustomerRef!);
        // The customer leaves while the tray is on its way. The waiter must still finish the walk
        // and put it down, or it would carry it on for nobody.
        customer.LeaveCustomer();
        play.Until(() => waiter.currentRecipeTrayRef is null, 30, "the waiter puts the tray down");
        // The place is found by the tray lying on it, as the test doesn't know in advance which
        // one the waiter uses.
        var place = Array.Find(Cafe.cafeDeliveryCounter.delieveryCounterIndexData, place => place.spawnObj == tray.Owner);
        Assert.NotNull(place);

        // On offer, unless another customer of that order was waiting and is called to it at once.
        var next = CafeCustomerManager.instance.customersList.Find(other => other != customer
            && other is { customerStatus: CafeCustomer.CafeCustomerStatus.MoveToDeliveryCounter } && other.deliveryPoint == place.deliverycontainerIndex);
        Assert.Equal(next is not null, place.isOccupied);
        Assert.Equal(next is null, tray.canPick);
        Assert.False(customer.isAquiredByEmployee);
        play.Until(() => waiter.employeestate == Employeestate.Waiting, 30, "the waiter goes back to its post");
    }

    /// <summary>
    /// With one raw patty the grill can run no plate, so nobody cooks: each customer that the cashier takes waits out its patience,
    /// then gives its waiting point and its seat back and walks out unpaid, and the queue moves on to the next.
    /// </summary>
    [Fact]
    public void A_customer_whose_order_nobody_makes_gives_up_after_its_patience_and_frees_its_place_and_seat()
    {
        // The added table matters: the test needs a customer with a seat, to see that the seat is
        // given back.
        using var play = Playing.From(Staffed(rawPatties: 1).With<PurchasedItemsData>(SaveKeys.PurchasedItems, items => items.savedItems.Add(
            Placed(0, -1, new(98, 0.02f, 18.5f), CafeManager.Furniture))), new PlaySettings().WithoutInterstitials());
        var people = CafeCustomerManager.instance;
        var table = Assert.Single(Cafe.sittingTables);
        play.Until(() => people.customersList.Any(customer => customer is { customerStatus: CafeCustomer.CafeCustomerStatus.Waiting, freeTable: not null }),
            120, "a diner waits for its order");
        var diner = people.customersList.First(customer => customer is { customerStatus: CafeCustomer.CafeCustomerStatus.Waiting, freeTable: not null });
        // Place and seat are read while the diner still waits, because leaving clears its table.
        var (point, seat) = (people.cafeWaitingPoint[diner.waitingPoint], diner.sittingAreaIndex);

        // The wait ends two seconds before the patience runs out, counting what the diner has
        // already waited. The four seconds allowed next therefore reach about two seconds past the
        // limit, so giving up too early or too late both fail.
        play.Wait(people.orderPatience - diner.waitedSeconds - 2);
        Assert.Equal(CafeCustomer.CafeCustomerStatus.Waiting, diner.customerStatus);
        play.Until(() => diner.customerStatus == CafeCustomer.CafeCustomerStatus.Leaving, 4, "the diner gives up");
        Assert.False(point.isOccupied);
        Assert.Null(diner.freeTable);
        // The next customer may already have taken the same seat, so it must be occupied exactly
        // when someone else sits there.
        Assert.Equal(people.customersList.Any(other => other.freeTable == table && other.sittingAreaIndex == seat), table.cafeFurnitureProperties[seat].isOccupied);
        play.Until(() => !diner.Exists(), 60, "the diner walks out");
        // A higher id means a customer who came after the diner, which proves that the queue moved
        // on.
        play.Until(() => people.customersList.Any(customer => customer.customerStatus == CafeCustomer.CafeCustomerStatus.Waiting && customer.customerID > diner.customerID),
            60, "the cashier takes the next order");
        Assert.Equal(0, Cafe.cafeSaveableData.totalServedCustomers);
        Assert.Equal(0, PlayerDataManager.instance.playerData.playerCash);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(GrillMachine.PattySlots, true)]
    public void A_chef_is_offered_a_grill_only_with_a_full_plate_to_run(int rawPatties, bool offered)
    {
        using var play = Playing.From(Staffed(rawPatties));
        var grill = Cafe.cafeMachines.OfType<GrillMachine>().Single();
        // With one raw patty the search must not return the grill, and with a full plate of six it
        // must return this very one.
        Assert.Equal(offered, Cafe.CheckForGrillMachine() == grill);
    }
}
