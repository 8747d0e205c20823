namespace Kestoria.Game;

/// <summary>One bay of a car park.</summary>
public sealed class VehicleParkingPoint
{
    /// <summary>A car stands in the bay or is on its way to it.</summary>
    public bool isOccupied;

    public WorldObject parkingPoint = null!;

    /// <summary>Where a leaving car backs up to.</summary>
    public WorldObject parkingReversePoint = null!;

    /// <summary>Where, if anywhere, it then swings its tail to as it backs on, to leave nose first the way it is to go.</summary>
    public WorldObject? parkingSwingPoint;

    /// <summary>
    /// In a car park with <see cref="LaneClaims"/>, the lane of the bay, and the lanes that a car backing out of it sweeps, its own
    /// among them.
    /// </summary>
    public int lane;
    public int[] sweptLanes = [];
}

/// <summary>The way points from where a car appears to the car park, or from there to where it goes.</summary>
public sealed class VehicleEnteringRoute(WorldObject[] routePoints)
{
    public WorldObject[] routePoints = routePoints;

    /// <summary>In a car park with <see cref="LaneClaims"/>, the point at which a car coming in waits for its turn.</summary>
    public int waitingPoint = -1;
}
