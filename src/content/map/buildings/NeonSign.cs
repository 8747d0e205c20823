/*
 * Builds the roadside sign in its own coordinates, which Site.NeonSign places in the world. Build
 * joins the frame, the arrow and two copies of the lettering into one model, then adds the bulbs,
 * the solid parts, the lights and the halos. The bulbs are separate meshes, one for each circuit,
 * because each has to switch materials on its own. The arrow's band and its bulbs both follow
 * ArrowPath, so they move together when it is changed.
 */
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>The tall roadside sign, alike on both faces. The motel's name goes on its <see cref="Site.NameBoards"/>.</summary>
static class NeonSign
{
    const float LegX = 1.7f, BoardY = 5.9f, LettersY = 7.85f;
    const int BulbCircuits = 3;

    static readonly Material BulbOn = new("Bulb on") { Glow = 1 };
    static readonly Material BulbOff = new("Bulb off") { Color = Color.Hex(0x8A6A58) };

    /// <summary>
    /// Runs from the arrow's tail to its head. The arcs join the straights smoothly: the first goes
    /// from (2.7, 9.35) to (4.2, 7.85), the second from (4.2, 4.4) to (3, 3.2). These points are
    /// mirrored in x when drawn.
    /// </summary>
    static readonly Vector2[] ArrowPath =
        [new(1.2f, 9.35f), .. Shapes.Arc(new(2.7f, 7.85f), 1.5f, 90, 0, 4), .. Shapes.Arc(new(3, 4.4f), 1.2f, 0, -90, 4), new(0.4f, 3.2f)];

    public static void Build(Scenery sign)
    {
        var model = Frame();
        // The second copy is turned half round, so the text reads properly from behind as well.
        model.Add(Lettering()).Add(Lettering(), yaw: 180);
        sign.Show("Sign", model, Site.NeonSign);
        ChasingBulbs(sign);
        sign.Solid(Tags.Wall, Site.Span(-2.8f, 0, -0.9f, 2.8f, 0.6f, 0.9f), Site.NeonSign);
        foreach (var x in (float[])[-LegX, LegX])
            sign.Solid(Tags.Wall, Site.Span(x - 0.17f, 0, -0.17f, x + 0.17f, 9, 0.17f), Site.NeonSign);
        // Lights and halos take world positions, so their points go through ToWorld, while Show
        // and Solid are given the sign's spot.
        foreach (var z in (float[])[-2.5f, 2.5f])
            sign.NightLight(Site.NeonSign.ToWorld(new(0, 5, z)), range: 13, intensity: 1.2f, NeonPink.Lighter(0.3f));
        sign.Halo(Site.NeonSign.ToWorld(new(-LegX, 10.7f, 0)), 2.6f, SunYellow);
        sign.Halo(Site.NeonSign.ToWorld(new(0, 4.35f, 0)), 3, NeonPink);
    }

    static Model Frame()
    {
        var model = new Model()
            .Block(new(0, -0.05f, 0), new(5.6f, 0.55f, 1.8f), HouseStyle.Stonework)
            .Block(new(0, 0.5f, 0), new(5.75f, 0.08f, 1.95f), Cream)
            .Patch(new(0, 0.595f, 0), new(5.3f, 1.5f), HouseStyle.Gravel)
            .Add(Plants.Agave(1), new(0, 0.58f, 0))
            .Add(Plants.BarrelCactus(), new(-2.3f, 0.58f, 0.3f))
            .Add(Plants.BarrelCactus(), new(1, 0.58f, 0.4f), 140)
            .Extrude(new(0, BoardY, 0), Shapes.RoundedRectangle(6.1f, 1.75f, 0.35f), 0.54f, Navy)
            .Extrude(new(0, LettersY, 0), [new(-3.3f, -0.9f), new(3.3f, -0.9f), new(3.3f, 0.9f), new(-3.9f, 1.35f)], 0.5f, Teal, 0.05f)
            .Extrude(new(0, 4.35f, 0), Shapes.RoundedRectangle(4, 0.85f, 0.2f), 0.44f, Navy)
            .Cylinder(new(-LegX, 8.9f, 0), 0.07f, 1.4f, Cream, 6)
            .Extrude(new(-LegX, 10.7f, 0), Shapes.Star(1.15f, 0.32f, points: 4), 0.22f, SunYellow.Glowing());
        // A smaller, thinner star turned by 45 degrees, so its points show between those of the
        // yellow one.
        using (model.At(new(-LegX, 10.7f, 0), new Vector3(0, 0, 45)))
            model.Extrude(Vector3.Zero, Shapes.Star(0.75f, 0.25f, points: 4), 0.14f, NeonPink.Glowing());
        Arrow(model);
        return model.Mirror(() => model.Block(new(LegX, 0.5f, 0), new(0.32f, 7, 0.32f), Cream));
    }

