/*
 * Builds repeating surface patterns from functions that give a brightness for a point of the unit
 * square. Grey turns such a function into a Pattern, which calls it at the centre of each pixel
 * when it paints. Because the picture repeats, counts across and down have to be whole numbers, or
 * a seam shows at its edge. The small helpers supply joints, speckle and per-cell shades, and
 * Pattern borrows some of them for its stained version.
 */
namespace Kestoria.Content;

/// <summary>Materials of the real world, drawn in pale greys so that any colour can be laid over them.</summary>
public static class Patterns
{
    public static Pattern Asphalt { get; } = Grey(4, 256, (u, v) =>
        0.8f + 0.1f * Noise.Clouds(u, v, 3) + 0.13f * Grain(u, v, 256) - 0.1f * Crack(u, v));

    /// <summary>
    /// The ripples make 18 full waves over the square; an odd factor in place of 36 would leave
    /// half a wave at the edge.
    /// </summary>
    public static Pattern Sand { get; } = Grey(7, 256, (u, v) =>
        0.87f + 0.06f * Noise.Clouds(u, v, 4, 7) + 0.06f * Grain(u, v, 256)
        + 0.016f * float.SinPi(v * 36 + 5 * Noise.Blobs(u, v, 4, 4, 3)));

    public static Pattern Gravel { get; } = Grey(2.5f, 128, (u, v) =>
        0.74f + 0.17f * Noise.Blobs(u, v, 56, 56, 4) + 0.1f * Grain(u, v, 128));

    /// <summary>Paving in slabs of a metre and a half.</summary>
    public static Pattern Concrete { get; } = Grey(3, 256, (u, v) =>
        0.86f + 0.07f * Noise.Clouds(u, v, 4, 11) + 0.04f * Grain(u, v, 256) + 0.04f * Cell(u * 2, v * 2)
        - 0.2f * Joints(u * 2, v * 2, 0.011f));

    public static Pattern Stucco { get; } = Grey(2, 128, (u, v) =>
        0.92f + 0.035f * Noise.Clouds(u, v, 3, 13) + 0.045f * Noise.Blobs(u, v, 48, 48, 5));

    /// <summary>Smooth paint with the faint tracks of a roller.</summary>
    public static Pattern Plaster { get; } = Grey(2, 128, (u, v) =>
        0.95f + 0.025f * Noise.Blobs(u, v, 14, 2, 17) + 0.025f * Grain(u, v, 128));

    /// <summary>
    /// Each tile is brightest along its middle, and each course climbs from 0.72 to full brightness
    /// over its first 0.3, which reads as the shadow of the course above.
    /// </summary>
    public static Pattern RoofTiles { get; } = Grey(2, 256, (u, v) =>
        (0.62f + 0.26f * MathF.Abs(float.SinPi(u * 8)) + 0.12f * Cell(u * 8, v * 5))
        * (0.72f + 0.28f * Noise.Step(0, 0.3f, Within(v * 5))));

    public static Pattern Bricks { get; } = Courses(across: 5, down: 14, joint: 0.008f);

    public static Pattern Stone { get; } = Courses(across: 3, down: 12, joint: 0.011f);

    public static Pattern Corrugated { get; } = Grey(2, 128, (u, v) =>
        0.86f + 0.09f * float.SinPi(u * 24) + 0.05f * Noise.Blobs(u, v, 12, 2));

    public static Pattern Tiles { get; } = TilesOf(6);

    public static Pattern LargeTiles { get; } = TilesOf(3);

    public static Pattern Planks { get; } = Grey(2, 256, (u, v) =>
    {
        // Ten planks of 0.2 metres, numbered 0 to 9; the number picks each one's shade, grain and
        // offset.
        var plank = (int)(u * 10);
        // Shifting each plank by its own amount keeps the end joints from lining up.
        var along = v + Noise.Hash(plank, 0, 19);
        var seam = MathF.Max(Joint(u * 10, 0.035f), Joint(along, 0.004f));
        return 0.74f + 0.14f * Noise.Hash(plank, 1, 19) + 0.12f * Noise.Blobs(u, along, 90, 3, plank) - 0.3f * seam;
    });

