/*
 * Builds toilets on a common base: Pan supplies the pedestal, bowl, seat and raised lid in two
 * finishes, and each public method adds its own back and fittings. Pan leaves out Grounded, so
 * callers finish with it once their parts are on. The lid leans nearly upright around z -0.155, so
 * tanks and backrests must stay behind it.
 */
using static Kestoria.Content.Joinery;
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>Toilets, with their backs towards -z.</summary>
static class Toilets
{
    /// <summary>
    /// The tank ends at 0.78 and its cover starts at 0.77, hiding the seam. The cover's top, 0.815,
    /// carries the paper roll, whose end disc sits 0.003 above the roll to stay visible.
    /// </summary>
    public static Model Standard() => Pan(Porcelain, Teal.Lighter(0.25f).Glossy())
        .Block(new(0, 0.4f, -0.27f), new(0.44f, 0.38f, 0.19f), Porcelain, 0.035f)
        .Block(new(0, 0.77f, -0.27f), new(0.47f, 0.045f, 0.22f), Porcelain, 0.018f)
        .Box(new(0.17f, 0.72f, -0.165f), new(0.07f, 0.018f, 0.02f), Silver)
        .Cylinder(new(-0.12f, 0.815f, -0.27f), 0.055f, 0.1f, Cream, 8)
        .Disc(new(-0.12f, 0.918f, -0.27f), 0.02f, Cardboard, 6)
        .Grounded(strength: 0.15f);

    /// <summary>
    /// The pipe starts at 0.38, inside the pedestal's 0.41 top, and ends at 1.73, inside the tank
    /// that begins at 1.7. The posts likewise run 0.05 into the tank. The pull chain leaves from x
    /// 0.25, just within the tank's side at 0.26, and drops to the handle.
    /// </summary>
    public static Model HighTank() => Pan(Porcelain, WalnutWood)
        .Pair(m => m.Block(new(0.17f, 0, -0.36f), new(0.03f, 1.75f, 0.03f), Charcoal))
        .Cylinder(new(0, 0.38f, -0.28f), 0.025f, 1.35f, Gold, 6)
        .Block(new(0, 1.7f, -0.26f), new(0.52f, 0.28f, 0.22f), WalnutWood, 0.02f)
        .Block(new(0, 1.98f, -0.26f), new(0.57f, 0.035f, 0.26f), WalnutWood)
        .Tube([new(0.25f, 1.92f, -0.2f), new(0.34f, 1.92f, -0.2f), new(0.345f, 1.25f, -0.2f)], 0.008f, Gold, 4)
        .Capsule(new(0.345f, 1.16f, -0.2f), new(0.345f, 1.24f, -0.2f), 0.024f, Porcelain, 6, 0.012f)
        .Grounded(strength: 0.15f);

    /// <summary>
    /// Both arches share a centre at height 0.92, so radii 0.27 and 0.2 leave an even 0.07 gold rim
    /// around the red panel. The crown starts at 1.17, sunk 0.02 below the arch's 1.19 peak. Pair
    /// mirrors the armrest and its knob to the other side.
    /// </summary>
    public static Model Throne() => Pan(Gold, Porcelain)
        .Extrude(new(0, 0, -0.28f), [new(0.27f, 0), .. Shapes.Arc(new(0, 0.92f), 0.27f, 0, 180), new(-0.27f, 0)], 0.18f, Gold, 0.03f)
        .Extrude(new(0, 0, -0.19f), [new(0.2f, 0.5f), .. Shapes.Arc(new(0, 0.92f), 0.2f, 0, 180), new(-0.2f, 0.5f)], 0.04f,
            WarningRed.Darker(0.25f))
        .Extrude(new(0, 1.17f, -0.28f),
            [new(0.1f, 0), new(0.15f, 0.17f), new(0.06f, 0.1f), new(0, 0.2f), new(-0.06f, 0.1f), new(-0.15f, 0.17f), new(-0.1f, 0)],
            0.05f, Gold)
        .Pair(m => m
            .BendSide(new(0.29f, 0, 0), [new(-0.28f, 0.66f), new(0.1f, 0.66f), new(0.16f, 0.6f), new(0.12f, 0.3f), new(0.16f, 0)], 0.025f,
                Gold)
            .Sphere(new(0.29f, 0.67f, 0.13f), 0.045f, Gold, 6))
        .Grounded(strength: 0.15f);

    /// <summary>The bowl on its pedestal, with the seat down and the lid up.</summary>
    static Model Pan(Finish china, Finish seat) => new Model()
        .Block(new(0, 0, -0.2f), new(0.24f, 0.41f, 0.3f), china, 0.04f)
        .Posed(new(0, 0, 0.1f), Vector3.Zero, m => m
            .Lathe(Vector3.Zero,
                [new(0.14f, 0), new(0.11f, 0.14f), new(0.18f, 0.28f), new(0.195f, 0.4f), new(0.14f, 0.4f), new(0.09f, 0.3f)], china)
            .Disc(new(0, 0.32f, 0), 0.11f, Sky.Glossy())
            .Lathe(new(0, 0.4f, 0), [new(0.2f, 0), new(0.2f, 0.02f), new(0.17f, 0.035f), new(0.125f, 0.025f), new(0.125f, 0)], seat),
                new(1, 1, 1.3f))
        .Posed(new(0, 0.63f, -0.155f), new(86, 0, 0), m => m.Cylinder(Vector3.Zero, 0.18f, 0.025f, seat, 12), new(1, 1, 1.2f));
}
