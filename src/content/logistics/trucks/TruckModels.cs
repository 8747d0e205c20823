/*
 * Builds the models of a delivery truck from the measures of a TruckShape. Truck hands one model
 * through chassis, cab, cargo body and cargo bay, and each step adds its parts to it. The shutter
 * and the wheel are models of their own because they move, and WheelHubs gives the places for the
 * wheels. Rear parts are measured from Tail and front ones from Nose, so a longer shape stretches
 * what lies between them.
 */
using static Kestoria.Content.Palette;
using static Kestoria.Content.TruckShape;

namespace Kestoria.Content;

/// <summary>The parts of a delivery truck: its body, and the shutter and wheels that move.</summary>
static class TruckModels
{
    static readonly Finish Glazing = Color.Hex(0x2B4157).Glossy();

    /// <summary>
    /// One wheel, built once and shared, so it may depend on nothing in a TruckShape. Static
    /// initialisers run from top to bottom: a field of this class that BuildWheel comes to read has
    /// to stand above this line.
    /// </summary>
    public static Model Wheel { get; } = BuildWheel();

    public static Model Truck(TruckShape shape)
    {
        var model = new Model();
        Chassis(model, shape);
        Cab(model, shape);
        CargoBody(model, shape);
        CargoBay(model, shape);
        return model;
    }

    /// <summary>It hangs from its origin, so that squashing it rolls it up.</summary>
    public static Model Shutter(TruckShape shape)
    {
        const int slats = 9;
        var size = shape.Bay.Size;
        var model = new Model();
        // The slats fill the height from 0 down to -size.Y without gaps. With a bay 1.8 high each
        // is 0.2, and their middles lie at -0.1, -0.3 and so on to -1.7.
        for (var i = 0; i < slats; i++)
            model.Box(new(0, -(i + 0.5f) * size.Y / slats, 0), new(size.X, size.Y / slats, 0.05f), i % 2 == 0 ? White : Chrome, 0.012f);
        // The handle sits 0.16 above the bottom edge and towards -z, which is the outside, as the
        // truck faces +z.
        return model.Box(new(0, 0.16f - size.Y, -0.04f), new(0.4f, 0.05f, 0.04f), Charcoal);
    }

    /// <summary>
    /// Gives two hubs for each axle, front axle first and the -x side before the +x side. A hub is
    /// one wheel radius up so that the tyre touches the ground, and 0.15 in, which leaves a tyre of
    /// half-width 0.16 standing 0.01 out of the body.
    /// </summary>
    public static IEnumerable<Vector3> WheelHubs(TruckShape shape) =>
        from z in shape.Axles
        from side in (float[])[-1, 1]
        select new Vector3(side * (shape.HalfWidth - 0.15f), WheelRadius, z);

    static void Chassis(Model model, TruckShape shape)
    {
        var half = shape.HalfWidth;
        model.Slab(new(0.36f - half, 0.4f, shape.Tail + 0.15f), new(half - 0.36f, 0.72f, shape.Nose - 0.3f), Black)
            .Box(new(0, 0.48f, shape.Tail + 0.02f), new(2 * half - 0.2f, 0.12f, 0.2f), Steel, 0.02f)
            .Box(new(0, 0.5f, shape.Nose - 0.04f), new(2 * half - 0.04f, 0.26f, 0.24f), Chrome.Glossy(), 0.05f)
            .Box(new(0, 0.5f, shape.Nose + 0.08f), new(0.44f, 0.14f, 0.02f), Cream);
        // The parts inside are given for the +x side alone. The flap hangs 0.56 behind the last
        // axle, 0.12 clear of the tyre's radius of 0.44, so Axles has to keep its rearmost axle at
        // the end.
        model.Mirror(() =>
        {
            model.Rod(new(half - 0.3f, 0.48f, shape.CabBack - 0.85f), new(half - 0.3f, 0.48f, shape.CabBack - 0.1f), 0.2f, Chrome.Glossy())
                .Box(new(half - 0.26f, 0.63f, shape.Tail + 0.02f), new(0.34f, 0.12f, 0.06f), WarningRed.LitAtNight())
                .Box(new(half - 0.15f, 0.42f, shape.Axles[^1] - 0.56f), new(0.32f, 0.5f, 0.03f), Rubber);
        });
    }

