namespace Kestoria.Playtest;

// Buying, clearing, fitting out and running the laundry by hand.
public sealed partial class Bot
{
    public static LaundaryManager Laundry => LaundaryManager.instance;

    public static LaundaryCustomerManager LaundryCustomers => LaundaryCustomerManager.instance;

    public static IEnumerable<LaundaryBucket> Buckets => Laundry.LiveBuckets.Where(bucket => bucket.Owner.Exists());

    public void BuyLaundry()
    {
        EmptyHands();
        Use(Laundry.Owner.GetInChildren<LaundaryUnlockCollider>()!.Owner);
        play.Expect(Laundry.laundarySaveableData.isLaundaryPurchased, "the laundry is bought");
        EnterLaundry();
    }

    public void EnterLaundry()
    {
        if (Laundry.isAroundLaundary)
            return;
        WalkTo(new(Site.Laundry.Door.Center.X, 0, Site.Laundry.Inside.Min.Z + 2.5f));
        play.Expect(Laundry.isAroundLaundary, "the player is in the laundry");
    }

    public void CleanLaundry()
    {
        EnterLaundry();
        ClearLitter(Laundry.laundaryProperties.laundaryTrashContainer);
        ClearLitter(Laundry.laundaryProperties.laundaryDustContainer);
        play.Expect(Laundry.laundarySaveableData.mopTrashCounter == Laundry.totalMopTrash, "the laundry is clean");
    }

    /// <summary>Opens the held box of a fixture and stands it at that point of the laundry's floor.</summary>
    public T PlaceFixture<T>(Vector3 at)
        where T : ItemPickandPlace
    {
        EnterLaundry();
        if (Hands.Item is Box)
            OpenHeldBox();
        var fixture = Hands.Item as T ?? throw play.Failure($"No {typeof(T).Name} is in hand");
        Place(at);
        return fixture;
    }

    public void OpenLaundry(bool open = true)
    {
        OpenComputer(ComputerTab.Home);
        Click(UIController.instance.CardOf(BusinessId.Laundry).toggle.Owner);
        play.Expect(GameController.instance.gameData.laundaryOpenStatus == open, open ? "the laundry is open" : "it is closed");
        ClearTheWay();
    }

    /// <summary>Takes a bucket up: from a counter, a rack or the floor, or out of a machine that has finished with it.</summary>
    public LaundaryBucket TakeBucket(WorldObject from)
    {
        Use(from);
        play.Until(() => Hands.Item is LaundaryBucket, 3, $"a bucket is in hand from {from.Name}");
        play.Step(2);
        return (LaundaryBucket)Hands.Item!;
    }

    /// <summary>Puts the held bucket into a machine or onto a rack.</summary>
    public void PutBucket(WorldObject into)
    {
        var held = Hands.Item as LaundaryBucket ?? throw play.Failure("No bucket is in hand");
        Use(into);
        play.Until(() => Hands.Item is null, 3, $"{held.itemName} {held.orderNumber} goes into {into.Name}");
        play.Step(2);
    }

    /// <summary>Taps the customer with what is held; true when the customer took it and left.</summary>
    public bool HandOver(LaundaryCustomer customer)
    {
        Use(customer.Owner);
        play.Step(2);
        return customer.customerStatus == LaundaryCustomer.CustomerStatus.Leaving;
    }
}
