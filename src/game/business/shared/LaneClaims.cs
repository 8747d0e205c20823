namespace Kestoria.Game;

/// <summary>
/// Turns in a car park whose bays open onto lanes that all meet at a hub, as round the motor court. Nobody drives through the lanes and
/// the hub on the give and take of the road alone, where a car backing out and swinging round and one coming up the lane beside it
/// could meet nose to nose with nowhere to go: each first claims what it is to sweep, and only then drives.
/// <para>A car coming in claims the lane of its bay, and waits short of the hub until it has it and the hub with it. A car leaving
/// claims the lanes that it sweeps as it backs out and swings round, its own and its neighbours', and stays in its bay until it has
/// them all; it backs out, and claims the hub only once its way out is clear. So lanes are always claimed before the hub, and the hub
/// only by one that can drive straight through it and on; whoever holds the hub waits for nobody who waits for a claim, and whoever
/// holds lanes waits only for the hub. A lane that a car coming in waits for goes to it before any car leaving, so no arrival waits on
/// a line of departures.</para>
/// <para>A junction where a drive meets a road is a hub with no lanes, which cars turning in and pulling out cross by a
/// <see cref="HubCrossing"/>, and whose <see cref="mainRoad"/>'s traffic goes first without asking.</para>
/// </summary>
public sealed class LaneClaims(Vector3 hub, float hubRadius)
{
    /// <summary>The middle of the hub, and the metres round it within which all the lanes come together.</summary>
    public readonly Vector3 hub = hub;
    public readonly float hubRadius = hubRadius;

    /// <summary>Metres round the start of a way out within which a car standing there keeps the way out from being clear.</summary>
    const float ExitReach = 3.5f;

    readonly Dictionary<int, WorldObject> lanes = [], wanted = [];
    readonly List<(WorldObject Car, long AskedIn, bool Ready)> queue = [];
    WorldObject? hubHolder;

    /// <summary>
    /// Claims the lanes for a car leaving, all or none: none may be held by another, nor wanted by a car coming in. The one in the way,
    /// if any.
    /// </summary>
    public bool TryClaimLanes(WorldObject car, IReadOnlyList<int> swept, out WorldObject? inTheWay)
    {
        inTheWay = null;
        foreach (var lane in swept)
        {
            if (HolderOf(lanes, lane) is { } holder && holder != car || HolderOf(wanted, lane) is { } waiting && waiting != car)
            {
                inTheWay = HolderOf(lanes, lane) ?? HolderOf(wanted, lane);
                return false;
            }
        }
        foreach (var lane in swept)
            lanes[lane] = car;
        return true;
    }

    /// <summary>Claims the lane for a car coming in, or, with it held, asks for it next. The one holding it, if any.</summary>
    public bool TryClaimLane(WorldObject car, int lane, out WorldObject? inTheWay)
    {
        inTheWay = HolderOf(lanes, lane);
        if (inTheWay is not null && inTheWay != car)
        {
            if (HolderOf(wanted, lane) is null)
                wanted[lane] = car;
            return false;
        }
        (inTheWay, lanes[lane]) = (null, car);
        if (wanted.TryGetValue(lane, out var waiting) && waiting == car)
            wanted.Remove(lane);
        return true;
    }

    /// <summary>
    /// Claims the hub for a car that holds its lanes, if its way on from the hub is clear; those that ask while another holds it have
    /// it in turn, as long as they keep asking. The one in the way, if any.
    /// </summary>
    public bool TryClaimHub(WorldObject car, bool ready, out WorldObject? inTheWay)
    {
        if (hubHolder is not null && !hubHolder.Exists())
            hubHolder = null;
        // Asked every frame by every car at the hub: plain loops, so that no closure is made each time.
        var place = queue.Count;
        for (var i = queue.Count - 1; i >= 0; i--)
        {
            if (!queue[i].Car.Exists() || queue[i].AskedIn < Time.Frame - 1 && queue[i].Car != car)
                queue.RemoveAt(i);
        }
        for (var i = 0; i < queue.Count && place == queue.Count; i++)
        {
            if (queue[i].Car == car)
                place = i;
        }
        inTheWay = hubHolder;
        if (inTheWay == car)
            return true;
        if (inTheWay is null && ready)
        {
            var first = -1;
            for (var i = 0; i < queue.Count && first < 0; i++)
            {
                if (queue[i].Ready && queue[i].Car != car)
                    first = i;
            }
            if (first < 0 || first > place)
            {
                hubHolder = car;
                if (place < queue.Count)
                    queue.RemoveAt(place);
                return true;
            }
            inTheWay = queue[first].Car;
        }
        if (place < queue.Count)
            queue[place] = (car, Time.Frame, ready);
        else
            queue.Add((car, Time.Frame, ready));
        return false;
    }

