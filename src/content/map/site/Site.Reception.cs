namespace Kestoria.Content;

public static partial class Site
{
    /// <summary>The office. Guests come in from the car park by the west doorway and leave for the rooms by the north one.</summary>
    public static class Reception
    {
        public const float WallThickness = 0.25f;

        public static Bounds Inside { get; } = Span(23.25f, 0, 18.25f, 32.75f, 3.2f, 26.75f);

        public static Bounds WestDoor { get; } = Span(23, 0, 20, 23.25f, 2.5f, 22.2f);

        public static Bounds NorthDoor { get; } = Span(26, 0, 26.75f, 28.2f, 2.5f, 27);

        /// <summary>It runs from the south wall; staff go round its north end. The guests' side is the west.</summary>
        public static Bounds Counter { get; } = Span(29, 0, 18.25f, 29.8f, 1.05f, 23.2f);

        /// <summary>Where the player or the receptionist stands to serve.</summary>
        public static Spot Clerk { get; } = new(30.5f, 21.1f, Spot.West);

        public static Viewpoint CounterView { get; } = new("counter", new(30.7f, 1.75f, 21.1f), new(28.2f, 1.45f, 21.1f));

        /// <summary>The first slot is at the counter, the last just outside the door. It straggles, so that the clerk sees who waits.</summary>
        public static IReadOnlyList<Spot> Queue { get; } =
        [
            new(28.3f, 21.1f, Spot.East), new(27.1f, 21.75f, Spot.East), new(25.8f, 20.4f, Spot.East), new(24.4f, 21.1f, Spot.East),
            new(22, 21.1f, Spot.East),
        ];

        public static Bounds Desk { get; } = Span(30.4f, 0, 25.9f, 32.6f, 0.78f, 26.7f);

        /// <summary>Round the monitor and keyboard on the desk. The screen faces south.</summary>
        public static Bounds Computer { get; } = Span(30.9f, 0.78f, 25.95f, 31.8f, 1.42f, 26.6f);

        public static Spot ComputerUser { get; } = new(31.35f, 24.9f);

        /// <summary>A blank board of 3.0 by 0.6 on the wall behind the counter, for the motel's name.</summary>
        public static Spot NameBoard { get; } = new(new Vector3(32.66f, 2.55f, 21.1f), Spot.West);

        /// <summary>Above the sofa on the west wall: the poster for our other game, 1.4 by 1.0.</summary>
        public static Spot Poster { get; } = new(new Vector3(Inside.Min.X, 1.95f, 24.5f), Spot.East);

        public static Bounds PosterArea { get; } = Span(Inside.Min.X, 1.4f, 23.8f, Inside.Min.X + 0.12f, 2.5f, 25.2f);

        /// <summary>
        /// A receptionist looking for work waits on the guests' side of the counter, by the water cooler and clear of the queue: behind
        /// it, the counter, which is tapped to serve, stood between the player and them and was all that a click found.
        /// </summary>
        public static StaffPost Receptionist { get; } = new(
            Spawn: new(31.2f, 23.6f, Spot.South), Work: Clerk, Rest: new(31.5f, 19.4f, Spot.West), Leave: new(28, 46),
            Offer: new(28.35f, 19.7f, Spot.West));
    }
}
