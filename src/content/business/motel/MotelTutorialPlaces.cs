using static Kestoria.Content.TutorialPlaces;

namespace Kestoria.Content;

/// <summary>Where the motel's chapters send the player: the first room and its chores, the reception, and a let room left dirty.</summary>
static class MotelTutorialPlaces
{
    static readonly RoomSite FirstRoom = Site.Motel.Rooms[0];
    static readonly Vector3 MiddleOfRoom = InRoom(0.5f, RoomPlan.Depth / 2);

    static RoomProperties Room => RoomManager.instance.rooms[0].roomProperties;

    static RoomProperties DirtyRoom =>
        RoomManager.instance.rooms.Find(static room => room.Status == RoomStatus.Dirty)?.roomProperties ?? Room;

    public static Dictionary<string, TutorialPlace> All { get; } = new()
    {
        // Marked where stepping inside is done: a mark before the door would be passed a stride before the step ends, and the guide
        // would turn the player back out to it.
        ["Room"] = new(Inside(FirstRoom, InTheRoom + 0.4f))
        {
            Volume = new(FirstRoom.Origin + RoomPlan.Bedroom.Min + Vector3.UnitZ * InTheRoom, FirstRoom.Origin + RoomPlan.Bedroom.Max),
        },
        ["MiddleOfRoom"] = new(MiddleOfRoom),
        ["Trash"] = new(MiddleOfRoom) { NextPiece = () => First(Room.dustbinTrashParent, IsLying) },
        ["Dust"] = new(MiddleOfRoom) { NextPiece = () => First(Room.mopTrashParent, IsLying) },
        ["BareWall"] = new(MiddleOfRoom)
        {
            NextPiece = () => First(Room.wall, IsBare),
            Pose = piece => (Before(TutorialTargets.MiddleOf(piece)), Quaternion.Identity),
        },
        ["BareFloor"] = new(MiddleOfRoom) { NextPiece = () => First(Room.floor, IsBare) },
        ["BareCeiling"] = new(MiddleOfRoom)
        {
            NextPiece = () => First(Room.ceiling, IsBare),
            Pose = piece => (TutorialTargets.MiddleOf(piece), Rotations.FromAngles(new(180, 0, 0))),
        },
        ["BedCorner"] = new(InRoom(-1.4f, 4.4f)),
        ["Bed"] = new(MiddleOfRoom)
        {
            NextPiece = () => First(Room.placedItemParent, static item => item.GetInChildren<ObjectPlacingPoint>() is not null),
        },
        ["Bedside"] = new(InRoom(0.3f, 5.4f)),
        ["Washroom"] = new(InRoom(0.6f, 8.3f)),
        ["StrayFurniture"] = new(MiddleOfRoom) { NextPiece = () => ItemsSavingManager.instance.FindItemOutsideFirstRoom() },
        // A player half a step through either door is in; the thin margin only keeps the walls' outer faces out.
        ["Reception"] = new(Site.Reception.NorthDoor.Center with { Y = 0.8f }) { Volume = Site.Reception.Inside.Widened(-0.3f) },
        ["Counter"] = new(new(Site.Reception.Counter.Center.X, Site.Reception.Counter.Max.Y, Site.Reception.Clerk.Position.Z)),
        ["GuestTrash"] = new(MiddleOfRoom) { NextPiece = GuestTrash },

        // The step for the stains comes once the first piece of trash is binned; the rest of the trash still comes first.
        ["GuestDust"] = new(MiddleOfRoom) { NextPiece = () => GuestTrash() ?? First(DirtyRoom.dirtyDustParent, IsLying) },
    };

    /// <summary>
    /// How far past its front wall the player has stepped into the first room, for the chapter that sends them in.
    /// </summary>
    const float InTheRoom = 1.2f;

    /// <summary>
    /// The door of a room, for a chore inside it: just within the doorway, where the room already counts the player as in and the mark
    /// moves on to the chore. Seen from outside past a shut door, the guide shows it on the leaf.
    /// </summary>
    public static Vector3 DoorOf(RoomSite room) => Inside(room, 0.5f);

    static Vector3 Inside(RoomSite room, float depth) => room.Origin + new Vector3(RoomPlan.Door.Center.X, 0.8f, depth);

    static Vector3 Before(Vector3 wall) => wall + (MiddleOfRoom - wall).Flat().Normalized() * 0.35f - Vector3.UnitY * 0.45f;

    static WorldObject? GuestTrash() => First(DirtyRoom.dirtyTrashParent, static spot => spot.Child(0).Active);

    static bool IsBare(WorldObject piece) => piece.Require<PaintableSurface>().itemId == PaintedSurface.Unpainted;

    static Vector3 InRoom(float x, float z) => FirstRoom.Origin + new Vector3(x, 0, z);
}
