namespace Kestoria.Playtest;

// Standing racks in the supermarket and filling them from cartons of products.
public sealed partial class Bot
{
    public static IEnumerable<StoreRack> StoreRacks =>
        (SuperStoreManager.instance.storeRacks ?? []).Where(rack => rack.Exists()).Select(rack => rack.Require<StoreRack>());

    public static IEnumerable<StoreItemDeliveryRack> Cartons =>
        (SuperStoreManager.instance.storeDeliveredItems ?? []).Where(box => box.Exists()).Select(box => box.Require<StoreItemDeliveryRack>());

    /// <summary>Opens the box of a rack that is held, and stands the rack at that point of the shop floor.</summary>
    public StoreRack PlaceRack(Vector3 at)
    {
        if (Hands.Item is Box)
            OpenHeldBox();
        var rack = Hands.Item as StoreRack ?? throw play.Failure("No store rack is in hand");
        Place(at);
        play.Expect(rack.RackId >= 0, $"{rack.itemName} has its id");
        return rack;
    }

    /// <summary>Opens the held box of products, or picks up a carton lying about, and taps the rack with it until it is used up or the rack is full.</summary>
    public void Stock(StoreRack rack, StoreItemDeliveryRack? carton = null)
    {
        if (Hands.Item is Box)
            OpenHeldBox();
        if (carton is not null && Hands.Item != carton)
        {
            EmptyHands();
            DropHeldItem();
            Use(carton.Owner);
        }

        var held = Hands.Item as StoreItemDeliveryRack ?? throw play.Failure("No carton of products is in hand");
        Use(rack.Owner);
        play.Until(() => UnpackedPastAnyAd(() => !held.Owner.Exists() || !held.isPlacingProducts), 20, $"{held.itemName} is unpacked onto {rack.itemName}");

        // The used carton goes at the end of the frame, and the hover label catches up in the next.
        play.Step(2);
    }

    /// <summary>A full-screen ad may come up while units fly, and holds them until it is closed.</summary>
    bool UnpackedPastAnyAd(Func<bool> isDone)
    {
        CloseAd();
        return isDone();
    }

    /// <summary>Throws what is held onto the floor just ahead.</summary>
    public void DropHeldItem()
    {
        if (Hands.Item is null)
            return;
        ClearTheWay();
        var ahead = Controlsmanager.instance.eye.Owner.Forward.Flat();
        LookAt(Feet + ahead * 1.2f);
        Press(Key.MouseLeft);
        if (play.Happens(() => Hands.Item is null, withinSeconds: 2))
            return;

        // Close in front of a machine or a rack the click goes to that instead, so the bot steps back from it and tries again, and
        // where a table, a chair or someone standing by takes that click too, it turns to the floor on either side.
        WalkTo(Feet - ahead * 2);
        foreach (var side in (ReadOnlySpan<Vector3>)[-ahead, new(ahead.Z, 0, -ahead.X), new(-ahead.Z, 0, ahead.X)])
        {
            LookAt(Feet + side * 1.2f);
            Press(Key.MouseLeft);
            if (play.Happens(() => Hands.Item is null, withinSeconds: 2))
                return;
        }

        play.Until(() => Hands.Item is null, withinSeconds: 2, "the held item is dropped");
    }

    /// <summary>
    /// Watches the ads that the spot at a restocker's post asks for, and then answers the offer to keep the restocker all session.
    /// </summary>
    public StoreRestocker HireRestockerAt(int post, bool keepForSession = false)
    {
        var spot = StoreRestockerManager.instance.adSpots[post];
        while (spot.Owner.ActiveInWorld)
            WatchAdAt(spot.Owner, Controls.WatchAd);
        var restocker = EmployeeManager.instance.GetEmployeeByDeptIdAndWorkPlace(EmployeeType.StoreRestocker, post) as StoreRestocker
            ?? throw play.Failure($"No restocker took post {post}");

        var offer = UIController.instance.hireForSessionStoreRestokerPanel;
        play.Until(() => offer.ActiveInWorld, 5, "the offer to keep the restocker");
        if (keepForSession)
        {
            Press(Controls.WatchAd);
            play.Until(() => play.App.Local.AdStage.Showing is not null, 5, "the ad to keep the restocker");
            play.Wait(AdStage.RewardSeconds + 1);
            CloseAd();
        }
        else
        {
            Click("No Thanks");
        }

        play.Until(() => !offer.ActiveInWorld, 5, "the offer is answered");
        return restocker;
    }

    /// <summary>Waits until the restockers are idle and no box of products lies about that a rack could take whole.</summary>
    public void AwaitRestocking(float withinSeconds = 240) => play.Until(() =>
    {
        CloseAd();
        var idle = EmployeeManager.instance.WorkersOf(EmployeeType.StoreRestocker).OfType<StoreRestocker>()
            .All(restocker => restocker.employeestate == Employeestate.Waiting && restocker.pickingItemRef is null);
        IEnumerable<IStockerOccupyHandler> sources =
            [.. Cartons.Where(carton => !carton.isPlayerinteractingObject && !carton.isInRoom), .. Boxes];
        return idle && !sources.Any(source => source.GetObjectCategory() == CategoryName.Products && StoreRacks.Any(rack =>
            rack.CanStockerPlaceItem(CategoryName.Products, source.GetObjectSubCategory())
            && rack.GetRemainingPlaceCount() >= source.GetObjectsCount()));
    }, withinSeconds, "the restockers have put every box that fits on a rack");
}
