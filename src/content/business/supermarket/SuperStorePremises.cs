using static Kestoria.Content.Palette;
using static Kestoria.Content.Site.SuperStore;

namespace Kestoria.Content;

/// <summary>
/// What of the supermarket's building its business acts on: the door, the boards across it while it is for sale, the dirt inside,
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
        return new(root, SlidingDoors.Build(root, Site.SuperStore.Door, DoorLeavesClosed), BuildPlanks(root), Litter(root, "Trash", Site.SuperStore.Trash, Dirt.Trash),
            Litter(root, "Dust", Site.SuperStore.Dust, Dirt.Stain), Site.SuperStore.LockSign.Mark(root, "Lock"), Site.SuperStore.AdSign.Mark(root, "Ad offer"),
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

    /// <summary>Boards nailed across the doorway on the outside.</summary>
    static WorldObject BuildPlanks(WorldObject root)
    {
        var planks = root.AddChild("Planks");
        foreach (var (length, height, tilt) in Site.SuperStore.Planks)
            Dirt.Plank(planks, new(Site.SuperStore.Door.Center.X, height, Site.SuperStore.Door.Min.Z - 0.06f), length, tilt);
        return planks;
    }

    static WorldObject Litter(WorldObject root, string name, IReadOnlyList<Vector2> spots, Func<WorldObject, Vector3, int, WorldObject> lay)
    {
        var container = root.AddChild(name);
        foreach (var (i, at) in spots.Index())
            lay(container, MainFloor.Min + new Vector3(at.X, 0.02f, at.Y), i + name.Length);
        return container;
    }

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

/// <summary>One till's places, screens and camera, and the cover that shuts it until it is bought.</summary>
public sealed record TillParts(
    WorldObject Root,
    WorldObject Till,
    IReadOnlyList<WorldObject> DeskPlaces,
    WorldObject Overflow,
    WorldObject End,
    WorldObject Tray,
    WorldObject CameraAnchor,
    Camera Camera,
    WorldObject TotalScreen,
    Label TotalText,
    WorldObject CashScreen,
    CashScreenTexts CashTexts,
    WorldObject DoubleTag,
    WorldObject CashierSpot,
    IReadOnlyList<WorldObject> Queue,
    WorldObject Cover)
{
    public static TillParts Build(WorldObject parent, Checkout till)
    {
        var root = till.Spot.Mark(parent, $"Counter {till.Index}");
        var (total, totalText) = TotalScreenOn(root);
        var (cash, cashTexts) = CashScreenOn(root);
        var anchor = root.AddChild("Camera anchor", Checkout.View.Eye);
        anchor.LookAt(till.ToWorld(Checkout.View.Target));
        var camera = root.AddChild("Counter camera", Checkout.View.Eye);
        camera.LocalRotation = anchor.LocalRotation;
        camera.Active = false;
        var lens = camera.Add(new Camera { Priority = 10, FieldOfView = Checkout.ViewFieldOfView });

        var tillTarget = root.AddChild("Till");
        var view = Tills.Counter(till.Index).ShowOn(tillTarget);
        view.IsStatic = true;
        tillTarget.Add(new ContactShadow());
        tillTarget.Add(new BoxCollider { Center = Checkout.Body.Center, Size = Checkout.Body.Size + new Vector3(0.04f, 0.5f, 0.04f), IsTrigger = true });
        tillTarget.Layer = Layers.TapTarget;
        tillTarget.Add(new Outline { Color = Highlights.Usable });

        return new(root, tillTarget,
            [.. Checkout.DeskPlaces.Select(place => root.AddChild("Desk place", place))],
            root.AddChild("Overflow", Checkout.Overflow), root.AddChild("End", Checkout.End), root.AddChild("Tray", Checkout.Tray),
            anchor, lens, total, totalText, cash, cashTexts, root.AddChild("2X tag", Checkout.DoubleTag),
            till.Cashier.Mark(parent, $"Cashier {till.Index}"),
            [.. till.Queue.Select(spot => spot.Mark(parent, $"Queue {till.Index}"))], BuildCover(root, till.Index));
    }

    static (WorldObject Screen, Label Text) TotalScreenOn(WorldObject root)
    {
        var screen = Local(root, "Total screen", Checkout.Display);
        SignText.Line(screen, new(0, 0.06f, 0.004f), new(0.32f, 0.05f), Sky, "Total");
        var text = SignText.Line(screen, new(0, -0.03f, 0.004f), new(0.32f, 0.1f), SunYellow);
        text.Text = "$ 0.0";
        return (screen, text);
    }

    static (WorldObject Screen, CashScreenTexts Texts) CashScreenOn(WorldObject root)
    {
        var screen = Local(root, "Cash screen", Checkout.Display);
        screen.Active = false;
        Label Row(float y, string caption)
        {
            SignText.Line(screen, new(0.085f, y, 0.004f), new(0.15f, 0.04f), Sky, caption);
            var value = SignText.Line(screen, new(-0.085f, y, 0.004f), new(0.15f, 0.04f), Cream);
            return value;
        }
        return (screen, new(Total: Row(0.075f, "BILL"), Given: Row(0.025f, "PAID"), Due: Row(-0.025f, "CHANGE"),
            Counted: Row(-0.075f, "GIVEN")));
    }

    static WorldObject Local(WorldObject root, string name, Spot spot)
    {
        var mark = root.AddChild(name, spot.Position);
        mark.LocalRotation = spot.Rotation;
        return mark;
    }

    /// <summary>A dust sheet over the till and a rope across its lane, until the till is bought.</summary>
    static WorldObject BuildCover(WorldObject root, int index)
    {
        var cover = root.AddChild("Cover");
        var body = Checkout.Body;
        var model = new Model()
            .Block(new(0, 0, 0), new(body.Size.X + 0.12f, Checkout.DeskHeight + 0.62f, body.Size.Z + 0.12f), Sand.Lighter(0.2f), 0.08f)
            .Box(new(0, Checkout.DeskHeight + 0.45f, 0), new(body.Size.X + 0.16f, 0.06f, body.Size.Z + 0.16f), Oak)
            .Cylinder(new(0.95f, 0, 1.5f), 0.06f, 0.95f, Brass, 8)
            .Cylinder(new(0.95f, 0, -1.4f), 0.06f, 0.95f, Brass, 8)
            .Rod(new(0.95f, 0.88f, 1.5f), new(0.95f, 0.8f, 0.05f), 0.025f, WarningRed, 6)
            .Rod(new(0.95f, 0.8f, 0.05f), new(0.95f, 0.88f, -1.4f), 0.025f, WarningRed, 6);
        using (model.At(new(0.5f, 1.05f, 0), Spot.East))
            model.Panel(new(0, 0, 0.002f), new(1.6f, 0.34f), Navy).Letters($"TILL {index + 1} CLOSED", new(0, 0, 0.006f), 0.16f, Cream, 0.2f);
        model.ShowOn(cover);
        cover.Add(new BoxCollider { Center = new(0.25f, 0.75f, 0.05f), Size = new(1.5f, 1.5f, 3) });
        cover.Add(new Body { IsKinematic = true });
        cover.Tag = Tags.Wall;
        cover.AddChild("Lock", new(0.95f, 1.5f, 0.05f)).LocalRotation = Rotations.Yaw(Spot.East);
        return cover;
    }
}

/// <summary>The four lines of a till's screen while change is being given.</summary>
public sealed record CashScreenTexts(Label Total, Label Given, Label Due, Label Counted);
