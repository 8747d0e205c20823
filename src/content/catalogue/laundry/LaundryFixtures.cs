/*
 * Makes the laundry's fixtures in two steps: a model method gives the look, and a Build method
 * takes a placed root with that model and adds colliders, standing points, moving parts and
 * effects. The Build methods read sizes, and for counters and racks also the number of places,
 * back from the model's bounds, so model and Build measurements must change together. Both
 * machines share Fit, which runs after SetUp has made the item. Clothes, spin, foam and display
 * are made inactive and handed to the machine through its fields.
 */
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>
/// The laundry's counters, washers, dryers and racks as the shop sells them. Each faces +z, where the customer or the worker stands,
/// and keeps a solid child once it stands, so that rays pass its own box to reach what it holds.
/// </summary>
public static class LaundryFixtures
{
    /// <summary>
    /// AddSolid and BuildRack both name their collider child with this, so one lookup by name works
    /// for every fixture here.
    /// </summary>
    public const string Solid = "Solid";

    static readonly Finish DrumGlass = Sky.Glass(0.35f);

    /// <summary>
    /// One turn takes 0.8 seconds at an even speed. It ends at 360, the same pose as 0, so the loop
    /// shows no jump.
    /// </summary>
    static readonly AnimationGraph Spinning = new(new AnimationClip("Spin", 0.8f, loops: true) { IsLinear = true }
        .Turn("", (0, 0, 0, 0), (0.4f, 0, 0, 180), (0.8f, 0, 0, 360)));

    static readonly AnimationGraph Foaming = new(new AnimationClip("Foam", 1.2f, loops: true)
        .Scale("", (0, 0.9f), (0.6f, 1.12f), (1.2f, 0.9f)));

    /// <summary>
    /// The door opens in half a second, stays open for another half and is shut again at 1.5. The
    /// clip loops, so the door opens again for as long as its animator is enabled.
    /// </summary>
    static readonly AnimationGraph Swinging = new(new AnimationClip("Door", 1.5f, loops: true)
        .Turn("", (0, 0, 0, 0), (0.5f, 0, -95, 0), (1, 0, -95, 0), (1.5f, 0, 0, 0)));

    // Counters --------------------------------------------------------------------------------------------------------------------

    public static Model DropOffCounter() => Counter(Oak, Sky, 2);

    public static Model LongCounter() => Counter(Walnut, Mint, 3);

    /// <summary>
    /// Each slot adds 0.9 to the width, a figure that SlotX and BuildCounter use too; change all of
    /// them together.
    /// </summary>
    static Model Counter(Color wood, Color front, int slots)
    {
        var width = 0.9f * slots;
        var model = new Model()
            .Block(Vector3.Zero, new(width, 0.92f, 0.62f), wood.With(Patterns.Wood), 0.02f)
            .Block(new(0, 0.92f, 0), new(width + 0.06f, 0.04f, 0.7f), White, 0.01f)
            .Box(new(0, 0.5f, 0.312f), new(width - 0.16f, 0.56f, 0.01f), front);
        for (var i = 0; i < slots; i++)
        {
            // Numbers run down as x grows: with three slots, slot 0 at the lowest x reads 3 and
            // slot 2 reads 1.
            var x = SlotX(i, slots);
            model.Patch(new(x, 0.962f, 0), new(0.5f, 0.5f), front.Darker(0.1f))
                .Letters($"{slots - i}", new(x, 0.62f, 0.32f), 0.22f, Navy, 0.2f);
        }
        return model.Letters("DROP OFF", new(0, 0.32f, 0.32f), 0.1f, Navy, 0.2f);
    }

