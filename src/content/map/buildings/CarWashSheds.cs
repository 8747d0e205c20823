/*
 * Builds the car wash in two layers: models that are seen, and unseen solids that stop things.
 * Build shows paving, sheds, roof and markings, then adds walls, a ceiling and lamps at the same
 * measures. Row and SideWall serve both layers, so a change to them moves the picture and the
 * solid together. The fronts face -z, and FrontZ is less than BackZ.
 */
using static Kestoria.Content.Palette;
using static Kestoria.Content.Site.CarWash;

namespace Kestoria.Content;

/// <summary>The car wash's lot: the drive up from the highway, the paving, and three open-fronted sheds under one roof.</summary>
static class CarWashSheds
{
    const float Eaves = RoofHeight;

    static readonly Finish Tiles = Color.Hex(0xE9EEF0).With(Patterns.Concrete);
    static readonly Finish Block = Color.Hex(0x5BA4C7);
    static readonly Finish Roofing = Color.Hex(0xF2F2EE).With(Patterns.Corrugated);

    /// <summary>
    /// Runs from the west edge of the first shed to the east edge of the last, so ShedX has to grow
    /// with the index.
    /// </summary>
    static Bounds Row => Site.Span(ShedX(0) - ShedWidth / 2, 0, FrontZ, ShedX(ShedCount - 1) + ShedWidth / 2, Eaves, BackZ);

    public static void Build(Scenery lot)
    {
        lot.Show("Paving", Paving(), castsShadow: false);
        lot.Show("Sheds", Sheds());
        lot.Show("Roof", Roof());
        lot.Show("Markings", Markings(), castsShadow: false);
        // Runs up to and including ShedCount, because neighbours share a wall: three sheds have
        // four.
        for (var shed = 0; shed <= ShedCount; shed++)
            lot.Solid(Tags.Wall, SideWall(shed));
        lot.Solid(Tags.Wall, Row.Between(0, Eaves) with { Min = Row.Min with { Z = BackZ - WallThickness } });
        lot.Solid(Tags.Ceiling, Row.Between(Eaves, Eaves + 0.3f));
        for (var shed = 0; shed < ShedCount; shed++)
        {
            lot.Light(new(ShedX(shed), Eaves - 0.4f, (FrontZ + BackZ) / 2), range: 9, intensity: 0.8f);
            lot.NightLight(new(ShedX(shed), 3.2f, FrontZ - 2.5f), range: 10);
        }
        lot.StreetLamp(new(-71.5f, 34.2f, Spot.East));
    }

    /// <summary>The wall west of shed 0, between each pair, and east of the last.</summary>
    static Bounds SideWall(int index)
    {
        // An inner wall fills the gap between two neighbouring interiors. The outermost ones have
        // a neighbour on one side only, so their other face is set by WallThickness.
        var west = index == 0 ? Inside(0).Min.X - WallThickness : Inside(index - 1).Max.X;
        var east = index == ShedCount ? Inside(ShedCount - 1).Max.X + WallThickness : Inside(index).Min.X;
        return Site.Span(west, 0, FrontZ, east, Eaves, BackZ);
    }

    static Model Paving()
    {
        // The surfaces are kept at slightly different heights so that they don't flicker where
        // they overlap: the drive at -0.001, the lot at 0, the shed floors at 0.004 and the
        // painted lines at 0.006.
        var model = new Model()
            .Slab(Site.CarWash.Lot.Between(Ground.SandLevel, 0), HouseStyle.Tarmac, Sides.Standing)
            .Slab(Drive.Between(Ground.SandLevel - 0.001f, -0.001f), HouseStyle.Tarmac, Sides.Top);
        for (var shed = 0; shed < ShedCount; shed++)
            model.Slab(Inside(shed).Between(0, 0.004f), Tiles, Sides.Top);
        return model;
    }

