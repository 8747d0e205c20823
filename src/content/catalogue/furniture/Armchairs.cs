/*
 * Builds single-seat chairs as 3D models from primitive shapes. Each method starts a fresh Model,
 * runs it through one chain of shape calls and returns it after a final Grounded, so no method
 * depends on another. Positions are plain numbers, with y rising from the floor at 0 and the front
 * towards +z. Parts that touch are tied only by matching numbers, so moving one means moving its
 * neighbours too.
 */
using static Kestoria.Content.Joinery;
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>Seats for one.</summary>
static class Armchairs
{
    /// <summary>
    /// The back cushion and its buttons share one Posed call, so they lean back 16 degrees as a
    /// unit and the buttons can be placed as if the cushion stood upright.
    /// </summary>
    public static Model Lounge() => new Model()
        .Pair(m => m
            .Beam(new(0.33f, 0, 0.36f), new(0.33f, 0.56f, 0.26f), 0.045f, 0.05f, OakWood)
            .Beam(new(0.33f, 0, -0.42f), new(0.33f, 0.52f, -0.24f), 0.045f, 0.05f, OakWood)
            .Beam(new(0.33f, 0.53f, -0.36f), new(0.33f, 0.58f, 0.35f), 0.08f, 0.03f, OakWood))
        .Box(new(0, 0.28f, 0), new(0.64f, 0.05f, 0.62f), OakWood)
        .Box(new(0, 0.37f, 0.04f), new(0.6f, 0.14f, 0.62f), Mustard, 0.05f)
        .Posed(new(0, 0.36f, -0.24f), new(-16, 0, 0), m => m
            .Block(Vector3.Zero, new(0.6f, 0.52f, 0.14f), Mustard, 0.05f)
            .Pair(back => back.Knob(new(0.13f, 0.32f, 0.055f), Mustard.Darker(0.3f), 0.016f)))
        .Grounded();

    /// <summary>
    /// The runners are arcs of radius 1.2 centred 1.225 up, so their lowest point is at 0.025, the
    /// same as the tube radius, and they just touch the floor. From 244 to 292 degrees they reach
    /// about 0.53 behind the centre and 0.45 in front.
    /// </summary>
    public static Model Rocker() => new Model()
        .Pair(m => m
            .BendSide(new(0.27f, 1.225f, 0), Shapes.Arc(Vector2.Zero, 1.2f, 244, 292), 0.025f, WalnutWood, 4)
            .Rod(new(0.27f, 0.04f, 0.22f), new(0.28f, 0.64f, 0.22f), 0.022f, WalnutWood, 5)
            .Rod(new(0.27f, 0.04f, -0.16f), new(0.26f, 1.14f, -0.38f), 0.024f, WalnutWood, 5)
            .Beam(new(0.28f, 0.63f, -0.29f), new(0.29f, 0.65f, 0.3f), 0.07f, 0.025f, WalnutWood))
        .Box(new(0, 0.39f, 0.02f), new(0.56f, 0.04f, 0.54f), WalnutWood)
        .Pillow(new(0, 0.44f, 0.03f), new(0.5f, 0.1f, 0.48f), WarningRed.Darker(0.15f))
        .Row(5, -0.17f, 0.17f, (m, x) => m.Tube([new(x, 0.4f, -0.23f), new(x, 1.05f, -0.365f)], 0.013f, OakWood, 4))
        .Extrude(new(0, 1.02f, -0.37f), [new(0.26f, 0), .. Shapes.Arc(new(0, -0.36f), 0.52f, 60, 120, 4), new(-0.26f, 0)], 0.035f,
            WalnutWood)
        .Grounded();

