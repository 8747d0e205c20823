/*
 * Makes the templates for the motel's guests and cars, and the CustomerManager that is given them
 * along with the car park and the counter queue. Build places the markers under a "Guests" root
 * and copies both template lists into the manager. CarPark turns the site's routes, exits and bays
 * into marked points, through Route and Points. MotelSetup passes the returned manager straight to
 * MotelStaffSetup, which fills in its receptionist's offers and level.
 */
namespace Kestoria.Content;

/// <summary>The motel's guests, their cars, and the ways and places that they use.</summary>
public static class GuestSetup
{
    const float SecondsBetweenCars = 15;

    public static IReadOnlyList<Template> Guests { get; } = [.. People.Guests.Select(Guest)];

    /// <summary>
    /// One template for each look, numbered from 0 to Cars.Count - 1.
    /// </summary>
    public static IReadOnlyList<Template> GuestCars { get; } = [.. Enumerable.Range(0, Cars.Count).Select(Car)];

    public static CustomerManager Build(WorldObject parent)
    {
        var root = parent.AddChild("Guests");
        // The counter queue is filled in place, not replaced, so CustomerManager must create it
        // itself. Its slots follow the order of Site.Reception.Queue.
        return root.Add(new CustomerManager
        {
            appproxCustomerSpawnDelay = SecondsBetweenCars,
            spawnedVehicleParent = root.AddChild("Cars"),
            spawnedCustomerParent = root.AddChild("On foot"),
            availableCustomers = [.. Guests],
            availableCars = [.. GuestCars],
            carPark = CarPark(root),
            counterQueue = { slots = [.. Site.Reception.Queue.Select(spot => new CounterPoint(spot.Mark(root, "Queue")))] },
        });
    }

    /// <summary>The motor court: its bays, the ways in and out, and the turns by which the guests' cars go through its lanes and hub.</summary>
    public static CarPark CarPark(WorldObject root) => new()
    {
        vehicleRoutePoints =
        [
            .. Site.Parking.Routes.Select((route, index) => new VehicleEnteringRoute(Points(route, root))
            {
                waitingPoint = Site.Parking.WaitingPoints[index],
            }),
        ],
        exitRoutePoints = [.. Site.Parking.Exits.Select(route => Route(route, root))],
        parkingPoints =
        [
            .. Site.Parking.Bays.Select((bay, index) => new VehicleParkingPoint
            {
                parkingPoint = bay.Stop.Mark(root, "Bay"),
                parkingReversePoint = bay.Reverse.Mark(root, "Reversing point"),
                parkingSwingPoint = bay.Swing?.Mark(root, "Swing point"),
                lane = index,
                sweptLanes = [.. Site.Parking.SweptBy(index)],
            }),
        ],
        claims = new(Site.Parking.Hub, Site.Parking.HubRadius),
    };

    /// <summary>
    /// Used for the ways out, which get no waiting point; the ways in call Points directly so that
    /// they can set one.
    /// </summary>
    static VehicleEnteringRoute Route(Spot[] spots, WorldObject root) => new(Points(spots, root));

    /// <summary>
    /// The markers are made at once and in the order of the spots, so the order in Site is the
    /// order of the route.
    /// </summary>
    static WorldObject[] Points(Spot[] spots, WorldObject root) => [.. spots.Select(spot => spot.Mark(root, "Way point"))];

    static Template Guest(Person person, int index) => new(person.Name, root =>
    {
        Figure.Build(root, person, FigureMoves.Guest);
        Walkers.SetUp(root, Tags.Customer, person);
        // Indexes 0, 3, 6 and so on are contest customers. The speed is fixed by the index: a hash
        // of 0.5 gives 2.1 + 0.2 = 2.3.
        var guest = root.Add(new CustomerMovement
        {
            customerName = person.Name,
            customerSpeed = 2.1f + 0.4f * Noise.Hash(index, 3),
            isContestCustomer = index % 3 == 0,
        });
        // GuestSounds watches this guest's status for changes, so it must be given the component
        // on the same figure.
        root.Add(new GuestSounds { guest = guest, speaker = root.Add(new Speaker { Range = 22 }) });
    });

    static Template Car(int look) => new("Car", root =>
    {
        Cars.Dress(root, look);
        var bulk = Cars.Bulk(root);

        var car = root.Add(new Vehicle { customerSpawnPoint = root.AddChild("Driver's door", Cars.DriverDoor) });
        // isParked reads the car's status afresh whenever it is called, so it follows the car
        // after the template is built.
        root.Add(new CarPresence
        {
            isParked = () => car.vehicleStatus == VehicleStatus.Parked,
            engine = root.Add(new Speaker { Sound = Sounds.CarEngine, Loops = true, Range = 30, Volume = 0.7f }),
            bulk = bulk,
        });
    });
}