    /// <summary>
    /// Whether nobody stands waiting along the first legs of the way on from the given point, where a car driving through the hub onto
    /// it would stop, within so many metres of it: at the motor court the start of the way out.
    /// </summary>
    public static bool IsClear(WorldObject car, IReadOnlyList<WorldObject> way, int from = 0, int legs = 2, float reach = ExitReach)
    {
        foreach (var other in Traffic.Each)
        {
            if (other == car || !Traffic.IsWaiting(other, out _, out _))
                continue;
            var at = other.Position.Ground();
            for (var leg = from + 1; leg < Math.Min(way.Count, from + legs + 1); leg++)
            {
                var (start, end) = (way[leg - 1].Position.Ground(), way[leg].Position.Ground());
                var along = end - start;
                var share = Math.Clamp(Vector2.Dot(at - start, along) / Math.Max(along.LengthSquared(), 1e-6f), 0, 1);
                if (Vector2.Distance(at, start + along * share) < reach)
                    return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Where the hub is a junction on a road whose traffic goes first, the lane of that road from as far back along it as one on it
    /// would come into the hub before a car let through now was across it, to the hub.
    /// </summary>
    public (Vector3 From, Vector3 To)? mainRoad;

    /// <summary>Metres either side of the main road's line within which one is on it.</summary>
    const float OnTheMainRoad = 2.5f;

    /// <summary>
    /// Whether no vehicle but the car and whoever holds the hub is in the hub, nor on the main road coming towards it, moving or
    /// standing; else the first found. These hold the hub by being there first: they go on by the give and take of the road, and
    /// wait for no turn.
    /// </summary>
    public bool IsFreeOfTheRoad(WorldObject car, out WorldObject? inTheWay)
    {
        inTheWay = null;
        var middle = hub.Ground();
        foreach (var other in Traffic.Each)
        {
            if (other == car || other == hubHolder)
                continue;
            var at = other.Position.Ground();
            if (Vector2.Distance(at, middle) < hubRadius || mainRoad is { } road && IsComingAlong(road, at, other.Forward.Ground()))
            {
                inTheWay = other;
                return false;
            }
        }
        return true;

        static bool IsComingAlong((Vector3 From, Vector3 To) road, Vector2 at, Vector2 facing)
        {
            var (start, along) = (road.From.Ground(), (road.To - road.From).Ground());
            var share = Vector2.Dot(at - start, along) / Math.Max(along.LengthSquared(), 1e-6f);
            return share is >= 0 and <= 1 && Vector2.Distance(at, start + along * share) < OnTheMainRoad
                && Vector2.Dot(facing, Vector2.Normalize(along)) > 0.5f;
        }
    }

    public void ReleaseLanes(WorldObject car)
    {
        foreach (var (lane, holder) in lanes)
        {
            if (holder == car)
                lanes.Remove(lane);
        }
        foreach (var (lane, waiting) in wanted)
        {
            if (waiting == car)
                wanted.Remove(lane);
        }
    }

    public void ReleaseHub(WorldObject car)
    {
        if (hubHolder == car)
            hubHolder = null;
    }

    public void Release(WorldObject car)
    {
        ReleaseLanes(car);
        ReleaseHub(car);
    }

    public bool HoldsHub(WorldObject car) => hubHolder == car;

    /// <summary>Metres from the middle of the hub.</summary>
    public float FromHub(WorldObject car) => Vector2.Distance(car.Position.Ground(), hub.Ground());

    static WorldObject? HolderOf(Dictionary<int, WorldObject> claims, int lane)
    {
        if (!claims.TryGetValue(lane, out var holder))
            return null;
        if (holder.Exists())
            return holder;
        claims.Remove(lane);
        return null;
    }
}
