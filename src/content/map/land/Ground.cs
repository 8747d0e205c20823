using static Kestoria.Content.Site;

namespace Kestoria.Content;

/// <summary>The sand and the footpaths. Its layers lie a centimetre apart, just below the one level that everything walks on.</summary>
public static class Ground
{
    public const float SandLevel = -0.036f, GravelLevel = -0.024f, RoadLevel = -0.012f, Reach = 900;

    public static Bounds Road { get; } = Plan(-Reach, -HighwayHalfWidth, Reach, HighwayHalfWidth);

    public static Bounds Yard { get; } = Plan(34, HighwayHalfWidth, 54, 34.4f);

    /// <summary>They meet edge to edge, and go round the buildings, whose floors are at the same level.</summary>
    public static IReadOnlyList<Bounds> Footpaths { get; } =
    [
        Plan(-24, 33.6f, 20, 38), Plan(20, 27, 34, 38), Plan(20, 15.5f, 23, 27), Plan(23, 15.5f, 34, 18), Plan(33, 18, 34, 27),
        Plan(34, 34.4f, 54, 40), Plan(26.5f, 38, 34, 40), Plan(26.5f, 40, 33, 52), Plan(-27.5f, 52, 57, 55.5f),
        Plan(-27.5f, 7, -24, 52), Plan(-70, HighwayHalfWidth + 0.9f, -24, 7), Plan(54, HighwayHalfWidth + 0.9f, 116, 7.5f),
        Plan(54, 7.5f, 57, 52),
    ];

    public static Bounds Plan(float west, float south, float east, float north) => Span(west, 0, south, east, 0, north);

    public static void Build(Scenery ground)
    {
        // The pool's basin is a hollow in it.
        foreach (var part in Masonry.Cut(Grounds.Widened(20).Between(-4, 0), Site.Pool.Basin))
            ground.Solid(Tags.Floor, part);
        ground.Show("Sand", Sand(), castsShadow: false);
        foreach (var path in Footpaths)
            ground.Show("Footpath", new Model().Slab(path.Between(SandLevel, 0), HouseStyle.Paving, Sides.Standing), castsShadow: false);
    }

    /// <summary>Left out under the widest roads and roofs, so that those pixels are drawn once.</summary>
    static Model Sand()
    {
        Bounds[] covered = [Road.Widened(-0.1f), Plan(-13, 11.5f, 13, 27), Plan(20.5f, 16, 53.5f, 37.5f), Plan(-13, 34, 20.5f, 47), Site.Pool.Yard];
        float[] xs = [.. Lines(covered.SelectMany(area => (float[])[area.Min.X, area.Max.X]), 20)];
        float[] zs = [.. Lines(covered.SelectMany(area => (float[])[area.Min.Z, area.Max.Z]), 30)];
        var model = new Model();
        foreach (var cell in xs.Zip(xs.Skip(1)).SelectMany(_ => zs.Zip(zs.Skip(1)), (x, z) => Plan(x.First, z.First, x.Second, z.Second)))
        {
            if (!covered.Any(area => area.Contains(cell.Center)))
                model.Patch(cell.Center with { Y = SandLevel }, new(cell.Size.X, cell.Size.Z), Palette.Sand.With(Patterns.Sand));
        }
        return model.Recolor((point, _) => Color.Lerp(
            Color.Hex(0xF6DDAE), Color.Hex(0xEBB985), Noise.Step(0.3f, 0.9f, Noise.Blobs(point.X / 1000, point.Z / 1000, 31, 31))));
    }

    static IEnumerable<float> Lines(IEnumerable<float> edges, float middle) =>
        edges.Concat(((float[])[25, 50, 75, 100, 130, 180, 280, 480, Reach]).SelectMany(away => (float[])[middle - away, middle + away]))
            .Distinct().Order();
}
