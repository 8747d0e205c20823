namespace Kestoria.Content;

public static partial class Site
{
    /// <summary>
    /// The pool, on the lot west of the gym: an open-air yard walled round and entered from the south through a gate, a paved deck
    /// round a sunken basin, the pumps by the west wall and the counter east of the gate.
    /// </summary>
    public static class Pool
    {
        public const float WallHeight = 2.2f, WallThickness = 0.3f;

        /// <summary>Inside the yard's walls.</summary>
        public static Bounds Yard { get; } = Span(-22.5f, 0, 60.5f, 0.5f, WallHeight, 80.5f);

        /// <summary>The volume in which the pool counts what happens: the yard and the step in front of its gate.</summary>
        public static Bounds Area { get; } = Span(-22.8f, 0, 59, 0.8f, 3, 80.8f);

        /// <summary>The gate's gap in the south wall.</summary>
        public static Bounds Gate { get; } = Span(-12.8f, 0, Yard.Min.Z - WallThickness, -9.8f, WallHeight, Yard.Min.Z);

        /// <summary>The water's hollow: shallow enough that a brush reaches its floor from the deck on either side.</summary>
        public const float Depth = 1;

        public static Bounds Basin { get; } = Span(-17, -Depth, 68, -5, 0, 73);

        /// <summary>The steps down into the basin at its east end, rising towards the east.</summary>
        public static Bounds Steps { get; } = Span(-6.4f, -Depth, 68.6f, -5, 0, 72.4f);

        /// <summary>The water's surface, full and drained.</summary>
        public const float FullLevel = -0.12f, EmptyLevel = -Depth + 0.04f;

        /// <summary>The basin's floor is laid in tiles of this many across and deep, each painted on its own.</summary>
        public const int InnerAcross = 6, InnerDeep = 2;

        /// <summary>The deck round the basin, in four strips, each laid in tiles on its own.</summary>
        public static IReadOnlyList<(Bounds Strip, int Across, int Deep)> Deck { get; } =
        [
            (Span(-19, 0, 66, -3, 0.02f, 68), 4, 1),
            (Span(-19, 0, 73, -3, 0.02f, 75), 4, 1),
            (Span(-19, 0, 68, -17, 0.02f, 73), 1, 2),
            (Span(-5, 0, 68, -3, 0.02f, 73), 1, 2),
        ];

        /// <summary>The pumps, side by side on the west wall facing east: the drain first, then the fill.</summary>
        public static Spot DrainPump { get; } = new(new Vector3(Yard.Min.X + 0.25f, 0, 69.3f), Spot.East);

        public static Spot FillPump { get; } = new(new Vector3(Yard.Min.X + 0.25f, 0, 71.7f), Spot.East);

        /// <summary>The counter, east of the gate, its long side facing the way in.</summary>
        public static Bounds Counter { get; } = Span(-6.8f, 0, 62.4f, -3.8f, 1.05f, 63.2f);

        /// <summary>Where a swimmer pays: in front of the counter, on the side that faces the way in.</summary>
        public static Spot PayingSpot { get; } = new(Counter.Center.X, Counter.Min.Z - 0.6f, Spot.North);

        /// <summary>Swimmers come from the road south of the gate and go back to it.</summary>
        public static IReadOnlyList<Spot> SwimmerSpawns { get; } = [new(-12.4f, 55.6f, Spot.North), new(-10.2f, 55.4f, Spot.North)];

        public static IReadOnlyList<Spot> SwimmerExits { get; } = [new(-11.3f, 55.2f, Spot.South), new(-13.2f, 55.8f, Spot.South)];

        /// <summary>
        /// The lanes, one swimmer to each: the points swum between in turn, on the basin's floor clear of its walls and steps, and the
        /// spot by the loungers where the swimmer dries off.
        /// </summary>
        public static IReadOnlyList<(IReadOnlyList<Vector3> Swim, Spot Beside)> Lanes { get; } =
        [
            ([new(-14.8f, -Depth, 69.2f), new(-11.2f, -Depth, 69.4f), new(-8, -Depth, 69.2f)], new(-15.6f, 76.3f, Spot.South)),
            ([new(-8.2f, -Depth, 70.6f), new(-15.6f, -Depth, 70.5f)], new(-12.3f, 76.3f, Spot.South)),
            ([new(-10.4f, -Depth, 71.8f), new(-15.2f, -Depth, 71.9f), new(-12.6f, -Depth, 71.7f)], new(-9, 76.3f, Spot.South)),
        ];

        /// <summary>The wall east of the gate for the lock's board, the ad offer below it; the boost's sign west of the gate.</summary>
        public static Spot LockSign { get; } = new(new Vector3(-8.2f, 1.45f, Yard.Min.Z - WallThickness - 0.01f), Spot.South);

        public static Spot AdSign { get; } = new(new Vector3(-8.2f, 0.8f, Yard.Min.Z - WallThickness - 0.01f), Spot.South);

        public static IReadOnlyList<Spot> DoubleEarningSigns { get; } =
            [new(new Vector3(-14.6f, 1.5f, Yard.Min.Z - WallThickness - 0.01f), Spot.South), new(new Vector3(Yard.Max.X - 0.01f, 1.6f, 70.5f), Spot.West)];

        /// <summary>The boards across the gate while it is for sale: length, height of the middle, and tilt.</summary>
        public static IReadOnlyList<(float Length, float Height, float Tilt)> Planks { get; } = [(3.5f, 0.5f, 6), (3.4f, 1.2f, -5), (3.5f, 1.85f, 4)];

        /// <summary>From the south-west corner of the yard, on the deck and clear of the basin.</summary>
        public static IReadOnlyList<Vector2> Trash { get; } =
            [new(2.2f, 3.1f), new(8.4f, 2.2f), new(3.6f, 9.4f), new(4.1f, 16.8f), new(12.6f, 17.6f), new(20.2f, 12.4f), new(18.6f, 4.8f)];

        public static IReadOnlyList<Vector2> Dust { get; } =
            [new(5.6f, 4.2f), new(11.2f, 5.1f), new(2.6f, 13.1f), new(8.8f, 15.9f), new(16.2f, 16.4f), new(20.8f, 8.6f)];

        public static IReadOnlyList<Viewpoint> Views { get; } =
        [
            new("pool", new(-11.3f, 1.8f, 54), new(-11, 1.2f, 68)),
            new("pool-water", new(-2.2f, 2.6f, 64.6f), new(-12, -0.6f, 70.5f)),
            new("pool-pumps", new(-16.5f, 1.8f, 66.5f), new(-22, 0.6f, 70.5f)),
        ];
    }
}