    static void Cab(Model model, TruckShape shape)
    {
        const float sill = 0.62f, waist = 1.42f;
        float half = shape.HalfWidth - 0.06f, back = shape.CabBack, nose = shape.Nose, roof = shape.CabRoof;
        float screenFoot = nose - 0.62f, screenTop = nose - 0.98f;
        var paint = shape.Paint.Glossy();
        // The outline is a side view: the first number of each point runs along z and the second
        // is the height. The cab is 0.06 narrower on each side than the cargo body.
        model.ExtrudeSide(Vector3.Zero,
            [new(back, sill), new(nose, sill), new(nose, waist - 0.16f), new(screenFoot, waist), new(screenTop, roof), new(back, roof)],
            2 * half, paint, bevel: 0.06f);

        // Finds a point on the sloping windscreen: up runs from 0 at the waist to 1 at the roof,
        // and moves height and depth together. The small offsets lift the glass off the paint, as
        // two faces in one plane would flicker.
        Vector3 OnScreen(float x, float up) => new(x, float.Lerp(waist, roof, up) + 0.008f, float.Lerp(screenFoot, screenTop, up) + 0.016f);
        var edge = half - 0.14f;
        model.Face(Vector3.UnitZ, Glazing, OnScreen(-edge, 0.08f), OnScreen(edge, 0.08f), OnScreen(edge, 0.86f), OnScreen(-edge, 0.86f))
            .Box(new(0, 0.95f, nose), new(half, 0.44f, 0.05f), Charcoal, 0.02f)
            .Box(new(0, roof + 0.02f, screenTop - 0.02f), new(2 * half - 0.16f, 0.06f, 0.34f), Cream, 0.02f);
        // The bars lie at 0.83, 0.95 and 1.07, within the dark panel that reaches from 0.73 to
        // 1.17.
        for (var bar = 0; bar < 3; bar++)
            model.Box(new(0, 0.83f + bar * 0.12f, nose + 0.025f), new(half - 0.08f, 0.035f, 0.03f), Chrome.Glossy());

        model.Mirror(() =>
        {
            // Just outside the cab's side, for the same reason as the offsets of the windscreen.
            var x = half + 0.006f;
            model.Face(Vector3.UnitX, Glazing, new(x, waist + 0.04f, back + 0.24f), new(x, waist + 0.04f, screenFoot - 0.16f),
                    new(x, roof - 0.14f, screenTop - 0.08f), new(x, roof - 0.14f, back + 0.24f))
                .Box(new(half, waist - 0.2f, (back + nose) / 2 - 0.05f), new(0.02f, 0.1f, nose - back - 0.3f), Cream)
                .Box(new(half + 0.01f, waist - 0.07f, back + 0.36f), new(0.04f, 0.04f, 0.18f), Chrome)
                .Rod(new(half, waist + 0.1f, screenFoot - 0.12f), new(half + 0.2f, waist + 0.16f, screenFoot - 0.08f), 0.015f, Black, 5)
                .Box(new(half + 0.2f, waist + 0.28f, screenFoot - 0.08f), new(0.14f, 0.3f, 0.06f), Black, 0.02f)
                .Box(new(half - 0.26f, 1, nose), new(0.3f, 0.2f, 0.06f), Lamplight.LitAtNight(), 0.03f)
                .Box(new(half - 0.26f, 0.8f, nose), new(0.3f, 0.08f, 0.05f), SunYellow)
                .ExtrudeSide(new(half - 0.08f, WheelRadius, shape.Axles[0]), Shapes.Arc(Vector2.Zero, WheelRadius + 0.12f, 5, 175), 0.26f, Charcoal);
        });
    }

