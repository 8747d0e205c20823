namespace Kestoria.Content;

public static partial class Site
{
    /// <summary>
    /// The cafe, on the lot east of the supermarket: a dining room entered from the south through a sliding door, and behind the
    /// serving counter across its middle, the kitchen along the north wall.
    /// </summary>
    public static class Cafe
    {
        public const float WallThickness = 0.3f, Height = 3.2f;

        public static Bounds Inside { get; } = Span(96.5f, 0, 15, 112.5f, Height, 30);

        /// <summary>The volume in which the cafe counts what happens: the dining room and the kitchen, with the front step.</summary>
        public static Bounds Area { get; } = Span(96.3f, 0, 13.6f, 112.7f, Height, 30.2f);

        /// <summary>The kitchen, behind the counter.</summary>
        public static Bounds Kitchen { get; } = Span(96.5f, 0, 24.2f, 112.5f, Height, 30);

        /// <summary>The door's hole through the south wall.</summary>
        public static Bounds Door { get; } = Span(99.2f, 0, Inside.Min.Z - WallThickness, 101.8f, 2.6f, Inside.Min.Z);

        /// <summary>A leaf's middle, closed and open, from the middle of the doorway's foot: child 0 goes west, child 1 east.</summary>
        public static IReadOnlyList<Vector3> DoorLeavesClosed { get; } = [new(-0.65f, 0, 0), new(0.65f, 0, 0)];

        public static IReadOnlyList<Vector3> DoorLeavesOpen { get; } = [new(-1.9f, 0, -0.09f), new(1.9f, 0, -0.09f)];

        /// <summary>The serving counter between the dining room and the kitchen, with a gap at its west end for whoever works behind it.</summary>
        public static Bounds Counter { get; } = Span(99.5f, 0, 23.4f, 112.5f, 1.02f, 24.2f);

        /// <summary>The bare wall west of the door for the lock's board, the ad offer below it; the boost's sign east of the door.</summary>
        public static Spot LockSign { get; } = new(new Vector3(98.05f, 1.6f, Door.Min.Z - 0.01f), Spot.South);

        public static Spot AdSign { get; } = new(new Vector3(98.05f, 0.95f, Door.Min.Z - 0.01f), Spot.South);

        public static IReadOnlyList<Spot> DoubleEarningSigns { get; } =
            [new(new Vector3(102.95f, 1.9f, Door.Min.Z - 0.01f), Spot.South), new(new Vector3(Inside.Max.X - 0.03f, 2.2f, 19), Spot.West)];

        /// <summary>The floor and ceiling are laid in tiles of this many across and deep, each painted on its own.</summary>
        public const int TilesAcross = 4, TilesDeep = 4;

        /// <summary>From the south-west corner of the room.</summary>
        public static IReadOnlyList<Vector2> Trash { get; } =
            [new(2.4f, 2.2f), new(6.1f, 4.6f), new(11.8f, 2.9f), new(3.3f, 7.4f), new(9.4f, 6.6f), new(14.1f, 5.3f), new(5.2f, 11.6f), new(12.6f, 12.4f)];

        public static IReadOnlyList<Vector2> Dust { get; } =
            [new(4.2f, 3.6f), new(8.1f, 2.1f), new(13.4f, 7.9f), new(2.2f, 5.8f), new(7.6f, 12.8f), new(10.2f, 12.4f)];

        /// <summary>The boards across the doorway while it is for sale: length, height of the middle, and tilt.</summary>
        public static IReadOnlyList<(float Length, float Height, float Tilt)> Planks { get; } = [(3.1f, 0.6f, 7), (3f, 1.35f, -6), (3.1f, 2.05f, 4)];

        /// <summary>The till on the counter's west end, near the gap into the kitchen, and the view over it from behind.</summary>
        public static Spot Till { get; } = new(new Vector3(100.3f, Counter.Max.Y, Counter.Center.Z), Spot.South);

        public static Viewpoint TillView { get; } = new("cafe-till-view", new(100.3f, 1.72f, 25.1f), new(100.3f, 1.1f, 21.6f));

        /// <summary>The queue before the till, place 0 at the counter, running back towards the door.</summary>
        public static IReadOnlyList<Spot> Queue { get; } =
            [new(100.3f, 22.75f, Spot.North), new(100.3f, 21.95f, Spot.North), new(100.3f, 21.15f, Spot.North), new(100.3f, 20.35f, Spot.North)];

        /// <summary>Where accepted customers wait, in a row facing the counter east of the queue.</summary>
        public static IReadOnlyList<Spot> Waiting { get; } =
            [new(102.4f, 21.7f, Spot.North), new(103.3f, 21.7f, Spot.North), new(104.2f, 21.7f, Spot.North), new(105.1f, 21.7f, Spot.North)];

        /// <summary>The delivery counter's places along the counter's east end, each with a customer in front and a waiter behind.</summary>
        public static IReadOnlyList<float> DeliveryPlaces { get; } = [107.3f, 108.4f, 109.5f, 110.6f];

        /// <summary>
        /// The cashier behind the till, who waits out the player's turn at the kitchen's west end. One for hire waits there too, out of
        /// the line along which a player comes up behind the till and taps it.
        /// </summary>
        public static StaffPost Cashier { get; } = new(Spawn: new(100.1f, 13.9f, Spot.North), Work: new(100.3f, 24.75f, Spot.South),
            Rest: new(97.4f, 26.2f, Spot.East), Leave: new(100.5f, 13.7f, Spot.South), Offer: new(97.4f, 26.2f, Spot.East));

        /// <summary>The waiters wait behind the delivery counter, one at each end of its places.</summary>
        public static IReadOnlyList<StaffPost> Waiters { get; } = [.. new[] { 111.7f, 106.2f }.Select(x => KitchenPost(new(x, 24.95f, Spot.South)))];

        /// <summary>
        /// The chefs wait in the kitchen's north-west corner, facing the counter, west of the machines along the north wall; seen from
        /// the dining room they stand side by side, and clear of the cashier's rest, rather than one behind the other.
        /// </summary>
        public static IReadOnlyList<StaffPost> Chefs { get; } = [.. new[] { 98.1f, 99.2f }.Select(x => KitchenPost(new(x, 29.2f, Spot.South)))];

        /// <summary>A post in the kitchen, reached through the door and the gap at the counter's west end like the cashier's.</summary>
        static StaffPost KitchenPost(Spot post) => new(Spawn: Cashier.Spawn, Work: post, Rest: post, Leave: Cashier.Leave, Offer: post);

        public static IReadOnlyList<Spot> CustomerSpawns { get; } = [new(100.1f, 13.9f, Spot.North), new(100.9f, 13.8f, Spot.North)];

        public static Spot CustomerExit { get; } = new(100.5f, 13.7f, Spot.South);

        public static IReadOnlyList<Viewpoint> Views { get; } =
        [
            new("cafe", new(100.5f, 1.8f, 4.5f), new(104.5f, 2.6f, 18)),
            new("cafe-dining", new(97.4f, 2.2f, 15.6f), new(110, 0.8f, 23)),
            new("cafe-kitchen", new(98.2f, 1.9f, 25.4f), new(108, 0.8f, 29)),
        ];
    }
}
