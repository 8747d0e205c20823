/*
 * Builds the five floor stains that Dirt picks from by index. Spill stacks two ragged outlines and
 * rings them with drops, and Dust starts from a grey Spill and adds soft lumps. The seed alone
 * sets each shape, so a stain looks the same in each run.
 */
namespace Kestoria.Content;

/// <summary>Spills and drifts of dust: a ragged pool with a darker heart and splashes around it.</summary>
static class StainModels
{
    /// <summary>Clear of the floor, and of a rug on it, at any distance.</summary>
    const float Thickness = 0.012f;

    public static Model[] All { get; } =
    [
        Spill(Color.Hex(0x5B3A22).Glossy(), seed: 1),
        Dust(seed: 2),
        Spill(Color.Hex(0x5F6B2E).Glossy(), seed: 3),
        Spill(Color.Hex(0x4A4038), seed: 4),
        Spill(Color.Hex(0x6E2C3C).Glossy(), seed: 5),
    ];

    static Model Spill(Finish finish, int seed)
    {
        // The inner pool is 1.4 times as thick, 0.0168 against 0.012, so its top shows above the
        // outer one instead of flickering in the same plane.
        var model = new Model()
            .ExtrudeUp(default, Blot(0.4f, seed), Thickness, finish with { Color = finish.Color.Lighter(0.12f) })
            .ExtrudeUp(new(0.03f, 0, 0), Blot(0.22f, seed + 9), Thickness * 1.4f, finish);
        for (var drop = 0; drop < 6; drop++)
            model.Cylinder(Around(drop, 6, 0.52f, seed), 0.025f + 0.04f * Noise.Hash(drop, seed, 2), Thickness, finish, sides: 7);

        return model;
    }

    static Model Dust(int seed)
    {
        var grey = Color.Hex(0x77706A);
        var model = Spill(grey, seed).Sphere(default, new Vector3(0.2f, 0.06f, 0.16f), grey.Lighter(0.1f), sides: 7);
        for (var fluff = 0; fluff < 5; fluff++)
            model.Sphere(Around(fluff, 5, 0.24f, seed) with { Y = 0.02f }, 0.04f, grey.Lighter(0.25f), sides: 5);

        return model;
    }

    /// <summary>
    /// Each item keeps to its own sector: drop 2 of 6 with a hash of 0.5 lies at 2.5 × 60 = 150
    /// degrees.
    /// </summary>
    static Vector3 Around(int index, int count, float distance, int seed) =>
        Rotations.Yaw((index + Noise.Hash(index, seed)) * 360 / count).Turn(Vector3.UnitZ * distance);

    static Vector2[] Blot(float radius, int seed)
    {
        const int Points = 28;
        // Without the cast the division would be between integers and give 0 for each point, and
        // the outline would stay a plain circle.
        return [.. Shapes.Circle(radius, Points).Select((point, i) => point * Reach((float)i / Points))];

        float Reach(float turn) => 0.5f + 0.8f * Noise.Blobs(turn, 0, 9, 1, seed);
    }
}
