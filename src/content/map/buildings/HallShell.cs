using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>
/// What the businesses' halls have in common: a flat-roofed box of walls round the room, with its door and any shop windows in the
/// south wall and windows cut in its flanks, piers at its corners, a parapet round its roof, lined walls inside and a paved forecourt.
/// Each hall dresses the shell in its own colours and adds its sign, its fittings and its lamps.
/// </summary>
sealed class HallShell(Bounds inside, float wallThickness, float height, float parapet)
{
    public Bounds Inside => inside;

    /// <summary>The room with its walls round it, up to the roof.</summary>
    public Bounds Body { get; } = inside.Widened(wallThickness).Between(0, height);

    public float Parapet => parapet;

    public required Bounds Door { get; init; }

    public IReadOnlyList<Bounds> Windows { get; init; } = [];

    /// <summary>How many of <see cref="Windows"/>, from the first, are in the south wall beside the door.</summary>
    public int FrontWindows { get; init; }

    public required Cladding Outside { get; init; }

    public required Cladding Lining { get; init; }

    Bounds[] SouthOpenings => [Door, .. Windows.Take(FrontWindows)];

    /// <summary>Shows the hall's five parts, each under its usual name.</summary>
    public static void Show(Scenery hall, Model forecourt, Model walls, Model roof, Model inside, Model fittings)
    {
        hall.Show("Forecourt", forecourt, castsShadow: false);
        hall.Show("Walls", walls);
        hall.Show("Roof", roof);
        hall.Show("Inside", inside, castsShadow: false);
        hall.Show("Fittings", fittings);
    }

    /// <summary>The solid walls with their openings, the ceiling that closes the room, and the room as indoors.</summary>
    public void Enclose(Scenery hall)
    {
        hall.SolidWall(Masonry.WallOf(inside, Sides.Back, wallThickness), SouthOpenings);
        foreach (var side in (Sides[])[Sides.Left, Sides.Right, Sides.Front])
            hall.SolidWall(Masonry.WallOf(inside, side, wallThickness));
        hall.Solid(Tags.Ceiling, Body.Between(inside.Max.Y, parapet));
        hall.Indoors(inside, [Door, .. Windows]);
    }

    /// <summary>A light this far below each ceiling lamp, and the lamp that lights the way in at night.</summary>
    public void LightUp(Scenery hall, IEnumerable<Vector3> lamps, float drop, float range, float intensity)
    {
        foreach (var lamp in lamps)
            hall.Light(lamp - Vector3.UnitY * drop, range, intensity);
        hall.NightLight(new(Door.Center.X, 2.9f, Body.Min.Z - 1.6f), range: 10, intensity: 1.2f);
    }

    /// <summary>Ceiling lamps in a grid, at every pairing of these places along x and z.</summary>
    public IEnumerable<Vector3> Lamps(float[] xs, float[] zs) =>
        from z in zs
        from x in xs
        select new Vector3(x, inside.Max.Y, z);

    /// <summary>Windows through the east and west walls, centred at these places along z, this wide and between these heights.</summary>
    public static IReadOnlyList<Bounds> FlankWindows(Bounds inside, float wallThickness, (float Bottom, float Top) sill, float width, float[] east,
        float[] west)
    {
        var body = inside.Widened(wallThickness);
        return
        [
            .. east.Select(z => Site.Span(body.Max.X - wallThickness, sill.Bottom, z - width / 2, body.Max.X, sill.Top, z + width / 2)),
            .. west.Select(z => Site.Span(body.Min.X, sill.Bottom, z - width / 2, body.Min.X + wallThickness, sill.Top, z + width / 2)),
        ];
    }

