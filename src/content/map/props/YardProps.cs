/*
 * Builds the models of machines, stores and building clutter, some to stand on the ground and some
 * to hang on a wall. Each method starts a new Model, adds parts in place and returns it, with
 * loops for what repeats and Mirror for what has a twin across x. At moves or turns the frame for
 * the parts added until it is disposed, so its scope decides what is turned. Thin parts are set a
 * few millimetres in front of one another, and that order in depth must be kept for them to show.
 */
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>Machines and working clutter. Each faces +z.</summary>
public static class YardProps
{
    /// <summary>Centred on the origin, on a wall.</summary>
    public static Model AirConditioner { get; } = WallUnit();

    public static Model DrinksMachine()
    {
        // The body's front is at z 0.4, the lit window at 0.405 and the shelves and cans at 0.412,
        // so each layer shows before the last.
        var model = new Model()
            .Block(Vector3.Zero, new(0.95f, 0.08f, 0.7f), Black)
            .Block(new(0, 0.08f, 0), new(1.05f, 1.87f, 0.8f), WarningRed.Glossy(), 0.04f)
            .Panel(new(0.13f, 1.1f, 0.405f), new(0.66f, 1), Color.Hex(0xDDF1F5).LitAtNight())
            .Letters("SODA", new(0, 1.77f, 0.405f), 0.17f, Cream.LitAtNight(), 0.22f)
            .Panel(new(0.13f, 0.35f, 0.405f), new(0.6f, 0.2f), Black)
            .Box(new(-0.35f, 1.2f, 0.4f), new(0.18f, 0.55f, 0.03f), Chrome)
            .Panel(new(-0.35f, 1.38f, 0.42f), new(0.12f, 0.07f), CashGreen.Glowing())
            .Panel(new(-0.35f, 1.15f, 0.42f), new(0.1f, 0.22f), Charcoal);
        // The remainder by 5 below must match the number of flavours here.
        Color[] flavours = [Teal, SunYellow, Coral, CashGreen, Plum];
        for (var shelf = 0; shelf < 4; shelf++)
        {
            // A shelf's top is 0.01 above its middle, just where the cans' lower edges come: 0.66
            // for the first shelf.
            model.Panel(new(0.13f, 0.65f + shelf * 0.24f, 0.412f), new(0.66f, 0.02f), Steel);
            // Each shelf starts two flavours further on, so a shelf shows all five and no can
            // stands right above its like. Shelf 3 starts at 6 % 5, which is sun yellow.
            for (var can = 0; can < 5; can++)
                model.Panel(new(-0.11f + can * 0.12f, 0.74f + shelf * 0.24f, 0.412f), new(0.08f, 0.16f), flavours[(can + shelf * 2) % 5]);
        }
        return model.Grounded();
    }

    /// <summary>On a wall that faces +z, under its sign.</summary>
    public static Model FireExtinguisher() => new Model()
        .Lathe(new(0, 0, 0.09f), [new(0, 0), new(0.08f, 0), new(0.08f, 0.38f), new(0.025f, 0.46f)], WarningRed, 8)
        .Cylinder(new(0, 0.16f, 0.09f), 0.083f, 0.12f, White, 8)
        .Box(new(0.02f, 0.49f, 0.09f), new(0.13f, 0.06f, 0.035f), Charcoal)
        .Rod(new(0.07f, 0.48f, 0.09f), new(0.12f, 0.16f, 0.09f), 0.014f, Rubber, 4)
        .Panel(new(0, 0.78f, 0.01f), new(0.42f, 0.22f), WarningRed)
        .Letters("FIRE", new(0, 0.78f, 0.015f), 0.1f, White);

    public static Model IceChest()
    {
        var model = new Model()
            .Block(Vector3.Zero, new(1.3f, 0.08f, 0.7f), Black)
            .Block(new(0, 0.08f, 0), new(1.4f, 1.55f, 0.8f), White.Glossy(), 0.04f)
            .Panel(new(0, 1.35f, 0.405f), new(1.28f, 0.4f), Denim)
            .Letters("ICE", new(0, 1.35f, 0.412f), 0.24f, Sky.LitAtNight(), 0.24f);
        // Each door spans x 0.03 to 0.61, which leaves a gap of 0.06 between the pair, with the
        // handles beside it. The lettering is added before, outside the mirrored part, so that it
        // is not repeated.
        return model.Mirror(() => model
            .Box(new(0.32f, 0.68f, 0.41f), new(0.58f, 0.78f, 0.05f), Chrome, 0.015f)
            .Box(new(0.1f, 0.72f, 0.455f), new(0.03f, 0.2f, 0.04f), Charcoal)).Grounded();
    }

