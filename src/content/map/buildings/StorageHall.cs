/*
 * Puts the storage hall into the Scenery it is handed: shell, gabled roof, lining, fittings,
 * solids and lights. Build calls the model methods and adds the solids itself. LampPositions is
 * the shared measure: the light sources, the drawn lamps, the ceiling beams and the windows are
 * placed from it, so moving a lamp moves them too. The windows are no openings but panels, set
 * once on the outer faces by Walls and again on the inner ones by Fittings.
 */
using static Kestoria.Content.Palette;
using static Kestoria.Content.Site.Storage;

namespace Kestoria.Content;

/// <summary>The storage room's building, empty and without its door.</summary>
static class StorageHall
{
    const float Eaves = 4.1f, Rise = 1.5f;

    /// <summary>
    /// Stops at the eaves; the gable above them is built in Roof from Rise.
    /// </summary>
    static readonly Bounds Body = Inside.Widened(WallThickness).Between(0, Eaves);
    static readonly Vector2 WindowSize = new(2.3f, 0.8f);
    static readonly Finish Siding = Color.Hex(0x6FB5AE).With(Patterns.Corrugated), Roofing = Color.Hex(0xE9E2D2).With(Patterns.Corrugated);

    public static void Build(Scenery hall)
    {
        hall.Show("Walls", Walls());
        hall.Show("Roof", Roof());
        hall.Show("Inside", Lining());
        hall.Show("Fittings", Fittings(), castsShadow: false);
        // The door is the one gap, in the solid walls as in the drawn ones.
        foreach (var side in Masonry.FourWalls)
            hall.SolidWall(Masonry.WallOf(Inside, side, WallThickness), Door);
        hall.Solid(Tags.Ceiling, Body.Between(Inside.Max.Y, Eaves));
        hall.Show("Doorstep", new Model().Slab(Doorstep, Concrete.With(Patterns.Concrete)));
        hall.Solid(Tags.Floor, Doorstep);
        hall.Indoors(Inside, Door);
        hall.Opaque(Inside.Widened(-0.5f));
        // The light hangs 0.6 below the ceiling, clear of the lamp's box that Lining draws there.
        foreach (var lamp in LampPositions())
            hall.Light(lamp - Vector3.UnitY * 0.6f, range: 8, intensity: 0.9f);
        hall.NightLight(new(Door.Center.X, 2.8f, Body.Min.Z - 1.5f), range: 11, intensity: 1.2f);
    }

    /// <summary>
    /// Lamps stand 2, 6, 10 and 14 from the west wall, along the middle of the ceiling. The count
    /// and the spacing are fixed, so a hall of another length needs them changed.
    /// </summary>
    static IEnumerable<Vector3> LampPositions() =>
        Enumerable.Range(0, 4).Select(i => new Vector3(Inside.Min.X + 2 + i * 4, Inside.Max.Y, Inside.Center.Z));

    /// <summary>On the box's long faces, looking out: one to every lamp, except at the front where the door is.</summary>
    static IEnumerable<Spot> Windows(Bounds box) =>
    [
        .. LampPositions().Select(lamp => new Spot(new Vector3(lamp.X, 2.9f, box.Max.Z))),
        .. LampPositions().Skip(2).Select(lamp => new Spot(new Vector3(lamp.X, 2.9f, box.Min.Z), Spot.South)),
    ];

    static Model Walls()
    {
        var model = new Model().Casing(Door, SunYellow, width: 0.14f);
        foreach (var side in Masonry.FourWalls)
            model.OuterWall(Body, side, new(HouseStyle.Stonework, Siding, Cream, RailHeight: 0.8f), Door);
        // The frame lies at the middle of the floor, as the corner offsets are half the body's
        // size. Posts 0.24 wide, centred 0.06 inside the faces, stand out by 0.06.
        using (model.At(Body.Center with { Y = 0 }))
            model.Corners(() =>
                model.Block(new(Body.Size.X / 2 - 0.06f, -0.05f, Body.Size.Z / 2 - 0.06f), new(0.24f, Eaves, 0.24f), Cream));
        // The outer panels glow at night and the ones in Fittings by day, so either side looks lit
        // from the other.
        var window = HouseStyle.FrostedWindow(WindowSize, 3, Cream, Color.Hex(0xC5D8D6).LitAtNight());
        foreach (var spot in Windows(Body))
            model.Add(window, spot.Position, spot.Yaw);
        model.Add(HouseStyle.SunMural(2), new(Body.Max.X + 0.02f, 2, Body.Center.Z), Spot.East)
            .Add(HouseStyle.SunMural(2), new(Body.Min.X - 0.02f, 2, Body.Center.Z), Spot.West);
        // Opened after the murals, which are placed in the building's own frame. It lasts to the
        // end of the method, so the lamp too is measured from the sign: 2.1 sideways, past the
        // plate's half width of 1.8, and 0.9 down, at 2.5.
        using var sign = model.At(new(Door.Center.X, 3.4f, Body.Min.Z), Spot.South);
        return model.Extrude(Vector3.Zero, Shapes.RoundedRectangle(3.6f, 0.72f, 0.15f), 0.14f, Navy)
            .Letters("STORAGE", new(0, 0, 0.085f), 0.4f, Cream.LitAtNight())
            .Add(HouseStyle.WallLamp, new(2.1f, -0.9f, 0));
    }

