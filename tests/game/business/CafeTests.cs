/*
 * Covers the cafe from purchase to service: its level and price, the steps that make it ready,
 * stock in its machines, recipes, paint, seats, the delivery counter and the grill's packs. Most
 * tests start from Prepared, a bought and painted cafe with nothing placed, and add machines or
 * products to the save. Some report placements straight to the work area through Area, while
 * others load real objects or let the bot act. Restarts check that what was saved comes back once
 * and in the right place.
 */
namespace Kestoria.Game.Tests;

public class CafeTests
{
    static CafeManager Cafe => CafeManager.instance;

    static IWorkArea Area => Cafe.fitOut;

    static PlayerData Profile => PlayerDataManager.instance.playerData;

    /// <summary>
    /// The default cash is exactly the price, so a purchase must leave 0, and a second charge could
    /// not be paid.
    /// </summary>
    static PreparedSave AtTheCafe(int cash = CafeSetup.Price, int level = CafeSetup.Level) => new(cash, level);

    /// <summary>Bought, cleared and painted, with nothing placed yet, and the player inside.</summary>
    static PreparedSave Prepared() => AtTheCafe().With<CafeSavableData>(SaveKeys.Cafe, cafe =>
    {
        // Status, cleaning counters and paint lists are set together. The status stays at not
        // ready, because furniture and a burger machine are still to come.
        cafe.cafeStatus = (int)CafeManager.CafeStatus.NotReady;
        (cafe.dustBinTrashCounter, cafe.mopTrashCounter) = (Site.Cafe.Trash.Count, Site.Cafe.Dust.Count);
        var tiles = Site.Cafe.TilesAcross * Site.Cafe.TilesDeep;
        (cafe.floorTilesTextureIds, cafe.ceilTilesTextureIds) = ([.. Enumerable.Repeat(0, tiles)], [.. Enumerable.Repeat(1, tiles)]);
    });

    [Fact]
    public void The_cafe_waits_for_its_level_then_is_bought_once_and_its_door_unlocks()
    {
        // The cash is enough and only the level is one short, so the refusals below are due to the
        // level alone.
        using var play = Playing.From(AtTheCafe(level: CafeSetup.Level - 1), new PlaySettings().WithoutInterstitials());
        Assert.Equal(CafeManager.CafeStatus.Locked, Cafe.cafeStatus);
        Assert.Equal($"Level {CafeSetup.Level}", Cafe.cafeProperties.lockPriceText.Text);
        Assert.False(Cafe.OnPurchaseCafe());
        Assert.False(Cafe.CanOpenCafe());
        Assert.True(play.Bot.Sees($"Cafe Will Unlock At Level {CafeSetup.Level}"));

        // Setting the level doesn't refresh the cafe by itself in this test. LevelUp is what moves
        // it from locked to not purchased and turns the sign from the level to the price.
        Profile.playerLevel = CafeSetup.Level;
        Businesses.Cafe.LevelUp();
        Assert.Equal(CafeManager.CafeStatus.NotPurchased, Cafe.cafeStatus);
        Assert.Equal($"${CafeSetup.Price}", Cafe.cafeProperties.lockPriceText.Text);
        Assert.True(Cafe.cafeProperties.cafeSlidingDoor.isLock);

        play.Bot.BuyCafe();
        Assert.Equal(0, Profile.playerCash);
        Assert.Equal(CafeManager.CafeStatus.NotReady, Cafe.cafeStatus);
        Assert.False(Cafe.cafeProperties.cafeSlidingDoor.isLock);
        Assert.False(Cafe.cafeProperties.lockParent.ActiveInWorld);
        // Once bought, the cafe can't be bought again, and owning it isn't enough to open it:
        // cleaning comes next.
        Assert.False(Cafe.OnPurchaseCafe());
        Assert.False(Cafe.CanOpenCafe());
        Assert.True(play.Bot.Sees("Dustbin Trash 0/8"));

        play.Restart();
        Assert.Equal(CafeManager.CafeStatus.NotReady, Cafe.cafeStatus);
        Assert.False(Cafe.cafeProperties.cafeSlidingDoor.isLock);
    }

