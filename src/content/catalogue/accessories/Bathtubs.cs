/*
 * Builds three filled baths on the floor, sharing the Water finish and the Duck and Foam helpers.
 * Each method makes the shell first, lays a flat sheet of water inside it, then adds a tap at rim
 * height and things that float at the water's level. Raising a rim or the water therefore means
 * moving what rests on it too.
 */
using static Kestoria.Content.Joinery;
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>Baths, ready run.</summary>
static class Bathtubs
{
    static Finish Water => Color.Hex(0x7CCBE0).Glossy();

    /// <summary>
    /// Only the slab's walls are drawn, because a top at 0.5 would hide the water at 0.46. The
    /// rim's upper face is at 0.42 + 0.15 = 0.57, which is the tap's height.
    /// </summary>
    public static Model Tiled()
    {
        var model = new Model()
            .Slab(new(-0.83f, 0, -0.38f), new(0.83f, 0.5f, 0.38f), Teal.Lighter(0.2f).With(Patterns.Tiles), Sides.Walls)
            .Patch(new(0, 0.46f, 0), new(1.6f, 0.7f), Water)
            .Row(2, -0.35f, 0.35f, (m, z) => m.Block(new(0, 0.42f, z), new(1.72f, 0.15f, 0.12f), Porcelain, 0.03f))
            .Pair(m => m.Block(new(0.78f, 0.42f, 0), new(0.16f, 0.15f, 0.8f), Porcelain, 0.03f))
            .Posed(new(-0.77f, 0.57f, 0), new(0, 90, 0), m => m.Tap(Vector3.Zero, Silver))
            .Box(new(0.4f, 0.43f, 0.36f), new(0.32f, 0.31f, 0.16f), Coral, 0.025f);
        return model.Duck(new(-0.1f, 0.48f, -0.05f)).Grounded(strength: 0.15f);
    }

    public static Model Clawfoot()
    {
        // The model has a name because the action given to Corners takes no argument. The bowl is
        // turned round and then stretched 2.05 times along x, so a radius of 0.39 becomes a
        // half-length of 0.8; feet, tap and foam stay outside that pose to keep their shape.
        var model = new Model();
        return model
            .Corners(() => model.Capsule(new(0.52f, 0.04f, 0.24f), new(0.44f, 0.2f, 0.17f), 0.04f, Gold, 6, 0.065f))
            .Posed(Vector3.Zero, Vector3.Zero, m => m
                .Lathe(Vector3.Zero, [new(0, 0.13f), new(0.27f, 0.16f), new(0.36f, 0.33f), new(0.39f, 0.62f)], Coral.Glossy(), 16)
                .Lathe(Vector3.Zero, [new(0.39f, 0.6f), new(0.42f, 0.63f), new(0.39f, 0.67f), new(0.355f, 0.63f), new(0.33f, 0.45f)],
                    Porcelain, 16)
                .Disc(new(0, 0.53f, 0), 0.35f, Water, 16), new(2.05f, 1, 1))
            .Posed(new(-0.79f, 0.66f, 0), new(0, 90, 0), m => m.Tap(Vector3.Zero, Gold, 0.18f))
            .Foam(new(0.35f, 0.55f, -0.04f))
            .Grounded(strength: 0.15f);
    }

    /// <summary>
    /// The tub widens by about 0.05 for each unit of height, and the hoops' radius grows at the
    /// same rate to stay some 0.015 outside the staves.
    /// </summary>
    public static Model Cedar() => new Model()
        .Lathe(Vector3.Zero, [new(0.76f, 0), new(0.8f, 0.78f)], Oak.With(Patterns.Planks), 16)
        .Lathe(Vector3.Zero, [new(0.8f, 0.76f), new(0.84f, 0.76f), new(0.84f, 0.82f), new(0.68f, 0.82f), new(0.68f, 0.6f)], WalnutWood, 16)
        .Row(2, 0.16f, 0.56f, (m, y) =>
            m.Lathe(new(0, y, 0), [new(0.775f + y * 0.05f, 0), new(0.778f + y * 0.05f, 0.05f)], Charcoal.Glossy(), 16))
        .Disc(new(0, 0.7f, 0), 0.7f, Water, 16)
        .Block(new(0, 0, 0.86f), new(0.66f, 0.22f, 0.34f), OakWood, 0.015f)
        .Block(new(0, 0.22f, 0.79f), new(0.66f, 0.22f, 0.2f), OakWood, 0.015f)
        .Tap(new(0, 0.82f, -0.74f), Gold, 0.2f)
        .Foam(new(0.25f, 0.71f, -0.2f))
        .Duck(new(-0.25f, 0.72f, 0.05f))
        .Grounded();

    static Model Duck(this Model model, Vector3 at) => model
        .Sphere(at, new Vector3(0.085f, 0.055f, 0.06f), SunYellow, 7)
        .Sphere(at + new Vector3(0.045f, 0.075f, 0), 0.042f, SunYellow, 7)
        .Box(at + new Vector3(0.095f, 0.07f, 0), new(0.04f, 0.014f, 0.032f), Terracotta);

    /// <summary>
    /// Each ball sits 72 degrees on, 0.03 further out and 0.018 smaller, from 0.13 down to 0.058,
    /// so the heap thins into a tail.
    /// </summary>
    static Model Foam(this Model model, Vector3 at) =>
        model.Around(at, 5, (m, i) => m.Sphere(new(0, 0, 0.04f + i * 0.03f), 0.13f - i * 0.018f, White, 7));
}
