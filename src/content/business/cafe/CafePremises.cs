using static Kestoria.Content.Site.Cafe;

namespace Kestoria.Content;

/// <summary>
/// What of the cafe's building its business acts on: the door, the boards across it while it is for sale, the dirt inside, the
/// tiles of its floor and ceiling, and the boards for its lock and offers. Each is a named child of the business's object.
/// </summary>
public sealed record CafePremises(
    WorldObject Root,
    WorldObject Door,
    WorldObject Planks,
    WorldObject Trash,
    WorldObject Dust,
    WorldObject FloorTiles,
    WorldObject CeilingTiles,
    WorldObject LockSign,
    WorldObject AdSign,
    IReadOnlyList<WorldObject> DoubleEarningSigns,
    WorldObject PlacedItems)
{
    /// <summary>Bare screed underfoot and stained board overhead until the first coat.</summary>
    public static readonly Material BareFloor = Patterns.Concrete.Stained.Tinted("Bare cafe floor", Color.Hex(0xA39A8C));

    public static readonly Material BareCeiling = Patterns.Plaster.Stained.Tinted("Bare cafe ceiling", Color.Hex(0xCFC8B6));

    const float TileThickness = 0.02f;

    public static CafePremises Build(WorldObject scene)
    {
        var root = scene.AddChild("Cafe business");
        return new(root, SlidingDoors.Build(root, Site.Cafe.Door, DoorLeavesClosed), BuildPlanks(root),
            Litter(root, "Trash", Site.Cafe.Trash, Dirt.Trash), Litter(root, "Dust", Site.Cafe.Dust, Dirt.Stain),
            Tiles(root, "Floor tiles", Inside.Between(0, TileThickness), BareFloor, Tags.CafeFloor, static () => new CafePaint { itemName = "Cafe Floor" }),
            Tiles(root, "Ceiling tiles", Inside.Between(Inside.Max.Y - TileThickness, Inside.Max.Y), BareCeiling, Tags.Ceiling,
                static () => new CafePaint { itemName = "Cafe Ceiling" }.AsCeiling()),
            Site.Cafe.LockSign.Mark(root, "Lock"), Site.Cafe.AdSign.Mark(root, "Ad offer"),
            [.. Site.Cafe.DoubleEarningSigns.Select(spot => spot.Mark(root, "Double earning"))],
            root.AddChild("Placed items"));
    }

    /// <summary>The layer split into a grid, one paintable piece to a cell, in rows from the south-west corner.</summary>
    static WorldObject Tiles(WorldObject root, string name, Bounds layer, Material bare, string tag, Func<CafePaint> piece)
    {
        var parent = root.AddChild(name);
        var cell = new Vector2(layer.Size.X / TilesAcross, layer.Size.Z / TilesDeep);
        List<Bounds> boxes = [];
        for (var row = 0; row < TilesDeep; row++)
        {
            for (var column = 0; column < TilesAcross; column++)
            {
                var min = layer.Min + new Vector3(column * cell.X, 0, row * cell.Y);
                boxes.Add(Site.Span(min.X, layer.Min.Y, min.Z, min.X + cell.X, layer.Max.Y, min.Z + cell.Y));
            }
        }
        foreach (var box in boxes)
        {
            var surface = piece();
            surface.objectRelatedTo = ObjectRelavance.Cafe;
            PaintPieces.Piece(parent, box, boxes, bare, tag, surface);
        }
        return parent;
    }

    /// <summary>Boards nailed across the doorway on the outside.</summary>
    static WorldObject BuildPlanks(WorldObject root)
    {
        var planks = root.AddChild("Planks");
        foreach (var (length, height, tilt) in Site.Cafe.Planks)
            Dirt.Plank(planks, new(Site.Cafe.Door.Center.X, height, Site.Cafe.Door.Min.Z - 0.06f), length, tilt);
        return planks;
    }

    static WorldObject Litter(WorldObject root, string name, IReadOnlyList<Vector2> spots, Func<WorldObject, Vector3, int, WorldObject> lay)
    {
        var container = root.AddChild(name);
        foreach (var (i, at) in spots.Index())
            lay(container, Inside.Min + new Vector3(at.X, TileThickness + 0.01f, at.Y), i + name.Length);
        return container;
    }
}