    /// <summary>A band that sweeps round the boards and points to the drive.</summary>
    static void Arrow(Model model)
    {
        Vector3[] path = [.. ArrowPath.Select(point => new Vector3(point, 0))];
        // Flips x for the band and the head. The head's tip, at 0.4 - 1.2 = -0.8 on the path, ends
        // up at 0.8.
        using (model.At(Vector3.Zero, Vector3.Zero, new(-1, 1, 1)))
        {
            model.Tube(path, 0.27f, WarningRed.LitAtNight(), sides: 6)
                .Sphere(path[0], 0.29f, WarningRed.LitAtNight(), 6)
                .Extrude(path[^1], [new(0.1f, 0.62f), new(-1.2f, 0), new(0.1f, -0.62f)], 0.5f, WarningRed.LitAtNight());
        }
    }

    /// <summary>The arrow's bulbs are wired to a few circuits that go dark in turn, so that the light runs towards the drive.</summary>
    static void ChasingBulbs(Scenery sign)
    {
        // Deals the bulbs out in path order: circuit 0 gets bulbs 0, 3, 6 and so on, circuit 1
        // gets 1, 4, 7.
        foreach (var circuit in BulbSpots().Index().GroupBy(bulb => bulb.Index % BulbCircuits, bulb => bulb.Item))
        {
            var bulbs = new Model();
            // Negates x to match the arrow's mirrored frame. Each rod runs right through the band,
            // so one bulb serves both faces.
            foreach (var spot in circuit)
                bulbs.Rod(new(-spot.X, spot.Y, -0.32f), new(-spot.X, spot.Y, 0.32f), 0.09f, new Finish(Lamplight, BulbOn), 6);

            var view = sign.Show("Bulbs", bulbs, Site.NeonSign, castsShadow: false).Require<MeshView>();
            // The blinker changes this mesh's material while the game runs, so it is not left
            // static.
            view.IsStatic = false;
            // Each circuit is dark in the turn that equals its key: circuit 1 has on, off, on. The
            // lists must be equally long and the intervals the same, or the circuits drift out of
            // step.
            view.Owner.Add(new LightBlinker
            {
                view = view,
                emissionMaterials = [.. Enumerable.Range(0, BulbCircuits).Select(turn => turn == circuit.Key ? BulbOff : BulbOn)],
                switchInterval = 0.4f,
            });
        }
    }

    static IEnumerable<Vector2> BulbSpots()
    {
        foreach (var (from, to) in ArrowPath.Zip(ArrowPath.Skip(1)))
        {
            // Rounding fits whole bulbs into each stretch: 1.5 long gives 3 bulbs 0.5 apart, and
            // under 0.26 gives none. The end point is left to the next stretch, so joints are not
            // doubled and the arrow's last point has no bulb.
            var bulbs = (int)MathF.Round(Vector2.Distance(from, to) / 0.52f);
            for (var bulb = 0; bulb < bulbs; bulb++)
                yield return Vector2.Lerp(from, to, (float)bulb / bulbs);
        }
    }

    static Model Lettering()
    {
        // Set at 0.28, just in front of the board's face at 0.27. The first point is repeated
        // below to close the loop.
        var border = Shapes.RoundedRectangle(5.8f, 1.48f, 0.28f).Select(point => new Vector3(point.X, point.Y + BoardY, 0.28f)).ToArray();
        return new Model()
            .Letters("MOTEL", new(0, LettersY, 0.265f), 1.05f, Navy, 0.3f)
            .TubeLetters("MOTEL", new(0, LettersY, 0.31f), 1.05f, Cream.Glowing(), 0.19f)
            .Tube([.. border, border[0]], 0.04f, SunYellow.Glowing(), sides: 4)
            .TubeLetters("VACANCY", new(0, 4.35f, 0.25f), 0.45f, NeonPink.Glowing(), 0.17f);
    }
}
