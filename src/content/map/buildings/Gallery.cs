/*
 * Builds the motel's upper walkway and its two flights of stairs, with what is seen kept apart
 * from what is walked on. Build lays the deck, then goes along the bays placing posts and
 * railings, and hands one shared stairs model to AddStairs for both ends. Stairs draws steps,
 * while AddStairs adds a plain ramp with solids of its own, so the two must agree on StairsRun,
 * StoreyHeight and Width. Balustrade serves the level railings and the sloping ones alike.
 */
using static Kestoria.Content.Palette;
using static Kestoria.Content.Site.Motel;

namespace Kestoria.Content;

/// <summary>The walkway before the upper rooms, its posts and railings, and the stairs off each end.</summary>
static class Gallery
{
    const float RailHeight = 1.1f, Width = Front - GalleryEdge, Stringer = 0.2f;
    const int Steps = 20;

    static readonly Color[] PanelColors = [Coral, Teal, SunYellow];

    public static void Build(Scenery motel)
    {
        var deck = Site.Span(West, StoreyHeight - 0.28f, GalleryEdge, East, StoreyHeight, Front);
        motel.Show("Gallery deck", new Model()
            .Slab(deck, HouseStyle.Paving, Sides.Top)
            .Slab(deck, HouseStyle.Soffit, Sides.Bottom)
            .Slab(new(West, StoreyHeight - 0.36f, GalleryEdge - 0.05f), new(East, StoreyHeight + 0.05f, GalleryEdge + 0.03f), Teal));
        // One unbroken solid guards the whole edge, so the railings shown per bay need none of
        // their own.
        motel.Solid(Tags.Wall, Site.Span(West, StoreyHeight, GalleryEdge, East, StoreyHeight + RailHeight, GalleryEdge + Stringer));

        // Blocks are placed by their base, so each starts where the last one ends: 0.8, then 0.87,
        // then up to the eaves. One post thus serves both storeys.
        var post = new Model()
            .Block(Vector3.Zero, new(0.36f, 0.8f, 0.36f), HouseStyle.Stonework)
            .Block(new(0, 0.8f, 0), new(0.42f, 0.07f, 0.42f), Cream)
            .Block(new(0, 0.87f, 0), new(0.18f, MotelBlock.Eaves - 0.87f, 0.18f), Cream);
        foreach (var underside in (float[])[deck.Min.Y, MotelBlock.Eaves])
        {
            // The beam's top touches the underside. It runs from the post's face to the front
            // wall, given that posts stand 0.13 in from GalleryEdge.
            post.Box(new(0, underside - 0.09f, Width / 2 - 0.02f), new(0.14f, 0.18f, Width - 0.22f), Teal)
                .Beam(new(0, underside - 0.62f, 0.05f), new(0, underside - 0.12f, 0.55f), 0.08f, 0.08f, Cream);
        }
        // Runs one past the last room, since n bays need n + 1 posts; the railing is skipped on
        // that extra turn.
        for (var bay = 0; bay <= RoomsPerFloor; bay++)
        {
            var x = West + WallThickness / 2 + bay * RoomPitch;
            motel.Post("Post", post, new(x, GalleryEdge + 0.13f), radius: 0.18f);
            if (bay < RoomsPerFloor)
                motel.Show("Railing", Railing(PanelColors[bay % PanelColors.Length]),
                    new(new Vector3(x, StoreyHeight, GalleryEdge + 0.13f)));
        }

        var stairs = Stairs();
        AddStairs(motel, stairs, new(East, Front - Width / 2, Spot.East));
        AddStairs(motel, stairs, new(West, Front - Width / 2, Spot.West));
    }

    static Model Railing(Color panel)
    {
        var model = new Model();
        Balustrade(model, Vector3.Zero, new(RoomPitch, 0, 0), RailHeight, balusters: 21);
        // Moves the origin to the middle of the bay until the method returns, so the panel and
        // star are centred there.
        using var _ = model.At(new(RoomPitch / 2, 0.6f, 0));
        return model.Box(Vector3.Zero, new(2.2f, 0.72f, 0.06f), panel)
            .Extrude(Vector3.Zero, Shapes.Star(0.28f, 0.09f, points: 4), 0.08f, Cream);
    }

    static void Balustrade(Model model, Vector3 from, Vector3 to, float height, int balusters)
    {
        model.Beam(from + Vector3.UnitY * height, to + Vector3.UnitY * height, 0.1f, 0.07f, Teal)
            .Beam(from + Vector3.UnitY * 0.14f, to + Vector3.UnitY * 0.14f, 0.05f, 0.05f, Cream);
        // The count is of gaps, not bars: 21 gives 20 bars, and the ends are left free for posts.
        // Feet are interpolated between the ends, so bars stay upright on a slope.
        for (var i = 1; i < balusters; i++)
        {
            var foot = Vector3.Lerp(from, to, (float)i / balusters);
            model.Slab(foot - new Vector3(0.02f, 0, 0.02f), foot + new Vector3(0.02f, height, 0.02f), Cream, Sides.Walls);
        }
    }

