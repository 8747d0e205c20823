namespace Kestoria.Content;

public static partial class Site
{
    /// <summary>
    /// Three wash sheds in a row on the lot behind the gas station, open to the south. A car comes up the drive west of the gas
    /// station and along the lane in front of the sheds, waits before its shed, drives in, and after its wash backs out and leaves
    /// west along the aprons and down the drive.
    /// </summary>
    public static class CarWash
    {
        public const int ShedCount = 3;
        public const float ShedWidth = 7.6f, WallThickness = 0.3f, RoofHeight = 4.2f;

        /// <summary>The paved lot, from its lane to behind the sheds' back wall.</summary>
        public static Bounds Lot { get; } = Span(-76, 0, 37.2f, -29.5f, RoofHeight, 59);

        /// <summary>The drive from the highway up to the lot, one lane in and one out.</summary>
        public static Bounds Drive { get; } = Span(-76, 0, Site.HighwayHalfWidth, -68, 0, 37.2f);

        /// <summary>The floor under the roofs: from the open fronts to the back wall.</summary>
        public const float FrontZ = 47.5f, BackZ = 57.5f;

        const float FirstShedX = -52.4f;

        public static float ShedX(int shed) => FirstShedX + shed * (ShedWidth + 0.3f);

        /// <summary>Inside a shed, between its side walls, from its open front to its back wall.</summary>
        public static Bounds Inside(int shed) =>
            Span(ShedX(shed) - ShedWidth / 2 + WallThickness, 0, FrontZ, ShedX(shed) + ShedWidth / 2 - WallThickness, RoofHeight, BackZ - WallThickness);

        /// <summary>The shed's volume: inside it and the apron in front, where the player clears and the gun is used.</summary>
        public static Bounds Area(int shed) => Inside(shed) with { Min = Inside(shed).Min with { Z = FrontZ - 2.2f } };

        /// <summary>A car's middle while it is washed, facing north.</summary>
        public static Vector2 WashPlace(int shed) => new(ShedX(shed), 52.6f);

        public static Vector2 QueuePlace(int shed) => new(ShedX(shed), 42.2f);

        /// <summary>
        /// Where a washed car stops backing out, half out of the shed and a gap short of the next car waiting, before it drives off.
        /// </summary>
        public static Vector2 BackedOut(int shed) => new(ShedX(shed), 47.3f);

        /// <summary>The lane along the front of the lot, on which cars come from the east.</summary>
        public const float LaneZ = 38.7f;

        /// <summary>
        /// From far down the highway, across it and up the drive's east side to the west end of the lane. Cars keep to the right, so
        /// a car turning in never crosses the way of one coming down the drive's west side and turning out.
        /// </summary>
        public static IReadOnlyList<Vector2> Approach { get; } =
            [new(-100, -2), new(-80, -2), new(-75, -2), new(-71.2f, 1.5f), new(-70.4f, 6), new(-70.4f, 12), new(-70.4f, 35), new(-68, LaneZ)];

        /// <summary>
        /// Where the drive meets the highway, and the metres round it that cars turning in and pulling out take in turns: a car's
        /// length round the mouth of the drive and the stretch of the westbound lane that those turning out swing into.
        /// </summary>
        public static Vector3 Junction { get; } = new(-73.5f, 0, 2);

        public const float JunctionRadius = 6;

        /// <summary>
        /// The westbound lane from as far back as a car on it, at the highway's speed, would reach the junction before one let out
        /// onto it or across it was through.
        /// </summary>
        public static (Vector3 From, Vector3 To) JunctionRoad { get; } = (new(-38, 0, 2), Junction);

        /// <summary>
        /// The points of the approach and of the way out at which a car stands for its turn through the junction, in the eastbound
        /// lane short of the turn and at the foot of the drive, clear of the highway; and the legs from each that it drives before it
        /// is out of the junction, with room to stand beyond.
        /// </summary>
        public const int ApproachStopLine = 1, ApproachLegs = 4, ExitStopLine = 4, ExitLegs = 3;

        public static IReadOnlyList<Vector2> WaitingPoints(int shed) =>
            [new(ShedX(shed) - 3, LaneZ), new(ShedX(shed), LaneZ + 2), QueuePlace(shed)];

        public static IReadOnlyList<Vector2> WashPoints(int shed) => [new(ShedX(shed), FrontZ - 1), WashPlace(shed)];

