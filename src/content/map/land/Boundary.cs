/*
 * Closes off the grounds with unseen solid walls, a visible fence and a gateway over the road at
 * each end. Build adds the walls first, then two fence runs that stop short of the road, then a
 * gateway, cattle grid and light at either end. Verge ties these together: it sets where the fence
 * ends, where the gate posts stand and how wide the grid is.
 */
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>The ranch fence round the grounds, and the unseen walls that keep everything inside it.</summary>
static class Boundary
{
    const float Verge = Site.HighwayHalfWidth + 1.5f;

    static readonly Color Timber = Color.Hex(0x9C7B5B);

    public static void Build(Scenery boundary)
    {
        var grounds = Site.Grounds;
        // The fence leaves a gap for the road, but no opening is cut here; the Barrier layer marks
        // these solids off from ordinary walls.
        foreach (var side in Masonry.FourWalls)
            boundary.Solid(Tags.Wall, Masonry.WallOf(grounds, side, 4)).Layer = Layers.Barrier;

        foreach (var z in (float[])[grounds.Min.Z, grounds.Max.Z])
        {
            // The verge takes the sign of z, so the grounds must straddle z = 0, the middle of the
            // road. Each run is then a U with its open side to the road.
            var verge = MathF.CopySign(Verge, z);
            Fence.Run(boundary, Timber, new(grounds.Min.X, verge), new(grounds.Min.X, z), new(grounds.Max.X, z), new(grounds.Max.X, verge));
        }

        var gateway = Gateway();
        foreach (var end in (Spot[])[new(grounds.Min.X, 0, Spot.East), new(grounds.Max.X, 0, Spot.West)])
        {
            boundary.Show("Gateway", gateway, end);
            boundary.Show("Cattle grid", CattleGrid(), end, castsShadow: false);
            boundary.NightLight(end.ToWorld(new(0, 4.5f, 3)), range: 11, intensity: 1.3f);
        }
    }

    /// <summary>Where the road leaves the grounds, facing into them. Cars pass under it; it tells the player why they may not.</summary>
    static Model Gateway()
    {
        const float height = 6.2f;
        var model = new Model().Rod(new(-Verge - 0.8f, height, -0.3f), new(Verge + 0.8f, height, -0.3f), 0.2f, Timber, 6)
            .Extrude(new(0, height - 1.05f, -0.3f), Shapes.RoundedRectangle(7.2f, 1.5f, 0.2f), 0.12f, White)
            .Letters("90 MILES OF DESERT", new(0, height - 0.68f, -0.22f), 0.36f, Navy)
            .Letters("NO WALKERS", new(0, height - 1.32f, -0.22f), 0.58f, WarningRed, 0.2f);
        // The parts in this call are given for positive x; the beam, board and lettering span the
        // middle and so stay outside it.
        return model.Mirror(() => model
            .Block(new(Verge, -0.05f, -0.45f), new(0.9f, 1.5f, 0.9f), HouseStyle.Stonework)
            .Block(new(Verge, 1.45f, -0.45f), new(1.05f, 0.1f, 1.05f), Cream)
            .Cone(new(Verge, 1.5f, -0.3f), 0.24f, 0.19f, height - 1, Timber, 6)
            .Rod(new(Verge, height - 1.5f, -0.3f), new(Verge - 1.5f, height, -0.3f), 0.1f, Timber, 5)
            .Box(new(3, height - 0.2f, -0.3f), new(0.08f, 0.3f, 0.05f), Charcoal));
    }

    static Model CattleGrid()
    {
        const float length = 2.6f, width = 2 * Verge - 0.9f;
        // A remainder keeps its sign in C#, so -1 % 2 is -1, not 0, and the kerb's stripes
        // alternate on both sides of the middle.
        return new Model().Patch(new(0, 0.012f, -length / 2), new(width, length), Black)
            .Row(9, -length + 0.1f, -0.35f, (grid, z) => grid.Box(new(0, 0.025f, z), new(width, 0.04f, 0.11f), Steel))
            .Row(13, 0.43f - width / 2, width / 2 - 0.43f, (kerb, x) =>
                kerb.Box(new(x, 0.03f, 0), new(0.87f, 0.06f, 0.4f), MathF.Round(x / 0.87f) % 2 == 0 ? SunYellow : Charcoal));
    }
}
