/*
 * Builds beds around one shared core. Each public method calls Made for the rails, mattress,
 * bedding and pillows, adds its own head, foot and trim, and calls Grounded itself, because Made
 * does not. The constants give the z of both ends and the x of the sides, and Mattress gives the
 * box that a sheet has to fit. Where a loop or lambda adds parts, the model is held in a local and
 * changed in place.
 */
using static Kestoria.Content.Joinery;
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>Beds, with the head towards -z. All take the same mattress at the same height, so any sheet fits any of them.</summary>
public static class Beds
{
    /// <summary>
    /// Frame lines just outside the mattress: a post 0.09 wide centred on Head ends at -1.025,
    /// barely clear of the mattress edge at -1.02.
    /// </summary>
    const float Head = -1.07f, Foot = 1.12f, Side = 0.84f;

    /// <summary>
    /// Made draws the mattress from this box, but the blanket and pillows use their own numbers.
    /// The blanket's top is at 0.585, only 0.015 above the mattress top of 0.57, so raising this
    /// box alone would bury it.
    /// </summary>
    public static Bounds Mattress { get; } = new(new(-0.8f, 0.33f, -1.02f), new(0.8f, 0.57f, 1.02f));

    /// <summary>
    /// The slats stand from 0.3 to 0.98 and the top rail starts at 0.96, so their ends are hidden
    /// inside it. They are 0.22 apart and 0.11 wide, which makes the gaps as wide as the slats.
    /// </summary>
    public static Model Slatted() => Made(PineWood, Color.Hex(0xB9C4CC))
        .Pair(m => m
            .Block(new(Side, 0, Head), new(0.09f, 1.12f, 0.09f), PineWood, 0.012f)
            .Block(new(Side, 0, Foot), new(0.09f, 0.48f, 0.09f), PineWood, 0.012f))
        .Box(new(0, 1.02f, Head), new(1.62f, 0.12f, 0.05f), PineWood)
        .Row(7, -0.66f, 0.66f, (m, x) => m.Block(new(x, 0.3f, Head), new(0.11f, 0.68f, 0.025f), PineWood))
        .Grounded();

    public static Model Iron()
    {
        var iron = Charcoal.Glossy();
        var model = Made(iron, Mint);
        // Both ends share one recipe and differ only in position and post height.
        foreach (var (z, height) in (ReadOnlySpan<(float, float)>)[(Head, 1.15f), (Foot, 0.76f)])
        {
            // Height of the curved rail at x. The cosine is 1 in the middle and 0 at the posts, so
            // for the head it falls from 1.31 at the centre to 1.07 at either side, just below the
            // post top of 1.15.
            float Arch(float x) => height - 0.08f + 0.24f * float.CosPi(x / Side / 2);
            // The chain's result is dropped, so this relies on the calls changing model itself.
            // The rail is sampled every Side / 3 = 0.28 and the bars stand at multiples of 0.28 as
            // well, so each bar ends on a point of the rail; changing one spacing alone would
            // leave bars off the curve.
            model.Pair(m => m.Cylinder(new(Side, 0, z), 0.028f, height, iron, 6).Sphere(new(Side, height + 0.04f, z), 0.055f, Gold, 6))
                .Bend(new(0, 0, z), [.. Enumerable.Range(-3, 7).Select(i => new Vector2(i * Side / 3, Arch(i * Side / 3)))], 0.022f, iron)
                .Row(5, -0.56f, 0.56f, (m, x) => m.Tube([new(x, 0.3f, z), new(x, Arch(x), z)], 0.014f, iron, 4));
        }
        return model.Grounded();
    }

    /// <summary>
    /// The headboard is a shelf unit whose front, at -1.03, stops just short of the mattress. Its
    /// dividers fill the space from the shelf at 0.86 to the top board at 1.17, so the books must
    /// stay under 0.31 tall.
    /// </summary>
    public static Model Bookcase() => Made(OakWood, Mustard.Lighter(0.2f))
        .Legs(new(0.7f, 0.22f, 0.92f), 0.05f, WalnutWood, splay: 0.07f)
        .Block(new(0, 0, Head - 0.1f), new(1.84f, 0.86f, 0.28f), OakWood, 0.015f)
        .Block(new(0, 0.86f, Head - 0.22f), new(1.8f, 0.32f, 0.03f), Teal)
        .Block(new(0, 1.17f, Head - 0.1f), new(1.9f, 0.05f, 0.32f), OakWood, 0.015f)
        .Row(4, -0.89f, 0.89f, (m, x) => m.Block(new(x, 0.86f, Head - 0.1f), new(0.04f, 0.31f, 0.26f), OakWood))
        .Block(new(0.8f, 0.86f, Head - 0.08f), new(0.06f, 0.25f, 0.18f), Terracotta)
        .Block(new(0.73f, 0.86f, Head - 0.08f), new(0.05f, 0.21f, 0.18f), Cream)
        .Block(new(0.66f, 0.86f, Head - 0.08f), new(0.06f, 0.24f, 0.18f), Navy)
        .Sphere(new(-0.6f, 0.96f, Head - 0.07f), 0.1f, Lamplight.Glowing(), 8)
        .Grounded();

