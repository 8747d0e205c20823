namespace Kestoria.Content;

public static partial class Site
{
    /// <summary>The land kept for the other businesses. Each is entered from the south.</summary>
    public static class Lots
    {
        public static Lot Supermarket { get; } = new("SUPERMARKET", Span(60, 0, 10, 90, 0, 56));
        public static Lot GasStation { get; } = new("GAS STATION", Span(-66, 0, 10, -30, 0, 33));
        public static Lot Laundry { get; } = new("LAUNDRY", Span(34, 0, 58, 50, 0, 74));
        public static Lot Gym { get; } = new("GYM", Span(8, 0, 58, 28, 0, 78));
        public static Lot Pool { get; } = new("POOL", Span(-24, 0, 58, 2, 0, 82));
        public static Lot CarWash { get; } = new("CAR WASH", Site.CarWash.Lot.Including(Site.CarWash.Drive).Between(0, 0));
        public static Lot Cafe { get; } = new("CAFE", Span(95, 0, 10, 114, 0, 32));

        public static IReadOnlyList<Lot> All { get; } = [Supermarket, GasStation, Laundry, Gym, Pool, CarWash, Cafe];

        /// <summary>The lots on which nothing has been built yet: fenced, with a board that says what is coming.</summary>
        public static IReadOnlyList<Lot> Vacant { get; } = [];
    }
}

/// <summary>A fenced plot and what its board says will stand there.</summary>
public sealed record Lot(string Name, Bounds Area);
