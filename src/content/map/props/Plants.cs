/*
 * Grows desert plants from seeded noise, so a seed gives the same specimen again. Palm, Saguaro
 * and flowering bushes are built twice, the second time with less detail, and SeenFarAs joins the
 * two with the distance for the change. Both builds take the same seed and so agree in height,
 * lean and branching. Palm and Agave draw their leaves with Frond, and Bush takes its body from
 * Landforms.Lump. Leaves, arms and flowers are turned into place by short-lived poses.
 */
namespace Kestoria.Content;

/// <summary>Desert planting. Each seed gives another specimen.</summary>
public static class Plants
{
    /// <summary>Beyond this a palm's fronds bend in three stretches rather than four, and its trunk has fewer joints and sides.</summary>
    const float PlainPalmFrom = 30;

    /// <summary>Beyond this a bush's blossoms are little pyramids rather than balls.</summary>
    const float PlainBushFrom = 16;

    /// <summary>Beyond this a saguaro is turned with fewer sides.</summary>
    const float PlainSaguaroFrom = 28;

    public static Model Palm(int seed) => Palm(seed, joints: 9, sides: 6, stretches: 4).SeenFarAs(Palm(seed, 3, 5, 3), PlainPalmFrom);

    static Model Palm(int seed, int joints, int sides, int stretches)
    {
        var model = new Model();
        float height = 6.2f + 2.6f * Noise.Hash(seed, 1), lean = 0.3f + 0.9f * Noise.Hash(seed, 2);
        // The trunk rises evenly but leans with the square of the height. Joint 1 of 3 and joint 3
        // of 9 are the same point, so the far palm's trunk follows the near one's, and both crowns
        // sit at the same place.
        Vector3 Trunk(int joint) => new(lean * joint * joint / (joints * joints), height * joint / joints, 0);
        for (var i = 0; i < joints; i++)
        {
            // Ring by ring down the trunk as a tall palm's has, however many joints it is drawn with.
            var radius = 0.2f - 0.072f * i / joints;
            var bark = Color.Hex(0x9A7552).Darker(i % 2 * 0.1f);
            model.Rod(Trunk(i), Trunk(i + 1), i == 0 ? 0.3f : radius, bark, sides, radius + 0.035f);
        }
        model.Sphere(Trunk(joints), new Vector3(0.34f, 0.45f, 0.34f), Color.Hex(0x7B6A38), sides);
        // The angle of 137.5 degrees is the golden angle, which keeps successive leaves from
        // lining up. The colour divides by 16, one less than the count, to end exactly on the
        // darker green.
        for (var i = 0; i < 17; i++)
        {
            var green = Color.Lerp(Color.Hex(0x6DAE4C), Color.Hex(0x47803F), i / 16f);
            using (model.At(Trunk(joints) + new Vector3(0, 0.2f, 0), yaw: i * 137.5f + seed * 40))
            {
                // Fewer, longer stretches bend at the middles of the ones they stand for.
                var droop = 84f / stretches;
                // Four stretches droop by 21 each and need no correction; three droop by 28 and
                // start 3.5 lower. The first frond then runs 72, 51, 30, 9 near and 68.5, 40.5,
                // 12.5 far, and both average 40.5.
                Frond(model, 2.7f + 0.6f * Noise.Hash(seed, i, 3), 0.36f, rise: 72 - i * 5.2f - (droop - 21) / 2, droop, green, stretches);
            }
        }
        return model;
    }

    public static Model Saguaro(int seed) => Saguaro(seed, sides: 8).SeenFarAs(Saguaro(seed, sides: 5), PlainSaguaroFrom);