    public static Model WagonWheel()
    {
        var model = Made(WalnutWood, Terracotta)
            .Pair(m => m.Cylinder(new(Side, 0, Head), 0.065f, 0.9f, OakWood, 7).Cylinder(new(Side, 0, Foot), 0.065f, 0.72f, OakWood, 7))
            .Rod(new(-0.94f, 0.6f, Foot), new(0.94f, 0.6f, Foot), 0.05f, OakWood, 7)
            .Box(new(0, 0.56f, Head), new(1.68f, 0.46f, 0.05f), WalnutWood);
        var hub = new Vector3(0, 0.82f, Head);
        // Each arc point is an offset from the hub. Spokes are 0.72 long while the rim spans 0.69
        // to 0.8, so their ends are buried in the wood.
        foreach (var end in Shapes.Arc(Vector2.Zero, 0.72f, 22.5f, 157.5f, 6))
            model.Beam(hub, hub + new Vector3(end, 0), 0.04f, 0.05f, OakWood);
        // The outer arc runs one way and the inner arc back, which makes a closed band. Going 3
        // degrees past level drops the band's ends to about 0.78, just below the panel's top edge
        // at 0.79, so no gap opens there.
        return model
            .Extrude(hub, [.. Shapes.Arc(Vector2.Zero, 0.8f, -3, 183, 10), .. Shapes.Arc(Vector2.Zero, 0.69f, 183, -3, 10)], 0.08f,
                WalnutWood)
            .Rod(hub - new Vector3(0, 0, 0.06f), hub + new Vector3(0, 0, 0.06f), 0.14f, Charcoal)
            .Grounded();
    }

    public static Model Sleigh()
    {
        var mahogany = Rust.Darker(0.15f).Glossy();
        var model = Made(mahogany, Denim).Posts(new(0.8f, 0.2f, 1.09f), 0.13f, mahogany);
        // One end piece serves twice: it is shaped to curl towards +z, so the head needs a half
        // turn to curl away from the mattress.
        foreach (var (z, yaw, top) in (ReadOnlySpan<(float, float, float)>)[(Head, 180, 1.22f), (Foot, 0, 0.8f)])
        {
            // Side profile, outward distance by height. The bottom stays at 0.16 and the curl is
            // measured down from top, so a taller end only stretches the straight part: 0.71 at
            // the head, 0.29 at the foot.
            Vector2[] scroll =
            [
                new(-0.04f, 0.16f), new(0.06f, 0.16f), new(0.05f, top - 0.35f), new(0.09f, top - 0.16f), new(0.19f, top - 0.04f),
                new(0.1f, top + 0.03f), new(0, top - 0.12f), new(-0.04f, top - 0.35f),
            ];
            // The thin gold rod is 0.02 longer at each end than the thick one around it, so it
            // shows only as a disc at the tips.
            model.Posed(new(0, 0, z), new(0, yaw, 0), end => end
                .ExtrudeSide(Vector3.Zero, scroll, 1.78f, mahogany)
                .Rod(new(-0.92f, top, 0.16f), new(0.92f, top, 0.16f), 0.08f, mahogany)
                .Rod(new(-0.94f, top, 0.16f), new(0.94f, top, 0.16f), 0.04f, Gold, 6));
        }
        return model.Grounded();
    }