    static Model Sheds()
    {
        var model = new Model();
        for (var index = 0; index <= ShedCount; index++)
        {
            var wall = SideWall(index);
            model.Slab(wall, Block)
                .Box(new(wall.Center.X, 0.15f, wall.Center.Z), new(wall.Size.X + 0.04f, 0.3f, wall.Size.Z + 0.04f), Charcoal)
                .Box(new(wall.Center.X, Eaves / 2, FrontZ + 0.1f), new(wall.Size.X + 0.12f, Eaves, 0.24f), Cream);
        }
        model.Slab(Row.Between(0, Eaves) with { Min = Row.Min with { Z = BackZ - WallThickness } }, Block);

        // Stripes and a sign over every opening.
        for (var shed = 0; shed < ShedCount; shed++)
        {
            var x = ShedX(shed);
            // The letters stand 0.01 in front of the navy board, whose face is at FrontZ - 0.1.
            // Shed 0 reads BAY 1.
            using (model.At(new(x, Eaves - 0.35f, FrontZ - 0.11f), Spot.South))
                model.Letters($"BAY {shed + 1}", Vector3.Zero, 0.36f, Cream.LitAtNight());
            model.Box(new(x, Eaves - 0.35f, FrontZ), new(ShedWidth, 0.7f, 0.2f), Navy)
                .Box(new(x, 1.1f, BackZ - WallThickness - 0.01f), new(ShedWidth - 0.6f, 0.12f, 0.02f), SunYellow)
                .Box(new(x, 1.35f, BackZ - WallThickness - 0.01f), new(ShedWidth - 0.6f, 0.06f, 0.02f), White);
        }

        // The board is 1.1 high, so its lower edge is at Eaves + 0.2, just clear of the roof's top
        // at Eaves + 0.18.
        using (model.At(new(Row.Center.X, Eaves + 0.75f, FrontZ - 0.2f), Spot.South))
            model.Extrude(Vector3.Zero, Shapes.RoundedRectangle(7.5f, 1.1f, 0.2f), 0.16f, Teal)
                .Letters("CAR WASH", new(0, 0, 0.09f), 0.62f, Cream.LitAtNight());
        return model;
    }

    /// <summary>
    /// The roof reaches 0.4 past the back and sides but 1.2 past the front. Replacing Min also
    /// brings back the height of Row's floor, so Y has to be set to Eaves again, or the slab would
    /// fill the sheds.
    /// </summary>
    static Model Roof() => new Model()
        .Slab(Row.Widened(0.4f).Between(Eaves, Eaves + 0.18f) with { Min = Row.Widened(0.4f).Min with { Z = FrontZ - 1.2f, Y = Eaves } }, Roofing)
        .Box(new(Row.Center.X, Eaves + 0.09f, FrontZ - 1.2f), new(Row.Size.X + 0.8f, 0.26f, 0.12f), Navy);

    static Model Markings()
    {
        var model = new Model();
        var paint = White.Darker(0.05f);
        for (var shed = 0; shed < ShedCount; shed++)
        {
            // The queue place is a flat point, so its Y is the world's z. The yellow line is 2.62
            // wide: the 2.5 between the side lines and half a line's 0.12 at either end.
            var queue = QueuePlace(shed);
            foreach (var side in (float[])[-1.25f, 1.25f])
                model.Patch(new(queue.X + side, 0.006f, queue.Y), new(0.12f, 4.8f), paint);
            model.Patch(new(queue.X, 0.006f, queue.Y + 2.5f), new(2.62f, 0.12f), SunYellow);
        }
        // Dashes of 1.5 with gaps of 1.5. Stopping 1 short of the edge keeps the last one, which
        // reaches 0.75 past its middle, on the lot.
        for (var x = Site.CarWash.Lot.Min.X + 2; x < Site.CarWash.Lot.Max.X - 1; x += 3)
            model.Patch(new(x, 0.006f, LaneZ), new(1.5f, 0.12f), paint);
        for (var z = Drive.Min.Z + 3; z < Drive.Max.Z; z += 3)
            model.Patch(new((Drive.Min.X + Drive.Max.X) / 2, 0.006f, z), new(0.12f, 1.5f), paint);
        return model;
    }
}
