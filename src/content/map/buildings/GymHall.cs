using static Kestoria.Content.Palette;
using static Kestoria.Content.Site.Gym;

namespace Kestoria.Content;

/// <summary>
/// The gym's hall: a charcoal box with an orange band and a lit sign over its door, tall windows along its flanks, the front desk
/// inside and the changing room walled off at the back. Its door, boards, dirt and floor tiles are the business's own; the desk and the
/// changing room's walls stand here so that walkers find their way round them.
/// </summary>
static class GymHall
{
    const float Parapet = 4.7f, PartitionThickness = 0.2f;

    /// <summary>The gym's own colours: a hot orange for its trim and a blue-grey for its stone.</summary>
    public static readonly Color Orange = Color.Hex(0xF07A1E), Slate = Color.Hex(0x59606B);

    static readonly Bounds Body = Inside.Widened(WallThickness).Between(0, Height);

    static readonly HallShell Hall = new(Inside, WallThickness, Height, Parapet)
    {
        Door = Door,

        // Along the east and west walls, above a machine's height.
        Windows = HallShell.FlankWindows(Inside, WallThickness, (1.5f, 3.2f), 2.4f, [64.5f, 68.5f], [65, 69]),
        Outside = new(Charcoal.With(Patterns.Bricks), Slate.Lighter(0.2f).With(Patterns.Stucco), Orange, RailHeight: 1),
        Lining = new(Slate.With(Patterns.Tiles), White.With(Patterns.Plaster), Orange, RailHeight: 1.2f),
    };

    /// <summary>The changing room's walls: the south one with its doorway, and the east one.</summary>
    static readonly Bounds SouthPartition = Site.Span(Inside.Min.X, 0, ChangingRoom.Min.Z - PartitionThickness / 2, ChangingRoom.Max.X,
        Height, ChangingRoom.Min.Z + PartitionThickness / 2);

    static readonly Bounds EastPartition = Site.Span(ChangingRoom.Max.X - PartitionThickness / 2, 0, ChangingRoom.Min.Z, ChangingRoom.Max.X
        + PartitionThickness / 2, Height, Inside.Max.Z);

    public static void Build(Scenery hall)
    {
        HallShell.Show(hall, Hall.Forecourt(2.2f, 54.6f), Walls(), Hall.Vents(Hall.Roof(Charcoal.Lighter(0.1f)), 73.5f, 14, 22), Shell(), Fittings());
        Hall.Enclose(hall);
        hall.SolidWall(SouthPartition, ChangingRoomDoor);
        hall.SolidWall(EastPartition);
        hall.Solid(Tags.Wall, Desk);
        Hall.LightUp(hall, Lamps(), drop: 0.8f, range: 9, intensity: 0.85f);
        hall.Light(new(ChangingRoom.Center.X, Height - 0.6f, ChangingRoom.Center.Z), range: 5, intensity: 0.6f);
        hall.StreetLamp(new(30.6f, 57.4f, Spot.West));
    }

    static IEnumerable<Vector3> Lamps() => Hall.Lamps([13, 22.5f], [64.5f, 70]);

    static Model Walls()
    {
        var model = Hall.Walls(Charcoal, Orange, Orange);
        model.Slab(Site.Span(Body.Min.X, 3.2f, Body.Min.Z - 0.12f, Body.Max.X, 3.5f, Body.Min.Z), Orange, Sides.All & ~Sides.Front);

        // The name over the door, between two dumbbells.
        using (model.At(new(Door.Center.X + 3.6f, 4.05f, Body.Min.Z - 0.14f), Spot.South))
        {
            model.Extrude(new(0, 0, 0.04f), Shapes.RoundedRectangle(5.4f, 0.9f, 0.2f), 0.08f, Black)
                .TubeLetters("FITNESS", new(0, 0, 0.1f), 0.52f, Orange.Glowing(), 0.14f);
            foreach (var x in (float[])[-2.3f, 2.3f])
                model.Add(Dumbbell(0.22f, White.Glowing()), new(x, 0, 0.1f));
        }

        return Hall.Services(model, 74, 62.5f).Add(OpenHours(), new(Door.Max.X + 5.2f, 1.6f, Body.Min.Z - 0.02f), Spot.South);
    }

    /// <summary>A dumbbell lying along x, this long from plate to plate.</summary>
    public static Model Dumbbell(float length, Finish finish)
    {
        var model = new Model().Beam(new(-length / 2, 0, 0), new(length / 2, 0, 0), length * 0.12f, length * 0.12f, finish);
        foreach (var x in (float[])[-length / 2, length / 2])
            model.Block(new(x, -length * 0.22f, 0), new(length * 0.16f, length * 0.44f, length * 0.44f), finish, length * 0.04f);
        return model;
    }