    [Fact]
    public void Only_a_burger_machine_fills_the_machine_step_and_taking_a_table_away_makes_a_ready_cafe_not_ready_again()
    {
        using var play = Playing.From(Prepared(), new PlaySettings().WithoutInterstitials());
        Cafe.UpdateAroundCafeTrigger(true);
        Assert.True(play.Bot.Sees("Place Furniture in Cafe"));
        // Two pieces of furniture fill their step. Machine id 1 is the grill, which is reported as
        // well but must not count as the burger machine.
        Area.OnPlaceItem(CategoryName.Cafe, CafeManager.Furniture, 0);
        Area.OnPlaceItem(CategoryName.Cafe, CafeManager.Furniture, 1);
        Area.OnPlaceItem(CategoryName.Cafe, CafeManager.Machines, 1);
        Area.CheckProgress();
        Assert.Equal(CafeManager.CafeStatus.NotReady, Cafe.cafeStatus);
        // The result is the number of the first step still open, here 2 for the burger machine,
        // and -1 once none is left.
        Assert.Equal(2, Cafe.AnyRemainingItemToPlace());
        Assert.True(play.Bot.Sees("Place Burger Machine in Cafe's Kitchen"));

        Area.OnPlaceItem(CategoryName.Cafe, CafeManager.Machines, CafeManager.BurgerMachineId);
        Area.CheckProgress();
        Assert.Equal(CafeManager.CafeStatus.Ready, Cafe.cafeStatus);
        Assert.Equal(-1, Cafe.AnyRemainingItemToPlace());
        Assert.True(play.Bot.Sees("Open Cafe From Store To Serve Customers"));
        Assert.True(Cafe.CanOpenCafe());

        // One of the two pieces remains and is not enough. The removal updates the status itself,
        // with no CheckProgress call needed.
        Area.OnRemoveItem(CategoryName.Cafe, CafeManager.Furniture, 0);
        Assert.Equal(CafeManager.CafeStatus.NotReady, Cafe.cafeStatus);
        Assert.False(Cafe.CanOpenCafe());
        Assert.True(play.Bot.Sees("Prepare Cafe First!"));
    }

    const int SavedId = 7;

    /// <summary>A burger machine standing in the kitchen, with these units saved in it.</summary>
    static PreparedSave WithBurgerMachine(params (IngredientType Kind, int Slot)[] units) => Prepared()
        .With<PurchasedItemsData>(SaveKeys.PurchasedItems, items => items.savedItems.Add(new()
        {
            mainCatId = CategoryName.Cafe,
            subCatId = CafeManager.Machines,
            itemId = CafeManager.BurgerMachineId,
            itemUniqueId = SavedId,
            isPlacedRight = true,
            itemPosition = new(108, 0.02f, 28.6f),
            itemRotation = Rotations.Yaw(Spot.South),
        }))
        .With<CafeSavableData>(SaveKeys.Cafe, cafe => cafe.placedItems =
        [
            .. units.Select(unit => new CafeItems
            {
                catId = (int)CategoryName.Cafe,
                subCatId = CafeManager.Ingredients,
                itemId = (int)unit.Kind,
                machineId = SavedId,
                containerId = (int)unit.Kind,
                containerPlaceId = unit.Slot,
            }),
        ]);

    [Fact]
    public void Saved_units_fill_their_containers_from_the_front_and_a_sold_machine_takes_its_units_and_leaves_its_id_unused()
    {
        // The saved slots have gaps on purpose: buns in 3 and 4 come back in 0 and 1, so the
        // container fills from the front whatever slot was saved.
        using var play = Playing.From(WithBurgerMachine((IngredientType.Bun, 4), (IngredientType.Bun, 3), (IngredientType.Tomato, 5), (IngredientType.Cheese, 0)));
        var burgers = Assert.Single(Cafe.cafeMachines);
        Assert.Equal(SavedId, burgers.MachineId);
        Assert.Equal([2, 1, 1, 0], burgers.machineContainers.Select(container => container.placedItemsCount));
        Assert.Equal([true, true, false], burgers.machineContainers[0].itemPlacers.Take(3).Select(slot => slot.placedItemRef.Exists()));
        // The next id lies above the one in the save, 7 giving 8, so a new machine can't take over
        // units saved for this one.
        Assert.Equal(SavedId + 1, Cafe.NextMachineId());

        // Cooked patties come from the grill, so only the raw containers are asked for.
        Cafe.UpdateAroundCafeTrigger(true);
        // The patty container is empty, as the last 0 above shows, and still nothing is reported
        // as missing.
        Assert.Equal((false, ""), Cafe.IsAnyProductPlacedInBurgerMachine());
        // Two pieces of the same kind also fill the furniture step. The burger machine isn't
        // reported here, because the one loaded from the save already counts.
        Area.OnPlaceItem(CategoryName.Cafe, CafeManager.Furniture, 0);
        Area.OnPlaceItem(CategoryName.Cafe, CafeManager.Furniture, 0);
        Area.CheckProgress();
        Assert.Equal(CafeManager.CafeStatus.Ready, Cafe.cafeStatus);

        // Taking the machine away drops its units from the record too, and reopens the machine
        // step.
        Cafe.OnRemoveMachine(burgers);
        Assert.Empty(Cafe.cafeSaveableData.placedItems);
        Assert.Equal(CafeManager.CafeStatus.NotReady, Cafe.cafeStatus);
    }

