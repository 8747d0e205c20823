/*
 * Plants the beds, palms, bushes and succulents, and sets out benches, machines, lamps and the
 * water tower. Build runs the steps in turn; the private Plant lays the beds and walks the three
 * tables of (x, z) points, and On turns each point into a spot on the sand. Bed and the public
 * Plant also serve the delivery yard's island. Positions are world coordinates fitted by hand to
 * the buildings and footpaths, so moving one of those means moving its plants too.
 */
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>The planting and comforts between the buildings.</summary>
static class Gardens
{
    /// <summary>
    /// A palm's place in the list is also its model's seed and sets its turn, so add new ones at
    /// the end to leave the others as they are.
    /// </summary>
    static readonly Vector2[] Palms =
    [
        new(17.6f, 31), new(-17.8f, 30.6f), new(-21.6f, 26.4f), new(-13.5f, 8), new(24.5f, 12.6f), new(28.6f, 10.6f), new(-22.4f, 18.5f),
        new(-19, 42), new(-20.6f, 48), new(-8, 50.2f), new(5, 50.2f), new(18, 50.2f), new(52, 44), new(5, 60), new(31, 60),
    ];

    static readonly Vector2[] Blooms =
    [
        new(14.6f, 32.4f), new(18.9f, 27.8f), new(19, 32.5f), new(-14.6f, 32.4f), new(-22.6f, 32.2f), new(-22.8f, 23.4f), new(-8.9f, 9.7f),
        new(9.4f, 9.6f), new(24.2f, 14.6f), new(27.2f, 14.6f), new(30.2f, 14.6f), new(-16, 39.4f), new(-15.2f, 46.5f), new(25.3f, 39.4f),
        new(25.3f, 46.6f), new(-2, 49.4f), new(11.5f, 49.4f), new(51.4f, 49),
    ];

    /// <summary>
    /// The index picks one of four models in turn, as well as the scale and the turn, so an entry
    /// put in the middle changes the kind of those after it.
    /// </summary>
    static readonly Vector2[] Succulents =
    [
        new(16.4f, 31.7f), new(18.9f, 29.6f), new(16.6f, 29.4f), new(-16.2f, 32.2f), new(-19.6f, 28.4f), new(-22.4f, 29.4f),
        new(-11.8f, 6.8f),
        new(-15.6f, 9.2f), new(-17.6f, 7.2f), new(-22.6f, 14.6f), new(11, 7.2f), new(20.2f, 8.8f), new(22.6f, 11), new(25.7f, 14.5f),
        new(28.7f, 14.5f), new(31.7f, 14.4f), new(26.4f, 8.2f), new(30.6f, 12), new(25.3f, 41.8f), new(25.3f, 44.2f), new(-15.2f, 43),
        new(-22.4f, 44.4f), new(-12, 49.8f), new(1.6f, 50.4f), new(14.6f, 50.6f), new(22.5f, 49.8f), new(37, 50.2f), new(44, 50.4f),
    ];

    public static void Build(Scenery gardens)
    {
        Plant(gardens);
        Furnish(gardens);
        AddWaterTower(gardens, new(-40, 72));
        // The lamps stand half a unit beyond the footpath that ends at z = 55.5, and face back
        // over it.
        foreach (var x in (float[])[-26, 5, 31, 55])
            gardens.StreetLamp(new(x, 56, Spot.South));
    }

    /// <summary>A kerbed bed of gravel, low enough to walk over.</summary>
    public static Model Bed(Vector2[] outline) => new Model()
        .ExtrudeUp(new(0, Ground.SandLevel, 0), outline, 0.07f, HouseStyle.Gravel)
        .Tube([.. outline.Append(outline[0]).Select(point => new Vector3(point.X, 0.02f, point.Y))], 0.1f, Cream, sides: 4);

