/*
 * Makes each bed sheet as a pair of models: a ribboned pile from Stack, and a spread one that
 * starts from Cover and gains its pattern and cushions. The spread model's origin is the middle of
 * the mattress's top, with z growing towards the foot. Cover, Runner and the patterns all measure
 * from Top, so their small offsets decide which cloth shows above which.
 */
using static Kestoria.Content.Joinery;
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>Sheets, quilts and duvets, all cut for the one mattress.</summary>
static class BedSheets
{
    /// <summary>
    /// How far the cover's upper face lies above the mattress: its box is 0.3 high and centred 0.15
    /// below this.
    /// </summary>
    const float Top = 0.05f;

    public static BedSheet Cotton() => new(Stack(Teal, Cream), Cover(Teal, Cream).Add(Runner(0.72f, 0.07f, Cream)));

    public static BedSheet Striped()
    {
        // A stripe's side view as (z, y) from Top. It keeps 0.004 clear of the cover, whose foot
        // is at 0.32 + 0.76 = 1.08, and slants from 1.022 to 1.084 to follow the rounded edge.
        Vector2[] overTheFoot =
            [new(-0.3f, 0), new(-0.3f, 0.004f), new(1.022f, 0.004f), new(1.084f, -0.058f), new(1.084f, -0.24f), new(1, -0.24f)];
        return new(Stack(Denim, Cream), Cover(Denim, Cream)
            .Row(6, -0.7f, 0.7f, (m, x) => m.ExtrudeSide(new(x, Top, 0), overTheFoot, 0.12f, Cream))
            .Capsule(new(-0.5f, 0.16f, -0.47f), new(0.5f, 0.16f, -0.47f), 0.1f, SunYellow));
    }

    public static BedSheet Patchwork()
    {
        Color[] patches = [Coral, Cream, Mint, SunYellow, Denim.Lighter(0.3f)];
        var quilt = Cover(Terracotta, Cream);
        for (var i = 0; i < 20; i++)
        {
            // Five columns and four rows. Patch 7 is in column 2 of row 1, so x is 0 and z is 0.28
            // + 0.03 = 0.31.
            var patch = new Vector3((i % 5 - 2) * 0.31f, Top, i / 5 * 0.28f + 0.03f);
            // The extra 2 per row keeps a colour from lying below itself: patch 0 is coral, and
            // patch 5 below it takes (5 + 2) % 5 = 2, mint.
            quilt.Taper(patch, new(0.31f, 0.28f), new(0.23f, 0.2f), 0.025f, patches[(i + i / 5 * 2) % patches.Length]);
        }
        return new(Stack(Terracotta, Mint), quilt.Pillow(new(0, 0.2f, -0.5f), new(0.42f, 0.14f, 0.4f), Coral, rear: 55));
    }

    /// <summary>
    /// The diamonds start at 0.008 because the runner beneath them already rises 0.005 above Top.
    /// </summary>
    public static BedSheet Woven() => new(Stack(Terracotta, Navy), Cover(Terracotta, Sand)
        .Add(Runner(0.52f, 0.5f, Navy.Lighter(0.1f)))
        .Row(2, 0.14f, 0.9f, (m, z) => m.Add(Runner(z, 0.07f, Cream)))
        .Row(4, -0.6f, 0.6f, (m, x) =>
            m.Disc(new(x, Top + 0.008f, 0.52f), 0.2f, SunYellow, 4).Disc(new(x, Top + 0.011f, 0.52f), 0.09f, Teal, 4))
        .Pair(m => m.Pillow(new(0.36f, 0.21f, -0.5f), new(0.46f, 0.15f, 0.42f), SunYellow, rear: 55, yaw: -8)));

    /// <summary>
    /// The rolls lie at z 0.03, 0.31, 0.59 and 0.87, so the range test picks the third for brass.
    /// </summary>
    public static BedSheet Satin() => new(Stack(Plum.Glossy(), Gold), Cover(Plum.Glossy(), Cream)
        .Row(4, 0.03f, 0.87f, (m, z) =>
            m.Box(new(0, Top, z), new(1.64f, 0.09f, 0.3f), (z is > 0.4f and < 0.7f ? Brass : Plum).Glossy(), 0.045f))
        .Pair(m => m.Pillow(new(0.42f, 0.24f, -0.53f), new(0.54f, 0.16f, 0.5f), Plum.Lighter(0.2f).Glossy(), rear: 58, yaw: -10))
        .Pillow(new(0, 0.22f, -0.38f), new(0.4f, 0.14f, 0.36f), Gold, rear: 58));

    /// <summary>Hangs over the sides and the foot, and is turned down below the pillows.</summary>
    static Model Cover(Finish cloth, Finish lining) => new Model()
        .Box(new(0, Top - 0.15f, 0.32f), new(1.76f, 0.3f, 1.52f), cloth, 0.06f)
        .Box(new(0, Top - 0.125f, -0.31f), new(1.8f, 0.3f, 0.34f), lining, 0.06f);

    /// <summary>A band across the cover, which follows it down both sides.</summary>
    static Model Runner(float z, float width, Finish cloth)
    {
        // The right half, from hem to top, 0.005 outside the cover; reversed and mirrored, it
        // carries on from the top left down to the other hem.
        Vector2[] half = [new(0.885f, -0.24f), new(0.885f, -0.058f), new(0.822f, 0.005f)];
        return new Model().Extrude(new(0, Top, z), [.. half, .. half.Reverse().Select(point => point with { X = -point.X })], width, cloth);
    }

    /// <summary>
    /// The ribbon is 0.196 high against the pile's 0.19 and 0.386 deep against 0.38, so it shows on
    /// top, front and back.
    /// </summary>
    static Model Stack(Finish cloth, Finish ribbon) => new Model()
        .Row(2, 0.045f, 0.115f, (m, y) => m.Block(new(0, y, 0), new(0.5f, 0.075f, 0.38f), cloth, 0.03f))
        .Block(Vector3.Zero, new(0.48f, 0.05f, 0.36f), White, 0.022f)
        .Block(Vector3.Zero, new(0.09f, 0.196f, 0.386f), ribbon);
}