    static void CargoBody(Model model, TruckShape shape)
    {
        var (body, bay) = (shape.Body, shape.Bay);
        var paint = shape.Paint.Glossy();
        foreach (var solid in CargoWalls(shape))
            model.Slab(solid, Cream);

        // The wedge over the cab fills the step up to the cargo roof. CabRoof stays at least 0.2
        // below the top of the body, so its height, which is 0.04 less than the step, comes to
        // 0.16 or more.
        model.Box(body.Center with { Y = body.Max.Y }, new(body.Size.X + 0.06f, 0.08f, body.Size.Z + 0.06f), Chrome, 0.02f)
            .Taper(new(0, shape.CabRoof, shape.CabBack + 0.42f), new(body.Size.X - 0.4f, 0.9f), new(body.Size.X - 0.3f, 0.12f),
                body.Max.Y - shape.CabRoof - 0.04f, paint, shift: new(0, -0.42f));
        model.Mirror(() =>
        {
            model.Box(new(body.Max.X, bay.Min.Y + 0.12f, body.Center.Z), new(0.02f, 0.48f, body.Size.Z), paint)
                .Box(new(body.Max.X, bay.Min.Y + 0.44f, body.Center.Z), new(0.02f, 0.07f, body.Size.Z), SunYellow);
            foreach (var z in (float[])[body.Min.Z + 0.02f, body.Max.Z - 0.02f])
                model.Box(new(body.Max.X - 0.025f, body.Center.Y, z), new(0.09f, body.Size.Y, 0.09f), Chrome);
        });
    }

    static void CargoBay(Model model, TruckShape shape)
    {
        var bay = shape.Bay;
        // The planks lie 0.004 above the deck, whose own top is drawn by CargoWalls at the same
        // height as bay.Min.Y.
        model.Patch(bay.Center with { Y = bay.Min.Y + 0.004f }, new(bay.Size.X, bay.Size.Z), Oak.With(Patterns.Planks))
            .Slab(bay.Min with { Z = bay.Max.Z - 0.01f }, bay.Max, Pine.Darker(0.25f).With(Patterns.Wood));
        // Starts at 1 because the deck carries the lowest layer: three layers need two shelves,
        // and one needs none. The top of a shelf is at Deck + layer * Pitch.Y, exactly where
        // TruckShape.Slots puts the boxes of that layer, so change both together.
        for (var layer = 1; layer < shape.Row.Layers; layer++)
            model.Box(new(0, Deck + layer * Pitch.Y - 0.02f, bay.Center.Z + 0.06f), new(bay.Size.X, 0.04f, bay.Size.Z - 0.12f), Steel);
    }

    /// <summary>The cargo body as solid boxes round its open bay.</summary>
    public static Bounds[] CargoWalls(TruckShape shape)
    {
        var (body, bay) = (shape.Body, shape.Bay);
        // In order: the block between bay and cab, the -x side, the +x side, the floor and the
        // top. The sides take the full height and the floor and top fit between them, so no two
        // overlap. Nothing closes the tail, where the body and the bay both begin. The bay has to
        // end before the body does, or the first box turns inside out.
        return
        [
            new(body.Min with { Z = bay.Max.Z }, body.Max),
            new(body.Min, new(bay.Min.X, body.Max.Y, bay.Max.Z)),
            new(body.Min with { X = bay.Max.X }, body.Max with { Z = bay.Max.Z }),
            new(body.Min with { X = bay.Min.X }, bay.Max with { Y = bay.Min.Y }),
            new(bay.Min with { Y = bay.Max.Y }, bay.Max with { Y = body.Max.Y }),
        ];
    }

    static Model BuildWheel()
    {
        // The rods lie along x, the axle. Each thinner one is a little longer, with half-lengths
        // of 0.16, 0.17 and 0.2, so that rim and cap show on both faces.
        var model = new Model()
            .Rod(new(-0.16f, 0, 0), new(0.16f, 0, 0), WheelRadius, Rubber, 14)
            .Rod(new(-0.17f, 0, 0), new(0.17f, 0, 0), 0.25f, Chrome, 10)
            .Rod(new(-0.2f, 0, 0), new(0.2f, 0, 0), 0.08f, Charcoal, 6);
        // Each bar runs right through the wheel and ends at 0.18 on either side, 0.01 beyond the
        // rim, so four bars make the nuts of both faces.
        foreach (var nut in Shapes.Circle(0.16f, 4))
            model.Box(new(0, nut.X, nut.Y), new(0.36f, 0.045f, 0.045f), Charcoal);
        return model;
    }
}
