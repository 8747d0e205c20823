namespace Kestoria.Game;

/// <summary>
/// Every vehicle in the town by its footprint, and the one rule by which they keep their distance: a vehicle eases down as another
/// comes up before its nose (or its tail, backing), across its width, and stands a gap short of it. Where two ways cross, the first
/// to ease down for the other gives way to it, and the other drives on past; of two that meet head on, the later comer waits. One
/// that has stood a while for another that stands waiting too edges on past it, so that no knot of waiting cars holds for ever.
/// </summary>
public sealed class Traffic : WorldSystem<Traffic>
{
    /// <summary>A town car's width and length.</summary>
    public const float CarWidth = 1.8f, CarLength = 4.4f;

    /// <summary>Metres between bumpers at which a vehicle stands, and how far ahead it looks.</summary>
    public const float KeptGap = 0.6f, LookAhead = 12;

    /// <summary>Metres a second that a vehicle loses each second as it eases down to a stop.</summary>
    const float Braking = 6;

    /// <summary>Seconds a vehicle stands for another that is waiting too before it edges on past.</summary>
    const double Patience = 5;

    /// <summary>Vehicles whose middles differ more in height than this are on different levels.</summary>
    const float Level = 2;

    /// <summary>Metres further down the road than its start that a vehicle may appear, behind the ones already there.</summary>
    const float FurthestBack = 80;

    sealed class Footprint(Vector2 half, long order)
    {
        public readonly Vector2 Half = half;
        public readonly long Order = order;

        /// <summary>The frame in which it last asked to move, and the vehicle it then eased down or waited for, if any.</summary>
        public long AskedIn = -2;
        public WorldObject? GivingWayTo;

        /// <summary>Whether it stood, wanting to move, when it last asked, and since when.</summary>
        public bool Waiting;
        public double WaitingSince;
    }

    readonly Dictionary<WorldObject, Footprint> vehicles = [];
    long entered;

    /// <summary>Puts a vehicle on the road from now on, until it is destroyed; others keep their distance from it, moving or not.</summary>
    public static void Enter(WorldObject vehicle, float width = CarWidth, float length = CarLength)
    {
        var traffic = Current;
        if (!traffic.vehicles.ContainsKey(vehicle))
            traffic.vehicles[vehicle] = new(new(width / 2, length / 2), traffic.entered++);
    }

    /// <summary>
    /// Puts a vehicle on the road where it appears, at the far end of the road, or as much further back as it takes to come on behind
    /// the ones already there, the gap kept, rather than on top of them.
    /// </summary>
    public static void ComeOnto(WorldObject vehicle, WorldObject start, float width = CarWidth, float length = CarLength)
    {
        var traffic = Current;
        vehicle.SnapTo(start);
        var back = -Heading(vehicle, false);
        var half = new Vector2(width / 2, length / 2 + KeptGap);
        for (var metres = 0; metres < FurthestBack && traffic.IsTaken(vehicle, half); metres++)
            vehicle.Position += back;
        Enter(vehicle, width, length);
    }

    /// <summary>Whether the vehicle, this wide and long round its middle, would lie on another.</summary>
    bool IsTaken(WorldObject vehicle, Vector2 half)
    {
        foreach (var (other, theirs) in vehicles)
        {
            if (other != vehicle && other.Exists() && other.ActiveInWorld && MathF.Abs(other.Position.Y - vehicle.Position.Y) <= Level
                && Overlap(vehicle, half, other, theirs.Half))
                return true;
        }
        return false;
    }

    /// <summary>Whether two boxes, each half a width and half a length round its vehicle's middle, overlap seen from above.</summary>
    static bool Overlap(WorldObject one, Vector2 oneHalf, WorldObject other, Vector2 otherHalf)
    {
        var (ahead, theirAhead) = (Heading(one, false), Heading(other, false));
        var apart = other.Position - one.Position;
        foreach (var axis in (ReadOnlySpan<Vector3>)[ahead, Across(ahead), theirAhead, Across(theirAhead)])
        {
            var reach = Reach(axis, ahead, oneHalf) + Reach(axis, theirAhead, otherHalf);
            if (MathF.Abs(Vector3.Dot(apart, axis)) >= reach)
                return false;
        }
        return true;

        static Vector3 Across(Vector3 ahead) => Vector3.Cross(ahead, Vector3.UnitY);

        // Half of a box's extent along the axis.
        static float Reach(Vector3 axis, Vector3 ahead, Vector2 half) =>
            MathF.Abs(Vector3.Dot(axis, ahead)) * half.Y + MathF.Abs(Vector3.Dot(axis, Across(ahead))) * half.X;
    }

    public static bool IsOnTheRoad(WorldObject vehicle) => Current.vehicles.ContainsKey(vehicle);


