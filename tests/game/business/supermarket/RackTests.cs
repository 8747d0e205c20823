/*
 * Checks how racks take, keep and lose product units when the player stocks them by hand, and that
 * saves hold the same units afterwards. A test builds a save with Stocked, starts it with Start,
 * drives the player through play.Bot and then compares the rack in the world with the saved
 * placedItems list. Racks are found by position through RackAt, so they have to be looked up again
 * after a restart. Stocked, RackAt, UnitsIn and the spots are internal because the restocker tests
 * build on them too.
 */
namespace Kestoria.Game.Tests;

public sealed class RackTests
{
    /// <summary>Where the racks of these tests stand, facing the tills, and where cartons are left.</summary>
    internal static readonly Vector3 RackSpot = new(72, 0, 40), SecondRackSpot = new(78, 0, 40), MovedSpot = new(66, 0, 38), CartonSpot = new(70, 0, 36);

    static SuperStoreManager Store => SuperStoreManager.instance;

    static ItemData Water => Item(CategoryName.Products, 1, 0);

    static ItemData DrinksShelf => Item(CategoryName.Racks, 0, 9);

    /// <summary>
    /// Builds the key from the three numbers and parses it back into item data; a combination that
    /// names no item fails here, before the game is asked to do anything with it.
    /// </summary>
    static ItemData Item(CategoryName category, int subCategory, int item) => ItemKey.Parse(TutorialIds.Key(category, subCategory, item))!.Value.Item!;

    /// <summary>A bought store with racks standing in it, and cartons of products lying on its floor.</summary>
    internal static PreparedSave Stocked(IEnumerable<(int Item, Vector3 At)> racks, IEnumerable<(int Kind, int Product, int Units)> cartons, bool boxed = false) =>
        new PreparedSave(level: 3)
            .With<SuperStoreSavableData>(SaveKeys.SuperStore, store => store.isStorePurchased = true)
            .With<PurchasedItemsData>(SaveKeys.PurchasedItems, items =>
            {
                // A rack's position in the list becomes its unique id, so a single rack is saved
                // with id 0 and the next one placed in play is expected to get 1.
                foreach (var (id, (item, at)) in racks.Index())
                {
                    items.savedItems.Add(new()
                    {
                        mainCatId = CategoryName.Racks,
                        itemId = item,
                        itemUniqueId = id,
                        isPlacedRight = true,
                        itemPosition = at,
                        itemRotation = Rotations.Yaw(180),
                    });
                }

                // Cartons lie in a row 0.8 apart along x, starting at CartonSpot: the third one is
                // at x = 70 + 2 * 0.8 = 71.6. With boxed set they are saved as closed boxes
                // instead of open cartons.
                foreach (var (index, (kind, product, units)) in cartons.Index())
                {
                    items.savedItems.Add(new()
                    {
                        mainCatId = CategoryName.Products,
                        subCatId = kind,
                        itemId = product,
                        itemCount = units,
                        positionSaved = true,
                        itemPosition = CartonSpot + new Vector3(index * 0.8f, 0.2f, 0),
                        isInBox = boxed,
                    });
                }
            });

    static Playing Start(PreparedSave save) => Playing.From(save, new PlaySettings().WithoutInterstitials());

    /// <summary>
    /// Takes the nearest rack however far away it is, so a spot must be closer to the wanted rack
    /// than to any other.
    /// </summary>
    internal static StoreRack RackAt(Vector3 spot) => Bot.StoreRacks.MinBy(rack => rack.Owner.DistanceTo(spot))!;

    /// <summary>
    /// A carton that is used up no longer exists and counts as 0, which lets callers add up cartons
    /// without checking them first.
    /// </summary>
    internal static int UnitsIn(StoreItemDeliveryRack carton) => carton.Owner.Exists() ? carton.UnitsLeft : 0;

