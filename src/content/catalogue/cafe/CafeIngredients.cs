using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>
/// The cafe's ingredients, one unit each as it lies in a machine's container, and the open pack that a box of them turns into. Each
/// looks like nothing else at a glance: a round golden bun, a thin red tomato slice, a square of yellow cheese, a pink raw patty and
/// a brown grilled one.
/// </summary>
public static class CafeIngredients
{
    public const string Contents = "Contents";

    public static Model Bun() => new Model()
        .Cylinder(Vector3.Zero, 0.052f, 0.018f, Mustard.Darker(0.1f), 14)
        .Sphere(new(0, 0.02f, 0), new Vector3(0.052f, 0.032f, 0.052f), Mustard, 14)
        .Sphere(new(0.015f, 0.05f, 0.01f), 0.004f, Cream, 4)
        .Sphere(new(-0.018f, 0.048f, -0.008f), 0.004f, Cream, 4);

    public static Model Tomato() => new Model()
        .Cylinder(Vector3.Zero, 0.048f, 0.01f, WarningRed, 14)
        .Cylinder(new(0, 0.0105f, 0), 0.03f, 0.001f, Coral, 10);

    public static Model Cheese() => new Model()
        .Block(Vector3.Zero, new(0.085f, 0.006f, 0.085f), SunYellow.Glossy());

    public static Model RawPatty() => new Model()
        .Cylinder(Vector3.Zero, 0.05f, 0.016f, NeonPink.Darker(0.25f), 14)
        .Sphere(new(0.012f, 0.016f, 0.01f), 0.006f, Peach, 4);

    public static Model CookedPatty() => new Model()
        .Cylinder(Vector3.Zero, 0.05f, 0.015f, Walnut.Darker(0.15f), 14)
        .Box(new(0, 0.0155f, -0.015f), new(0.08f, 0.001f, 0.006f), Black)
        .Box(new(0, 0.0155f, 0.015f), new(0.08f, 0.001f, 0.006f), Black);

    /// <summary>The bottom half of a bun, cut face up, as it starts a stack.</summary>
    public static Model LowerBun() => new Model()
        .Lathe(Vector3.Zero, [new(0, 0), new(0.05f, 0), new(0.057f, 0.012f), new(0.057f, 0.022f), new(0, 0.022f)], Mustard.Darker(0.1f), 16)
        .Cylinder(new(0, 0.0215f, 0), 0.053f, 0.001f, Cream, 16);

    /// <summary>The domed top half of a bun, with its seeds, as it closes a stack.</summary>
    public static Model UpperBun() => new Model()
        .Lathe(Vector3.Zero, [new(0, 0), new(0.057f, 0), new(0.057f, 0.008f), new(0.05f, 0.026f), new(0.034f, 0.038f), new(0, 0.042f)], Mustard, 16)
        .Sphere(new(0.015f, 0.034f, 0.01f), 0.004f, Cream, 4)
        .Sphere(new(-0.018f, 0.032f, -0.008f), 0.004f, Cream, 4)
        .Sphere(new(0.002f, 0.038f, -0.02f), 0.004f, Cream, 4);

    /// <summary>
    /// One unit as a container or a stack holds it: its first child marks its top, where the next layer goes, and its own renderer
    /// shows it, so that hiding the renderer hides the unit alone.
    /// </summary>
    public static Template Unit(string name, Lazy<Model> model) => new(name, root => StackLayer(root, model.Value));

    public static void StackLayer(WorldObject root, Model model)
    {
        root.AddChild(Top, Vector3.UnitY * model.Bounds.Max.Y);
        model.ShowOn(root);
        root.Add(new BoxCollider { Center = model.Bounds.Center, Size = model.Bounds.Size });
        root.Add(new Outline { Color = Highlights.Usable });
    }

    public const string Top = "Top";

    /// <summary>The layers stacked bottom first, each on the one below, the bun's halves outermost.</summary>
    public static Model Burger(IReadOnlyList<IngredientType> layers)
    {
        var burger = new Model();
        var height = 0f;
        foreach (var (i, layer) in layers.Index())
        {
            var part = layer switch
            {
                IngredientType.Bun => i == 0 ? LowerBun() : UpperBun(),
                IngredientType.Tomato => Tomato(),
                IngredientType.Cheese => Cheese(),
                IngredientType.RawPatty => RawPatty(),
                _ => CookedPatty(),
            };
            burger.Add(part, Vector3.UnitY * height);
            height += part.Bounds.Max.Y;
        }
        return burger;
    }

    const int BrowningSteps = 6;

    /// <summary>A patty on the grill goes from raw pink to brown in a few steps, each a material that every patty shares.</summary>
    static readonly Material[] browned = [.. Enumerable.Range(0, BrowningSteps + 1).Select(step => new Material($"Browned patty {step}")
    {
        Color = Color.Lerp(Color.White, new Color(0.5f, 0.46f, 0.32f), step / (float)BrowningSteps),
    })];