    /// <summary>
    /// The outer walls with their windows glazed in this frame colour (two panes each unless said), the door's casing, and piers
    /// at the corners as high as the parapet.
    /// </summary>
    public Model Walls(Color frame, Color casing, Color piers, Func<Bounds, int>? panes = null)
    {
        var model = new Model();
        model.OuterWall(Body, Sides.Back, Outside, SouthOpenings);
        model.OuterWall(Body, Sides.Front, Outside);
        model.OuterWall(Body, Sides.Left, Outside, [.. Windows.Where(window => window.Min.X < inside.Min.X)]);
        model.OuterWall(Body, Sides.Right, Outside, [.. Windows.Where(window => window.Max.X > inside.Max.X)]);
        foreach (var window in Windows)
            model.Glazing(window, frame, panes: panes?.Invoke(window) ?? 2);
        model.Casing(Door, casing, width: 0.16f);
        using (model.At(Body.Center with { Y = 0 }))
            model.Corners(() => model.Block(new(Body.Size.X / 2 - 0.12f, -0.05f, Body.Size.Z / 2 - 0.12f), new(0.34f, parapet + 0.1f, 0.34f),
                piers));
        return model;
    }

    /// <summary>A lamp either side of the door, the air conditioner on the east flank and the power meter on the west, this far north.</summary>
    public Model Services(Model model, float airConditionerZ, float meterZ) => model
        .Add(HouseStyle.WallLamp, new(Door.Min.X - 0.25f, 2.5f, Body.Min.Z - 0.02f), Spot.South)
        .Add(HouseStyle.WallLamp, new(Door.Max.X + 0.25f, 2.5f, Body.Min.Z - 0.02f), Spot.South)
        .Add(YardProps.AirConditioner, new(Body.Max.X, 2.4f, airConditionerZ), Spot.East)
        .Add(YardProps.PowerMeter(), new(Body.Min.X, 0, meterZ), Spot.West);

    /// <summary>The roof's deck and the parapet round it.</summary>
    public Model Roof(Color coping)
    {
        var model = new Model().Slab(Body.Between(height, height + 0.02f), Concrete.With(Patterns.Concrete), Sides.Top);
        foreach (var side in Masonry.FourWalls)
            model.Slab(Masonry.WallOf(inside.Widened(wallThickness - 0.25f), side, 0.25f).Between(height, parapet), coping);
        return model;
    }

    /// <summary>Round vents standing on the roof at these places along x, on one line of z.</summary>
    public Model Vents(Model roof, float z, params float[] xs)
    {
        foreach (var x in xs)
            roof.Cylinder(new(x, height, z), 0.22f, 1.1f, Steel, 10).Cylinder(new(x, height + 1.1f, z), 0.32f, 0.12f, Chrome, 10);
        return roof;
    }

    /// <summary>The lined walls inside and the skirting, with a tiled floor and a panelled ceiling where they are given.</summary>
    public Model Lined(Color skirting, Finish? floor = null, bool ceiling = true)
    {
        var model = new Model().InnerWalls(inside, Lining, [Door, .. Windows]);
        if (floor is not null)
            model.Slab(inside.Between(-0.01f, 0.005f), floor.Value, Sides.Top);
        if (ceiling)
            model.Slab(inside.Between(inside.Max.Y, inside.Max.Y + 0.01f), White.With(Patterns.CeilingPanels), Sides.Bottom);
        return model.Moulding(inside.Between(0, 0.12f), 0.025f, skirting, Door);
    }

    /// <summary>A strip of paving this deep along the front, and a path from the door to the kerb at this z.</summary>
    public Model Forecourt(float depth, float kerbZ) => new Model()
        .Slab(Site.Span(Body.Min.X - 0.6f, Ground.SandLevel, Body.Min.Z - depth, Body.Max.X + 0.6f, 0, Body.Min.Z), HouseStyle.Paving, Sides.Top)
        .Slab(Site.Span(Door.Min.X - 0.2f, Ground.SandLevel, kerbZ, Door.Max.X + 0.2f, 0, Body.Min.Z - depth), HouseStyle.Paving, Sides.Top);
}
