namespace Kestoria.Game;

/// <summary>Sends guests to the open motel, and keeps its parking bays and its reception queue.</summary>
public sealed class CustomerManager : Manager<CustomerManager>
{
    const string CustomerServedPreference = "CustomerServed";
    const float RetrySeconds = 5;

    /// <summary>Seconds between two cars, give or take two.</summary>
    public float appproxCustomerSpawnDelay;

    public WorldObject spawnedVehicleParent = null!;
    public WorldObject spawnedCustomerParent = null!;

    /// <summary>Guests and cars are used in turn. Saves know them by their index.</summary>
    public List<Template> availableCustomers = [], availableCars = [];

    /// <summary>A car that comes by a route leaves by the exit of the same index: the way back, on the other side of the road.</summary>
    public List<VehicleEnteringRoute> vehicleRoutePoints = [], exitRoutePoints = [];

    public List<VehicleParkingPoint> parkingPoints = [];
    public CustomerQueue counterQueue = new();

    /// <summary>The guests between their car and the end of their business at the counter.</summary>
    public List<CustomerMovement> customersList = [];

    public int totalAllotedCustomers;
    public int totalDeclinedCustomers;
    public int customersInWaiting;

    /// <summary>The receptionist on duty.</summary>
    public Employee? receptionist;

    /// <summary>The spot that hires a receptionist for an ad.</summary>
    public WorldObject ReceptionistRV = null!;

    bool gameStarted;
    bool startSpawning;
    float spawningTimer;
    int spawnedCustomerIndex;
    int spawnedVehicleIndex;

    protected override void OnStart() => GameController.instance.changeGameStatus += UpdateGameStatus;

    protected override void OnUpdate()
    {
        if (!gameStarted || !startSpawning)
            return;
        spawningTimer -= Time.Delta;
        if (spawningTimer < 0)
            SpawnNewCustomer();
    }

    /// <summary>Closing only stops new cars: whoever is here stays.</summary>
    public void OpenMotel(bool open)
    {
        startSpawning = open;
        if (open)
            spawningTimer = 0;
    }

    /// <summary>Puts back the car and the guest of a room that was occupied when the game was saved.</summary>
    public CustomerMovement? SpawnSavedCustomer(RoomSaveable stay, RoomProperties room)
    {
        var customerIndex = Math.Min(stay.customerIndex, availableCustomers.Count - 1);
        var vehicleIndex = Math.Min(stay.vehicleIndex, availableCars.Count - 1);
        var parkingIndex = Math.Min(stay.parkingIndex, parkingPoints.Count - 1);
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

    public void OnRemoveCustomerFromQueue()
    {
        counterQueue.Shift();
        UpdateCustomersInWait(-1);
    }

    public void UpdateCustomersInWait(int change)
    {
        customersInWaiting = Math.Max(0, customersInWaiting + change);
        UIController.instance.UpdateBusinessAlertText(customersInWaiting, BusinessCustomerType.Motel);
    }

    public CustomerMovement? GetCustomerAtCounter() => customersList.FindLast(guest => guest.customerStatus == CustomerStatus.AtCounter);

    public void ReleaseParkingSpot(int parkingIndex) => parkingPoints[parkingIndex].isOccupied = false;

    public void OnAllotRoom()
    {
        GameManager.instance.CallFireBase($"CusServe_{++totalAllotedCustomers}");
        if (Services.Preferences.GetInt(CustomerServedPreference) == 0)
            Services.Preferences.SetInt(CustomerServedPreference, 1);
    }

    public void OnDeclineRoom() => GameManager.instance.CallFireBase($"CusDcline_{++totalDeclinedCustomers}");

    public void EnableReceptionistRV()
    {
        var staff = EmployeeManager.instance;
        if (receptionist.Exists() || staff.isPermanentEmployexist(EmployeeType.Receptionist))
            return;
        if (LevelManager.PlayerLevel >= staff.Department(EmployeeType.Receptionist).reqLevel)
            ReceptionistRV.Active = true;
    }

    public void DisableReceptionistRV() => ReceptionistRV.Active = false;

    void UpdateGameStatus(bool enable) => gameStarted = enable;

    int GetEmptyParkingSpot() => parkingPoints.FindIndex(bay => !bay.isOccupied);

    bool IsAnyParkingPointOccupied() => parkingPoints.Exists(bay => bay.isOccupied);

    void SpawnNewCustomer()
    {
        var bay = GetEmptyParkingSpot();
        if (bay < 0 || !counterQueue.IsCounterQueueHaveSpace())
        {
            spawningTimer += RetrySeconds;
            return;
        }

        var firstVehicle = !IsAnyParkingPointOccupied() && totalAllotedCustomers + totalDeclinedCustomers < 1;
        SpawnCar(spawnedCustomerIndex, spawnedVehicleIndex, bay).OnSpawnNewVehicle(firstVehicle);
        spawnedCustomerIndex = (spawnedCustomerIndex + 1) % availableCustomers.Count;
        spawnedVehicleIndex = (spawnedVehicleIndex + 1) % availableCars.Count;
        spawningTimer = RandomGap();
    }

    float RandomGap()
    {
        var longest = appproxCustomerSpawnDelay + 2;
        return Rng.Range(Math.Max(0, appproxCustomerSpawnDelay - 2), longest < 0 ? RetrySeconds : longest);
    }

    Vehicle SpawnCar(int customerIndex, int vehicleIndex, int parkingIndex)
    {
        parkingPoints[parkingIndex].isOccupied = true;
        var car = availableCars[vehicleIndex].Spawn(spawnedVehicleParent).Require<Vehicle>();
        car.customerIndex = customerIndex;
        car.vehicleIndex = vehicleIndex;
        car.parkingIndex = parkingIndex;
        var route = Rng.Range(0, vehicleRoutePoints.Count);
        car.vehicleRoute = vehicleRoutePoints[route].routePoints;
        car.exitRoute = exitRoutePoints[route].routePoints;
        return car;
    }

    CustomerMovement SpawnGuest(int customerIndex) =>
        availableCustomers[customerIndex].Spawn(spawnedCustomerParent).Require<CustomerMovement>();
}
