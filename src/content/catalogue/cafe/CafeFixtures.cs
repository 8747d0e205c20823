using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>
/// The cafe's tables and machines as the shop sells them. Each faces +z, where the diner sits or the cook stands, and stands only on
/// the cafe's floor.
/// </summary>
public static class CafeFixtures
{
    public const string Solid = "Solid";

    static readonly string[] cafeFloor = [Tags.CafeFloor];

    // Tables ----------------------------------------------------------------------------------------------------------------------

    /// <summary>A square table for two, with a chair either side.</summary>
    public static Model DinerTable() => Table(Oak, WarningRed, seats: 2);

    /// <summary>A long table for four, with a padded bench along each side.</summary>
    public static Model FamilyTable() => Table(Walnut, Teal, seats: 4);

    static Model Table(Color wood, Color seat, int seats)
    {
        var width = seats == 2 ? 0.8f : 1.4f;
        var model = new Model()
            .Block(new(0, 0.74f, 0), new(width, 0.04f, 0.8f), White.Glossy(), 0.01f)
            .Box(new(0, 0.745f, 0), new(width + 0.02f, 0.02f, 0.82f), Steel)
            .Cylinder(new(0, 0, 0), 0.05f, 0.74f, Steel, 8)
            .Cylinder(new(0, 0, 0), 0.28f, 0.03f, Charcoal, 12);
        foreach (var z in (float[])[-0.72f, 0.72f])
        {
            var back = z > 0 ? 0.2f : -0.2f;
            model.Block(new(0, 0, z), new(width, 0.42f, 0.42f), wood.With(Patterns.Wood), 0.02f)
                .Pillow(new(0, 0.42f, z), new(width - 0.04f, 0.07f, 0.4f), seat)
                .Block(new(0, 0.42f, z + back), new(width, 0.5f, 0.06f), seat.Darker(0.1f), 0.02f);
        }
        return model.Patch(new(0, 0.762f, 0), new(0.2f, 0.2f), Cream)
            .Cylinder(new(0.1f, 0.76f, 0.1f), 0.03f, 0.1f, WarningRed.Glossy(), 8)
            .Cylinder(new(0.17f, 0.76f, 0.1f), 0.03f, 0.1f, SunYellow.Glossy(), 8);
    }

    /// <summary>A table with its seats: a diner sits facing the middle, its tray on the table in front of it.</summary>
    public static PlacableItem BuildTable(WorldObject root, Model model, int seats)
    {
        var table = Fit(root, model);
        var across = seats == 2 ? [0f] : new[] { -0.35f, 0.35f };
        root.Add(new CafeFurniture
        {
            cafeFurnitureProperties =
            [
                .. ((float[])[0.72f, -0.72f]).SelectMany(z => across.Select(x => new CafeFurnitureProperty
                {
                    sittingPoint = new Spot(new Vector3(x, 0, z), z > 0 ? Spot.South : Spot.North).Mark(root, "Seat"),
                    trayPoint = new Spot(new Vector3(x, 0.763f, z * 0.3f), z > 0 ? Spot.South : Spot.North).Mark(root, "Tray"),
                })),
            ],
        });
        return table;
    }

    // Machines --------------------------------------------------------------------------------------------------------------------

    /// <summary>A steel station with the ingredient trays along its back and the board where the burger is stacked in front.</summary>
    public static Model BurgerMachine()
    {
        var model = Station(1.6f);
        (Color Color, float X)[] trays = [(Mustard, -0.6f), (WarningRed, -0.2f), (SunYellow, 0.2f), (Walnut, 0.6f)];
        foreach (var (color, x) in trays)
        {
            model.Block(new(x, 0.92f, -0.12f), new(0.36f, 0.08f, 0.3f), Chrome.Glossy(), 0.01f)
                .Patch(new(x, 1.005f, -0.12f), new(0.32f, 0.26f), color.Darker(0.2f));
        }
        model.Block(new(0, 0.92f, 0.2f), new(0.5f, 0.03f, 0.26f), Oak.With(Patterns.Wood), 0.01f);
        using (model.At(new(0, 1.3f, -0.3f)))
        {
            model.Box(Vector3.Zero, new(1.2f, 0.36f, 0.04f), Navy, 0.02f)
                .Letters("BURGERS", new(0, 0, 0.025f), 0.16f, SunYellow.Glowing(), 0.2f);
        }
        return model.Both(-0.55f, 0.55f, x => model.Rod(new(x, 0.92f, -0.3f), new(x, 1.48f, -0.3f), 0.015f, Steel, 6));
    }