    static Model Saguaro(int seed, int sides)
    {
        var model = new Model();
        float height = 3 + 2 * Noise.Hash(seed, 4), radius = 0.2f + height * 0.022f;
        var green = Palette.Cactus.Darker(0.2f * Noise.Hash(seed, 5)).With(Patterns.Corrugated);
        model.Capsule(Vector3.Zero, new(0, height, 0), radius, green, sides, radius * 0.92f);
        // An even seed gives two arms and an odd positive one three.
        for (var arm = 0; arm < 2 + seed % 2; arm++)
        {
            float y = height * (0.3f + 0.26f * Noise.Hash(seed, arm, 6)), top = y + height * (0.26f + 0.14f * Noise.Hash(seed, arm, 7));
            using var _ = model.At(Vector3.Zero, yaw: arm * 155);
            // The elbow ends at y + 0.55 and the upright arm starts at y + 0.5, an overlap that
            // hides the joint. The arms have three quarters of the trunk's sides but no fewer than
            // four: 8 gives 6, while 5 gives 3 and is raised to 4.
            model.Tube([new(0.1f, y, 0), new(0.55f, y + 0.03f, 0), new(0.78f, y + 0.22f, 0), new(0.84f, y + 0.55f, 0)], radius * 0.66f,
                green, Math.Max(4, sides * 3 / 4));
            model.Capsule(new(0.84f, y + 0.5f, 0), new(0.86f, top, 0), radius * 0.7f, green, Math.Max(4, sides * 3 / 4));
        }
        return model.Grounded(1.2f);
    }

    public static Model Agave(int seed)
    {
        var model = new Model();
        // The first leaves stand almost upright at 86 degrees and the last, outermost ones rise at
        // 30.8.
        for (var i = 0; i < 13; i++)
        {
            var green = Color.Lerp(Color.Hex(0x8DBBA0), Color.Hex(0x5F947F), i / 12f);
            using (model.At(Vector3.Zero, yaw: i * 137.5f + seed * 50))
                Frond(model, 0.85f + 0.25f * Noise.Hash(seed, i), 0.1f, rise: 86 - i * 4.6f, droop: 9, green, stretches: 2);
        }
        return model.Grounded(0.35f);
    }

    public static Model PricklyPear(int seed)
    {
        var model = new Model();
        for (var stem = 0; stem < 3; stem++)
        {
            // The stems lean by 26, 0 and -26 degrees, and the middle one stands 0.2 out of line.
            // The seed only turns them.
            using var _ = model.At(new(stem * 0.25f - 0.25f, 0, stem % 2 * 0.2f), new Vector3(0, seed * 70 + stem * 25, 26 - stem * 26));
            model.Sphere(new(0, 0.24f, 0), new Vector3(0.2f, 0.29f, 0.06f), Palette.Cactus, 6);
            model.Sphere(new(0.06f, 0.68f, 0), new Vector3(0.17f, 0.22f, 0.05f), Color.Hex(0x7DAE62), 6);
            model.Sphere(new(0.1f, 0.91f, 0), 0.05f, Palette.NeonPink, 4);
        }
        return model.Grounded(0.4f);
    }

    public static Model BarrelCactus() => new Model()
        .Sphere(new(0, 0.2f, 0), new Vector3(0.28f, 0.3f, 0.28f), Color.Hex(0x79A552).With(Patterns.Corrugated), 8)
        .Sphere(new(0.38f, 0.1f, 0.12f), 0.17f, Color.Hex(0x86AE58).With(Patterns.Corrugated), 6)
        .Sphere(new(0, 0.51f, 0), new Vector3(0.08f, 0.05f, 0.08f), Palette.SunYellow, 5)
        .Grounded(0.3f);

    /// <summary>
    /// Without blossoms the near and far builds would be identical, so just one is made.
    /// </summary>
    public static Model Bush(int seed, Color leaves, Color? blossom = null)
    {
        var bush = Bush(seed, leaves, blossom, Blossom);
        return blossom == null ? bush : bush.SeenFarAs(Bush(seed, leaves, blossom, FarBlossom), PlainBushFrom);
    }

