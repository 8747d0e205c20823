using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>What stands round a pool: loungers, sunshades, planters, a lifebuoy post and a side table.</summary>
public static class PoolDecor
{
    public static Model AquaLounger() => Lounger(PoolYard.Aqua);

    public static Model CoralLounger() => Lounger(Coral);

    public static Model AquaSunshade() => Sunshade(PoolYard.Aqua);

    public static Model CoralSunshade() => Sunshade(Coral);

    /// <summary>A sun lounger with its back raised, on a white frame; its head end is towards -z.</summary>
    public static Model Lounger(Color cushion) => new Model()
        .Block(new(0, 0.28f, 0.25f), new(0.7f, 0.08f, 1.4f), cushion, 0.03f)
        .Beam(new(0, 0.32f, -0.45f), new(0, 0.78f, -0.85f), 0.7f, 0.08f, cushion)
        .Block(new(0, 0.2f, 0), new(0.74f, 0.08f, 1.9f), White, 0.02f)
        .Block(new(-0.3f, 0, 0.8f), new(0.05f, 0.2f, 0.05f), White)
        .Block(new(0.3f, 0, 0.8f), new(0.05f, 0.2f, 0.05f), White)
        .Block(new(-0.3f, 0, -0.8f), new(0.05f, 0.2f, 0.05f), White)
        .Block(new(0.3f, 0, -0.8f), new(0.05f, 0.2f, 0.05f), White);

    public static Model Sunshade(Color canvas) => new Model()
        .Cylinder(Vector3.Zero, 0.18f, 0.06f, Steel)
        .Cylinder(Vector3.Zero, 0.025f, 2.3f, White)
        .Cone(new(0, 1.95f, 0), 1.3f, 0.05f, 0.4f, canvas, sides: 8);

    /// <summary>A palm in a square white planter.</summary>
    public static Model PalmPlanter() => new Model()
        .Block(Vector3.Zero, new(0.7f, 0.6f, 0.7f), White.With(Patterns.Stucco), 0.03f)
        .Add(HousePlants.Palm(), new(0, 0.55f, 0));

    /// <summary>A red and white ring hung on a post, its rope looped below it.</summary>
    public static Model LifebuoyPost()
    {
        var model = new Model()
            .Block(Vector3.Zero, new(0.3f, 0.05f, 0.3f), Steel, 0.01f)
            .Block(new(0, 0.05f, 0), new(0.08f, 1.45f, 0.08f), White, 0.01f)
            .Block(new(0, 1.5f, 0.02f), new(0.14f, 0.06f, 0.12f), White, 0.01f);
        using (model.At(new(0, 1.2f, 0.1f), new Vector3(90, 0, 0)))
        {
            for (var quarter = 0; quarter < 4; quarter++)
            {
                var arc = Shapes.Arc(Vector2.Zero, 0.26f, quarter * 90, quarter * 90 + 90, 4).Select(p => new Vector3(p.X, 0, p.Y));
                model.Tube([.. arc], 0.065f, quarter % 2 == 0 ? WarningRed : White, 8);
            }
        }
        return model.Tube([new(-0.2f, 1.05f, 0.12f), new(-0.12f, 0.75f, 0.12f), new(0.12f, 0.75f, 0.12f), new(0.2f, 1.05f, 0.12f)], 0.012f, Sand, 5);
    }

    /// <summary>A round white table at lounger height, with a jug and a glass on it.</summary>
    public static Model SideTable() => new Model()
        .Cylinder(Vector3.Zero, 0.2f, 0.03f, White)
        .Cylinder(new(0, 0.03f, 0), 0.03f, 0.4f, White)
        .Cylinder(new(0, 0.43f, 0), 0.3f, 0.03f, White)
        .Cylinder(new(-0.08f, 0.46f, 0.02f), 0.06f, 0.2f, Sky.Glossy())
        .Cylinder(new(0.12f, 0.46f, -0.05f), 0.035f, 0.11f, SunYellow.Glossy());
}