        /// <summary>From a backed-out car, west along the aprons and down the drive to the highway, then away west.</summary>
        public static IReadOnlyList<Vector2> Exit { get; } =
            [new(-60, 45.9f), new(-68.5f, 44.8f), new(-73.2f, 40.5f), new(-73.6f, 36), new(-73.6f, 8.5f), new(-73.6f, 6), new(-75.6f, 2), new(-100, 2)];

        /// <summary>Where a washer sprays from, round the car, in order.</summary>
        public static IReadOnlyList<Vector2> SprayPositions(int shed) =>
        [
            new(ShedX(shed) - 2.4f, 51.2f), new(ShedX(shed) - 1.6f, 56.3f), new(ShedX(shed) + 1.6f, 56.3f), new(ShedX(shed) + 2.4f, 51.2f),
        ];

        /// <summary>The holster, on the west wall inside the front, facing east.</summary>
        public static Spot Holster(int shed) => new(new Vector3(ShedX(shed) - ShedWidth / 2 + WallThickness + 0.06f, 1.15f, FrontZ + 1.1f), Spot.East);

        /// <summary>Where the washer stands to take the gun.</summary>
        public static Vector2 GunPickPoint(int shed) => new(ShedX(shed) - 2.6f, FrontZ + 1.1f);

        /// <summary>The automatic washer's lever, on the east wall of the last shed, and where its operator stands.</summary>
        public static Spot Lever { get; } = new(new Vector3(ShedX(2) + ShedWidth / 2 - WallThickness - 0.05f, 0, FrontZ + 0.9f), Spot.West);

        public static Vector2 OperatorPlace { get; } = new(ShedX(2) + 2.6f, FrontZ + 0.9f);

        /// <summary>Where a shed for sale is boarded up, a little in front of its opening.</summary>
        public const float BarrierZ = FrontZ - 0.45f;

        /// <summary>The price board on the front of a shed's hoarding; the ad offer hangs beside it.</summary>
        public static Spot Board(int shed) => new(new Vector3(ShedX(shed) + 0.9f, 1.45f, BarrierZ - 0.1f), Spot.South);

        /// <summary>Where the litter and dust of a shed lie, as (x, z) from its inside's south-west corner.</summary>
        public static IReadOnlyList<Vector2> Trash { get; } = [new(0.8f, 0.8f), new(5.6f, 1.6f), new(1.2f, 6.5f), new(5.2f, 8.6f), new(3.5f, 9.2f)];

        public static IReadOnlyList<Vector2> Dust { get; } = [new(2.2f, 3.4f), new(4.6f, 5.6f), new(2.6f, 8.2f), new(4.2f, 2.2f)];

        public static IReadOnlyList<Viewpoint> Viewpoints { get; } =
        [
            new("car-wash", new(-66, 2.4f, 31), new(-44, 1.5f, 52)),
            new("car-wash-sheds", new(-44, 2.9f, 36), new(-44, 1.2f, 54)),
            new("car-wash-dirty-car", new(ShedX(0) - 2.4f, 1.7f, 49), new(ShedX(0), 0.9f, 53)),
            new("car-wash-half-washed", new(ShedX(1) + 2.6f, 1.8f, 48.6f), new(ShedX(1), 0.9f, 53)),
            new("car-wash-machine", new(ShedX(2) - 2.8f, 2, 48.3f), new(ShedX(2), 1.2f, 53.5f)),
        ];

        /// <summary>Where the workers come from and go home to: the foot of the drive.</summary>
        static readonly Spot Gate = new(-71.5f, 41, Spot.East);

        /// <summary>
        /// A washer for each manual shed, waiting on the apron beside its gun; the operator by the machine's lever. One for hire waits on
        /// the other side of the lane into the shed, out of the line along which a player walks up to the gun or the lever and taps it.
        /// </summary>
        public static IReadOnlyList<StaffPost> Washers { get; } =
        [
            .. Enumerable.Range(0, 2).Select(shed => new StaffPost(Spawn: Gate, Work: Apron(shed, -2.6f), Rest: Apron(shed, -2.6f), Leave: Gate,
                Offer: Apron(shed, 2.6f))),
        ];

        public static IReadOnlyList<StaffPost> Operators { get; } =
            [new(Spawn: Gate, Work: Apron(2, 2.8f), Rest: Apron(2, 2.8f), Leave: Gate, Offer: Apron(2, -2.6f))];

        /// <summary>A place on the apron in front of a shed, that far east of the middle of its lane.</summary>
        static Spot Apron(int shed, float east) => new(ShedX(shed) + east, FrontZ - 1.3f, Spot.North);
    }
}
