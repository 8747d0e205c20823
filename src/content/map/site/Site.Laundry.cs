namespace Kestoria.Content;

public static partial class Site
{
    /// <summary>
    /// The laundry, on the lot behind the motel: one hall entered from the south through a sliding door, the collection desk in its
    /// south-east corner, the laundrymen's posts along the west wall, and the rest of the floor free for counters, machines and racks.
    /// </summary>
    public static class Laundry
    {
        public const float WallThickness = 0.3f, Height = 3.8f;

        public static Bounds Inside { get; } = Span(35.5f, 0, 60.6f, 48.5f, Height, 71.6f);

        /// <summary>The door's hole through the south wall.</summary>
        public static Bounds Door { get; } = Span(38.2f, 0, Inside.Min.Z - WallThickness, 40.8f, 2.6f, Inside.Min.Z);

        /// <summary>A leaf's middle, closed and open, from the middle of the doorway's foot: child 0 goes west, child 1 east.</summary>
        public static IReadOnlyList<Vector3> DoorLeavesClosed { get; } = [new(-0.65f, 0, 0), new(0.65f, 0, 0)];

        public static IReadOnlyList<Vector3> DoorLeavesOpen { get; } = [new(-1.9f, 0, -0.09f), new(1.9f, 0, -0.09f)];

        /// <summary>Clear of the door and of the desk: the volume in which the laundry counts what happens, with its front step.</summary>
        public static Bounds Area { get; } = Span(35.3f, 0, 58.4f, 48.7f, Height, 71.8f);

        /// <summary>The bare wall west of the door for the lock's board, the ad offer below it; the boost's sign east of the door.</summary>
        public static Spot LockSign { get; } = new(new Vector3(37.05f, 1.6f, Door.Min.Z - 0.01f), Spot.South);

        public static Spot AdSign { get; } = new(new Vector3(37.05f, 0.95f, Door.Min.Z - 0.01f), Spot.South);

        public static IReadOnlyList<Spot> DoubleEarningSigns { get; } =
            [new(new Vector3(41.95f, 1.9f, Door.Min.Z - 0.01f), Spot.South), new(new Vector3(Inside.Max.X - 0.03f, 2.3f, 65.5f), Spot.West)];

        /// <summary>The collection desk along the south-east corner; customers queue west of it, towards the door.</summary>
        public static Bounds Desk { get; } = Span(43.4f, 0, 64.4f, 47.8f, 1.02f, 65.2f);

        public static Spot DeskBell { get; } = new(new Vector3(45.4f, Desk.Max.Y, 64.8f), Spot.South);

        /// <summary>Slot 0 faces the desk; the rest run west, each facing the one before it.</summary>
        public static IReadOnlyList<Spot> Queue { get; } =
        [
            new(45.4f, 63.5f, Spot.North), new(44.1f, 62.9f, Spot.East), new(42.8f, 62.5f, Spot.East), new(41.5f, 62.1f, Spot.East),
        ];

        /// <summary>Where customers appear and leave, on the lane behind the motel, and the corner out of sight where they wait.</summary>
        public static IReadOnlyList<Spot> CustomerSpawns { get; } = [new(38.6f, 55.6f, Spot.North), new(42.4f, 55.4f, Spot.North)];

        public static Spot CustomerExit { get; } = new(36.4f, 55.4f, Spot.South);

        public static Spot WaitingPoint { get; } = new(33.4f, 63, Spot.North);

        /// <summary>
        /// The receptionist works behind the desk, opposite queue slot 0, and rests at its east end; one for hire waits there too, out of
        /// the line along which a player behind the desk hands over to the customer at it.
        /// </summary>
        public static StaffPost Receptionist { get; } = new(Spawn: CustomerSpawns[1], Work: new(45.4f, 66.1f, Spot.South),
            Rest: new(47.6f, 66.6f, Spot.West), Leave: CustomerExit, Offer: new(47.6f, 66.6f, Spot.West));

        /// <summary>
        /// Laundrymen wait along the west wall, near the machines, facing the floor. Those for hire wait instead in the nook between the
        /// desk and the south wall, east of the queue, facing the door: while the hall is being fitted out the walls are left free for
        /// the machines and racks, and from the door each one's placard reads beside the next.
        /// </summary>
        public static IReadOnlyList<StaffPost> Laundrymen { get; } =
        [
            .. Enumerable.Range(0, 3).Select(post => new StaffPost(Spawn: CustomerSpawns[0], Work: WestWall(post), Rest: WestWall(post),
                Leave: CustomerExit, Offer: new(47.8f, 61.2f + post * 1.05f, Spot.West))),
        ];

        static Spot WestWall(int post) => new(36.1f, 64.4f + post * 1.5f, Spot.East);

        /// <summary>From the south-west corner of the hall.</summary>
        public static IReadOnlyList<Vector2> Trash { get; } =
            [new(2.4f, 2.2f), new(5.6f, 5.1f), new(9.1f, 2.9f), new(3.3f, 8.4f), new(7.4f, 9.6f), new(9.6f, 8.1f)];

        public static IReadOnlyList<Vector2> Dust { get; } = [new(4.2f, 3.6f), new(7.9f, 6.8f), new(10.6f, 9.9f), new(2.2f, 6.1f), new(6.1f, 1.6f)];

        /// <summary>The boards across the doorway while it is for sale: length, height of the middle, and tilt.</summary>
        public static IReadOnlyList<(float Length, float Height, float Tilt)> Planks { get; } = [(3.1f, 0.6f, 7), (3f, 1.35f, -6), (3.1f, 2.05f, 4)];

        public static IReadOnlyList<Viewpoint> Views { get; } =
        [
            new("laundry", new(41.5f, 1.8f, 52.5f), new(41.5f, 2.4f, 62)),
            new("laundry-floor", new(36.5f, 2.6f, 61.5f), new(45, 0.6f, 69)),
            new("laundry-desk", new(42, 1.8f, 62), new(46, 1.1f, 65.5f)),
            new("laundry-machines", new(44, 1.75f, 62.2f), new(39, 0.8f, 70.3f)),
        ];
    }
}
