namespace Kestoria.Content;

public static partial class Site
{
    /// <summary>
    /// The gas station on its lot west of the motel. Cars come in from the east, pull up in one of three lanes running west under
    /// the canopy, and leave by the west driveway; the tanker runs along the back to the tank beyond the north edge.
    /// </summary>
    public static class GasStation
    {
        public const float SlotSpacing = 5.5f, CanopyHeight = 5;

        /// <summary>Where each filling point's lane runs, from south to north. Even lanes have their pump to the north.</summary>
        public static IReadOnlyList<float> Lanes { get; } = [14, 20, 25];

        /// <summary>The pump islands: the first is shared by lanes 0 and 1, the second serves lane 2.</summary>
        public static IReadOnlyList<Bounds> Islands { get; } = [Span(-50, 0, 16.4f, -42, 0.16f, 17.6f), Span(-50, 0, 27.4f, -42, 0.16f, 28.6f)];

        /// <summary>Each lane's pump, facing its lane.</summary>
        public static IReadOnlyList<Spot> Pumps { get; } = [new(-45, 17, Spot.South), new(-47, 17, Spot.North), new(-45, 28, Spot.South)];

        /// <summary>The stop points of a lane, from the pump back along the queue.</summary>
        public static IReadOnlyList<Spot> Stops(int lane) =>
            [.. Enumerable.Range(0, 3).Select(slot => new Spot(-47 + slot * SlotSpacing, Lanes[lane], Spot.West))];

        /// <summary>Where an attendant stands at the pump, and at the filler of the car at it.</summary>
        public static Spot PumpSide(int lane) => new(Pumps[lane].Ahead(0.75f).Position, Pumps[lane].Yaw + 180);

        public static Spot FillerSide(int lane) =>
            new(new Vector3(-45.7f, 0, Lanes[lane] + (lane % 2 == 0 ? 1.55f : -1.55f)), lane % 2 == 0 ? Spot.South : Spot.North);

        /// <summary>The bay's stretch of route: in off the approach, through the queue's stop points, last slot first.</summary>
        public static IReadOnlyList<Spot> Bay(int lane) =>
            [.. Spot.Route(new(-31.5f, Lanes[lane] - 2.5f), new(-33.5f, Lanes[lane])), .. Stops(lane).Reverse()];

        /// <summary>From the highway's westbound lane to the mouth of the lanes.</summary>
        public static IReadOnlyList<Spot> Entry { get; } = Spot.Route(new(95, 2), new(-25, 2), new(-29.5f, 4.5f), new(-31.3f, 8.5f));

        /// <summary>Out past the pumps, by the west driveway, and away west.</summary>
        public static IReadOnlyList<Spot> Exit { get; } = Spot.Route(new(-56, 14), new(-60.5f, 10), new(-62.5f, 5), new(-66, 2), new(-92, 2));

        /// <summary>The tanker's way: in at the east driveway, along the back to the tank, and out by the west driveway.</summary>
        public static IReadOnlyList<Spot> TruckRoute { get; } = Spot.Route(
            new(95, 2), new(-25, 2), new(-29.5f, 5), new(-30.5f, 10), new(-30.5f, 26), new(-33, 31.3f), new(-40, 31.3f), new(-49, 31.3f),
            new(-58, 31.3f), new(-61.5f, 27), new(-62.5f, 12), new(-63, 6), new(-66, 2), new(-92, 2));

        /// <summary>Where the tanker stands while it delivers: a point of its route.</summary>
        public const int DeliveryStop = 7;

        /// <summary>The tank lies beyond the back edge; its filling inlet faces the tanker's lane.</summary>
        public static Vector3 TankCentre { get; } = new(-47, 1.25f, 35.4f);

        public static Vector3 Inlet { get; } = new(-47, 0.9f, 33.7f);

        public static Bounds Canopy { get; } = Span(-56, CanopyHeight, 11.5f, -36, CanopyHeight + 0.6f, 30);

        /// <summary>
        /// The area of each filling point, which tells the station where the player is. They do not overlap, and the two on either side
        /// of the shared island stop at its faces: a strip along it, out past both its ends, is in neither, so that the player standing
        /// at one of its pumps, or coming round its end, is never still in the area of the pump on the far side.
        /// </summary>
        public static Bounds Area(int lane) => lane switch
        {
            0 => Span(-53, 0, 11, -37, 3, Islands[0].Min.Z + 0.1f),
            1 => Span(-53, 0, Islands[0].Max.Z - 0.1f, -37, 3, 22.8f),
            _ => Span(-53, 0, 22.8f, -37, 3, 29.5f),
        };

        /// <summary>
        /// An attendant works at its pump, and rests in the shade off the east end of its island, between the lanes, where no car drives.
        /// One looking for work waits there too: beside the pump they stood between the player and the nozzle, and behind the island's
        /// far end in the way of the cars leaving the northern lanes. The two of the shared island stand apart, each placard clear of
        /// the other's.
        /// </summary>
        public static IReadOnlyList<StaffPost> Attendants { get; } =
        [
            .. ((Vector2[])[new(-39.8f, 16.4f), new(-37.4f, 17.6f), new(-39.8f, 28)]).Select((at, lane) =>
            {
                var rest = new Spot(at.X, at.Y, Spot.South);
                return new StaffPost(Spawn: rest, Work: PumpSide(lane), Rest: rest, Leave: new(-58, 9), Offer: rest);
            }),
        ];

        /// <summary>The board by the highway.</summary>
        public static Spot PriceSign { get; } = new(-31, 10.5f, Spot.South);

        public static IReadOnlyList<Viewpoint> Views { get; } =
        [
            new("gas-station", new(-24, 2.4f, -2), new(-46, 2.6f, 22)),
            new("gas-station-pump", new(-41.5f, 1.7f, 15.6f), new(-45, 1.2f, 17)),
            new("gas-station-lanes", new(-58, 2.2f, 9), new(-40, 1.5f, 22)),
            new("gas-station-tank", new(-36, 2.2f, 24), new(-50, 1.2f, 34)),
        ];
    }
}
