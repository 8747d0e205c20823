/*
 * Photographs the motel's rooms and grounds with a Photographer, which shoots every place once by
 * night and once by day. ShowRooms and ShowGrounds are separate entry points, and each plays a
 * game of its own from the ShowMotel save. ShowGrounds first waits until the motel is busy, then
 * passes its one game to ShowDoors, ShowTill and ShowDelivery, so what one of them changes is
 * still there for the next.
 */
namespace Kestoria.Playtest;

/// <summary>The motel at work, by day and by night: its rooms, its doors in every state, a delivery, and the map's viewpoints.</summary>
static class PlaceTour
{
    const string Promotions = "remote: { showCinemaPromo: 1, showMallPromo: 1 }";

    public static void ShowRooms(Session session, string folder)
    {
        using var tour = new Photographer(session, folder, ShowMotel.Save());
        foreach (var index in ShowMotel.FurnishedRooms.Prepend(ShowMotel.Neglected))
        {
            var (room, number) = (Bot.Rooms[index].Owner, Site.Motel.Rooms[index].Number);
            // The room's objects are switched on by hand, as no player enters the room here, and
            // one step lets the game take the change in before the picture.
            Bot.Rooms[index].EnableRoomObjects(true);
            tour.Play.Step();
            tour.Place($"{number}", room, new(2.3f, 1.8f, 1), new(-1, 1.2f, 4));
            // Only every third index gets the two extra views: 0, 3 and 6 do, while 4 leaves a
            // remainder of 1 and goes on to the next room.
            if (index % 3 != 0)
                continue;
            tour.Place($"{number}-window", room, new(-0.6f, 1.8f, 5.1f), new(0.5f, 1.3f, 1));
            tour.Place($"{number}-washroom", room, new(1.6f, 1.8f, 6), new(1.3f, 1.4f, 8.8f));
        }
    }

    public static void ShowGrounds(Session session, string folder)
    {
        var save = ShowMotel.Save().Opened().WithStaff(EmployeeType.Receptionist).WithStaff(EmployeeType.Cleaner);
        using var tour = new Photographer(session, folder, save, Promotions);
        // The grounds are shot with at least four rooms taken and somebody at the counter. The
        // second wait comes after the first, so the customer is there when the views begin.
        tour.Play.Until(() => Bot.Rooms.Count(room => room.Status == RoomStatus.Occopied) >= 4, 400);
        tour.Play.Until(() => CustomerManager.instance.GetCustomerAtCounter() is not null, 120);
        Bot.Rooms[ShowMotel.Neglected].EnableRoomObjects(true);
        foreach (var view in Site.Viewpoints)
            tour.Place(view);

        ShowDoors(tour);
        ShowTill(tour);
        ShowDelivery(tour);
        foreach (var building in (WorldObject[])[GameController.instance.cinemaPromoModel, GameController.instance.mallPromoModel])
            tour.Place(building.Name.ToLowerInvariant(), building, new(7, 1.8f, 30), new(0, 3, 0));
    }

    static void ShowDoors(Photographer tour)
    {
        // The choice is made while the game runs, so the number of the room may differ from run to
        // run. Last throws if no room is ready at this point.
        var ready = Bot.Rooms.Last(room => room.Status == RoomStatus.Ready);
        // The success handler is called directly, which gives the door its double rent without
        // playing an ad.
        ready.doubleRent.OnSuccessDoubleEarning();
        tour.Play.Wait(0.5f);
        (string, Room)[] doors =
        [
            ("occupied", Bot.Rooms.First(room => room.Status == RoomStatus.Occopied)),
            ("double-rent", ready),
            ("neglected", Bot.Rooms[ShowMotel.Neglected]),
            ("for-sale", Bot.Rooms[ShowMotel.ForSale]),
            ("locked", Bot.Rooms[ShowMotel.Locked]),
        ];
        // One eye and one target serve all five doors because both are given in the room's own
        // space.
        foreach (var (name, room) in doors)
            tour.Place($"door-{name}", room.Owner, new(2.6f, 1.8f, -3.1f), new(1, 1.55f, 0));
    }

    /// <summary>The first till uncovered, a shopper at it holding out a card, and goods on the belt, from the till's own camera.</summary>
    static void ShowTill(Photographer tour)
    {
        var store = GameController.instance.Owner.Parent!.Find("Supermarket business")!;
        var (till, site) = (store.Find("Counter 0")!, Site.SuperStore.Checkouts[0]);
        till.Find("Cover")!.Active = false;
        var slot = site.Queue[0];
        var shopper = Shoppers.Shown[2].Spawn(slot.Position, slot.Rotation);
        // Items without a prefab are dropped first, then every fifth is kept from the second on,
        // at positions 1, 6, 11 and so forth. This spreads the goods over the catalogue instead of
        // taking neighbours.
        var goods = Catalogue.Items.Where(item => item.singleItemPrefab is not null).Where((_, i) => i % 5 == 1).ToList();
        List<WorldObject> shown = [shopper];
        // The remainder starts the goods over when there are more places than goods: with three
        // goods, place 3 shows the first one again.
        foreach (var (i, place) in Checkout.DeskPlaces.Index())
            shown.Add(goods[i % goods.Count].singleItemPrefab!.Spawn(site.ToWorld(place), site.Spot.Rotation));
        tour.Play.Wait(0.5f);
        tour.Place("supermarket-till", till, Checkout.View.Eye, Checkout.View.Target);
        tour.Place("supermarket-till-side", till, new(2.6f, 1.7f, -2.4f), new(0, 0.9f, 0));
        // The shopper and the goods were spawned for the picture and belong to no sale, so they
        // are destroyed and the cover put back before the game goes on to the delivery.
        shown.ForEach(thing => thing.Destroy());
        till.Find("Cover")!.Active = true;
    }

    static void ShowDelivery(Photographer tour)
    {
        // The boxes already standing are counted before the order, so that the unloading can be
        // told from them.
        var (fleet, standing) = (DeliveryTruckManager.instance, Bot.Boxes.Count());
        tour.Bot.DismissRewards();
        // The truck is chosen before the order is put together, because its capacity limits how
        // many items are taken.
        tour.Bot.ChooseTruck(1);
        var oneOfEachKind = Catalogue.Items.DistinctBy(item => (item.mainCatID, item.subCatID));
        tour.Bot.Order(oneOfEachKind.Take(fleet.activeTruckData.deliveryTruckCapacity));
        // While there is no truck the comparison is false, so the wait covers the drive as well as
        // the door. The pictures that follow need the truck to be there.
        tour.Play.Until(() => fleet.currentActiveTruck?.truckAnim.GetInt(TruckAnimation.State) == TruckAnimation.DoorOpening, 300);
        var truck = fleet.currentActiveTruck!.Owner;
        tour.Play.Wait(0.6f);
        tour.Place("truck-shutter", truck, new(-3, 1.8f, -8), new(0, 1.5f, -2));
        // Four boxes more than before must be out: with 3 standing at the start, the wait ends at
        // 7.
        tour.Play.Until(() => Bot.Boxes.Count() >= standing + 4);
        tour.Play.Wait(0.15f);
        tour.Place("truck-unloading", truck, new(-1.2f, 1.8f, -10), new(1, 1.3f, -3));
        tour.Place("truck-front", truck, new(-5, 1.8f, 7), new(0, 1.6f, 0));
    }
}
