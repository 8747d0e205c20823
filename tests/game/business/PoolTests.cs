/*
 * Plays the pool business through its life in a running game: bought by ads, drained, painted,
 * refilled, given a counter, opened, then visited by swimmers. The tests start from a prepared
 * save that skips stages they don't cover, act through the bot or by calling the manager directly,
 * and read status, water, signs and cash. Order matters because the pumps work only in their turn:
 * dirty water out, inner tiles painted, clean water in. Several tests restart the game midway to
 * compare what was saved with what is rebuilt.
 */
namespace Kestoria.Game.Tests;

public class PoolTests
{
    /// <summary>
    /// Looked up at each use, so after a restart the tests read the manager that is current then,
    /// not one kept from before.
    /// </summary>
    static PoolManager Pool => PoolManager.instance;

    /// <summary>Bought and cleared, full of dirty water, with nothing painted and the counter for sale.</summary>
    static PreparedSave Cleared(int cash = PoolSetup.CounterPrice) => new PreparedSave(cash, PoolSetup.Level).With<PoolSavableData>(SaveKeys.Pool, pool =>
    {
        // The save holds the status as a number. Counters set to the full trash and dust counts
        // make the cleaning stage count as finished, so a test begins at the water.
        pool.poolStatus = (int)PoolManager.PoolStatus.NotReady;
        (pool.dustBinTrashCounter, pool.mopTrashCounter) = (Site.Pool.Trash.Count, Site.Pool.Dust.Count);
    });

    [Fact]
    public void The_gate_sign_buys_the_pool_an_ad_at_a_time_and_once_open_the_boost_sign_doubles_for_an_ad()
    {
        using var play = Playing.From(new PreparedSave(0, PoolSetup.Level), new PlaySettings().WithoutInterstitials());
        var ads = Pool.premises.RequiredAds;
        // With a single ad the first one would buy the pool, and there would be no part-paid sign
        // to read below.
        Assert.True(ads > 1, $"the pool costs {ads} ads");
        play.Bot.WatchAdAt(Pool.unlockByAdsCollider);
        // One ad's share is a whole-number division: a price of 5000 over 7 ads, for instance,
        // would lose 714 and show $4286.
        Assert.Equal(($"${PoolSetup.Price - PoolSetup.Price / ads}", $"{ads - 1}"),
            (Pool.poolProperties.poolLockPriceText.Text, Pool.totalAdsWatchedToUnlockPoolText.Text));
        play.Restart();
        Assert.Equal($"{ads - 1}", Pool.totalAdsWatchedToUnlockPoolText.Text);
        for (var watched = 1; watched < ads; watched++)
            play.Bot.WatchAdAt(Pool.unlockByAdsCollider);
        Assert.Equal((PoolManager.PoolStatus.NotReady, 0), (Pool.poolStatus, PlayerDataManager.instance.playerData.playerCash));
        Assert.False(Pool.unlockByAdsCollider.ActiveInWorld);
        Assert.All(Pool.doubleEarning.signs, each => Assert.False(each.sign.Active));

        Pool.poolStatus = PoolManager.PoolStatus.Ready;
        GameController.instance.OnOpenBusiness(Businesses.Pool, true);
        Assert.All(Pool.doubleEarning.signs, each => Assert.True(each.sign.Active));
        play.Bot.WatchAdAt(Pool.doubleEarning.signs[0].sign);
        Assert.True(Pool.doubleEarning.IsDoubling);
        Assert.Equal(20, Pool.doubleEarning.Apply(10));
    }

