/*
 * Makes tinned food from one shared tin. Each product passes Can its colours and a function that
 * draws its picture; Can stacks the tin from the ground up and runs that function last, on the
 * finished model. Pictures are placed from Radius, so they follow the tin if it is made wider.
 */
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>Tins, each with rims, a lid and a label whose picture faces +z.</summary>
static class Cans
{
    const float Radius = 0.045f, Tall = 0.115f;

    public static Model Beans() => Can(Color.Hex(0x2F6DB5), SunYellow, label => label
        .Row(3, -0.018f, 0.018f, (m, x) => m.Sphere(new(x, 0.055f, Radius + 0.002f), new Vector3(0.009f, 0.007f, 0.004f), Coral, 5)));

    /// <summary>
    /// A white lower part under the red sets this label apart; one brass line falls below the band
    /// and one above it.
    /// </summary>
    public static Model Soup() => Can(WarningRed, White, label => label
        .Box(new(0, 0.035f, Radius + 0.001f), new(0.05f, 0.004f, 0.002f), Brass)
        .Box(new(0, 0.075f, Radius + 0.001f), new(0.05f, 0.004f, 0.002f), Brass), lower: White);

    public static Model Corn() => Can(Leaf, SunYellow, label => label
        .Sphere(new(0, 0.058f, Radius + 0.002f), new Vector3(0.011f, 0.024f, 0.004f), SunYellow, 6)
        .Sphere(new(0.012f, 0.05f, Radius + 0.002f), new Vector3(0.006f, 0.02f, 0.003f), Leaf.Lighter(0.2f), 5));

    public static Model Peaches() => Can(Peach, Coral, label => label
        .Sphere(new(-0.008f, 0.058f, Radius + 0.002f), new Vector3(0.013f, 0.013f, 0.005f), Coral, 6)
        .Sphere(new(0.012f, 0.066f, Radius + 0.002f), new Vector3(0.008f, 0.004f, 0.003f), Leaf, 5));

    /// <summary>A tin with a label in two bands and a picture on its front.</summary>
    static Model Can(Color label, Color band, Func<Model, Model> picture, Color? lower = null)
    {
        var tin = Chrome.Glossy();
        // Each part starts where the one below ends: 0.012 + 0.033 = 0.045, + 0.013 = 0.058, +
        // 0.045 = 0.103. Change one height and the parts above must move too. The band is 0.8 mm
        // wider, so it stands out from the label.
        var model = new Model()
            .Lathe(Vector3.Zero, [new(0, 0), new(Radius - 0.003f, 0), new(Radius - 0.002f, 0.012f)], tin, 10)
            .Cylinder(new(0, 0.012f, 0), Radius, 0.033f, lower ?? label, 10)
            .Cylinder(new(0, 0.045f, 0), Radius + 0.0008f, 0.013f, band, 10)
            .Cylinder(new(0, 0.058f, 0), Radius, 0.045f, label, 10)
            .Lathe(new(0, 0.103f, 0), [new(Radius - 0.002f, 0), new(Radius - 0.001f, 0.012f), new(Radius - 0.008f, 0.012f), new(0, 0.01f)],
                tin, 10);
        return picture(model);
    }
}