    public static DirtyClothCounter BuildCounter(WorldObject root, Model model)
    {
        var counter = Placeables.SetUp(root, new DirtyClothCounter { objectRelatedTo = ObjectRelavance.Laundary }, model);
        AddSolid(root, model);
        // The slot count is recovered from the width. The top's overhang of 0.06 is lost in the
        // rounding: two slots give 1.86 / 0.9 = 2.07, so 2.
        var slots = (int)MathF.Round(model.Bounds.Size.X / 0.9f);
        // Each slot gets a standing point in front, turned 180 degrees to face the counter, and a
        // bucket point just above the patch at 0.962. The list follows SlotX, so its order is the
        // reverse of the painted numbers.
        counter.counterPlacers =
        [
            .. Enumerable.Range(0, slots).Select(i => new DirtyClothCounter.DirtyCounterPlacer
            {
                placerStandPoint = Point(root, "Stand", new(SlotX(i, slots), 0, 0.75f), 180),
                bucketPlacePoint = Point(root, "Bucket place", new(SlotX(i, slots), 0.965f, 0), 0),
            }),
        ];
        return counter;
    }

    /// <summary>
    /// Centres the row on x 0: two slots give -0.45 and 0.45, three give -0.9, 0 and 0.9. Dividing
    /// by 2f matters, since whole-number division would shift an even row by half a slot.
    /// </summary>
    static float SlotX(int i, int slots) => (i - (slots - 1) / 2f) * 0.9f;

    // Machines --------------------------------------------------------------------------------------------------------------------

    /// <summary>A squat white box with a round door low on its front.</summary>
    public static Model FrontLoader() => Washer(White, Sky);

    public static Model HeavyWasher() => Washer(Chrome, Teal);

    /// <summary>
    /// The door is left out of this model, because BuildWasher hangs it on a hinge of its own so
    /// that it can swing.
    /// </summary>
    static Model Washer(Color body, Color trim)
    {
        var model = new Model()
            .Block(Vector3.Zero, new(0.68f, 0.88f, 0.66f), body.Glossy(), 0.03f)
            .Box(new(0, 0.82f, 0.33f), new(0.66f, 0.11f, 0.02f), trim)
            .Box(new(-0.23f, 0.82f, 0.345f), new(0.15f, 0.06f, 0.02f), White)
            .Letters("WASH", new(-0.23f, 0.82f, 0.357f), 0.045f, trim.Darker(0.35f), 0.22f)
            .Block(new(0, 0, 0), new(0.7f, 0.06f, 0.68f), Charcoal);
        // A cylinder is made standing along y, so a quarter turn about x points it out of the
        // front. The pose lasts only for this using; the ring below is placed in the model's own
        // coordinates again.
        using (model.At(new(0, 0.42f, 0.33f), new Vector3(90, 0, 0)))
            model.Cylinder(new(0, 0, 0), 0.25f, 0.015f, Steel.Darker(0.25f), 18);
        model.Add(Ring(0.255f, 0.025f, Chrome), new(0, 0.42f, 0.35f));
        foreach (var x in (float[])[0.21f, 0.28f])
        {
            // Disposed at the end of each pass, so the second knob's pose does not build on the
            // first.
            using var _ = model.At(new(x, 0.82f, 0.34f), new Vector3(90, 0, 0));
            model.Cylinder(Vector3.Zero, 0.025f, 0.025f, Steel, 10);
        }
        return model;
    }

    /// <summary>A tall dark column with its window high up and a vent on its top.</summary>
    public static Model TumbleDryer() => Dryer(Charcoal, Coral);

    public static Model HotDryer() => Dryer(Plum.Darker(0.2f), SunYellow);

    /// <summary>
    /// Unlike the washer's, this door is fixed: its ring and glass are part of the model, and
    /// BuildDryer adds no hinge.
    /// </summary>
    static Model Dryer(Color body, Color trim)
    {
        var model = new Model()
            .Block(Vector3.Zero, new(0.72f, 1.5f, 0.7f), body.Glossy(), 0.04f)
            .Box(new(0, 1.42f, 0.35f), new(0.7f, 0.12f, 0.02f), trim)
            .Letters("DRY", new(-0.25f, 1.42f, 0.362f), 0.06f, White, 0.2f)
            .Box(new(0, 0.3f, 0.352f), new(0.5f, 0.08f, 0.01f), trim.Darker(0.2f))
            .Cylinder(new(0.18f, 1.5f, -0.15f), 0.1f, 0.22f, Steel, 10)
            .Cylinder(new(0.18f, 1.72f, -0.15f), 0.14f, 0.04f, Chrome, 10);
        using (model.At(new(0, 0.95f, 0.35f), new Vector3(90, 0, 0)))
            model.Cylinder(Vector3.Zero, 0.27f, 0.015f, Steel.Darker(0.35f), 18);
        model.Add(Ring(0.25f, 0.04f, Chrome.Glossy()), new(0, 0.95f, 0.41f))
            .Add(Window(0.22f, Color.Hex(0xFFB870).Glass(0.3f)), new(0, 0.95f, 0.41f));
        for (var i = 0; i < 4; i++)
            model.Box(new(-0.2f + i * 0.13f, 0.12f, 0.352f), new(0.08f, 0.05f, 0.005f), Black);
        return model;
    }

