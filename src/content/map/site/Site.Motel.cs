namespace Kestoria.Content;

public static partial class Site
{
    /// <summary>The two-storey block of rooms, with a gallery along its south side and stairs off both ends of that.</summary>
    public static class Motel
    {
        public const int RoomsPerFloor = 6;
        public const float StoreyHeight = 3.3f, WallThickness = 0.3f, RoomPitch = RoomPlan.Width + WallThickness;
        public const float West = -14, East = West + RoomsPerFloor * RoomPitch + WallThickness;
        public const float Front = 38, Back = Front + 2 * WallThickness + RoomPlan.FullDepth, GalleryEdge = Front - 3;
        public const float StairsRun = 6.4f;

        /// <summary>Rooms 101 to 106 from east to west, then 201 to 206 above them.</summary>
        public static IReadOnlyList<RoomSite> Rooms { get; } =
        [
            .. Enumerable.Range(0, 2 * RoomsPerFloor).Select(index => new RoomSite(index, new(
                East - WallThickness - RoomPlan.Width / 2 - index % RoomsPerFloor * RoomPitch,
                index / RoomsPerFloor * StoreyHeight,
                Front + WallThickness))),
        ];

        /// <summary>The ground just before the bottom step of the east and of the west stairs, facing up them.</summary>
        public static IReadOnlyList<Spot> StairsPoints { get; } =
            [new(East + StairsRun + 1.2f, Front - 1.5f, Spot.West), new(West - StairsRun - 1.2f, Front - 1.5f, Spot.East)];

        /// <summary>The gallery just past the top step of the same stairs.</summary>
        public static IReadOnlyList<Spot> StairsHeads { get; } =
            [new(new Vector3(East - 1, StoreyHeight, Front - 1.5f), Spot.West),
                new(new Vector3(West + 1, StoreyHeight, Front - 1.5f), Spot.East)];

        /// <summary>
        /// Three cleaners' posts east of the reception's north door, facing the rooms, off the guests' way up the east stairs. They
        /// stand in a slanting file rather than in a row along the wall, where from the door, the courtyard or the stairs each stood
        /// behind the next and their placards ran into one another.
        /// </summary>
        public static IReadOnlyList<StaffPost> Cleaners { get; } =
        [
            .. Enumerable.Range(0, 3).Select(post => new Spot(30.3f + post * 1.05f, 28.3f + post * 2, Spot.North)).Select(rest =>
                new StaffPost(Spawn: rest, Work: rest, Rest: rest, Leave: new(28, 46), Offer: rest)),
        ];
    }
}

/// <summary>Where a worker appears, works, waits and walks off to, and a clear spot for the sign that offers one.</summary>
public readonly record struct StaffPost(Spot Spawn, Spot Work, Spot Rest, Spot Leave, Spot Offer);

/// <summary>One guest room. No room is turned, so a point of the <see cref="RoomPlan"/> plus the origin is a world position.</summary>
public readonly record struct RoomSite(int Index, Vector3 Origin)
{
    public bool IsUpstairs => Index >= Site.Motel.RoomsPerFloor;

    public int Number => (IsUpstairs ? 201 : 101) + Index % Site.Motel.RoomsPerFloor;

    /// <summary>The walkway before the door, facing it.</summary>
    public Spot Doorstep => new(Origin + new Vector3(RoomPlan.Door.Center.X, 0, -1.6f));
}