    [Fact]
    public void A_carton_tapped_on_a_rack_moves_its_units_on_and_pays_once_it_is_used_up_and_the_units_come_back_after_a_restart()
    {
        using var play = Start(Stocked([(9, RackSpot)], [(1, 0, 8)]));
        var rack = RackAt(RackSpot);
        var (xp, carton) = (PlayerDataManager.instance.playerData.playerXP, Assert.Single(Bot.Cartons));
        Assert.Equal(Water.itemquantity, carton.UnitsLeft);

        play.Bot.Stock(rack, carton);
        play.Step(2);
        Assert.False(carton.Owner.Exists());
        Assert.Null(Hands.Item);
        Assert.Equal(Water.itemquantity, rack.placedItemsCount);
        // Emptying the carton pays experience worth half the item's price, measured against the
        // value taken before stocking.
        Assert.Equal(Water.itemPrice / 2, PlayerDataManager.instance.playerData.playerXP - xp);
        Assert.All(rack.rackItemPlacers.Take(Water.itemquantity), place =>
            Assert.InRange(place.placedItemRef!.DistanceTo(place.itemPlacerPoint), 0, 0.001f));
        // Places are filled from 0 upwards and saved in that order, so the ids read 0, 1, 2 and so
        // on.
        Assert.Equal(Enumerable.Range(0, Water.itemquantity), Store.storeData.placedItems.Select(unit => unit.rackPlaceId));

        play.Restart();
        rack = RackAt(RackSpot);
        Assert.Empty(Bot.Cartons);
        Assert.Equal(Water.itemquantity, rack.placedItemsCount);
        Assert.Equal(Water.itemquantity, Store.storeItemsList.Count);
        Assert.All(rack.rackItemPlacers.Take(Water.itemquantity), place => Assert.True(place.placedItemRef!.Exists()));
    }

