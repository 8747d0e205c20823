/*
 * Builds four television sets, each as one chain from an empty model to Grounded, with x zero at
 * the middle and z growing toward the viewer. All four hand their picture to the private Screen
 * method at the end of the class, so a change there shows on every set. Flat layers on a front are
 * spaced a few thousandths apart in z, and that order decides which one is seen.
 */
using static Kestoria.Content.Joinery;
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>Television sets, each on its own stand and switched on.</summary>
static class Televisions
{
    /// <summary>
    /// The case is 0.38 deep, so its front lies at z 0.19; the cream mask at 0.192 and the screen
    /// at 0.195 each step out from it.
    /// </summary>
    public static Model Portable() => new Model()
        .Posts(new(0.3f, 0.62f, 0.19f), 0.028f, Silver)
        .Row(2, 0.16f, 0.6f, (m, y) => m.Block(new(0, y, 0), new(0.66f, 0.03f, 0.44f), PineWood))
        .Book(new(0.1f, 0.19f, 0), Denim, 20)
        .Block(new(0, 0.63f, 0), new(0.58f, 0.42f, 0.38f), WarningRed.Glossy(), 0.04f)
        .Decal(new(0, 0.84f, 0.192f), Shapes.RoundedRectangle(0.5f, 0.34f, 0.03f), Cream)
        .Screen(new(0.05f, 0.84f, 0.195f), new(0.35f, 0.27f))
        .Row(2, 0.82f, 0.93f, (m, y) => m.Knob(new(-0.195f, y, 0.19f), Charcoal, 0.028f))
        .Cone(new(0, 1.05f, 0), 0.06f, 0.03f, 0.035f, Charcoal, 8)
        .Pair(m => m.Rod(new(0, 1.07f, 0), new(0.2f, 1.42f, 0), 0.007f, Silver, 4).Sphere(new(0.2f, 1.42f, 0), 0.016f, Silver, 5))
        .Grounded();

    /// <summary>
    /// The screen sits off centre at x 0.16 to leave room for the speaker cloth, which ends at x
    /// -0.28, while the gold mask begins at -0.23.
    /// </summary>
    public static Model Console() => new Model()
        .Legs(new(0.48f, 0.3f, 0.16f), 0.035f, WalnutWood, splay: 0.07f)
        .Block(new(0, 0.28f, 0), new(1.2f, 0.66f, 0.48f), WalnutWood, 0.025f)
        .Decal(new(0.16f, 0.61f, 0.243f), Shapes.RoundedRectangle(0.78f, 0.58f, 0.06f), Gold)
        .Screen(new(0.16f, 0.61f, 0.247f), new(0.66f, 0.47f))
        .Panel(new(-0.41f, 0.53f, 0.243f), new(0.26f, 0.4f), Sand.With(Patterns.Carpet))
        .Row(4, -0.5f, -0.32f, (m, x) => m.Box(new(x, 0.53f, 0.245f), new(0.014f, 0.4f, 0.012f), Walnut))
        .Row(2, -0.48f, -0.34f, (m, x) => m.Knob(new(x, 0.82f, 0.24f), Gold, 0.036f))
        .Cone(new(-0.38f, 0.94f, 0), 0.05f, 0.07f, 0.1f, Terracotta, 8)
        .Capsule(new(-0.38f, 1.04f, 0), new(-0.38f, 1.14f, 0), 0.04f, Cactus, 6)
        .Grounded();

    public static Model Flat() => new Model()
        .Legs(new(0.64f, 0.16f, 0.14f), 0.03f, Charcoal, splay: 0.03f)
        .Block(new(0, 0.15f, 0), new(1.5f, 0.38f, 0.42f), OakWood, 0.015f)
        .Pair(m => m.Drawer(new(0.49f, 0.34f, 0.21f), new(0.44f, 0.29f), White, Charcoal))
        .Panel(new(0, 0.34f, 0.213f), new(0.48f, 0.3f), Walnut.Darker(0.5f))
        .Box(new(0, 0.24f, 0.21f), new(0.36f, 0.07f, 0.02f), Silver)
        .Block(new(0, 0.53f, 0), new(0.44f, 0.02f, 0.22f), Black.Glossy())
        .Block(new(0, 0.55f, -0.02f), new(0.1f, 0.12f, 0.03f), Black)
        .Box(new(0, 0.99f, 0), new(1.22f, 0.72f, 0.04f), Black.Glossy(), 0.012f)
        .Screen(new(0, 0.99f, 0.023f), new(1.15f, 0.65f))
        .Grounded();

    /// <summary>
    /// The set's front is at z -0.11, from its centre at -0.135 and half its 0.05 depth, so the
    /// screen goes at -0.107. On the towers the black disc lies over a wider gold one, which leaves
    /// a gold ring 0.02 wide.
    /// </summary>
    public static Model Cinema() => new Model()
        .Block(Vector3.Zero, new(1.7f, 0.07f, 0.36f), Black)
        .Block(new(0, 0.07f, 0), new(1.8f, 0.34f, 0.46f), WalnutWood, 0.015f)
        .Row(3, -0.58f, 0.58f, (m, x) => m.Drawer(new(x, 0.24f, 0.23f), new(0.54f, 0.24f), Navy.Lighter(0.1f), Gold))
        .Block(new(0, 0.41f, -0.19f), new(1.8f, 1.35f, 0.06f), WalnutWood)
        .Box(new(0, 0.45f, 0.08f), new(0.9f, 0.08f, 0.1f), Charcoal, 0.025f)
        .Box(new(0, 1.12f, -0.135f), new(1.68f, 0.98f, 0.05f), Black.Glossy(), 0.012f)
        .Screen(new(0, 1.12f, -0.107f), new(1.61f, 0.91f))
        .Pair(tower => tower
            .Block(new(1.08f, 0, 0), new(0.26f, 1.2f, 0.3f), Charcoal.Glossy(), 0.02f)
            .Row(3, 0.55f, 1.03f, (m, y) => m
                .Decal(new(1.08f, y, 0.153f), Shapes.Circle(0.095f, 10), Gold)
                .Decal(new(1.08f, y, 0.157f), Shapes.Circle(0.075f, 10), Black)))
        .Grounded();

    /// <summary>
    /// The size is that of the picture alone: the black backing adds 0.02 on each side, so 0.35 by
    /// 0.27 gets a backing of 0.39 by 0.31. The picture is scaled to size and set 0.003 in front of
    /// the backing, so the centre given must already be clear of the case.
    /// </summary>
    static Model Screen(this Model model, Vector3 center, Vector2 size) => model
        .Decal(center, Shapes.RoundedRectangle(size.X + 0.04f, size.Y + 0.04f, 0.03f, 2), Black)
        .Posed(center + new Vector3(0, 0, 0.003f), Vector3.Zero, m => Canvases.Sunset(m, color => color.Glowing()), new(size, 1));
}
