/*
 * Makes fruit for the crates, either as a pile or as one large piece. Apples and oranges give Heap
 * a function that it calls with 0 to 3, setting three fruits below and one on top, each turned
 * differently; the others build their whole model themselves.
 */
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>Fruit as it is sold from a crate: a few of a kind together, or one big one. Each fits in a square of 20 cm.</summary>
static class Fruit
{
    /// <summary>
    /// The seed is the fruit's number in the pile: 0 and 2 take the first red, 1 and 3 the second.
    /// </summary>
    public static Model Apples() => Heap(seed => new Model()
        .Sphere(new(0, 0.038f, 0), new Vector3(0.04f, 0.037f, 0.04f), (seed % 2 == 0 ? WarningRed : Color.Hex(0xC8312E)).Glossy(), 8)
        .Rod(new(0, 0.07f, 0), new(0.004f, 0.088f, 0), 0.003f, Walnut, 3)
        .Sphere(new(0.01f, 0.082f, 0), new Vector3(0.012f, 0.003f, 0.006f), Leaf, 4));

    public static Model Oranges() => Heap(seed => new Model()
        .Sphere(new(0, 0.04f, 0), 0.041f, Color.Hex(0xF5932A), 8)
        .Sphere(new(0, 0.08f, 0), 0.006f, Leaf.Darker(0.2f), 4));

    /// <summary>A bunch of five, curving up from the stalk.</summary>
    public static Model Bananas()
    {
        var model = new Model();
        for (var i = 0; i < 5; i++)
        {
            // Runs from -0.056 to 0.056. Scaled by 0.4 at the stem and 1.2 at the tip, it gathers
            // the bananas at the stalk and fans them out.
            var x = (i - 2) * 0.028f;
            Vector3 stem = new(x * 0.4f, 0.05f, -0.07f), middle = new(x, 0.026f, 0.0f), tip = new(x * 1.2f, 0.055f, 0.075f);
            // Both halves have radius 0.017 where they meet, so the bend shows no step.
            model.Capsule(stem, middle, 0.013f, SunYellow, 6, endRadius: 0.017f)
                .Capsule(middle, tip, 0.017f, SunYellow, 6, endRadius: 0.01f)
                .Sphere(tip + new Vector3(0, 0.004f, 0.006f), 0.006f, Walnut, 4);
        }
        return model.Rod(new(0, 0.045f, -0.075f), new(0, 0.075f, -0.09f), 0.01f, Color.Hex(0x7A8A34), 5);
    }

    public static Model Pineapple()
    {
        var model = new Model().Sphere(new(0, 0.09f, 0), new Vector3(0.06f, 0.09f, 0.06f), Color.Hex(0xC98A2E), 9);
        for (var row = 0; row < 3; row++)
        {
            model.Around(new(0, 0.05f + row * 0.04f, 0), 6, (m, i) =>
                m.Sphere(new(0, 0, 0.058f - row * 0.002f), new Vector3(0.012f, 0.01f, 0.004f), Color.Hex(0xE9B24A), 4));
        }
        // Leaves alternate between 0.11 and 0.08 long, and start at 0.17, inside the body that
        // ends at 0.18.
        model.Around(new(0, 0.17f, 0), 6, (m, i) =>
            m.Cone(new(0, 0, 0.01f), 0.012f, 0, 0.11f - i % 2 * 0.03f, Leaf, 4));
        return model;
    }

    /// <summary>
    /// The sine of seven times the angle gives seven pale stripes, and a whole number makes them
    /// meet at the back. Recolouring comes before the stalk is added, which keeps the stalk brown.
    /// </summary>
    public static Model Watermelon() => new Model()
        .Sphere(new(0, 0.085f, 0), new Vector3(0.1f, 0.085f, 0.095f), Color.Hex(0x2F7A3A), 12)
        .Recolor((point, color) => MathF.Sin(MathF.Atan2(point.X, point.Z) * 7) > 0.3f ? Color.Hex(0x6FB04A) : color)
        .Sphere(new(0, 0.168f, 0), 0.008f, Walnut, 4);

    /// <summary>Three of a kind, two side by side and one on top.</summary>
    static Model Heap(Func<int, Model> one) => new Model()
        .Add(one(0), new(-0.042f, 0, -0.02f), 20)
        .Add(one(1), new(0.042f, 0, -0.018f), 130)
        .Add(one(2), new(0, 0, 0.045f), 250)
        .Add(one(3), new(0, 0.058f, 0.004f), 80);
}
