/*
 * Builds five floor lamps, each from a foot at the origin's level up to its glowing parts. Every
 * method ends with Shining, given a point in or near the shade or bulbs, so moving a shade means
 * moving that point as well. Parts that must touch are placed by separate numbers rather than
 * measured from one another.
 */
using static Kestoria.Content.Joinery;
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>Lamps that stand on the floor and light the corner around them.</summary>
static class FloorLamps
{
    public static Model Standard() => new Model()
        .Lathe(Vector3.Zero, [new(0.17f, 0), new(0.16f, 0.03f), new(0.03f, 0.07f), new(0.018f, 0.14f), new(0.018f, 1.4f)], WalnutWood, 8)
        .Sphere(new(0, 0.8f, 0), 0.04f, Gold, 6)
        .Shade(new(0, 1.3f, 0), 0.26f, 0.14f, 0.32f, SunYellow.Lighter(0.2f), 12)
        .Ring(new(0, 1.3f, 0), 0.26f, 0.02f, Terracotta)
        .Tube([new(0.08f, 1.35f, 0.05f), new(0.08f, 1.12f, 0.05f)], 0.005f, Gold, 4)
        .Shining(new(0, 1.45f, 0));

    /// <summary>
    /// The brace ends at z 0.2 because a leg, running from z 0.34 at the floor to 0.02 at 1.25, is
    /// at 0.34 - 0.32 * 0.44 = 0.2 when 0.55 up.
    /// </summary>
    public static Model Tripod() => new Model()
        .Around(Vector3.Zero, 3, (m, _) => m
            .Rod(new(0, 0, 0.34f), new(0, 1.25f, 0.02f), 0.014f, OakWood, 5, 0.024f)
            .Beam(new(0, 0.55f, 0), new(0, 0.55f, 0.2f), 0.012f, 0.012f, Gold))
        .Cylinder(new(0, 1.17f, 0), 0.055f, 0.12f, Gold, 8)
        .Shade(new(0, 1.27f, 0), 0.28f, 0.28f, 0.3f, Coral.Lighter(0.2f), 14)
        .Row(2, 1.27f, 1.57f, (m, y) => m.Ring(new(0, y, 0), 0.28f, 0.018f, Walnut, 14))
        .Shining(new(0, 1.42f, 0));

    public static Model ThreeSpot()
    {
        var model = new Model().Cone(Vector3.Zero, 0.18f, 0.15f, 0.035f, Charcoal.Glossy(), 12).Cylinder(Vector3.Zero, 0.016f, 1.75f, Gold,
            6);
        foreach (var (i, enamel) in ((Color[])[Teal, SunYellow, Coral]).Index())
        {
            // The arms sit at heights 1.1, 1.38 and 1.66 and turn to 70, -80 and 30 degrees, so
            // that the heads point different ways. A head is modelled opening upwards, and its
            // pitch of 125 degrees tips the mouth forwards and down.
            model.Posed(new(0, 1.1f + i * 0.28f, 0), new(0, i % 2 == 0 ? 70 - i * 20 : -80, 0), arm => arm
                .Rod(Vector3.Zero, new(0, 0.04f, 0.12f), 0.01f, Gold, 4)
                .Posed(new(0, 0.08f, 0.1f), new(125, 0, 0), m => m
                    .Lathe(Vector3.Zero, [new(0, 0), new(0.04f, 0.02f), new(0.055f, 0.1f), new(0.11f, 0.25f)], enamel.Glossy(), 10)
                    .Sphere(new(0, 0.24f, 0), new Vector3(0.1f, 0.04f, 0.1f), Cream.Glowing(), 8)));
        }
        return model.Shining(new(0, 1.4f, 0.2f));
    }

    /// <summary>
    /// The arc starts at (0.45, 1.6), straight above the base, which keeps the lower pole upright.
    /// It stops at 155 degrees, near (-0.5, 1.81), just under the dome's crown at 1.6 + 0.23 =
    /// 1.83, so the pipe's end is hidden.
    /// </summary>
    public static Model Arc() => new Model()
        .Block(new(0.45f, 0, 0), new(0.3f, 0.2f, 0.26f), Charcoal.Glossy(), 0.02f)
        .Bend(Vector3.Zero, [new(0.45f, 0.2f), .. Shapes.Arc(new(-0.05f, 1.6f), 0.5f, 0, 155, 8)], 0.02f, Gold, 6)
        .Lathe(new(-0.5f, 1.6f, 0), Shapes.Arc(Vector2.Zero, 0.23f, 0, 90, 4), Terracotta.Glossy(), 14)
        .Sphere(new(-0.5f, 1.6f, 0), new Vector3(0.2f, 0.09f, 0.2f), Lamplight.Glowing())
        .Shining(new(-0.5f, 1.45f, 0));

    /// <summary>
    /// Each arm dips to 1.36 - 0.14 = 1.22 at z 0.15, where the drop's upper tip, 1.07 + 0.15,
    /// hangs from it. The arm ends at z 0.29, which the cup and its bulb share.
    /// </summary>
    public static Model Candelabra() => new Model()
        .Lathe(Vector3.Zero,
            [new(0.22f, 0), new(0.18f, 0.05f), new(0.04f, 0.14f), new(0.065f, 0.3f), new(0.022f, 0.42f), new(0.022f, 1.2f),
                new(0.05f, 1.3f), new(0.015f, 1.62f)],
            Gold, 8)
        .Sphere(new(0, 1.7f, 0), 0.11f, Lamplight.Lighter(0.4f).Glowing(), 8)
        .Around(Vector3.Zero, 4, (m, _) => m
            .BendSide(Vector3.Zero, Shapes.Arc(new(0.15f, 1.36f), 0.14f, 180, 360, 4), 0.012f, Gold, 4)
            .Cone(new(0, 1.35f, 0.29f), 0.015f, 0.055f, 0.04f, Gold, 6)
            .Sphere(new(0, 1.46f, 0.29f), 0.085f, Lamplight.Glowing(), 8)
            .Lathe(new(0, 1.07f, 0.15f), [new(0, 0), new(0.025f, 0.04f), new(0, 0.15f)], Sky.Lighter(0.5f).Glossy(), 4))
        .Shining(new(0, 1.55f, 0));
}
