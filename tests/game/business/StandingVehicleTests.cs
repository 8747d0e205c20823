namespace Kestoria.Game.Tests;

/// <summary>Walkers find their way round a vehicle that stands, and one that drives on leaves their way open again.</summary>
public sealed class StandingVehicleTests : IDisposable
{
    /// <summary>Open tarmac before the supermarket, where nothing else is in the way, and a walk across it.</summary>
    static readonly Vector3 Open = new(80, 0, 15), From = Open - Vector3.UnitX * 4, To = Open + Vector3.UnitX * 4;

    readonly Playing play = Playing.From(new PreparedSave(), new PlaySettings().WithoutInterstitials());

    public void Dispose() => play.Dispose();

    public static TheoryData<string> Vehicles => ["gas station car", "car wash car", "tanker"];

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void A_walker_goes_round_a_vehicle_while_it_stands_and_straight_on_once_it_drives(string vehicle)
    {
        var (root, stand) = Make(vehicle);
        List<Vector3> way = [];

        stand(false);
        play.Step(2);
        Assert.True(Navigation.Current.FindPath(From, To, Navigation.GroundOnly, way));
        Assert.Equal(8, Length(way), 0.1f);

        stand(true);
        play.Step(2);
        Assert.True(Navigation.Current.FindPath(From, To, Navigation.GroundOnly, way));
        var body = root.GetAllInChildren<BoxCollider>().Where(box => !box.IsTrigger).Select(box => box.Bounds).Aggregate((all, box) => all.Including(box));
        Assert.True(Length(way) > 8.5f, $"{vehicle}: {Length(way):0.00} m");
        Assert.All(Between(way), point => Assert.False(body.Contains(point with { Y = body.Center.Y }), $"{vehicle}: through {point}"));

        stand(false);
        play.Step(2);
        Assert.True(Navigation.Current.FindPath(From, To, Navigation.GroundOnly, way));
        Assert.Equal(8, Length(way), 0.1f);
    }

    /// <summary>
    /// The vehicle across the way at the open spot, and how to make it stand or drive. It drives nowhere itself: with no route it would
    /// be at the end of one at once.
    /// </summary>
    static (WorldObject Root, Action<bool> Stand) Make(string vehicle) => vehicle switch
    {
        "gas station car" => Still<GasStationVehicle>(GasStationManager.instance.availableVehicles[0],
            static (car, standing) => car.vehicleStatus = standing ? GasVehicleStatus.InQueue : GasVehicleStatus.MovingIn),
        "car wash car" => Still<CarWasherVehicle>(CarWasherManager.instance.carWasherProperties.carsPrefab[0],
            static (car, standing) => car.vehicleStatus = standing ? CarWasherVehicleStatus.InQueue : CarWasherVehicleStatus.MoveToWashPos),
        _ => Still<FuelTruck>(GasStationManager.instance.fuelTruck,
            static (truck, standing) => truck.truckState = standing ? FuelTruck.TruckState.AtDelivery : FuelTruck.TruckState.MovingIn),
    };

    static (WorldObject Root, Action<bool> Stand) Still<T>(Template template, Action<T, bool> stand)
        where T : Component
    {
        var vehicle = template.Spawn(Open, Quaternion.Identity).Get<T>()!;
        vehicle.Enabled = false;
        return (vehicle.Owner, standing => stand(vehicle, standing));
    }

    static float Length(List<Vector3> way) => Legs(way).Sum(leg => Vector3.Distance(leg.From, leg.To));

    static IEnumerable<(Vector3 From, Vector3 To)> Legs(List<Vector3> way) => way.Prepend(From).Zip(way);

    /// <summary>Points every ten centimetres along the way.</summary>
    static IEnumerable<Vector3> Between(List<Vector3> way) => Legs(way).SelectMany(leg =>
        Enumerable.Range(0, 1 + (int)(Vector3.Distance(leg.From, leg.To) * 10)).Select(step => leg.From + (leg.To - leg.From).Normalized() * step * 0.1f));
}
