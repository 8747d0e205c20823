namespace Kestoria.Game;

/// <summary>One bay of a car park.</summary>
public sealed class VehicleParkingPoint
{
    /// <summary>A car stands in the bay or is on its way to it.</summary>
    public bool isOccupied;

    /// <summary>Its children lead from the end of the route round into the bay, clear of the neighbours.</summary>
    public WorldObject? parkingReachPoints;

    public WorldObject parkingPoint = null!;

    /// <summary>Where a leaving car backs up to.</summary>
    public WorldObject parkingReversePoint = null!;
}

/// <summary>The way points from where a car appears to the car park.</summary>
public sealed class VehicleEnteringRoute(WorldObject[] routePoints)
{
    public WorldObject[] routePoints = routePoints;
}
