/*
 * Moves a car by its vehicleStatus: OnSpawnNewVehicle sets the route and MovingIn, OnUpdate
 * advances the driver each frame, and arrival parks the car and starts the coroutine that puts a
 * shopper in the store's queue. The way out goes from Reversed to MovingOut, back over the same
 * route, and ends with the car destroyed. OnSpawnNewVehicle has to come first, as it fills the
 * route and gives the driver its speeds.
 */
namespace Kestoria.Game;

/// <summary>
/// A car that brings a shopper to the store's car park and lets it out into the store's one car queue. The store's shoppers come
/// on foot, so nothing in the game sends one.
/// </summary>
public sealed class SuperStoreVehicle : Component
{
    const float FirstShopperSeconds = 1, QueueRetrySeconds = 2;

    public float moveSpeed = 6;
    public float rotationSpeed = 90;
    public WorldObject customerSpawnPoint = null!;
    public List<WorldObject> vehicleRoute = [];
    public List<SuperStoreItems> customerWishList = [];
    public int customerIndex;
    public int parkingIndex;
    public int vehicleIndex;
    public WorldObject? targetPoint;
    public int traverseCount;
    public VehicleStatus vehicleStatus;

    readonly WayPointDriver driver = new();

    static SuperStoreManager Store => SuperStoreManager.instance;

    /// <summary>Sets off from the first point of the route, through the rest, to the bay.</summary>
    public void OnSpawnNewVehicle(int customerIndex, int parkingIndex, int vehicleIndex, WorldObject[] route, List<SuperStoreItems> wishList)
    {
        Traffic.ComeOnto(Owner, route[0]);
        (this.customerIndex, this.parkingIndex, this.vehicleIndex) = (customerIndex, parkingIndex, vehicleIndex);
        // The bay goes last, so the car is snapped to the last entry on arrival. Route [A, B]
        // becomes [A, B, bay], and the drive begins at index 1 because A is the start.
        vehicleRoute = [.. route, Store.parkingPoints[parkingIndex].parkingPoint];
        traverseCount = 1;
        vehicleStatus = VehicleStatus.MovingIn;
        targetPoint = vehicleRoute[traverseCount];
        customerWishList = wishList;
        (driver.moveSpeed, driver.rotationSpeed) = (moveSpeed, rotationSpeed);
        driver.Follow(vehicleRoute.Skip(traverseCount));
    }

    public WorldObject GetCustomerSpawnPoint() => customerSpawnPoint;

    public void OnVehicleReachedToParking()
    {
        vehicleStatus = VehicleStatus.Parked;
        Run(SpawnCustomer(FirstShopperSeconds));
    }

    public void OnVehicleReachToExitPoint()
    {
        vehicleStatus = VehicleStatus.Parked;
        Owner.Destroy();
    }

    /// <summary>Lets the shopper out once the car queue has room.</summary>
    public IEnumerator<Wait> SpawnCustomer(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        int slot;
        // A negative slot means no room yet. Nothing yields between finding a slot and taking it,
        // so no other coroutine can claim it meanwhile.
        while ((slot = Store.GetEmptyCounterPoint()) < 0)
            yield return Wait.Seconds(QueueRetrySeconds);

        var shopper = Store.availableCustomers[customerIndex].Spawn(Store.spawnedCustomerParent);
        Store.counterQueue.Take(slot, shopper);
    }

    protected override void OnStart() => Traffic.Enter(Owner);

    protected override void OnUpdate()
    {
        // Parked matches no case, so a parked car stays put. The null check comes first, so a car
        // without a target is not driven.
        switch (vehicleStatus)
        {
            case VehicleStatus.MovingIn or VehicleStatus.MovingOut when targetPoint is null:
                Log.Warning("Target Point Not Set");
                break;
            case VehicleStatus.MovingIn when driver.Drive(Owner, Time.Delta):
                Owner.SnapTo(vehicleRoute[^1]);
                OnVehicleReachedToParking();
                break;
            case VehicleStatus.Reversed when driver.Reverse(Owner, Time.Delta):
                DriveOut();
                break;
            case VehicleStatus.MovingOut when driver.Drive(Owner, Time.Delta):
                OnVehicleReachToExitPoint();
                break;
        }
    }

    // Back along the route it came by.
    void DriveOut()
    {
        // The point before the bay: for [A, B, bay] this is 1, and the driver gets B, then A.
        // Fewer than two points give a negative index, and the car stays parked.
        traverseCount = vehicleRoute.Count - 2;
        if (traverseCount < 0)
        {
            vehicleStatus = VehicleStatus.Parked;
            Log.Warning("No Path Found!");
            return;
        }

        vehicleStatus = VehicleStatus.MovingOut;
        targetPoint = vehicleRoute[traverseCount];
        driver.Follow(Enumerable.Range(0, traverseCount + 1).Reverse().Select(index => vehicleRoute[index]));
    }
}