    /// <summary>Wood without seams, for furniture.</summary>
    public static Pattern Wood { get; } = Grey(1, 128, (u, v) =>
        0.82f + 0.1f * Noise.Blobs(u, v, 3, 48, 23) + 0.08f * Noise.Blobs(u, v, 2, 9));

    public static Pattern Carpet { get; } = Grey(1, 128, (u, v) =>
        0.82f + 0.13f * Grain(u, v, 128) + 0.05f * Noise.Blobs(u, v, 20, 20, 29));

    public static Pattern CeilingPanels { get; } = Grey(2, 128, (u, v) =>
        0.95f + 0.05f * Grain(u, v, 128) - 0.16f * Joints(u * 2, v * 2, 0.02f));

    /// <summary>A grey pattern whose brightness at each point of the unit square is given by a function.</summary>
    public static Pattern Grey(float metres, int pixels, Func<float, float, float> brightness) =>
        new(metres, pixels, (u, v) => Color.White * brightness(u, v));

    /// <summary>1 on each whole number, fading to 0 a little way off.</summary>
    internal static float Joint(float position, float width) =>
        1 - Noise.Step(width * 0.5f, width * 1.3f, MathF.Abs(position - MathF.Round(position)));

    internal static float Joints(float x, float y, float width) => MathF.Max(Joint(x, width), Joint(y, width));

    internal static float Within(float position) => position - MathF.Floor(position);

    /// <summary>
    /// The pixel count should match the pattern's own, so that each pixel gets one value of its
    /// own.
    /// </summary>
    internal static float Grain(float u, float v, int pixels) => Noise.Hash((int)(u * pixels), (int)(v * pixels), 1);

    /// <summary>
    /// The cast cuts towards zero, so positions must not be negative, or the cells on both sides of
    /// zero would share a shade.
    /// </summary>
    static float Cell(float x, float y) => Noise.Hash((int)x, (int)y, 2);

    /// <summary>
    /// Cracks follow the thin line where the clouds pass 0.5, and the second noise keeps them to
    /// some areas only.
    /// </summary>
    internal static float Crack(float u, float v) =>
        (1 - Noise.Step(0, 0.007f, MathF.Abs(Noise.Clouds(u, v, 3, 31) - 0.5f))) * Noise.Step(0.55f, 0.7f, Noise.Blobs(u, v, 3, 3, 37));

    /// <summary>
    /// The joint is measured in tiles, so scaling it by the count keeps it at 0.004 of the picture,
    /// or 8 millimetres, for 3 tiles as for 6.
    /// </summary>
    static Pattern TilesOf(int across) =>
        Grey(2, 256, (u, v) => 0.93f + 0.07f * Cell(u * across, v * across) - 0.26f * Joints(u * across, v * across, 0.004f * across));

    /// <summary>
    /// The joint is in metres: halving it gives its share of the 2 metre picture, and the count
    /// turns that into bricks, so mortar is equally wide both ways. The number of courses has to be
    /// even, or two rows with the same offset would meet where the picture repeats.
    /// </summary>
    static Pattern Courses(int across, int down, float joint) => Grey(2, 256, (u, v) =>
    {
        // Odd courses move by half a brick. The remainder wraps the brick cut by the edge: with 5
        // across, 5.5 becomes 0.5, so both halves get the same shade.
        var x = (u * across + (int)(v * down) % 2 * 0.5f) % across;
        var mortar = MathF.Max(Joint(x, joint / 2 * across), Joint(v * down, joint / 2 * down));
        return float.Lerp(0.74f + 0.2f * Cell(x, v * down) + 0.06f * Noise.Blobs(u, v, 40, 40), 0.58f, mortar);
    });
}
