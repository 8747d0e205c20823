namespace Kestoria.Content;

public static partial class Site
{
    /// <summary>
    /// The gym, on the lot west of the laundry: one hall entered from the south through a sliding door, the front desk east of the
    /// door, the changing room in the north-west corner, and the rest of the floor free for machines.
    /// </summary>
    public static class Gym
    {
        public const float WallThickness = 0.3f, Height = 4;

        public static Bounds Inside { get; } = Span(9.5f, 0, 61, 26.5f, Height, 76.5f);

        /// <summary>The volume in which the gym counts what happens: the hall with its front step.</summary>
        public static Bounds Area { get; } = Span(9.3f, 0, 59.4f, 26.7f, Height, 76.7f);

        /// <summary>The door's hole through the south wall.</summary>
        public static Bounds Door { get; } = Span(11.7f, 0, Inside.Min.Z - WallThickness, 14.3f, 2.6f, Inside.Min.Z);

        /// <summary>A leaf's middle, closed and open, from the middle of the doorway's foot: child 0 goes west, child 1 east.</summary>
        public static IReadOnlyList<Vector3> DoorLeavesClosed { get; } = [new(-0.65f, 0, 0), new(0.65f, 0, 0)];

        public static IReadOnlyList<Vector3> DoorLeavesOpen { get; } = [new(-1.9f, 0, -0.09f), new(1.9f, 0, -0.09f)];

        /// <summary>The front desk, east of the door, with its long side to the door; members queue along its south side.</summary>
        public static Bounds Desk { get; } = Span(17.2f, 0, 63.6f, 21.8f, 1.05f, 64.4f);

        /// <summary>Walled off in the north-west corner, its doorway in its south wall.</summary>
        public static Bounds ChangingRoom { get; } = Span(Inside.Min.X, 0, 72.4f, 15.2f, Height, Inside.Max.Z);

        public static Bounds ChangingRoomDoor { get; } = Span(11.3f, 0, ChangingRoom.Min.Z - 0.15f, 12.5f, 2.3f, ChangingRoom.Min.Z + 0.15f);

        /// <summary>The bare wall east of the door for the lock's board, the ad offer below it; the boost's sign west of the door.</summary>
        public static Spot LockSign { get; } = new(new Vector3(15.6f, 1.6f, Door.Min.Z - 0.01f), Spot.South);

        public static Spot AdSign { get; } = new(new Vector3(15.6f, 0.95f, Door.Min.Z - 0.01f), Spot.South);

        public static IReadOnlyList<Spot> DoubleEarningSigns { get; } =
            [new(new Vector3(10.4f, 1.9f, Door.Min.Z - 0.01f), Spot.South), new(new Vector3(Inside.Max.X - 0.03f, 2.2f, 67), Spot.West)];

        /// <summary>
        /// The floor is laid in tiles, each painted on its own, in rows from the south-west corner: four across and three deep up to the
        /// changing room, then along the north wall one that runs from the changing room out past its partition, so that a part of it
        /// shows from the hall, and three beyond it. Every tile can so be painted, and be seen to be, from the hall.
        /// </summary>
        public static IReadOnlyList<(Bounds Floor, int Across, int Deep)> FloorTiles { get; } =
        [
            (Span(Inside.Min.X, 0, Inside.Min.Z, Inside.Max.X, 0, ChangingRoom.Min.Z), 4, 3),
            (Span(Inside.Min.X, 0, ChangingRoom.Min.Z, ChangingRoom.Max.X + 1.8f, 0, Inside.Max.Z), 1, 1),
            (Span(ChangingRoom.Max.X + 1.8f, 0, ChangingRoom.Min.Z, Inside.Max.X, 0, Inside.Max.Z), 3, 1),
        ];

        public static int FloorTileCount => FloorTiles.Sum(static floor => floor.Across * floor.Deep);

        /// <summary>From the south-west corner of the hall, clear of the desk and the changing room.</summary>
        public static IReadOnlyList<Vector2> Trash { get; } =
            [new(2.4f, 2.2f), new(6.1f, 5.6f), new(13.8f, 6.4f), new(3.3f, 8.4f), new(9.4f, 9.6f), new(15.1f, 11.3f), new(8.2f, 13.6f)];

        public static IReadOnlyList<Vector2> Dust { get; } =
            [new(4.2f, 4.6f), new(10.1f, 6.1f), new(14.4f, 8.9f), new(2.2f, 6.8f), new(11.6f, 13.8f), new(7.8f, 10.9f)];

        /// <summary>The boards across the doorway while it is for sale: length, height of the middle, and tilt.</summary>
        public static IReadOnlyList<(float Length, float Height, float Tilt)> Planks { get; } = [(3.1f, 0.6f, 7), (3f, 1.35f, -6), (3.1f, 2.05f, 4)];

        /// <summary>Place 0 faces the desk from the front; the rest run west towards the door, each facing the one before it.</summary>
        public static IReadOnlyList<Spot> Queue { get; } =
        [
            new(19.5f, 62.9f, Spot.North), new(18.1f, 62.4f, Spot.East), new(16.7f, 62.1f, Spot.East), new(15.3f, 61.8f, Spot.East),
        ];

        /// <summary>Where members appear and leave, on the lane in front of the gym.</summary>
        public static IReadOnlyList<Spot> MemberSpawns { get; } = [new(12.2f, 55.6f, Spot.North), new(14.1f, 55.4f, Spot.North)];

        public static Spot MemberExit { get; } = new(13.2f, 55.2f, Spot.South);

        /// <summary>Where members change, either side of the bench and in front of the lockers.</summary>
        public static IReadOnlyList<Spot> ChangingPoints { get; } = [new(10.4f, 73.3f, Spot.North), new(14.3f, 73.3f, Spot.North), new(12.3f, 75.3f, Spot.North)];

        /// <summary>The screen on the desk, turned to whoever sits behind it, and the view from there over the member at the desk.</summary>
        public static Spot DeskScreen { get; } = new(new Vector3(21.1f, Desk.Max.Y, 64), Spot.South);

        /// <summary>
        /// The receptionist's post behind the desk, facing the queue; it comes in by the door, rests by the east wall, and is offered
        /// for hire beside the desk.
        /// </summary>
        public static StaffPost Receptionist { get; } = new(
            Spawn: new(13, 57.5f, Spot.North), Work: new(19.5f, 65.1f, Spot.South), Rest: new(24.8f, 65.6f, Spot.West), Leave: MemberExit,
            Offer: new(23.2f, 64, Spot.West));

        /// <summary>Behind the desk, where members keep off while the receptionist stands there.</summary>
        public static Bounds BehindDesk { get; } = Span(Desk.Min.X, 0, Desk.Max.Z, Desk.Max.X, 2, Desk.Max.Z + 1.4f);

        public static Viewpoint DeskView { get; } = new("gym-desk-view", new(19.5f, 1.75f, 65.7f), new(19.5f, 1.3f, 62.6f));

        public static IReadOnlyList<Viewpoint> Views { get; } =
        [
            new("gym", new(13, 1.8f, 53), new(17, 2.6f, 66)),
            new("gym-floor", new(10.2f, 2.6f, 62.2f), new(22, 0.6f, 72)),
            new("gym-desk", new(14.5f, 1.8f, 62), new(19.5f, 1.1f, 64)),
        ];
    }
}