    static void Plant(Scenery gardens)
    {
        // The arc uses the same centre line and radius as the edge of the motor court's footpath,
        // so the beds follow that path if its radius changes.
        Vector2[] corner = [new(20, 33.6f), .. Shapes.Arc(new(0, Site.Parking.Hub.Z), Site.Parking.PathRadius, 66, 21)];
        gardens.Show("Bed", Bed([new(8.8f, 33.6f), .. corner[1..], corner[0]]), castsShadow: false);
        // The west bed mirrors the arc by negating x but adds its own corners, since it reaches
        // out to the footpath at x = -24 where the east one stops at 20.
        gardens.Show("Bed",
            Bed([new(-8.8f, 33.6f), .. corner[1..].Select(p => p with { X = -p.X }), new(-21.6f, 13), new(-24, 13), new(-24, 33.6f)]),
            castsShadow: false);
        // This strip runs from about x = 23.1 to 32.7, just south of the footpath that starts at z
        // = 15.5. The blooms and succulents listed near z = 14.5 stand in it and must move with
        // it.
        gardens.Show("Bed", Bed(Shapes.RoundedRectangle(9.6f, 1.7f, 0.3f, 2)), new(27.9f, 14.55f), castsShadow: false);

        foreach (var (i, point) in Palms.Index())
            gardens.Post("Palm", Plants.Palm(i), On(point, i), radius: 0.25f);
        Model[] bushes = [Plants.Bush(1, Leaf, NeonPink), Plants.Bush(2, Leaf.Darker(0.1f), SunYellow), Plants.Bush(3, Leaf, Coral)];
        // Bushes are shown without a solid part, unlike the palms above and the succulents below.
        foreach (var (i, point) in Blooms.Index())
            gardens.Show("Bush", bushes[i % bushes.Length], On(point, i), scale: 1 + 0.2f * Noise.Hash(i, 1));
        Model[] succulents = [Plants.Agave(1), Plants.BarrelCactus(), Plants.PricklyPear(1), Plants.Agave(2)];
        // The public overload makes the solid radius 0.3 of the plant's wider side: a plant 1 wide
        // gets 0.3, not 0.5, so the tips of its leaves do not stop the player.
        foreach (var (i, point) in Succulents.Index())
            Plant(gardens, "Succulent", succulents[i % succulents.Length], On(point, i), scale: 0.9f + 0.3f * Noise.Hash(i, 2));
    }

    /// <summary>The beds can be walked over, and the bushes pushed through, but nobody walks into a cactus.</summary>
    public static void Plant(Scenery bed, string name, Model plant, Spot spot, float scale = 1) =>
        bed.Post(name, plant, spot, radius: 0.3f * MathF.Max(plant.Bounds.Size.X, plant.Bounds.Size.Z), scale);

    static void Furnish(Scenery gardens)
    {
        // The drinks stand by the west stairs: by the east ones they hid room 101's door from the courtyard and the bay.
        const float stairsWall = Site.Motel.GalleryEdge - 0.48f, west = Site.Motel.West;
        gardens.Prop("Drinks machine", YardProps.DrinksMachine(), new(west - 0.75f, stairsWall, Spot.South));
        gardens.Prop("Ice chest", YardProps.IceChest(), new(west - 2.05f, stairsWall, Spot.South));
        // Hung between the drinks machine and the ice chest and 1.2 in front of their line, so
        // that it lights both fronts.
        gardens.NightLight(new(west - 1.3f, 1.6f, stairsWall - 1.2f), range: 5, intensity: 0.8f, Sky);
        gardens.Prop("Bench", StreetFurniture.Bench(), new(west - 4.3f, stairsWall + 0.1f, Spot.South));
        gardens.Prop("Bench", StreetFurniture.Bench(), new(24.6f, 27.45f));
        gardens.Prop("Bench", StreetFurniture.Bench(), new(22.55f, 24.5f, Spot.West));
        gardens.Post("Pot", Plants.Potted(Plants.PricklyPear(3), 0.7f), new(22.55f, 19.3f), radius: 0.35f);
        gardens.Post("Pot", Plants.Potted(Plants.Agave(5), 0.55f), new(22.5f, 22.9f), radius: 0.35f);
        gardens.Post("Picnic table", StreetFurniture.PicnicTable(), new(-20.2f, 44.6f, 20), radius: 0.9f);
        gardens.Prop("Hydrant", StreetFurniture.Hydrant(), new(21.2f, 14.8f, 220));
    }

    static void AddWaterTower(Scenery gardens, Spot spot)
    {
        gardens.Post("Water tower", YardProps.WaterTower(), spot, radius: 0.2f);
        // The post is a thin core, so four walls box in the legs. Each is 5.4 long with its outer
        // face 2.7 from the middle, and quarter turns make them meet at the corners. Setting Yaw
        // replaces any turn the spot had.
        for (var side = 0; side < 4; side++)
            gardens.Solid(Tags.Wall, Site.Span(-2.7f, 0, 2.4f, 2.7f, 11, 2.7f), spot with { Yaw = side * 90 }).Layer = Layers.Barrier;
        gardens.Halo(spot.ToWorld(new(0, 16.5f, 0)), 1.5f, WarningRed);
    }

    /// <summary>
    /// Steps of 137.5 degrees, the golden angle, keep neighbours in a list from facing the same
    /// way: entries 0, 1 and 2 turn to 0, 137.5 and 275.
    /// </summary>
    static Spot On(Vector2 point, int index) => new(new Vector3(point.X, Ground.SandLevel, point.Y), index * 137.5f);
}
