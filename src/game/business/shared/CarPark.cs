namespace Kestoria.Game;

/// <summary>The bays that a business's customers park in, and the ways to them and away.</summary>
public sealed class CarPark
{
    public List<VehicleParkingPoint> parkingPoints = [];

    /// <summary>A car that comes by a route leaves by the exit of the same index: the way back, on the other side of the road.</summary>
    public List<VehicleEnteringRoute> vehicleRoutePoints = [], exitRoutePoints = [];

    /// <summary>The turns by which cars go through the lanes and the hub, where the bays share them.</summary>
    public LaneClaims? claims;

    /// <summary>The index of the first free bay, or -1.</summary>
    public int GetEmptyParkingSpot() => parkingPoints.FindIndex(bay => !bay.isOccupied);

    public bool IsAnyParkingPointOccupied() => parkingPoints.Exists(bay => bay.isOccupied);

    /// <summary>The bay is held from now on, for a car that is on its way to it or stands in it.</summary>
    public VehicleParkingPoint Claim(int bay)
    {
        parkingPoints[bay].isOccupied = true;
        return parkingPoints[bay];
    }

    public void ReleaseParkingSpot(int bay) => parkingPoints[bay].isOccupied = false;

    /// <summary>A way in drawn at random, and the way out that goes with it.</summary>
    public (WorldObject[] In, WorldObject[] Out) PickRoute() => PickRoute(out _);

    /// <summary>A way in drawn at random, the way out that goes with it, and the point of the way in at which a car waits its turn.</summary>
    public (WorldObject[] In, WorldObject[] Out) PickRoute(out int waitingPoint)
    {
        var route = Rng.Range(0, vehicleRoutePoints.Count);
        waitingPoint = vehicleRoutePoints[route].waitingPoint;
        return (vehicleRoutePoints[route].routePoints, exitRoutePoints[route].routePoints);
    }
}
