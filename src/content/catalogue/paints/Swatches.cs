/*
 * Builds the model that pictures a paint in the shop. Of picks Wall, Floor or Ceiling by the kind
 * of item, then sets a Tin or a Roll beside the sample unless it is a floor. Samples and rolls
 * wear the paint's material, a tin only its colour.
 */
using static Kestoria.Content.Joinery;
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>A paint's picture in the shop: a sample of the surface that it is meant for.</summary>
static class Swatches
{
    const float Width = 1.2f;

    public static Model Of(Paint paint, ItemKind kind)
    {
        // The last arm takes every kind but wall and floor paint, so a new kind shows as a ceiling
        // until it has its own arm.
        var sample = kind switch
        {
            ItemKind.WallPaint => Wall(paint.Material),
            ItemKind.FloorPaint => Floor(paint.Material),
            _ => Ceiling(paint.Material),
        };
        return kind == ItemKind.FloorPaint ? sample : sample.Add(paint.ComesInATin ? Tin(paint.Color) : Roll(paint.Material),
            new(-0.3f, 0, 0.35f));
    }

    /// <summary>
    /// The panel at z 0.033 lies 3 mm before the slab's face at 0.06 / 2 = 0.03, so the two don't
    /// flicker in one plane.
    /// </summary>
    static Model Wall(Material paint) => new Model()
        .Block(Vector3.Zero, new(Width, Width, 0.06f), Cream)
        .Panel(new(0, Width / 2, 0.033f), new(Width), paint)
        .Block(new(0, 0, 0.01f), new(Width + 0.02f, 0.11f, 0.09f), White, 0.012f);

    static Model Floor(Material paint) => new Model().Posed(Vector3.Zero, new(32, 0, 0), m => m
        .Block(Vector3.Zero, new(1.6f, 0.07f, 1.6f), Concrete)
        .Patch(new(0, 0.073f, 0), new(1.6f), paint)
        .Block(new(0, 0, -0.82f), new(1.64f, 0.24f, 0.05f), White, 0.012f)
        .Block(new(-0.82f, 0, 0), new(0.05f, 0.24f, 1.64f), White, 0.012f));

    /// <summary>Tipped up to be seen from below, with a fan to tell it from a wall.</summary>
    static Model Ceiling(Material paint) => new Model()
        .Posed(new(0, 0.7f, 0), new(-90, 0, 0), panel => panel
            .Block(Vector3.Zero, new(Width, 0.04f, Width), paint)
            .Around(Vector3.Zero, 4, (m, _) => m.Box(new(0, -0.01f, Width / 2), new(Width + 0.08f, 0.1f, 0.08f), OakWood, 0.025f))
            .Around(new(0, -0.12f, 0), 5, (m, _) =>
                m.ExtrudeUp(new(0, 0, 0.22f), Shapes.RoundedRectangle(0.1f, 0.3f, 0.045f), 0.012f, WalnutWood))
            .Cylinder(new(0, -0.15f, 0), 0.09f, 0.15f, Gold, 14)
            .Sphere(new(0, -0.15f, 0), 0.07f, Lamplight.Glowing()));

    /// <summary>
    /// Each sleeve is wider than the last, 0.22, 0.225, then 0.229, so the colour hides the teal
    /// from 0.1 to 0.35 and leaves it showing above and below.
    /// </summary>
    static Model Tin(Color color) => new Model()
        .Cylinder(Vector3.Zero, 0.22f, 0.46f, Silver, 16)
        .Cylinder(new(0, 0.04f, 0), 0.225f, 0.37f, Teal, 16)
        .Cylinder(new(0, 0.1f, 0), 0.229f, 0.25f, color, 16)
        .Ring(new(0, 0.46f, 0), 0.215f, 0.03f, Silver, 16)
        .Disc(new(0, 0.464f, 0), 0.2f, color, 16)
        .Posed(new(0, 0.38f, 0), new(-30, 0, 0), m => m.Bend(Vector3.Zero, Shapes.Arc(Vector2.Zero, 0.25f, 0, 180, 8), 0.01f, Steel));

    /// <summary>
    /// The rods lengthen as they thin, so the ends show rings of paint, cream and dark core. The
    /// lift of 0.13 equals the outer radius and rests the roll on the ground.
    /// </summary>
    static Model Roll(Material paint) => new Model().Posed(new(0, 0.13f, 0), new(0, -15, 0), m => m
        .Rod(new(-0.35f, 0, 0), new(0.35f, 0, 0), 0.13f, paint, 14)
        .Rod(new(-0.36f, 0, 0), new(0.36f, 0, 0), 0.105f, Cream, 14)
        .Rod(new(-0.37f, 0, 0), new(0.37f, 0, 0), 0.04f, Cardboard.Darker(0.4f)));
}
