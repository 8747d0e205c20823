/*
 * Builds potted plants from two shared helpers: Pot makes the container with soil in it, and Frond
 * grows one creased leaf forwards from the current origin. The plants repeat Frond through Around,
 * varying length, angle and shade with the remainder of the leaf's number so that neighbours
 * differ. Orange uses neither, making its own square tub and a crown of spheres. Stems and leaves
 * start close to the soil's height, so resizing a pot means moving them.
 */
using static Kestoria.Content.Joinery;
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>Plants in pots.</summary>
static class HousePlants
{
    /// <summary>
    /// The side is -1 and then 1, and serves both to mirror an arm and to stagger it: the arms
    /// leave the stem at 0.5 and 0.62. Palette.Cactus is written in full because the bare name
    /// would mean this method.
    /// </summary>
    public static Model Cactus() => Pot(0.2f, 0.3f, Terracotta)
        .Capsule(new(0, 0.28f, 0), new(0, 0.92f, 0), 0.08f, Palette.Cactus, 8, 0.09f)
        .Row(2, -1, 1, (m, side) => m
            .Tube([new(0, 0.56f + side * 0.06f, 0), new(side * 0.16f, 0.58f + side * 0.06f, 0), new(side * 0.2f, 0.66f + side * 0.06f, 0)],
                0.05f, Palette.Cactus)
            .Capsule(new(side * 0.2f, 0.66f + side * 0.06f, 0), new(side * 0.2f, 0.78f + side * 0.06f, 0), 0.052f, Palette.Cactus, 6))
        .Around(new(0.02f, 1, 0.02f), 5, (m, _) => m.Frond(0.08f, 0.05f, 45, 30, NeonPink));

    /// <summary>
    /// The remainder 0, 1 or 2 sets the ring a leaf stands in: lengths 0.85, 0.69 and 0.53, each
    /// further out and leaning more, so the tall leaves stay in the middle.
    /// </summary>
    public static Model Snake() => new Model()
        .Legs(new(0.13f, 0.34f, 0.13f), 0.02f, WalnutWood, splay: 0.02f)
        .Add(Pot(0.18f, 0.3f, Porcelain), new(0, 0.18f, 0))
        .Around(new(0, 0.44f, 0), 11, (leaf, i) => leaf.Posed(new(0, 0, 0.03f + i % 3 * 0.035f), Vector3.Zero, m =>
            m.Frond(0.85f - i % 3 * 0.16f, 0.1f, 88 - i % 3 * 5, 8, i % 2 == 0 ? Leaf.Darker(0.25f) : Sage.Lighter(0.05f))));

    /// <summary>
    /// The fronds start at the soil, 0.7 + 0.2 * 0.9 = 0.88.
    /// </summary>
    public static Model Fern() => new Model()
        .Lathe(Vector3.Zero, [new(0.19f, 0), new(0.17f, 0.05f), new(0.05f, 0.12f), new(0.07f, 0.4f), new(0.04f, 0.62f), new(0.18f, 0.7f),
            new(0, 0.7f)], Cream, 8)
        .Add(Pot(0.17f, 0.2f, Teal.Glossy()), new(0, 0.7f, 0))
        .Around(new(0, 0.88f, 0), 19, (m, i) => m.Frond(0.55f, 0.12f, 45 + i % 3 * 19, 125 - i % 3 * 25, Leaf.Lighter(i % 3 * 0.08f)));

    public static Model Palm()
    {
        var model = Pot(0.26f, 0.42f, Cardboard.With(Patterns.Corrugated));
        foreach (var (i, top) in ((Vector3[])[new(0.06f, 1.45f, -0.03f), new(-0.12f, 0.98f, 0.08f)]).Index())
        {
            // A trunk starts at half its top's offset, which makes it lean outwards, and at 0.38,
            // just above the soil at 0.42 * 0.9 = 0.378. The lower trunk gets 8 shorter leaves
            // instead of 11.
            model.Rod(new(top.X / 2, 0.38f, top.Z / 2), top, 0.035f, Oak, 6, 0.022f)
                .Around(top, 11 - i * 3, (m, leaf) =>
                    m.Frond(0.7f - i * 0.18f, 0.14f, 40 + leaf % 2 * 35, 85, Leaf.Darker(leaf % 3 * 0.1f)));
        }
        return model;
    }

    public static Model Orange()
    {
        var crown = new Vector3(0, 1.35f, 0);
        return new Model()
            .Posts(new(0.21f, 0.48f, 0.21f), 0.06f, White)
            .Block(new(0, 0.05f, 0), new(0.43f, 0.38f, 0.43f), Denim.With(Patterns.Planks))
            .Patch(new(0, 0.434f, 0), new(0.37f), Walnut.Darker(0.4f))
            .Cone(new(0, 0.43f, 0), 0.04f, 0.025f, 0.75f, Walnut, 6)
            .Sphere(crown + new Vector3(0, 0.12f, 0), 0.3f, Leaf, 8)
            .Around(crown, 5, (m, i) => m
                .Sphere(new(0, i % 2 * 0.06f - 0.08f, 0.2f), 0.23f, Leaf.Darker(0.08f + i % 2 * 0.1f), 7)
                .Sphere(new(0.05f, i % 2 * 0.14f - 0.15f, 0.41f), 0.045f, Color.Hex(0xF58F29), 5)
                .Sphere(new(0.15f, 0.2f + i % 2 * 0.06f, 0.22f), 0.045f, Color.Hex(0xF58F29), 5));
    }

    /// <summary>
    /// The profile runs from the centre of the base up the outside, over the rim and a little way
    /// down the inside. The soil, at 0.9 of the height, is wider than the mouth, 0.9 of the radius
    /// against 0.85, so no gap shows round it.
    /// </summary>
    static Model Pot(float radius, float height, Finish finish) => new Model()
        .Lathe(Vector3.Zero,
            [new(0, 0), new(radius * 0.7f, 0), new(radius * 0.92f, height * 0.8f), new(radius, height * 0.8f), new(radius, height),
                new(radius * 0.85f, height),
                new(radius * 0.85f, height * 0.85f)], finish, 10)
        .Disc(new(0, height * 0.9f, 0), radius * 0.9f, Walnut.Darker(0.4f), 10);

    /// <summary>A leaf, creased along its middle, that sets off forwards so many degrees above level and droops by so many more.</summary>
    static Model Frond(this Model model, float length, float width, float rise, float droop, Color color)
    {
        // Relative widths at the five joints of four equal segments; the closing 0 brings the leaf
        // to a point.
        ReadOnlySpan<float> widths = [0.3f, 0.9f, 1, 0.7f, 0];
        var from = Vector3.Zero;
        for (var i = 1; i < widths.Length; i++)
        {
            // The first segment has the full rise and the last has rise minus droop: 45 and 125
            // give 45, 3, -38 and -80 degrees. SinCosPi counts in half turns, hence the division
            // by 180.
            var (sin, cos) = float.SinCosPi((rise - droop * (i - 1) / (widths.Length - 2)) / 180);
            Vector3 to = from + new Vector3(0, sin, cos) * length / (widths.Length - 1), up = new(0, cos, -sin);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                // Lifting both outer edges above the midrib makes the crease.
                var edge = (Vector3.UnitX * side + Vector3.UnitY * 0.3f) * width / 2;
                model.Face(up, color.Darker(side * 0.05f + 0.05f).TwoSided(), from, to, to + edge * widths[i], from + edge * widths[i - 1]);
            }
            from = to;
        }
        return model;
    }
}
