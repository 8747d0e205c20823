/*
 * Builds rocks, hills and mesas as stacks of many-sided rings whose outline is roughened by seeded
 * noise. The public methods differ in their tables of rings, number of sides and roughness, and
 * pass these to Pile, which joins neighbouring rings with faces and closes the top. Pile draws
 * into the model it is given, so Lump can add a mass to a larger model, as Boulders does three
 * times.
 */
namespace Kestoria.Content;

/// <summary>Faceted rock, from a pebble to a mesa.</summary>
public static class Landforms
{
    static readonly Color Sandstone = Color.Hex(0xC98A5E);

    /// <summary>One ring of a rock: its share of the full radius and height, and the colour of the band above it.</summary>
    readonly record struct Stratum(float Radius, float Height, Color Color);

    public static Model Boulders(int seed)
    {
        var model = new Model();
        Lump(model, Vector3.Zero, new(1, 1.05f, 0.8f), Sandstone, seed);
        Lump(model, new(0.95f, 0, 0.4f), new(0.5f, 0.5f, 0.45f), Sandstone.Darker(0.08f), seed + 50);
        Lump(model, new(-0.6f, 0, 0.8f), new(0.25f, 0.2f, 0.28f), Color.Hex(0xD6A276), seed + 90);
        return model.Grounded(0.5f, 0.2f);
    }

    public static Model Mesa(int seed, Vector3 size) => Pile(new Model(), Vector3.Zero, size, seed, sides: 20, roughness: 0.5f,
    [
        new(1.6f, 0, Color.Hex(0xD9A064)), new(1.15f, 0.17f, Color.Hex(0xC2703A)), new(0.82f, 0.44f, Color.Hex(0xA8431F)),
        new(0.8f, 0.62f, Color.Hex(0xCF7440)), new(0.78f, 0.67f, Color.Hex(0xB44E24)), new(0.75f, 0.9f, Color.Hex(0x93391D)),
        new(0.66f, 0.93f, Color.Hex(0xBA5C2C)), new(0.63f, 1, Color.Hex(0xCB8750)),
    ]);

    public static Model Hill(int seed, Vector3 size, Color color) => Pile(new Model(), Vector3.Zero, size, seed, sides: 10, roughness: 0.4f,
        [new(1, 0, color), new(0.68f, 0.42f, color), new(0.36f, 0.85f, color), new(0.1f, 1, color)]);

    /// <summary>A rounded, irregular mass on a point; the size gives its two radii and its height.</summary>
    public static void Lump(Model model, Vector3 foot, Vector3 size, Color color, int seed) => Pile(model, foot, size, seed, sides: 6,
        roughness: 0.36f, [new(0.85f, 0, color), new(1.05f, 0.38f, color), new(0.8f, 0.8f, color), new(0.36f, 1, color)]);

    /// <summary>
    /// Strata run from the foot up, and the last one's colour goes to the cap, as no band lies
    /// above it.
    /// </summary>
    static Model Pile(Model model, Vector3 foot, Vector3 size, int seed, int sides, float roughness, Stratum[] strata)
    {
        for (var level = 0; level < strata.Length - 1; level++)
        {
            for (var side = 0; side < sides; side++)
            {
                Vector3[] corners = [Point(level, side), Point(level, side + 1), Point(level + 1, side + 1), Point(level + 1, side)];
                var along = corners[1] - corners[0];
                // Turns the ring's edge a quarter to point away from the axis, then tips it by the
                // change in radius: up where the rock narrows, down where it swells, as in Lump's
                // first band, 0.85 - 1.05 = -0.2.
                var outward = Vector3.Normalize(new(-along.Z, 0, along.X))
                    + Vector3.UnitY * (strata[level].Radius - strata[level + 1].Radius);
                model.Face(outward, strata[level].Color.Darker(0.14f * Noise.Hash(level / 2, side, seed)), corners);
            }
        }
        var top = strata.Length - 1;
        // The top ring is uneven, so the cap's centre takes its average height.
        var summit = foot with { Y = Enumerable.Range(0, sides).Average(side => Point(top, side).Y) };
        for (var side = 0; side < sides; side++)
            model.Face(Vector3.UnitY, strata[top].Color, summit, Point(top, side), Point(top, side + 1));
        return model;

        Vector3 Point(int level, int side)
        {
            // The corner after the last is the first again, which closes the ring without a seam.
            side %= sides;
            // Leaves the level out, so a bulge runs up the whole rock; only the small term below
            // differs from ring to ring.
            var outline = 0.5f * Noise.Hash(side, 0, seed) + 0.8f * Noise.Blobs((float)side / sides, 0, 5, 1, seed);
            // 0.73 is half the sum of the weights 0.5, 0.8 and 0.16: noise of 0.5 throughout
            // leaves the radius as it is.
            var reach = strata[level].Radius * (1 + roughness * (outline + 0.16f * Noise.Hash(side, level + 1, seed) - 0.73f));
            var tilt = 1 - roughness * 0.3f * Noise.Blobs((float)side / sides, 0, 4, 1, seed + 1);
            var (sin, cos) = float.SinCosPi(2f * side / sides);
            return foot + new Vector3(sin * reach, strata[level].Height * tilt, cos * reach) * size;
        }
    }
}
