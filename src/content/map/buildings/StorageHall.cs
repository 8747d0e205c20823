using static Kestoria.Content.Palette;
using static Kestoria.Content.Site.Storage;

namespace Kestoria.Content;

/// <summary>The storage room's building, empty and without its door.</summary>
static class StorageHall
{
    const float Eaves = 4.1f, Rise = 1.5f;

    static readonly Bounds Body = Inside.Widened(WallThickness).Between(0, Eaves);
    static readonly Finish Siding = Color.Hex(0x6FB5AE).With(Patterns.Corrugated), Roofing = Color.Hex(0xE9E2D2).With(Patterns.Corrugated);

    public static void Build(Scenery hall)
    {
        hall.Show("Walls", Walls());
        hall.Show("Roof", Roof());
        hall.Show("Inside", Lining());
        foreach (var side in Masonry.FourWalls)
            hall.SolidWall(Masonry.WallOf(Inside, side, WallThickness), Door);
        hall.Solid(Tags.Ceiling, Body.Between(Inside.Max.Y, Eaves));
        hall.Indoors(Inside);
        foreach (var lamp in LampPositions())
            hall.Light(lamp - Vector3.UnitY * 0.6f, range: 8, intensity: 0.75f);
        hall.NightLight(new(Door.Center.X, 2.8f, Body.Min.Z - 1.5f), range: 11, intensity: 1.2f);
    }

    static IEnumerable<Vector3> LampPositions() =>
        Enumerable.Range(0, 4).Select(i => new Vector3(Inside.Min.X + 2 + i * 4, Inside.Max.Y, Inside.Center.Z));

    static Model Walls()
    {
        var model = new Model().Casing(Door, SunYellow, width: 0.14f);
        foreach (var side in Masonry.FourWalls)
            model.OuterWall(Body, side, new(HouseStyle.Stonework, Siding, Cream, RailHeight: 0.8f), Door);
        using (model.At(Body.Center with { Y = 0 }))
            model.Corners(() =>
                model.Block(new(Body.Size.X / 2 - 0.06f, -0.05f, Body.Size.Z / 2 - 0.06f), new(0.24f, Eaves, 0.24f), Cream));
        foreach (var x in (float[])[43.3f, 47.3f])
        {
            using var _ = model.At(new(x, 2.9f, Body.Min.Z), Spot.South);
            model.Box(Vector3.Zero, new(2.3f, 0.8f, 0.1f), Cream)
                .Mirror(() => model.Panel(new(0.55f, 0, 0.06f), new(1, 0.62f), Color.Hex(0xC5D8D6).LitAtNight()));
        }
        using var sign = model.At(new(Door.Center.X, 3.4f, Body.Min.Z), Spot.South);
        return model.Extrude(Vector3.Zero, Shapes.RoundedRectangle(3.6f, 0.72f, 0.15f), 0.14f, Navy)
            .Letters("STORAGE", new(0, 0, 0.085f), 0.4f, Cream.LitAtNight())
            .Add(HouseStyle.WallLamp, new(2.1f, -0.9f, 0));
    }

    static Model Roof()
    {
        float half = Body.Size.Z / 2, overhang = half + 0.5f, drop = Rise * 0.5f / half;
        var model = new Model();
        using var _ = model.At(Body.Center with { Y = Eaves });
        model.ExtrudeSide(Vector3.Zero, [new(-half, 0), new(half, 0), new(0, Rise)], Body.Size.X, Siding);
        foreach (var side in (float[])[-1, 1])
        {
            Vector3 ridge = new(0, Rise + 0.06f, 0), eave = new(0, 0.06f - drop, side * overhang), end = new(Body.Size.X / 2 + 0.45f, 0, 0);
            model.Beam(ridge, eave, end.X * 2, 0.1f, Roofing)
                .Mirror(() => model.Beam(ridge + end, eave + end, 0.08f, 0.24f, Terracotta))
                .Beam(eave - end, eave + end, 0.12f, 0.2f, Terracotta);
        }
        foreach (var x in (float[])[-5, 0, 5])
            model.Cylinder(new(x, Rise - 0.1f, 0), 0.2f, 0.5f, Steel, 8)
                .Sphere(new(x, Rise + 0.55f, 0), new Vector3(0.36f, 0.26f, 0.36f), Chrome, 8);
        return model;
    }

    static Model Lining()
    {
        var model = new Model()
            .InnerWalls(Inside, new Cladding(Color.Hex(0x7FA9A6).With(Patterns.Bricks), Cream.With(Patterns.Bricks), SunYellow, 1.15f),
                Door)
            .FloorAndCeiling(Inside, Concrete.With(Patterns.Concrete), Roofing);
        foreach (var lamp in LampPositions())
        {
            model.Box(lamp - new Vector3(0, 0.05f, 0), new(0.3f, 0.1f, 2.2f), Steel)
                .Box(lamp - new Vector3(0, 0.12f, 0), new(0.2f, 0.05f, 2.1f), White.Glowing());
            if (lamp.X + 2 < Inside.Max.X - 1)
                model.Box(lamp + new Vector3(2, -0.14f, 0), new(0.2f, 0.28f, Inside.Size.Z), Rust);
        }
        return model;
    }
}
