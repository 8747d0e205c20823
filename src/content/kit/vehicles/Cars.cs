/*
 * Builds one model for each entry in Looks and dresses world objects with it. Shape turns a Body's
 * proportions and two colours into a model: the extruded side view first, then the cabin, the trim
 * and lamps, and last the Body's own Extras. Dress shows that shared model on a root and hangs
 * four separate wheels under it, while Bulk adds the collider and obstacle on their own. The
 * static fields depend on their order, since the bodies feed Looks, and Looks feeds both Bodies
 * and Showroom.
 */
using static Kestoria.Content.Palette;
using static Kestoria.Content.VehicleParts;

namespace Kestoria.Content;

/// <summary>The guests' cars. They face +z, with the origin on the ground below their middle.</summary>
public static class Cars
{
    const float Width = 1.76f, WheelRadius = 0.34f, SillHeight = 0.27f;

    /// <summary>A body's length, the height of its waist, and where its cabin and that cabin's roof begin and end along z.</summary>
    sealed record Body(float Length, float Waist, Vector2 Cabin, Vector2 Roof, float CabinHeight, int Windows, Action<Model>? Extras = null)
    {
        /// <summary>
        /// Distance of both axles from the middle, 0.85 in from either end: a length of 4.35 puts
        /// them at z 1.325 and -1.325.
        /// </summary>
        public float Axle => Length / 2 - 0.85f;
    }

    /// <summary>
    /// The body runs from -2.175 to 2.175, so this cabin leaves 1.325 of bonnet and 0.825 of boot.
    /// The roof is shorter than the cabin's foot at both ends, which slopes the front and rear
    /// glass.
    /// </summary>
    static readonly Body Saloon = new(4.35f, 0.95f, new(-1.35f, 0.85f), new(-0.9f, 0.35f), 0.52f, Windows: 2);
    static readonly Body Compact = new(3.6f, 0.95f, new(-1.6f, 0.75f), new(-1.1f, 0.3f), 0.56f, Windows: 2);
    static readonly Body Estate = new(4.35f, 0.97f, new(-2.05f, 0.85f), new(-1.8f, 0.4f), 0.54f, Windows: 3, Luggage);
    static readonly Body Pickup = new(4.35f, 1.05f, new(-0.4f, 0.95f), new(-0.32f, 0.55f), 0.62f, Windows: 1, LoadBed);
    static readonly Body Camper = new(4.2f, 1.2f, new(-1.98f, 1.75f), new(-1.88f, 1.4f), 0.66f, Windows: 4, Surfboard);

    /// <summary>
    /// The position in this list is the look number that Dress takes, so reordering the entries
    /// changes which car a number gives.
    /// </summary>
    static readonly (Body Body, Color Paint, Color Roof)[] Looks =
    [
        (Saloon, WarningRed, Cream), (Estate, Teal, Cream), (Pickup, Mustard, Mustard), (Compact, Sky, White), (Camper, Coral, Cream),
        (Saloon, Mint, Mint), (Estate, Cream, Cream), (Pickup, Denim, Cream), (Compact, SunYellow, SunYellow), (Camper, Sage, Cream),
        (Saloon, Navy.Lighter(0.12f), Cream), (Compact, NeonPink.Lighter(0.25f), Cream),
    ];

    static readonly Model Wheel = VehicleParts.Wheel(WheelRadius, 0.24f, Cream);
    /// <summary>
    /// Kept in the same order as Looks, because Dress uses one index for both. Static fields are
    /// set from top to bottom, so this must stay below Looks.
    /// </summary>
    static readonly Model[] Bodies = [.. Looks.Select(look => Shape(look.Body, look.Paint, look.Roof))];

    public static int Count => Looks.Length;

    /// <summary>Room enough for the body of any of them.</summary>
    public static Vector3 Size { get; } = new(1.8f, 1.5f, 4.4f);

    /// <summary>The ground beside the driver's door.</summary>
    public static Vector3 DriverDoor { get; } = new(-1.5f, 0, 0.2f);

    public static IReadOnlyList<Template> Showroom { get; } =
        [.. Enumerable.Range(0, Count).Select(look => new Template("Car", root => Dress(root, look)))];

    /// <summary>Gives an object the look of a car, with wheels that roll as it moves.</summary>
    /// <summary>The car's solid body, which walkers go round too; off while the car drives, and put on by the car while it stands.</summary>
    public static WorldObject Bulk(WorldObject root)
    {
        // Raised by half its height, 0.75, so that the box stands on the ground instead of being
        // sunk halfway into it.
        var bulk = root.AddChild("Bulk", new(0, Size.Y / 2, 0));
        bulk.Tag = Tags.CustomerCar;
        bulk.Add(new BoxCollider { Size = Size });
        bulk.Add(new NavObstacle { Size = Size });
        bulk.Active = false;
        return bulk;
    }

    /// <summary>
    /// The look must be from 0 to Count - 1, or the lookup throws. RollingWheel measures movement
    /// along its parent's forward direction, so the wheels have to hang directly under the root
    /// that drives.
    /// </summary>
    public static void Dress(WorldObject root, int look)
    {
        Bodies[look].ShowOn(root);
        var axle = Looks[look].Body.Axle;
        foreach (var (side, z) in ((float, float)[])[(-1, axle), (1, axle), (-1, -axle), (1, -axle)])
            Wheel.ShowUnder(root, "Wheel", new(side * (Width / 2 - 0.1f), WheelRadius, z)).Add(new RollingWheel { Radius = WheelRadius });
        root.Add(new ContactShadow());
    }

