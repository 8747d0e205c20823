/*
 * Builds bedside tables together with the objects standing on them. Each method works upwards from
 * the legs or plinth to the top and then places its clock, telephone or lamp at the height where
 * the top ends. That height is written out again rather than computed, so a thicker or higher top
 * means raising everything above it.
 */
using static Kestoria.Content.Joinery;
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>Bedside tables, each with a little something on top.</summary>
static class Nightstands
{
    /// <summary>
    /// The top ends at 0.54 + 0.035 = 0.575, and the clock of radius 0.07 is centred at 0.645 so
    /// that it rests there. Its face and letter each sit 0.003 further forward.
    /// </summary>
    public static Model Open() => new Model()
        .Posts(new(0.2f, 0.54f, 0.16f), 0.045f, PineWood)
        .Block(new(0, 0.54f, 0), new(0.52f, 0.035f, 0.43f), PineWood, 0.01f)
        .Block(new(0, 0.39f, 0), new(0.42f, 0.15f, 0.34f), PineWood)
        .Drawer(new(0, 0.465f, 0.17f), new(0.32f, 0.1f), PineWood, Walnut)
        .Block(new(0, 0.14f, 0), new(0.42f, 0.025f, 0.34f), PineWood)
        .Book(new(0, 0.165f, 0.02f), Teal, 70)
        .Rod(new(0.08f, 0.645f, -0.03f), new(0.08f, 0.645f, 0.03f), 0.07f, WarningRed.Glossy())
        .Decal(new(0.08f, 0.645f, 0.033f), Shapes.Circle(0.054f, 10), Cream)
        .Letters("L", new(0.07f, 0.655f, 0.036f), 0.04f, Navy)
        .Row(2, 0.035f, 0.125f, (m, x) => m.Sphere(new(x, 0.715f, 0), new Vector3(0.03f, 0.02f, 0.03f), Gold, 6))
        .Grounded();

    /// <summary>
    /// The rounded body is centred at 0.43 and 0.34 high, so it spans 0.26 to 0.6: the legs end
    /// just inside it and the telephone starts at its top.
    /// </summary>
    public static Model Retro() => new Model()
        .Legs(new(0.18f, 0.27f, 0.13f), 0.026f, WalnutWood, splay: 0.05f)
        .Extrude(new(0, 0.43f, 0), Shapes.RoundedRectangle(0.56f, 0.34f, 0.07f), 0.4f, OakWood)
        .Drawer(new(0, 0.5f, 0.2f), new(0.44f, 0.115f), Teal, Gold)
        .Drawer(new(0, 0.36f, 0.2f), new(0.44f, 0.115f), Cream, Gold)
        .Taper(new(0, 0.6f, 0), new(0.2f, 0.22f), new(0.13f, 0.1f), 0.09f, Coral.Glossy(), new(0, -0.04f))
        .Rod(new(0, 0.64f, 0.05f), new(0, 0.657f, 0.062f), 0.042f, Cream)
        .Capsule(new(-0.1f, 0.72f, -0.04f), new(0.1f, 0.72f, -0.04f), 0.02f, Coral.Glossy(), 6)
        .Pair(m => m.Cone(new(0.11f, 0.675f, -0.04f), 0.042f, 0.025f, 0.05f, Coral.Glossy(), 7))
        .Grounded();

    /// <summary>
    /// The fluted wall is 14 upright tubes of radius 0.052 on a circle of radius 0.2. Their centres
    /// are about 0.09 apart, less than one tube's width of 0.104, so they overlap and leave no
    /// gaps; fewer or thinner tubes would open the wall.
    /// </summary>
    public static Model Drum() => new Model()
        .Cylinder(Vector3.Zero, 0.21f, 0.06f, Gold, 12)
        .Around(new(0, 0.06f, 0), 14, (m, _) => m.Lathe(new(0, 0, 0.2f), [new(0.052f, 0), new(0.052f, 0.47f)], Teal.Darker(0.15f), 5))
        .Cylinder(new(0, 0.53f, 0), 0.275f, 0.04f, Porcelain, 14)
        .Knob(new(0, 0.42f, 0.245f), Gold, 0.025f)
        .Cone(new(0, 0.57f, 0), 0.08f, 0.025f, 0.12f, Gold, 8)
        .Sphere(new(0, 0.79f, 0), 0.12f, Lamplight.Lighter(0.4f).Glowing())
        .Shining(new(0, 0.85f, 0), range: 2.2f, intensity: 1.1f)
        .Grounded();

    /// <summary>
    /// Drawers are 0.135 apart and 0.105 high, leaving 0.03 between them. The lamp's stem reaches
    /// 0.995 and the shade begins at 0.96, so the stem ends inside it, and the light at 1.05 lies
    /// within the shade's height.
    /// </summary>
    public static Model Gilded() => new Model()
        .Legs(new(0.24f, 0.2f, 0.16f), 0.04f, Gold, splay: 0.03f)
        .Block(new(0, 0.17f, 0), new(0.6f, 0.46f, 0.42f), Cream, 0.03f)
        .Row(3, 0.27f, 0.54f, (m, y) => m.Drawer(new(0, y, 0.21f), new(0.46f, 0.105f), Cream, Gold))
        .Block(new(0, 0.62f, 0), new(0.63f, 0.02f, 0.45f), Gold)
        .Block(new(0, 0.64f, 0), new(0.67f, 0.035f, 0.49f), Navy.Glossy(), 0.012f)
        .Lathe(new(0, 0.675f, -0.03f),
            [new(0.06f, 0), new(0.035f, 0.03f), new(0.09f, 0.13f), new(0.06f, 0.2f), new(0.015f, 0.25f), new(0.015f, 0.32f)],
            Denim.Glossy(), 8)
        .Shade(new(0, 0.96f, -0.03f), 0.19f, 0.11f, 0.22f, Lamplight)
        .Shining(new(0, 1.05f, 0), range: 2.4f, intensity: 1.1f)
        .Grounded();
}
