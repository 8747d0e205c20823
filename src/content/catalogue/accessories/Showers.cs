/*
 * Builds three showers, each from a tray or deck upwards, with the pipe at the back and the way in
 * or front pane towards positive z. ShowerHead adds the pipe and rose, and each method adds its
 * own curtain, glass or arches before Grounded ends the chain. Heights build on one another, so a
 * thicker tray means raising what stands on it.
 */
using static Kestoria.Content.Joinery;
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>Showers that carry their own pipes and screens, so they stand anywhere.</summary>
static class Showers
{
    /// <summary>
    /// One outline, from the right foot over the arch to the left foot, serves both the gold pipe
    /// and the glass in Rainfall, so the two always fit.
    /// </summary>
    static readonly Vector2[] ArchedPane = [new(0.44f, 0), .. Shapes.Arc(new(0, 1.7f), 0.44f, 0, 180, 8), new(-0.44f, 0)];

    public static Model Curtained()
    {
        var model = new Model()
            .Lathe(Vector3.Zero, [new(0.46f, 0), new(0.49f, 0.14f), new(0.43f, 0.14f), new(0.4f, 0.06f), new(0, 0.06f)], Porcelain, 14)
            .Disc(new(0, 0.064f, 0), 0.04f, Steel, 8)
            .ShowerHead(new(0, 0.1f, -0.42f), Silver)
            .Ring(new(0, 1.95f, 0), 0.46f, 0.025f, Silver, 14);
        // Points on a unit circle are pulled alternately to 0.5 and 0.44, either side of the
        // rail's 0.46, to make folds. The arc covers 245 degrees, leaving the other 115 open at
        // the front.
        var pleats = Shapes.Arc(Vector2.Zero, 1, 140, 385, 22).Select((point, i) => point * (i % 2 == 0 ? 0.5f : 0.44f)).ToArray();
        // Starts at 1 because each panel joins a point to the one before it.
        for (var i = 1; i < pleats.Length; i++)
        {
            Vector3 At(int pleat, float y) => new(pleats[pleat].X, y, pleats[pleat].Y);
            // Halving the index gives stripes two panels wide: 1 is yellow, 2 and 3 cream, 4 and 5
            // yellow.
            model.Sheet(i / 2 % 2 == 0 ? SunYellow : Cream, At(i - 1, 0.22f), At(i, 0.22f), At(i, 1.92f), At(i - 1, 1.92f));
        }
        return model.Grounded(strength: 0.15f);
    }

    /// <summary>
    /// Wall and posts both end at 0.12 + 2.05 = 2.17, the height of the rail that Around repeats on
    /// all four sides.
    /// </summary>
    public static Model Cubicle() => new Model()
        .Block(Vector3.Zero, new(1, 0.12f, 1), Porcelain, 0.025f)
        .Disc(new(0, 0.124f, 0), 0.04f, Steel, 8)
        .Block(new(0, 0.12f, -0.47f), new(0.96f, 2.05f, 0.04f), Sky.With(Patterns.Tiles))
        .ShowerHead(new(0, 0.12f, -0.42f), Silver)
        .Posts(new(0.47f, 2.17f, 0.47f), 0.04f, Silver)
        .Around(Vector3.Zero, 4, (m, _) => m.Box(new(0, 2.17f, 0.47f), new(0.98f, 0.04f, 0.04f), Silver))
        .Pair(m => m.Sheet(Sky.Glass(), new(0.47f, 0.12f, -0.47f), new(0.47f, 0.12f, 0.47f), new(0.47f, 2.15f, 0.47f),
            new(0.47f, 2.15f, -0.47f)))
        .Panel(new(0, 1.14f, 0.47f), new(0.92f, 2.03f), Sky.Glass())
        .Box(new(0, 1.1f, 0.5f), new(0.92f, 0.02f, 0.02f), Silver)
        .Towel(new(-0.2f, 1.1f, 0.51f), Coral)
        .Grounded(strength: 0.15f);

    /// <summary>
    /// The slats are 0.135 apart and 0.11 wide, which leaves gaps of 0.025. The bottles get their
    /// height from x, 0.13, 0.175 and 0.22 from left to right, and only the first, at -0.6, passes
    /// the test for coral. A quarter turn sets each arch along the side of the deck.
    /// </summary>
    public static Model Rainfall() => new Model()
        .Block(Vector3.Zero, new(1.5f, 0.05f, 1), Charcoal)
        .Row(7, -0.39f, 0.42f, (m, z) => m.Block(new(0, 0.05f, z), new(1.42f, 0.025f, 0.11f), OakWood))
        .Block(new(0, 0.05f, -0.47f), new(1.5f, 2.25f, 0.06f), Teal.Lighter(0.15f).With(Patterns.Bricks))
        .Block(new(0, 0.05f, -0.43f), new(0.34f, 2.25f, 0.03f), Cream.Glossy())
        .ShowerHead(new(0, 0.25f, -0.39f), Gold, radius: 0.22f)
        .Block(new(-0.5f, 1.2f, -0.38f), new(0.36f, 0.02f, 0.12f), Gold)
        .Row(3, -0.6f, -0.4f, (m, x) => m.Cylinder(new(x, 1.22f, -0.38f), 0.03f, 0.4f + x * 0.45f, x < -0.55f ? Coral : Cream, 6))
        .Block(new(-0.5f, 0.07f, -0.24f), new(0.42f, 0.38f, 0.36f), OakWood, 0.02f)
        .Pair(side => side.Posed(new(0.73f, 0.05f, 0.02f), new(0, 90, 0), m => m
            .Bend(Vector3.Zero, ArchedPane, 0.018f, Gold, 4)
            .Sheet(Sky.Glass(), [.. ArchedPane.Select(point => new Vector3(point, 0))])))
        .Grounded();
}
