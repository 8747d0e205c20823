/*
 * Builds four wardrobes, each from an empty model to Grounded, with the doors and drawers on the
 * +z side. The closed ones add a carcass first and then lay fronts, trim and knobs at growing z,
 * so that each stays visible on the one behind. Rail and Armoire keep the model in a local
 * variable, because a loop or a callback has to add to it.
 */
using static Kestoria.Content.Joinery;
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>Somewhere to hang clothes, from a bare rail up.</summary>
static class Wardrobes
{
    /// <summary>
    /// The outline starts right of the neck, runs down that side and comes back up the left as its
    /// mirror image. The neck is at y 0 and the hem at -0.7, so the shirt hangs from the point
    /// where it is placed.
    /// </summary>
    static readonly Vector2[] Shirt =
    [
        new(0.04f, 0), new(0.19f, -0.06f), new(0.25f, -0.27f), new(0.17f, -0.29f), new(0.17f, -0.7f),
        new(-0.17f, -0.7f), new(-0.17f, -0.29f), new(-0.25f, -0.27f), new(-0.19f, -0.06f), new(-0.04f, 0),
    ];

    public static Model Rail()
    {
        // One path up the right side, over the top and down the left. Each arc's centre at x 0.48
        // plus its radius 0.12 gives 0.6, so the bends meet the uprights without a step, and the
        // rail runs at 1.67.
        Vector2[] frame = [new(0.6f, 0), .. Shapes.Arc(new(0.48f, 1.55f), 0.12f, 0, 90, 2),
            .. Shapes.Arc(new(-0.48f, 1.55f), 0.12f, 90, 180, 2), new(-0.6f, 0)];
        var model = new Model()
            .Bend(Vector3.Zero, frame, 0.02f, Gold, 6)
            .Pair(m => m.Block(new(0.6f, 0, 0), new(0.05f, 0.04f, 0.52f), Charcoal))
            .Block(new(0, 0.16f, 0), new(1.2f, 0.035f, 0.44f), PineWood)
            .Block(new(-0.15f, 0.195f, 0), new(0.62f, 0.22f, 0.4f), Rust, 0.035f)
            .Row(2, -0.32f, 0.02f, (m, x) => m.Block(new(x, 0.195f, 0), new(0.04f, 0.226f, 0.41f), Sand));
        foreach (var (i, cloth) in ((Color[])[Teal, Cream, Coral, Denim]).Index())
        {
            // The four shirts hang at x -0.345, -0.115, 0.115 and 0.345. They are 0.5 wide but
            // only 0.23 apart, so they are turned 48 degrees rather than hung face on. The hook
            // rises from 1.56 to 1.69, which takes it past the rail's centre line.
            model.Posed(new(i * 0.23f - 0.345f, 1.56f, 0), new(0, 48, 0), m => m
                .Extrude(Vector3.Zero, Shirt, 0.05f, cloth)
                .Block(Vector3.Zero, new(0.012f, 0.13f, 0.012f), Silver));
        }
        return model.Grounded();
    }

    /// <summary>
    /// Eleven slats from 0.56 to 1.72 are 0.116 apart and each is 0.1 tall, which leaves a narrow
    /// gap between them; another count needs another range or profile.
    /// </summary>
    public static Model Louvred() => new Model()
        .Posts(new(0.48f, 0.12f, 0.22f), 0.08f, OakWood)
        .Block(new(0, 0.1f, 0), new(1.1f, 1.82f, 0.56f), OakWood)
        .Taper(new(0, 1.92f, 0), new(1.1f, 0.56f), new(1.22f, 0.68f), 0.08f, OakWood)
        .Drawer(new(0, 0.27f, 0.28f), new(0.98f, 0.2f), OakWood, Gold)
        .Pair(door => door
            .Front(new(0.25f, 1.14f, 0.28f), new(0.48f, 1.42f), Sage)
            .Row(11, 0.56f, 1.72f, (m, y) => m.ExtrudeSide(new(0.27f, y, 0.3f), [new(0, 0.06f), new(0.025f, -0.04f), new(0, -0.04f)], 0.34f,
                Cream))
            .Knob(new(0.05f, 1.1f, 0.3f), Gold, 0.024f))
        .Grounded();

    public static Model Mirrored() => new Model()
        .Legs(new(0.72f, 0.2f, 0.2f), 0.04f, Gold, splay: 0.03f)
        .Block(new(0, 0.2f, 0), new(1.7f, 1.85f, 0.58f), WalnutWood, 0.02f)
        .Front(new(0, 1.31f, 0.29f), new(0.54f, 1.34f), WalnutWood)
        .Looking(new(0, 1.31f, 0.314f), Shapes.RoundedRectangle(0.46f, 1.24f, 0.1f))
        .Row(2, 0.35f, 0.53f, (m, y) => m.Drawer(new(0, y, 0.29f), new(0.54f, 0.15f), Mustard, Gold))
        .Pair(m => m
            .Front(new(0.55f, 1.13f, 0.29f), new(0.5f, 1.7f), Cream)
            .Box(new(0.36f, 1.15f, 0.325f), new(0.022f, 0.42f, 0.03f), Gold))
        .Grounded();

    public static Model Armoire()
    {
        var paint = Denim.Darker(0.12f);
        // The same arc tops the painted body and forms the lower edge of the gold moulding, so the
        // two stay joined if it changes. The moulding's outer arc runs the opposite way, 136 to
        // 44, to close the band into one outline.
        Vector2[] crest = Shapes.Arc(new(0, 1.25f), 1.05f, 46, 134, 8);
        // The outline is left open here; Bend follows a path, so its first point is added again
        // there to draw the bottom edge.
        Vector2[] panel = [new(0.2f, -0.42f), .. Shapes.Arc(new(0, 0.36f), 0.2f, 0, 180), new(-0.2f, -0.42f)];
        // The Corners callback is given no model, so it adds its feet to this variable, which must
        // be the same model the chain works on.
        var model = new Model();
        return model
            .Corners(() => model.Sphere(new(0.6f, 0.07f, 0.23f), new Vector3(0.09f, 0.07f, 0.09f), Gold, 6))
            .Block(new(0, 0.12f, 0), new(1.5f, 0.46f, 0.66f), paint, 0.03f)
            .Extrude(Vector3.Zero, [new(0.69f, 0.58f), .. crest, new(-0.69f, 0.58f)], 0.58f, paint)
            .Extrude(Vector3.Zero, [.. crest, .. Shapes.Arc(new(0, 1.25f), 1.13f, 136, 44, 8)], 0.68f, Gold)
            .Extrude(new(0, 2.13f, 0.3f), Shapes.Star(0.11f, 0.05f, 6), 0.02f, Gold)
            .Pair(m => m
                .Drawer(new(0.35f, 0.36f, 0.33f), new(0.6f, 0.26f), paint.Lighter(0.08f), Gold)
                .Front(new(0.32f, 1.3f, 0.29f), new(0.6f, 1.32f), paint.Lighter(0.08f))
                .Bend(new(0.33f, 1.24f, 0.312f), [.. panel, panel[0]], 0.013f, Gold, 4)
                .Knob(new(0.065f, 1.2f, 0.31f), Gold, 0.026f))
            .Grounded();
    }
}
