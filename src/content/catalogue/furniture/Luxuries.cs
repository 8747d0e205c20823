/*
 * Builds showpieces whose detail is mostly layered on flat fronts. Each method returns its own new
 * Model and shares nothing with the others. Decals, panels and letters lie a few thousandths in
 * front of the surface behind them, and in front of each other in the order they should be seen,
 * so a change in a body's depth has to be carried through to every layer on it. Glowing colours
 * mark the lit parts, and two of the pieces also add a light through Shining.
 */
using static Kestoria.Content.Joinery;
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>What no room needs and every guest remembers.</summary>
static class Luxuries
{
    /// <summary>
    /// The bottles stand at 0.99, the top of the body (0.07 + 0.92). Row passes x = -0.14 and then
    /// -0.03, so the test against -0.1 makes the first one green and the second Rust. The door's
    /// face is at 0.285 and the letters at 0.289.
    /// </summary>
    public static Model Fridge() => new Model()
        .Legs(new(0.22f, 0.08f, 0.2f), 0.03f, Silver)
        .Block(new(0, 0.07f, -0.03f), new(0.58f, 0.92f, 0.5f), Mint.Darker(0.08f).Glossy(), 0.05f)
        .Extrude(new(0, 0.53f, 0.24f), Shapes.RoundedRectangle(0.57f, 0.9f, 0.08f), 0.09f, Mint.Glossy(), 0.03f)
        .BendSide(new(0.2f, 0, 0.28f), [new(0, 0.52f), new(0.05f, 0.55f), new(0.05f, 0.73f), new(0, 0.76f)], 0.014f, Silver)
        .Letters("COLD", new(-0.02f, 0.84f, 0.289f), 0.055f, Navy)
        .Row(2, -0.14f, -0.03f, (m, x) => m.Lathe(new(x, 0.99f, 0),
            [new(0.034f, 0), new(0.034f, 0.12f), new(0.013f, 0.18f), new(0.013f, 0.24f), new(0, 0.24f)], (x < -0.1f ? Leaf : Rust).Glossy(),
                6))
        .Grounded(strength: 0.15f);

    /// <summary>
    /// The dial is a stack of layers from 0.168 to 0.177, each 0.003 ahead of the last, over a case
    /// face at 0.165; equal depths would flicker. Hour marks are moved out 0.145 inside a frame
    /// turned about the dial's centre, so the turn carries them round. Row stops at 330, giving
    /// steps of 30 degrees, since 360 would put the twelfth mark on the first.
    /// </summary>
    public static Model Clock() => new Model()
        .Block(Vector3.Zero, new(0.56f, 0.08f, 0.38f), WalnutWood)
        .Block(new(0, 0.08f, 0), new(0.5f, 0.38f, 0.33f), WalnutWood, 0.02f)
        .Front(new(0, 0.27f, 0.165f), new(0.34f, 0.22f), OakWood)
        .Block(new(0, 0.46f, 0), new(0.38f, 1.02f, 0.26f), WalnutWood)
        .Decal(new(0, 0.97f, 0.133f), Shapes.RoundedRectangle(0.27f, 0.88f, 0.1f), Walnut.Darker(0.6f))
        .Panel(new(0, 1.05f, 0.137f), new(0.014f, 0.7f), Gold)
        .Knob(new(0, 0.68f, 0.04f), Gold, 0.075f)
        .Extrude(new(0, 1.48f, 0), [new(0.26f, 0), .. Shapes.Arc(new(0, 0.36f), 0.26f, 0, 180), new(-0.26f, 0)], 0.33f, WalnutWood, 0.02f)
        .Decal(new(0, 1.79f, 0.168f), Shapes.Circle(0.2f, 16), Gold)
        .Decal(new(0, 1.79f, 0.171f), Shapes.Circle(0.175f, 16), Cream)
        .Row(12, 0, 330, (dial, angle) =>
            dial.Posed(new(0, 1.79f, 0.174f), new(0, 0, angle), m => m.Panel(new(0, 0.145f, 0), new(0.012f, 0.035f), Navy)))
        .Row(2, -60, 45, (dial, angle) =>
            dial.Posed(new(0, 1.79f, 0.177f), new(0, 0, angle), m => m.Panel(new(0, 0.05f, 0), new(0.015f, 0.13f), Navy)))
        .Pair(m => m.Cylinder(new(0.235f, 1.48f, 0.17f), 0.018f, 0.38f, Gold, 5))
        .Sphere(new(0, 2.13f, 0.08f), 0.04f, Gold, 6)
        .Grounded();

