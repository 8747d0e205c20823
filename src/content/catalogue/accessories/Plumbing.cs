using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>The parts that washroom fittings have in common.</summary>
static class Plumbing
{
    /// <summary>A swan-necked spout between a hot and a cold handle.</summary>
    public static Model Tap(this Model model, Vector3 foot, Finish metal, float height = 0.12f) => model
        .BendSide(foot, [Vector2.Zero, .. Shapes.Arc(new(0.06f, height), 0.06f, 180, 0, 4)], 0.015f, metal)
        .Cone(foot + new Vector3(0.09f, 0, 0), 0.016f, 0.026f, 0.055f, WarningRed.Glossy(), 6)
        .Cone(foot - new Vector3(0.09f, 0, 0), 0.016f, 0.026f, 0.055f, Denim.Glossy(), 6);

    /// <summary>An oval bowl with a little water in it.</summary>
    public static Model Basin(this Model model, Vector3 foot, Vector3 size, Finish finish) => model.Posed(foot, Vector3.Zero, m => m
        .Lathe(Vector3.Zero, [new(0.2f, 0), new(0.42f, 0.4f), new(0.5f, 1), new(0.43f, 1), new(0.3f, 0.4f)], finish)
        .Disc(new(0, 0.5f, 0), 0.34f, Sky.Glossy()), size);

    /// <summary>A riser with a valve, bent forward over a rose.</summary>
    public static Model ShowerHead(this Model model, Vector3 foot, Finish metal, float radius = 0.09f) => model
        .BendSide(foot, [Vector2.Zero, .. Shapes.Arc(new(0.16f, 1.86f), 0.16f, 180, 0, 4)], 0.018f, metal)
        .Cone(foot + new Vector3(0, 1.81f, 0.32f), radius, 0.02f, 0.06f, metal)
        .Rod(foot + new Vector3(-0.1f, 1, 0.02f), foot + new Vector3(0.1f, 1, 0.02f), 0.03f, metal, 6);

    /// <summary>A towel folded over a bar that runs left to right.</summary>
    public static Model Towel(this Model model, Vector3 bar, Color color) => model
        .Box(bar - new Vector3(0, 0.17f, 0), new(0.28f, 0.4f, 0.055f), color, 0.02f)
        .Box(bar - new Vector3(0, 0.29f, 0), new(0.284f, 0.035f, 0.059f), White);
}
