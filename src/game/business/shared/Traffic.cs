namespace Kestoria.Game;

/// <summary>
/// Every vehicle in the town by its footprint, and the one rule by which they keep their distance.
/// <para>A vehicle looks along the way it is about to drive, turns and all, and the way it will drive after that if it knows it, and
/// eases down to stand a gap short of any other whose body its own would sweep into. One on the move claims the stretch of its way
/// that it will cover in the next moments; where its way runs into another's claimed stretch, the nearer of the two goes first and the
/// other stands short of that stretch, unless its body already lies in that stretch, when it goes first. One whose body already lies in
/// another's way, across it or against it, goes first, and the other waits before all of its way; one backing, or pulling out from
/// where it stood, gives way to all on the move; and nobody stops with its body in the way of one on the move, but stands before that
/// way, as at a stop line.</para>
/// <para>Whatever the rule lets it do, a vehicle moves only by <see cref="Move"/>, which never sweeps its body, corners and all, into
/// another's. Where vehicles have stood a while, each for the next, round in a ring, one of them backs off a little, straight back the
/// way it came and a gap short of any behind it, and lets the one it held up by, so that no knot holds for ever.</para>
/// <para>Where the give and take of the road cannot be enough, as in lanes that all meet at a hub, cars take turns before they drive
/// (<see cref="LaneClaims"/>), and one waiting its turn stands by <see cref="Hold"/>, never backed off out of a knot.</para>
/// </summary>
public sealed class Traffic : WorldSystem<Traffic>
{
    /// <summary>A town car's width and length.</summary>
    public const float CarWidth = 1.8f, CarLength = 4.4f;

    /// <summary>Metres between bumpers at which a vehicle stands, and how far ahead it looks.</summary>
    public const float KeptGap = 0.6f, LookAhead = 20;

    /// <summary>Metres a second that a vehicle loses each second as it eases down to a stop.</summary>
    const float Braking = 6;

    /// <summary>Metres of room within which a vehicle stands rather than creep on by ever less.</summary>
    const float Standing = 0.02f;

    /// <summary>Seconds that vehicles stand, each for the next round a ring, before one backs off.</summary>
    const double Patience = 4;

    /// <summary>Vehicles whose middles differ more in height than this are on different levels.</summary>
    const float Level = 2;

    /// <summary>Metres round a vehicle's body that <see cref="Move"/> keeps clear of every other: a hand's breadth, mirrors apart.</summary>
    const float Margin = 0.05f;

    /// <summary>Seconds of its way that a moving vehicle claims, at the speed it goes, and metres that it claims even as it sets off.</summary>
    const float Claimed = 1.5f, Nudge = 2;

    /// <summary>Metres short of another's claimed way at which one giving way to it stands.</summary>
    const float GivingWayGap = 1.5f;

    /// <summary>Metres between the places along a vehicle's way at which it looks for others.</summary>
    const float Stride = 1;

    /// <summary>Metres further down the road than its start that a vehicle may appear, behind the ones already there.</summary>
    const float FurthestBack = 80;

    /// <summary>
    /// Metres a second at which one backs off out of a knot, and the metres it backs off at first.
    /// </summary>
    const float BackingOffSpeed = 1, BackingOffFor = 2.5f;

    /// <summary>Metres from where it stood within which a vehicle is still pulling out, and gives way to all on the move.</summary>
    const float PullingOut = 1;

    /// <summary>Metres that one must have come to back off at all: a hand's breadth frees a corner caught as another swings round.</summary>
    const float MinimumBackingOff = 0.2f;

    /// <summary>
    /// Seconds for which one that has backed off lets the other by once their ways no longer meet, and the longest it lets it by, or
    /// backs off for it.
    /// </summary>
    const double LettingBy = 2, LongestLettingBy = 30, LongestBackingOff = 8;

    /// <summary>Seconds that a knot that none can back out of the way it came holds before one backs up further.</summary>
    const double LongestKnot = 20;

    /// <summary>The most vehicles that a ring of waiting is followed round.</summary>
    const int LongestRing = 8;

    /// <summary>
    /// Metres beyond its bumper within which a vehicle on the move brakes for a walker in its way, and the room that it leaves them.
    /// Walkers never wait for vehicles, so a walker and a vehicle can never stand each for the other.
    /// </summary>
    const float WalkerLookAhead = 3, WalkerGap = 0.4f;

    /// <summary>
    /// Metres of room that a vehicle leaves the player in its way, and the seconds it stands for them. The player, unlike a walker, may
    /// wait for the vehicle in turn, or just stay; after that wait the vehicle goes on through them, its body letting them pass through
    /// it rather than shove them, until it is clear of them. Where they stand on the very place where it is to stop, it waits on
    /// longer for them to step off it, but not for ever.
    /// </summary>
    const float PlayerGap = 0.8f;
    const double PlayerPatience = 8, PlayerOnItsPlace = 30;

    /// <summary>Metres by which two bodies may come closer for rounding.</summary>
    const float Rounding = 1e-4f;

    /// <summary>Metres beyond their reach at which two bodies are certainly apart, whatever the rounding.</summary>
    const float Clearly = 0.01f;

    /// <summary>A box seen from above: its middle, the way it faces, and half its width and length.</summary>
    readonly record struct Box(Vector2 Middle, Vector2 Facing, Vector2 Half);

    /// <summary>Where a vehicle would be so many metres along its way, and which way it would be going there.</summary>
    readonly record struct Pose(Vector2 Middle, Vector2 Facing, Vector2 Going, float Along);