    public static void Brown(WorldObject patty, float done)
    {
        if (patty.Get<MeshView>() is { } view)
            view.Materials = [browned[(int)(Math.Clamp(done, 0, 1) * BrowningSteps)]];
    }

    /// <summary>A red serving tray with a paper liner, on which a burger is carried to the counter.</summary>
    public static Model Board() => new Model()
        .Block(Vector3.Zero, new(0.3f, 0.012f, 0.22f), WarningRed.Glossy(), 0.004f)
        .Box(new(0, 0.015f, 0.108f), new(0.3f, 0.018f, 0.008f), WarningRed.Darker(0.1f))
        .Box(new(0, 0.015f, -0.108f), new(0.3f, 0.018f, 0.008f), WarningRed.Darker(0.1f))
        .Box(new(0.148f, 0.015f, 0), new(0.008f, 0.018f, 0.22f), WarningRed.Darker(0.1f))
        .Box(new(-0.148f, 0.015f, 0), new(0.008f, 0.018f, 0.22f), WarningRed.Darker(0.1f))
        .Patch(new(0, 0.0125f, 0), new(0.24f, 0.17f), Cream);

    /// <summary>
    /// A finished burger on its tray: the tray is its first child, shown while it is carried; the burger stands on the tray's liner.
    /// </summary>
    public static Template Tray(string name, Model burger) => new(name, root =>
    {
        var board = Board();
        board.ShowUnder(root, "Board", Vector3.Zero);
        var lifted = new Model().Add(burger, Vector3.UnitY * 0.013f);
        var tray = Placeables.SetUp(root, new BurgerMachineTray { itemName = name, objectRelatedTo = ObjectRelavance.Cafe }, lifted,
            lifted.Bounds.Including(board.Bounds.Min).Including(board.Bounds.Max));
        tray.canPlaceDynamically = false;
    });

    /// <summary>The paper bag that a take-away customer walks off with, the cafe's burger on its side.</summary>
    public static Template Bag() => new("Take-away bag", root => new Model()
        .Block(Vector3.Zero, new(0.2f, 0.24f, 0.12f), Cardboard.Lighter(0.1f), 0.005f)
        .Box(new(0, 0.25f, 0), new(0.2f, 0.03f, 0.12f), Cardboard.Darker(0.05f))
        .Patch(new(0, 0.13f, 0.061f), new(0.1f, 0.08f), WarningRed)
        .ShowOn(root));

    /// <summary>A grilled patty as the grill makes it: a tray of its own that is never picked up alone.</summary>
    public static Template GrilledPatty(string name) => new(name, root =>
    {
        StackLayer(root, CookedPatty());
        root.Add(new Body { Mass = 0.2f });
        root.Add(new CafeTray { itemName = name, objectRelatedTo = ObjectRelavance.Cafe, canPick = false });
    });

    /// <summary>A kraft tray of the units, two rows deep, each unit its own child of the contents.</summary>
    public static CafeMachineItemDeliveryRack BuildPack(WorldObject root, Model unit, int units, ItemStage stage)
    {
        const float pitch = 0.12f;
        var across = (units + 1) / 2;
        var size = new Vector3(across * pitch + 0.04f, 0.05f, 2 * pitch + 0.04f);
        var tray = new Model()
            .Block(Vector3.Zero, size with { Y = 0.012f }, Cardboard)
            .Box(new(0, 0.025f, size.Z / 2), new(size.X, 0.05f, 0.008f), Cardboard.Darker(0.08f))
            .Box(new(0, 0.025f, -size.Z / 2), new(size.X, 0.05f, 0.008f), Cardboard.Darker(0.08f))
            .Box(new(size.X / 2, 0.025f, 0), new(0.008f, 0.05f, size.Z), Cardboard.Darker(0.08f))
            .Box(new(-size.X / 2, 0.025f, 0), new(0.008f, 0.05f, size.Z), Cardboard.Darker(0.08f));
        var contents = root.AddChild(Contents);
        var pack = new CafeMachineItemDeliveryRack
        {
            objectRelatedTo = ObjectRelavance.Cafe,
            productsContaienr = contents,
            placeItemSound = Sounds.UnitPlaced,
            itemStage = (int)stage,
        };
        Placeables.SetUp(root, pack, tray, tray.Bounds.Including(tray.Bounds.Max with { Y = 0.08f }));

        // It is carried in the hands, as a goods box is, rather than placed.
        pack.canPlaceDynamically = false;
        for (var i = 0; i < units; i++)
        {
            var at = new Vector3((i / 2 - (across - 1) / 2f) * pitch, 0.012f, (i % 2 - 0.5f) * pitch);
            var piece = unit.ShowUnder(contents, "Unit", at);
            piece.Add(new BoxCollider { Center = unit.Bounds.Center, Size = unit.Bounds.Size });
        }
        return pack;
    }
}
