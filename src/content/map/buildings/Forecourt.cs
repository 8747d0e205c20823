/*
 * Builds the gas station's static scenery through one call to Build, which pairs drawn models with
 * the solids that stop walkers. The private methods return models and add nothing to the scene
 * themselves. Islands, Lanes and Columns drive the loops, so a change to the layout moves what is
 * drawn and what blocks together. Flat ground layers are told apart by millimetres of height, and
 * that order has to survive any edit.
 */
using static Kestoria.Content.Palette;
using static Kestoria.Content.Site.GasStation;

namespace Kestoria.Content;

/// <summary>
/// The gas station's ground: the apron and its driveways, the pump islands, the canopy on its columns, the price board and the bed
/// of the tank. The pumps, the tank itself and the hoses are the business's own.
/// </summary>
static class Forecourt
{
    static readonly Bounds Apron = Site.Lots.GasStation.Area;
    static readonly Finish Red = WarningRed.Glossy();

    public static void Build(Scenery station)
    {
        station.Show("Apron", ApronModel(), castsShadow: false);
        station.Show("Markings", Markings(), castsShadow: false);
        foreach (var island in Islands)
        {
            // Takes 0.1 off the island's length and width at either edge, so the concrete shows as
            // a rim round the charcoal top.
            station.Show("Island", new Model().Box(island.Center with { Y = island.Center.Y }, island.Size, Concrete.With(Patterns.Concrete), 0.03f)
                .Box(island.Center with { Y = 0.17f }, island.Size with { X = island.Size.X - 0.2f, Y = 0.02f, Z = island.Size.Z - 0.2f }, Charcoal));
            // It keeps walkers off the island, but the look passes through it to the pumps, whose lower half it stands in front of.
            station.Solid(Tags.Wall, island.Between(0, 1.2f)).Layer = Layers.Barrier;
        }

        station.Show("Canopy", Canopy());
        // As wide as the red foot that Canopy draws round the column, not the slimmer shaft above
        // it.
        foreach (var column in Columns)
            station.Solid(Tags.Wall, Bounds.Around(column with { Y = CanopyHeight / 2 }, new(0.5f, CanopyHeight, 0.5f)));
        station.Show("Tank bed", new Model()
            .Box(TankCentre with { Y = 0.1f }, new(10, 0.2f, 3.4f), Concrete.With(Patterns.Concrete))
            .Box(TankCentre with { Y = 0.5f, Z = TankCentre.Z + 1.55f }, new(10, 0.8f, 0.18f), Concrete.Darker(0.1f)));
        station.Solid(Tags.Wall, Bounds.Around(TankCentre, new(10, 2.6f, 3.2f)));
        // Model and solid are both laid out about the origin, so they must get the same PriceSign
        // spot. The solid covers the post alone; the panel starts at 3.6 - 0.8 = 2.8, over
        // walkers' heads.
        station.Show("Price board", PriceBoard(), PriceSign);
        station.Solid(Tags.Wall, Bounds.Around(new(0, 1.5f, 0), new(0.5f, 3, 0.5f)), PriceSign);
        // These points lie 0.5 outside the corners of the canopy's deck, so they must follow if
        // the deck in Canopy is resized.
        foreach (var corner in (Vector3[])[new(-56.5f, 5.6f, 11), new(-35.5f, 5.6f, 11), new(-56.5f, 5.6f, 30.5f), new(-35.5f, 5.6f, 30.5f)])
            station.NightLight(corner with { Y = 4.6f }, range: 14);
        station.Light(new(-46, 4.8f, 20), 18, 0.6f);
    }

    /// <summary>
    /// Pairs both x positions with each island. Build and Canopy both read it, which keeps the
    /// solids on the drawn columns.
    /// </summary>
    static IEnumerable<Vector3> Columns =>
        from x in (float[])[-49.4f, -42.6f] from island in Islands select new Vector3(x, 0, island.Center.Z);

