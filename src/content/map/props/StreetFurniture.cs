/*
 * Builds the models of street fittings such as lamps, seats and signs. The street lamp is built
 * once and shared by whoever reads it, while the methods build a new model at each call. Parts are
 * added to a model in place, so loops can drop the returned value, and Mirror repeats just what
 * its lambda adds. A fingerpost takes two steps: FingerBoards works out where each board hangs,
 * and Fingerpost draws them, so that other code can ask for the same boards without a model.
 */
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>What stands about on pavements and verges. Each faces +z.</summary>
public static class StreetFurniture
{
    /// <summary>Where a street lamp's light comes from.</summary>
    public static Vector3 LampHead { get; } = new(0, 5.1f, 1.3f);

    /// <summary>
    /// The shade and bulb hang at z 1.3, where the tube ends, and LampHead lies just below them.
    /// Move all of them together, or the light will no longer come from the lamp.
    /// </summary>
    public static Model StreetLamp { get; } = new Model()
        .Cylinder(Vector3.Zero, 0.22f, 0.35f, Concrete, 8)
        .Cone(new(0, 0.35f, 0), 0.12f, 0.08f, 0.7f, Teal, 8)
        .Tube([new(0, 1, 0), new(0, 5, 0), new(0, 5.55f, 0.18f), new(0, 5.8f, 0.62f), new(0, 5.75f, 1.1f), new(0, 5.5f, 1.3f)], 0.055f,
            Teal)
        .Lathe(new(0, 5.25f, 1.3f), [new(0, 0), new(0.46f, 0), new(0.3f, 0.17f), new(0.1f, 0.26f), new(0, 0.3f)], Teal, 10)
        .Sphere(new(0, 5.24f, 1.3f), new Vector3(0.27f, 0.16f, 0.27f), Lamplight.LitAtNight(), 8);

    public static Model Bench()
    {
        var model = new Model();
        for (var slat = 0; slat < 3; slat++)
        {
            // Seat slats 0.13 deep at a pitch of 0.15 leave gaps of 0.02, with their middles at z
            // 0.17, 0.02 and -0.13.
            model.Box(new(0, 0.45f, 0.17f - slat * 0.15f), new(1.7f, 0.04f, 0.13f), Oak);
            // Each back slat is 0.14 higher and 0.025 further back than the last, to follow the
            // lean of the rear legs.
            model.Box(new(0, 0.58f + slat * 0.14f, -0.23f - slat * 0.025f), new(1.7f, 0.11f, 0.035f), Oak);
        }
        // The slats span the full width and so stay out of the mirrored part. The rail's top, at
        // 0.43, meets the underside of the seat.
        return model.Mirror(() => model
            .Beam(new(0.7f, 0, -0.18f), new(0.7f, 0.9f, -0.32f), 0.05f, 0.05f, Navy)
            .Block(new(0.7f, 0, 0.2f), new(0.05f, 0.4f, 0.05f), Navy)
            .Box(new(0.7f, 0.405f, 0), new(0.055f, 0.05f, 0.48f), Navy));
    }

    public static Model PicnicTable()
    {
        var model = new Model().Box(new(0, 0.75f, 0), new(0.85f, 0.05f, 1.9f), Oak.With(Patterns.Wood));
        foreach (var z in (float[])[-0.7f, 0.7f])
        {
            // The bearer's top is at 0.435, which is also the underside of the seats, so the two
            // heights must change together.
            model.Box(new(0, 0.4f, z), new(1.7f, 0.07f, 0.05f), Walnut);
            model.Mirror(() => model.Beam(new(0.65f, 0, z + 0.05f), new(0.25f, 0.72f, z + 0.05f), 0.05f, 0.09f, Walnut));
        }
        model.Mirror(() => model.Box(new(0.74f, 0.46f, 0), new(0.28f, 0.05f, 1.9f), Oak.With(Patterns.Wood)));
        model.Cylinder(Vector3.Zero, 0.025f, 2.85f, White, 6);
        // The loop below reads rim[i + 1] up to rim[10], so ten segments must give eleven points,
        // the last closing the circle on the first.
        var rim = Shapes.Arc(Vector2.Zero, 1.5f, 0, 360, 10).Select(p => new Vector3(p.X, 2.3f, p.Y)).ToArray();
        for (var i = 0; i < 10; i++)
        {
            // Even panels are coral and odd ones cream. The count must stay even, or two coral
            // panels would meet where the circle closes.
            var (canvas, drop) = (i % 2 == 0 ? Coral : Cream, new Vector3(0, -0.12f, 0));
            // The first sheet is a triangle from the peak to the rim, the second the valance that
            // hangs 0.12 below it.
            model.Sheet(canvas, new(0, 2.8f, 0), rim[i], rim[i + 1]).Sheet(canvas, rim[i], rim[i + 1], rim[i + 1] + drop, rim[i] + drop);
        }
        return model;
    }