    [Fact]
    public void The_pool_is_drained_before_its_tiles_are_painted_and_filled_once_its_basin_is_whatever_the_deck_and_the_counter()
    {
        using var play = Playing.From(Cleared(), new PlaySettings().WithoutInterstitials());
        Pool.UpdateAroundStoreTrigger(true);
        Assert.True(play.Bot.Sees("Empty The Dirty Pool"));
        Assert.True(Pool.poolProperties.waterOutPump.pointerArrow.Active);

        Pool.OnFillPump();
        Assert.True(play.Bot.Sees("The Pool Is Filled With Dirty Water."));
        Pool.OnDrainPump();
        // The status turns Empty as soon as the pump is used, while the water is still visible and
        // sinks for WaterSeconds; a check that needs the basin visibly dry has to wait.
        Assert.Equal(PoolWaterStatus.Empty, Pool.GetPoolWaterStatus());
        Assert.False(Pool.poolProperties.waterOutPump.pointerArrow.Active);
        Assert.True(play.Bot.Sees($"Pool Inner Tiles Paint 0/{Pool.innerTiles.Total}"));
        Assert.True(Pool.poolProperties.waterObj.Active);
        play.Wait(PoolManager.WaterSeconds + 0.2f);
        Assert.Equal(Site.Pool.EmptyLevel, Pool.poolProperties.waterObj.Position.Y, 3);
        Assert.False(Pool.poolProperties.waterObj.Active);
        play.Restart();
        Assert.Equal(PoolWaterStatus.Empty, Pool.GetPoolWaterStatus());
        Assert.False(Pool.poolProperties.waterObj.Active);
        Pool.UpdateAroundStoreTrigger(true);
        Pool.OnDrainPump();
        Assert.True(play.Bot.Sees("The Pool Is Already Empty."));

        Pool.OnFillPump();
        Assert.True(play.Bot.Sees("First Paint Inner Tiles"));
        for (var tile = 0; tile < Pool.innerTiles.Total; tile++)
            Pool.SetInnerTileItemId(tile, 0);
        // The log keeps earlier events, so the count is taken first and the check looks for a rise
        // of one.
        var reported = Sent(play, "PoolITilesDone");
        Pool.CheckPoolProgress(true);
        Assert.True(play.Bot.Sees($"Pool Outer Tiles Paint 0/{Pool.outerTiles.Total}"));
        Assert.Equal(reported + 1, Sent(play, "PoolITilesDone"));

        // Clean water goes in with the deck bare and the counter unbought, and the pool still waits for both.
        Pool.OnFillPump();
        Assert.Equal(PoolWaterStatus.Filled, Pool.GetPoolWaterStatus());
        Assert.True(Pool.poolProperties.waterObj.Active);
        Assert.Same(PoolSetup.CleanWater, Pool.poolProperties.waterObj.Get<MeshView>()!.Material);
        Assert.Equal(PoolManager.PoolStatus.NotReady, Pool.poolStatus);
        for (var tile = 0; tile < Pool.outerTiles.Total; tile++)
            Pool.SetOuterTileItemId(tile, 1);
        Pool.CheckPoolProgress(true);
        Assert.True(play.Bot.Sees("Pruchase Pool Counter"));
        Assert.False(Pool.CanOpenPool());

        // The counter is the last thing missing here, and its purchase turns the pool Ready
        // without another progress check from the test. The save held exactly the counter's price,
        // which leaves 0.
        Pool.OnCounterPurchase();
        Assert.Equal(0, PlayerDataManager.instance.playerData.playerCash);
        Assert.False(Pool.poolProperties.poolCounterLockObj.Active);
        Assert.Equal(PoolManager.PoolStatus.Ready, Pool.poolStatus);
        Assert.True(play.Bot.Sees("Open Pool To Serve This Pool To Customers"));
        Assert.True(Pool.CanOpenPool());

        play.Restart();
        Assert.Equal((PoolManager.PoolStatus.Ready, PoolWaterStatus.Filled), (Pool.poolStatus, Pool.GetPoolWaterStatus()));
        Assert.Equal(Site.Pool.FullLevel, Pool.poolProperties.waterObj.Position.Y, 3);
        Assert.Same(PoolSetup.CleanWater, Pool.poolProperties.waterObj.Get<MeshView>()!.Material);
        Assert.False(Pool.poolProperties.poolCounterLockObj.Active);
    }

    [Fact]
    public void The_counter_is_sold_whatever_the_pools_status_and_short_saved_tile_lists_are_lengthened_with_their_first_entry()
    {
        // The cash is one dollar short of the counter and the level one short of the pool's. The
        // inner list is saved with four entries and the outer with none, to be filled up to the
        // tile totals on loading.
        using var play = Playing.From(new PreparedSave(PoolSetup.CounterPrice - 1, PoolSetup.Level - 1).With<PoolSavableData>(SaveKeys.Pool, pool =>
            (pool.innerTilesTextureIds, pool.outerTilesTextureIds) = ([2, .. Enumerable.Repeat(-1, 3)], [])), new PlaySettings().WithoutInterstitials());
        Assert.Equal(PoolManager.PoolStatus.Locked, Pool.poolStatus);
        Assert.Equal($"${PoolSetup.CounterPrice}", Pool.poolProperties.counterPriceTexts[0].Text);
        // The added entries repeat the first one, 2, not the -1 that the saved list ends with; an
        // empty list has no first entry and gets -1 throughout.
        Assert.Equal([2, -1, -1, -1, .. Enumerable.Repeat(2, Pool.innerTiles.Total - 4)], Pool.poolSaveableData.innerTilesTextureIds);
        Assert.Equal(Enumerable.Repeat(-1, Pool.outerTiles.Total), Pool.poolSaveableData.outerTilesTextureIds);

        Pool.OnCounterPurchase();
        Assert.False(Pool.IsCounterBuyed());
        PlayerDataManager.instance.playerData.playerCash = PoolSetup.CounterPrice;
        Pool.OnCounterPurchase();
        Assert.True(Pool.IsCounterBuyed());
        Assert.False(Pool.OnPurchasePool());
        Assert.Equal(PoolManager.PoolStatus.Locked, Pool.poolStatus);

        play.Restart();
        Assert.True(Pool.IsCounterBuyed());
        Assert.False(Pool.poolProperties.poolCounterLockObj.Active);
    }

