/*
 * Builds a site cabin and a cement mixer, each by chaining parts onto a new Model, where Pair
 * takes the parts of one side and supplies their twins.
 */
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>What the builders have left on the vacant lots.</summary>
static class SiteProps
{
    public static Model Cabin(Color paint)
    {
        var window = HouseStyle.FrostedWindow(new(1.5f, 0.9f), 2, White, Denim.Darker(0.2f));
        // The feet are 0.3 high, so the body starts there. The painted skirt is 0.06 wider and
        // deeper than the body, which leaves it 0.03 proud on each side.
        return new Model()
            .Pair(cabin => cabin.Block(new(1.7f, 0, 0), new(0.4f, 0.3f, 2.2f), Concrete))
            .Block(new(0, 0.3f, 0), new(4.8f, 2.4f, 2.3f), Cream.With(Patterns.Corrugated))
            .Block(new(0, 0.28f, 0), new(4.86f, 0.5f, 2.36f), paint)
            .Block(new(0, 2.7f, 0), new(5.1f, 0.16f, 2.6f), paint)
            .Block(new(-1.3f, 0.35f, 1.17f), new(0.9f, 2, 0.08f), paint.Darker(0.25f))
            .Block(new(-1.3f, 0, 1.5f), new(1.1f, 0.25f, 0.6f), Steel)
            .Add(window, new(0.9f, 1.7f, 1.15f));
    }

    /// <summary>
    /// The wheels' axles lie at their radius, 0.22, so they touch the ground. The disc sits 0.01
    /// inside the drum's rim to darken its mouth.
    /// </summary>
    public static Model Mixer() => new Model()
        .Pair(side => side
            .Rod(new(0.36f, 0.22f, -0.3f), new(0.46f, 0.22f, -0.3f), 0.22f, Rubber)
            .Rod(new(0.36f, 0.22f, -0.3f), new(0.42f, 0.95f, 0), 0.035f, Charcoal, 4)
            .Rod(new(0.2f, 0, 0.55f), new(0.42f, 0.95f, 0), 0.035f, Charcoal, 4))
        .Posed(new(0, 0.72f, -0.28f), new(50, 0, 0), drum => drum
            .Lathe(Vector3.Zero, [new(0, 0), new(0.3f, 0.04f), new(0.42f, 0.35f), new(0.24f, 0.85f)], Color.Hex(0xF08A2E))
            .Disc(new(0, 0.84f, 0), 0.24f, Charcoal));
}