    /// <summary>A flight that descends along +z from the gallery's level above the origin.</summary>
    static Model Stairs()
    {
        const float rise = StoreyHeight / Steps, tread = StairsRun / Steps, half = Width / 2 - Stringer, side = half + Stringer / 2;
        var model = new Model().Slab(new(-half, 0, 0), new(half, StoreyHeight, 0.01f), HouseStyle.Stucco, Sides.Back)
            .Add(HouseStyle.SunMural(1), new(0, 1.5f, -0.015f), Spot.South);
        for (var step = 0; step < Steps; step++)
        {
            // Shifting the nose by half a tread puts the middle of each step on the straight line
            // from head to foot, which is the ramp that feet follow. Step 0 is cut off at z = 0,
            // so it is half as deep and level with the gallery.
            float top = StoreyHeight - step * rise, nose = (step + 0.5f) * tread;
            var box = Site.Span(-half, top - rise, MathF.Max(nose - tread, 0), half, top, nose);
            model.Slab(box, Color.Hex(0xD98459).With(Patterns.Stucco), Sides.Top)
                .Slab(box, step % 2 == 0 ? Cream : Mint.Darker(0.1f), Sides.Front);
        }
        return model.Mirror(() =>
        {
            // Both ends lie 0.2 above the ramp's line, and the balustrade adds RailHeight - 0.2,
            // so the handrail comes to RailHeight over the ramp.
            Vector3 head = new(side, StoreyHeight + 0.2f, 0), foot = new(side, 0.2f, StairsRun);
            model.ExtrudeSide(new(side, 0, 0), [new(0, -0.05f), new(StairsRun, -0.05f), new(StairsRun, foot.Y), new(0, head.Y)], Stringer,
                HouseStyle.Stucco)
                .Beam(head, foot, Stringer + 0.06f, 0.08f, Terracotta)
                .Block(new(side, -0.05f, StairsRun + 0.2f), new(0.42f, 1.3f, 0.5f), HouseStyle.Stonework)
                .Block(new(side, 1.25f, StairsRun + 0.2f), new(0.5f, 0.07f, 0.58f), Cream)
                .Sphere(new(side, 1.46f, StairsRun + 0.2f), 0.16f, Lamplight.LitAtNight(), 8)
                .Block(head with { Y = StoreyHeight }, new(0.12f, RailHeight + 0.1f, 0.12f), Cream);
            Balustrade(model, head, foot, RailHeight - 0.2f, balusters: Steps);
        });
    }

    /// <summary>Feet walk on a smooth ramp, and the space below it is filled so that nothing can lodge there.</summary>
    static void AddStairs(Scenery motel, Model stairs, Spot top)
    {
        const int fillers = 8;
        const float half = Width / 2, stretch = StairsRun / fillers;
        var slope = float.Hypot(StairsRun, StoreyHeight);
        motel.Show("Stairs", stairs, top);
        motel.NightLight(top.ToWorld(new(0, 2.6f, StairsRun)), range: 8);
        // The box's top is at y = 0, the surface walked on, and it runs 0.2 past the foot so that
        // the ramp meets the ground without a lip.
        Sloping(Tags.Floor, Site.Span(-half, -0.45f, 0, half, 0, slope + 0.2f));
        foreach (var x in (float[])[-half, half - Stringer])
        {
            Sloping(Tags.Wall, Site.Span(x, 0, -0.5f, x + Stringer, RailHeight, slope - 0.2f));
            // Matches the pillar drawn at the foot in Stairs; the halo below sits on its lamp, at
            // the same 1.46.
            motel.Solid(Tags.Wall, Site.Span(x - 0.1f, 0, StairsRun - 0.05f, x + Stringer + 0.1f, 1.5f, StairsRun + 0.45f), top);
            motel.Halo(top.ToWorld(new(x + Stringer / 2, 1.46f, StairsRun + 0.2f)), 0.7f);
        }
        // Each filler stops 0.05 under the ramp's height at its lower end, so none pokes through.
        // The first reaches 7/8 of StoreyHeight less 0.05; an eighth would have no height left, so
        // the loop ends at seven.
        for (var i = 1; i < fillers; i++)
            motel.Solid(Tags.Wall,
                Site.Span(-half, 0, (i - 1) * stretch, half, StoreyHeight * (fillers - i) / fillers - 0.05f, i * stretch), top);

        // Takes a box whose z runs down the slope, and tips it about the head of the stairs. The
        // rotation is set whole, pitch and yaw together, so the spot passes on only the position.
        void Sloping(string tag, Bounds box) => motel.Solid(tag, box, new(top.Position with { Y = StoreyHeight })).LocalRotation =
            Rotations.FromAngles(float.RadiansToDegrees(MathF.Atan2(StoreyHeight, StairsRun)), top.Yaw, 0);
    }
}