    [Fact]
    public void A_deck_decoration_bought_and_placed_in_the_yard_counts_as_a_spare_and_pays_its_XP_once()
    {
        using var play = Playing.From(Cleared(cash: 1_000), new PlaySettings().WithoutInterstitials());
        var bot = play.Bot;
        var decoration = SubCategoryRow.All.First(page => page.Kind == ItemKind.PoolDecoration).Items.First();
        var xp = PlayerDataManager.instance.playerData.playerXP;
        bot.Order(decoration);
        bot.AwaitBoxes();
        bot.PickUpBoxOf(decoration);
        bot.EnterPool();
        bot.OpenHeldBox();
        var piece = Assert.IsType<PlacableItem>(Hands.Item);
        bot.Place(new(-15, 0, 64.5f));

        // A decoration is not among the items the pool requires, so it goes to the spare slots and
        // leaves the required count at 0.
        Assert.Equal(0, Pool.mustPlacedItemsCount);
        var spare = Assert.Single(Pool.placedItems.Slots);
        Assert.Equal((CategoryName.Pool, decoration.subCatID, decoration.itemID), (spare.mainCat, spare.subCatId, spare.itemId));
        Assert.Equal(xp + decoration.itemPrice / 2, PlayerDataManager.instance.playerData.playerXP);
        Assert.Equal(PoolManager.PoolStatus.NotReady, Pool.poolStatus);

        // Moved along the deck it is still the one spare, and it has been paid for already.
        bot.ClearTheWay();
        // Using the placed piece takes it up again; placing it a second time must keep to the one
        // slot, or the record would grow with repeated moves.
        bot.Use(piece.Owner);
        bot.Place(new(-10, 0, 64.5f));
        Assert.Single(Pool.placedItems.Slots);
        Assert.Equal(xp + decoration.itemPrice / 2, PlayerDataManager.instance.playerData.playerXP);

        // Rebuilding the saved piece must not count as a placing, or the restart would add a slot
        // and pay the XP again.
        play.Restart();
        Assert.Single(Pool.placedItems.Slots);
        Assert.Equal(xp + decoration.itemPrice / 2, PlayerDataManager.instance.playerData.playerXP);
    }

    /// <summary>An open pool says it is ready as the player comes in, but a decoration placed after that says nothing of the kind.</summary>
    [Fact]
    public void An_open_pool_is_announced_ready_as_the_player_comes_in_not_at_each_decoration_placed()
    {
        using var play = Playing.From(new PreparedSave(1_000, PoolSetup.Level).WithPoolOpen(), new PlaySettings().WithoutInterstitials());
        var bot = play.Bot;
        var decoration = SubCategoryRow.All.First(page => page.Kind == ItemKind.PoolDecoration).Items.First();
        bot.Order(decoration);
        bot.AwaitBoxes();
        bot.PickUpBoxOf(decoration);
        var before = Sent(play, "PoolRdy");
        bot.EnterPool();
        Assert.Equal(before + 1, Sent(play, "PoolRdy"));

        bot.OpenHeldBox();
        bot.Place(new(-15, 0, 64.5f));
        Assert.Single(Pool.placedItems.Slots);
        Assert.Equal(before + 1, Sent(play, "PoolRdy"));
    }

    /// <summary>
    /// Counts lines in the log file, so an event is seen only once it is on disk. The spaces around
    /// the name keep PoolRdy from matching a longer name that contains it.
    /// </summary>
    static int Sent(Playing play, string analyticsEvent) =>
        File.ReadLines(Path.Combine(play.DataFolder, "analytics.log")).Count(line => line.Contains($" {analyticsEvent} "));

    [Fact]
    public void The_gates_planks_come_off_with_the_hammer_and_count_for_nothing()
    {
        using var play = Playing.From(new PreparedSave(0, PoolSetup.Level), new PlaySettings().WithoutInterstitials());
        var planks = Pool.poolProperties.poolWoodsLockParent.Children.Where(piece => piece.Get<RemovableWoods>() is not null).ToList();
        Assert.Equal(Site.Pool.Planks.Count, planks.Count);

        play.Bot.TakeTool(ToolName.Hammer);
        play.Bot.Use(planks[0]);
        Assert.False(planks[0].Active);
        // Planks are kept out of both cleaning counters; counting them would let the hammer stand
        // in for clearing the trash.
        Assert.Equal((0, 0), (Pool.poolSaveableData.dustBinTrashCounter, Pool.poolSaveableData.mopTrashCounter));
        Assert.Equal(PoolManager.PoolStatus.NotPurchased, Pool.poolStatus);
    }

