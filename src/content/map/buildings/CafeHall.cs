using static Kestoria.Content.Palette;
using static Kestoria.Content.Site.Cafe;

namespace Kestoria.Content;

/// <summary>
/// The cafe's building: a red-and-cream diner with a striped awning over big front windows and a burger on its sign, the serving
/// counter across its middle and the kitchen's hood behind. Its door, boards, dirt and tiles are the business's own; the counter
/// stands here so that walkers find their way round it.
/// </summary>
static class CafeHall
{
    const float Parapet = 4.2f;

    static readonly Bounds Body = Inside.Widened(WallThickness).Between(0, Height);

    static readonly HallShell Hall = new(Inside, WallThickness, Height, Parapet)
    {
        Door = Door,

        // Along the front either side of the door, and one on each flank to light the dining room.
        Windows =
        [
            Site.Span(102.6f, 0.8f, Body.Min.Z, 111.4f, 2.5f, Inside.Min.Z),
            Site.Span(96.9f, 0.8f, Body.Min.Z, 98.6f, 2.5f, Inside.Min.Z),
            Site.Span(Inside.Max.X, 1.2f, 17, Body.Max.X, 2.5f, 21.5f),
            Site.Span(Body.Min.X, 1.2f, 17, Inside.Min.X, 2.5f, 21.5f),
        ],
        FrontWindows = 2,
        Outside = new(WarningRed.Darker(0.1f).With(Patterns.Bricks), Cream.With(Patterns.Stucco), White, RailHeight: 1),
        Lining = new(Cream.With(Patterns.Tiles), Peach.Lighter(0.3f).With(Patterns.Plaster), WarningRed, RailHeight: 1.1f),
    };

    public static void Build(Scenery hall)
    {
        HallShell.Show(hall, Hall.Forecourt(2.4f, 6.2f), Walls(), Hall.Vents(Hall.Roof(Cream), 28, 101, 109), Shell(), Fittings());
        Hall.Enclose(hall);
        hall.Solid(Tags.Wall, Counter);
        Hall.LightUp(hall, Lamps(), drop: 0.6f, range: 8, intensity: 0.8f);
        hall.StreetLamp(new(94.6f, 12.5f, Spot.East));
    }

    static IEnumerable<Vector3> Lamps() => Hall.Lamps([100.5f, 108.5f], [18.5f, 27]);

    static Model Walls()
    {
        var model = Hall.Walls(White, White, Cream, static window => window.Size.X > 4 ? 4 : 2);

        // A striped awning over the front windows.
        for (var i = 0; i < 12; i++)
        {
            var x = 102.6f + (i + 0.5f) * 8.8f / 12;
            model.Beam(new(x, 2.95f, Body.Min.Z), new(x, 2.55f, Body.Min.Z - 1.1f), 8.8f / 12, 0.04f, i % 2 == 0 ? WarningRed : White);
        }

        using (model.At(new(104.5f, 3.6f, Body.Min.Z - 0.12f), Spot.South))
        {
            model.Extrude(new(0, 0, 0.04f), Shapes.RoundedRectangle(5.6f, 0.9f, 0.3f), 0.08f, Cream)
                .TubeLetters("CAFE", new(0.6f, 0, 0.1f), 0.56f, WarningRed.Glowing(), 0.14f)
                .Add(Burger(0.34f), new(-1.8f, -0.2f, 0.12f));
        }

        return Hall.Services(model, 27, 27).Add(Menu(), new(Body.Min.X - 0.02f, 1.5f, 19.3f), Spot.West);
    }

    /// <summary>A burger as the sign draws it: bun, cheese, patty, lettuce and bun, this wide.</summary>
    public static Model Burger(float radius)
    {
        var model = new Model();
        model.Sphere(new(0, radius * 0.55f, 0), new Vector3(radius, radius * 0.55f, radius), Mustard.Glowing(), 14)
            .Cylinder(new(0, radius * 0.38f, 0), radius * 1.05f, radius * 0.12f, Leaf.Glowing(), 14)
            .Cylinder(new(0, radius * 0.2f, 0), radius * 1.02f, radius * 0.2f, Walnut.Glowing(), 14)
            .Cylinder(new(0, radius * 0.12f, 0), radius * 1.08f, radius * 0.06f, SunYellow.Glowing(), 4)
            .Cylinder(new(0, 0, 0), radius, radius * 0.13f, Mustard.Glowing(), 14);
        var turned = new Model();
        using (turned.At(Vector3.Zero, new Vector3(-90, 0, 0)))
            turned.Add(model);
        return turned;
    }

