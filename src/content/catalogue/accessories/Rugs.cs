/*
 * Builds rugs as a thin ground of height Pile with patterns stacked on it in steps of Layer. On
 * turns a layer number into a position, Diamond and Patch lay shapes there, and Wool gives them
 * the carpet pattern. Shapes that overlap need different layers, or their surfaces would share a
 * plane and flicker; shapes that keep apart may share one. Runner, Desert and Medallion start from
 * Fringed, while Braided and Daisy build their own ground.
 */
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>Rugs are thin enough to walk over and to stand furniture on.</summary>
static class Rugs
{
    const float Pile = 0.012f, Layer = 0.002f;

    public static Model Braided()
    {
        Color[] braids = [Denim, Cream, Terracotta, Sand, Teal, Cream, Mustard];
        var model = new Model();
        // The stretch lasts until the method returns, so the round braids below all become ovals
        // 1.4 times as long as they are wide.
        using var _ = model.At(Vector3.Zero, Vector3.Zero, new(1.4f, 1, 1));
        foreach (var (i, braid) in braids.Index())
        {
            var radius = 0.7f - i * 0.1f;
            // Each ring slopes in to where the next begins. The innermost ends at 0.1 - 0.1, which
            // rounding can leave just below zero, so Max keeps the radius from going negative.
            model.Lathe(Vector3.Zero, [new(radius, 0.004f), new(radius - 0.03f, Pile + 0.004f), new(MathF.Max(0, radius - 0.1f), Pile)],
                Wool(braid), 18);
        }
        return model;
    }

    public static Model Runner() => Fringed(new(2.4f, 0.85f), Cream)
        .Row(7, -1.05f, 1.05f, (m, x) => m.Patch(On(1, x), new(0.16f, 0.85f), Wool(Teal)))
        .Row(6, -0.875f, 0.875f, (m, x) => m.Patch(On(1, x), new(0.04f, 0.85f), Wool(Coral)));

    /// <summary>
    /// Overlapping petals cycle through three heights, and as 9 is a multiple of 3, the last
    /// differs from the first too. Their tops reach 0.012 at most, under the centre's 0.014.
    /// </summary>
    public static Model Daisy() => new Model()
        .Around(Vector3.Zero, 9, (petal, i) => petal
            .Posed(new(0, i % 3 * Layer, 0.55f), Vector3.Zero, m =>
                m.Cylinder(Vector3.Zero, 0.24f, Pile - Layer * 2, Wool(Peach.Lighter(i % 3 * 0.25f))), new(1, 1, 1.7f)))
        .Cylinder(Vector3.Zero, 0.36f, Pile + Layer, Wool(SunYellow), 16);

    public static Model Desert() => Fringed(new(2.4f, 1.6f), Terracotta)
        .Row(3, -0.66f, 0.66f, (m, x) => m
            .Diamond(On(1, x), new(0.33f, 0.52f), Cream).Diamond(On(2, x), new(0.23f, 0.36f), Navy)
            .Diamond(On(3, x), new(0.11f, 0.17f), SunYellow))
        .Row(2, -0.68f, 0.68f, (edge, z) => edge
            .Patch(On(1, 0, z), new(2.4f, 0.16f), Wool(Navy))
            .Row(12, -1.1f, 1.1f, (m, x) => m.Diamond(On(2, x, z), new(0.08f, 0.06f), Sand)));

    /// <summary>
    /// The stars share a base but are one, two and three layers thick, so each smaller one shows
    /// above the last. The small diamonds run along the middle of the navy border: (1.5 + 1.28) / 2
    /// = 1.39 and (1.05 + 0.83) / 2 = 0.94.
    /// </summary>
    public static Model Medallion() => Fringed(new(3, 2.1f), Navy.Lighter(0.1f))
        .Patch(On(1), new(2.56f, 1.66f), Wool(Brass))
        .Patch(On(2), new(2.46f, 1.56f), Wool(WarningRed.Darker(0.35f)))
        .Posed(On(2), Vector3.Zero, m => m
            .ExtrudeUp(Vector3.Zero, Shapes.Star(0.6f, 0.46f, 12), Layer, Wool(Brass))
            .ExtrudeUp(Vector3.Zero, Shapes.Star(0.48f, 0.34f, 12), Layer * 2, Wool(Navy))
            .ExtrudeUp(Vector3.Zero, Shapes.Star(0.26f, 0.13f, 8), Layer * 3, Wool(Cream)), new(1.35f, 1, 1))
        .Row(2, -1, 1, (edge, side) => edge
            .Row(11, -1.39f, 1.39f, (m, x) => m.Diamond(On(1, x, side * 0.94f), new(0.08f), Cream))
            .Row(5, -0.63f, 0.63f, (m, z) => m.Diamond(On(1, side * 1.39f, z), new(0.08f), Cream))
            .Row(2, -0.55f, 0.55f, (m, z) => m.Diamond(On(3, side * 0.98f, z), new(0.18f, 0.15f), Brass)));

    static Finish Wool(Color color) => color.With(Patterns.Carpet);

    static Vector3 On(int layer, float x = 0, float z = 0) => new(x, Pile + layer * Layer, z);

    /// <summary>
    /// The reach is measured from the centre to a corner, so it is half the diamond's full width
    /// and depth.
    /// </summary>
    static Model Diamond(this Model model, Vector3 center, Vector2 reach, Color color) =>
        model.Posed(center, Vector3.Zero, m => m.Disc(Vector3.Zero, 1, Wool(color), 4), new(reach.X, 1, reach.Y));

    /// <summary>
    /// Strands run right through the ground at half its height and show only 0.09 beyond each end.
    /// A depth of 0.85 gives 11 of them; Row divides by the count less one, so at least two are
    /// needed.
    /// </summary>
    static Model Fringed(Vector2 size, Color ground) => new Model()
        .Block(Vector3.Zero, new(size.X, Pile, size.Y), Wool(ground))
        .Row((int)(size.Y * 14), 0.03f - size.Y / 2, size.Y / 2 - 0.03f, (m, z) =>
            m.Patch(new(0, Pile / 2, z), new(size.X + 0.18f, 0.035f), Cream));
}