    /// <summary>
    /// Stops the game at four moments after the carton is used on the rack. Wherever the unpacking
    /// stands, a unit must be saved either on the rack or in the carton: with 3 placed, 5 of the 8
    /// must still be in the carton.
    /// </summary>
    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.55f)]
    [InlineData(1.2f)]
    [InlineData(2.4f)]
    public void A_save_made_at_any_moment_of_the_unpacking_holds_every_unit_once(float secondsIn)
    {
        using var play = Start(Stocked([(9, RackSpot)], [(1, 0, 8)]));
        var rack = RackAt(RackSpot);
        var carton = Assert.Single(Bot.Cartons);
        play.Bot.Use(carton.Owner);
        play.Bot.Use(rack.Owner);
        play.Wait(secondsIn);
        // Taken before the restart, so that a payment made after loading shows up in the last
        // assertion.
        var xp = PlayerDataManager.instance.playerData.playerXP;

        play.Restart();
        var units = Store.storeData.placedItems.Count;
        Assert.Equal(Water.itemquantity, units + Bot.Cartons.Sum(UnitsIn));
        Assert.Equal(units, RackAt(RackSpot).placedItemsCount);

        // An empty carton is not brought back to be paid for again.
        Assert.All(Bot.Cartons, left => Assert.True(left.UnitsLeft > 0));
        play.Wait(3);
        // The rack's count is the one read before the wait, so this also fails if units leave a
        // carton by themselves after loading.
        Assert.Equal(Water.itemquantity, units + Bot.Cartons.Sum(UnitsIn));
        Assert.True(PlayerDataManager.instance.playerData.playerXP <= xp + Water.itemPrice / 2);
    }

    [Fact]
    public void A_rack_takes_only_its_kinds_of_product_and_no_more_than_its_places_and_is_sold_only_empty()
    {
        // One carton of another kind comes first, then four of 8 drinks, which fill the 32 places
        // exactly.
        var save = Stocked([(2, RackSpot)], [(3, 0, 6), (1, 0, 8), (1, 0, 8), (1, 0, 8), (1, 0, 8)]);
        using var play = Start(save.With<GameData>(SaveKeys.GameData, game => game.sellmachinePurchased = true));
        var fridge = RackAt(RackSpot);
        // Copied into a list because cartons disappear as they are used up, which would shift the
        // ones still to come.
        var cartons = Bot.Cartons.ToList();
        Assert.Equal(32, fridge.Capacity);

        play.Bot.Use(cartons[0].Owner);
        play.Bot.Use(fridge.Owner);
        Assert.True(play.Bot.Sees("Can Not Place Item In This Rack"));
        Assert.Equal(0, fridge.placedItemsCount);

        foreach (var carton in cartons.Skip(1))
            play.Bot.Stock(fridge, carton);
        Assert.Equal(32, fridge.placedItemsCount);

        // The fifth is refused without a unit moving, and stays in hand.
        BoxManager.instance.StartSpawnBoxes([new(Water, 1)]);
        play.Wait(1);
        play.Bot.PickUpBoxOf(Water);
        play.Bot.OpenHeldBox();
        // Coming near with the open carton is enough for the full rack to say so; the attempt to
        // stock follows after it.
        play.Bot.Approach(fridge.Owner);
        Assert.True(play.Bot.Sees("This Rack Is Full"));
        play.Bot.Stock(fridge);
        var fifth = Assert.IsType<StoreItemDeliveryRack>(Hands.Item);
        Assert.Equal(8, fifth.UnitsLeft);

        // The sell machine is taken up with empty hands, and then used on a rack that still holds
        // its 32 units.
        play.Bot.DropHeldItem();
        play.Bot.TakeTool(ToolName.SellMachine);
        play.Bot.Use(fridge.Owner);
        Assert.True(play.Bot.Sees("Can Not Sell Filled Rack!"));
        Assert.True(fridge.Owner.ActiveInWorld);
    }

    [Fact]
    public void A_shopper_s_unit_frees_its_own_place_which_the_next_carton_fills_first()
    {
        using var play = Start(Stocked([(9, RackSpot)], [(1, 0, 8), (1, 0, 8)]));
        var rack = RackAt(RackSpot);
        play.Bot.Stock(rack, Bot.Cartons.First());
        var sold = Store.storeData.placedItems[3];
        // The saved list and the rack are separate records of the same unit, so taking one away
        // means removing it from both. Place 3 is free afterwards and 7 units remain.
        Store.storeData.placedItems.Remove(sold);
        rack.RemoveItemFromRack(sold.rackPlaceId);
        Assert.Equal(7, rack.placedItemsCount);
        Assert.Equal(3, rack.GetEmptyPlacerPointIndex());

        play.Bot.Stock(rack, Bot.Cartons.First());
        // The 7 older entries are skipped. The new carton's 8 units are saved behind them: the
        // first in the gap at 3, the others in places 8 to 14, making 15 in total.
        Assert.Equal([3, .. Enumerable.Range(8, 7)], Store.storeData.placedItems.Skip(7).Select(unit => unit.rackPlaceId));
        Assert.Equal(15, rack.placedItemsCount);
    }

    [Fact]
    public void A_new_rack_gets_the_next_id_and_a_moved_rack_keeps_its_units()
    {
        using var play = Start(Stocked([(9, RackSpot)], [(1, 0, 8)]));
        var first = RackAt(RackSpot);
        play.Bot.Stock(first, Bot.Cartons.First());

        BoxManager.instance.StartSpawnBoxes([new(DrinksShelf, 1)]);
        play.Wait(1);
        play.Bot.PickUpBoxOf(DrinksShelf);
        play.Bot.EnterStore();
        var second = play.Bot.PlaceRack(SecondRackSpot);
        Assert.Equal(1, second.RackId);

        play.Bot.Use(first.Owner);
        Assert.Same(first, Hands.Item);
        // The rack is carried with its units on it; the distances checked next show that they
        // still sit at their places after the move.
        play.Bot.Place(MovedSpot);
        Assert.All(first.rackItemPlacers.Take(8), place => Assert.InRange(place.placedItemRef!.DistanceTo(place.itemPlacerPoint), 0, 0.001f));

        play.Restart();
        Assert.Equal(8, RackAt(MovedSpot).placedItemsCount);
        // Ids 0 and 1 are taken, so the counter stands at 2 after loading and would not hand out a
        // used id.
        Assert.Equal(2, Store.newSpawnedRackId);
    }
}