    static Model Menu() => new Model()
        .Extrude(new(0, 0, 0.015f), Shapes.RoundedRectangle(1.5f, 1, 0.1f), 0.03f, Navy)
        .Letters("BURGERS", new(0, 0.28f, 0.035f), 0.2f, SunYellow, 0.2f)
        .Letters("EAT IN", new(0, 0, 0.035f), 0.17f, Cream, 0.2f)
        .Letters("TAKE AWAY", new(0, -0.26f, 0.035f), 0.17f, Cream, 0.2f);

    /// <summary>The walls inside; the floor and ceiling are the business's tiles.</summary>
    static Model Shell()
    {
        var model = Hall.Lined(WarningRed, ceiling: false);
        foreach (var lamp in Lamps())
        {
            model.Cylinder(lamp - new Vector3(0, 0.5f, 0), 0.01f, 0.5f, Black, 4)
                .Cone(lamp - new Vector3(0, 0.75f, 0), 0.32f, 0.06f, 0.25f, WarningRed)
                .Sphere(lamp - new Vector3(0, 0.72f, 0), 0.1f, Lamplight.Glowing(), 8);
        }
        return model;
    }

    /// <summary>The serving counter with its menu board above, the kitchen's hood and tiles, and what hangs on the walls.</summary>
    static Model Fittings()
    {
        var model = new Model()
            .Block(Counter.Center with { Y = 0 }, Counter.Size with { Y = Counter.Size.Y - 0.05f }, Cream.With(Patterns.Tiles), 0.02f)
            .Block(Counter.Center with { Y = Counter.Max.Y - 0.05f }, new(Counter.Size.X + 0.08f, 0.05f, Counter.Size.Z + 0.12f), Steel.Glossy(), 0.01f)
            .Box(new(Counter.Center.X, 0.12f, Counter.Min.Z - 0.005f), new(Counter.Size.X, 0.24f, 0.01f), WarningRed);
        for (var x = Counter.Min.X + 0.5f; x < Counter.Max.X; x += 1)
            model.Box(new(x, 0.62f, Counter.Min.Z - 0.006f), new(0.5f, 0.5f, 0.01f), (int)x % 2 == 0 ? WarningRed : White);

        using (model.At(new(106, 2.55f, Counter.Min.Z + 0.1f), Spot.South))
        {
            model.Both(-1.4f, 1.4f, x => model.Rod(new(x, 0.3f, 0), new(x, Inside.Max.Y - 2.55f, 0), 0.012f, Steel, 4))
                .Box(Vector3.Zero, new(3.4f, 0.6f, 0.06f), Navy, 0.02f)
                .Letters("ORDER HERE", new(0.7f, 0, 0.035f), 0.18f, SunYellow.Glowing(), 0.2f)
                .Letters("PICK UP", new(-1, 0, 0.035f), 0.18f, Cream.Glowing(), 0.2f);
        }

        // The kitchen: white tiles to shoulder height, and a steel hood along the back wall.
        model.Box(new(Kitchen.Center.X, 0.9f, Inside.Max.Z - 0.015f), new(Kitchen.Size.X, 1.8f, 0.01f), White.With(Patterns.Tiles));
        model.Block(new(104.5f, 2.3f, Inside.Max.Z - 0.45f), new(9, 0.5f, 0.9f), Chrome.Glossy(), 0.02f)
            .Box(new(104.5f, 2.28f, Inside.Max.Z - 0.9f), new(9, 0.04f, 0.02f), Steel);

        return model.Add(LobbyDecor.Clock(), new(Inside.Max.X - 0.02f, 2.5f, 22), Spot.West)
            .Add(YardProps.FireExtinguisher(), new(Inside.Max.X - 0.2f, 0.9f, Inside.Max.Z - 0.05f), Spot.South)
            .Add(LobbyDecor.Painting(), new(Inside.Min.X + 0.02f, 1.9f, 22), Spot.East);
    }
}