    /// <summary>A flat black griddle on a steel stand, with a holding tray beside it, its switch and display on the front, and a hood.</summary>
    public static Model Grill()
    {
        var model = Station(GrillWidth)
            .Block(new(GriddleX, 0.92f, 0), new(0.82f, 0.04f, 0.5f), Black.Glossy(), 0.01f)
            .Box(new(GriddleX, 0.99f, -0.25f), new(0.86f, 0.1f, 0.03f), Steel)
            .Box(new(GriddleX + 0.42f, 0.99f, 0), new(0.03f, 0.1f, 0.52f), Steel)
            .Box(new(GriddleX - 0.42f, 0.99f, 0), new(0.03f, 0.1f, 0.52f), Steel)
            .Block(new(HoldingX, 0.93f, 0), new(0.34f, 0.02f, 0.44f), Chrome.Glossy(), 0.005f)
            .Box(new(-0.2f, 0.75f, 0.356f), new(0.36f, 0.12f, 0.012f), Black, 0.01f)
            .Block(new(GriddleX, 1.6f, -0.1f), new(0.92f, 0.3f, 0.5f), Chrome.Glossy(), 0.02f);
        return model.Both(GriddleX - 0.45f, GriddleX + 0.45f, x => model.Rod(new(x, 0.96f, -0.32f), new(x, 1.6f, -0.32f), 0.02f, Steel, 6));
    }

    const float GrillWidth = 1.5f, GriddleX = -0.22f, HoldingX = 0.52f;

    static readonly Material SwitchOff = new("Grill switch") { Color = Charcoal };
    static readonly Material SwitchOn = new("Grill switch lit") { Color = CashGreen, Glow = 1 };

    /// <summary>The trays along the burger machine's back, left to right: what each holds and how many.</summary>
    /// <remarks>Six lie in each layer, so a pack of ten fills a tray up into its second layer; grilled patties come six at a time.</remarks>
    static readonly (IngredientType Holds, int Slots, float X, float Layer)[] BurgerTrays =
    [
        (IngredientType.Bun, 12, -0.6f, 0.05f), (IngredientType.Tomato, 10, -0.2f, 0.012f), (IngredientType.Cheese, 10, 0.2f, 0.008f),
        (IngredientType.CookedPatty, 6, 0.6f, 0.016f),
    ];

    /// <summary>The worktop's height, where stacks start and finished products wait.</summary>
    const float Worktop = 0.935f;

    /// <summary>How high the machines are solid: the steel top under the trays and boards.</summary>
    const float SolidTop = 0.92f;

