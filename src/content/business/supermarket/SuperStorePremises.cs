using static Kestoria.Content.Palette;
using static Kestoria.Content.Site.SuperStore;

namespace Kestoria.Content;

/// <summary>
/// What of the supermarket's building its business acts on: the door, the boards across it while it is for sale, the dirt inside (the
/// bin's and the mop's to clear),
/// the boards for its name and its lock, the partitions before its bays, and at each till the places, screens and camera that serving
/// needs. Each is a named child of the business's object, so that its rules can take them over as they stand.
/// </summary>
public sealed record SuperStorePremises(
    WorldObject Root,
    WorldObject Door,
    WorldObject Planks,
    WorldObject Trash,
    WorldObject Dust,
    WorldObject LockSign,
    WorldObject AdSign,
    IReadOnlyList<WorldObject> DoubleEarningSigns,
    IReadOnlyList<Label> NameTexts,
    IReadOnlyList<WorldObject> Partitions,
    IReadOnlyList<TillParts> Tills,
    IReadOnlyList<WorldObject> ShopperSpawns)
{
    const string DefaultName = "SUPERSTORE";
    const float PartitionThickness = 0.12f;

    public static SuperStorePremises Build(WorldObject scene)
    {
        var root = scene.AddChild("Supermarket business");
        var door = SlidingDoors.Build(root, Site.SuperStore.Door, DoorLeavesClosed);
        var planks = PremisesParts.Planks(root, Site.SuperStore.Door, Site.SuperStore.Planks);
        var (trash, dust) = PremisesParts.TrashAndDust(root, MainFloor, Site.SuperStore.Trash, Site.SuperStore.Dust, 0.02f, ObjectRelavance.SuperStore);
        return new(root, door, planks, trash, dust, Site.SuperStore.LockSign.Mark(root, "Lock"), Site.SuperStore.AdSign.Mark(root, "Ad offer"),
            [.. Site.SuperStore.DoubleEarningSigns.Select(spot => spot.Mark(root, "Double earning"))],
            [.. NameBoards.Zip(NameBoardSizes, (board, size) => NameText(root, board, size))],
            [.. Expansions.Select((bay, index) => Partition(root, bay, index))],
            [.. Checkouts.Select(till => TillParts.Build(root, till))],
            [.. Site.SuperStore.ShopperSpawns.Select(spot => spot.Mark(root, "Shopper spawn"))]);
    }

    /// <summary>A bay as the upgrades screen shows it: more racks the further back it lies.</summary>
    public static Picture BayPortrait(int index) => new($"Bay {index + 1}", 256, new Template($"Bay {index + 1}", root =>
    {
        RackDesign[] racks = [StoreRacks.GroceryShelf(), StoreRacks.FruitStand(), StoreRacks.DairyFridge()];
        var model = new Model();
        for (var i = 0; i <= index + 1; i++)
            model.Add(racks[i % racks.Length].Model, new(i * 1.5f, 0, 0));
        model.ShowOn(root);
    }));

    static Label NameText(WorldObject root, Spot board, Vector2 size)
    {
        var label = SignText.Line(board.Mark(root, "Store name"), Vector3.Zero, size, Cream.Lighter(0.2f));
        label.Text = DefaultName;
        return label;
    }

    /// <summary>A plywood wall across the whole store at the near edge of a bay, with a window in it for a glimpse of the floor.</summary>
    static WorldObject Partition(WorldObject root, Bounds bay, int index)
    {
        var size = new Vector3(bay.Size.X, bay.Size.Y, PartitionThickness);
        var wall = new Spot(bay.Center.X, bay.Min.Z, Spot.South).Mark(root, $"Bay {index + 1}");
        wall.Tag = Tags.Wall;
        var model = new Model();
        const int sheets = 10;
        for (var i = 0; i < sheets; i++)
        {
            var plywood = Pine.Darker(i % 2 * 0.07f).With(Patterns.Wood);
            model.Block(new((i + 0.5f) * size.X / sheets - size.X / 2, 0, 0), size with { X = size.X / sheets }, plywood, 0.01f);
        }
        foreach (var height in (float[])[0.1f, 1.05f, 3.2f])
            model.Box(new(0, height, PartitionThickness / 2 + 0.03f), new(size.X, 0.14f, 0.06f), Oak.With(Patterns.Wood));
        using (model.At(new(0, 0, PartitionThickness / 2 + 0.01f)))
        {
            model.Panel(new(0, 2.5f, 0), new(7.5f, 0.9f), SunYellow)
                .Letters($"EXPANSION {index + 1}", new(0, 2.5f, 0.005f), 0.5f, Navy, 0.2f)
                .Letters("COMING SOON", new(-6.5f, 1.9f, 0.005f), 0.26f, Navy, 0.2f)
                .Letters("COMING SOON", new(6.5f, 1.9f, 0.005f), 0.26f, Navy, 0.2f);
        }
        model.ShowOn(wall);
        wall.Add(new BoxCollider { Center = Vector3.UnitY * size.Y / 2, Size = size });
        wall.Add(new Body { IsKinematic = true });
        wall.AddChild("Lock", new(0, 1.55f, PartitionThickness / 2 + 0.05f));
        return wall;
    }
}
