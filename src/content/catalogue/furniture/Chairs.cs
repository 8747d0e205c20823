/*
 * Builds upright chairs and stools, each method returning a new Model from one chain of shape
 * calls. The methods are independent; within each, seat heights, leg lengths and back positions
 * are separate numbers that have to agree. Backs that lean are built upright in a local frame and
 * tilted as a whole by Posed.
 */
using static Kestoria.Content.Joinery;
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>Upright chairs and stools.</summary>
static class Chairs
{
    /// <summary>
    /// The i % 2 term sets neighbouring rungs at 0.16 and 0.22 by turns, so the rungs of two
    /// adjoining sides do not run into each other inside the post.
    /// </summary>
    public static Model Ladder() => new Model()
        .Posts(new(0.19f, 0.44f, 0.19f), 0.04f, PineWood)
        .Around(Vector3.Zero, 4, (m, i) => m.Box(new(0, 0.16f + i % 2 * 0.06f, 0.19f), new(0.36f, 0.022f, 0.022f), PineWood))
        .Block(new(0, 0.43f, 0.01f), new(0.45f, 0.035f, 0.45f), PineWood, 0.01f)
        .Pillow(new(0, 0.48f, 0.03f), new(0.39f, 0.06f, 0.38f), Teal)
        .Posed(new(0, 0.44f, -0.19f), new(-7, 0, 0), back => back
            .Pair(m => m.Block(new(0.19f, 0, 0), new(0.04f, 0.54f, 0.04f), PineWood))
            .Row(3, 0.19f, 0.46f, (m, y) => m.Box(new(0, y, 0), new(0.36f, 0.07f, 0.018f), PineWood)))
        .Grounded();

    /// <summary>
    /// The legs end at 0.62, inside the seat plate that starts at 0.6. The cushion's profile ends
    /// at radius 0, which closes its top.
    /// </summary>
    public static Model Stool() => new Model()
        .Legs(new(0.11f, 0.62f, 0.11f), 0.024f, Silver, splay: 0.07f)
        .Ring(new(0, 0.24f, 0), 0.215f, 0.022f, Silver)
        .Cylinder(new(0, 0.6f, 0), 0.2f, 0.06f, Silver, 14)
        .Lathe(new(0, 0.66f, 0), [new(0.195f, 0), new(0.19f, 0.035f), new(0.14f, 0.06f), new(0, 0.07f)], WarningRed.Glossy(), 14);

    /// <summary>
    /// Each beam crosses from one side to the other, so the mirrored pair forms an X. Row passes z
    /// = -0.2 and then 0.2: the rear post rises to 0.96 to hold the back cloth, and the front one
    /// stops at 0.66 under the armrest.
    /// </summary>
    public static Model Director() => new Model()
        .Pair(side => side
            .Row(2, -0.2f, 0.2f, (m, z) => m
                .Beam(new(0.26f, 0.02f, z), new(-0.26f, 0.45f, z), 0.03f, 0.035f, OakWood)
                .Block(new(0.28f, 0.44f, z), new(0.03f, z < 0 ? 0.52f : 0.22f, 0.04f), OakWood))
            .Row(2, 0.015f, 0.45f, (m, y) => m.Box(new(0.27f, y, 0), new(0.04f, 0.03f, 0.5f), OakWood))
            .Box(new(0.28f, 0.67f, 0.02f), new(0.06f, 0.025f, 0.52f), OakWood))
        .Box(new(0, 0.465f, 0), new(0.53f, 0.014f, 0.4f), WarningRed.Darker(0.2f))
        .Box(new(0, 0.85f, -0.2f), new(0.6f, 0.19f, 0.046f), WarningRed.Darker(0.2f))
        .Extrude(new(0, 0.845f, -0.176f), Shapes.Star(0.07f, 0.03f), 0.004f, SunYellow)
        .Grounded();

    public static Model Peacock()
    {
        var cane = Pine.Lighter(0.1f);
        // The rim, the inner hoop and the ribs are all centred on heart, so the fan keeps its
        // shape if that point moves.
        Vector2 root = new(0, 0.45f), heart = new(0, 1);
        var rim = Shapes.Arc(heart, 0.52f, -35, 215, 12);
        return new Model()
            .Lathe(Vector3.Zero, [new(0.3f, 0), new(0.19f, 0.2f), new(0.31f, 0.4f), new(0, 0.4f)], cane.With(Patterns.Corrugated))
            .Ring(new(0, 0.2f, 0), 0.195f, 0.04f, Walnut, 10)
            .Sphere(new(0, 0.43f, 0.01f), new Vector3(0.3f, 0.07f, 0.3f), Teal)
            .Pair(m => m.Tube([new(0.42f, 0.7f, -0.29f), new(0.38f, 0.66f, 0.1f), new(0.33f, 0.6f, 0.2f), new(0.24f, 0.38f, 0.17f)], 0.026f,
                cane, 5))
            .Posed(new(0, 0, -0.19f), new(-8, 0, 0), back =>
            {
                back.Bend(Vector3.Zero, [new(0.2f, 0.38f), .. rim, new(-0.2f, 0.38f)], 0.03f, cane)
                    .Bend(Vector3.Zero, Shapes.Arc(heart, 0.41f, -45, 225, 10), 0.018f, Walnut, 4)
                    .Extrude(new(0, 0.72f, 0), Shapes.RoundedRectangle(0.36f, 0.66f, 0.17f), 0.04f, cane.With(Patterns.Carpet));
                // Ribs start 60 percent of the way from root to heart, at height 0.78, and end on
                // the rim's own radius of 0.52. Their range of -25 to 205 degrees stays within the
                // rim's -35 to 215, so none ends in open air.
                foreach (var end in Shapes.Arc(heart, 0.52f, -25, 205, 16))
                    back.Bend(Vector3.Zero, [Vector2.Lerp(root, heart, 0.6f), end], 0.011f, cane, 3);
            })
            .Grounded();
    }
}