    /// <summary>The vehicles on the road, each with its width and length.</summary>
    public static IEnumerable<(WorldObject Vehicle, Vector2 Size)> Vehicles =>
        Current.vehicles.Where(vehicle => vehicle.Key.Exists()).Select(vehicle => (vehicle.Key, vehicle.Value.Half * 2));

    /// <summary>
    /// The fastest this vehicle may go this frame, at most the given speed: none while another stands within the gap before it, and
    /// less as it nears one. Asking counts as wanting to move: one that is giving way to this vehicle lets it by.
    /// </summary>
    public static float SpeedLimit(WorldObject vehicle, float topSpeed, bool backing = false)
    {
        var room = Current.Room(vehicle, backing);
        return room <= 0 ? 0 : Math.Min(topSpeed, MathF.Sqrt(2 * Braking * room));
    }

    /// <summary>Metres this vehicle may still drive before it comes within the gap of another; infinite with none in sight.</summary>
    float Room(WorldObject vehicle, bool backing)
    {
        if (!vehicles.TryGetValue(vehicle, out var own))
            return float.PositiveInfinity;

        own.AskedIn = Time.Frame;
        var room = float.PositiveInfinity;
        WorldObject? nearest = null;
        var edging = false;
        List<WorldObject>? gone = null;
        foreach (var (other, theirs) in vehicles)
        {
            if (other == vehicle)
                continue;
            if (!other.Exists())
            {
                (gone ??= []).Add(other);
                continue;
            }

            if (!other.ActiveInWorld || MathF.Abs(other.Position.Y - vehicle.Position.Y) > Level)
                continue;
            var clear = Clearance(vehicle, own, backing, other, theirs);
            if (clear >= room || clear > LookAhead)
                continue;
            var wantsToMove = theirs.AskedIn >= Time.Frame - 1;
            if (wantsToMove && theirs.GivingWayTo == vehicle && (clear > 0 || own.Order < theirs.Order))
                continue;
            if (wantsToMove && theirs.Waiting && own.Waiting && Time.Now - own.WaitingSince > Patience)
            {
                edging = true;
                continue;
            }
            (room, nearest) = (clear, other);
        }

        own.GivingWayTo = nearest;
        if (room > 0 && !edging)
            own.Waiting = false;
        else if (!own.Waiting)
            (own.Waiting, own.WaitingSince) = (true, Time.Now);

        // Without one gone, as in nearly every frame, this makes nothing new.
        if (gone is not null)
        {
            foreach (var vehicleGone in gone)
                vehicles.Remove(vehicleGone);
        }
        return room;
    }

    static Vector3 Heading(WorldObject vehicle, bool backing)
    {
        var forward = vehicle.Forward with { Y = 0 };
        forward = forward.LengthSquared() < 1e-8f ? Vector3.UnitZ : forward.Normalized();
        return backing ? -forward : forward;
    }

    /// <summary>
    /// How far the vehicle may move its way before it comes within the gap of the other, where the other lies across its width and
    /// reaches past its middle; infinite otherwise. Negative when they are closer already.
    /// </summary>
    static float Clearance(WorldObject vehicle, Footprint own, bool backing, WorldObject other, Footprint theirs)
    {
        var ahead = Heading(vehicle, backing);
        var right = Vector3.Cross(ahead, Vector3.UnitY);
        var theirAhead = Heading(other, false);
        var theirRight = Vector3.Cross(theirAhead, Vector3.UnitY);
        var centre = other.Position - vehicle.Position;

        // The other's corners, as metres ahead of the vehicle's middle and across it.
        Span<Vector2> corners = stackalloc Vector2[4];
        var (along, across) = (theirAhead * theirs.Half.Y, theirRight * theirs.Half.X);
        ReadOnlySpan<(float, float)> signs = [(1, 1), (1, -1), (-1, -1), (-1, 1)];
        for (var i = 0; i < 4; i++)
        {
            var corner = centre + along * signs[i].Item1 + across * signs[i].Item2;
            corners[i] = new(Vector3.Dot(corner, ahead), Vector3.Dot(corner, right));
        }

        // The nearest and farthest of the other that lies within the vehicle's width: corners inside it, and where its sides cross
        // the vehicle's flanks.
        var (near, far) = (float.PositiveInfinity, float.NegativeInfinity);
        var width = own.Half.X;
        for (var i = 0; i < 4; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % 4]);
            if (MathF.Abs(a.Y) <= width)
                (near, far) = (Math.Min(near, a.X), Math.Max(far, a.X));
            foreach (var flank in (ReadOnlySpan<float>)[-width, width])
            {
                if ((a.Y - flank) * (b.Y - flank) >= 0)
                    continue;
                var x = a.X + (b.X - a.X) * (flank - a.Y) / (b.Y - a.Y);
                (near, far) = (Math.Min(near, x), Math.Max(far, x));
            }
        }

        if (far <= 0 || float.IsInfinity(near))
            return float.PositiveInfinity;
        return near - own.Half.Y - KeptGap;
    }

    protected override void OnClose() => vehicles.Clear();
}