    public static Model Tub()
    {
        // A U seen from above: in along the right tip, round the inner wall at radius 0.29, across
        // the left tip, then back round the outer wall at 0.42. The two arcs must run in opposite
        // directions, or the outline would cross itself.
        Vector2[] shell =
        [
            new(0.42f, 0.3f), new(0.29f, 0.3f), .. Shapes.Arc(Vector2.Zero, 0.29f, 0, -180, 8), new(-0.29f, 0.3f),
            new(-0.42f, 0.3f), .. Shapes.Arc(Vector2.Zero, 0.42f, -180, 0, 8),
        ];
        return new Model()
            .Legs(new(0.28f, 0.16f, 0.22f), 0.03f, Gold, splay: 0.03f)
            .ExtrudeUp(new(0, 0.15f, 0), shell, 0.58f, Coral, 0.04f)
            .Block(new(0, 0.15f, 0.03f), new(0.6f, 0.17f, 0.52f), Coral.Darker(0.1f))
            .Block(new(0, 0.31f, 0.04f), new(0.59f, 0.15f, 0.6f), Coral.Lighter(0.15f), 0.06f)
            .Pillow(new(0, 0.62f, -0.14f), new(0.38f, 0.13f, 0.36f), Cream, rear: 68)
            .Grounded();
    }

    public static Model Wingback()
    {
        var velvet = Color.Hex(0x2F6B55);
        // Side profile, read as depth and height. Only the front edge bulges, out to -0.05 at head
        // height, while the rear stays behind the back panel.
        Vector2[] wing = [new(-0.42f, 0.6f), new(-0.16f, 0.6f), new(-0.14f, 0.8f), new(-0.05f, 1), new(-0.14f, 1.16f), new(-0.46f, 1.2f)];
        return new Model()
            .Legs(new(0.31f, 0.2f, 0.3f), 0.042f, WalnutWood, splay: 0.03f)
            .Block(new(0, 0.18f, 0), new(0.76f, 0.18f, 0.76f), velvet, 0.03f)
            .Block(new(0, 0.35f, 0.07f), new(0.57f, 0.14f, 0.66f), velvet.Lighter(0.12f), 0.05f)
            .Extrude(new(0, 0, -0.37f), [new(0.36f, 0.3f), .. Shapes.Arc(new(0, 0.7f), 0.6f, 53, 127, 4), new(-0.36f, 0.3f)], 0.16f, velvet,
                0.04f)
            .Pair(m => m
                .ExtrudeSide(new(0.36f, 0, 0), wing, 0.1f, velvet, 0.03f)
                .Block(new(0.35f, 0.3f, 0), new(0.12f, 0.3f, 0.72f), velvet)
                .Rod(new(0.375f, 0.61f, -0.36f), new(0.375f, 0.61f, 0.38f), 0.085f, velvet.Lighter(0.05f))
                .Knob(new(0.375f, 0.61f, 0.365f), Gold)
                .Row(2, 0.82f, 1.04f, (back, y) => back.Knob(new(0.13f, y, -0.3f), Gold, 0.016f)))
            .Grounded();
    }

    public static Model Ball()
    {
        const float Opening = 28;
        // The inner arc runs backwards, from rim to bottom, so inside[0] is its rim point. Adding
        // that point to the outer profile closes the 0.06 gap between the two shells.
        Vector2[] outside = Shapes.Arc(Vector2.Zero, 0.55f, -90, Opening), inside = Shapes.Arc(Vector2.Zero, 0.49f, Opening, -90, 4);
        // The shell is turned upright around its own centre and then tipped 72 degrees, which
        // swings the opening to the front. The foot rises to 0.26, past the shell's lowest point
        // at 0.74 - 0.55 = 0.19, so no gap shows.
        return new Model()
            .Lathe(Vector3.Zero, [new(0.36f, 0), new(0.33f, 0.03f), new(0.09f, 0.08f), new(0.06f, 0.26f)], Porcelain)
            .Posed(new(0, 0.74f, 0), new(72, 0, 0), m => m
                .Lathe(Vector3.Zero, [.. outside, inside[0]], Porcelain, 14)
                .Lathe(Vector3.Zero, inside, WarningRed.Darker(0.15f), 14))
            .Sphere(new(0, 0.45f, 0.04f), new Vector3(0.38f, 0.1f, 0.36f), WarningRed)
            .Pillow(new(0, 0.72f, -0.25f), new(0.46f, 0.16f, 0.42f), SunYellow, rear: 70)
            .Grounded(strength: 0.15f);
    }
}