    public static LaundaryWashingMachine BuildWasher(WorldObject root, Model model)
    {
        var washer = Placeables.SetUp(root, new LaundaryWashingMachine
        {
            objectRelatedTo = ObjectRelavance.Laundary,
            requiredBucketState = BucketStatus.Dirty,
            machineType = MachineType.WashingMachine,
            machineWorkingTime = 8,
        }, model);
        // The drum figures repeat the 0.42 height of the drum in Washer, and the front of 0.36
        // keeps clothes and blades behind the door at 0.4.
        Fit(root, washer, model, drumHeight: 0.42f, drumRadius: 0.2f, drumFront: 0.36f, Sounds.Washer, displayX: 0.02f);

        // The hinge is at the door's edge and the door's parts are moved 0.22 the other way, so
        // the shut door is centred on x 0 and turns about its side. A turn of -95 brings the free
        // edge out toward +z.
        var hinge = root.AddChild("Door hinge", new(-0.22f, 0.42f, 0.4f));
        new Model()
            .Add(Ring(0.22f, 0.035f, Chrome.Glossy()), new(0.22f, 0, 0))
            .Add(Window(0.19f, DrumGlass), new(0.22f, 0, 0.005f))
            .ShowOn(hinge);
        // Starts disabled, so the door stays shut until the animator is enabled.
        washer.animatorDoor = hinge.Add(new Animator { Graph = Swinging, Enabled = false });

        var bubbles = root.AddChild("Bubbles", new(0, 0.42f, 0.37f));
        var foam = new Model();
        // Each entry is x, y and radius. The spheres are only 0.012 deep, which keeps the foam
        // flat enough to fit between the drum and the door.
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(-0.08f, -0.08f, 0.06f), (0.06f, -0.1f, 0.07f), (0, 0.02f, 0.05f),
                     (0.1f, 0.05f, 0.04f), (-0.1f, 0.06f, 0.045f)])
            foam.Sphere(new(x, y, 0), new Vector3(r, r, 0.012f), White.Glowing(), 8);
        foam.ShowOn(bubbles);
        bubbles.Add(new Animator { Graph = Foaming });
        bubbles.Active = false;
        washer.bubblesVfx = bubbles;
        return washer;
    }

    public static LaundaryDryerMachine BuildDryer(WorldObject root, Model model)
    {
        var dryer = Placeables.SetUp(root, new LaundaryDryerMachine
        {
            objectRelatedTo = ObjectRelavance.Laundary,
            requiredBucketState = BucketStatus.Wet,
            machineType = MachineType.DryerMachine,
            machineWorkingTime = 8,
        }, model);
        // The radius of 0.22 equals that of the glass in Dryer, so the blades reach just to its
        // edge, and the front of 0.38 keeps them behind the glass at 0.41.
        Fit(root, dryer, model, drumHeight: 0.95f, drumRadius: 0.22f, drumFront: 0.38f, Sounds.Dryer, displayX: 0.08f);
        return dryer;
    }

    /// <summary>What both kinds of machine have: the drum's clothes and spin, the display, the access point and the hum.</summary>
    static void Fit(WorldObject root, LaundaryMachines machine, Model model, float drumHeight, float drumRadius, float drumFront, Sound hum,
        float displayX)
    {
        AddSolid(root, model);
        machine.shaker = root;
        var clothes = root.AddChild("Clothes", new(0, drumHeight - 0.05f, drumFront));
        new Model()
            .Sphere(new(-0.06f, 0, 0), new Vector3(0.1f, 0.07f, 0.015f), Coral, 8)
            .Sphere(new(0.07f, 0.02f, 0), new Vector3(0.09f, 0.08f, 0.015f), Denim, 8)
            .Sphere(new(0, -0.05f, 0.005f), new Vector3(0.12f, 0.05f, 0.015f), SunYellow, 8)
            .ShowOn(clothes);
        clothes.Active = false;
        machine.clothesRef = clothes;

        // Set 0.01 in front of the clothes so that the blades pass over them. The object's origin
        // is the drum's centre, which is the point the animation turns about.
        var spin = root.AddChild("Spin", new(0, drumHeight, drumFront + 0.01f));
        var blades = new Model();
        for (var i = 0; i < 3; i++)
        {
            using var _ = blades.At(Vector3.Zero, new Vector3(0, 0, i * 120));
            // Each blade is centred at 0.55 of the radius and is 0.9 of it long, so it runs from
            // 0.1 of the radius to the full radius, and the turned frame puts the three 120
            // degrees apart.
            blades.Box(new(0, drumRadius * 0.55f, 0), new(0.07f, drumRadius * 0.9f, 0.01f), (i % 2 == 0 ? Mint : Sky).Lighter(0.2f));
        }
        blades.ShowOn(spin);
        spin.Add(new Animator { Graph = Spinning });
        spin.Active = false;
        machine.spinVfx = spin;

        var top = model.Bounds.Max.Y;
        // Measured from the foremost part of the model, so the panel is not buried in the front.
        var display = root.AddChild("Display", new(displayX, top - 0.06f, model.Bounds.Max.Z + 0.012f));
        new Model().Box(Vector3.Zero, new(0.26f, 0.07f, 0.01f), Black).ShowOn(display);
        // The panel's face is 0.005 from its centre, so the text at 0.007 lies just in front of
        // it.
        machine.machineDisplayText = SignText.Line(display, new(0, 0, 0.007f), new(0.24f, 0.055f), CashGreen);
        machine.displayTextContainer = display;
        display.Active = false;

        machine.machineAccessPos = Point(root, "Access", new(0, 0, 0.85f), 180);
        machine.machineSound = root.Add(new Speaker { Sound = hum, Loops = true, Range = 12, Volume = 0.8f });
    }

    /// <summary>
    /// Made lying flat and turned upright here, so callers can place it on a front without a turn
    /// of their own.
    /// </summary>
    static Model Ring(float radius, float thickness, Finish finish)
    {
        var model = new Model();
        using (model.At(Vector3.Zero, new Vector3(90, 0, 0)))
            model.Ring(Vector3.Zero, radius, thickness, finish, 20);
        return model;
    }

    /// <summary>
    /// The cylinder grows from its base, so starting at -0.005 centres the 0.01 thick pane on the
    /// origin.
    /// </summary>
    static Model Window(float radius, Finish glass)
    {
        var model = new Model();
        using (model.At(Vector3.Zero, new Vector3(90, 0, 0)))
            model.Cylinder(new(0, -0.005f, 0), radius, 0.01f, glass, 20);
        return model;
    }

    // Racks -----------------------------------------------------------------------------------------------------------------------

    public static Model CleanRack() => Rack(Steel, Mint, shelves: 2, across: 3);

    public static Model TallCleanRack() => Rack(White, Sky, shelves: 3, across: 3);

    static Model Rack(Color frame, Color shelf, int shelves, int across)
    {
        var width = across * 0.52f + 0.1f;
        // BuildRack works the shelf count back out of this formula and uses the same step of 0.62
        // for its slots, so keep them in step.
        var height = 0.15f + shelves * 0.62f;
        var model = new Model();
        foreach (var x in (float[])[-width / 2 + 0.025f, width / 2 - 0.025f])
        {
            foreach (var z in (float[])[-0.22f, 0.22f])
                model.Block(new(x, 0, z), new(0.04f, height + 0.1f, 0.04f), frame.Glossy());
        }
        // Runs to shelves inclusive, so there is one board more than there are levels for buckets:
        // two shelves give boards at 0.12, 0.74 and 1.36, the last serving as a top.
        for (var i = 0; i <= shelves; i++)
            model.Block(new(0, 0.12f + i * 0.62f, 0), new(width, 0.035f, 0.5f), shelf.With(Patterns.Planks), 0.005f);
        using (model.At(new(0, height + 0.14f, 0.25f)))
        {
            model.Extrude(new(0, 0, 0.01f), Shapes.RoundedRectangle(0.9f, 0.22f, 0.06f), 0.02f, Navy)
                .Letters("CLEAN", new(0, 0, 0.025f), 0.13f, SunYellow, 0.2f);
        }
        return model;
    }

    public static LaundaryCleanClothRack BuildRack(WorldObject root, Model model)
    {
        // Rays must reach the buckets on the shelves: the rack's own box is only its foot, and its solid children only its back and
        // its two ends. Those alone hold it up once the foot is a trigger, so a rack knocked over lies on them rather than in the ground.
        var bounds = model.Bounds;
        // Covers the whole footprint but only up to 0.14, and goes to SetUp in place of a box
        // round the full model.
        var foot = Site.Span(bounds.Min.X, 0, bounds.Min.Z, bounds.Max.X, 0.14f, bounds.Max.Z);
        var rack = Placeables.SetUp(root, new LaundaryCleanClothRack { objectRelatedTo = ObjectRelavance.Laundary }, model, foot);
        var solid = root.AddChild(Solid);
        // The back is 0.08 deep and each end 0.05 wide, which leaves the front and the top open.
        foreach (var side in (Bounds[])
        [
            Site.Span(bounds.Min.X, 0, bounds.Min.Z, bounds.Max.X, bounds.Max.Y, bounds.Min.Z + 0.08f),
            Site.Span(bounds.Min.X, 0, bounds.Min.Z, bounds.Min.X + 0.05f, bounds.Max.Y, bounds.Max.Z),
            Site.Span(bounds.Max.X - 0.05f, 0, bounds.Min.Z, bounds.Max.X, bounds.Max.Y, bounds.Max.Z),
        ])
            solid.Add(new BoxCollider { Center = side.Center, Size = side.Size });
        // The sign's top is 0.25 above the rack's height, so two shelves measure 1.64, and (1.64 -
        // 0.35) / 0.62 = 2.08 rounds to 2. Moving or resizing the sign changes this sum.
        var shelves = (int)MathF.Round((model.Bounds.Size.Y - 0.35f) / 0.62f);
        rack.bucketPlacerPointsParent = root.AddChild("Slots");
        for (var shelf = 0; shelf < shelves; shelf++)
        {
            // Three slots a shelf, at x -0.52, 0 and 0.52, filled from the bottom shelf up. The 3
            // is fixed here and must match the across value that both racks pass.
            for (var i = 0; i < 3; i++)
                rack.bucketPlacerPointsParent.AddChild("Slot", new((i - 1) * 0.52f, 0.14f + shelf * 0.62f, 0)).LocalScale = new(0.9f);
        }
        // Up to a little short of the middle of the next slot, and up to the shelf above.
        rack.bucketReach = new(0.45f, 0.6f);
        rack.rackPickPoint = Point(root, "Pick point", new(0, 0, 0.8f), 180);
        // Kept last, after the slots, the reach and the pick point are set, so that it runs on a
        // finished rack.
        rack.InitializePlacers();
        return rack;
    }

    // -----------------------------------------------------------------------------------------------------------------------------

    static void AddSolid(WorldObject root, Model model)
    {
        // One box round the whole model. A rack can't use this, as the box would close off its
        // shelves.
        var bounds = model.Bounds;
        root.AddChild(Solid).Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size });
    }

    /// <summary>
    /// The position is relative to the root and the yaw is in degrees; 180 turns a point in front
    /// of a fixture back toward it.
    /// </summary>
    static WorldObject Point(WorldObject root, string name, Vector3 at, float yaw)
    {
        var point = root.AddChild(name, at);
        point.LocalRotation = Rotations.Yaw(yaw);
        return point;
    }
}