    public static Model Dumpster()
    {
        // The tub runs from 0.16 to 1.16, and the rim round its top ends at 1.2, where the lids
        // begin.
        var model = new Model()
            .Taper(new(0, 0.16f, 0), new(1.8f, 0.95f), new(2, 1.2f), 1, Teal.Darker(0.2f))
            .Box(new(0, 1.16f, 0), new(2.08f, 0.08f, 1.28f), Teal.Darker(0.3f));
        // Mirror repeats across x alone, so the front and back wheels are both written out. Wheels
        // of radius 0.08 fill the 0.16 under the tub.
        return model.Mirror(() => model
            .Taper(new(0.5f, 1.2f, 0), new(0.98f, 1.24f), new(0.86f, 0.9f), 0.12f, Charcoal)
            .Box(new(1.02f, 0.8f, 0), new(0.16f, 0.16f, 0.8f), Teal.Darker(0.3f))
            .Rod(new(0.68f, 0.08f, 0.35f), new(0.76f, 0.08f, 0.35f), 0.08f, Rubber)
            .Rod(new(0.68f, 0.08f, -0.35f), new(0.76f, 0.08f, -0.35f), 0.08f, Rubber)).Grounded(0.6f);
    }

    /// <summary>
    /// A count of zero gives an empty model.
    /// </summary>
    public static Model Pallets(int count)
    {
        var model = new Model();
        for (var level = 0; level < count; level++)
        {
            // A level is 0.15 high, 0.12 of bearer and 0.03 of board. The turn is 10 times the
            // hash less 5 degrees, so a hash of 0.5 leaves the pallet straight. The count goes
            // into the hash too, so a taller stack may turn its lower pallets otherwise.
            using var _ = model.At(new(0, level * 0.15f, 0), yaw: Noise.Hash(level, count) * 10 - 5);
            for (var i = -1; i <= 1; i++)
                model.Block(new(i * 0.54f, 0, 0), new(0.1f, 0.12f, 1), Oak);
            for (var i = -2; i <= 2; i++)
                model.Block(new(0, 0.12f, i * 0.215f), new(1.2f, 0.03f, 0.15f), Pine.Darker(0.1f * Noise.Hash(i, level)));
        }
        return model;
    }

    /// <summary>
    /// The bricks start at 0.15, the top of one pallet. They are added after the pallet's turn has
    /// ended, so they stand square while it may lie askew.
    /// </summary>
    public static Model BrickPallet() => Pallets(1).Block(new(0, 0.15f, 0), new(1.05f, 0.72f, 0.85f), Terracotta.With(Patterns.Bricks));

    /// <summary>
    /// The hoops are 0.015 wider in radius than the drum, so that they stand out from it.
    /// </summary>
    public static Model Drum(Color color) => new Model()
        .Cylinder(Vector3.Zero, 0.3f, 0.9f, color)
        .Cylinder(new(0, 0.28f, 0), 0.315f, 0.035f, color.Darker(0.2f))
        .Cylinder(new(0, 0.6f, 0), 0.315f, 0.035f, color.Darker(0.2f))
        .Cylinder(new(0.14f, 0.9f, 0), 0.04f, 0.02f, Chrome, 6)
        .Grounded();

    public static Model Pipes()
    {
        var model = new Model();
        // Each pair is the x and y of a pipe's axis. The lower two rest on the ground at their
        // radius of 0.45, with 0.02 between them. The third lies about 0.897 from each, just under
        // two radii, so it settles into the groove.
        foreach (var end in (Vector2[])[new(-0.46f, 0.45f), new(0.46f, 0.45f), new(0, 1.22f)])
        {
            // Lathe turns its profile about the upright axis, so the frame is pitched 90 degrees
            // to lay the pipe along z. Starting at -1.3 centres its length of 2.6.
            using (model.At(new(end, -1.3f), new Vector3(90, 0, 0)))
                model.Lathe(Vector3.Zero, [new(0.35f, 0), new(0.45f, 0), new(0.45f, 2.6f), new(0.35f, 2.6f), new(0.35f, 0)], Concrete, 10);
        }
        return model.Grounded(0.6f);
    }

    /// <summary>
    /// The white band must follow the cone's taper. At height 0.3 the cone's radius is about 0.092
    /// and the band's 0.098, which keeps it just proud.
    /// </summary>
    public static Model TrafficCone() => new Model()
        .Block(Vector3.Zero, new(0.38f, 0.04f, 0.38f), Color.Hex(0xE8742F))
        .Cone(new(0, 0.04f, 0), 0.14f, 0.03f, 0.6f, Color.Hex(0xF07F35), 8)
        .Cone(new(0, 0.3f, 0), 0.098f, 0.072f, 0.14f, White, 8);

    public static Model SurveyStake() => new Model()
        .Block(Vector3.Zero, new(0.05f, 1, 0.05f), Pine)
        .Sheet(NeonPink, new(0, 0.98f, 0), new(0.32f, 0.86f, 0.05f), new(0, 0.78f, 0));

