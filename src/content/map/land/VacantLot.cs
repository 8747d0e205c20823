/*
 * Lays out an unbuilt lot from its bounds and name. Build draws the ground, fence, barrier walls,
 * board and corner stakes, then hands the inner slab to Stock, which sets out the building
 * materials. Both turn shares of a rectangle into positions through Within. One seed made from the
 * name drives the board colour, the mirrored arrangement and many of the turns, so the same name
 * gives the same choices.
 */
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>A graded, fenced plot with a board that says what is to come, and the first building materials.</summary>
static class VacantLot
{
    static readonly Color[] BoardColors = [Teal, Terracotta, Denim, Plum];
    static readonly Model Stake = YardProps.SurveyStake(), Bricks = YardProps.BrickPallet(), Pipes = YardProps.Pipes(),
        Cone = YardProps.TrafficCone(), Mixer = SiteProps.Mixer();

    public static void Build(Scenery scenery, Lot lot)
    {
        // The name must not be empty, as its first character is read. "Diner" gives 5 + 68 = 73,
        // so board colour 73 % 4 = 1, Terracotta, and side 73 % 2 = 1 in Stock.
        var (area, seed) = (lot.Area, lot.Name.Length + lot.Name[0]);
        var slab = area.Widened(-4.5f);
        scenery.Show("Gravel", new Model()
            .Pierced(area.Between(Ground.SandLevel, Ground.GravelLevel), HouseStyle.Gravel, Sides.Top, slab)
            .Slab(slab.Between(Ground.SandLevel, 0.18f), HouseStyle.Paving, Sides.Standing), castsShadow: false);
        Vector2 min = new(area.Min.X, area.Min.Z), max = new(area.Max.X, area.Max.Z);
        // The first corner comes again at the end to close the loop.
        Fence.Run(scenery, Cream, min, new(max.X, min.Y), max, new(min.X, max.Y), min);
        foreach (var side in Masonry.FourWalls)
            scenery.Solid(Tags.Wall, Masonry.WallOf(area.Widened(-0.3f), side, 0.4f).Between(0, Site.Grounds.Max.Y))
                .Layer = Layers.Barrier;

        var board = new Spot(area.Center.X, area.Min.Z + 1.2f, Spot.South);
        scenery.Show("Board", StreetFurniture.Signboard("COMING SOON", lot.Name, 6, 1.6f, BoardColors[seed % BoardColors.Length]), board);
        scenery.NightLight(board.ToWorld(new(0, 2.6f, 2.2f)), range: 7);
        foreach (var corner in (Vector2[])[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
            scenery.Show("Stake", Stake, new(Within(slab.Widened(0.6f), corner.X, corner.Y), seed * 30));
        Stock(scenery, area, slab.Between(0.18f, 0.18f), seed);
    }

    static void Stock(Scenery scenery, Bounds area, Bounds slab, int seed)
    {
        // Side 0 puts bricks, mixer and frame at the low-x edge, cabin and sand at the high-x
        // edge; side 1 swaps them. The x offsets change sign with it to keep pointing inwards: 1 -
        // 2 * side is +1 or -1.
        var side = seed % 2;
        scenery.Show("Bricks", Bricks, new(Within(slab, side, 0) + new Vector3(1 - 2 * side, 0, 1), seed * 7));
        scenery.Show("Bricks", Bricks, new(Within(slab, side, 0) + new Vector3(2.6f - 5.2f * side, 0, 1.3f), seed * 3));
        scenery.Show("Pipes", Pipes, new(Within(slab, 0.8f - 0.6f * side, 0.45f), seed * 11));
        scenery.Show("Pallets", YardProps.Pallets(4), new(Within(slab, 0.2f + 0.6f * side, 0.7f), seed * 5));
        scenery.Show("Sand heap", Landforms.Hill(seed, new(1.7f, 1.3f, 1.7f), Color.Hex(0xD9B277)),
            new(Within(area, 1 - side, 0) + new Vector3(4.8f * side - 2.4f, -0.03f, 2.4f)));
        scenery.Show("Cabin", SiteProps.Cabin(BoardColors[seed % BoardColors.Length]),
            new(Within(slab, 1 - side, 0) + new Vector3(5.4f * side - 2.7f, 0, 2), Spot.South));
        scenery.Show("Mixer", Mixer, new(Within(slab, side, 0) + new Vector3(4.4f - 8.8f * side, 0, 1), 140 + side * 80));
        var framed = Within(slab.Widened(-0.2f), side, 1);
        scenery.Show("Frame", YardProps.StudWall(11), new(framed, side == 0 ? Spot.North : Spot.South));
        scenery.Show("Frame", YardProps.StudWall(8), new(framed - new Vector3(0, 0, 0.1f), Spot.East));
        for (var i = 0; i < 2; i++)
            scenery.Show("Cone", Cone, new(Within(area, 0.28f + 0.44f * i, 0) + new Vector3(0, Ground.GravelLevel, 3 + i * 0.5f)));
    }

    /// <summary>
    /// Shares of 0 and 1 are the low and high edges. The height stays at the area's floor, so Stock
    /// gets a slab flattened at 0.18, the top of the paving.
    /// </summary>
    static Vector3 Within(Bounds area, float across, float deep) => area.Min + area.Size * new Vector3(across, 0, deep);
}