    [Fact]
    public void Units_sold_from_a_machine_leave_their_slots_and_the_record_and_a_contest_ingredient_counts_for_the_contest()
    {
        using var play = Playing.From(WithBurgerMachine((IngredientType.Bun, 0), (IngredientType.Tomato, 0)));
        // Both conditions are needed for a sale to count: the contest has been joined and the
        // tomato is one of its items.
        var tomato = GameManager.instance.GetItem(CategoryName.Cafe, CafeManager.Ingredients, (int)IngredientType.Tomato)!;
        (ContestManager.instance.savedData.isContestJoined, tomato.isContestItem) = (true, true);
        try
        {
            var sold = ChallengesManager.instance.challenges.Single(challenge => challenge.challengeID == ChallengeIds.ContestItemSold);
            var machine = Assert.Single(Cafe.cafeMachines);
            // The dictionary needs one unit per kind and would throw on a duplicate, which is why
            // the save holds a single bun and a single tomato.
            var units = Cafe.cafeSaveableData.placedItems.ToDictionary(unit => (IngredientType)unit.itemId);

            // The second tomato was never in the record. Only the recorded one is taken out and
            // counted, so the challenge stands at 1 and not 2.
            Cafe.RemoveItemsFromStore([units[IngredientType.Tomato], new CafeItems { itemId = (int)IngredientType.Tomato }]);
            Assert.Equal((1, 1, 0), (sold.currentValue, machine.machineContainers[0].placedItemsCount, machine.machineContainers[1].placedItemsCount));
            Assert.Equal([units[IngredientType.Bun]], Cafe.cafeSaveableData.placedItems);
            Assert.False(machine.machineContainers[1].itemPlacers[0].placedItemRef.Exists());

            // The bun is no contest item, so the challenge stays at 1. With it the last unit is
            // gone, which brings up the message to order more.
            Cafe.RemoveItemsFromStore([units[IngredientType.Bun]]);
            Assert.Equal((1, 0), (sold.currentValue, machine.machineContainers[0].placedItemsCount));
            Assert.True(play.Bot.Sees("Cafe Item Finished. Order More Items!"));
        }
        finally
        {
            // The flag is taken back even if an assertion fails, so that the item doesn't stay a
            // contest item for tests that run later.
            tomato.isContestItem = false;
        }
    }

    [Fact]
    public void Every_burger_lies_between_the_halves_of_a_bun_and_the_grill_alone_makes_the_patty_of_one_raw_one()
    {
        using var play = Playing.From(Prepared());
        var book = Cafe.allRecipes;
        Assert.True(book.Count >= 5);
        // A recipe is compared by its layers in order, with their stages. The same ingredients
        // stacked in another order make a different burger.
        Assert.Distinct(book.Select(recipe => string.Join(",", recipe.requiredIngredients.Select(layer => (layer.itemID, layer.itemStageValue)))));
        foreach (var burger in CafeBook.Burgers.Select(id => book[id]))
        {
            var layers = burger.requiredIngredients.Select(layer => (IngredientType)layer.itemID).ToList();
            Assert.Equal((int)CafeMachineCategory.BurgerMachine, burger.machineCategory);
            Assert.Equal([IngredientType.Bun, IngredientType.Bun], [layers[0], layers[^1]]);
            // Without the first layer the rest must not repeat. Together with a bun at both ends,
            // this means exactly two buns and no other ingredient twice.
            Assert.Distinct(layers.Skip(1));
            Assert.Contains(IngredientType.CookedPatty, layers);
        }

        var patty = book[CafeBook.GrilledPatty];
        Assert.Equal((int)CafeMachineCategory.GrillMachine, patty.machineCategory);
        Assert.Equal([((int)IngredientType.RawPatty, (int)ItemStage.Raw)], patty.requiredIngredients.Select(layer => (layer.itemID, layer.itemStageValue)));
    }

