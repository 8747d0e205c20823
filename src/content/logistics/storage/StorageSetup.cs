/*
 * Furnishes the storage room under one root object and hands the pieces to StorageRoomManager.
 * Build makes the trigger area and the lock sign, then the shutter, the litter and one partition
 * for each entry of ExpansionTerms. The index of an entry ties everything about an expansion
 * together: its bay in Expansions, its terms, the number painted on the wall, its portrait and the
 * collider that unlocks it.
 */
using static Kestoria.Content.Palette;
using static Kestoria.Content.Site.Storage;

namespace Kestoria.Content;

/// <summary>The storage room's shutter, lock, litter and the partitions that close off its expansions.</summary>
static class StorageSetup
{
    const int Price = 500;
    const int Level = 2;
    const float PartitionThickness = 0.12f;

    /// <summary>
    /// Matched by position with Expansions, which needs a bay for each entry here; reordering one
    /// list alone would put a price on the wrong bay.
    /// </summary>
    static readonly (string Name, int Price, int Level)[] ExpansionTerms = [("Second Bay", 800, 4), ("Third Bay", 1500, 6)];

    /// <summary>From the south-west corner of the main room.</summary>
    static readonly Vector2[] Litter =
        [new(1.2f, 1.8f), new(2.6f, 5.9f), new(4.1f, 3.4f), new(6.3f, 1.6f), new(6.6f, 6.5f), new(0.9f, 6.9f)];

    public static void Build(WorldObject scene)
    {
        var root = scene.AddChild("Storage room");
        Volumes.Area(root, Inside, new TriggerArea { triggerAreaType = AreaType.StorageRoom, relatedTo = ObjectRelavance.StorageRoom });
        var sign = SignWall.Mark(root, "Lock");
        root.Add(new StorageRoomManager
        {
            storageRoomPrice = Price,
            reqLevel = Level,
            storeLockContainer = BusinessSigns.Lock(sign, sign, new AreaUnlockCollider()),
            storeDoor = Shutter(root),
            trashContainer = Trash(root),
            storageExpansions = [.. ExpansionTerms.Select((terms, index) => Expansion(root, index))],
        });
    }

    static DoorOpen Shutter(WorldObject root)
    {
        const int slats = 12;
        var size = Door.Size with { Z = 0.06f };
        var slat = size with { Y = size.Y / slats };
        var model = new Model();
        for (var i = 0; i < slats; i++)
            model.Box(new(0, -(i + 0.5f) * slat.Y, 0), slat, i == slats - 1 ? SunYellow : Chrome, 0.015f);

        // The frame sits at the top of the opening and the slats, collider and occluder hang below
        // it at negative heights, so the door's origin is its upper edge.
        var frame = root.AddChild("Door", Door.Center with { Y = Door.Max.Y });
        var leaf = model.ShowUnder(frame, "Shutter");
        leaf.Tag = Tags.Wall;
        leaf.Add(new BoxCollider { Center = new(0, -size.Y / 2, 0), Size = size });
        leaf.Add(new Body { IsKinematic = true });
        leaf.Add(new Occluder { Space = Bounds.Around(new(0, -size.Y / 2, 0), size) });

        var door = frame.Add(new DoorOpen { isWindow = true, doorOpenAngle = 0.04f, doorCloseAngle = 1, interactName = "Storage Room" });
        var speaker = frame.Add(new Speaker { Range = 12, Volume = 0.7f });
        door.onSwing = _ => speaker.PlayOnce(Sounds.Shutter);
        // Both volumes are centred on the door, but the sensor reaches 2.5 to either side of it
        // and the doorway only 1.
        Volumes.DoorSensor(root, Bounds.Around(Door.Center, Door.Size with { Z = 5 }), door);
        Volumes.DoorWay(root, Bounds.Around(Door.Center, Door.Size with { Z = 2 }));
        return door;
    }

    static WorldObject Trash(WorldObject root)
    {
        var trash = root.AddChild("Trash");
        foreach (var (i, at) in Litter.Index())
        {
            // The litter's second coordinate becomes z. The first piece lies 1.2 along x and 1.8
            // along z from the room's lowest corner, raised 0.02 above it.
            var piece = Dirt.Trash(trash, MainRoom.Min + new Vector3(at.X, 0.02f, at.Y), i);
            piece.Add(new RemovableTrash { relatedTo = ObjectRelavance.StorageRoom });
        }

        return trash;
    }

