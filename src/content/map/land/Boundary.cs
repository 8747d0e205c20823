namespace Kestoria.Content;

/// <summary>The ranch fence round the grounds, and the unseen walls that keep everything inside it.</summary>
static class Boundary
{
    public static void Build(Scenery boundary)
    {
        var grounds = Site.Grounds;
        foreach (var side in Masonry.FourWalls)
            boundary.Solid(Tags.Wall, Masonry.WallOf(grounds, side, 4)).Layer = Layers.Barrier;

        var timber = Color.Hex(0x9C7B5B);
        foreach (var z in (float[])[grounds.Min.Z, grounds.Max.Z])
        {
            var verge = MathF.CopySign(Site.HighwayHalfWidth + 1.5f, z);
            Fence.Run(boundary, timber, new(grounds.Min.X, verge), new(grounds.Min.X, z), new(grounds.Max.X, z), new(grounds.Max.X, verge));
        }
    }
}
