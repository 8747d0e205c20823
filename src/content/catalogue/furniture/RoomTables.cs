/*
 * Builds tables and desks already laid with books, cups and other small things. Each public method
 * makes its own Model, first the support and the top, then the objects at the height of the
 * finished surface. Cup is the one helper here: it adds a filled cup to the model it is given, and
 * the coffee and diner tables use it. Objects do not find the surface themselves, so their heights
 * must follow any change to the top.
 */
using static Kestoria.Content.Joinery;
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>Tables and desks for guest rooms.</summary>
static class RoomTables
{
    public static Model Coffee()
    {
        // Two round lobes of different size. The point at (-0.08, 0.17) lies inside the straight
        // line between them and so makes the dent on one side; the opposite side closes with a
        // straight edge.
        Vector2[] kidney = [.. Shapes.Arc(new(0.28f, 0), 0.33f, -95, 115), new(-0.08f, 0.17f),
            .. Shapes.Arc(new(-0.4f, 0), 0.22f, 80, 255, 5)];
        // Row passes -1 and 1 as a sign for z, which makes two legs that spread from 0.16 at the
        // top to 0.24 at the floor; the single leg at the narrow end makes three. The top ends at
        // 0.38 + 0.04 = 0.42, where the cup and first book stand.
        return new Model()
            .Row(2, -1, 1, (m, z) => m.Rod(new(0.44f, 0, z * 0.24f), new(0.34f, 0.39f, z * 0.16f), 0.014f, WalnutWood, 5, 0.03f))
            .Rod(new(-0.52f, 0, 0), new(-0.4f, 0.39f, 0), 0.014f, WalnutWood, 5, 0.03f)
            .ExtrudeUp(new(0, 0.38f, 0), kidney, 0.04f, OakWood, 0.012f)
            .Book(new(0.3f, 0.42f, 0), Navy, 60)
            .Book(new(0.3f, 0.46f, 0), Coral, 85)
            .Cup(new(-0.3f, 0.42f, 0), Teal)
            .Grounded();
    }

    /// <summary>
    /// The steel top ends at 0.75 and the red sheet adds 0.01, so the tableware stands at 0.76. The
    /// sign of x picks the colour of each shaker.
    /// </summary>
    public static Model Diner() => new Model()
        .Lathe(Vector3.Zero, [new(0.28f, 0), new(0.26f, 0.03f), new(0.05f, 0.08f), new(0.035f, 0.66f), new(0.14f, 0.7f)], Silver)
        .Cylinder(new(0, 0.69f, 0), 0.46f, 0.06f, Silver, 18)
        .Cylinder(new(0, 0.75f, 0), 0.445f, 0.01f, WarningRed.Glossy(), 18)
        .Block(new(0, 0.76f, -0.1f), new(0.1f, 0.13f, 0.07f), Silver, 0.012f)
        .Row(2, -0.11f, 0.11f, (m, x) => m
            .Lathe(new(x, 0.76f, -0.1f), [new(0.03f, 0), new(0.03f, 0.12f), new(0.008f, 0.14f), new(0, 0.19f)], x < 0 ? SunYellow : Cream,
                6))
        .Cup(new(0.12f, 0.76f, 0.2f), White)
        .Grounded();