    /// <summary>
    /// The profile is read as radius and height, and ends at radius 0 to close the top. One rod
    /// passes right through to make both side outlets; the other starts on the axis and so shows at
    /// the front alone.
    /// </summary>
    public static Model Hydrant() => new Model()
        .Lathe(Vector3.Zero,
            [new(0.17f, 0), new(0.17f, 0.06f), new(0.11f, 0.06f), new(0.11f, 0.55f), new(0.15f, 0.57f), new(0.1f, 0.7f), new(0, 0.76f)],
            WarningRed, 8)
        .Rod(new(-0.19f, 0.42f, 0), new(0.19f, 0.42f, 0), 0.05f, Cream, 6)
        .Rod(new(0, 0.36f, 0), new(0, 0.36f, 0.18f), 0.07f, Cream, 6);

    /// <summary>
    /// The flag's parts are centred at x 0.15 and 0.012 thick, so they clear the box's side, at
    /// 0.14, by 0.004.
    /// </summary>
    public static Model Mailbox() => new Model()
        .Block(Vector3.Zero, new(0.09f, 1.05f, 0.09f), Oak)
        .Extrude(new(0, 1.05f, 0), [new(-0.14f, 0), new(0.14f, 0), .. Shapes.Arc(new(0, 0.15f), 0.14f, 0, 180, 5)], 0.55f, Teal)
        .Box(new(0.15f, 1.3f, 0.1f), new(0.012f, 0.3f, 0.025f), WarningRed)
        .Box(new(0.15f, 1.41f, 0.04f), new(0.012f, 0.08f, 0.1f), WarningRed);

    /// <summary>
    /// The band's radius is 0.005 more than the post's, or it would be hidden inside it.
    /// </summary>
    public static Model Bollard() => new Model()
        .Capsule(Vector3.Zero, new(0, 0.9f, 0), 0.09f, SunYellow)
        .Cylinder(new(0, 0.62f, 0), 0.095f, 0.13f, Navy, 8);

    public static Model SpeedLimit() => new Model()
        .Block(new(0, 0, -0.05f), new(0.07f, 2.9f, 0.05f), Steel)
        .Extrude(new(0, 2.45f, 0), Shapes.RoundedRectangle(0.8f, 1, 0.08f, 2), 0.03f, White)
        .Letters("SPEED", new(0, 2.78f, 0.025f), 0.11f, Black)
        .Letters("LIMIT", new(0, 2.6f, 0.025f), 0.11f, Black)
        .Letters("45", new(0, 2.26f, 0.025f), 0.32f, Black);

    /// <summary>A framed board on two posts, with a small line over a large one.</summary>
    public static Model Signboard(string heading, string title, float width, float clearance, Color color)
    {
        var model = new Model();
        // The board's proportions follow from its width: a width of 3 gives a height of 1.08 and
        // posts 0.12 thick.
        var (height, post) = (width * 0.36f, 0.06f + width * 0.02f);
        var middle = clearance + height / 2;
        // Width at letter height 1 scales with the height, so the division gives the height at
        // which the title fills 78% of the board. A short title is held to 32% of the board's
        // height instead. With a width of 3 and a unit width of 8, that is the lesser of 0.346 and
        // 0.293.
        var titleHeight = MathF.Min(height * 0.32f, width * 0.78f / SignAlphabet.Width(title, 1));
        // The posts start 0.05 below ground and end 0.05 short of the board's top, and their front
        // faces touch its back at z -0.06. The panel lies in front of the board and the title in
        // front of the panel, so that neither is buried.
        return model.Mirror(() => model.Block(new(width * 0.36f, -0.05f, -0.06f - post / 2), new(post, clearance + height, post), Walnut))
            .Extrude(new(0, middle, 0), Shapes.RoundedRectangle(width, height, 0.18f), 0.12f, Cream)
            .Row(2, middle - height * 0.3f, middle + height * 0.3f, (back, y) =>
                back.Box(new(0, y, -0.09f), new(width * 0.94f, post * 0.8f, 0.06f), Oak))
            .Panel(new(0, middle - height * 0.13f, 0.075f), new(width - 0.24f, height * 0.74f - 0.24f), color)
            .Letters(heading, new(0, middle + height * 0.33f, 0.075f), height * 0.12f, Navy)
            .Letters(title, new(0, middle - height * 0.13f, 0.095f), titleHeight, Cream, 0.19f);
    }

