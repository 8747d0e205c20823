/*
 * Builds the laundry's hall from the measurements in Site.Laundry. Build is the way in: it shows
 * the models, then adds the solid floor and desk, the lights and a street lamp. The shared Hall
 * describes the shell and makes the plain walls, roof and lining, to which Walls, Shell and
 * Fittings add this business's own details. Those methods place signs and props inside At scopes,
 * where coordinates are relative to the given spot until the scope is disposed.
 */
using static Kestoria.Content.Palette;
using static Kestoria.Content.Site.Laundry;

namespace Kestoria.Content;

/// <summary>
/// The laundry's hall: a bright box with a blue band and a bubbling sign over its door, windows along its flanks, and the collection
/// desk inside. Its door, boards and dirt are the business's own; the desk stands here so that walkers find their way round it.
/// </summary>
static class LaundryHall
{
    const float Parapet = 4.5f;

    /// <summary>
    /// The hall's outer faces. The door is in the wall at Min.Z, so whatever hangs outside over the
    /// door is set a little below that z.
    /// </summary>
    static readonly Bounds Body = Inside.Widened(WallThickness).Between(0, Height);

    static readonly HallShell Hall = new(Inside, WallThickness, Height, Parapet)
    {
        Door = Door,

        // Along the east and west walls, above the machines' height.
        Windows = HallShell.FlankWindows(Inside, WallThickness, (1.6f, 3), 2.2f, [63.5f, 67.5f], [67.5f]),
        Outside = new(Denim.Darker(0.1f).With(Patterns.Bricks), Color.Hex(0xEAF4F6).With(Patterns.Stucco), Cream, RailHeight: 1),
        Lining = new(Sky.With(Patterns.Tiles), White.With(Patterns.Plaster), Denim, RailHeight: 1.2f),
    };

    public static void Build(Scenery hall)
    {
        HallShell.Show(hall, Hall.Forecourt(2.2f, 54.6f), Walls(), Hall.Vents(Hall.Roof(White), 69.5f, 39, 44), Shell(), Fittings());
        Hall.Enclose(hall);
        hall.Solid(Tags.ShopFloor, Inside.Between(-0.1f, 0.005f));
        // Blocks the same bounds that Fittings draws the desk from, so moving Desk moves both.
        hall.Solid(Tags.Wall, Desk);
        Hall.LightUp(hall, Lamps(), drop: 0.8f, range: 9, intensity: 0.8f);
        hall.StreetLamp(new(33.6f, 57.4f, Spot.East));
    }

    /// <summary>
    /// Read by Build for the light sources and by Shell for the fittings, which keeps each light at
    /// its lamp.
    /// </summary>
    static IEnumerable<Vector3> Lamps() => Hall.Lamps([38.6f, 45.2f], [63.4f, 68.6f]);

