namespace Kestoria.Content;

public static partial class Site
{
    /// <summary>
    /// Where thieves come in, roam and get away, and where the guards walk their rounds. Thieves come in from the back and the side
    /// lots, close enough to every business to rob it well within a robbery's time, and make off to the road at either end.
    /// </summary>
    public static class Theft
    {
        public static IReadOnlyList<Spot> Spawns { get; } = [new(2, 52), new(52, 12), new(-22, 12)];

        public static IReadOnlyList<Spot> Exits { get; } = [new(-68, 7), new(104, 7), new(30, 60)];

        /// <summary>Open ground between the businesses, to hang about once the rob points are done with.</summary>
        public static IReadOnlyList<Spot> Roaming { get; } = [new(42, 16), new(4, 28), new(52, 54), new(-12, 14), new(60, 12)];

        /// <summary>The rob point in front of the motel's reception: the other businesses give their own.</summary>
        public static Spot MotelRobPoint { get; } = new(21, 21.1f, Spot.East);

        /// <summary>One in front of the motel and one in front of the supermarket, each with its rounds.</summary>
        public static IReadOnlyList<GuardPost> Guards { get; } =
        [
            new(new StaffPost(Spawn: new(28, 8), Work: new(19, 16), Rest: new(19, 16), Leave: new(28, 4), Offer: new(16.5f, 16, Spot.South)),
                [new(19, 16), new(6, 24), new(12, 33), new(26, 14)]),
            new(new StaffPost(Spawn: new(60, 8), Work: new(64, 22), Rest: new(64, 22), Leave: new(60, 4), Offer: new(61.5f, 20, Spot.South)),
                [new(64, 22), new(78, 23.5f), new(88, 18), new(72, 14)]),
        ];
    }
}

/// <summary>A guard's post and the points of its rounds, in order.</summary>
public readonly record struct GuardPost(StaffPost Post, IReadOnlyList<Spot> Rounds);