    static Model OpenHours() => new Model()
        .Extrude(new(0, 0, 0.015f), Shapes.RoundedRectangle(1.5f, 0.9f, 0.1f), 0.03f, Black)
        .Letters("TRAIN", new(0, 0.24f, 0.035f), 0.2f, White, 0.2f)
        .Letters("SWEAT", new(0, 0, 0.035f), 0.2f, White, 0.2f)
        .Letters("REPEAT", new(0, -0.24f, 0.035f), 0.2f, Orange, 0.2f);

    /// <summary>The walls inside and the changing room's; the floor of the hall is the business's tiles.</summary>
    static Model Shell()
    {
        var model = Hall.Lined(Orange);
        foreach (var part in Masonry.Cut(SouthPartition, ChangingRoomDoor).Append(EastPartition))
            model.Block(part.Center with { Y = part.Min.Y }, part.Size, Slate.Lighter(0.35f).With(Patterns.Plaster), 0.01f);
        model.Block(new(ChangingRoomDoor.Center.X, ChangingRoomDoor.Max.Y, ChangingRoomDoor.Center.Z),
            new(ChangingRoomDoor.Size.X + 0.2f, 0.08f, PartitionThickness + 0.04f), Orange, 0.01f);
        foreach (var lamp in Lamps())
        {
            model.Box(lamp - new Vector3(0, 0.05f, 0), new(0.32f, 0.1f, 3.2f), Black)
                .Box(lamp - new Vector3(0, 0.11f, 0), new(0.22f, 0.03f, 3), White.Glowing());
        }
        return model;
    }

    /// <summary>The front desk with its screen, the changing room's benches and lockers, mirrors and posters.</summary>
    static Model Fittings()
    {
        var model = new Model().FrontDesk(Desk, Charcoal.With(Patterns.Wood), Orange, "FRONT DESK");

        // Lockers along the changing room's north wall and a bench down its middle.
        for (var i = 0; i < 8; i++)
        {
            var x = Inside.Min.X + 0.45f + i * 0.62f;
            model.Block(new(x, 0, Inside.Max.Z - 0.3f), new(0.58f, 1.9f, 0.5f), i % 2 == 0 ? Slate : Slate.Lighter(0.1f), 0.01f)
                .Box(new(x + 0.2f, 1.1f, Inside.Max.Z - 0.56f), new(0.03f, 0.16f, 0.02f), Chrome);
        }
        model.Block(new(ChangingRoom.Center.X, 0.42f, 74.4f), new(3.6f, 0.06f, 0.4f), Oak.With(Patterns.Wood), 0.01f);
        foreach (var x in (float[])[-1.5f, 1.5f])
            model.Box(new(ChangingRoom.Center.X + x, 0.21f, 74.4f), new(0.06f, 0.42f, 0.34f), Steel);

        // A wall of mirror along the east wall, and a poster at the back.
        model.Box(new(Inside.Max.X - 0.035f, 1.6f, 72.5f), new(0.01f, 1.9f, 5), Chrome.Glossy())
            .Box(new(Inside.Max.X - 0.015f, 1.6f, 72.5f), new(0.02f, 2, 5.1f), Black);
        using (model.At(new(20.5f, 2.3f, Inside.Max.Z - 0.02f), Spot.South))
        {
            model.Extrude(new(0, 0, 0.02f), Shapes.RoundedRectangle(2.2f, 0.8f, 0.1f), 0.04f, Orange)
                .Letters("NO PAIN", new(0, 0.15f, 0.045f), 0.22f, Black, 0.2f)
                .Letters("NO GAIN", new(0, -0.17f, 0.045f), 0.22f, White, 0.2f);
        }

        // Over the heads of the members at the desk, where whoever serves them looks, or the wall behind them is bare.
        using (model.At(new(DeskView.Eye.X, 2.65f, Inside.Min.Z + 0.02f), Spot.North))
        {
            model.Extrude(new(0, 0, 0.02f), Shapes.RoundedRectangle(2.6f, 0.9f, 0.1f), 0.04f, Charcoal)
                .Letters("TRAIN HARD", new(0, 0.17f, 0.045f), 0.22f, Orange, 0.2f)
                .Letters("STAY STRONG", new(0, -0.17f, 0.045f), 0.22f, White, 0.2f);
        }

        return model.Add(LobbyDecor.Clock(), new(Inside.Max.X - 0.02f, 3, 64), Spot.West)
            .Add(YardProps.FireExtinguisher(), new(Door.Min.X - 0.6f, 0.9f, Inside.Min.Z + 0.05f))
            .Add(LobbyDecor.NoticeBoard(), new(Inside.Min.X + 0.02f, 1.7f, 62.6f), Spot.East);
    }
}
