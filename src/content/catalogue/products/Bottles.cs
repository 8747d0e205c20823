/*
 * Makes the shop's bottled drinks by turning an outline round the upright axis. Each drink hands
 * its colours and outline to Bottle, which adds the cap and label; two of them share Contour's
 * waisted shape at different radii. Outlines run from foot to neck, since Bottle seats the cap on
 * the last point.
 */
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>Drinks in bottles, each with a cap and a label band that faces every way.</summary>
static class Bottles
{
    public static Model Water() => Bottle(Sky.Lighter(0.3f), Denim, Color.Hex(0x3D8FD1), [new(0.034f, 0), new(0.038f, 0.02f),
        new(0.036f, 0.06f), new(0.038f, 0.1f), new(0.036f, 0.15f), new(0.038f, 0.19f), new(0.03f, 0.23f), new(0.014f, 0.27f)]);

    public static Model Cola() => Bottle(Color.Hex(0x4A2418), WarningRed, WarningRed, Contour(0.036f));

    public static Model OrangeSoda() => Bottle(Color.Hex(0xF28A24), Cream, CashGreen, Contour(0.035f));

    public static Model Lemonade() => Bottle(Color.Hex(0xF3E27A), Teal, SunYellow, [new(0.037f, 0), new(0.038f, 0.16f),
        new(0.028f, 0.21f), new(0.014f, 0.26f), new(0.013f, 0.28f)]);

    /// <summary>A waisted soda bottle's outline, from the foot to the neck.</summary>
    static Vector2[] Contour(float radius) => [new(radius * 0.85f, 0), new(radius, 0.03f), new(radius * 0.82f, 0.09f), new(radius, 0.15f),
        new(radius * 0.9f, 0.19f), new(0.015f, 0.26f), new(0.014f, 0.28f)];

    static Model Bottle(Color drink, Color label, Color cap, Vector2[] outline)
    {
        var top = outline[^1].Y;
        var model = new Model().Lathe(Vector3.Zero, [new(0, 0), .. outline], drink.Glossy(), 10)
            .Cylinder(new(0, top, 0), 0.016f, 0.022f, cap, 8);
        var (low, high) = (0.09f, 0.145f);
        // The label must clear the widest outline point near it, so an outline needs at least one
        // point from 0.09 to 0.16, or Max throws. Cola has radii 0.0295 and 0.036 there, which
        // gives 0.036 + 0.002 = 0.038.
        var radius = outline.Where(point => point.Y is >= 0.09f and <= 0.16f).Max(point => point.X) + 0.002f;
        return model.Cylinder(new(0, low, 0), radius, high - low, label, 10)
            .Box(new(0, (low + high) / 2, radius), new(0.03f, 0.02f, 0.003f), cap);
    }
}