    /// <summary>
    /// The typewriter's keys climb its sloping front: t runs 0, 0.5, 1, raising each row by 0.0275
    /// and moving it back by 0.0425. This matches the slope of the Taper, so a change to its size
    /// or shift needs new factors here.
    /// </summary>
    public static Model Desk() => new Model()
        .Legs(new(0.58f, 0.72f, 0.24f), 0.032f, WalnutWood, splay: 0.03f)
        .Block(new(0, 0.72f, 0), new(1.34f, 0.04f, 0.64f), WalnutWood, 0.012f)
        .Block(new(-0.38f, 0.32f, 0), new(0.44f, 0.4f, 0.54f), WalnutWood)
        .Row(2, 0.42f, 0.61f, (m, y) => m.Drawer(new(-0.38f, y, 0.27f), new(0.38f, 0.16f), Mustard, Gold))
        .Patch(new(0.1f, 0.763f, 0.06f), new(0.6f, 0.4f), Teal.Darker(0.3f))
        .Taper(new(0.1f, 0.76f, 0.04f), new(0.32f, 0.3f), new(0.3f, 0.12f), 0.11f, Mint.Glossy(), new(0, -0.08f))
        .Row(3, 0, 1, (m, t) => m.Box(new(0.1f, 0.785f + t * 0.055f, 0.16f - t * 0.085f), new(0.26f, 0.018f, 0.025f), Charcoal))
        .Rod(new(-0.1f, 0.885f, -0.07f), new(0.3f, 0.885f, -0.07f), 0.025f, Black, 6)
        .Box(new(0.1f, 0.98f, -0.09f), new(0.19f, 0.18f, 0.004f), White)
        .Cone(new(-0.45f, 0.76f, -0.15f), 0.08f, 0.02f, 0.04f, Gold, 8)
        .Cylinder(new(-0.45f, 0.78f, -0.15f), 0.01f, 0.3f, Gold, 5)
        .Capsule(new(-0.53f, 1.09f, -0.12f), new(-0.37f, 1.09f, -0.12f), 0.055f, CashGreen.Darker(0.2f).Glowing())
        .Grounded();

    /// <summary>
    /// The bulbs take their angle in half turns, from -0.1 to 1.1, which is -18 to 198 degrees in
    /// steps of 36 and leaves the bottom of the mirror free. Their circle of 0.39 runs between the
    /// glass at 0.34 and the frame's edge at 0.44.
    /// </summary>
    public static Model Dressing() => new Model()
        .Legs(new(0.52f, 0.6f, 0.18f), 0.04f, Gold, splay: 0.03f)
        .Block(new(0, 0.56f, 0), new(1.2f, 0.18f, 0.48f), Cream, 0.02f)
        .Row(3, -0.38f, 0.38f, (m, x) => m.Drawer(new(x, 0.65f, 0.24f), new(0.33f, 0.11f), Peach, Gold))
        .Block(new(0, 0.74f, 0), new(1.26f, 0.03f, 0.53f), Porcelain, 0.012f)
        .Rod(new(0, 1.19f, -0.22f), new(0, 1.19f, -0.18f), 0.44f, Gold, 18)
        .Looking(new(0, 1.19f, -0.176f), Shapes.Circle(0.34f, 18))
        .Row(7, -0.1f, 1.1f, (m, turn) =>
            m.Sphere(new(0.39f * float.CosPi(turn), 1.19f + 0.39f * float.SinPi(turn), -0.16f), 0.036f, Cream.Glowing(), 6))
        .Sphere(new(0.44f, 0.82f, 0.02f), 0.05f, NeonPink.Glossy(), 6)
        .Cylinder(new(0.44f, 0.86f, 0.02f), 0.015f, 0.04f, Gold, 5)
        .Block(new(-0.42f, 0.77f, 0.04f), new(0.18f, 0.08f, 0.12f), Plum, 0.015f)
        .Grounded();

    /// <summary>
    /// Takes the centre of the cup's base, so callers pass the height of the table top. The drink
    /// is a disc at 0.087, just above the cup's rim at 0.085; any lower and the cup's top would
    /// cover it. The handle is a half circle on the +x side.
    /// </summary>
    static Model Cup(this Model model, Vector3 foot, Color glaze) => model
        .Cone(foot, 0.035f, 0.045f, 0.085f, glaze.Glossy(), 8)
        .Disc(foot + new Vector3(0, 0.087f, 0), 0.035f, Walnut.Darker(0.3f), 8)
        .Bend(foot, Shapes.Arc(new(0.04f, 0.045f), 0.028f, -90, 90, 3), 0.007f, glaze.Glossy(), 4);
}
