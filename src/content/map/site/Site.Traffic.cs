namespace Kestoria.Content;

public static partial class Site
{
    /// <summary>The motor court. Its bays fan out round a hub, so a straight line from the hub to any of them crosses no other.</summary>
    public static class Parking
    {
        public const int BayCount = 16;
        public const float BayAngle = 12, InnerRadius = 13.8f, OuterRadius = 19.4f, PathRadius = 21.4f;

        public static Vector3 Hub { get; } = new(0, 0, 13);

        /// <summary>
        /// Metres from the hub that a leaving car backs out to: its nose just clear of the bay, and far enough out that two neighbours
        /// backed out at once stand side by side, not wing in wing, the lanes being a car's width apart there.
        /// </summary>
        const float BackingOut = 11.6f;

        /// <summary>Metres sideways that a car backed out swings its tail, towards the middle of the fan, so that it faces the road.</summary>
        const float Swing = 2.5f;

        /// <summary>
        /// From east to west, so the first is the nearest to the reception. Cars park nose out from the hub, and leave backing out and
        /// round, on the east side with the nose swung to the east and on the west side to the west, and so nose first to the hub.
        /// </summary>
        public static IReadOnlyList<ParkingBay> Bays { get; } =
        [
            .. Enumerable.Range(0, BayCount).Select(bay => (Lane: new Spot(Hub, Spot.East - bay * BayAngle), Middleward: bay < BayCount / 2 ? -90 : 90))
                .Select(bay => new ParkingBay(bay.Lane.Ahead(16.4f), bay.Lane.Ahead(BackingOut),
                    new Spot(bay.Lane.Ahead(BackingOut).Position, bay.Lane.Yaw + bay.Middleward).Ahead(Swing))),
        ];

        /// <summary>Metres round the hub within which the lanes of the bays come together, and are the hub's rather than their bays'.</summary>
        public const float HubRadius = 9;

        /// <summary>In from the east and from the west; both end on the hub.</summary>
        public static IReadOnlyList<Spot[]> Routes { get; } =
        [
            Spot.Route(new(95, 2), new(9, 2), new(6, 3), new(4.5f, 3.5f), new(1.5f, 7), new(Hub.X, Hub.Z)),
            Spot.Route(new(-90, -2), new(-7, -2), new(-5, -1.38f), new(-1.5f, -0.3f), new(1.5f, 5), new(Hub.X, Hub.Z)),
        ];

        /// <summary>
        /// The point of each way in at which a car waits, if it must, for its lane and the hub: turning in, and out of the way of the
        /// cars leaving by either way out and of those coming in by the other way in, tails and all as they turn.
        /// </summary>
        public static IReadOnlyList<int> WaitingPoints { get; } = [2, 2];

        /// <summary>
        /// The lanes, by their bays, that a car backing out of the bay sweeps: its own, one each side, which its nose and tail swing
        /// across, and the next but one on the side that it swings its tail to, which its corner reaches.
        /// </summary>
        public static IEnumerable<int> SweptBy(int bay)
        {
            var towards = bay < BayCount / 2 ? 1 : -1;
            return new[] { bay, bay - 1, bay + 1, bay + 2 * towards }.Where(lane => lane is >= 0 and < BayCount);
        }

        /// <summary>
        /// Back east and back west, from the drive's way out just short of the hub, so that a car leaving crosses the way of one coming
        /// in rather than meets it where it turns for its bay. Like the ways in, they keep to the right.
        /// </summary>
        public static IReadOnlyList<Spot[]> Exits { get; } =
        [
            Spot.Route(new(-1.5f, 9), new(-1.5f, 5), new(1.5f, -0.3f), new(7, -2), new(95, -2)),
            Spot.Route(new(-1.5f, 9), new(-1.5f, 7), new(-4.5f, 3.5f), new(-9, 2), new(-90, 2)),
        ];
    }

    /// <summary>
    /// The truck loops through the yard and backs in, so that its tail door opens towards the rooms and the storage room.
    /// </summary>
    public static class Delivery
    {
        /// <summary>The middle of a parked truck up to 8 long and 2.6 wide.</summary>
        public static Spot Point { get; } = new(38, 26, Spot.South);

        /// <summary>About 95 m; its last leg is driven in reverse.</summary>
        public static IReadOnlyList<Spot> EntryRoute { get; } =
        [
            .. Spot.Route(
                new(96, 2), new(57, 2), new(53, 3.5f), new(50.5f, 7), new(50, 13), new(48.5f, 17), new(45, 19), new(41, 18),
                new(38.6f, 15), new(38, 12), new(38, 9)),
            Point,
        ];

        public static IReadOnlyList<Spot> ExitRoute { get; } = Spot.Route(new(38, 26), new(38, 8), new(36.5f, 4), new(32, 2), new(-90, 2));

        /// <summary>The middle of the painted square, 3 across, where boxes are put down.</summary>
        public static Spot DropZone { get; } = new(35.2f, 32.2f);

        /// <summary>Clear ground for boxes that appear without a truck.</summary>
        public static Spot SpareDrop { get; } = new(42, 32.2f);
    }

    /// <summary>One long hall behind the delivery bay, open from end to end; its extensions are there to be walled off.</summary>
    public static class Storage
    {
        public const float WallThickness = 0.3f;

        public static Bounds Inside { get; } = Span(33.3f, 0, 40.3f, 49.3f, 3.8f, 48.3f);

        public static Bounds MainRoom { get; } = Span(33.3f, 0, 40.3f, 41.3f, 3.8f, 48.3f);

        public static IReadOnlyList<Bounds> Expansions { get; } =
            [Span(41.3f, 0, 40.3f, 45.3f, 3.8f, 48.3f), Span(45.3f, 0, 40.3f, 49.3f, 3.8f, 48.3f)];

        /// <summary>The hole through the south wall.</summary>
        public static Bounds Door { get; } = Span(36.2f, 0, 40, 38.8f, 2.7f, 40.3f);

        /// <summary>A low concrete step before the door, which a pushed trolley tips up to get over.</summary>
        public static Bounds Doorstep { get; } = Span(35.6f, 0, 38.9f, 39.4f, 0.14f, 40);

        /// <summary>Bare outside wall east of the door, 2 wide, for the lock's sign.</summary>
        public static Spot SignWall { get; } = new(new Vector3(40.2f, 1.6f, 40), Spot.South);
    }
}

/// <summary>Where a car stands, where it backs out to, and where it swings its tail to from there.</summary>
public readonly record struct ParkingBay(Spot Stop, Spot Reverse, Spot? Swing = null);