    public static Model Sweetheart()
    {
        var velvet = NeonPink.Darker(0.15f);
        // Two lobes that meet at the notch. The right arc ends at about x = 0.001 and the left one
        // starts at about -0.001, so [1..] drops the left's first point as a near duplicate.
        Vector2[] heart =
        [
            new(0.3f, 0), .. Shapes.Arc(new(0.46f, 0.95f), 0.56f, -40, 145, 7), .. Shapes.Arc(new(-0.46f, 0.95f), 0.56f, 35, 220, 7)[1..],
            new(-0.3f, 0),
        ];
        // The velvet base is larger than the rails from Made on every side and hides them. The
        // gold trim uses heart[1..^1] to leave out the two bottom points, so it follows the lobes
        // only.
        return Made(velvet, Cream.Darker(0.05f))
            .Block(new(0, 0.08f, 0.03f), new(1.84f, 0.27f, 2.28f), velvet, 0.08f)
            .Legs(new(0.78f, 0.1f, 1), 0.06f, Gold)
            .Extrude(new(0, 0.2f, Head - 0.05f), heart, 0.16f, velvet, 0.05f)
            .Bend(new(0, 0.2f, Head), heart[1..^1], 0.03f, Gold, 4)
            .Row(4, -0.66f, 0.66f, (m, x) => m.Knob(new(x, 1.32f, Head + 0.02f), Gold, 0.028f))
            .Row(3, -0.44f, 0.44f, (m, x) => m.Knob(new(x, 1.06f, Head + 0.02f), Gold, 0.028f))
            .Grounded();
    }

    public static Model FourPoster()
    {
        Vector2[] post = [new(0.05f, 0), new(0.075f, 0.5f), new(0.04f, 0.7f), new(0.065f, 0.9f), new(0.035f, 2.2f)];
        // The curtain narrows to 0.12 at height 1.15, where the gold tie is placed; move both
        // together.
        Vector2[] drape = [new(0, 2.1f), new(0.62f, 2.1f), new(0.46f, 1.6f), new(0.12f, 1.15f), new(0.24f, 0.42f), new(0, 0.42f)];
        // A scalloped strip in unit width, from -1 to 1. Odd points dip to -0.08 and even ones
        // stay at 0, and the last argument of Posed stretches it to 0.92 for the foot and 1.16 for
        // the sides.
        Vector2[] valance = [new(-1, 0.2f), .. Enumerable.Range(0, 9).Select(i => new Vector2(i / 4f - 1, i % 2 * -0.08f)), new(1, 0.2f)];
        // Held in a local because the lambda given to Corners takes no model and has to capture
        // this one.
        var model = Made(WalnutWood, Plum);
        return model
            .Corners(() => model.Lathe(new(Side + 0.02f, 0, 1.1f), post, WalnutWood, 6).Cone(new(Side, 2.28f, 1.1f), 0.05f, 0, 0.16f, Gold,
                5))
            .Extrude(new(0, 0, Head), [new(0.82f, 0.3f), .. Shapes.Arc(new(0, 0.3f), 1.16f, 45, 135), new(-0.82f, 0.3f)], 0.05f, WalnutWood)
            .Decal(new(0, 1.17f, Head + 0.03f), Shapes.Circle(0.13f, 4), Gold)
            .Block(new(0, 2.2f, 0), new(1.92f, 0.08f, 2.4f), WalnutWood, 0.02f)
            .Posed(new(0, 2, 1.16f), Vector3.Zero, m => m.Extrude(Vector3.Zero, valance, 0.02f, Plum), new(0.92f, 1, 1))
            .Pair(m => m
                .Posed(new(0.92f, 2, 0), new(0, 90, 0), side => side.Extrude(Vector3.Zero, valance, 0.02f, Plum), new(1.16f, 1, 1))
                .ExtrudeSide(new(0.87f, 0, Head), drape, 0.05f, Plum.Lighter(0.15f))
                .Box(new(0.87f, 1.15f, Head + 0.07f), new(0.08f, 0.05f, 0.16f), Gold))
            .Grounded();
    }

    /// <summary>Rails, mattress, pillows and a thin blanket, which a bought sheet hides.</summary>
    static Model Made(Finish rails, Color blanket) => new Model()
        .Slab(new(-0.86f, 0.2f, Head), new(0.86f, 0.34f, Foot + 0.02f), rails)
        .Box(Mattress.Center, Mattress.Size, White, 0.05f)
        .Box(new(0, 0.5f, 0.39f), new(1.63f, 0.17f, 1.3f), blanket, 0.045f)
        .Box(new(0, 0.515f, -0.27f), new(1.65f, 0.17f, 0.26f), blanket.Lighter(0.55f), 0.045f)
        .Pair(m => m.Pillow(new(0.38f, 0.67f, -0.79f), new(0.68f, 0.19f, 0.44f), White, rear: 22));
}