    /// <summary>On a wall, with its conduit running up from the ground.</summary>
    public static Model PowerMeter() => new Model()
        .Box(new(0, 1.5f, 0.08f), new(0.45f, 0.65f, 0.16f), Steel, 0.015f)
        .Rod(new(0, 1.62f, 0.16f), new(0, 1.62f, 0.22f), 0.1f, White.Glossy(), 10)
        .Panel(new(0, 1.33f, 0.166f), new(0.2f, 0.14f), SunYellow)
        .Cylinder(new(0.12f, 0, 0.07f), 0.025f, 3.3f, Steel, 5);

    /// <summary>The timber skeleton of a wall along x, with a gap for a door.</summary>
    public static Model StudWall(int studs)
    {
        const float spacing = 0.6f, height = 2.7f;
        // The wall starts at x 0 and is measured between the middles of its end studs, so 6 studs
        // make 3 metres.
        var length = (studs - 1) * spacing;
        // Slab takes two opposite corners, not a middle and a size. The lintel and the brace are
        // placed from studs 2 and 4 whatever the count, so it takes at least 6 studs for the brace
        // to slope away from the door.
        var model = new Model()
            .Slab(new(0, height, -0.06f), new(length, height + 0.1f, 0.06f), Pine)
            .Slab(new(spacing * 2, 2.1f, -0.05f), new(spacing * 4, 2.25f, 0.05f), Pine)
            .Beam(new(spacing * 4, 0, 0.08f), new(length, height, 0.08f), 0.03f, 0.1f, Oak);
        for (var stud = 0; stud < studs; stud++)
        {
            var x = stud * spacing;
            // Stud 3 stands on the lintel at 2.25, not on the ground, which leaves the doorway
            // open between studs 2 and 4.
            model.Slab(new(x - 0.035f, stud == 3 ? 2.25f : 0, -0.055f), new(x + 0.035f, height, 0.055f), Pine, Sides.Walls);
        }
        return model;
    }

    public static Model WaterTower()
    {
        var model = new Model();
        for (var leg = 0; leg < 4; leg++)
        {
            // One pass draws a leg and the bracing of one side; four quarter turns complete the
            // tower.
            using var _ = model.At(Vector3.Zero, yaw: leg * 90);
            model.Rod(new(2.6f, 0, 2.6f), new(1.8f, 11, 1.8f), 0.14f, Rust, 5);
            for (var tier = 0; tier < 2; tier++)
            {
                // The half width at a tier's foot and top follows the leg, which comes in 0.8 over
                // 11 metres, or about 0.38 over a tier of 5.2. Change the leg's slope and these
                // must change too, or the braces will miss it.
                float low = 2.56f - tier * 0.38f, high = low - 0.38f, y = 0.5f + tier * 5.2f;
                // Mirroring one diagonal gives the cross, while the level rod spans the whole side
                // and is drawn once.
                model.Mirror(() => model.Rod(new(low, y, low), new(-high, y + 5.2f, high), 0.05f, Rust, 4));
                model.Rod(new(high, y + 5.2f, high), new(-high, y + 5.2f, high), 0.08f, Rust, 4);
            }
        }
        // The tank's parts are added after the loop, so they are drawn once and unturned. Each
        // starts where the last ends: deck to 11.1, tank to 14.9, roof above.
        return model.Cylinder(new(0, 10.9f, 0), 3.3f, 0.2f, Rust, 14)
            .Cylinder(new(0, 11.1f, 0), 2.8f, 3.8f, Cream, 14)
            .Cylinder(new(0, 12.4f, 0), 2.84f, 1.2f, Teal, 14)
            .Cone(new(0, 14.9f, 0), 3.1f, 0, 1.5f, Terracotta, 14)
            .Sphere(new(0, 16.5f, 0), 0.22f, WarningRed.LitAtNight(), 6)
            .Cylinder(Vector3.Zero, 0.2f, 11, Steel, 6);
    }

    /// <summary>
    /// Called once, to fill AirConditioner. The casing reaches 0.02 behind the wall's face, so that
    /// no gap shows.
    /// </summary>
    static Model WallUnit()
    {
        var model = new Model().Box(new(0, 0, 0.1f), new(0.9f, 0.46f, 0.24f), Color.Hex(0xDEDAD0))
            .Panel(new(0.1f, 0, 0.225f), new(0.6f, 0.34f), Charcoal)
            .Panel(new(-0.32f, 0.08f, 0.225f), new(0.12f, 0.14f), Steel);
        // The slats are 0.045 high at a pitch of 0.08, with middles from -0.12 to 0.12, so dark
        // strips of the grille show between them.
        for (var slat = 0; slat < 4; slat++)
            model.Panel(new(0.1f, slat * 0.08f - 0.12f, 0.232f), new(0.6f, 0.045f), Color.Hex(0xC9C5BA));
        return model;
    }
}