    /// <summary>A plywood wall across the hall, at the near end of the bay that it closes off.</summary>
    static Supermarketexpension Expansion(WorldObject root, int index)
    {
        var (bay, terms) = (Expansions[index], ExpansionTerms[index]);
        // The wall is measured in its own space and turned to face west, so the bay's extent along
        // z becomes its width.
        var size = new Vector3(bay.Size.Z, bay.Size.Y, PartitionThickness);
        var wall = new Spot(bay.Min.X, bay.Center.Z, Spot.West).Mark(root, terms.Name);
        wall.Tag = Tags.Wall;
        // Numbering starts at 2 for index 0, so the painted number agrees with the names Second
        // Bay and Third Bay.
        Partition(size, bay: index + 2).ShowOn(wall);
        wall.Add(new BoxCollider { Center = Vector3.UnitY * size.Y / 2, Size = size });
        wall.Add(new Body { IsKinematic = true });

        // Half the thickness plus 0.04 puts the sign 0.10 from the wall's middle, just clear of
        // the rails, which reach 0.09.
        var sign = wall.AddChild("Lock", new(0, 1.6f, PartitionThickness / 2 + 0.04f));
        return new Supermarketexpension
        {
            expansionName = terms.Name,
            expensionCost = terms.Price,
            levelRequired = terms.Level,
            displayImg = Portrait(terms.Name, racks: index + 1),
            lockImage = wall,
            lockBoards = [BusinessSigns.Lock(sign, sign, new ExpansionUnlockCollider { expansionIndex = index })],
        };
    }

    static Model Partition(Vector3 size, int bay)
    {
        const int sheets = 6;
        var model = new Model();
        var width = size.X / sheets;
        for (var i = 0; i < sheets; i++)
        {
            var plywood = Pine.Darker(i % 2 * 0.07f).With(Patterns.Wood);
            // Sheets are laid edge to edge about the centre: on a wall 12 wide each is 2 wide,
            // with centres at -5, -3, -1, 1, 3 and 5.
            model.Block(new((i + 0.5f) * width - size.X / 2, 0, 0), size with { X = width }, plywood, 0.01f);
        }

        foreach (var height in (float[])[0.1f, 1.05f, 2.7f])
            model.Box(new(0, height, size.Z / 2), new(size.X, 0.14f, 0.06f), Oak.With(Patterns.Wood));

        // Shifts what is added from here to the end of the method to 0.01 before the plywood, so
        // the lettering and stripes do not coincide with its face. The stripes lie another 0.005
        // in front of their yellow band, and start 0.3 in from the ends because each reaches 0.25
        // to either side.
        using var _ = model.At(new(0, 0, size.Z / 2 + 0.01f));
        return model.Letters($"BAY {bay}", new(0, 2.25f, 0), 0.42f, Navy, 0.2f)
            .Panel(new(0, 0.6f, 0), new(size.X, 0.3f), SunYellow)
            .Row(16, 0.3f - size.X / 2, size.X / 2 - 0.3f, (band, x) =>
                band.Decal(new(x, 0.6f, 0.005f), [new(-0.25f, -0.15f), new(0, -0.15f), new(0.25f, 0.15f), new(0, 0.15f)], Charcoal));
    }

    static Picture Portrait(string name, int racks) => new(name, 256, new Template(name, root =>
    {
        var model = new Model();
        for (var rack = 0; rack < racks; rack++)
        {
            // The shift ends with each pass, so racks stand at 0, 1.4 and so on rather than adding
            // up their offsets.
            using var _ = model.At(new(rack * 1.4f, 0, 0));
            // The box heights 0.14, 0.72 and 1.3 are typed in, starting at the rack's lowest shelf
            // and rising by 0.58. They do not follow the rack's measures, so a change to its shelf
            // spacing must be repeated here.
            model.Add(StorageRacks.Model(shelves: 3, slotsPerShelf: 2, Teal))
                .Add(BoxTemplate.Plain, new(0.3f, 0.14f, 0))
                .Add(BoxTemplate.Plain, new(-0.3f, 0.14f, 0))
                .Add(BoxTemplate.Plain, new(-0.3f, 0.72f, 0))
                .Add(BoxTemplate.Plain, new(0.3f, 1.3f, 0));
        }

        model.ShowOn(root);
    }));
}
