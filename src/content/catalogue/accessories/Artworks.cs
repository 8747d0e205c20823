/*
 * Builds free-standing pictures, each method returning a fresh model that rests on the floor.
 * Print and Easel lean their pictures back ten degrees against a strut, Screen sets four painted
 * leaves in a zigzag, and Neon holds a tube sign on two poles. Painted layers sit about 0.003
 * apart in depth, since surfaces in one plane would flicker.
 */
using static Kestoria.Content.Joinery;
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>Pictures that stand by themselves, since things are placed on floors.</summary>
static class Artworks
{
    /// <summary>
    /// The strut has to end at the leaned board: 0.85 up, ten degrees carry the board's middle back
    /// about 0.15, from z 0.16 to 0.01, and half its thickness puts its back near -0.01.
    /// </summary>
    public static Model Print() => new Model()
        .Posed(new(0, 0, 0.16f), new(-10, 0, 0), m => m
            .Block(Vector3.Zero, new(0.86f, 1.2f, 0.04f), Charcoal)
            .Panel(new(0, 0.6f, 0.023f), new(0.8f, 1.14f), White)
            .Posed(new(0, 0.6f, 0.026f), Vector3.Zero, print => Canvases.Abstract(print), new(0.66f, 0.98f, 1)))
        .Beam(new(0, 0.01f, -0.22f), new(0, 0.85f, -0.01f), 0.1f, 0.02f, Charcoal);

    public static Model Easel() => new Model()
        .Beam(new(0, 0.01f, -0.42f), new(0, 1.6f, -0.05f), 0.04f, 0.03f, OakWood)
        .Posed(new(0, 0, 0.25f), new(-10, 0, 0), easel => easel
            .Pair(m => m.Beam(new(0.38f, 0.01f, 0), new(0.04f, 1.8f, 0), 0.03f, 0.045f, OakWood))
            .Box(new(0, 0.78f, 0.04f), new(0.9f, 0.04f, 0.1f), OakWood)
            .Block(new(0, 0.8f, 0.04f), new(1.06f, 0.74f, 0.04f), Gold, 0.015f)
            .Posed(new(0, 1.17f, 0.063f), Vector3.Zero, m => Canvases.Sunset(m, color => color), new(0.94f, 0.62f, 1)));

    public static Model Screen()
    {
        var model = new Model();
        // Decal takes convex outlines, so a peak must stay above 0.4 / 0.6, about 0.67: the
        // lowest, 0.7, puts the teal point at 0.42, just over its 0.4 shoulders. It must also stay
        // under the discs, which share the mint hill's depth and reach down to 1.27.
        foreach (var (i, peak) in ((float[])[0.95f, 0.7f, 1.1f, 0.8f]).Index())
        {
            // A leaf 0.48 wide, turned 25 degrees, spans 0.48 * cos 25 = 0.435, the step between
            // leaves, so their edges meet.
            model.Posed(new((i - 1.5f) * 0.435f, 0, 0), new(0, i % 2 == 0 ? 25 : -25, 0), leaf => leaf
                .Pair(m => m.Block(new(0.22f, 0, 0), new(0.04f, 0.15f, 0.035f), WalnutWood))
                .Extrude(Vector3.Zero, [new(0.24f, 0.12f), .. Shapes.Arc(new(0, 1.55f), 0.24f, 0, 180), new(-0.24f, 0.12f)], 0.035f,
                    WalnutWood)
                .Decal(new(0, 0, 0.02f), [new(0.2f, 0.17f), .. Shapes.Arc(new(0, 1.55f), 0.2f, 0, 180), new(-0.2f, 0.17f)], Cream)
                .Decal(new(0, 1.3f + i % 2 * 0.14f, 0.023f), Shapes.Circle(i == 1 ? 0.15f : 0.03f), i == 1 ? Coral : SunYellow)
                .Decal(new(0, 0, 0.023f), [new(0.2f, 0.17f), new(0.2f, 0.6f), new(0, peak), new(-0.2f, 0.6f), new(-0.2f, 0.17f)],
                    Mint.Darker(0.1f))
                .Decal(new(0, 0, 0.026f),
                    [new(0.2f, 0.17f), new(0.2f, 0.4f), new(-0.08f, peak * 0.6f), new(-0.2f, 0.4f), new(-0.2f, 0.17f)], Teal));
        }
        return model;
    }

    public static Model Neon() => new Model()
        .Block(Vector3.Zero, new(0.6f, 0.07f, 0.34f), Charcoal.Glossy(), 0.02f)
        .Pair(m => m.Cylinder(new(0.18f, 0.07f, 0), 0.018f, 0.65f, Silver, 6))
        .Extrude(new(0, 1.2f, 0), Shapes.RoundedRectangle(1, 1.06f, 0.16f), 0.05f, Plum.Darker(0.45f))
        .Bend(new(0, 1.2f, 0.04f), [.. Shapes.RoundedRectangle(0.9f, 0.96f, 0.12f), new(0.45f, 0.36f)], 0.016f,
            Color.Hex(0x5CE6E0).Glowing(), 4)
        .Bend(new(0, 1.42f, 0.04f), [.. Shapes.Arc(Vector2.Zero, 0.17f, 70, 300, 7), .. Shapes.Arc(new(0.11f, 0.02f), 0.14f, 250, 115, 4)],
            0.017f,
            SunYellow.Glowing(), 4)
        .TubeLetters("DREAM", new(0, 1.03f, 0.04f), 0.145f, NeonPink.Lighter(0.2f).Glowing(), 0.18f);
}
