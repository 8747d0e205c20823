namespace Kestoria.Content;

public static partial class Site
{
    /// <summary>
    /// The supermarket: a glass front to the south with a sliding door, the tills along that front east of the door, racks on the
    /// floor behind them, and two bays at the back that partitions close off until they are bought.
    /// </summary>
    public static class SuperStore
    {
        public const float WallThickness = 0.3f, Height = 4.4f;

        public static Bounds Inside { get; } = Span(63, 0, 28, 87, Height, 50);

        /// <summary>Open from the start: the tills and the floor in front of the first partition.</summary>
        public static Bounds MainFloor { get; } = Span(63, 0, 28, 87, Height, 42);

        /// <summary>Behind one another; the first partition stands at the near edge of the first bay.</summary>
        public static IReadOnlyList<Bounds> Expansions { get; } = [Span(63, 0, 42, 87, Height, 46), Span(63, 0, 46, 87, Height, 50)];

        /// <summary>Where racks may stand: the whole floor but the strip along the tills.</summary>
        public static Bounds RackFloor { get; } = Span(63.4f, 0, 33.6f, 86.6f, Height, 49.6f);

        /// <summary>The sliding door's hole through the glass front; its two leaves part to either side.</summary>
        public static Bounds Door { get; } = Span(67, 0, Inside.Min.Z - WallThickness, 70, 2.7f, Inside.Min.Z);

        /// <summary>The panes of the front, either side of the door, above a low wall.</summary>
        public static IReadOnlyList<Bounds> Windows { get; } =
        [
            Span(63.5f, 0.5f, Door.Min.Z, 65.1f, 3.3f, Door.Max.Z), Span(72.4f, 0.5f, Door.Min.Z, 86.5f, 3.3f, Door.Max.Z),
        ];

        /// <summary>A leaf's middle, closed and open, from the middle of the doorway's foot: child 0 goes west, child 1 east.</summary>
        public static IReadOnlyList<Vector3> DoorLeavesClosed { get; } = [new(-0.75f, 0, 0), new(0.75f, 0, 0)];

        public static IReadOnlyList<Vector3> DoorLeavesOpen { get; } = [new(-2.15f, 0, -0.09f), new(2.15f, 0, -0.09f)];

        /// <summary>The foot of the doorway, facing out.</summary>
        public static Spot Doorway { get; } = new(new Vector3(Door.Center.X, 0, Door.Max.Z), Spot.South);

        /// <summary>The bare wall west of the door, between the pier and the casing, for the lock's board; the ad offer hangs below.</summary>
        public static Spot LockSign { get; } = new(new Vector3(66.32f, 1.6f, Door.Min.Z - 0.01f), Spot.South);

        public static Spot AdSign { get; } = new(new Vector3(66.32f, 0.95f, Door.Min.Z - 0.01f), Spot.South);

        /// <summary>The double-earning offer: on the bare wall east of the door, and inside on the wall beyond the tills.</summary>
        public static IReadOnlyList<Spot> DoubleEarningSigns { get; } =
            [new(new Vector3(71.98f, 1.9f, Door.Min.Z - 0.01f), Spot.South), new(new Vector3(Inside.Max.X - 0.03f, 2.3f, 32.4f), Spot.West)];

        /// <summary>Boards for the store's name: over the glass front, and on the pylon by the road, both faces.</summary>
        public static IReadOnlyList<Spot> NameBoards { get; } =
        [
            new(new Vector3(77.5f, 3.95f, Door.Min.Z - 0.2f), Spot.South),
            new(new Vector3(88.5f, 5.75f, 11.83f), Spot.South), new(new Vector3(88.5f, 5.75f, 12.17f), Spot.North),
        ];

        public static IReadOnlyList<Vector2> NameBoardSizes { get; } = [new(6.4f, 0.75f), new(3.4f, 0.7f), new(3.4f, 0.7f)];

        /// <summary>The trolleys stand in a covered bay west of the door.</summary>
        public static Bounds TrolleyBay { get; } = Span(63.2f, 0, 22.6f, 66.4f, 2.4f, 27.3f);

        /// <summary>
        /// The feet of the two posts at the front corners of the canopy over the door and the trolley bay. The western one stands well
        /// clear of the bay's rail, with room to walk between.
        /// </summary>
        public static IReadOnlyList<Vector3> CanopyPosts { get; } = [new(62.1f, 0, 22.5f), new(71.9f, 0, 22.5f)];

        /// <summary>Where shoppers come from and go back to, on the paving before the store.</summary>
        public static IReadOnlyList<Spot> ShopperSpawns { get; } = [new(68.5f, 21, Spot.North), new(73, 19.5f, Spot.West)];

        /// <summary>Bays for a shopper's car, nose in towards the store, west to east.</summary>
        public static IReadOnlyList<ParkingBay> Parking { get; } =
        [
            .. Enumerable.Range(0, 6).Select(bay => new Spot(72 + bay * 2.8f, 21.5f, Spot.North))
                .Select(stop => new ParkingBay(stop, stop.Ahead(-6))),
        ];

        /// <summary>The route from the highway to the car park's aisle, which cars back out along.</summary>
        public static IReadOnlyList<Spot> CarRoute { get; } = Spot.Route(new(96, 2), new(80, 2), new(79, 8), new(79, 15.5f));

        public static IReadOnlyList<Checkout> Checkouts { get; } = [.. Enumerable.Range(0, 3).Select(i => new Checkout(i, new(74.6f + i * 3.6f, 30.9f)))];

        /// <summary>Restockers wait along the west wall, clear of the racks.</summary>
        public static IReadOnlyList<StaffPost> Restockers { get; } =
        [
            .. Enumerable.Range(0, 3).Select(post => new Spot(63.8f, 35.2f + post * 1.4f, Spot.East)).Select(rest =>
                new StaffPost(Spawn: rest, Work: rest, Rest: rest, Leave: ShopperSpawns[0], Offer: rest)),
        ];

        /// <summary>
        /// A cashier works at its till and rests in the corner behind the tills. One for hire waits past the far end of the till's desk,
        /// out of the line along which a player who works the till by hand walks up to it and taps it.
        /// </summary>
        public static IReadOnlyList<StaffPost> Cashiers { get; } =
        [
            .. Checkouts.Select(till => new StaffPost(Spawn: new(85.6f, 29.2f + till.Index * 0.9f, Spot.West), Work: till.Cashier,
                Rest: new(85.6f, 29.2f + till.Index * 0.9f, Spot.West), Leave: ShopperSpawns[0], Offer: CashierForHire(till))),
        ];

        static Spot CashierForHire(Checkout till) => till.Cashier with { Position = till.Cashier.Position + till.Spot.Forward * 2.15f };

        /// <summary>From the south-west corner of the main floor.</summary>
        public static IReadOnlyList<Vector2> Trash { get; } =
            [new(3.6f, 5.2f), new(6.8f, 10.3f), new(11.6f, 6.9f), new(15.2f, 12.1f), new(19.7f, 8.8f), new(22.4f, 12.9f)];

        public static IReadOnlyList<Vector2> Dust { get; } =
            [new(3.6f, 11.2f), new(8.9f, 8.1f), new(13.1f, 11.6f), new(17.8f, 7.6f), new(21.1f, 10.7f)];

        /// <summary>The boards across the doorway while the store is for sale: length, height of the middle, and tilt.</summary>
        public static IReadOnlyList<(float Length, float Height, float Tilt)> Planks { get; } =
            [(3.6f, 0.6f, 8), (3.5f, 1.35f, -6), (3.6f, 2.05f, 5)];
    }
}