    static Model Shape(Body body, Color paint, Color roof)
    {
        var (half, waist) = (body.Length / 2, body.Waist);
        // Points are (z, y) and go once round the outline: forward along the sill, up the nose,
        // then back over the bonnet and waist to the tail. Sill must get the rear axle first, or
        // the outline would cross itself.
        Vector2[] side =
        [
            new(-half, 0.4f), .. Sill(SillHeight, WheelRadius, -body.Axle, body.Axle), new(half, 0.4f), new(half, waist - 0.2f),
            new(half - 0.18f, waist - 0.08f), new(body.Cabin.Y, waist), new(0.1f - half, waist), new(-half, waist - 0.12f),
        ];
        // The wheel arches are cut through the full width, so the narrower black box closes the
        // view from one side to the other.
        var model = new Model()
            .ExtrudeSide(Vector3.Zero, side, Width, paint.Glossy(), bevel: 0.06f)
            .Box(new(0, 0.5f, 0), new(Width - 0.3f, 0.56f, body.Length - 0.7f), Black)
            .Box(new(0, waist - 0.17f, -0.1f), new(Width + 0.02f, 0.035f, body.Length - 0.6f), Bright);
        // The cabin starts 0.01 below the waist, so that no gap shows between glass and body.
        Cabin(model, body.Cabin, body.Roof, waist - 0.01f, body.CabinHeight, Width - 0.16f, roof.Glossy(), body.Windows);
        model.Mirror(() => model
            .Box(new(Width / 2, waist + 0.08f, body.Cabin.Y - 0.2f), new(0.14f, 0.1f, 0.05f), Bright)
            .Box(new(Width / 2, waist - 0.1f, body.Cabin.Y - 1.05f), new(0.04f, 0.03f, 0.16f), Bright));
        AddEnds(model, half, waist - 0.33f);
        // Extras place their parts at fixed heights, not relative to the body, so a change to a
        // body's waist or cabin has to be matched there.
        body.Extras?.Invoke(model);
        return model.Grounded(0.7f, 0.35f);
    }

    static void AddEnds(Model model, float half, float lampHeight)
    {
        foreach (var yaw in (float[])[0, 180])
        {
            // Bumper and plate are the same at both ends, so they are described once for the front
            // and turned by 180 degrees for the back. The lamps differ, and are added after the
            // loop at half and -half.
            using var _ = model.At(Vector3.Zero, yaw);
            model.Box(new(0, 0.41f, half - 0.02f), new(Width + 0.04f, 0.14f, 0.2f), Bright, 0.045f)
                .Panel(new(0, 0.41f, half + 0.085f), new(0.36f, 0.12f), SunYellow.Lighter(0.5f));
        }
        model.Box(new(0, lampHeight, half), new(0.86f, 0.2f, 0.03f), Charcoal)
            .Box(new(0, lampHeight, half), new(0.9f, 0.035f, 0.06f), Bright)
            .Mirror(() => model
                .Rod(new(0.63f, lampHeight, half - 0.05f), new(0.63f, lampHeight, half + 0.02f), 0.125f, Bright)
                .Rod(new(0.63f, lampHeight, half), new(0.63f, lampHeight, half + 0.035f), 0.1f, Headlamp)
                .Box(new(0.62f, lampHeight + 0.06f, -half), new(0.32f, 0.13f, 0.05f), TailLamp));
    }

    /// <summary>
    /// The Estate's roof panel is centred at 0.97 - 0.01 + 0.54 = 1.5 and is 0.09 thick, so its top
    /// at 1.545 just meets the luggage at 1.54.
    /// </summary>
    static void Luggage(Model model) => model
        .Mirror(() => model.Box(new(0.56f, 1.58f, -0.75f), new(0.04f, 0.08f, 1.8f), Bright))
        .Block(new(0, 1.54f, -1.15f), new(0.9f, 0.28f, 0.62f), Rust, 0.04f)
        .Block(new(0.05f, 1.54f, -0.4f), new(0.72f, 0.2f, 0.55f), Denim, 0.04f)
        .Mirror(() => model.Block(new(0.25f, 1.54f, -1.15f), new(0.05f, 0.29f, 0.64f), Cream));

    /// <summary>
    /// The bed's floor lies 0.01 above the Pickup's waist of 1.05, and its side boards end at
    /// -0.48, just behind the cabin's start at -0.4.
    /// </summary>
    static void LoadBed(Model model) => model
        .Patch(new(0, 1.06f, -1.28f), new(1.5f, 1.5f), Charcoal)
        .Mirror(() => model.Block(new(0.77f, 1.04f, -1.28f), new(0.07f, 0.18f, 1.6f), Oak))
        .Block(new(0, 1.04f, -2.04f), new(1.47f, 0.18f, 0.07f), Oak)
        .Block(new(-0.3f, 1.05f, -0.9f), new(0.7f, 0.38f, 0.55f), Cardboard)
        .Cylinder(new(0.28f, 1.05f, -1.55f), 0.33f, 0.2f, Rubber);

    static void Surfboard(Model model) => model
        .Box(new(0, 1.93f, 0.6f), new(1.3f, 0.08f, 0.05f), Charcoal)
        .Box(new(0, 1.93f, -0.9f), new(1.3f, 0.08f, 0.05f), Charcoal)
        .Sphere(new(0.2f, 2, -0.15f), new Vector3(0.3f, 0.045f, 1.3f), SunYellow.Glossy(), 8);
}
