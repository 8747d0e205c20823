namespace Kestoria.Game;

/// <summary>Sends guests to the open motel, and keeps its parking bays, its reception queue and the receptionist's post.</summary>
public sealed class CustomerManager() : WorkerPosts<CustomerManager>(EmployeeType.Receptionist)
{
    const string CustomerServedPreference = "CustomerServed";
    const float RetrySeconds = 5;

    /// <summary>Seconds between two cars, give or take two.</summary>
    public float appproxCustomerSpawnDelay;

    public WorldObject spawnedVehicleParent = null!;
    public WorldObject spawnedCustomerParent = null!;

    /// <summary>Guests and cars are used in turn. Saves know them by their index.</summary>
    public List<Template> availableCustomers = [], availableCars = [];

    public CarPark carPark = new();
    public CustomerQueue counterQueue = new();

    /// <summary>The next car is tried within two seconds of the delay after the last; the first as soon as the motel opens.</summary>
    public ArrivalClock arrivals = new(new ArrivalGap(Spread: 2, ShortestBelowZero: 0, LongestBelowZero: RetrySeconds));

    /// <summary>The guests between their car and the end of their business at the counter.</summary>
    public List<CustomerMovement> customersList = [];

    public int totalAllotedCustomers;
    public int totalDeclinedCustomers;
    public WaitingCustomers waiting = new(BusinessCustomerType.Motel);

    public int customersInWaiting => waiting.count;

    /// <summary>The receptionist on duty.</summary>
    public Employee? receptionist => onDuty.FirstOrDefault();

    /// <summary>The spot that hires a receptionist for an ad.</summary>
    public WorldObject ReceptionistRV => adSpots[0].Owner;

    int spawnedCustomerIndex;
    int spawnedVehicleIndex;

    protected override void OnStart() => arrivals.FollowGameStatus();

    protected override void OnUpdate()
    {
        if (arrivals.IsDue(Time.Delta))
            SpawnNewCustomer();
    }

    /// <summary>Closing only stops new cars: whoever is here stays.</summary>
    public void OpenMotel(bool open) => arrivals.Open(open, firstDelay: 0);

    /// <summary>Puts back the car and the guest of a room that was occupied when the game was saved.</summary>
    public CustomerMovement? SpawnSavedCustomer(RoomSaveable stay, RoomProperties room)
    {
        var customerIndex = Math.Min(stay.customerIndex, availableCustomers.Count - 1);
        var vehicleIndex = Math.Min(stay.vehicleIndex, availableCars.Count - 1);
        var parkingIndex = Math.Min(stay.parkingIndex, carPark.parkingPoints.Count - 1);
        if (customerIndex < 0 || vehicleIndex < 0 || parkingIndex < 0)
            return null;

        var car = SpawnCar(customerIndex, vehicleIndex, parkingIndex);
        car.OnSpawnSavedVehicle();
        var guest = SpawnGuest(customerIndex);
        guest.SpawnSavedCustomer(car, room.isOnTopFloor, room.customerRoamPoints);
        return guest;
    }

    /// <summary>Lets a parked car's guest out and into the first free place in the queue.</summary>
    public void EnqueueGuestOf(Vehicle car)
    {
        var slot = counterQueue.GetEmptyCounterPoint();
        var guest = SpawnGuest(car.customerIndex);
        guest.SpawnNewCustomer(slot, car, counterQueue.slots[slot].queuePoint);
        counterQueue.Take(slot, guest.Owner);
        customersList.Add(guest);
    }

    public void OnRemoveCustomerFromQueue() => counterQueue.Shift(waiting);

    public void UpdateCustomersInWait(int change) => waiting.Change(change);

    public CustomerMovement? GetCustomerAtCounter() => customersList.FindLast(guest => guest.customerStatus == CustomerStatus.AtCounter);

    public void ReleaseParkingSpot(int parkingIndex) => carPark.ReleaseParkingSpot(parkingIndex);

    public void OnAllotRoom()
    {
        Tally.Count(ref totalAllotedCustomers, "CusServe_");
        if (Services.Preferences.GetInt(CustomerServedPreference) == 0)
            Services.Preferences.SetInt(CustomerServedPreference, 1);
    }

    public void OnDeclineRoom() => Tally.Count(ref totalDeclinedCustomers, "CusDcline_");

    public void EnableReceptionistRV() => OfferVacantPost();

    public void DisableReceptionistRV() => ReceptionistRV.Active = false;

    /// <summary>A receptionist who leaves frees the post only as far as the level and a permanent hire allow.</summary>
    protected override void OfferPost(int post) => EnableReceptionistRV();

    void SpawnNewCustomer()
    {
        var bay = carPark.GetEmptyParkingSpot();
        if (bay < 0 || !counterQueue.IsCounterQueueHaveSpace())
        {
            arrivals.PutOff(RetrySeconds);
            return;
        }

        var firstVehicle = !carPark.IsAnyParkingPointOccupied() && totalAllotedCustomers + totalDeclinedCustomers < 1;
        SpawnCar(spawnedCustomerIndex, spawnedVehicleIndex, bay).OnSpawnNewVehicle(firstVehicle);
        spawnedCustomerIndex = (spawnedCustomerIndex + 1) % availableCustomers.Count;
        spawnedVehicleIndex = (spawnedVehicleIndex + 1) % availableCars.Count;
        arrivals.Arrived(appproxCustomerSpawnDelay);
    }

    Vehicle SpawnCar(int customerIndex, int vehicleIndex, int parkingIndex)
    {
        var bay = carPark.Claim(parkingIndex);
        var car = availableCars[vehicleIndex].Spawn(spawnedVehicleParent).Require<Vehicle>();
        car.customerIndex = customerIndex;
        car.vehicleIndex = vehicleIndex;
        car.parkingIndex = parkingIndex;
        car.visit.Bay = bay;
        (car.visit.vehicleRoute, car.visit.exitRoute) = carPark.PickRoute(out car.visit.waitingPoint);
        car.visit.claims = carPark.claims;
        return car;
    }

    CustomerMovement SpawnGuest(int customerIndex) =>
        availableCustomers[customerIndex].Spawn(spawnedCustomerParent).Require<CustomerMovement>();
}
