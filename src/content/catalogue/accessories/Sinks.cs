/*
 * Builds washbasin models as single chains of builder calls, each starting from an empty Model and
 * ending with Grounded. Backs face -z, y is height above the floor, and Block positions give the
 * centre of the underside while Box positions give the centre. Heights are plain numbers repeated
 * from part to part, so moving a worktop means moving what stands on it.
 */
using static Kestoria.Content.Joinery;
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>Washbasins that stand on the floor; the better ones bring a mirror.</summary>
static class Sinks
{
    /// <summary>
    /// The column reaches 0.72 but the basin starts at 0.68, so they overlap without a gap. The
    /// rear ledge ends at 0.76 + 0.12 = 0.88, where the tap stands.
    /// </summary>
    public static Model Pedestal() => new Model()
        .Lathe(new(0, 0, -0.04f), [new(0.17f, 0), new(0.1f, 0.1f), new(0.08f, 0.5f), new(0.13f, 0.72f)], Porcelain, 10)
        .Basin(new(0, 0.68f, 0.02f), new(0.62f, 0.19f, 0.46f), Porcelain)
        .Block(new(0, 0.76f, -0.21f), new(0.5f, 0.12f, 0.15f), Porcelain, 0.025f)
        .Tap(new(0, 0.88f, -0.2f), Silver)
        .Block(new(0.19f, 0.88f, -0.21f), new(0.07f, 0.025f, 0.05f), NeonPink.Lighter(0.4f), 0.01f)
        .Grounded(strength: 0.15f);

    /// <summary>
    /// Three rolls lie at x -0.16, 0 and 0.16; the exact test for 0 colours the middle one, so keep
    /// the range symmetrical.
    /// </summary>
    public static Model Washstand() => new Model()
        .Posts(new(0.33f, 0.76f, 0.21f), 0.045f, OakWood)
        .Row(2, 0.16f, 0.74f, (m, y) => m.Block(new(0, y, 0), new(0.76f, 0.04f, 0.52f), OakWood))
        .Row(3, -0.16f, 0.16f, (m, x) => m.Rod(new(x, 0.27f, -0.16f), new(x, 0.27f, 0.2f), 0.075f, x == 0 ? Teal : Cream, 8))
        .Basin(new(0, 0.78f, 0.05f), new(0.46f, 0.15f, 0.4f), Terracotta.Glossy())
        .Tap(new(0, 0.78f, -0.18f), Gold, 0.22f)
        .Pair(m => m.Block(new(0.33f, 0.76f, -0.23f), new(0.04f, 0.76f, 0.04f), OakWood))
        .Rod(new(0, 1.48f, -0.25f), new(0, 1.48f, -0.21f), 0.32f, OakWood, 16)
        .Looking(new(0, 1.48f, -0.206f), Shapes.Circle(0.275f, 16))
        .Grounded();

    /// <summary>
    /// Depths step forward to keep surfaces apart: tiles end at z -0.235, the frame at -0.215, and
    /// the mirror lies at -0.211.
    /// </summary>
    public static Model Vanity() => new Model()
        .Block(Vector3.Zero, new(0.84f, 0.08f, 0.42f), Charcoal)
        .Block(new(0, 0.08f, 0), new(0.9f, 0.7f, 0.5f), Teal)
        .Pair(m => m.Front(new(0.215f, 0.43f, 0.25f), new(0.4f, 0.6f), Teal.Lighter(0.1f)).Knob(new(0.06f, 0.6f, 0.27f), Silver))
        .Block(new(0, 0.78f, 0), new(0.96f, 0.05f, 0.56f), Porcelain, 0.015f)
        .Basin(new(0, 0.8f, 0.05f), new(0.54f, 0.09f, 0.38f), Porcelain)
        .Tap(new(0, 0.83f, -0.18f), Silver)
        .Block(new(0, 0.83f, -0.255f), new(0.9f, 1.08f, 0.04f), White.With(Patterns.Tiles))
        .Box(new(0, 1.44f, -0.23f), new(0.72f, 0.66f, 0.03f), Teal)
        .Looking(new(0, 1.44f, -0.211f), Shapes.RoundedRectangle(0.65f, 0.59f, 0.02f, 1))
        .Row(3, -0.24f, 0.24f, (m, x) => m.Sphere(new(x, 1.84f, -0.2f), 0.045f, Lamplight.Glowing(), 6))
        .Grounded();

    public static Model Twin()
    {
        // Runs from the right foot over a half circle to the left foot, peaking at 0.85 + 0.27 =
        // 1.12 above its base. Set at 0.81 it tops out at 1.93, leaving a 0.035 rim above the
        // mirror's 1.895.
        Vector2[] arch = [new(0.27f, 0), .. Shapes.Arc(new(0, 0.85f), 0.27f, 0, 180), new(-0.27f, 0)];
        return new Model()
            .Legs(new(0.68f, 0.3f, 0.2f), 0.035f, Gold)
            .Block(new(0, 0.28f, 0), new(1.5f, 0.48f, 0.52f), Denim.Darker(0.25f))
            .Block(new(0, 0.76f, 0), new(1.58f, 0.05f, 0.58f), Porcelain, 0.015f)
            .Row(2, -0.38f, 0.38f, (place, x) => place
                .Row(2, 0.41f, 0.63f, (m, y) => m.Drawer(new(x, y, 0.26f), new(0.66f, 0.18f), Denim.Darker(0.12f), Gold))
                .Basin(new(x, 0.8f, 0.06f), new(0.48f, 0.13f, 0.38f), Gold)
                .Tap(new(x, 0.81f, -0.17f), Gold, 0.18f)
                .Extrude(new(x, 0.81f, -0.26f), arch, 0.03f, Gold)
                .Looking(new(x, 1.46f, -0.241f), Shapes.RoundedRectangle(0.47f, 0.87f, 0.23f)))
            .Grounded();
    }
}
