using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>Bread, lying along z with its end to the front.</summary>
static class Bakery
{
    static readonly Color Crust = Color.Hex(0xC98A45);
    static readonly Color Dark = Color.Hex(0x8E5A2E);

    /// <summary>A tin loaf with a domed top and three slashes.</summary>
    public static Model WhiteLoaf()
    {
        var model = new Model().Block(Vector3.Zero, new(0.11f, 0.07f, 0.24f), Crust.Lighter(0.1f), 0.02f)
            .Sphere(new(0, 0.07f, 0), new Vector3(0.06f, 0.04f, 0.12f), Crust, 10);
        foreach (var z in (float[])[-0.06f, 0, 0.06f])
            model.Box(new(0, 0.108f, z), new(0.07f, 0.004f, 0.012f), Crust.Lighter(0.3f));
        return model;
    }

    /// <summary>A round dark loaf, floured and cross-cut.</summary>
    public static Model RyeLoaf() => new Model()
        .Sphere(new(0, 0.05f, 0), new Vector3(0.09f, 0.06f, 0.09f), Dark, 10)
        .Box(new(0, 0.108f, 0), new(0.1f, 0.004f, 0.012f), Cream)
        .Box(new(0, 0.108f, 0), new(0.012f, 0.004f, 0.1f), Cream);

    /// <summary>Four rolls in a clear bag tied at the back.</summary>
    public static Model Rolls()
    {
        var model = new Model();
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.035f, -0.04f), (0.035f, -0.04f), (-0.035f, 0.04f), (0.035f, 0.04f)])
            model.Sphere(new(x, 0.035f, z), new Vector3(0.04f, 0.032f, 0.042f), Crust, 8);
        return model.Box(new(0, 0.04f, 0), new(0.16f, 0.08f, 0.18f), White.Glass(0.3f))
            .Rod(new(0, 0.035f, -0.09f), new(0, 0.035f, -0.12f), 0.015f, White.Glass(0.45f), 5)
            .Box(new(0, 0.035f, -0.1f), new(0.03f, 0.01f, 0.01f), WarningRed);
    }

    /// <summary>A long stick in a paper sleeve.</summary>
    public static Model Baguette() => new Model()
        .Capsule(new(0, 0.035f, -0.135f), new(0, 0.035f, 0.135f), 0.035f, Crust, 8)
        .Rod(new(0, 0.035f, -0.08f), new(0, 0.035f, 0.05f), 0.038f, Cream, 8)
        .Rod(new(0, 0.035f, -0.03f), new(0, 0.035f, 0), 0.039f, WarningRed, 8);
}