    static Model ApronModel()
    {
        // The apron's top is at 0.01 and the driveways' at 0.008. They end at Apron.Min.Z, so they
        // meet the apron without overlapping it.
        var model = new Model().Slab(Apron.Between(Ground.GravelLevel, 0.01f), HouseStyle.Tarmac, Sides.Top);
        foreach (var (from, to) in ((float, float)[])[(-36, -28), (-68, -58)])
            model.Slab(Site.Span(from, Ground.GravelLevel, Site.HighwayHalfWidth, to, 0.008f, Apron.Min.Z), HouseStyle.Tarmac, Sides.Top);
        return model;
    }

    static Model Markings()
    {
        var model = new Model();
        foreach (var lane in Lanes)
        {
            // A 1.2 dash every 2.4 leaves gaps as long as the dashes. The last starts at -35.2,
            // well short of the limit, so rounding in the sum can't add another.
            for (var x = -52f; x < -34; x += 2.4f)
                model.Patch(new(x, 0.015f, lane - 1.4f), new(1.2f, 0.1f), HouseStyle.RoadPaint);
        }

        for (var slot = 0; slot < 3; slot++)
        {
            foreach (var lane in Lanes)
                model.Patch(new(-47 + slot * SlotSpacing + 2.5f, 0.016f, lane), new(0.12f, 2.2f), HouseStyle.RoadPaint);
        }

        model.Patch(new(-49, 0.015f, 31.3f), new(9, 0.12f), SunYellow);
        return model;
    }

    static Model Canopy()
    {
        var deck = Site.Span(-56, CanopyHeight, 11.5f, -36, CanopyHeight + 0.6f, 30);
        // The red band is 0.2 high and stands 0.03 proud of the deck. The lit panel hangs just
        // below the underside, 0.2 in from the edges.
        var model = new Model()
            .Box(deck.Center, deck.Size, White, 0.05f)
            .Box(deck.Center with { Y = CanopyHeight + 0.42f }, deck.Size + new Vector3(0.06f, -0.4f, 0.06f), Red)
            .Box(deck.Center with { Y = CanopyHeight - 0.01f }, deck.Size with { Y = 0.02f } - new Vector3(0.4f, 0, 0.4f), Cream.LitAtNight());
        foreach (var column in Columns)
            model.Box(column with { Y = CanopyHeight / 2 }, new(0.42f, CanopyHeight, 0.42f), White.Glossy(), 0.04f)
                .Box(column with { Y = 0.5f }, new(0.5f, 1, 0.5f), Red, 0.03f);
        foreach (var (z, yaw) in ((float, float)[])[(deck.Min.Z - 0.05f, 180), (deck.Max.Z + 0.05f, 0)])
        {
            // The frame lasts for one pass, so the second side isn't turned on top of the first.
            // At 0.05 out, the letters clear the band's 0.03.
            using var _ = model.At(new(deck.Center.X, CanopyHeight + 0.32f, z), yaw);
            model.Letters("FUEL", Vector3.Zero, 0.34f, White.LitAtNight());
        }

        return model;
    }

    static Model PriceBoard()
    {
        var model = new Model()
            .Box(new(0, 1.5f, 0), new(0.3f, 3, 0.3f), Steel)
            .Box(new(0, 3.6f, 0), new(2.2f, 1.6f, 0.3f), Red, 0.05f);
        foreach (var yaw in (float[])[0, 180])
        {
            using var _ = model.At(Vector3.Zero, yaw);
            // Depths are stacked outwards: the panel's face is at 0.15, the black plate reaches
            // 0.17 and the price sits at 0.175.
            model.Letters("GAS", new(0, 4.05f, 0.16f), 0.5f, White.LitAtNight())
                .Box(new(0, 3.3f, 0.16f), new(1.8f, 0.55f, 0.02f), Black)
                .Letters("$2.00", new(0, 3.3f, 0.175f), 0.36f, SunYellow.LitAtNight());
        }

        return model;
    }
}
