/*
 * Makes the fridge's cartons and a yogurt pot. The three drinks share Carton, which builds the
 * body, gable and cap, then lets the caller's function add a picture to the front; the pot is
 * built on its own from cones.
 */
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>Gable-topped cartons and tubs from the fridge. Their pictures face +z.</summary>
static class Cartons
{
    public static Model Milk() => Carton(White, Denim, front => front
        .Sphere(new(0, 0.1f, 0.04f), new Vector3(0.02f, 0.014f, 0.003f), Denim, 6));

    public static Model ChocolateMilk() => Carton(Color.Hex(0x8A5A3A), Cream, front => front
        .Sphere(new(0, 0.1f, 0.04f), new Vector3(0.02f, 0.014f, 0.003f), Cream, 6));

    public static Model OrangeJuice() => Carton(Color.Hex(0xF59B2A), CashGreen, front => front
        .Sphere(new(0, 0.1f, 0.041f), new Vector3(0.018f, 0.018f, 0.004f), Color.Hex(0xFFB347), 8)
        .Sphere(new(0.01f, 0.12f, 0.041f), new Vector3(0.008f, 0.004f, 0.003f), Leaf, 5));

    /// <summary>A squat pot with a foil lid and fruit on its side.</summary>
    public static Model Yogurt() => new Model()
        .Cone(Vector3.Zero, 0.034f, 0.042f, 0.1f, White, 12)
        .Cylinder(new(0, 0.1f, 0), 0.045f, 0.006f, Chrome.Glossy(), 12)
        .Cone(new(0, 0.035f, 0), 0.0375f, 0.0405f, 0.035f, NeonPink, 12)
        .Sphere(new(0, 0.075f, 0.04f), new Vector3(0.01f, 0.01f, 0.004f), WarningRed, 6);

    static Model Carton(Color body, Color trim, Func<Model, Model> picture)
    {
        const float side = 0.075f, tall = 0.18f;
        // The front is at 0.075 / 2 = 0.0375, so pictures centred at 0.04 or 0.041 stand out from
        // it; a wider side would bury them. The ridge starts at 0.213, 2 mm below the gable's peak
        // at 0.215, and the cap's foot is sunk in the slope, so no gap shows.
        var model = new Model().Block(Vector3.Zero, new(side, tall, side), body)
            .Block(new(0, 0.03f, 0), new(side + 0.001f, 0.03f, side + 0.001f), trim)
            .ExtrudeSide(new(0, tall, 0), [new(-side / 2, 0), new(side / 2, 0), new(0, 0.035f)], side, body)
            .Block(new(0, tall + 0.033f, 0), new(0.012f, 0.018f, side), body.Darker(0.08f))
            .Cylinder(new(0.02f, tall + 0.012f, 0.012f), 0.011f, 0.012f, trim, 8);
        return picture(model);
    }
}