    public static Model Aquarium()
    {
        // The outline has its nose at +x and a forked-off tail at -0.09, so a turn of 180 degrees
        // makes the fish swim the other way.
        Vector2[] fish = [new(0.07f, 0), new(0.02f, 0.035f), new(-0.045f, 0.008f), new(-0.09f, 0.04f), new(-0.09f, -0.04f),
            new(-0.045f, -0.008f), new(0.02f, -0.035f)];
        var model = new Model()
            .Block(Vector3.Zero, new(1.2f, 0.72f, 0.48f), WalnutWood, 0.015f)
            .Pair(m => m.Front(new(0.285f, 0.36f, 0.24f), new(0.53f, 0.56f), OakWood).Knob(new(0.07f, 0.5f, 0.26f), Gold))
            .Block(new(0, 0.72f, 0), new(1.15f, 0.08f, 0.42f), Sand)
            .Block(new(0, 0.72f, -0.21f), new(1.16f, 0.6f, 0.015f), Color.Hex(0x2FA7C4).Glowing())
            .Block(new(0, 1.32f, 0), new(1.2f, 0.06f, 0.48f), Charcoal, 0.015f)
            .Posts(new(0.58f, 1.32f, 0.22f), 0.02f, Charcoal)
            .Sphere(new(-0.25f, 0.82f, -0.04f), new Vector3(0.15f, 0.11f, 0.1f), Steel, 6);
        // Each pass adds one plant and one fish, with integer arithmetic on i in place of a table
        // of positions.
        for (var i = 0; i < 7; i++)
        {
            // Plants form two clumps, because i / 4 is whole-number division: i = 0 to 3 gives x
            // from 0.5 to 0.29, and i = 4 to 6 gives -0.35 to -0.49. For the fish, i * 3 % 7
            // yields 0, 3, 6, 2, 5, 1, 4, so each swims at a different height between 0.95 and
            // 1.22. That holds only while the count is 7 or less.
            model.Cone(new(0.5f - i % 4 * 0.07f - i / 4 * 0.85f, 0.8f, -0.1f), 0.035f, 0, 0.22f + 0.24f * Noise.Hash(i, 2), Leaf, 4)
                .Posed(new(i * 0.14f - 0.42f, 0.95f + i * 3 % 7 * 0.045f, 0.08f), new(0, i % 2 * 180, 0),
                    m => m.Extrude(Vector3.Zero, fish, 0.015f, (i % 3 == 0 ? SunYellow : Coral).Glowing()));
        }
        // The glass runs from the cabinet top at 0.72 to the underside of the lid at 1.32, so
        // those two parts close the tank.
        return model.Slab(new(-0.58f, 0.72f, -0.2f), new(0.58f, 1.32f, 0.22f), Sky.Glass(0.2f), Sides.Walls).Grounded();
    }