    [Fact]
    public void A_machine_tells_what_a_recipe_lacks_and_one_bun_leaves_both_halves_missing()
    {
        using var play = Playing.From(WithBurgerMachine((IngredientType.Bun, 0), (IngredientType.Cheese, 0)));
        var burgers = Assert.Single(Cafe.cafeMachines);
        List<int> missing = [];
        // A result of 0 means that the machine makes this recipe but lacks something. The list
        // gets positions in the recipe, not ingredient ids: 0 and 3 are the bun halves, which one
        // bun can't cover, and 1 is the cooked patty. Position 2, the cheese, is in stock.
        Assert.Equal(0, burgers.MachineHasRecipeAndAllRequiredIngredients(1, missing));
        Assert.Equal([0, 1, 3], missing);
        // -2 stands for a recipe that this machine doesn't make, whether it belongs to the grill
        // or doesn't exist at all.
        Assert.Equal(-2, burgers.MachineHasRecipeAndAllRequiredIngredients(CafeBook.GrilledPatty, missing));
        Assert.Equal(-2, burgers.MachineHasRecipeAndAllRequiredIngredients(99, missing));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(5)]
    public void Saved_paint_is_fitted_to_the_tiles_and_tiles_past_a_short_list_count_as_unpainted(int saved)
    {
        var tiles = Site.Cafe.TilesAcross * Site.Cafe.TilesDeep;
        using var play = Playing.From(AtTheCafe().With<CafeSavableData>(SaveKeys.Cafe, cafe =>
        {
            cafe.cafeStatus = (int)CafeManager.CafeStatus.NotReady;
            cafe.floorTilesTextureIds = [.. Enumerable.Repeat(2, saved)];
        }));
        Assert.Equal(tiles, Cafe.cafeSaveableData.floorTilesTextureIds.Count);
        // The list is brought to the number of tiles, but the entries added to a short one don't
        // count as paint. With 5 saved, 5 tiles are painted and the surface is not complete.
        Assert.Equal(Math.Min(saved, tiles), Cafe.fitOut.Surface(CafeManager.FloorPaints).PaintCount);
        Assert.Equal(saved >= tiles, Cafe.AreAllFloorTilesPainted());
        var painted = Cafe.cafeProperties.floorTilesParent.Children.Select(tile => tile.Require<CafePaint>().itemId).ToList();
        // Tiles keep their saved paint by index. With 5 saved, tiles 0 to 4 show paint 2 and those
        // from 5 on show -1, unpainted.
        Assert.Equal([.. Enumerable.Range(0, tiles).Select(i => i < saved ? 2 : -1)], painted);
    }

    /// <summary>A placed machine or table of the cafe, as the save holds it.</summary>
    static ItemSavingProps Placed(int subCatId, int itemId, int id, Vector3 at) => new()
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

    [Fact]
    public void Only_tables_standing_in_the_cafe_seat_diners_one_seat_each_until_they_are_full()
    {
        // Both records name the cafe's area and claim to be placed right, so only the position
        // tells them apart. The second table stands outside the cafe and must not seat anyone.
        using var play = Playing.From(Prepared().With<PurchasedItemsData>(SaveKeys.PurchasedItems, items => items.savedItems.AddRange(
            Placed(CafeManager.Furniture, 1, -1, new(106, 0.02f, 19)), Placed(CafeManager.Furniture, 0, -1, new(104, 0.02f, 8)))));
        var table = Assert.Single(Cafe.sittingTables);
        Assert.Equal(4, table.cafeFurnitureProperties.Length);
        // A call claims the seat it returns, so five calls give the four seats in turn and then -1
        // for a full cafe.
        Assert.Equal([0, 1, 2, 3, -1], Enumerable.Range(0, 5).Select(_ => Cafe.FindFreeSpaceAvailableAtTable().Seat));
        Assert.True(table.IsInUse);

        // Freeing one seat in a full cafe makes it the next one offered. Only when all four are
        // free does the table stop being in use.
        table.ResetTablePoint(1);
        Assert.Equal((table, 1), Cafe.FindFreeSpaceAvailableAtTable());
        foreach (var seat in Enumerable.Range(0, 4))
            table.ResetTablePoint(seat);
        Assert.False(table.inUse);
    }

    const int GrillId = 3;

    /// <summary>A grill in the kitchen with that many cooked patties saved on it, and a product saved on the delivery counter.</summary>
    static PreparedSave WithGrilledPatties(int patties) => Prepared()
        .With<PurchasedItemsData>(SaveKeys.PurchasedItems, items => items.savedItems.Add(Placed(CafeManager.Machines, 1, GrillId, new(104, 0.02f, 28.6f))))
        .With<CafeSavableData>(SaveKeys.Cafe, cafe => cafe.finalProductsSaved =
        [
            .. Enumerable.Range(0, patties).Select(_ => new FinalProductSaved { machineId = GrillId, recipeId = CafeBook.GrilledPatty }),
            new() { machineId = SavedId, recipeId = 1, delieveryCounterID = 2, isXpGivenOnDelivery = true },
        ]);

