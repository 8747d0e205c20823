using static Kestoria.Content.Site;

namespace Kestoria.Content;

/// <summary>
/// The plan that all guest rooms share, measured from the floor at the middle of the front wall's inner face, with +z into the room.
/// Both doorways lie along the right-hand wall, which leaves the rest of the floor to the furniture.
/// </summary>
public static class RoomPlan
{
    public const float Width = 6, Depth = 6, Height = 3, FullDepth = 9.2f;

    /// <summary>How far a painted piece stands proud of the bare wall, floor or ceiling behind it.</summary>
    public const float Lining = 0.02f;

    const float Half = Width / 2, Piece = 2, DoorLeft = 1.3f, DoorRight = 2.9f, DoorHeight = 2.4f, Casing = 0.1f;

    /// <summary>How far either side of a doorway the way through it is kept clear.</summary>
    const float WayThrough = 0.8f;

    public static Bounds Bedroom { get; } = Span(-Half, 0, 0, Half, Height, Depth);

    /// <summary>Tiled and lit, but without fittings.</summary>
    public static Bounds Washroom { get; } = Span(-1, 0, Depth + 0.2f, Half, Height, FullDepth);

    /// <summary>Bedroom and washroom together.</summary>
    public static Bounds Whole { get; } = Span(-Half, 0, 0, Half, Height, FullDepth);

    /// <summary>The hole through the front wall. A leaf hinged on its right (+x) side opens in against the side wall.</summary>
    public static Bounds Door { get; } = Span(DoorLeft, 0, -Motel.WallThickness, DoorRight, DoorHeight, 0);

    public static Bounds WashroomDoor { get; } = Span(DoorLeft, 0, Depth, DoorRight, DoorHeight, Washroom.Min.Z);

    /// <summary>
    /// Where nothing may be set down: the floor that the door's leaf sweeps, and the washroom's doorway with a step's room on either
    /// side of it.
    /// </summary>
    public static IReadOnlyList<Bounds> DoorWays { get; } =
    [
        Span(DoorLeft, 0, 0, DoorRight, DoorHeight, DoorRight - DoorLeft + Casing),
        Span(DoorLeft, 0, Depth - WayThrough, DoorRight, DoorHeight, Washroom.Min.Z + WayThrough),
    ];

    /// <summary>The curtained window, the same inside and out.</summary>
    public static Bounds Window { get; } = Span(-2.5f, 1, -Motel.WallThickness, -0.4f, 2.3f, 0);

    /// <summary>High on the back wall, above any mirror.</summary>
    public static Bounds WashroomWindow { get; } = Span(0.35f, 2.15f, FullDepth, 1.65f, 2.75f, FullDepth);

    /// <summary>Bare outside wall between window and door, 1.3 wide and from the floor to 2.0 high, for the room's signs.</summary>
    public static Spot SignWall { get; } = new(new Vector3(0.45f, 1.4f, -Motel.WallThickness), Spot.South);

    /// <summary>Twelve thin boxes that together cover the bedroom's walls.</summary>
    public static IReadOnlyList<Bounds> WallPieces { get; } =
    [
        .. Thirds(0).Select(z => Span(-Half, 0, z, Lining - Half, Height, z + Piece)),
        .. DoorWall(Depth - Lining),
        .. Thirds(0).Select(z => Span(Half - Lining, 0, z, Half, Height, z + Piece)),
        .. DoorWall(0),
    ];

    public static IReadOnlyList<Bounds> FloorPieces { get; } = Squares(0);

    public static IReadOnlyList<Bounds> CeilingPieces { get; } = Squares(Height - Lining);

    static float[] Thirds(float from) => [from, from + Piece, from + 2 * Piece];

    static Bounds[] Squares(float y) =>
        [.. Thirds(0).SelectMany(_ => Thirds(-Half), (z, x) => Span(x, y, z, x + Piece, y + Lining, z + Piece))];

    static Bounds[] DoorWall(float z) =>
    [
        Span(-Half, 0, z, Piece - Half, Height, z + Lining),
        Span(Piece - Half, 0, z, DoorLeft - Casing / 2, Height, z + Lining),
        Span(DoorLeft - Casing / 2, DoorHeight + Casing / 2, z, Half, Height, z + Lining),
    ];
}
