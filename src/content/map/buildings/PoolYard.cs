using static Kestoria.Content.Palette;
using static Kestoria.Content.Site.Pool;

namespace Kestoria.Content;

/// <summary>
/// The pool's yard: white walls with an aqua band round a paved yard, a lit sign over the gate, the basin's walls and its steps, the
/// counter east of the gate, loungers and sunshades along the north wall. The basin's floor and the deck round it are the business's
/// tiles, its water and pumps the business's own; the counter and the steps stand here so that walkers find their way round them.
/// </summary>
static class PoolYard
{
    /// <summary>The pool's own colours: an aqua for its trim and a deep blue for its lettering.</summary>
    public static readonly Color Aqua = Color.Hex(0x2FB8C6), Deep = Color.Hex(0x1D4F8C);

    static readonly Bounds Outer = Yard.Widened(WallThickness).Between(0, WallHeight);

    /// <summary>The deck's tiles and the basin together: the yard's paving leaves them out.</summary>
    static readonly Bounds Surround = Site.Span(-19, -Depth, 66, -3, 0.02f, 75);

    const int StepCount = 5;

    public static void Build(Scenery yard)
    {
        yard.Show("Paving", new Model()
            .Pierced(Yard.Between(-0.03f, 0), Color.Hex(0xDCD5C8).With(Patterns.LargeTiles), Sides.Top, Surround), castsShadow: false);
        yard.Show("Walls", Walls());
        yard.Show("Basin", Lining(), castsShadow: false);
        yard.Show("Fittings", Fittings());
        foreach (var side in (Sides[])[Sides.Left, Sides.Right, Sides.Front])
            yard.SolidWall(Masonry.WallOf(Yard, side, WallThickness).Between(0, WallHeight));
        yard.SolidWall(Masonry.WallOf(Yard, Sides.Back, WallThickness).Between(0, WallHeight), Gate);
        yard.Solid(Tags.Wall, Counter);

        // The basin's walls keep walkers on the deck or in the water; its floor is the ground's, below its hollow.
        foreach (var side in Masonry.FourWalls)
        {
            var wall = Masonry.WallOf(Basin.Widened(-0.1f), side, 0.1f).Between(-Depth, -0.05f);
            if (side != Sides.Right)
                yard.Solid(Tags.Wall, wall);
        }
        AddSteps(yard);

        foreach (var lamp in Lamps)
            yard.NightLight(lamp, range: 9, intensity: 0.8f);
        yard.NightLight(new(Gate.Center.X, 2.6f, Outer.Min.Z - 1.4f), range: 9, intensity: 1.1f);
        yard.Light(new(Basin.Center.X, -0.3f, Basin.Center.Z), range: 7, intensity: 0.35f);
        yard.StreetLamp(new(4.6f, 57.4f, Spot.West));
    }

    static readonly Vector3[] Lamps = [new(-20.8f, 2.6f, 62.5f), new(-1.2f, 2.6f, 78.5f), new(-20.8f, 2.6f, 78.5f), new(-1.2f, 2.6f, 66)];

    static Model Walls()
    {
        var model = new Model();
        var band = Aqua.With(Patterns.Tiles);
        foreach (var side in Masonry.FourWalls)
        {
            var wall = Masonry.WallOf(Yard, side, WallThickness).Between(0, WallHeight);
            foreach (var part in side == Sides.Back ? Masonry.Cut(wall, Gate) : [wall])
            {
                model.Block(part.Center with { Y = 0 }, part.Size with { Y = Math.Min(part.Size.Y, 0.5f) }, band, 0.01f);
                if (part.Max.Y > 0.5f)
                    model.Block(part.Center with { Y = 0.5f }, part.Size with { Y = part.Max.Y - 0.5f }, White.With(Patterns.Stucco), 0.01f);
                model.Block(part.Center with { Y = part.Max.Y }, part.Size with { Y = 0.08f } + new Vector3(0.08f, 0, 0.08f), Aqua, 0.02f);
            }
        }

        // Piers either side of the gate, and the name over it on a beam between them.
        foreach (var x in (float[])[Gate.Min.X - 0.25f, Gate.Max.X + 0.25f])
        {
            model.Block(new(x, 0, Gate.Center.Z), new(0.5f, 3, 0.5f), White.With(Patterns.Stucco), 0.02f)
                .Sphere(new(x, 3.12f, Gate.Center.Z), 0.16f, Aqua.Glowing(), 10);
        }
        model.Block(new(Gate.Center.X, 2.55f, Gate.Center.Z), new(Gate.Size.X + 1, 0.45f, 0.36f), Deep, 0.03f);
        using (model.At(new(Gate.Center.X, 2.775f, Outer.Min.Z - 0.07f), Spot.South))
        {
            model.TubeLetters("POOL", new(0, 0, 0.03f), 0.3f, Aqua.Glowing(), 0.11f);
            model.Add(Waves(0.6f, White.Glowing()), new(-1.05f, -0.02f, 0.03f)).Add(Waves(0.6f, White.Glowing()), new(1.05f, -0.02f, 0.03f));
        }
        using (model.At(new(Gate.Max.X + 2.9f, 1.55f, Outer.Min.Z - 0.02f), Spot.South))
        {
            model.Extrude(new(0, 0, 0.015f), Shapes.RoundedRectangle(1.3f, 0.7f, 0.1f), 0.03f, Deep)
                .Letters("SWIM", new(0, 0.14f, 0.035f), 0.2f, White, 0.2f)
                .Letters("RELAX", new(0, -0.14f, 0.035f), 0.2f, Aqua, 0.2f);
        }
        return model;
    }

