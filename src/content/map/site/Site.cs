namespace Kestoria.Content;

/// <summary>
/// The measures of the map, shared by its geometry and by everything that is set up on it. The ground is at y = 0,
/// the highway runs along the x axis, and the motel stands north (+z) of it.
/// </summary>
public static partial class Site
{
    public const float HighwayHalfWidth = 4.6f;

    /// <summary>Everything inside the boundary fence.</summary>
    public static Bounds Grounds { get; } = Span(-84, 0, -16, 120, 30, 90);

    /// <summary>South of the lanes to the bays, or the first car of every game would drive through the player.</summary>
    public static Spot PlayerStart { get; } = new(9.5f, 10.6f, 28);

    /// <summary>
    /// Where things with no other place are put, such as a box that has fallen out of the world: the spare ground of the delivery bay,
    /// where the player looks for goods, rather than the walkway that guests take to their rooms.
    /// </summary>
    public static Spot ItemsSpawnPoint { get; } = new(Delivery.SpareDrop.Position + new Vector3(0, 0.6f, 0));

    /// <summary>Round the same spot, where a thing left lying outside the storage room is found after a restart.</summary>
    public static IReadOnlyList<Spot> ItemSpawnPoints { get; } =
        [.. new[] { (X: -1, Z: -1), (X: 1, Z: -1), (X: -1, Z: 1), (X: 1, Z: 1) }
            .Select(step => new Spot(Delivery.SpareDrop.Position + new Vector3(step.X, 0, step.Z)))];

    public static Spot NeonSign { get; } = new(15.5f, 8.2f, Spot.South);

    /// <summary>The blank board on each face of the neon sign; a spot lies just off its board and faces the reader.</summary>
    public static IReadOnlyList<Spot> NameBoards { get; } =
        [new(NeonSign.ToWorld(new(0, 5.9f, 0.3f)), Spot.South), new(NeonSign.ToWorld(new(0, 5.9f, -0.3f)), Spot.North)];

    public static Vector2 NameBoardSize { get; } = new(5.2f, 1.2f);

    public static Viewpoint MenuView { get; } = new("menu", new(3, 2.6f, -7), new(10.5f, 6.2f, 20));

    public static IReadOnlyList<Viewpoint> Viewpoints { get; } =
    [
        MenuView,
        new("forecourt", new(5.5f, 2.2f, -3.2f), new(12, 6.6f, 22)),
        new("start", PlayerStart.ToWorld(new(0, 1.8f, 0)), PlayerStart.ToWorld(new(0, 2.2f, 20))),
        new("motor-court", new(-6, 1.8f, 8), new(4, 2.8f, 38)),
        new("reception-front", new(17.5f, 1.8f, 9.5f), new(24.5f, 2.4f, 22)),
        new("reception-lobby", new(24, 1.8f, 24.8f), new(31, 1.3f, 20.8f)),
        new("reception-counter", new(31.6f, 1.8f, 20.2f), new(24, 1.3f, 23.5f)),
        new("reception-desk", new(30.4f, 1.8f, 23.9f), new(31.5f, 1.1f, 26.5f)),
        new("courtyard", new(33, 1.8f, 28.5f), new(21, 2.4f, 38)),
        new("stairs", new(33.2f, 1.8f, 36), new(22, 3, 37)),
        new("walkway", new(22.5f, 1.8f, 36.2f), new(0, 1.6f, 38)),
        new("gallery", new(-12, 5.1f, 36.6f), new(20, 2.6f, 24)),
        new("room", new(22.8f, 1.8f, 38.9f), new(19.5f, 1.3f, 44)),
        new("delivery-bay", new(44, 1.8f, 19), new(36, 2.2f, 40)),
        new("storage", new(39.8f, 1.8f, 40.8f), new(35.8f, 1.5f, 47)),
        new("storage-door", new(34.6f, 1.8f, 46.5f), new(41, 1.6f, 42)),
        new("motel-back", new(29, 1.8f, 54), new(8, 3, 47)),
        new("supermarket", new(80, 1.8f, -1), new(72, 3.2f, 28)),
        new("supermarket-door", new(71.5f, 1.7f, 19.5f), new(68.5f, 1.6f, 28)),
        new("supermarket-floor", new(64.2f, 2.4f, 29.2f), new(80, 0.6f, 40)),
        new("supermarket-tills", new(84, 2.2f, 36), new(76, 0.9f, 30)),
        new("supermarket-back", new(95, 1.8f, 58), new(78, 2.4f, 40)),
        .. Laundry.Views,
        new("road-east", new(104, 1.8f, -1), new(124, 1.6f, 0)),
        new("road-west", new(-70, 1.8f, 1), new(-88, 1.6f, 0)),
        new("north-fence", new(60, 1.8f, 70), new(30, 2, 92)),
        new("back-lots", new(30, 1.8f, 52), new(0, 1.8f, 62)),
        new("west-lots", new(-22, 1.8f, 6), new(-50, 2.4f, 24)),
        new("east-lots", new(52, 1.8f, -2), new(85, 2.4f, 16)),
        new("storage-back", new(55, 1.8f, 55), new(43, 2.4f, 46)),
        new("neon-sign", new(5, 1.8f, 17), new(16, 5, 8)),
        new("town-fingerpost", new(26, 1.8f, 3), new(33, 3.2f, 11.6f)),
        new("town-fingerpost-road", new(22, 1.3f, 2.3f), new(33, 2.8f, 11.6f)),
        new("highway", new(-30, 1.8f, -2), new(30, 3, 2)),
        .. Cafe.Views,
        .. Gym.Views,
        .. Site.Pool.Views,
        new("overview", new(-18, 26, -26), new(16, 0, 34)),
        .. GasStation.Views,
    ];

    /// <summary>The box between two corners.</summary>
    public static Bounds Span(float minX, float minY, float minZ, float maxX, float maxY, float maxZ) =>
        new(new(minX, minY, minZ), new(maxX, maxY, maxZ));
}