    public static CafeMachine BuildMachine(WorldObject root, Model model, CafeMachineCategory kind)
    {
        var grill = kind == CafeMachineCategory.GrillMachine;
        var machine = Placeables.SetUp(root, grill ? new GrillMachine() : (CafeMachine)new BurgerMachine(), model);
        (machine.objectRelatedTo, machine.placableTags, machine.cafeMachineCategory) = (ObjectRelavance.Cafe, cafeFloor, (int)kind);

        // Once the machine stands, its own box lets rays through to what it holds, and this child keeps it solid up to just under the
        // worktop, where the finished products come to rest.
        var bounds = model.Bounds;
        var solid = bounds.Min.Y < SolidTop ? bounds with { Max = bounds.Max with { Y = SolidTop } } : bounds;
        root.AddChild(Solid).Add(new BoxCollider { Center = solid.Center, Size = solid.Size });
        machine.machineRecipes = grill
            ? [new() { recipeID = CafeBook.GrilledPatty }]
            : [.. CafeBook.Burgers.Select(recipe => new CafeMachineRecipes { recipeID = recipe, deliverableToCustomer = true })];
        machine.machineContainers = grill
            ? [Container(root, IngredientType.RawPatty, ItemStage.Raw, new(GriddleX, 0.962f, 0), GrillMachine.PattySlots, pitch: 0.24f)]
            : [.. BurgerTrays.Select(tray => Container(root, tray.Holds, tray.Holds == IngredientType.CookedPatty ? ItemStage.Cooked : ItemStage.Raw,
                new(tray.X, 1.002f, -0.12f), tray.Slots, pitch: 0.1f, tray.Layer))];
        foreach (var (id, container) in machine.machineContainers.Index())
        {
            var size = grill ? new Vector3(0.8f, 0.1f, 0.46f) : new Vector3(0.36f, 0.1f, 0.3f);
            // Beside the slots rather than among them: each child of the container's parent is a slot.
            var at = container.containerParent.LocalPosition + Vector3.UnitY * 0.03f;
            var tap = Volumes.Trigger(root, $"{container.containerParent.Name} tap", Bounds.Around(at, size), Tags.Volume, Layers.TapTarget);
            tap.Add(new CafeMachineContainerClickHandler { containerId = id, machineRef = root });
        }

        // Both face the machine, since a worker standing there turns as its point does.
        machine.machineChefPoint = root.AddChild("Chef point", new(0, 0, 0.8f));
        machine.machineProductPickPoint = root.AddChild("Pick point", new(grill ? HoldingX : 0.55f, 0, 0.8f));
        machine.machineChefPoint.LocalAngles = machine.machineProductPickPoint.LocalAngles = new(0, 180, 0);

        // The machine's own view, from above the cook's shoulder, with every container in reach of a tap.
        var camera = root.AddChild("Machine camera");
        camera.Active = false;
        machine.machineCameraScript = camera.Add(new CounterCamera { seat = new() { counterCam = camera.Add(new Camera { Priority = 1 }) } });
        machine.cameraPos = root.AddChild("Machine view", new(0, 1.62f, 0.92f));
        machine.cameraPos.Rotation = Rotations.Look(new Vector3(0, Worktop, -0.06f) - machine.cameraPos.LocalPosition);
        machine.focusCoustomerFieldOfView = 62;

        if (grill)
            FitGrill(root, (GrillMachine)machine);
        else
            FitBurgerMachine(root, (BurgerMachine)machine);
        return machine;
    }

    /// <summary>The board where the stack starts, a waiting spot each side of it, and the front ledge that hands products out.</summary>
    static void FitBurgerMachine(WorldObject root, BurgerMachine machine)
    {
        machine.makingPoint = root.AddChild("Making point", new(0, 0.952f, 0.2f));
        machine.finalProductSpawnPoint = [root.AddChild("Spot", new(-0.55f, Worktop, 0.17f)), root.AddChild("Spot", new(0.55f, Worktop, 0.17f))];
        machine.placingProductDuration = 0.4f;
        PickPoint(root, machine, [-0.55f, 0.55f], 0.42f);
    }

    static void FitGrill(WorldObject root, GrillMachine grill)
    {
        grill.finalProductSpawnPoint =
        [
            .. Enumerable.Range(0, GrillMachine.PattySlots)
                .Select(i => root.AddChild("Spot", new(HoldingX + (i % 2 - 0.5f) * 0.13f, 0.95f, (i / 2 - 1) * 0.13f))),
        ];
        grill.machineWorkingTime = 8;
        grill.placingProductDuration = 0.5f;
        grill.machineDisplayText = SignText.Line(root.AddChild("Display", new(-0.2f, 0.75f, 0.363f)), Vector3.Zero, new(0.32f, 0.08f), CashGreen);
        grill.smokeParticals = [.. Enumerable.Range(0, 3).Select(i => Smoke(root, new(GriddleX + (i - 1) * 0.26f, 0.98f, 0)))];
        grill.browning = CafeIngredients.Brown;

        var button = root.AddChild("Switch", new(0.16f, 0.75f, 0.36f));
        var view = new Model().Cylinder(Vector3.Zero, 0.035f, 0.025f, White, 14).ShowOn(button);
        button.LocalRotation = Rotations.FromAngles(new(90, 0, 0));
        view.Materials = [SwitchOff];
        // The display that says "TAP TO COOK" is tapped as the switch beside it is.
        var control = Volumes.TapTarget(root, Bounds.Around(new(-0.08f, 0.75f, 0.39f), new(0.6f, 0.14f, 0.08f)), new GrillMachineControlSwitch
        {
            machineControlBtn = view,
            btnOffTex = SwitchOff,
            btnOnTex = SwitchOn,
            grillMachineRef = grill,
        });
        control.Owner.Add(new Outline { Color = Highlights.Usable });
        grill.controlSwitch = control;
        PickPoint(root, grill, [HoldingX], 0.4f);
    }