    /// <summary>Two waves side by side, this wide, standing up in the sign's plane.</summary>
    static Model Waves(float width, Finish finish)
    {
        var model = new Model();
        for (var row = 0; row < 2; row++)
        {
            var points = Enumerable.Range(0, 13).Select(i =>
            {
                var t = i / 12f;
                return new Vector3((t - 0.5f) * width, row * 0.12f - 0.06f + MathF.Sin(t * MathF.Tau * 1.5f) * 0.035f, 0);
            }).ToArray();
            model.Tube(points, 0.018f, finish);
        }
        return model;
    }

    /// <summary>The basin's walls, lined in white tiles with a blue band at the waterline, the coping round its rim and its steps.</summary>
    static Model Lining()
    {
        var model = new Model();
        var lining = Color.Hex(0xE9F3F6).With(Patterns.Tiles);
        foreach (var side in Masonry.FourWalls)
        {
            var wall = Masonry.WallOf(Basin.Widened(-0.06f), side, 0.06f).Between(-Depth, -0.22f);
            model.Slab(wall, lining, Sides.All);
            model.Slab(wall.Between(-0.22f, -0.04f), Deep.With(Patterns.Tiles), Sides.All);
        }

        // Coping stones a hand's width round the rim, proud of the deck.
        foreach (var side in Masonry.FourWalls)
            model.Slab(Masonry.WallOf(Basin, side, 0.18f).Between(0, 0.05f).Widened(0.001f), Cream.With(Patterns.Stone), Sides.All);

        var (run, rise) = (Steps.Size.X / StepCount, Depth / StepCount);
        for (var i = 0; i < StepCount; i++)
        {
            var top = -Depth + (i + 1) * rise;
            var box = Site.Span(Steps.Min.X + i * run, -Depth, Basin.Min.Z, Steps.Max.X, top - 0.001f, Basin.Max.Z);
            model.Slab(box, i % 2 == 0 ? lining : Color.Hex(0xD8EAF0).With(Patterns.Tiles), Sides.All);
            model.Slab(Site.Span(box.Min.X, top - 0.03f, box.Min.Z, box.Min.X + 0.06f, top, box.Max.Z), Deep, Sides.All);
        }

        // A rail down the steps on each side.
        foreach (var z in (float[])[Basin.Min.Z + 0.35f, Basin.Max.Z - 0.35f])
            model.Tube([new(Steps.Max.X + 0.2f, 0, z), new(Steps.Max.X + 0.2f, 0.9f, z), new(Steps.Max.X - 0.3f, 0.85f, z), new(Steps.Min.X + 0.3f, -0.1f, z)], 0.025f, Chrome);
        return model;
    }

    /// <summary>The counter with its awning, loungers and sunshades by the north wall, planters in the corners.</summary>
    static Model Fittings()
    {
        var model = new Model().FrontDesk(Counter, Deep.With(Patterns.Wood), Aqua, "TICKETS");

        // An awning over the counter on two posts.
        foreach (var x in (float[])[Counter.Min.X - 0.2f, Counter.Max.X + 0.2f])
            model.Cylinder(new(x, 0, Counter.Max.Z + 0.5f), 0.05f, 2.5f, Steel);
        for (var i = 0; i < 6; i++)
        {
            var x = Counter.Min.X - 0.3f + (i + 0.5f) * (Counter.Size.X + 0.6f) / 6;
            model.Box(new(x, 2.52f, Counter.Center.Z + 0.2f), new((Counter.Size.X + 0.6f) / 6, 0.04f, 2.2f), i % 2 == 0 ? Aqua : White);
        }

        for (var i = 0; i < 4; i++)
        {
            var x = -16.5f + i * 3.3f;
            model.Add(PoolDecor.Lounger(i % 2 == 0 ? Aqua : Coral), new(x, 0, 77.6f), Spot.South);
            if (i % 2 == 0)
                model.Add(PoolDecor.Sunshade(i % 4 == 0 ? Coral : Aqua), new(x + 1.65f, 0, 78.6f));
        }
        foreach (var corner in (Vector3[])[new(-21.6f, 0, 79.6f), new(-0.4f, 0, 79.6f), new(-21.6f, 0, 61.4f)])
            model.Add(PoolDecor.PalmPlanter(), corner);
        return model;
    }

    static void AddSteps(Scenery yard)
    {
        var slope = float.Hypot(Steps.Size.X, Depth);
        var top = new Vector3(Steps.Max.X, 0, Basin.Center.Z);
        var ramp = yard.Solid(Tags.Floor, Site.Span(-Basin.Size.Z / 2, -0.3f, 0, Basin.Size.Z / 2, 0, slope), new(top));
        ramp.LocalRotation = Rotations.FromAngles(float.RadiansToDegrees(MathF.Atan2(Depth, Steps.Size.X)), Spot.West, 0);
    }
}
