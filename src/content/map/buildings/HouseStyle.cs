/*
 * Supplies the finishes, lamps and larger pieces that the buildings share, so that walls, roofs
 * and windows built apart still match. The finishes and the two lamps are made once, when the
 * class is initialised. The methods build a new model on each call. A Model is changed in place by
 * its drawing calls, so code should add the shared lamps to a model of its own and not draw on
 * them.
 */
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>The materials and details that make the buildings look like one motel.</summary>
public static class HouseStyle
{
    public static Finish Stucco { get; } = Color.Hex(0xFFE8BC).With(Patterns.Stucco);

    public static Finish Stonework { get; } = Color.Hex(0xE0A070).With(Patterns.Stone);

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below Stonework and Stucco,
    /// which it reads.
    /// </summary>
    public static Cladding Outside { get; } = new(Stonework, Stucco, Cream, RailHeight: 0.8f);

    public static Finish Soffit { get; } = White.With(Patterns.Planks);

    public static Finish Paving { get; } = Color.Hex(0xE6D5BC).With(Patterns.Concrete);

    public static Finish Tarmac { get; } = Color.Hex(0x77716F).With(Patterns.Asphalt);

    public static Finish Gravel { get; } = Color.Hex(0xDDA97F).With(Patterns.Gravel);

    public static Color RoadPaint { get; } = Color.Hex(0xEDE6D6);

    /// <summary>A lantern on a wall that faces +z.</summary>
    public static Model WallLamp { get; } = new Model()
        .Box(new(0, 0, 0.015f), new(0.14f, 0.34f, 0.03f), Navy)
        .Taper(new(0, -0.13f, 0.11f), new(0.1f, 0.1f), new(0.16f, 0.16f), 0.22f, Lamplight.Lighter(0.5f).LitAtNight())
        .Block(new(0, -0.16f, 0.1f), new(0.13f, 0.03f, 0.15f), Navy)
        .Pair(lamp => lamp.Rod(new(0.05f, -0.13f, 0.16f), new(0.08f, 0.09f, 0.19f), 0.012f, Navy, 3))
        .Taper(new(0, 0.09f, 0.11f), new(0.22f, 0.22f), new(0.05f, 0.05f), 0.07f, Navy);

    /// <summary>A frosted dome that hangs from y = 0.</summary>
    public static Model CeilingLamp { get; } = new Model()
        .Cylinder(new(0, -0.06f, 0), 0.3f, 0.06f, Brass)
        .Lathe(new(0, -0.2f, 0), [new(0, 0), new(0.18f, 0.05f), new(0.27f, 0.14f)], Color.Hex(0xFFF1D2).Glowing(), 10);

    /// <summary>A row of frosted panes about the origin, on a wall that faces +z.</summary>
    public static Model FrostedWindow(Vector2 size, int panes, Color frame, Finish glass)
    {
        const float bar = 0.08f;
        // Leaves one bar at each end and one between panes. A window 2 wide with 2 panes has a
        // pitch of 0.96, panes 0.88 wide and centres at -0.48 and 0.48, so 0.08 of frame shows at
        // either edge.
        var pitch = (size.X - bar) / panes;
        var model = new Model().Box(new(0, 0, 0.02f), new(size, 0.06f), frame);
        for (var pane = 0; pane < panes; pane++)
            model.Panel(new((pane - (panes - 1) / 2f) * pitch, 0, 0.06f), new(pitch - bar, size.Y - 2 * bar), glass);
        return model;
    }

    /// <summary>A hipped roof of clay tiles over an outline of eaves, whose height is that of the fascia.</summary>
    public static Model TiledRoof(Bounds eaves, float rise)
    {
        var (plan, ridge) = (new Vector2(eaves.Size.X, eaves.Size.Z), eaves.Center with { Y = eaves.Max.Y + rise });
        // Takes the same length off both sides, so the short side shrinks to 0.1 and the long one
        // keeps the ridge: eaves of 10 by 6 give a top of 4.1 by 0.1.
        var top = plan - new Vector2(MathF.Min(plan.X, plan.Y) - 0.1f);
        var model = new Model()
            .Slab(eaves, Teal, Sides.Walls)
            .Slab(eaves, Soffit, Sides.Bottom)
            .Slab(eaves.Widened(0.12f).Between(eaves.Max.Y - 0.1f, eaves.Max.Y + 0.02f), Cream)
            .Taper(eaves.Center with { Y = eaves.Max.Y }, plan + new Vector2(0.16f), top, rise,
                Color.Hex(0xE07A4C).With(Patterns.RoofTiles));
        using (model.At(ridge))
        {
            // Measured from the ridge, so the corner lies the whole rise below it, less 0.04 to
            // keep the rod on the tiles.
            Vector3 end = new(top.X / 2, 0, top.Y / 2), corner = new(plan.X / 2, 0.04f - rise, plan.Y / 2);
            model.Corners(() => model.Rod(end, corner, 0.11f, Terracotta.Darker(0.1f), 5))
                .Rod(-end, end, 0.14f, Terracotta.Darker(0.1f), 5);
        }
        // Drawn after the ridge's frame has closed, as these bounds are not relative to it. The
        // strip stands 0.03 proud of the fascia, which must be over 0.16 high to hold it.
        return model.Slab(eaves.Widened(0.03f).Between(eaves.Min.Y + 0.06f, eaves.Min.Y + 0.16f), NeonPink.LitAtNight(), Sides.Walls);
    }

    /// <summary>A setting sun over three stripes, painted on a wall that faces +z.</summary>
    public static Model SunMural(float radius)
    {
        var model = new Model().Face(Vector3.UnitZ, SunYellow, [.. Shapes.Arc(Vector2.Zero, radius * 0.5f, 0, 180, 12).Select(OnWall)]);
        for (var ray = 0; ray < 9; ray++)
        {
            // Rays are centred on 10, 30 and so on to 170 degrees, each 10 wide with a gap of 10.
            var angle = 10 + ray * 20;
            // The outer arc runs backwards, so that the corners follow the outline without
            // crossing it.
            Vector2[] corners = [.. Shapes.Arc(default, radius * 0.58f, angle - 5, angle + 5, 1),
                .. Shapes.Arc(default, radius, angle + 5, angle - 5, 1)];
            model.Face(Vector3.UnitZ, ray % 2 == 0 ? Coral : SunYellow, [.. corners.Select(OnWall)]);
        }
        Color[] stripes = [Terracotta, Teal, Navy];
        // For a radius of 1 the stripes lie at -0.08, -0.2 and -0.32 and are 2, 1.55 and 1.1 wide.
        for (var i = 0; i < stripes.Length; i++)
            model.Panel(new(0, -radius * (0.08f + i * 0.12f), 0), new(radius * (2 - i * 0.45f), radius * 0.075f), stripes[i]);
        return model;

        static Vector3 OnWall(Vector2 point) => new(point, 0);
    }
}