    /// <summary>
    /// Tap volumes in front of the waiting spots, standing out of the machine's front, so that what the player looks at over the spots
    /// is the pick point rather than the machine.
    /// </summary>
    static void PickPoint(WorldObject root, CafeMachine machine, IReadOnlyList<float> spots, float width)
    {
        var pick = root.AddChild("Pick up");
        foreach (var x in spots)
            Volumes.Trigger(pick, "Tap", Span(x - width / 2, Worktop - 0.05f, 0.28f, x + width / 2, Worktop + 0.3f, 0.6f), Tags.Volume, Layers.TapTarget);
        pick.Add(new FinalProductInteraction { cafeMachine = machine });
    }

    static Bounds Span(float x0, float y0, float z0, float x1, float y1, float z1) => new(new(x0, y0, z0), new(x1, y1, z1));

    static WorldObject Smoke(WorldObject root, Vector3 at)
    {
        var smoke = root.AddChild("Smoke", at);
        smoke.Add(new ParticleEmitter
        {
            PlaysWhenEnabled = true,
            Style = new()
            {
                Rate = 14,
                Life = (1.2f, 2),
                Speed = (0.25f, 0.5f),
                Spread = 20,
                Area = new(0.2f, 0.02f, 0.3f),
                Size = (0.08f, 0.16f),
                Growth = 3,
                Drag = 0.6f,
                Gravity = -0.25f,
                Colors = [Cream.WithAlpha(0.35f), White.WithAlpha(0.3f), Steel.WithAlpha(0.25f)],
            },
        });
        smoke.Active = false;
        return smoke;
    }

    /// <summary>A container of one ingredient: its slots in rows of three across, two deep, from the back left.</summary>
    static CafeMachineContainer Container(WorldObject root, IngredientType holds, ItemStage stage, Vector3 at, int slots, float pitch, float layer = 0)
    {
        var parent = root.AddChild($"{holds} container", at);
        for (var i = 0; i < slots; i++)
            parent.AddChild("Slot", new((i % 3 - 1) * pitch, i / 6 * layer, (i % 6 / 3 - 0.5f) * pitch * 0.8f));
        return new()
        {
            processingPipelineIndex = (int)holds,
            containerParent = parent,
            placeableItemIdsInContainer =
            [
                new() { placableCategories = (int)CategoryName.Cafe, placableSubCatIds = CafeManager.Ingredients, itemId = (int)holds, itemStage = (int)stage },
            ],
        };
    }

    /// <summary>A steel cabinet of that width, worktop high, with its kick plate and doors.</summary>
    static Model Station(float width)
    {
        var model = new Model()
            .Block(new(0, 0.08f, 0), new(width, 0.82f, 0.7f), Chrome.Glossy(), 0.02f)
            .Block(Vector3.Zero, new(width - 0.06f, 0.08f, 0.64f), Charcoal)
            .Block(new(0, 0.9f, 0), new(width + 0.04f, 0.03f, 0.74f), Steel.Glossy(), 0.005f);
        return model.Both(-width / 4, width / 4, x => model
            .Box(new(x, 0.5f, 0.352f), new(width / 2 - 0.06f, 0.7f, 0.01f), Steel)
            .Box(new(x + (x < 0 ? width / 4 - 0.08f : -width / 4 + 0.08f), 0.55f, 0.362f), new(0.02f, 0.22f, 0.02f), Black));
    }

    static PlacableItem Fit(WorldObject root, Model model)
    {
        var item = Placeables.SetUp(root, new PlacableItem { objectRelatedTo = ObjectRelavance.Cafe }, model);
        item.placableTags = cafeFloor;
        return item;
    }
}
