/*
 * Hangs the signs outside a guest room and stores them in the room's roomProperties, which must be
 * set before Build is called. BoardUp makes the planks, price and ad offer under one parent, and
 * Tag makes the three state signs, which start hidden. Both place signs through OnWall or Facing,
 * so that they share the sign wall's rotation.
 */
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>What hangs outside a guest room: the planks and the price until it is bought, then its state and its offer.</summary>
static class RoomSigns
{
    static readonly Vector2 TagSize = new(1, 0.3f);
    /// <summary>
    /// One model per state, made once and shown on the tags of all rooms.
    /// </summary>
    static readonly Model OccupiedPlate = BusinessSigns.Plate(TagSize, WarningRed, Cream);
    static readonly Model DirtyPlate = BusinessSigns.Plate(TagSize, SunYellow, Cream);
    static readonly Model CleaningPlate = BusinessSigns.Plate(TagSize, Denim, Cream);

    public static void Build(Room room, RoomSite site, RoomRow row)
    {
        var scene = room.roomProperties;
        BoardUp(room, site, row);
        scene.occupiedTag = Tag(room, "Occupied", OccupiedPlate, Cream);
        scene.dirtyTagParent = Tag(room, "Needs Cleaning", DirtyPlate, Navy);
        scene.cleaningTag = Tag(room, "Being Cleaned", CleaningPlate, Cream);
        room.doubleRent = BusinessSigns.DoubleEarning((OnWall(room.Owner, "Double rent", 1.25f), new DoubleRoomRent { roomId = site.Index }));
    }

    static void BoardUp(Room room, RoomSite site, RoomRow row)
    {
        var scene = room.roomProperties;
        var boards = room.Owner.AddChild("Boarded up");
        // The planks' line, 0.07 outside the opening, since outside is towards lower Z.
        var doorway = new Vector3(RoomPlan.Door.Center.X, 0, RoomPlan.Door.Min.Z - 0.07f);
        scene.doorWoodLockParent = boards.AddChild("Planks");
        foreach (var (plank, height) in ((float[])[0.45f, 0.95f, 2.02f]).Index())
        {
            // Neighbouring planks lean opposite ways, by 4 degrees plus up to 6 from the hash: for
            // plank 1, a hash of 0.5 gives -7. The same room gets the same tilts each time.
            var tilt = (plank % 2 == 0 ? 1 : -1) * (4 + 6 * Noise.Hash(site.Index, plank));
            Dirt.Plank(scene.doorWoodLockParent, doorway with { Y = height }, RoomPlan.Door.Size.X + 0.4f, tilt)
                .Add(new HammerTrash { roomId = site.Index, itemName = "Plank" });
        }

        // Moving 0.08 inwards from the planks' line puts the price 0.01 inside the opening, behind
        // the planks and at a height between the upper two.
        var price = Facing(boards, "Price", doorway + new Vector3(0, 1.5f, 0.08f));
        scene.lockBoard = BusinessSigns.Lock(price, boards, new RoomUnlockCollider { roomIndex = site.Index });
        scene.unlockRoomByAdsButton = OnWall(boards, "Ad offer", 1.5f);
        scene.unlockByAdCollider = new() { roomIndex = site.Index, requiredRVToUnlocked = row.Ads };
        scene.totalAdsWatchedToUnlockRoomText = BusinessSigns.AdUnlock(scene.unlockRoomByAdsButton, scene.unlockByAdCollider);
    }

    static WorldObject Tag(Room room, string text, Model plate, Color ink)
    {
        var tag = OnWall(room.Owner, text, 1.78f);
        plate.ShowOn(tag);
        SignText.Line(tag, new(0, 0, 0.046f), new(0.86f, 0.17f), ink, text);
        tag.Active = false;
        return tag;
    }

    /// <summary>
    /// Height counts from the parent's origin, because the sign wall's own Y is taken off and so
    /// cancels out: with a wall Y of 1.2, a height of 1.78 adds 0.58 and ends at 1.78.
    /// </summary>
    static WorldObject OnWall(WorldObject parent, string name, float height) =>
        Facing(parent, name, RoomPlan.SignWall.Position + new Vector3(0, height - RoomPlan.SignWall.Position.Y, -0.02f));

    static WorldObject Facing(WorldObject parent, string name, Vector3 position)
    {
        var sign = parent.AddChild(name, position);
        sign.LocalRotation = RoomPlan.SignWall.Rotation;
        return sign;
    }
}