    [Fact]
    public void A_product_on_the_delivery_counter_comes_back_though_its_machine_is_gone_and_pays_no_second_xp()
    {
        using var play = Playing.From(WithGrilledPatties(0));
        var place = Cafe.cafeDeliveryCounter.delieveryCounterIndexData[2];
        Assert.True(place.spawnObj.Exists());
        Assert.Equal(1, place.finalProductSaved!.recipeId);
        // Place 2 is taken by the saved product, so the first empty one is 0.
        Assert.Equal(0, Cafe.cafeDeliveryCounter.EmptyDeliveryCounterIndex());
        Assert.Equal(-1, Cafe.cafeDeliveryCounter.IsMatchRecipe(0));
        // A match claims the product for the caller. The first request for recipe 1 gets place 2,
        // and the second gets -1 although the product still lies there.
        Assert.Equal(2, Cafe.cafeDeliveryCounter.IsMatchRecipe(1));
        Assert.Equal(-1, Cafe.cafeDeliveryCounter.IsMatchRecipe(1));
    }

    [Fact]
    public void Products_left_on_the_grill_rest_on_its_worktop_and_its_display_starts_it_as_its_switch_does()
    {
        using var play = Playing.From(WithGrilledPatties(6));
        // The patties get time to settle before their height is measured, so one that sinks into
        // the worktop or falls off would show.
        play.Wait(3);
        var grill = Assert.IsType<GrillMachine>(Assert.Single(Cafe.cafeMachines));
        // Heights are taken in the grill's own space, so the range holds wherever the grill
        // stands.
        Assert.All(grill.finalProductPlacer, place => Assert.InRange(grill.Owner.ToLocal(place.placedItemRef!.Position).Y, 0.9f, 1.05f));

        // Its display says to tap it, so a tap on the display is one on the switch.
        foreach (var across in (float[])[-0.2f, 0.16f])
        {
            // One point lies on either side of the display, and the eye is above it and in front.
            // The distance is about 1.2, well within the reach of 3, so only something in the way
            // could make the ray miss.
            var (point, eye) = (grill.Owner.ToWorld(new(across, 0.75f, 0.36f)), grill.Owner.ToWorld(new(across, 1.6f, 1.2f)));
            Assert.Same(grill.controlSwitch, PlayerInteraction.instance.TargetAlong(eye, point - eye, 3));
        }
    }

    [Fact]
    public void The_grill_packs_six_ready_patties_but_not_five_and_a_pack_left_unused_gives_its_patties_back_after_a_restart()
    {
        // The braces end the first game before the second one starts.
        using (var short5 = Playing.From(WithGrilledPatties(5), new PlaySettings().WithoutInterstitials()))
        {
            var grill = Assert.IsType<GrillMachine>(Assert.Single(Cafe.cafeMachines));
            short5.Bot.EnterCafe();
            short5.Bot.Use(grill.Owner.GetInChildren<FinalProductInteraction>()!.Owner);
            Assert.True(short5.Bot.Sees("Not Enough Patties Available"));
            Assert.Null(Hands.Item);
        }

        using var play = Playing.From(WithGrilledPatties(7), new PlaySettings().WithoutInterstitials());
        var full = Assert.IsType<GrillMachine>(Assert.Single(Cafe.cafeMachines));
        var pack = Assert.IsType<CafeMachineItemDeliveryRack>(play.Bot.PickOrder(full));
        Assert.Equal(GrillMachine.PattySlots, pack.UnitsLeft);
        // Seven patties less a pack of six leave one. The picked places stay in the list for now,
        // so they have to be filtered out.
        Assert.Equal(1, full.finalProductPlacer.Count(place => !place.isPicked));

        play.Restart();
        full = Assert.IsType<GrillMachine>(Assert.Single(Cafe.cafeMachines));
        // The six from the unused pack and the one left behind make 7 again.
        Assert.Equal(7, full.finalProductPlacer.Count);
        // The pack must not also be saved as a loose item, or its patties would come back twice.
        Assert.DoesNotContain(ItemsSavingManager.instance.saveData.savedItems, record => record.subCatId == CafeManager.Ingredients);
    }
}