    /// <summary>A pole with a pointed board for each way, lettered on both faces. A yaw is the way that its board points.</summary>
    public static Model Fingerpost(params (string Text, float Yaw, Color Board, Color Letters)[] fingers)
    {
        var model = new Model()
            .Cylinder(Vector3.Zero, FingerPole, FingerpostHeight(fingers.Length), Navy)
            .Sphere(new(0, FingerpostHeight(fingers.Length) + 0.05f, 0), FingerPole * 1.5f, SunYellow);
        // Zip relies on FingerBoards keeping the order of the fingers. The yaw taken here is the
        // board's own turn, already 90 degrees less than the finger's, which is why the finger's
        // is dropped.
        foreach (var ((text, _, board, ink), (middle, size, yaw)) in fingers.Zip(FingerBoards(fingers)))
        {
            // The point takes up the last half height of the length, so its edges slope at 45
            // degrees.
            Vector2[] arrow =
            [
                new(-size.X / 2, -size.Y / 2), new(size.X / 2 - size.Y / 2, -size.Y / 2), new(size.X / 2, 0),
                new(size.X / 2 - size.Y / 2, size.Y / 2), new(-size.X / 2, size.Y / 2),
            ];
            // The turn holds until the end of this pass of the loop, so the next board starts
            // again from the pole's own frame.
            using var _ = model.At(Vector3.Zero, yaw);
            model.Extrude(middle, arrow, size.Z, board, bevel: 0.01f);
            // Lettering is centred on the square part of the board, without the point. That part
            // is half a height shorter, so its middle lies a quarter height back, 0.085 for a
            // height of 0.34.
            var centre = middle - Vector3.UnitX * size.Y / 4;
            model.Letters(text, centre + Vector3.UnitZ * (size.Z / 2 + 0.004f), FingerLetters, ink);
            // This half turn is made within the board's own turn, so the text on the back reads
            // the right way round.
            using (model.At(centre, 180))
                model.Letters(text, Vector3.UnitZ * (size.Z / 2 + 0.004f), FingerLetters, ink);
        }

        return model;
    }

    const float FingerPole = 0.07f, FingerLetters = 0.17f;

    /// <summary>
    /// Repeats the lowest height and pitch used in FingerBoards, and must change with them. Two
    /// fingers give 2.94, which is 0.4 above the top board's upper edge.
    /// </summary>
    static float FingerpostHeight(int fingers) => 1.95f + fingers * 0.42f + 0.15f;

    /// <summary>
    /// Each board of a fingerpost: its middle and size, the board along x, before it is turned about the pole by the yaw given with
    /// it, which is 90 degrees short of the way that it points. The lowest hangs above the head of one who walks under it, not of
    /// one who jumps.
    /// </summary>
    public static IEnumerable<(Vector3 Middle, Vector3 Size, float Yaw)> FingerBoards(params (string Text, float Yaw, Color Board, Color Letters)[] fingers)
    {
        // The lowest height is that of a board's middle, so its lower edge is at 1.78. The pitch
        // leaves 0.08 between boards.
        const float height = 0.34f, depth = 0.05f, lowest = 1.95f, pitch = 0.42f;
        foreach (var (index, (text, yaw, _, _)) in fingers.Index())
        {
            // Text 1 wide gives 1.47: 0.15 of margin at either end, and 0.17 for the point.
            var length = SignAlphabet.Width(text, FingerLetters) + 0.3f + height / 2;
            // The first finger hangs highest and the last at the lowest height. The board's square
            // end starts at the pole's surface, so the turn about the pole keeps it touching.
            yield return (new Vector3(FingerPole + length / 2, lowest + (fingers.Length - 1 - index) * pitch, 0), new(length, height, depth), yaw - 90);
        }
    }
}
