using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>What cars and trucks have in common.</summary>
static class VehicleParts
{
    public static Finish Glass { get; } = Color.Hex(0x4A6A82).Glossy();

    public static Finish Bright { get; } = Chrome.Glossy();

    public static Finish Headlamp { get; } = Color.Hex(0xFFF3CF).LitAtNight();

    public static Finish TailLamp { get; } = WarningRed.LitAtNight();

    /// <summary>Beyond this a wheel is turned with fewer sides, and its hub has no slots.</summary>
    const float PlainWheelFrom = 18;

    /// <summary>It turns about x, and is alike on both sides.</summary>
    public static Model Wheel(float radius, float width, Color rim) =>
        Wheel(radius, width, rim, sides: 12, slots: 5).SeenFarAs(Wheel(radius, width, rim, sides: 8, slots: 0), PlainWheelFrom);

    static Model Wheel(float radius, float width, Color rim, int sides, int slots)
    {
        var model = new Model();
        var half = width / 2;
        using (model.At(Vector3.Zero, new Vector3(0, 0, 90)))
        {
            model.Lathe(Vector3.Zero,
                [new(0, -half), new(radius * 0.86f, -half), new(radius, -half * 0.6f), new(radius, half * 0.6f), new(radius * 0.86f, half),
                    new(0, half)],
                Rubber, sides);
        }
        return model.Mirror(() =>
        {
            using var _ = model.At(new(half + 0.005f, 0, 0), yaw: 90);
            model.Face(Vector3.UnitZ, rim, [.. Shapes.Circle(radius * 0.64f, sides).Select(point => new Vector3(point, 0))]);
            foreach (var slot in slots == 0 ? [] : Shapes.Circle(radius * 0.36f, slots))
                model.Panel(new(slot, 0.005f), new(radius * 0.16f), Charcoal);
        });
    }

    /// <summary>The lower edge of a side view from back to front, cut out over each axle.</summary>
    public static IEnumerable<Vector2> Sill(float height, float wheelRadius, params float[] axles) => axles.SelectMany(z =>
        (Vector2[])
        [
            new(z - wheelRadius - 0.08f, height), .. Shapes.Arc(new(z, wheelRadius), wheelRadius + 0.07f, 160, 20, 4),
            new(z + wheelRadius + 0.08f, height),
        ]);

    /// <summary>A roof on pillars, glazed all round, from the (z, z) stretch that it stands on to that of its roof.</summary>
    public static void Cabin(Model model, Vector2 foot, Vector2 roof, float y, float height, float width, Finish paint, int windows)
    {
        var roofWidth = width - 0.26f;
        Vector3 Low(float along) => new(width / 2, y, float.Lerp(foot.X, foot.Y, along));
        Vector3 High(float along) => new(roofWidth / 2, y + height, float.Lerp(roof.X, roof.Y, along));
        model.Taper(Low(0.5f) with { X = 0 }, new(width, foot.Y - foot.X), new(roofWidth, roof.Y - roof.X), height, Glass,
                new(0, High(0.5f).Z - Low(0.5f).Z))
            .Box(High(0.5f) with { X = 0 }, new(roofWidth + 0.11f, 0.09f, roof.Y - roof.X + 0.14f), paint, 0.04f);
        for (var pillar = 0; pillar <= windows; pillar++)
        {
            var (along, inset) = ((float)pillar / windows, new Vector3(0.02f, 0, 0));
            model.Mirror(() => model.Beam(Low(along) - inset - Vector3.UnitY * 0.03f, High(along) - inset, 0.08f, 0.08f, paint));
        }
    }
}