    /// <summary>
    /// The places along a way, in order, with the least and the greatest of their middles, each way across the ground: worked out
    /// once each time the way is laid, since every other vehicle nearby asks for them each frame.
    /// </summary>
    sealed class Way
    {
        readonly List<Pose> poses = [];
        (Vector2 Low, Vector2 High)? extent;

        public int Count => poses.Count;

        public Pose this[int index] => poses[index];

        public (Vector2 Low, Vector2 High) Extent => extent ??= ExtentTo(float.PositiveInfinity);

        public void Clear()
        {
            poses.Clear();
            extent = null;
        }

        public void Add(Pose pose)
        {
            poses.Add(pose);
            extent = null;
        }

        /// <summary>The same for the places up to the first that lies further along than the given metres.</summary>
        public (Vector2 Low, Vector2 High) ExtentTo(float along)
        {
            var (low, high) = (poses[0].Middle, poses[0].Middle);
            foreach (var pose in poses)
            {
                if (pose.Along > along)
                    break;
                (low, high) = (Vector2.Min(low, pose.Middle), Vector2.Max(high, pose.Middle));
            }
            return (low, high);
        }

        public List<Pose>.Enumerator GetEnumerator() => poses.GetEnumerator();
    }

    sealed class Footprint(Vector2 half, long order)
    {
        public readonly Vector2 Half = half;
        public readonly long Order = order;

        /// <summary>The frame in which it last asked to move, whether tail first, and the vehicle it then waited for, if any.</summary>
        public long AskedIn = -2;
        public bool Backing;

        /// <summary>The frame in which it last stood for a turn that another holds, off the road's give and take.</summary>
        public long HoldingIn = -2;
        public WorldObject? GivingWayTo;

        /// <summary>Whether it stood, wanting to move, when it last asked, and since when.</summary>
        public bool Waiting;
        public double WaitingSince;

        /// <summary>The frame in which its last move was held, and by whose body.</summary>
        public long HeldIn = -2;
        public WorldObject? HeldBy;

        /// <summary>Until when it backs off out of a knot, and the one it lets by until when.</summary>
        public double BackingOffSince, BackingOffUntil = double.NegativeInfinity, LettingByUntil = double.NegativeInfinity;
        public WorldObject? LetsBy;

        /// <summary>
        /// The frame in which it last moved, its speed then in metres a second along its way, and the metres it has driven since it last
        /// stood still without wanting to move, or set off the other way: as far as it may back off, straight back the way it came.
        /// </summary>
        public long MovedIn = -2;
        public float Speed, Driven;

        /// <summary>Metres that it may still back off.</summary>
        public float BackingOffRoom;

        /// <summary>Its way ahead as it last asked, the metres of it that it claims, and those it would claim with nothing in its way.</summary>
        public readonly Way Way = new();
        public float Claim, Wanted;

        /// <summary>Its body as it last was looked at, and the version of the vehicle's pose then.</summary>
        public Box Body;
        public int BodyPose = -1;

        /// <summary>Since when it has stood for the player, the frame in which the player last held its move, and whether it now goes on through them.</summary>
        public double ForPlayerSince = double.NaN;
        public long HeldByPlayerIn = -2;
        public bool PassesPlayer;

        public bool WantsToMove => AskedIn >= Time.Frame - 1;
    }

    readonly Dictionary<WorldObject, Footprint> vehicles = [];
    long entered;

    /// <summary>The player's body, which every vehicle gives way to, and its radius; the vehicles that go on through the player.</summary>
    WorldObject? player;
    float playerRadius;
    readonly HashSet<WorldObject> passing = [];

    /// <summary>Makes every vehicle give way to the player, who stands on their feet at the body's place, the given metres round.</summary>
    public static void GiveWayTo(WorldObject body, float radius) => (Current.player, Current.playerRadius) = (body, radius);

    /// <summary>
    /// Whether the player may pass through the thing, as they may through a vehicle (or a part of one) that has waited for them long
    /// enough and now goes on through them.
    /// </summary>
    public static bool LetsThrough(WorldObject thing)
    {
        var traffic = Current;
        if (traffic.passing.Count == 0)
            return false;
        for (var part = thing; part is not null; part = part.Parent)
        {
            if (traffic.passing.Contains(part))
                return true;
        }
        return false;
    }

    /// <summary>Whether the vehicle stands, wanting to move, for the player in its way.</summary>
    public static bool StandsForPlayer(WorldObject vehicle) =>
        Current.vehicles.TryGetValue(vehicle, out var own) && own.WantsToMove && !double.IsNaN(own.ForPlayerSince);

