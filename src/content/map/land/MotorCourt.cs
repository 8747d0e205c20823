/*
 * Builds the motor court as two flat models, the surface and the markings just above it, and
 * lights it with lamps. Nearly everything is placed by Around, which turns a line number and a
 * radius into a point about Hub. There is one more line than there are bays, and bay n lies
 * between lines n and n + 1, counted from zero.
 */
using static Kestoria.Content.Site.Parking;

namespace Kestoria.Content;

/// <summary>The fan of parking bays, the footpath round it and the drive from the highway.</summary>
static class MotorCourt
{
    /// <summary>
    /// Starting half a bay past due east puts the middle of the first bay exactly east of the hub;
    /// later lines turn back from there by BayAngle each.
    /// </summary>
    const float FirstLine = Spot.East + BayAngle / 2, DriveHalfWidth = 6.5f, MouthHalfWidth = 10;

    public static void Build(Scenery court)
    {
        court.Show("Tarmac", Surface(), castsShadow: false);
        court.Show("Markings", Markings(), castsShadow: false);
        // Adding 180 to the line's own angle turns each lamp to face the hub.
        foreach (var line in (int[])[3, 6, 10, 13])
            court.StreetLamp(new(Around(line, OuterRadius + 0.25f), FirstLine - line * BayAngle + 180));
        court.StreetLamp(new(-10.5f, 8.6f, 45));
        court.StreetLamp(new(-20.5f, 9.8f, 45));
    }

    /// <summary>A point on one of the lines between the bays, counted from the east.</summary>
    static Vector3 Around(float line, float radius, float level = 0) =>
        new Spot(Hub with { Y = level }, FirstLine - line * BayAngle).Ahead(radius).Position;

    static Model Surface()
    {
        const float level = Ground.RoadLevel, pathLevel = -0.004f;
        Vector3[] rim = [.. Enumerable.Range(0, BayCount + 1).Select(line => Around(line, OuterRadius, level))];
        // The first rim point gives the height in z for both ends of the fan, so the fan must stay
        // symmetrical about x = 0 for the drive to meet it.
        var mouth = rim[0].Z;
        var model = new Model().Face(Vector3.UnitY, HouseStyle.Tarmac, rim).Face(Vector3.UnitY, HouseStyle.Tarmac,
            new(-DriveHalfWidth, level, mouth), new(DriveHalfWidth, level, mouth),
            new(MouthHalfWidth, level, Site.HighwayHalfWidth), new(-MouthHalfWidth, level, Site.HighwayHalfWidth));
        for (var line = 0; line < BayCount; line++)
        {
            // The footpath lies at -0.004, above the tarmac at -0.012 but still under level 0,
            // where the markings and kerbs are set.
            model.Face(Vector3.UnitY, HouseStyle.Paving, Around(line, OuterRadius, pathLevel), Around(line + 1, OuterRadius, pathLevel),
                Around(line + 1, PathRadius, pathLevel), Around(line, PathRadius, pathLevel));
            model.Beam(Around(line, OuterRadius), Around(line + 1, OuterRadius), 0.18f, 0.05f, Palette.Cream);
        }
        return model.Mirror(() => model
            .Beam(new(PathRadius - 0.1f, 0, mouth - 0.2f), new(DriveHalfWidth, 0, mouth), 0.24f, 0.16f, Palette.Cream)
            .Beam(new(DriveHalfWidth, 0, mouth + 0.06f), new(MouthHalfWidth, 0, Site.HighwayHalfWidth), 0.24f, 0.15f, Palette.Cream));
    }

    /// <summary>
    /// The rim is stretched 1.4 times lengthwise and each point moved in or out by up to 15 per
    /// cent, then the whole stain is shifted one unit ahead of the bay's stopping point.
    /// </summary>
    static Vector3[] OilStain(int seed) =>
    [
        .. Shapes.Circle(0.25f + 0.25f * Noise.Hash(seed, 8), 10)
            .Select((rim, i) => new Vector3(rim.X, 0, rim.Y * 1.4f) * (0.85f + 0.3f * Noise.Hash(seed, i)) + Vector3.UnitZ),
    ];

    static Model Markings()
    {
        var model = new Model();
        // The two outermost lines, 0 and BayCount, are skipped, as no bay lies beyond them.
        for (var line = 1; line < BayCount; line++)
        {
            using (model.At(Around(line, (InnerRadius + OuterRadius) / 2), FirstLine - line * BayAngle))
                model.Patch(Vector3.Zero, new(0.12f, OuterRadius - InnerRadius - 0.3f), HouseStyle.RoadPaint);
        }
        foreach (var (index, bay) in Bays.Index())
        {
            // This placement lasts until the end of the loop's turn, so the wheel stop, stain and
            // number are all given relative to the bay.
            using var _ = model.At(bay.Stop.Position, bay.Stop.Yaw);
            model.Taper(new(0, Ground.RoadLevel, 2.35f), new(1.7f, 0.22f), new(1.6f, 0.1f), 0.11f, Palette.SunYellow);
            if (Noise.Hash(index, 7) < 0.6f)
                model.Face(Vector3.UnitY, HouseStyle.Tarmac with { Color = HouseStyle.Tarmac.Color.Darker(0.16f) }, OilStain(index));
            using (model.At(new(0, 0, -3.1f), new Vector3(-90, 180, 0)))
                model.Letters($"{index + 1}", Vector3.Zero, 0.6f, HouseStyle.RoadPaint);
        }
        // The mural is blended 30 per cent towards asphalt so that it looks worn into the ground.
        using (model.At(Hub + new Vector3(0, 0, 2.2f), new Vector3(-90, 180, 0)))
            return model.Add(HouseStyle.SunMural(6.5f).Recolor((_, paint) => Color.Lerp(paint, Palette.Asphalt, 0.3f)));
    }
}
