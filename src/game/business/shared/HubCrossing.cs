namespace Kestoria.Game;

/// <summary>
/// A vehicle's way through a hub taken in turns (<see cref="LaneClaims"/>) where a drive meets a road: it asks for the hub as it nears
/// the stop line short of it, stands at the line until it has it, and gives it up once it has driven into the hub and out again.
/// <para>It is given the hub only when nothing is in the hub or coming along the main road towards it, and nobody stands on its way on
/// for as far as it drives before it is out of the hub: so whoever holds the hub can always drive through and out of it. Those on the
/// main road never wait for a turn; one that comes after the hub was given finds the holder across its way or ahead of it, and stands
/// for it by the give and take of the road. One waiting its turn stands at its stop line, off the main road and out of the hub, in the
/// way of none who holds the hub or comes into it, and holds nothing else meanwhile. So the holder waits for nobody who waits for the hub, and no ring of waiting
/// can close through it.</para>
/// </summary>
public sealed class HubCrossing(LaneClaims claims, IReadOnlyList<WorldObject> way, int stopLine, int legs)
{
    /// <summary>Metres short of the stop line within which a vehicle asks for the hub, and may drive on without stopping.</summary>
    const float Asking = 3;

    /// <summary>Metres either side of its way on within which one standing keeps that way from being clear: not those in the next lane.</summary>
    const float Reach = 2.5f;

    /// <summary>The point of the way at which the vehicle stands, if it must, for its turn.</summary>
    public readonly int stopLine = stopLine;

    bool inHub, through;

    /// <summary>
    /// Whether the vehicle may drive on this frame, with the point of the way that it drives to next: until it has its turn, it stands
    /// once that point lies beyond the stop line. One that stands waits, for whoever it waits its turn for.
    /// </summary>
    public bool MayDriveOn(WorldObject car, int next)
    {
        if (through)
            return true;
        if (claims.HoldsHub(car))
        {
            LeaveTheHub(car);
            return true;
        }
        var atTheLine = next > stopLine;
        if (!atTheLine && car.DistanceTo(way[stopLine]) > Asking)
            return true;
        var ready = claims.IsFreeOfTheRoad(car, out var coming) && LaneClaims.IsClear(car, way, stopLine, legs, Reach);
        if (claims.TryClaimHub(car, ready, out var turnOf) || !atTheLine)
            return true;
        Traffic.Hold(car, turnOf ?? coming);
        return false;
    }

    void LeaveTheHub(WorldObject car)
    {
        var fromHub = claims.FromHub(car);
        if (fromHub < claims.hubRadius)
            inHub = true;
        else if (inHub)
        {
            claims.ReleaseHub(car);
            through = true;
        }
    }

    /// <summary>Gives the hub up, as the vehicle leaves the road.</summary>
    public void Release(WorldObject car) => claims.ReleaseHub(car);
}
