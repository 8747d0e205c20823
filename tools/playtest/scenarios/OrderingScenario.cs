/*
 * Follows goods from the order to the storage rack, once with the driver unloading and once by
 * hand. The first order is one box more than a truck holds, so a second delivery is still pending
 * when the game restarts. The storage room is bought next, and a rack is set up in it and filled
 * from a later truck. A last restart must keep the cash, the boxes and what lies on the rack.
 */
namespace Kestoria.Playtest;

/// <summary>From the biggest truck to a stocked storage room: two truckloads, one unloaded by the driver and one by hand.</summary>
static class OrderingScenario
{
    static readonly Vector3 Yard = new(40.5f, 0, 36);
    static readonly Vector3 RackSpot = new(35.5f, 0, 47);

    static DeliveryTruckManager Fleet => DeliveryTruckManager.instance;

    static IReadOnlyList<Box> Boxes => BoxManager.instance.spawnedBoxes;

    public static void Play(Session session)
    {
        using var play = Playing.From(new PreparedSave(cash: 20_000, level: 6), session.Settings);
        CarGapWatch.Keep(play);
        var ordered = OrderMoreThanATruckload(play, session);
        WatchTheDriverUnload(play, session);
        play.Restart();
        play.Bot.SkipDeliveryWait();
        play.Bot.AwaitBoxes();
        // Counts the boxes of both trucks, so one lost or doubled by the restart between them
        // shows here.
        play.Expect(Boxes.Count == ordered);
        play.Expect(Boxes.All(box => box.Owner.DistanceTo(Site.Delivery.DropZone.Position) < 3), "the stacks stay in the drop zone");

        BuyTheStorageRoom(play, session);
        UnloadOntoARack(play, session);
        // Waits until nothing is on the road, so that no delivery changes the counts compared
        // across the restart.
        play.Until(() => Fleet.currentActiveTruck is null && !Fleet.HasPendingDelivery);

        var (cash, boxes) = (Purse.Cash, Boxes.Count);
        play.Restart();
        play.Expect(Purse.Cash == cash && Boxes.Count == boxes);
        TakeABoxFromTheRack(play, session);
    }

    static ItemData Item(string key) => ItemKey.Parse(key)!.Value.Item!;

    static int OrderMoreThanATruckload(Playing play, Session session)
    {
        play.Bot.ChooseTruck(Fleet.availabeDeliveryTruck.Length - 1);
        var capacity = Fleet.activeTruckData.deliveryTruckCapacity;
        // Takes the first item of each subcategory in the shop's price order, six in all, and
        // leaves out paints and whatever the player's level does not allow.
        var goods = ShopScreen.ByPrice(Catalogue.Items)
            .Where(item => !item.IsPaint && ShopScreen.Details(item.mainCatID, item.subCatID).reqLevel <= LevelManager.PlayerLevel)
            .DistinctBy(item => (item.mainCatID, item.subCatID))
            .Take(6);
        // Six kinds fill the truck and the paint is the one box too many: a capacity of 30 gives 6
        // times 5, plus 1, so 31 boxes in two deliveries. The number returned holds only if the
        // capacity divides by six and six kinds are found.
        play.Bot.Order(goods.SelectMany(item => Enumerable.Repeat(item, capacity / 6)).Append(Item(TutorialIds.Items.WallPaint)));
        play.Expect(Fleet.truckData.placedDeliveries.Count == 2);
        play.Wait(1);
        session.Shoot("ordering/waiting");
        return capacity + 1;
    }

    static void WatchTheDriverUnload(Playing play, Session session)
    {
        play.Bot.WalkTo(Yard);
        play.Bot.LookAt(Site.Delivery.Point.ToWorld(new(0.5f, 1.5f, -3)));
        play.Bot.SkipDeliveryWait();
        // One delivery left in the list means that the first truck is on its way while the second
        // still waits.
        play.Until(() => Fleet.truckData.placedDeliveries.Count == 1);
        play.Until(() => Fleet.currentActiveTruck!.truckAnim.GetInt(TruckAnimation.State) == TruckAnimation.DoorOpening);
        play.Wait(0.7f);
        session.Shoot("ordering/driver");
        // Catches the unloading part of the way through, for the picture; the wait further down
        // sees it to the end.
        play.Until(() => Bot.Boxes.Count() == 8);
        play.Wait(0.15f);
        session.Shoot("ordering/unloading");
        play.Until(() => Fleet.currentActiveTruck is null, withinSeconds: 90);
        session.Shoot("ordering/unloaded");
    }

    static void BuyTheStorageRoom(Playing play, Session session)
    {
        play.Bot.WalkTo(Site.Storage.SignWall.Ahead(2.5f).Position.Flat());
        play.Bot.Approach(StorageRoomManager.instance.storeLockContainer.root);
        session.Shoot("ordering/storage-lock");
        play.Bot.Press(Key.MouseLeft);
        play.Expect(StorageRoomManager.instance.storageData.isStoragePurchased);
    }

    static void UnloadOntoARack(Playing play, Session session)
    {
        var bot = play.Bot;
        var (rack, bed) = (Catalogue.Items.Last(item => item.mainCatID == CategoryName.Racks && item.placableSubCatIds.Count == 0), Item(TutorialIds.Items.Bed));
        bot.SetAutoUnloading(false);
        // The rack goes first because the first box on the truck is opened and placed as the rack,
        // and the beds are then shelved on it.
        bot.Order(rack, bed, bed, bed);
        // The truck must have come with automatic unloading off and its unload button showing
        // before the bot reaches for the boxes.
        play.Until(() => Fleet.currentActiveTruck is { autoDeliveryOn: false, autoUnloadRVBtn.Active: true }, withinSeconds: 120);
        var truck = Fleet.currentActiveTruck!;
        bot.WalkTo(truck.Owner.ToWorld(new(-0.5f, 0, -7)));
        bot.LookAt(truck.Owner.ToWorld(new(0, 1.4f, -3)));
        session.Shoot("ordering/by-hand");

        bot.PickUp(truck.deliveryTruckBoxes[0]);
        session.Shoot("ordering/carrying");
        bot.WalkTo(RackSpot - Vector3.UnitZ * 3);
        bot.OpenHeldBox();
        bot.Place(RackSpot);
        // Reads the truck's list afresh on each pass and takes the first box, so it relies on
        // PickUp removing that box from the list. It ends when the list is empty, after the three
        // beds.
        while (truck.deliveryTruckBoxes is [var box, ..])
        {
            bot.PickUp(box);
            bot.WalkTo(RackSpot - Vector3.UnitZ * 2);
            bot.Shelve(StorageRoomManager.instance.storageRacks[0]);
        }
    }

    static void TakeABoxFromTheRack(Playing play, Session session)
    {
        var rack = StorageRoomManager.instance.storageRacks[0];
        play.Expect(rack.placedItemsCount == 3);
        play.Bot.WalkTo(new(34.5f, 0, 42));
        play.Bot.LookAt(RackSpot + new Vector3(2.5f, 1.2f, 0));
        session.Shoot("ordering/storage");

        // Picks a box that lies on the rack itself, so the rack's count must drop from 3 to 2 once
        // it is taken.
        play.Bot.PickUp(Boxes.First(box => box.Owner.IsWithin(rack.Owner)));
        play.Bot.OpenHeldBox();
        play.Expect(Hands.Item is PlacableItem && rack.placedItemsCount == 2);
    }
}