    static Model Roof()
    {
        // The sheets run 0.5 past the walls at the gable's own slope, so they end lower by Rise /
        // half for each unit, times 0.5. With a half depth of 5 that is 0.15.
        float half = Body.Size.Z / 2, overhang = half + 0.5f, drop = Rise * 0.5f / half;
        var model = new Model();
        using var _ = model.At(Body.Center with { Y = Eaves });
        model.ExtrudeSide(Vector3.Zero, [new(-half, 0), new(half, 0), new(0, Rise)], Body.Size.X, Siding);
        foreach (var side in (float[])[-1, 1])
        {
            // Ridge and eave are both raised by 0.06, a little over half the sheet's thickness of
            // 0.1, to keep the sheet off the gable. The end offset carries the roof 0.45 past
            // either gable.
            Vector3 ridge = new(0, Rise + 0.06f, 0), eave = new(0, 0.06f - drop, side * overhang), end = new(Body.Size.X / 2 + 0.45f, 0, 0);
            model.Beam(ridge, eave, end.X * 2, 0.1f, Roofing)
                .Mirror(() => model.Beam(ridge + end, eave + end, 0.08f, 0.24f, Terracotta))
                .Beam(eave - end, eave + end, 0.12f, 0.2f, Terracotta);
        }
        // The vents start 0.1 below the ridge so that no gap shows where they meet the sloping
        // sheets.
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
            // The housing's top touches the ceiling, and the glowing strip overlaps its underside
            // by 0.005 so that no gap is seen between them.
            model.Box(lamp - new Vector3(0, 0.05f, 0), new(0.3f, 0.1f, 2.2f), Steel)
                .Box(lamp - new Vector3(0, 0.12f, 0), new(0.2f, 0.05f, 2.1f), White.Glowing());
            // A beam goes 2 past the lamp, halfway to the next, unless that is within 1 of the end
            // wall. In a hall 16 long they come at 4, 8 and 12, and the one at 16 is dropped.
            if (lamp.X + 2 < Inside.Max.X - 1)
                model.Box(lamp + new Vector3(2, -0.14f, 0), new(0.2f, 0.28f, Inside.Size.Z), Rust);
        }
        return model;
    }

    /// <summary>Nothing stands on the floor, all of which is for racks.</summary>
    static Model Fittings()
    {
        var model = new Model();
        var window = HouseStyle.FrostedWindow(WindowSize, 3, Teal, Dusk.LitByDay());
        // Windows gives spots that look out of the box, so the half turn makes them face the room.
        foreach (var spot in Windows(Inside))
            model.Add(window, spot.Position, spot.Yaw + 180);
        // Lifted 0.006 so that the lines don't flicker against the floor.
        foreach (var z in (float[])[Inside.Min.Z + 1.3f, Inside.Max.Z - 1.3f])
            model.Patch(new(Inside.Center.X, 0.006f, z), new(Inside.Size.X, 0.1f), SunYellow);

        using (model.At(new(Inside.Min.X, 2.8f, Inside.Center.Z), Spot.East))
        {
            model.Extrude(new(0, 0, 0.02f), Shapes.RoundedRectangle(4.2f, 0.7f, 0.12f), 0.04f, Teal)
                .Letters("LIFT WITH YOUR LEGS", new(0, 0, 0.05f), 0.21f, Cream)
                .Add(LobbyDecor.Clock(), new(-3, 0, 0));
        }
        // From the door's lower X edge: negative X lies before the doorway, and Door.Size.X is
        // added to get past its other side.
        using var _ = model.At(new(Door.Min.X, 0, Inside.Min.Z));
        return model.Add(LobbyDecor.NoticeBoard(), new(-1.7f, 1.9f, 0))
            .Add(YardProps.FireExtinguisher(), new(Door.Size.X + 0.7f, 0.9f, 0))
            .Box(new(Door.Size.X + 1.5f, 1.9f, 0.04f), new(0.4f, 0.4f, 0.08f), White, 0.01f)
            .Letters("+", new(Door.Size.X + 1.5f, 1.9f, 0.085f), 0.32f, CashGreen, 0.3f);
    }
}
