namespace Kestoria.Content;

/// <summary>Where a step of data/tutorial.yaml can send the player.</summary>
public enum TutorialPlace
{
    CarPark,
    Room,
    MiddleOfRoom,
    Trash,
    Dust,
    DeliveryBay,
    BareWall,
    BareFloor,
    BareCeiling,
    BedCorner,
    Bed,
    Bedside,
    Washroom,
    StrayFurniture,
    Reception,
    Counter,
    GuestTrash,
    GuestDust,
}

/// <summary>Gives each <see cref="TutorialPlace"/> its point in the world.</summary>
static class TutorialPlaces
{
    static readonly RoomSite FirstRoom = Site.Motel.Rooms[0];
    static readonly Vector3 CarPark = Site.PlayerStart.Ahead(9).Position;
    static readonly Vector3 MiddleOfRoom = InRoom(0.5f, RoomPlan.Depth / 2);

    /// <summary>The places that can be walked into.</summary>
    public static Dictionary<TutorialPlace, Bounds> Volumes { get; } = new()
    {
        [TutorialPlace.CarPark] = new(CarPark + new Vector3(-1.5f, 0, -1.5f), CarPark + new Vector3(1.5f, 2, 1.5f)),
        [TutorialPlace.Room] = new(FirstRoom.Origin + RoomPlan.Bedroom.Min + Vector3.UnitZ * 1.2f, FirstRoom.Origin + RoomPlan.Bedroom.Max),
        [TutorialPlace.Reception] = Site.Reception.Inside.Widened(-1),
    };

    static RoomProperties Room => RoomManager.instance.rooms[0].roomProperties;

    static RoomProperties DirtyRoom =>
        RoomManager.instance.rooms.Find(static room => room.Status == RoomStatus.Dirty)?.roomProperties ?? Room;

    public static WorldObject Mark(WorldObject parent, TutorialPlace place)
    {
        var mark = parent.AddChild($"{place}");
        mark.Active = false;
        mark.Position = PointOf(place);
        if (NextPiece(place) is { } find)
            mark.Add(new NextPieceMark { findPiece = find, pose = PoseOn(place) });
        return mark;
    }

    public static Vector3 DoorOf(RoomSite room) => room.Doorstep.Ahead(0.9f).Position + Vector3.UnitY * 0.8f;

    static Vector3 PointOf(TutorialPlace place) => place switch
    {
        TutorialPlace.CarPark => CarPark,
        TutorialPlace.Room => DoorOf(FirstRoom),
        TutorialPlace.DeliveryBay => Site.Delivery.DropZone.Position + Vector3.UnitY,
        TutorialPlace.BedCorner => InRoom(-1.4f, 4.4f),
        TutorialPlace.Bedside => InRoom(0.3f, 5.4f),
        TutorialPlace.Washroom => InRoom(0.6f, 8.3f),
        TutorialPlace.Reception => Site.Reception.NorthDoor.Center with { Y = 0.8f },
        TutorialPlace.Counter => new(Site.Reception.Counter.Center.X, Site.Reception.Counter.Max.Y, Site.Reception.Clerk.Position.Z),
        _ => MiddleOfRoom,
    };

    static Func<WorldObject?>? NextPiece(TutorialPlace place) => place switch
    {
        TutorialPlace.Trash => () => First(Room.dustbinTrashParent, IsLying),
        TutorialPlace.Dust => () => First(Room.mopTrashParent, IsLying),
        TutorialPlace.BareWall => () => First(Room.wall, IsBare),
        TutorialPlace.BareFloor => () => First(Room.floor, IsBare),
        TutorialPlace.BareCeiling => () => First(Room.ceiling, IsBare),
        TutorialPlace.Bed => () => First(Room.placedItemParent, static item => item.GetInChildren<ObjectPlacingPoint>() is not null),
        TutorialPlace.StrayFurniture => () => ItemsSavingManager.instance.FindItemOutsideFirstRoom(),
        TutorialPlace.GuestTrash => GuestTrash,

        // The step for the stains comes once the first piece of trash is binned; the rest of the trash still comes first.
        TutorialPlace.GuestDust => () => GuestTrash() ?? First(DirtyRoom.dirtyDustParent, IsLying),
        _ => null,
    };

    /// <summary>The marker stands on most things, before a wall, and upside down under a ceiling.</summary>
    static Func<WorldObject, (Vector3, Quaternion)> PoseOn(TutorialPlace place) => place switch
    {
        TutorialPlace.BareWall => piece => (Before(TutorialTargets.MiddleOf(piece)), Quaternion.Identity),
        TutorialPlace.BareCeiling => piece => (TutorialTargets.MiddleOf(piece), Rotations.FromAngles(new(180, 0, 0))),
        _ => piece => (TutorialTargets.TopOf(piece), Quaternion.Identity),
    };

    static Vector3 Before(Vector3 wall) => wall + (MiddleOfRoom - wall).Flat().Normalized() * 0.35f - Vector3.UnitY * 0.45f;

    static WorldObject? First(WorldObject group, Func<WorldObject, bool> isLeft)
    {
        for (var i = 0; i < group.ChildCount; i++)
        {
            if (isLeft(group.Child(i)))
                return group.Child(i);
        }

        return null;
    }

    static bool IsLying(WorldObject litter) => litter.Active;

    static WorldObject? GuestTrash() => First(DirtyRoom.dirtyTrashParent, static spot => spot.Child(0).Active);

    static bool IsBare(WorldObject piece) => piece.Require<PaintableSurface>().itemId == PaintedSurface.Unpainted;

    static Vector3 InRoom(float x, float z) => FirstRoom.Origin + new Vector3(x, 0, z);
}