    /// <summary>The player's body seen from above, as a square round their feet, if they are on the ground beside the given height.</summary>
    Box? PlayerBox(float height) => player is { } body && body.Exists() && body.ActiveInWorld && MathF.Abs(body.Position.Y - height) <= Level
        ? new Box(body.Position.Ground(), Vector2.UnitY, new Vector2(playerRadius))
        : null;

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
        var body = new Box(start.Position.Ground(), Facing(start.Rotation), new Vector2(width / 2, length / 2 + KeptGap));
        for (var back = 0f; back < FurthestBack && traffic.IsTaken(vehicle, body); back += Stride)
            body = body with { Middle = body.Middle - body.Facing * Stride };
        vehicle.Position = new(body.Middle.X, start.Position.Y, body.Middle.Y);
        Enter(vehicle, width, length);
    }

    bool IsTaken(WorldObject vehicle, Box body)
    {
        foreach (var (other, theirs) in vehicles)
        {
            if (other != vehicle && IsBeside(other, vehicle.Position.Y) && Depth(body, Body(other, theirs)) > 0)
                return true;
        }
        return false;
    }

    public static bool IsOnTheRoad(WorldObject vehicle) => Current.vehicles.ContainsKey(vehicle);

    /// <summary>The vehicles on the road, each with its width and length.</summary>
    public static IEnumerable<(WorldObject Vehicle, Vector2 Size)> Vehicles =>
        Current.vehicles.Where(vehicle => vehicle.Key.Exists()).Select(vehicle => (vehicle.Key, vehicle.Value.Half * 2));

    /// <summary>The vehicles on the road, walked as they are, with no list or closure made: for those who look at them every frame.</summary>
    public static OnTheRoad Each => new(Current);

    public readonly struct OnTheRoad
    {
        readonly Traffic traffic;

        internal OnTheRoad(Traffic traffic) => this.traffic = traffic;

        public Walk GetEnumerator() => new(traffic);
    }

    public struct Walk
    {
        Dictionary<WorldObject, Footprint>.Enumerator each;

        internal Walk(Traffic traffic) => each = traffic.vehicles.GetEnumerator();

        public readonly WorldObject Current => each.Current.Key;

        public bool MoveNext()
        {
            while (each.MoveNext())
            {
                if (each.Current.Key.Exists())
                    return true;
            }
            return false;
        }
    }

    /// <summary>Whether the vehicle stands, wanting to move, since when, and for which other, if it waits for one.</summary>
    public static bool IsWaiting(WorldObject vehicle, out double since, out WorldObject? forWhom)
    {
        (since, forWhom) = (0, null);
        if (!Current.vehicles.TryGetValue(vehicle, out var own) || !own.WantsToMove || !own.Waiting)
            return false;
        (since, forWhom) = (own.WaitingSince, own.GivingWayTo);
        return true;
    }

    /// <summary>
    /// The fastest this vehicle may go this frame, at most the given speed, as it drives on through the points of the route from the
    /// given one (straight on, with none), and then nose first through the points to follow, if it knows them: none while another
    /// stands within the gap of its way, or it gives way, and less as it nears one. Asking counts as wanting to move.
    /// </summary>
    public static float SpeedLimit(WorldObject vehicle, float topSpeed, bool backing = false, IReadOnlyList<WorldObject>? route = null,
        int next = 0, IReadOnlyList<WorldObject>? then = null)
    {
        var room = Current.Room(vehicle, backing, route, next, then);
        return room <= Standing ? 0 : Math.Min(topSpeed, MathF.Sqrt(2 * Braking * room));
    }

    /// <summary>
    /// Keeps the vehicle standing where it is this frame, wanting to move but waiting for a turn that the other holds, if any: it counts
    /// as waiting, for that other, and claims none of the road.
    /// </summary>
    public static void Hold(WorldObject vehicle, WorldObject? forWhom)
    {
        if (!Current.vehicles.TryGetValue(vehicle, out var own))
            return;
        var facing = Facing(vehicle.Rotation);
        (own.AskedIn, own.HoldingIn, own.GivingWayTo, own.Driven, own.Claim, own.Wanted) = (Time.Frame, Time.Frame, forWhom, 0, 0, 0);
        own.Way.Clear();
        own.Way.Add(new(vehicle.Position.Ground(), facing, Heading(facing, own.Backing), 0));
        if (!own.Waiting)
            (own.Waiting, own.WaitingSince) = (true, Time.Now);
    }

    /// <summary>
    /// Backs the vehicle off a little the way it came, if it is backing off out of a knot, instead of driving on this frame: true if so.
    /// </summary>
    public static bool BackOff(WorldObject vehicle)
    {
        if (!Current.vehicles.TryGetValue(vehicle, out var own) || own.BackingOffUntil < Time.Now)
            return false;
        own.AskedIn = Time.Frame;

        // It backs on while the one it lets by is still held up by it.
        if (own.BackingOffUntil - Time.Now < Time.Delta * 2 && own.LetsBy is { } heldUp && Current.vehicles.TryGetValue(heldUp, out var theirs)
            && theirs.WantsToMove && theirs.GivingWayTo == vehicle && Time.Now - own.BackingOffSince < LongestBackingOff)
            own.BackingOffUntil = Time.Now + 0.5;
        // It backs no further than it came, never off the way it drove.
        var way = Heading(Facing(vehicle.Rotation), own.Backing);
        var metres = Math.Min(BackingOffSpeed * Time.Delta, Math.Min(own.Driven, own.BackingOffRoom));
        var step = way * -metres;
        own.BackingOffRoom -= metres;
        if (metres <= 0 || !Move(vehicle, vehicle.Position + new Vector3(step.X, 0, step.Y), vehicle.Rotation))
            own.BackingOffUntil = double.NegativeInfinity;
        return true;
    }

    /// <summary>
    /// Puts the vehicle where it drives to this frame, unless on the way there its body would come into another's, or closer to one it
    /// is too close to already: then it stays where it was, and the move is held. Anything not on the road moves freely.
    /// <para>A car setting off turns far quicker than it rolls, so one whose tail stands a hand's breadth from another's would swing
    /// it in at every try and never get away: held turning, it rolls on straight if that is clear, and turns once it is clear.</para>
    /// </summary>
    public static bool Move(WorldObject vehicle, Vector3 position, Quaternion rotation)
    {
        var traffic = Current;
        if (!traffic.vehicles.TryGetValue(vehicle, out var own))
        {
            (vehicle.Position, vehicle.Rotation) = (position, rotation);
            return true;
        }

        if (traffic.HeldBy(vehicle, own, position, rotation) is { } other
            && (rotation == vehicle.Rotation || position == vehicle.Position
                || traffic.HeldBy(vehicle, own, position, rotation = vehicle.Rotation) is not null))
        {
            (own.HeldIn, own.HeldBy) = (Time.Frame, other);
            if (other == traffic.player)
                own.HeldByPlayerIn = Time.Frame;
            return false;
        }

        if (Time.Delta > 0)
        {
            var going = Heading(Facing(rotation), own.Backing);
            var moved = position.Ground() - vehicle.Position.Ground();
            var along = Vector2.Dot(moved, going);
            (own.MovedIn, own.Speed, own.Driven) = (Time.Frame, along / Time.Delta, own.Driven + along);
        }
        (vehicle.Position, vehicle.Rotation) = (position, rotation);
        return true;
    }

    /// <summary>The other whose body the vehicle would sweep into on its way to the new place, if any.</summary>
    WorldObject? HeldBy(WorldObject vehicle, Footprint own, Vector3 position, Quaternion rotation)
    {
        var half = own.Half + new Vector2(Margin);
        var from = new Box(vehicle.Position.Ground(), Facing(vehicle.Rotation), half);
        var to = new Box(position.Ground(), Facing(rotation), half);

        // A frame's move is a few centimetres; a longer one is looked at in steps, turning as it goes.
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from.Middle, to.Middle) / (Stride / 4)));
        var reach = half.Length() + Vector2.Distance(from.Middle, to.Middle);
        foreach (var (other, theirs) in vehicles)
        {
            if (other != vehicle && IsBeside(other, position.Y) && Sweeps(Body(other, theirs)))
                return other;
        }

        // Nor does it ever shove the player, unless it goes on through them.
        if (!own.PassesPlayer && PlayerBox(position.Y) is { } player && Sweeps(player))
            return this.player;
        return null;

        bool Sweeps(Box body)
        {
            if (Vector2.DistanceSquared(body.Middle, from.Middle) > Square(reach + body.Half.Length()))
                return false;
            var before = Depth(from, body);
            for (var step = 1; step <= steps; step++)
            {
                var share = (float)step / steps;
                var facing = Vector2.Lerp(from.Facing, to.Facing, share);
                var at = new Box(Vector2.Lerp(from.Middle, to.Middle, share),
                    facing.LengthSquared() < 1e-8f ? to.Facing : Vector2.Normalize(facing), half);
                var depth = Depth(at, body);
                if (depth > 0 && depth > before + Rounding)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Metres this vehicle may still drive before it comes within the gap of another; infinite with none in sight.</summary>
    float Room(WorldObject vehicle, bool backing, IReadOnlyList<WorldObject>? route, int next, IReadOnlyList<WorldObject>? then)
    {
        if (!vehicles.TryGetValue(vehicle, out var own))
            return float.PositiveInfinity;

        if (own.AskedIn < Time.Frame - 1 || own.Backing != backing)
            (own.Driven, own.ForPlayerSince) = (0, double.NaN);
        (own.AskedIn, own.Backing) = (Time.Frame, backing);
        Plan(vehicle, own, backing, route, next, then);
        var ownBody = Body(vehicle, own);
        var room = float.PositiveInfinity;
        WorldObject? nearest = null;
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
            if (!IsNear(vehicle, own, other, theirs))
                continue;

            var limit = Sweep(own.Way, own.Half, KeptGap, Body(other, theirs));

            // One that has backed off for another keeps out of all of that one's way until their ways no longer meet.
            if (own.LetsBy == other && own.LettingByUntil >= Time.Now && theirs.WantsToMove)
            {
                var into = Sweep(own.Way, own.Half, theirs.Way, LookAhead, theirs.Half);
                if (into < LookAhead || Crosses(theirs.Way, theirs.Half, ownBody))
                    own.LettingByUntil = Math.Min(Math.Max(own.LettingByUntil, Time.Now + LettingBy), own.BackingOffSince + LongestLettingBy);
                limit = Math.Min(limit, into);
            }

            // One already in this one's way, across it or against it, goes first: this one waits before all of that one's way rather
            // than drive into it, where neither could get by.
            else if (limit < LookAhead && theirs.WantsToMove && theirs.GivingWayTo != vehicle && IsAcross(own, theirs)
                && !Crosses(theirs.Way, theirs.Half, ownBody))
                limit = Math.Min(limit, Sweep(own.Way, own.Half, theirs.Way, LookAhead, theirs.Half));

            // One backing, or pulling out from where it stood, gives way to all on the move whose way it would come into.
            else if ((own.Backing || own.Driven < PullingOut) && IsMoving(theirs) && theirs.GivingWayTo != vehicle
                && !Crosses(theirs.Way, theirs.Half, ownBody))
                limit = Math.Min(limit, Sweep(own.Way, own.Half, theirs.Way, LookAhead, theirs.Half));

            if (theirs.WantsToMove && theirs.Claim > 0 && !LetsGo(other, theirs, vehicle, own, ownBody))
            {
                var crossing = Sweep(own.Way, own.Half, theirs.Way, theirs.Claim, theirs.Half);
                if (crossing < limit && (own.LetsBy == other && own.LettingByUntil >= Time.Now || own.GivingWayTo == other
                    || Before(theirs, own, ownBody) is var before && (before < crossing || before == crossing && theirs.Order < own.Order)))
                    limit = crossing;
            }

            if (limit < room)
                (room, nearest) = (limit, other);
        }

        // Nobody stops with its body in the way of another on the move: it stands before that way, as at a stop line.
        if (room < LookAhead && room > 0 && StopLine(vehicle, own, room, nearest) is (var line, { } moving))
            (room, nearest) = (line, moving);
        if (RoomBeforeWalkers(vehicle, own, backing) is var walkers && walkers < room)
            (room, nearest) = (walkers, null);
        if (RoomBeforePlayer(vehicle, own) is var forPlayer && forPlayer < room)
            (room, nearest) = (forPlayer, null);

        if (own.HeldIn >= Time.Frame - 1 && own.HeldBy is { } holder && holder.Exists())
            nearest = holder;
        else if (room > LookAhead)
            nearest = null;
        own.GivingWayTo = nearest;
        own.Wanted = Math.Min(LookAhead, Math.Max(own.MovedIn >= Time.Frame - 1 ? own.Speed : 0, 0) * Claimed + Nudge);
        own.Claim = Math.Min(room, own.Wanted);

        var stands = room <= Standing || own.HeldIn >= Time.Frame - 1;
        if (!stands)
            own.Waiting = false;
        else if (!own.Waiting)
            (own.Waiting, own.WaitingSince) = (true, Time.Now);
        if (stands && Time.Now - own.WaitingSince > Patience)
            Unknot(vehicle, own);

        // Without one gone, as in nearly every frame, this makes nothing new.
        if (gone is not null)
        {
            foreach (var vehicleGone in gone)
            {
                vehicles.Remove(vehicleGone);
                passing.Remove(vehicleGone);
            }
        }
        return room;
    }

    /// <summary>Metres the vehicle may drive before it comes within the gap of a walker in the box just ahead of it; infinite with none.</summary>
    static float RoomBeforeWalkers(WorldObject vehicle, Footprint own, bool backing)
    {
        var body = Body(vehicle, own);
        var (going, across) = (Heading(body.Facing, backing), Across(body.Facing));
        var bumper = body.Middle + going * own.Half.Y;
        var room = float.PositiveInfinity;
        // By index: walking the list through its interface would box an enumerator for every car every frame.
        var walkers = Navigation.Current.Walkers;
        for (var index = 0; index < walkers.Count; index++)
        {
            var walker = walkers[index];
            if (!walker.IsRunning || !walker.Owner.ActiveInWorld || MathF.Abs(walker.Owner.Position.Y - vehicle.Position.Y) > Level)
                continue;
            var offset = walker.Owner.Position.Ground() - bumper;
            var ahead = Vector2.Dot(offset, going);
            if (ahead < -Navigation.AgentRadius || ahead > WalkerLookAhead + Navigation.AgentRadius + WalkerGap
                || MathF.Abs(Vector2.Dot(offset, across)) > own.Half.X + Navigation.AgentRadius)
                continue;
            room = Math.Min(room, Math.Max(ahead - Navigation.AgentRadius - WalkerGap, 0));
        }
        return room;
    }

    /// <summary>
    /// Metres the vehicle may drive along its way before it comes within the gap of the player; infinite with the player out of its
    /// way, or once it has stood for them long enough and goes on through them, until it is clear of them.
    /// </summary>
    float RoomBeforePlayer(WorldObject vehicle, Footprint own)
    {
        if (PlayerBox(vehicle.Position.Y) is not { } body)
            return float.PositiveInfinity;

        if (own.PassesPlayer)
            return float.PositiveInfinity;
        var room = Sweep(own.Way, own.Half, PlayerGap, body);
        if (room > Standing && own.HeldByPlayerIn < Time.Frame - 1)
        {
            own.ForPlayerSince = double.NaN;
            return room;
        }
        if (double.IsNaN(own.ForPlayerSince))
            own.ForPlayerSince = Time.Now;
        else if (Time.Now - own.ForPlayerSince > (StopsOn(own, body) ? PlayerOnItsPlace : PlayerPatience))
        {
            (own.PassesPlayer, own.ForPlayerSince) = (true, double.NaN);
            passing.Add(vehicle);
            return float.PositiveInfinity;
        }
        return room;
    }

    /// <summary>Whether the vehicle's way ends within sight with its body on the box: it would come to stand on top of whoever is there.</summary>
    static bool StopsOn(Footprint own, Box box) =>
        own.Way.Count > 0 && own.Way[^1].Along < LookAhead && Depth(new Box(own.Way[^1].Middle, own.Way[^1].Facing, own.Half), box) > 0;

    /// <summary>A vehicle going on through the player stops doing so once neither its body nor its way ahead touches them.</summary>
    protected override void AfterFrame()
    {
        if (passing.Count == 0)
            return;
        List<WorldObject>? clear = null;
        foreach (var vehicle in passing)
        {
            if (!vehicle.Exists() || !vehicles.TryGetValue(vehicle, out var own) || PlayerBox(vehicle.Position.Y) is not { } player)
            {
                (clear ??= []).Add(vehicle);
                continue;
            }
            var body = Body(vehicle, own);
            if (Depth(body with { Half = body.Half + new Vector2(Margin) }, player) <= 0
                && (own.Way.Count == 0 || float.IsPositiveInfinity(Sweep(own.Way, own.Half, 0, player))))
                (clear ??= []).Add(vehicle);
        }
        foreach (var vehicle in clear ?? [])
        {
            passing.Remove(vehicle);
            if (vehicles.TryGetValue(vehicle, out var own))
                (own.PassesPlayer, own.ForPlayerSince) = (false, double.NaN);
        }
    }

    bool IsNear(WorldObject vehicle, Footprint own, WorldObject other, Footprint theirs) => IsBeside(other, vehicle.Position.Y)
        && Vector2.DistanceSquared(other.Position.Ground(), vehicle.Position.Ground()) <= Square(2 * LookAhead + own.Half.Y + theirs.Half.Y);

    /// <summary>
    /// Whether the other lets this vehicle go, claim or no claim: it gives way to it, or this one has backed off to let it by, or this
    /// one's body already stands in the stretch that the other claims, so that the other cannot drive on before this one is out of it.
    /// </summary>
    static bool LetsGo(WorldObject other, Footprint theirs, WorldObject vehicle, Footprint own, Box ownBody)
    {
        if (own.LetsBy == other && own.LettingByUntil >= Time.Now)
            return false;
        if (theirs.GivingWayTo == vehicle && theirs.WantsToMove || theirs.LetsBy == vehicle && theirs.LettingByUntil >= Time.Now)
            return true;
        return Sweep(theirs.Way, theirs.Half, KeptGap, ownBody) < theirs.Wanted;
    }

    /// <summary>Metres that the other may drive along its way before it reaches this vehicle's body or the way that this one claims.</summary>
    static float Before(Footprint theirs, Footprint own, Box ownBody) => Math.Min(
        Sweep(theirs.Way, theirs.Half, KeptGap, ownBody), Sweep(theirs.Way, theirs.Half, own.Way, own.Claim, own.Half));

    /// <summary>
    /// The room, cut back so that the vehicle does not come to stand with its body in the way of another on the move, if it is not in
    /// that way already, and that other if so.
    /// </summary>
    (float Room, WorldObject? For) StopLine(WorldObject vehicle, Footprint own, float room, WorldObject? stoppedBy)
    {
        WorldObject? crossing = null;
        var stop = PoseAt(own.Way, room);
        var standing = new Box(stop.Middle, stop.Facing, own.Half);
        var ownBody = Body(vehicle, own);
        foreach (var (other, theirs) in vehicles)
        {
            if (other == vehicle || other == stoppedBy || !other.Exists() || !IsMoving(theirs) || theirs.GivingWayTo == vehicle || theirs.Way.Count < 2
                || !IsNear(vehicle, own, other, theirs))
                continue;
            if (!Crosses(theirs.Way, theirs.Half, standing) || Crosses(theirs.Way, theirs.Half, ownBody))
                continue;
            var entering = Sweep(own.Way, own.Half, theirs.Way, LookAhead, theirs.Half);
            if (entering < room)
                (room, crossing) = (Math.Max(entering, 0), other);
        }
        return (room, crossing);
    }

    /// <summary>Whether two ways run across one another or against one another, rather than one after the other.</summary>
    static bool IsAcross(Footprint own, Footprint theirs) => Vector2.Dot(own.Way[0].Going, theirs.Way[0].Going) < 0.5f;

    static bool IsMoving(Footprint footprint) => footprint.WantsToMove && footprint.MovedIn >= Time.Frame - 1 && footprint.Speed > 0.1f;

    /// <summary>Whether the box lies on the way, the gap kept.</summary>
    static bool Crosses(Way way, Vector2 half, Box box)
    {
        var reach = Reach(half, KeptGap) + box.Half.Length();
        if (IsBeyond(way.Extent, box.Middle, reach))
            return false;
        var apart = Square(reach + Clearly);
        foreach (var pose in way)
        {
            if (Vector2.DistanceSquared(pose.Middle, box.Middle) <= apart && Depth(Kept(pose, half, KeptGap), box) > 0)
                return true;
        }
        return false;
    }

    static Pose PoseAt(Way way, float along)
    {
        for (var at = 1; at < way.Count; at++)
        {
            if (way[at].Along < along)
                continue;
            var (from, to) = (way[at - 1], way[at]);
            var share = to.Along > from.Along ? (along - from.Along) / (to.Along - from.Along) : 1;
            return to with { Middle = Vector2.Lerp(from.Middle, to.Middle, share), Along = along };
        }
        return way[^1];
    }

    /// <summary>
    /// Where the vehicle has stood a while for another that stands for another in turn, round a ring back to it, the latest on the road
    /// of those in the ring with free room behind it backs off, and lets by the one it held up.
    /// </summary>
    void Unknot(WorldObject vehicle, Footprint own)
    {
        List<(WorldObject Vehicle, Footprint Footprint)> ring = [(vehicle, own)];
        for (var next = own.GivingWayTo; next != vehicle; next = ring[^1].Footprint.GivingWayTo)
        {
            if (next is null || !next.Exists() || ring.Count >= LongestRing || !vehicles.TryGetValue(next, out var theirs)
                || !theirs.WantsToMove || !theirs.Waiting || theirs.HoldingIn >= Time.Frame - 1 || ring.Exists(member => member.Vehicle == next))
                return;
            ring.Add((next, theirs));
        }

        // The one to back off is one that would back out of the way of the one it holds up, then one that is letting another of the
        // ring by already, then the one that set off last: the car just out of its bay, rather than one come in off the highway.
        if (ring.Exists(member => member.Footprint.BackingOffUntil >= Time.Now))
            return;
        (WorldObject Vehicle, Footprint Footprint, WorldObject HeldUp, bool Clears, bool Yielding, float Room)? latest = null;
        Choose(further: false);

        // A knot that none can back out of the way it came holds a while before one backs up further, as far as the road behind it
        // is clear.
        if (latest is null && Time.Now - own.WaitingSince > LongestKnot)
            Choose(further: true);
        if (latest is { Vehicle: var chosen, Room: var room } && chosen == vehicle)
            own.Driven = Math.Max(own.Driven, room);

        void Choose(bool further)
        {
            foreach (var (index, (member, footprint)) in ring.Index())
            {
                var (heldUp, theirs) = ring[(index + ring.Count - 1) % ring.Count];
                var yielding = footprint.LettingByUntil >= Time.Now && ring.Exists(other => other.Vehicle == footprint.LetsBy);
                var room = RoomBehind(member, footprint, further);
                if (room < MinimumBackingOff)
                    continue;
                var body = Body(member, footprint);
                var backedOff = body with { Middle = body.Middle - Heading(body.Facing, footprint.Backing) * room };
                var clears = !Crosses(theirs.Way, theirs.Half, backedOff);
                if (latest is not { } so_far || clears && !so_far.Clears
                    || clears == so_far.Clears && (yielding && !so_far.Yielding || yielding == so_far.Yielding && footprint.Driven < so_far.Footprint.Driven))
                    latest = (member, footprint, heldUp, clears, yielding, room);
            }
        }
        if (latest is not { } backer || backer.Vehicle != vehicle)
            return;
        if (!backer.Yielding)
            own.BackingOffSince = Time.Now;

        // The one let by no longer lets this one by.
        if (vehicles.TryGetValue(backer.HeldUp, out var letBy) && letBy.LetsBy == vehicle)
            (letBy.LetsBy, letBy.LettingByUntil, letBy.BackingOffUntil) = (null, double.NegativeInfinity, double.NegativeInfinity);
        (own.BackingOffUntil, own.LetsBy) = (Time.Now + BackingOffFor / BackingOffSpeed, backer.HeldUp);
        own.BackingOffRoom = backer.Room;
        own.LettingByUntil = Math.Max(own.LettingByUntil, Time.Now + LettingBy);
        own.WaitingSince = Time.Now;
    }

    /// <summary>
    /// Metres that the vehicle may back off, against the way it drives: no further than it came, and a gap short of any other behind it.
    /// </summary>
    float RoomBehind(WorldObject vehicle, Footprint own, bool further = false)
    {
        var body = Body(vehicle, own);
        var back = -Heading(body.Facing, own.Backing);
        var way = new Way();
        way.Add(new(body.Middle, body.Facing, back, 0));
        var room = Math.Min(further ? float.PositiveInfinity : own.Driven, (float)LongestBackingOff * BackingOffSpeed);
        for (var along = Stride / 2; along <= room; along += Stride / 2)
            way.Add(new(body.Middle + back * along, body.Facing, back, along));
        foreach (var (other, theirs) in vehicles)
        {
            if (other != vehicle && IsBeside(other, vehicle.Position.Y))
                room = Math.Min(room, Sweep(way, own.Half, KeptGap, Body(other, theirs)));
        }
        return room;
    }

    /// <summary>The vehicle's way ahead, from where it stands, along the points of the route from the given one, or straight on.</summary>
    static void Plan(WorldObject vehicle, Footprint own, bool backing, IReadOnlyList<WorldObject>? route, int next,
        IReadOnlyList<WorldObject>? then)
    {
        var way = own.Way;
        way.Clear();
        var at = vehicle.Position.Ground();
        var facing = Facing(vehicle.Rotation);
        way.Add(new(at, facing, Heading(facing, backing), 0));
        var (along, sample) = (0f, Stride);
        Legs(route, next, backing);
        if (then is not null && route is not null)
            Legs(then, 0, false);

        void Legs(IReadOnlyList<WorldObject>? points, int first, bool tailFirst)
        {
            var count = points is null ? 1 : points.Count - first;
            for (var point = 0; point < count && along < LookAhead; point++)
            {
                var to = points is null ? at + Heading(facing, tailFirst) * LookAhead : points[first + point].Position.Ground();
                var leg = to - at;
                var length = leg.Length();
                if (length < 1e-3f)
                    continue;
                var going = leg / length;
                var faces = tailFirst ? -going : going;

                // It turns as it sets off along the next leg: its corners sweep round there, half turned a little way on.
                var half = way[^1].Facing + faces;
                if (Vector2.Dot(faces, way[^1].Facing) < 0.999f && half.LengthSquared() > 1e-4f)
                {
                    var on = Math.Min(Stride, length) / 2;
                    way.Add(new(at + going * on, Vector2.Normalize(half), going, along + on));
                }
                for (; sample <= along + length && sample <= LookAhead; sample += Stride)
                    way.Add(new(at + going * (sample - along), faces, going, sample));
                (at, along) = (to, along + length);
                if (point == count - 1 && along < LookAhead && along > way[^1].Along + Rounding)
                    way.Add(new(to, faces, going, along));
            }
        }
    }

    /// <summary>
    /// Metres the vehicle may drive along its way before its body, with the gap kept before it, comes into the given box, or closer
    /// to one it is in already; infinite if it never does.
    /// </summary>
    static float Sweep(Way way, Vector2 half, float gap, Box other)
    {
        // Most others are nowhere near: their bodies lie clear of the body at every place along the way.
        var reach = Reach(half, gap) + other.Half.Length();
        if (IsBeyond(way.Extent, other.Middle, reach))
            return float.PositiveInfinity;

        // Nor are they near most places along it, where the bodies lie apart by their reach alone. The depth at the place before is
        // then worked out only if it is wanted, as the bodies come into one another.
        var apart = Square(reach + Clearly);
        var before = float.NegativeInfinity;
        for (var at = 0; at < way.Count; at++)
        {
            if (Vector2.DistanceSquared(way[at].Middle, other.Middle) > apart)
            {
                before = float.NaN;
                continue;
            }
            var depth = Depth(Kept(way[at], half, gap), other);
            if (depth > 0 && float.IsNaN(before))
                before = Depth(Kept(way[at - 1], half, gap), other);
            if (depth > 0 && depth > before + Rounding)
            {
                if (at == 0)
                {
                    // Already too close: it may only draw away.
                    if (way.Count == 1 || Depth(Kept(way[1], half, gap), other) >= depth)
                        return 0;
                }
                else if (before <= 0)
                    return Touching(way[at - 1], way[at], half, gap, other);
                else
                    return way[at - 1].Along;
            }
            before = depth;
        }
        return float.PositiveInfinity;
    }

    /// <summary>
    /// The least of <see cref="Sweep(Way, Vector2, float, Box)"/> over another's way, as far as it claims it, with the wider gap of
    /// one giving way, which leaves the other room to swing its tail round.
    /// </summary>
    static float Sweep(Way way, Vector2 half, Way theirWay, float claim, Vector2 theirHalf)
    {
        var least = float.PositiveInfinity;
        var claimed = claim >= LookAhead ? theirWay.Extent : theirWay.ExtentTo(claim);
        if (IsBeyond(way.Extent, claimed, Reach(half, GivingWayGap) + theirHalf.Length()))
            return least;
        foreach (var pose in theirWay)
        {
            if (pose.Along > claim)
                break;
            least = Math.Min(least, Sweep(way, half, GivingWayGap, new Box(pose.Middle, pose.Facing, theirHalf)));
        }
        return least;
    }

    /// <summary>Metres from the place on the way within which all of the body lies, stretched by the gap that it keeps.</summary>
    static float Reach(Vector2 half, float gap) => gap / 2 + (half with { Y = half.Y + gap / 2 }).Length();

    /// <summary>
    /// Whether everything within so many metres of the point lies further than that from every middle along the way, and a centimetre
    /// over, so that rounding never tells otherwise.
    /// </summary>
    static bool IsBeyond((Vector2 Low, Vector2 High) extent, Vector2 point, float reach) =>
        Vector2.DistanceSquared(Vector2.Clamp(point, extent.Low, extent.High), point) > Square(reach + Clearly);

    /// <summary>The same for every middle along another way, as far as it goes.</summary>
    static bool IsBeyond((Vector2 Low, Vector2 High) extent, (Vector2 Low, Vector2 High) other, float reach)
    {
        var apart = Vector2.Max(Vector2.Max(other.Low - extent.High, extent.Low - other.High), Vector2.Zero);
        return apart.LengthSquared() > Square(reach + Clearly);
    }

    /// <summary>Where between two places on the way the body, gap and all, first touches the box.</summary>
    static float Touching(Pose clear, Pose into, Vector2 half, float gap, Box other)
    {
        var (low, high) = (0f, 1f);
        for (var step = 0; step < 6; step++)
        {
            var middle = (low + high) / 2;
            var pose = into with { Middle = Vector2.Lerp(clear.Middle, into.Middle, middle) };
            if (Depth(Kept(pose, half, gap), other) > 0)
                high = middle;
            else
                low = middle;
        }
        return Maths.Lerp(clear.Along, into.Along, low);
    }

    /// <summary>The body at a place on the way, stretched by the gap it keeps before it.</summary>
    static Box Kept(Pose pose, Vector2 half, float gap) =>
        new(pose.Middle + pose.Going * (gap / 2), pose.Facing, half with { Y = half.Y + gap / 2 });

    /// <summary>The vehicle's body where it stands, worked out again only once it has moved: most stand parked.</summary>
    static Box Body(WorldObject vehicle, Footprint footprint)
    {
        if (footprint.BodyPose != vehicle.PoseVersion)
        {
            // The pose is read before its version, so that any move after it counts as a change.
            var body = new Box(vehicle.Position.Ground(), Facing(vehicle.Rotation), footprint.Half);
            (footprint.Body, footprint.BodyPose) = (body, vehicle.PoseVersion);
        }
        return footprint.Body;
    }

    static bool IsBeside(WorldObject other, float height) => other.Exists() && other.ActiveInWorld && MathF.Abs(other.Position.Y - height) <= Level;

    /// <summary>
    /// How deep two boxes lie in one another: the least that they overlap across any side of either; none or less where they are apart.
    /// </summary>
    static float Depth(Box one, Box other)
    {
        var apart = other.Middle - one.Middle;
        var depth = float.PositiveInfinity;
        foreach (var axis in (ReadOnlySpan<Vector2>)[one.Facing, Across(one.Facing), other.Facing, Across(other.Facing)])
            depth = Math.Min(depth, Spread(axis, one) + Spread(axis, other) - MathF.Abs(Vector2.Dot(apart, axis)));
        return depth;

        // Half of a box's extent along the axis.
        static float Spread(Vector2 axis, Box box) =>
            MathF.Abs(Vector2.Dot(axis, box.Facing)) * box.Half.Y + MathF.Abs(Vector2.Dot(axis, Across(box.Facing))) * box.Half.X;
    }

    static Vector2 Across(Vector2 facing) => new(facing.Y, -facing.X);

    static Vector2 Heading(Vector2 facing, bool backing) => backing ? -facing : facing;

    static Vector2 Facing(Quaternion rotation)
    {
        var forward = rotation.Turn(Vector3.UnitZ);
        var flat = new Vector2(forward.X, forward.Z);
        return flat.LengthSquared() < 1e-8f ? Vector2.UnitY : Vector2.Normalize(flat);
    }

    static float Square(float value) => value * value;

    protected override void OnClose()
    {
        vehicles.Clear();
        passing.Clear();
        player = null;
    }
}
