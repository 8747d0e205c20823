namespace Kestoria.Content;

public static partial class Site
{
    /// <summary>Where the hoverboards, trolleys and boosters stand.</summary>
    public static class Riding
    {
        /// <summary>The free hoverboards: one on the forecourt, one up on the motel's gallery.</summary>
        public static IReadOnlyList<Spot> FreeHoverBoards { get; } =
            [new(new Vector3(13.5f, 0, 15.5f), Spot.North), new(new Vector3(4, Motel.StoreyHeight, Motel.GalleryEdge + 1.5f), Spot.East)];

        /// <summary>Where owned hoverboards are kept, under the reception's porch.</summary>
        public static IReadOnlyList<Spot> OwnedHoverBoards { get; } = [new(20.5f, 19.5f, Spot.North), new(20.5f, 22.5f, Spot.North)];

        /// <summary>The trolleys on offer, beside the supermarket's trolley bay.</summary>
        public static IReadOnlyList<Spot> FreeTrolleys { get; } = [new(61.2f, 25.2f, Spot.North), new(61.2f, 27.4f, Spot.North)];

        /// <summary>Owned trolleys are delivered outside the supermarket, by its door.</summary>
        public static IReadOnlyList<Spot> OwnedTrolleys { get; } = [new(71.8f, 26.6f, Spot.North), new(73.6f, 26.6f, Spot.North)];

        public static IReadOnlyList<Spot> SpeedBoots { get; } = [new(18, 27), new(46, 30)];

        public static IReadOnlyList<Spot> XPBoosters { get; } = [new(6, 24), new(52, 22)];

        /// <summary>
        /// The delivery drone's routes, each from over the fence, high above the roofs, down to where it lets go of its box: above open
        /// ground outside that the player can walk to, clear of the motor court's cars and in sight of the ways the player takes, but not
        /// on them: against the storage room's front east of its door, by the reception's north wall east of its door, and on the sand
        /// behind the motel's east end, beside the walk to the gym rather than on it.
        /// </summary>
        public static IReadOnlyList<Vector3[]> DroneRoutes { get; } =
        [
            [new(118, 26, 88), new(60, 20, 45), new(34.3f, 8, 39.1f)],
            [new(-80, 26, 88), new(-10, 20, 50), new(34.2f, 8, 23.5f)],
            [new(40, 28, 140), new(26, 20, 80), new(24.9f, 8, 50.2f)],
        ];

        /// <summary>Where a pushed trolley tips up: over the storage room's doorstep.</summary>
        public static IReadOnlyList<Bounds> Steps { get; } = [Storage.Doorstep.Widened(0.3f).Between(0, 1.4f)];
    }
}