    static Model Bush(int seed, Color leaves, Color? blossom, Action<Model, Vector3, Color> addBlossom)
    {
        var model = new Model();
        for (var i = 0; i < 3; i++)
        {
            float radius = 0.52f - i * 0.1f, angle = seed + i * 2.4f;
            var center = new Vector3(MathF.Sin(angle) * 0.32f, 0, MathF.Cos(angle) * 0.32f);
            // Three seeds are set aside for each bush, 3 * seed to 3 * seed + 2, so bushes with
            // neighbouring seeds share no lump.
            Landforms.Lump(model, center, new(radius, radius * 1.5f, radius), leaves.Darker(i * 0.07f), seed * 3 + i);
            for (var flower = 0; blossom is { } petals && flower < 9; flower++)
            {
                // In units of the lump's radius, the flowers wind from 1.02 out and 0.62 up, near
                // its widest part, to 0.316 out and 1.54 up, just over its top at 1.5. A new shape
                // in Lump would need new figures here.
                var (spread, height) = (1.02f - flower * flower * 0.011f, 0.62f + flower * 0.115f);
                using (model.At(center, yaw: flower * 137.5f + i * 50))
                    addBlossom(model, new Vector3(0, height, spread) * radius, petals);
            }
        }
        return model.Grounded(0.5f);
    }

    public static Model DryGrass(int seed)
    {
        var model = new Model();
        for (var i = 0; i < 9; i++)
        {
            // A blade is one triangle, and the seed changes only the height and reach of its tip.
            var tip = new Vector3(0, 0.35f + 0.3f * Noise.Hash(seed, i), 0.12f + 0.3f * Noise.Hash(seed, i, 1));
            using (model.At(Vector3.Zero, yaw: i * 137.5f))
                model.Sheet(Color.Hex(0xCDB66E), new(-0.04f, 0, 0.05f), new(0.04f, 0, 0.05f), tip);
        }
        return model;
    }

    /// <summary>A plant set in a terracotta pot half a metre high.</summary>
    public static Model Potted(Model plant, float scale)
    {
        // The pot's inner wall goes down to 0.46, below the soil at 0.47, and the soil is slightly
        // wider than the opening, so no gap shows at its rim.
        var model = new Model()
            .Lathe(Vector3.Zero,
                [new(0.2f, 0), new(0.29f, 0.42f), new(0.33f, 0.42f), new(0.33f, 0.52f), new(0.27f, 0.52f), new(0.27f, 0.46f)],
                Palette.Terracotta, 10)
            .Disc(new(0, 0.47f, 0), 0.28f, Palette.Walnut, 10)
            .Grounded();
        // The scale applies to the plant and not to the pot. Its foot is 0.01 below the soil, so
        // it does not seem to float.
        using (model.At(new(0, 0.46f, 0), Vector3.Zero, new(scale)))
            return model.Add(plant);
    }

    static void Blossom(Model model, Vector3 center, Color color) => model.Sphere(center, new Vector3(0.085f, 0.06f, 0.085f), color, 3);

    /// <summary>
    /// The cone is 0.12 high and starts 0.06 lower, so it is centred where the ball would be.
    /// </summary>
    static void FarBlossom(Model model, Vector3 center, Color color) => model.Cone(center - new Vector3(0, 0.06f, 0), 0.085f, 0, 0.12f, color, 3);

    /// <summary>A leaf folded along its rib, which starts at one angle and droops by another at each stretch.</summary>
    static void Frond(Model model, float length, float width, float rise, float droop, Color color, int stretches = 4)
    {
        var rib = Vector3.Zero;
        // Half the leaf's width at a joint: about 0.31 of the full value at the foot, widest along
        // the middle and closing to a point at the tip. The drop of 0.45 puts both edges below the
        // rib, which makes the fold.
        Vector3 Edge(int joint, float side) => new Vector3(side, -0.45f, 0) * width * float.SinPi(0.1f + 0.9f * joint / stretches);
        for (var i = 0; i < stretches; i++)
        {
            var (sin, cos) = float.SinCosPi((rise - droop * i) / 180);
            // Each stretch has an equal share of the length, so the rib is as long with three as
            // with four.
            var next = rib + new Vector3(0, sin, cos) * length / stretches;
            model.Face(Vector3.UnitY, color.TwoSided(), rib, next, next + Edge(i + 1, 1), rib + Edge(i, 1));
            model.Face(Vector3.UnitY, color.Darker(0.1f).TwoSided(), rib, next, next + Edge(i + 1, -1), rib + Edge(i, -1));
            rib = next;
        }
    }
}
