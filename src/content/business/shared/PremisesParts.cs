namespace Kestoria.Content;

/// <summary>What every business that is bought and prepared has inside: boards across its door, litter on its floor, paintable tiles.</summary>
public static class PremisesParts
{
    /// <summary>Boards nailed across the doorway on the outside: length, height of the middle, and tilt of each.</summary>
    public static WorldObject Planks(WorldObject root, Bounds door, IReadOnlyList<(float Length, float Height, float Tilt)> boards)
    {
        var planks = root.AddChild("Planks");
        foreach (var (length, height, tilt) in boards)
            Dirt.Plank(planks, new(door.Center.X, height, door.Min.Z - 0.06f), length, tilt);
        return planks;
    }

    /// <summary>
    /// Boards across the way in, with the lock's board and the ad offer on them, all of which go with the purchase. Each board is
    /// handed to <paramref name="eachBoard"/> before the signs are hung.
    /// </summary>
    public static (WorldObject Planks, LockBoard Lock, WorldObject AdSign, Label AdsLeft) Boarded<TLock>(WorldObject root, Bounds door,
        IReadOnlyList<(float Length, float Height, float Tilt)> boards, Spot lockSign, Spot adSign, TLock purchase, UnlockByAdOffer adOffer,
        Action<WorldObject>? eachBoard = null)
        where TLock : Component, InteractableObjects
    {
        var planks = Planks(root, door, boards);
        foreach (var board in planks.Children)
            eachBoard?.Invoke(board);
        var lockOn = lockSign.Mark(planks, "Lock");
        var ad = adSign.Mark(planks, "Ad offer");
        var (lockBoard, adsLeft) = HangSigns(planks, lockOn, ad, purchase, adOffer);
        return (planks, lockBoard, ad, adsLeft);
    }

    /// <summary>The lock's board and the ad offer on these two objects, moved onto the boards so that they go with the purchase.</summary>
    public static (LockBoard Lock, Label AdsLeft) HangSigns<TLock>(WorldObject planks, WorldObject lockSign, WorldObject adSign, TLock purchase,
        UnlockByAdOffer adOffer)
        where TLock : Component, InteractableObjects
    {
        lockSign.SetParent(planks);
        adSign.SetParent(planks);
        return (BusinessSigns.Lock(lockSign, planks, purchase), BusinessSigns.AdUnlock(adSign, adOffer));
    }

    /// <summary>How thick a paintable floor or ceiling tile is; litter on a tiled floor lies a centimetre above it.</summary>
    public const float TileThickness = 0.02f;

    public const float LitterOnTiles = TileThickness + 0.01f;

    /// <summary>
    /// Litter at spots measured from the room's south-west corner, this high above the floor. Each piece's look is picked by its
    /// place in the list, shifted by <paramref name="variety"/> so that rooms built from the same spots do not look alike.
    /// </summary>
    public static WorldObject Litter(WorldObject root, string name, Bounds room, IReadOnlyList<Vector2> spots, float lift,
        Func<WorldObject, Vector3, int, WorldObject> lay, int variety = 0)
    {
        var container = root.AddChild(name);
        foreach (var (i, at) in spots.Index())
            lay(container, room.Min + new Vector3(at.X, lift, at.Y), i + name.Length + variety);
        return container;
    }

    /// <summary>A business's own trash and dust, strewn over the room at their spots, this high above the floor.</summary>
    public static (WorldObject Trash, WorldObject Dust) TrashAndDust<TTrash, TDust>(WorldObject root, Bounds room, IReadOnlyList<Vector2> trashSpots,
        IReadOnlyList<Vector2> dustSpots, float lift, int variety = 0)
        where TTrash : Component, new()
        where TDust : Component, new() =>
        TrashAndDust(root, room, trashSpots, dustSpots, lift, static () => new TTrash(), static () => new TDust(), variety);

    /// <summary>
    /// The everyday trash and dust that the bin and the mop clear anywhere, here counted by this business (and, where it has several,
    /// by this one of its places).
    /// </summary>
    public static (WorldObject Trash, WorldObject Dust) TrashAndDust(WorldObject root, Bounds room, IReadOnlyList<Vector2> trashSpots,
        IReadOnlyList<Vector2> dustSpots, float lift, ObjectRelavance business, int areaId = WorkAreas.Only, int variety = 0) =>
        TrashAndDust(root, room, trashSpots, dustSpots, lift, () => new RemovableTrash { relatedTo = business, areaId = areaId },
            () => new RemovableDust { relatedTo = business, areaId = areaId }, variety);

    static (WorldObject Trash, WorldObject Dust) TrashAndDust(WorldObject root, Bounds room, IReadOnlyList<Vector2> trashSpots,
        IReadOnlyList<Vector2> dustSpots, float lift, Func<Component> trashPiece, Func<Component> dustPiece, int variety)
    {
        var trash = Litter(root, "Trash", room, trashSpots, lift, Dirt.Trash, variety);
        foreach (var piece in trash.Children)
            piece.Add(trashPiece());
        var dust = Litter(root, "Dust", room, dustSpots, lift, Dirt.Stain, variety);
        foreach (var piece in dust.Children)
            piece.Add(dustPiece());
        return (trash, dust);
    }

    /// <summary>The layer split into a grid, one paintable piece to a cell, in rows from the south-west corner.</summary>
    public static WorldObject Tiles(WorldObject root, string name, Bounds layer, int across, int deep, Material bare, string tag,
        Func<PaintableSurface> piece) => Tiles(root, name, [(layer, across, deep)], bare, tag, piece);

    /// <summary>The room's floor, tiled from the south-west corner.</summary>
    public static WorldObject FloorTiles(WorldObject root, Bounds room, int across, int deep, Material bare, string tag, Func<PaintableSurface> piece) =>
        Tiles(root, "Floor tiles", room.Between(room.Min.Y, room.Min.Y + TileThickness), across, deep, bare, tag, piece);

    /// <summary>The room's ceiling, tiled from the south-west corner.</summary>
    public static WorldObject CeilingTiles(WorldObject root, Bounds room, int across, int deep, Material bare, string tag, Func<PaintableSurface> piece) =>
        Tiles(root, "Ceiling tiles", room.Between(room.Max.Y - TileThickness, room.Max.Y), across, deep, bare, tag, piece);

    /// <summary>Several layers under one parent, each split into its own grid, the layers in turn.</summary>
    public static WorldObject Tiles(WorldObject root, string name, IReadOnlyList<(Bounds Layer, int Across, int Deep)> layers, Material bare,
        string tag, Func<PaintableSurface> piece)
    {
        var parent = root.AddChild(name);
        List<Bounds> boxes = [];
        foreach (var (layer, across, deep) in layers)
        {
            var cell = new Vector2(layer.Size.X / across, layer.Size.Z / deep);
            for (var row = 0; row < deep; row++)
            {
                for (var column = 0; column < across; column++)
                {
                    var min = layer.Min + new Vector3(column * cell.X, 0, row * cell.Y);
                    boxes.Add(Site.Span(min.X, layer.Min.Y, min.Z, min.X + cell.X, layer.Max.Y, min.Z + cell.Y));
                }
            }
        }
        foreach (var box in boxes)
            PaintPieces.Piece(parent, box, boxes, bare, tag, piece());
        return parent;
    }
}