    static Model Walls()
    {
        var model = Hall.Walls(White, White, White);
        // The band stands 0.12 out from the wall. Its front side, towards +z, lies against the
        // wall and is left out.
        model.Slab(Site.Span(Body.Min.X, 3.05f, Body.Min.Z - 0.12f, Body.Max.X, 4.05f, Body.Min.Z), Denim, Sides.All & ~Sides.Front);

        // The name over the door, with bubbles rising from it.
        using (model.At(new(Door.Center.X + 1.3f, 3.55f, Body.Min.Z - 0.14f), Spot.South))
        {
            model.Extrude(new(0, 0, 0.04f), Shapes.RoundedRectangle(5.2f, 0.8f, 0.25f), 0.08f, White)
                .TubeLetters("LAUNDRY", new(0, 0, 0.1f), 0.5f, Sky.Darker(0.25f).Glowing(), 0.14f);
            // Each entry is x, y and radius. The board ends at x = 2.6, so the bubbles float clear
            // of its end and shrink as they rise.
            foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(2.9f, 0.3f, 0.16f), (3.2f, 0.62f, 0.11f), (2.75f, 0.78f, 0.08f)])
                model.Sphere(new(x, y, 0.05f), r, Sky.Lighter(0.3f).LitAtNight(), 10);
        }

        // The board's middle is 2.6 past the door, so with a width of 1.5 it begins 1.85 from the
        // opening.
        return Hall.Services(model, 70, 62).Add(OpenHours(), new(Door.Max.X + 2.6f, 1.5f, Body.Min.Z - 0.02f), Spot.South);
    }

    /// <summary>
    /// The board lists the services and gives no times. Its letters sit at 0.035, just in front of
    /// the plate's face at 0.03.
    /// </summary>
    static Model OpenHours() => new Model()
        .Extrude(new(0, 0, 0.015f), Shapes.RoundedRectangle(1.5f, 0.9f, 0.1f), 0.03f, Navy)
        .Letters("WASH", new(0, 0.24f, 0.035f), 0.2f, Cream, 0.2f)
        .Letters("DRY", new(0, 0, 0.035f), 0.2f, Cream, 0.2f)
        .Letters("FOLD", new(0, -0.24f, 0.035f), 0.2f, SunYellow, 0.2f);

    static Model Shell()
    {
        var model = Hall.Lined(Denim, Color.Hex(0xE9EEF0).With(Patterns.LargeTiles));
        foreach (var lamp in Lamps())
        {
            // The glowing strip reaches from 0.095 to 0.125 below the lamp's point, so it overlaps
            // the chrome case slightly and shows beneath it.
            model.Box(lamp - new Vector3(0, 0.05f, 0), new(2.6f, 0.1f, 0.32f), Chrome)
                .Box(lamp - new Vector3(0, 0.11f, 0), new(2.4f, 0.03f, 0.22f), White.Glowing());
        }
        return model;
    }

    /// <summary>The collection desk with its bell and sign, a bench for whoever waits, and what hangs on the walls.</summary>
    static Model Fittings()
    {
        // The body is measured from the floor and the white top from Desk.Max.Y, so the two meet
        // only while Desk starts at y = 0.
        var model = new Model()
            .Block(Desk.Center with { Y = 0 }, Desk.Size with { Y = Desk.Size.Y - 0.05f }, Oak.With(Patterns.Wood), 0.02f)
            .Block(Desk.Center with { Y = Desk.Max.Y - 0.05f }, new(Desk.Size.X + 0.08f, 0.05f, Desk.Size.Z + 0.1f), White, 0.01f)
            .Box(new(Desk.Center.X, 0.55f, Desk.Min.Z - 0.005f), new(Desk.Size.X - 0.3f, 0.5f, 0.01f), Sky.Darker(0.1f));
        using (model.At(DeskBell.Position, DeskBell.Yaw))
        {
            model.Cylinder(Vector3.Zero, 0.06f, 0.015f, Black, 10)
                .Sphere(new(0, 0.03f, 0), new Vector3(0.05f, 0.04f, 0.05f), Brass.Glossy(), 10)
                .Cylinder(new(0, 0.07f, 0), 0.008f, 0.02f, Brass, 6);
        }

        // The sign hangs in front of the desk and faces the door. The height 2.55 is also taken
        // off the ceiling's height for the rods, so change both together.
        using (model.At(new(Desk.Center.X, 2.55f, Desk.Min.Z - 0.3f), Spot.South))
        {
            model.Both(-0.7f, 0.7f, x => model.Rod(new(x, 0.2f, 0), new(x, Inside.Max.Y - 2.55f, 0), 0.012f, Steel, 4))
                .Box(Vector3.Zero, new(2.2f, 0.46f, 0.06f), Navy, 0.02f)
                .Letters("COLLECT HERE", new(0, 0, 0.035f), 0.2f, SunYellow.Glowing(), 0.2f);
            // A nested frame, turned half round, puts the second text on the back of the same
            // board, where it reads the right way from the other side.
            using (model.At(Vector3.Zero, 180))
                model.Letters("THANK YOU", new(0, 0, 0.035f), 0.2f, SunYellow.Glowing(), 0.2f);
        }

        using (model.At(new(Inside.Min.X + 0.02f, 2.2f, 61.8f), Spot.East))
        {
            model.Extrude(new(0, 0, 0.02f), Shapes.RoundedRectangle(1.6f, 0.8f, 0.1f), 0.04f, White)
                .Letters("SORT", new(-0.35f, 0.18f, 0.045f), 0.16f, Denim, 0.2f)
                .Letters("WASH", new(0.35f, 0.18f, 0.045f), 0.16f, Teal, 0.2f)
                .Letters("DRY", new(-0.35f, -0.16f, 0.045f), 0.16f, Coral, 0.2f)
                .Letters("RACK", new(0.35f, -0.16f, 0.045f), 0.16f, Plum, 0.2f);
        }

        // The clock and the notice board hang on the east wall and so are turned west. The
        // extinguisher is by the door wall and gets no turn.
        return model.Add(LobbyDecor.Clock(), new(Inside.Max.X - 0.02f, 2.9f, 70.4f), Spot.West)
            .Add(YardProps.FireExtinguisher(), new(Door.Max.X + 0.5f, 0.9f, Inside.Min.Z + 0.05f))
            .Add(LobbyDecor.NoticeBoard(), new(Inside.Max.X - 0.02f, 1.7f, 69.6f), Spot.West);
    }

    extension(Model model)
    {
        // Runs the action for two values and returns the model so that a chain can go on. The
        // action is handed only the number, so it must draw on the model it captures.
        Model Both(float first, float second, Action<float> add)
        {
            add(first);
            add(second);
            return model;
        }
    }
}
