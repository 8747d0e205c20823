/*
 * Draws repeating two-colour prints by working out, for each point of a tile, how much ink falls
 * there. Print divides the tile into equal cells, shifts the point so that the cell's middle is
 * zero, and blends from ground to ink by what the motif returns. The motifs measure a distance and
 * pass it to Inside, which turns it into soft-edged ink; Checks picks its colour directly instead.
 */
namespace Kestoria.Content;

/// <summary>Two-colour prints for walls, floors and fabrics. Each call makes a new pattern, so keep the result.</summary>
public static class Wallpapers
{
    public static Pattern Stripes(Color ground, Color ink) => Print(ground, ink, 4, (x, _) =>
        MathF.Max(Inside(MathF.Abs(x), 0.16f), 0.6f * Inside(MathF.Abs(MathF.Abs(x) - 0.27f), 0.02f)));

    /// <summary>
    /// The second distance runs to the nearest corner of the cell, where quarter dots from four
    /// neighbouring cells meet as one.
    /// </summary>
    public static Pattern Dots(Color ground, Color ink) => Print(ground, ink, 4, (x, y) =>
        Inside(MathF.Min(float.Hypot(x, y), float.Hypot(0.5f - MathF.Abs(x), 0.5f - MathF.Abs(y))), 0.09f));

    public static Pattern Diamonds(Color ground, Color ink) => Print(ground, ink, 3, (x, y) =>
        MathF.Max(Inside(MathF.Abs(MathF.Abs(x) + MathF.Abs(y) - 0.5f), 0.025f), Inside(MathF.Abs(x) + MathF.Abs(y), 0.11f)));

    public static Pattern Scallops(Color ground, Color ink) => Print(ground, ink, 4, (x, y) =>
        Inside(MathF.Abs((y < 0 ? float.Hypot(x, y) : float.Hypot(0.5f - MathF.Abs(x), y - 0.5f)) - 0.48f), 0.03f));

    /// <summary>
    /// The cosine's absolute value peaks every 72 degrees, which makes five petals, with the edge
    /// between 0.13 and 0.25 out.
    /// </summary>
    public static Pattern Flowers(Color ground, Color ink) => Print(ground, ink, 3, (x, y) =>
        Inside(float.Hypot(x, y), 0.13f + 0.12f * MathF.Abs(MathF.Cos(MathF.Atan2(x, y) * 2.5f))) - Inside(float.Hypot(x, y), 0.06f));

    public static Pattern Starbursts(Color ground, Color ink) => Print(ground, ink, 2, (x, y) =>
        Inside(MathF.Sqrt(MathF.Abs(x)) + MathF.Sqrt(MathF.Abs(y) * 0.7f), 0.52f));

    public static Pattern Checks(Color ground, Color ink) => new(2, 256, (u, v) =>
        (((int)(u * 4) + (int)(v * 4)) % 2 == 0 ? ground : ink).Darker(0.2f * Patterns.Joints(u * 4, v * 4, 0.014f)));

    /// <summary>Repeats a motif so many times to the metre; it gives the amount of ink for x and y from -0.5 to 0.5.</summary>
    public static Pattern Print(Color ground, Color ink, int perMetre, Func<float, float, float> motif) => new(1, 256, (u, v) =>
        Color.Lerp(ground, ink, motif(Patterns.Within(u * perMetre) - 0.5f, Patterns.Within(v * perMetre) - 0.5f))
            .Darker(0.03f * Patterns.Grain(u, v, 256)));

    static float Inside(float distance, float edge) => 1 - Noise.Step(edge - 0.012f, edge + 0.012f, distance);
}