    public static Model Fireplace()
    {
        // Drawn with its base at the origin, so scaling a flame makes it grow upwards from the
        // logs.
        Vector2[] flame = [new(0, 0), new(0.09f, 0.08f), new(0.07f, 0.2f), new(0, 0.38f), new(-0.06f, 0.2f), new(-0.09f, 0.08f)];
        var bricks = Terracotta.With(Patterns.Bricks);
        // The arch's lower arc meets height 0.8 at x = 0.4 and -0.4, exactly the inner top corners
        // of the brick pillars; its radius and angles must change with them. Flames scale by 1.3 -
        // 2|x|, so the middle one is 1.3 and the outer ones 0.96. The yellow cores are smaller and
        // sit slightly in front.
        return new Model()
            .Block(new(0, 0, 0.06f), new(1.6f, 0.08f, 0.62f), Concrete, 0.02f)
            .Block(new(0, 0.08f, -0.21f), new(1, 0.8f, 0.06f), Black)
            .Pair(m => m.Block(new(0.55f, 0.08f, -0.03f), new(0.3f, 0.72f, 0.42f), bricks))
            .Extrude(new(0, 0, -0.03f),
                [new(0.7f, 0.8f), new(0.7f, 1.1f), new(-0.7f, 1.1f), new(-0.7f, 0.8f),
                    .. Shapes.Arc(new(0, 0.28f), 0.656f, 127.5f, 52.5f, 4)], 0.42f, bricks)
            .Block(new(0, 1.1f, 0), new(1.6f, 0.1f, 0.52f), WalnutWood, 0.02f)
            .Row(2, -0.08f, 0.06f, (m, z) => m.Rod(new(-0.3f, 0.15f, z), new(0.3f, 0.15f + z * 0.3f, z + 0.03f), 0.055f, Walnut, 6))
            .Row(3, -0.17f, 0.17f, (fire, x) => fire
                .Posed(new(x, 0.18f, -0.02f), Vector3.Zero, m =>
                    m.Extrude(Vector3.Zero, flame, 0.03f, Color.Hex(0xFF7A2E).Glowing()), new(1.3f - MathF.Abs(x) * 2))
                .Posed(new(x, 0.19f, 0.01f), Vector3.Zero, m =>
                    m.Decal(Vector3.Zero, flame, SunYellow.Glowing()), new(0.7f - MathF.Abs(x))))
            .Pair(m => m.Cone(new(0.6f, 1.2f, 0), 0.05f, 0.015f, 0.14f, Gold, 6).Cylinder(new(0.6f, 1.34f, 0), 0.016f, 0.16f, Cream, 5))
            .Extrude(new(0, 1.2f, -0.05f), Shapes.Arc(Vector2.Zero, 0.2f, 0, 180), 0.1f, OakWood)
            .Decal(new(0, 1.29f, 0.003f), Shapes.Circle(0.07f), Cream)
            .Letters("L", new(-0.01f, 1.3f, 0.006f), 0.05f, Navy)
            .Shining(new(0, 0.4f, 0.3f), range: 2.8f, color: Color.Hex(0xFF9A4D));
    }

    public static Model Jukebox()
    {
        // An arch outline with straight sides from foot up to 1.1 and a half circle above. Sharing
        // the centre keeps the body and both light tubes evenly nested at radii 0.44, 0.39 and
        // 0.305.
        static Vector2[] Arch(float radius, float foot) =>
            [new(radius, foot), .. Shapes.Arc(new(0, 1.1f), radius, 0, 180, 8), new(-radius, foot)];
        // The body's face is at 0.27 and the flat layers start at 0.273. The gold strips fan out
        // because x is scaled by 0.3 at the bottom and 1.15 at the top: the outermost runs from
        // 0.06 to 0.23.
        return new Model()
            .Block(Vector3.Zero, new(0.94f, 0.1f, 0.64f), Charcoal, 0.02f)
            .Extrude(Vector3.Zero, Arch(0.44f, 0.1f), 0.54f, WalnutWood)
            .Bend(new(0, 0, 0.27f), Arch(0.39f, 0.1f), 0.052f, SunYellow.Glowing(), 6)
            .Bend(new(0, 0, 0.27f), Arch(0.305f, 0.1f), 0.03f, NeonPink.Glowing())
            .Decal(new(0, 1.02f, 0.273f), [new(0.28f, 0), .. Shapes.Arc(new(0, 0.08f), 0.28f, 0, 180), new(-0.28f, 0)], Sky.Glowing())
            .Decal(new(0, 1.17f, 0.277f), Shapes.Circle(0.14f), Black)
            .Decal(new(0, 1.17f, 0.281f), Shapes.Circle(0.045f, 8), WarningRed)
            .Box(new(0, 0.92f, 0.29f), new(0.54f, 0.16f, 0.1f), Silver, 0.02f)
            .Row(6, -0.19f, 0.19f, (m, x) => m.Panel(new(x, 0.92f, 0.343f), new(0.05f, 0.07f), WarningRed))
            .Panel(new(0, 0.47f, 0.273f), new(0.55f, 0.72f), Teal.Darker(0.3f))
            .Row(5, -0.2f, 0.2f, (m, x) => m.Beam(new(x * 0.3f, 0.12f, 0.28f), new(x * 1.15f, 0.82f, 0.28f), 0.012f, 0.02f, Gold))
            .Extrude(new(0, 0.5f, 0.3f), Shapes.Star(0.12f, 0.055f), 0.02f, Silver)
            .Pair(side => side.Row(2, 0.3f, 1.02f, (m, y) => m.Box(new(0.39f, y, 0.28f), new(0.13f, 0.07f, 0.12f), Silver)))
            .Shining(new(0, 1.1f, 0.5f), range: 2.4f, intensity: 0.9f, NeonPink.Lighter(0.3f));
    }
}