    [Fact]
    public void A_player_who_steps_off_the_deck_into_the_basin_walks_out_again_up_its_steps()
    {
        using var play = Playing.From(Cleared(), new PlaySettings().WithoutInterstitials());
        var basin = Site.Pool.Basin;
        // Starts on the deck 0.8 short of the basin's edge, then faces across it and holds W, so
        // the player walks over the edge rather than being placed in the basin.
        play.Bot.WalkTo(new(basin.Min.X + 1, 0, basin.Min.Z - 0.8f));
        play.Bot.LookAt(new(basin.Min.X + 1, -1, basin.Center.Z));
        play.Bot.Hold(Key.W, 1.5f);
        Assert.True(Bot.Feet.Y < -0.8f, $"the player is down in the basin, at {Bot.Feet}");

        // The goal lies beyond the far X side at deck height, so the bot has to climb out; the
        // range below allows for small errors around height 0.
        play.Bot.WalkTo(new(basin.Max.X + 1, 0, basin.Center.Z));
        Assert.InRange(Bot.Feet.Y, -0.05f, 0.1f);
    }
}

public class SwimmerTests
{
    static PoolManager Pool => PoolManager.instance;

    static PoolCustomerManager Swimmers => Pool.poolCustomerManager;

    [Fact]
    public void A_swimmer_comes_with_the_open_pool_pays_at_the_counter_swims_its_lane_below_the_deck_and_frees_it_as_it_leaves()
    {
        using var play = Playing.From(PoolScenario.ReadyAndOpen(), new PlaySettings().WithoutInterstitials());
        var first = Assert.Single(Swimmers.Swimmers);
        Assert.Same(Swimmers.customerPoolPaths[0], first.customerPath);
        Assert.True(first.customerPath.isOccupied);

        play.Until(() => first.customerState == PoolCustomer.CustomerState.Idle, 60, "the swimmer reaches the counter");
        var cash = PlayerDataManager.instance.playerData.playerCash;
        // Stops 0.3 seconds before payment is due, then 0.5 more passes it by 0.2; the pair pins
        // down the moment as well as the sum.
        play.Wait(PoolCustomer.SecondsToPay - 0.3f);
        Assert.Equal(cash, PlayerDataManager.instance.playerData.playerCash);
        play.Wait(0.5f);
        Assert.Equal(cash + PoolCustomer.Fee, PlayerDataManager.instance.playerData.playerCash);

        // The next swimmer pays double while the boost runs.
        var second = Swimmers.Swimmers.First(swimmer => swimmer.customerState == PoolCustomer.CustomerState.MovingToCounter);
        // Set directly in place of watching an ad, and before the swimmer reaches the counter, so
        // the boost is on when the fee is taken.
        Pool.doubleEarning.doubleEarningState = DoubleEarning.Double;
        play.Until(() => second.customerState == PoolCustomer.CustomerState.Idle, 60, "the next swimmer reaches the counter");
        cash = PlayerDataManager.instance.playerData.playerCash;
        play.Wait(PoolCustomer.SecondsToPay + 0.2f);
        Assert.Equal(cash + 2 * PoolCustomer.Fee, PlayerDataManager.instance.playerData.playerCash);
        Pool.doubleEarning.doubleEarningState = DoubleEarning.NotValid;

        play.Until(() => first.customerState == PoolCustomer.CustomerState.InPool, 60, "the swimmer is in the water");
        var swum = new HashSet<WorldObject>();
        var most = 0;
        // The condition also gathers data as it is polled: the points the swimmer heads for and
        // the peak number of swimmers. Both build up only while this wait runs.
        play.Until(() =>
        {
            most = Math.Max(most, Swimmers.Swimmers.Count());
            if (first.customerState == PoolCustomer.CustomerState.InPool)
            {
                swum.Add(first.target);
                Assert.True(first.Owner.Position.Y < Site.Pool.FullLevel, "a swimmer swims in the basin, not over it");
            }
            return !first.isInPool;
        }, PoolCustomer.LongestStay, "the swim ends");
        // The set drops repeats, so equal counts mean that as many different points were headed
        // for as the lane has.
        Assert.Equal(first.customerPath.poolInnerPointsPrnt.Children.Count, swum.Count);
        // The peak matches the number of paths, so the lanes cap how many swimmers are about at
        // once.
        Assert.Equal(Swimmers.customerPoolPaths.Length, most);

        play.Until(() => first.customerState == PoolCustomer.CustomerState.MovingOut, PoolCustomer.LongestStay, "the swimmer sets off home");
        // The lane is given up by the time the swimmer sets off, before it is removed from the
        // world, so a newcomer need not wait until it has left the yard.
        Assert.False(first.customerPath.isOccupied);
        play.Until(() => !first.Owner.Exists(), 60, "the swimmer leaves the yard");
    }
}
