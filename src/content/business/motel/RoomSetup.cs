namespace Kestoria.Content;

/// <summary>Fits out one guest room inside the map's shell.</summary>
static class RoomSetup
{
    // The old walls are a faded green, darker than the ceiling above them, so that a bare strip under the ceiling still reads as wall.
    public static readonly Material DirtyWall = Patterns.Plaster.Stained.Tinted("Neglected wall", Color.Hex(0xA3A98C));
    public static readonly Material DirtyFloor = Patterns.Planks.Stained.Tinted("Neglected floor", Color.Hex(0x9A8B78));
    public static readonly Material DirtyCeiling = Patterns.Plaster.Stained.Tinted("Neglected ceiling", Color.Hex(0xCFC8B6));

    // Points on the bedroom's floor, as (x, z).
    static readonly Vector2[] FirstTrash = [new(1, 3), new(-0.6f, 2), new(-1.9f, 3.2f), new(-1.2f, 4.9f), new(0.9f, 4.9f)];
    static readonly Vector2[] FirstDust = [new(1.9f, 3.9f), new(-0.3f, 3.6f), new(-1.9f, 1.4f)];

    /// <summary>
    /// A guest's dirt lies on the way between the two doorways, where furniture is least likely to cover it, and far enough in to be
    /// seen from the entry door: nearer, it is under the view on the way in, and behind the player once inside.
    /// </summary>
    static readonly Vector2[] GuestTrash = [new(1.1f, 3.1f), new(2.55f, 3.9f), new(1.7f, 5.3f)];

    static readonly Vector2[] GuestDust = [new(2.2f, 2.9f), new(2.1f, 4.6f)];

    /// <summary>All clear of the door's sensor, which a guest must walk into anew to be let out.</summary>
    static readonly Vector2[] RoamPoints = [new(2, 3.2f), new(0.4f, 3.4f), new(2, 5)];

    public static Room Build(WorldObject parent, RoomSite site, RoomRow row)
    {
        var root = parent.AddChild($"Room {site.Number}", site.Origin);
        var room = root.Add(new Room());
        room.roomProperties = new()
        {
            roomNumber = site.Index,
            roomDisplayNumber = site.Number,
            isOnTopFloor = site.IsUpstairs,
            reqLevel = row.Level,
            roomPrice = row.Price,
            roomPurchasingPrice = row.Price,
            cleaningCompleteXps = row.Xp,
            roomPlacedItems = row.Slots(),
            displayImg = RoomDoor.Portrait(site),
            wall = Group(root, "Walls", RoomPlan.WallPieces, (group, box, _) => PaintPieces.Wall(group, box, RoomPlan.WallPieces, DirtyWall)),
            floor = Group(root, "Floor", RoomPlan.FloorPieces, (group, box, _) => PaintPieces.Floor(group, box, RoomPlan.FloorPieces, DirtyFloor)),
            ceiling = Group(root, "Ceiling", RoomPlan.CeilingPieces, (group, box, _) => PaintPieces.Ceiling(group, box, RoomPlan.CeilingPieces, DirtyCeiling)),
            placedItemParent = root.AddChild("Furniture"),
            customerRoamPoints = [.. RoamPoints.Select(point => root.AddChild("Roam point", OnFloor(point)))],
        };
        Litter(room, site.Index);
        RoomSigns.Build(room, site, row);
        room.Door = RoomDoor.Build(root, site);
        room.playerLockCollider = RoomDoor.BuildBarrier(root);
        foreach (var way in RoomPlan.DoorWays)
            Volumes.DoorWay(root, way);

        // The volume reaches into the doorway, so that nobody can be far enough in to be pushed inwards by the barrier without counting.
        var air = RoomPlan.Whole with { Min = RoomPlan.Whole.Min with { Z = -0.1f } };
        Volumes.Area(root, air, new RoomTrigger { areaId = site.Index, triggerAreaType = AreaType.Room, relatedTo = ObjectRelavance.Room });
        return room;
    }

    static void Litter(Room room, int index)
    {
        var (root, scene) = (room.Owner, room.roomProperties);
        scene.dustbinTrashParent = Group(root, "First trash", FirstTrash, (group, point, i) =>
            Dirt.Trash(group, Scattered(point, index, i), index + i).Add(new DustBinTrash { roomId = index, trashId = i }));
        scene.mopTrashParent = Group(root, "First dust", FirstDust, (group, point, i) =>
            Dirt.Stain(group, Scattered(point, index, i), index + i).Add(new MopTrash { roomId = index, dusthId = i }));
        scene.dirtyTrashParent = Group(root, "Guest's trash", GuestTrash, (group, point, i) =>
            Dirt.Trash(group.AddChild("Spot", OnFloor(point)), Vector3.Zero, index + i)
                .Add(new RemovableTrash { areaId = index, relatedTo = ObjectRelavance.Room }));
        scene.dirtyDustParent = Group(root, "Guest's dust", GuestDust, (group, point, i) =>
            Dirt.Stain(group, OnFloor(point), index + i).Add(new RemovableDust { areaId = index, relatedTo = ObjectRelavance.Room }));
    }

    static WorldObject Group<T>(WorldObject room, string name, IEnumerable<T> entries, Action<WorldObject, T, int> add)
    {
        var group = room.AddChild(name);
        foreach (var (i, entry) in entries.Index())
            add(group, entry, i);
        return group;
    }

    static Vector3 OnFloor(Vector2 point) => new(point.X, RoomPlan.Lining, point.Y);

    /// <summary>No two rooms were left in quite the same mess.</summary>
    static Vector3 Scattered(Vector2 point, int room, int piece) =>
        OnFloor(point + 0.6f * new Vector2(Noise.Hash(room, piece) - 0.5f, Noise.Hash(room, piece, 1) - 0.5f));
}
