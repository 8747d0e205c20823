/*
 * Builds sofas by repeating cushions, slats or buttons along the width and mirroring the arms.
 * Each method returns its own new Model and uses nothing from the others. Row spreads its count
 * evenly between two end values and hands each value to a lambda, so cushion width and spacing
 * have to be changed together or the seat shows gaps.
 */
using static Kestoria.Content.Joinery;
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>Seats for two or three.</summary>
static class Sofas
{
    /// <summary>
    /// Seat cushions are 0.56 wide at a spacing of 0.53, so they overlap slightly and no gap shows.
    /// Arm slats end at 0.25 + 0.33 = 0.58, exactly where the armrest starts.
    /// </summary>
    public static Model Futon() => new Model()
        .Block(new(0, 0.2f, 0), new(1.7f, 0.07f, 0.76f), PineWood)
        .Pair(arm => arm
            .Row(2, -0.36f, 0.36f, (m, z) => m.Block(new(0.85f, 0, z), new(0.06f, 0.58f, 0.06f), PineWood))
            .Row(3, -0.18f, 0.18f, (m, z) => m.Block(new(0.85f, 0.25f, z), new(0.02f, 0.33f, 0.07f), PineWood))
            .Block(new(0.85f, 0.58f, 0), new(0.11f, 0.035f, 0.84f), PineWood, 0.012f))
        .Row(3, -0.53f, 0.53f, (seat, x) => seat
            .Block(new(x, 0.27f, 0.06f), new(0.56f, 0.16f, 0.72f), Denim, 0.05f)
            .Posed(new(x, 0.38f, -0.22f), new(-18, 0, 0), m => m.Block(Vector3.Zero, new(0.56f, 0.52f, 0.16f), Denim, 0.05f)))
        .Grounded();

    /// <summary>
    /// Each mirrored cushion is 0.9 wide and centred at 0.45, so the two meet at x = 0. The loose
    /// pillows stay outside Pair because their colours differ, which is why x and yaw are negated
    /// by hand.
    /// </summary>
    public static Model Retro() => new Model()
        .Legs(new(0.84f, 0.2f, 0.3f), 0.035f, WalnutWood, splay: 0.06f)
        .Block(new(0, 0.18f, 0), new(1.96f, 0.14f, 0.82f), Teal.Darker(0.12f), 0.03f)
        .Posed(new(0, 0.26f, -0.33f), new(-10, 0, 0), m => m.Block(Vector3.Zero, new(1.96f, 0.54f, 0.14f), Teal.Darker(0.12f), 0.04f))
        .Pair(side => side
            .Posed(new(0.94f, 0.24f, 0), new(0, 0, -12), m => m.Block(Vector3.Zero, new(0.13f, 0.42f, 0.82f), Teal.Darker(0.05f), 0.05f))
            .Block(new(0.45f, 0.31f, 0.07f), new(0.9f, 0.15f, 0.72f), Teal.Lighter(0.1f), 0.05f)
            .Posed(new(0.45f, 0.44f, -0.23f), new(-12, 0, 0), m =>
                m.Block(Vector3.Zero, new(0.88f, 0.44f, 0.16f), Teal.Lighter(0.1f), 0.06f)))
        .Pillow(new(0.68f, 0.63f, -0.04f), new(0.4f, 0.14f, 0.38f), SunYellow, rear: 62, yaw: -28)
        .Pillow(new(-0.68f, 0.63f, -0.04f), new(0.4f, 0.14f, 0.38f), Cream, rear: 62, yaw: 28)
        .Grounded();

    public static Model Buttoned()
    {
        var leather = Rust.Glossy();
        // Both button rows have a spacing of 0.24, but one has 7 from -0.72 and the other 6 from
        // -0.6, which shifts it by half a step into a diamond pattern. Buttons lie at -0.236 and
        // -0.233, just in front of the backrest's face at -0.24.
        return new Model()
            .Legs(new(0.92f, 0.12f, 0.34f), 0.07f, WalnutWood)
            .Block(new(0, 0.1f, 0), new(2.1f, 0.24f, 0.88f), leather, 0.03f)
            .Block(new(0, 0.3f, -0.34f), new(2, 0.46f, 0.2f), leather)
            .Rod(new(-1.03f, 0.76f, -0.37f), new(1.03f, 0.76f, -0.37f), 0.135f, leather, 10)
            .Pair(m => m
                .Block(new(0.95f, 0.3f, 0), new(0.2f, 0.44f, 0.86f), leather)
                .Rod(new(1, 0.75f, -0.48f), new(1, 0.75f, 0.45f), 0.15f, leather, 10)
                .Knob(new(1, 0.75f, 0.42f), Gold, 0.035f))
            .Row(3, -0.565f, 0.565f, (m, x) => m.Block(new(x, 0.33f, 0.11f), new(0.565f, 0.15f, 0.7f), Rust.Lighter(0.1f).Glossy(), 0.05f))
            .Row(7, -0.72f, 0.72f, (m, x) => m.Decal(new(x, 0.57f, -0.236f), Shapes.Circle(0.022f, 6), Rust.Darker(0.5f)))
            .Row(6, -0.6f, 0.6f, (m, x) => m.Decal(new(x, 0.7f, -0.233f), Shapes.Circle(0.022f, 6), Rust.Darker(0.5f)))
            .Row(15, -0.98f, 0.98f, (m, x) => m.Decal(new(x, 0.17f, 0.443f), Shapes.Circle(0.014f, 5), Gold))
            .Grounded();
    }

    public static Model Shell()
    {
        var velvet = Color.Hex(0xE79AA6);
        // The back is nine padded ribs, with t from -1 to 1. Even powers of t treat both sides
        // alike: height drops from 0.72 to 0.32, and depth moves from -0.35 to -0.05, nearly all
        // of it near the ends (t = 0.5 gives -0.33). Yaw and roll use odd powers, so they change
        // sign and the sides mirror each other. Using an even power there would turn both ends the
        // same way.
        return new Model()
            .Legs(new(0.74f, 0.18f, 0.24f), 0.035f, Gold, splay: 0.04f)
            .ExtrudeUp(new(0, 0.16f, 0), Shapes.RoundedRectangle(1.96f, 0.86f, 0.36f), 0.05f, Gold)
            .ExtrudeUp(new(0, 0.21f, 0.02f), Shapes.RoundedRectangle(1.96f, 0.86f, 0.36f), 0.25f, velvet, 0.06f)
            .Row(9, -1, 1, (back, t) =>
                back.Posed(new(t * 0.8f, 0.3f, 0.3f * t * t * t * t - 0.35f), new(-8, -55 * t * t * t, -16 * t), m => m
                .Capsule(Vector3.Zero, new(0, 0.72f - 0.4f * t * t, 0), 0.11f, velvet.Darker(0.1f), 7, 0.16f), new(1, 1, 0.65f)))
            .Pair(m => m.Sphere(new(0.55f, 0.58f, -0.06f), new Vector3(0.16f, 0.16f, 0.09f), Cream, 8))
            .Grounded();
    }
}
