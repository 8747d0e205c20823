/*
 * Puts the supermarket, its canopy, forecourt and yard into the Scenery it is handed. Build shows
 * the models, adds the solids for walls, tills and posts, then lets Trolleys, LightUp and Yard add
 * their own things to the same Scenery. Measures come from Site.SuperStore and the bounds derived
 * from them here, while Hall makes the plain roof and the lining. The store's front, with its
 * door, lies at the lowest Z, which the wall code calls Sides.Back.
 */
using static Kestoria.Content.Palette;
using static Kestoria.Content.Site.SuperStore;

namespace Kestoria.Content;

/// <summary>
/// The supermarket's building and its forecourt. Its door, its boards, its dirt and the tills, which light up when looked at, are the
/// business's own; only the tills' solid blocks are here, so that walkers find their way round them.
/// </summary>
static class SuperMarket
{
    const float Parapet = 5.1f, CanopyHeight = 3.05f, Kerb = 24.4f;

    /// <summary>
    /// Canopy and Portal read this, and static fields are set in the order they are written, so it
    /// must stay above them.
    /// </summary>
    static readonly Bounds Body = Inside.Widened(WallThickness).Between(0, Height);
    /// <summary>
    /// Spans from 0.3 outside the posts back to the store's front. It takes its lower X from the
    /// first post and its upper X from the second, so CanopyPosts must list them in that order.
    /// </summary>
    static readonly Bounds Canopy = Site.Span(CanopyPosts[0].X - 0.3f, CanopyHeight, CanopyPosts[0].Z - 0.3f, CanopyPosts[1].X + 0.3f,
        CanopyHeight + 0.28f, Body.Min.Z);

    const float PostRadius = 0.09f;
    /// <summary>
    /// Stands 0.35 out from the front and, at 6.3, rises 1.2 over the parapet.
    /// </summary>
    static readonly Bounds Portal = Site.Span(65.6f, 0, Body.Min.Z - 0.35f, 71.4f, 6.3f, Body.Min.Z);

    static readonly Cladding Outside = new(Terracotta.With(Patterns.Bricks), HouseStyle.Stucco, Cream, RailHeight: 1.1f);

    /// <summary>
    /// Reads Outside, so it must stay below it for the same reason of order.
    /// </summary>
    static readonly HallShell Hall = new(Inside, WallThickness, Height, Parapet)
    {
        Door = Door,
        Windows = Windows,
        Outside = Outside,
        Lining = new(Mint.With(Patterns.Tiles), Cream.With(Patterns.Plaster), Teal, RailHeight: 1.3f),
    };

    public static void Build(Scenery store)
    {
        store.Show("Forecourt", Forecourt(), castsShadow: false);
        store.Show("Walls", Walls());
        store.Show("Roof", Roof());
        store.Show("Inside", Shell(), castsShadow: false);
        store.Show("Fittings", Fittings());
        // The windows aren't passed as gaps, so the shop's glass blocks the way and the door
        // doesn't.
        foreach (var side in Masonry.FourWalls)
            store.SolidWall(Masonry.WallOf(Inside, side, WallThickness), Door);
        store.Solid(Tags.Ceiling, Body.Between(Inside.Max.Y, Parapet));
        // A thin layer whose top is 0.005 above the ground, under a tag of its own that sets the
        // shop's floor apart from the walls and the ceiling.
        store.Solid(Tags.ShopFloor, Inside.Between(-0.1f, 0.005f));
        store.Indoors(Inside, [Door, .. Windows]);
        // Checkout.Body is measured from the till itself, and the spot carries it to its place in
        // the world. The extra 0.02 keeps the block just outside that body.
        foreach (var till in Checkouts)
            store.Solid(Tags.Wall, Checkout.Body.Widened(0.02f), till.Spot);

        // The post's position is its foot, so the box is centred half the canopy's height above
        // it, at 1.525. It is as wide as the round post that Roof draws.
        foreach (var post in CanopyPosts)
            store.Solid(Tags.Wall, Bounds.Around(post + Vector3.UnitY * CanopyHeight / 2, new(2 * PostRadius, CanopyHeight, 2 * PostRadius)));

        Trolleys(store);
        LightUp(store);
        Yard(store);
    }

    static void LightUp(Scenery store)
    {
        foreach (var lamp in Lamps())
            store.Light(lamp - Vector3.UnitY * 0.9f, range: 11, intensity: 0.75f);
        // This light and the next hang beneath the canopy, close to the two strips that Roof draws
        // there; move them together.
        store.NightLight(new(Door.Center.X, CanopyHeight - 0.3f, Body.Min.Z - 2.2f), range: 12, intensity: 1.3f);
        store.NightLight(new(64.8f, CanopyHeight - 0.3f, 25), range: 7);
        store.NightLight(new(79, 3.6f, Body.Min.Z - 1.4f), range: 13, intensity: 0.9f);
        store.StreetLamp(new(58.4f, 16.5f, Spot.East));
        store.StreetLamp(new(89.4f, 18.5f, Spot.West));
        // Placed 0.3 before the name board, towards the highway, as the front looks down the Z
        // axis.
        store.Halo(Site.SuperStore.NameBoards[0].Position + new Vector3(0, 0, -0.3f), 2.4f, Color.Hex(0xFFF1C8));
    }

    /// <summary>Strip lights in rows over the floor, each with a lamp below its middle.</summary>
    static IEnumerable<Vector3> Lamps() =>
        from z in (float[])[31.2f, 37.6f, 44, 48]
        from x in (float[])[68, 75, 82]
        select new Vector3(x, Inside.Max.Y, z);

    static Model Walls()
    {
        var model = new Model();
        // Three walls have no openings here. The fourth, Sides.Back, is the shop front: it gets
        // the door and the windows, and its rail is moved to the first window's sill, so the
        // windows should share one sill height.
        foreach (var side in (Sides[])[Sides.Left, Sides.Right, Sides.Front])
            model.OuterWall(Body, side, Outside);
        model.OuterWall(Body, Sides.Back, Outside with { RailHeight = Windows[0].Min.Y }, [Door, .. Windows]);
        // The cast drops the fraction, so with 0.9 added a width rounds up once it is a tenth of a
        // pane over: 4.5 gives 3.04 and so 3 panes, 4.2 gives 2.9 and so 2.
        foreach (var window in Windows)
            model.Glazing(window, Navy, panes: (int)(window.Size.X / 2.1f + 0.9f));
        model.Casing(Door, Navy, width: 0.16f);

        // Piers at the corners, and a band of teal over the front that carries the name.
        using (model.At(Body.Center with { Y = 0 }))
            model.Corners(() => model.Block(new(Body.Size.X / 2 - 0.12f, -0.05f, Body.Size.Z / 2 - 0.12f), new(0.36f, Parapet + 0.1f, 0.36f),
                Cream));
        // The face against the wall, Sides.Front, is left out as it can't be seen. The cream
        // strips overlap the band's edges by 0.02 and stand 0.04 further out, which hides the
        // joint.
        model.Slab(Site.Span(Body.Min.X, 3.45f, Body.Min.Z - 0.12f, Body.Max.X, 4.55f, Body.Min.Z), Teal, Sides.All & ~Sides.Front)
            .Slab(Site.Span(Body.Min.X, 3.4f, Body.Min.Z - 0.16f, Body.Max.X, 3.47f, Body.Min.Z), Cream)
            .Slab(Site.Span(Body.Min.X, 4.53f, Body.Min.Z - 0.16f, Body.Max.X, 4.6f, Body.Min.Z), Cream);
        var board = Site.SuperStore.NameBoards[0];
        using (model.At(board.Position, board.Yaw))
        {
            // The plate's front lies 0.02 behind the board's position, leaving that plane free for
            // the business's own board. It is 0.3 wider than the board, and the baskets go beyond
            // its ends.
            model.Box(new(0, 0, -0.07f), new(NameBoardSizes[0].X + 0.3f, NameBoardSizes[0].Y + 0.2f, 0.1f), Navy, 0.03f);
            model.Add(Tills.Basket(0.36f, SunYellow.Glowing()), new(-NameBoardSizes[0].X / 2 - 0.6f, -0.18f, -0.02f));
            model.Add(Tills.Basket(0.36f, SunYellow.Glowing()), new(NameBoardSizes[0].X / 2 + 0.6f, -0.18f, -0.02f));
        }

        // The portal round the door rises over the roof and wears the word that a driver reads first.
        model.Slab(Portal.Between(CanopyHeight + 0.28f, Portal.Max.Y), Terracotta, Sides.All & ~Sides.Front)
            .Slab(Portal.Between(Portal.Max.Y - 0.12f, Portal.Max.Y + 0.08f).Widened(0.08f), Cream)
            .Both(Portal.Min.X, Portal.Max.X, x => model.Block(new(x, 0, Portal.Min.Z + 0.18f), new(0.36f, CanopyHeight + 0.3f, 0.36f), Cream));
        // Local Z points out to the highway here. The plate fills 0 to 0.12 and the tubes stand
        // before it, while the lower line hangs beneath the plate, close to the portal itself.
        using (model.At(new(Portal.Center.X, 5.05f, Portal.Min.Z - 0.02f), Spot.South))
        {
            model.Extrude(new(0, 0, 0.06f), Shapes.RoundedRectangle(5.5f, 1.05f, 0.3f), 0.12f, Navy)
                .TubeLetters("MARKET", new(0, 0, 0.15f), 0.54f, SunYellow.Glowing(), 0.15f)
                .Letters("OPEN DAILY", new(0, -0.85f, 0.02f), 0.26f, Cream.LitAtNight());
        }

        return model
            .Add(HouseStyle.WallLamp, new(Portal.Min.X - 0.25f, 2.6f, Body.Min.Z - 0.02f), Spot.South)
            .Add(HouseStyle.WallLamp, new(Portal.Max.X + 0.25f, 2.6f, Body.Min.Z - 0.02f), Spot.South)
            .Add(YardProps.AirConditioner, new(Body.Max.X, 2.5f, 38), Spot.East)
            .Add(YardProps.PowerMeter(), new(Body.Max.X, 0, 33), Spot.East)
            .Add(HouseStyle.SunMural(1.8f), new(Body.Min.X - 0.02f, 2.3f, 36), Spot.West)
            .Add(Poster("FRESH FRUIT", Leaf, SunYellow), new(Body.Min.X - 0.02f, 2.1f, 44), Spot.West)
            .Add(Poster("LOW PRICES", Coral, Cream), new(Body.Max.X + 0.02f, 2.1f, 44), Spot.East);
    }

    static Model Poster(string words, Color plate, Color ink) => new Model()
        .Extrude(new(0, 0, 0.02f), Shapes.RoundedRectangle(4.2f, 1.1f, 0.25f), 0.04f, plate)
        .Letters(words, new(0, 0, 0.045f), 0.5f, ink, 0.2f);

    static Model Roof()
    {
        var model = Hall.Roof(Cream);
        // The units stand on the roof at Height and not on the parapet, with a fan on top of each
        // at 0.9, the unit's own height.
        foreach (var x in (float[])[68, 76, 84])
            model.Block(new(x, Height, 44), new(1.6f, 0.9f, 1.2f), Steel, 0.03f)
                .Cylinder(new(x, Height + 0.9f, 44), 0.45f, 0.08f, Charcoal, 10);

        // The canopy over the door and the trolleys, on two slender posts.
        model.Slab(Canopy, White, Sides.Walls | Sides.Top)
            .Slab(Canopy.Between(Canopy.Min.Y - 0.01f, Canopy.Min.Y), HouseStyle.Soffit, Sides.Bottom)
            .Slab(Canopy.Widened(0.02f).Between(Canopy.Min.Y + 0.04f, Canopy.Min.Y + 0.12f), Teal.LitAtNight(), Sides.Walls);
        foreach (var post in CanopyPosts)
            model.Cylinder(post, PostRadius, CanopyHeight, Navy, 8);
        // The strips' tops touch the soffit: they are 0.04 thick and centred 0.03 below the
        // canopy.
        foreach (var x in (float[])[64.8f, Door.Center.X])
            model.Box(new(x, Canopy.Min.Y - 0.03f, 25), new(1.4f, 0.04f, 0.3f), White.Glowing());
        return model;
    }

    static Model Shell()
    {
        // Hall was given the door and windows, so the lining comes from the same measures as the
        // drawn shell.
        var model = Hall.Lined(Navy, Color.Hex(0xF1EBDD).With(Patterns.LargeTiles));

        foreach (var lamp in Lamps())
        {
            // The housing touches the ceiling, and the glowing strip is sunk 0.005 into its
            // underside.
            model.Box(lamp - new Vector3(0, 0.05f, 0), new(3.4f, 0.1f, 0.34f), Chrome)
                .Box(lamp - new Vector3(0, 0.11f, 0), new(3.2f, 0.03f, 0.24f), White.Glowing());
        }
        return model;
    }

    /// <summary>What hangs on the walls and from the ceiling: the tills' numbers, signs over the floor and a way out.</summary>
    static Model Fittings()
    {
        var model = new Model();
        foreach (var till in Checkouts)
        {
            // ToWorld moves a point beside the till into the world, so the sign follows its till,
            // but it faces south however the till is turned. The frame ends with each turn of the
            // loop; otherwise the next sign would be placed inside this one.
            using var _ = model.At(till.ToWorld(new(0.45f, 0, 0)), Spot.South);
            model.Rod(new(0, 2.95f, 0), new(0, Inside.Max.Y, 0), 0.015f, Steel, 4)
                .Extrude(new(0, 2.75f, 0), Shapes.RoundedRectangle(0.7f, 0.5f, 0.12f), 0.08f, Teal)
                .Letters($"{till.Index + 1}", new(0, 2.75f, 0.045f), 0.34f, Cream.Glowing(), 0.24f)
                .Letters($"{till.Index + 1}", new(0, 2.75f, -0.045f), 0.34f, Cream.Glowing(), 0.24f);
        }

        (string Words, Color Plate, Vector3 At)[] aisles =
            [("GROCERY", Terracotta, new(68, 3.3f, 38)), ("FRESH", Leaf, new(75, 3.3f, 38)), ("DRINKS", Denim, new(82, 3.3f, 38))];
        // The frame sits at the sign's middle, so the ceiling's height has to be lessened by at.Y
        // to end the rods there. With a ceiling at 4.5 they would reach 1.2 above the middle.
        foreach (var (words, plate, at) in aisles)
        {
            using var _ = model.At(at, Spot.South);
            model.Both(-0.9f, 0.9f, x => model.Rod(new(x, 0.3f, 0), new(x, Inside.Max.Y - at.Y, 0), 0.012f, Steel, 4))
                .Box(Vector3.Zero, new(2.4f, 0.56f, 0.06f), plate, 0.02f)
                .Letters(words, new(0, 0, 0.035f), 0.3f, Cream, 0.2f)
                .Letters(words, new(0, 0, -0.035f), 0.3f, Cream, 0.2f);
        }

        using (model.At(new(Door.Center.X, 3.2f, Inside.Min.Z + 0.02f)))
            model.Box(Vector3.Zero, new(2.6f, 0.42f, 0.05f), Navy).Letters("THANK YOU", new(0, 0, 0.03f), 0.22f, SunYellow.Glowing(), 0.2f);
        // The staff door is a block set against the wall, not an opening: the solid wall behind it
        // has no gap.
        using (model.At(new(Inside.Max.X - 0.02f, 0, 30.4f), Spot.West))
        {
            model.Block(new(0, 0, 0.02f), new(1.1f, 2.2f, 0.05f), Steel, 0.01f)
                .Box(new(0.42f, 1.05f, 0.06f), new(0.06f, 0.3f, 0.04f), Chrome)
                .Box(new(0, 2.45f, 0.03f), new(0.6f, 0.2f, 0.04f), CashGreen.Glowing())
                .Letters("STAFF", new(0, 1.6f, 0.05f), 0.14f, Navy);
        }
        return model.Add(YardProps.FireExtinguisher(), new(Inside.Max.X - 0.05f, 0.9f, 33.4f), Spot.West)
            .Add(LobbyDecor.Clock(), new(Inside.Max.X - 0.02f, 3, 36), Spot.West)
            .Add(LobbyDecor.NoticeBoard(), new(Inside.Min.X + 0.02f, 1.9f, 30.5f), Spot.East);
    }

    /// <summary>Tarmac with bays before the store, a pavement along its front and a drive off the highway.</summary>
    static Model Forecourt()
    {
        const float level = Ground.RoadLevel;
        // The paving is cut into strips that meet at the body's faces, so none lies under the
        // shop's floor and no two cover the same ground, which would flicker. The tarmac ends at
        // Kerb, where the front strip begins.
        var model = new Model()
            .Slab(Site.Span(57, level - 0.02f, 7.5f, 90, level, Kerb), HouseStyle.Tarmac, Sides.Top)
            .Slab(Site.Span(76.5f, level, Site.HighwayHalfWidth, 83.5f, 0.003f, 7.5f), HouseStyle.Tarmac, Sides.Top)
            .Slab(Site.Span(57, Ground.SandLevel, Kerb, 90, 0, Body.Min.Z), HouseStyle.Paving, Sides.Standing)
            .Slab(Site.Span(60, Ground.SandLevel, Body.Min.Z, Body.Min.X, 0, 56), HouseStyle.Paving, Sides.Top)
            .Slab(Site.Span(Body.Max.X, Ground.SandLevel, Body.Min.Z, 90, 0, 56), HouseStyle.Paving, Sides.Top)
            .Slab(Site.Span(Body.Min.X, Ground.SandLevel, Body.Max.Z, Body.Max.X, 0, 56), HouseStyle.Paving, Sides.Top)
            .Beam(new(57, 0, Kerb), new(90, 0, Kerb), 0.2f, 0.12f, Cream);
        // One line more than there are bays, as both ends need one. Lines are set from the first
        // bay at 2.8 apart, the first at -1.4 and the next at 1.4, so the bays must follow it
        // along X at that spacing. The wheel stops below go by each bay's own position.
        for (var line = 0; line <= Parking.Count; line++)
            model.Patch(Parking[0].Stop.Position + new Vector3((line - 0.5f) * 2.8f, 0.002f, 0.2f), new(0.12f, 5), HouseStyle.RoadPaint);
        foreach (var bay in Parking)
            model.Taper(bay.Stop.Position + new Vector3(0, level, 2.3f), new(1.6f, 0.22f), new(1.5f, 0.1f), 0.11f, SunYellow);
        // The gravel bed, from 61.1 to 68.1 in X and 9.5 to 20.5 in Z. Yard sets its palms, agave
        // and cactus on it or at its edge, by fixed positions that don't follow it.
        using (model.At(new(64.6f, 0.002f, 15), new Vector3(0, 0, 0)))
            model.Patch(Vector3.Zero, new(7, 11), Color.Hex(0xE0B57E).With(Patterns.Gravel));
        return model;
    }

    static void Yard(Scenery store)
    {
        store.Show("Pylon", Pylon(), new(88.5f, 12, Spot.South));
        // The bounds are given round the pylon's own foot, so this spot must be kept the same as
        // the one above.
        store.Solid(Tags.Wall, Site.Span(-0.5f, 0, -0.5f, 0.5f, 7, 0.5f), new(88.5f, 12));
        // The seed picks the palm and also turns it: 3 gives 120 degrees, 8 gives 320.
        foreach (var (x, z, seed) in (ReadOnlySpan<(float, float, int)>)[(62.6f, 11.5f, 3), (66.4f, 18.5f, 8), (62.8f, 20.6f, 5)])
            store.Post("Palm", Plants.Palm(seed), new(x, z, seed * 40), radius: 0.3f);
        store.Show("Agave", Plants.Agave(4), new(65.6f, 12.4f));
        store.Show("Barrel cactus", Plants.BarrelCactus(), new(61.6f, 16.2f));
        store.Prop("Bench", StreetFurniture.Bench(), new(75.6f, 25.9f, Spot.South));
        store.Prop("Dumpster", YardProps.Dumpster(), new(88.4f, 47, Spot.West));
        store.Prop("Pallets", YardProps.Pallets(3), new(88.6f, 43.4f, Spot.West));
        store.Post("Bollard", StreetFurniture.Bollard(), new(Canopy.Max.X + 0.6f, 26.2f), radius: 0.12f);
    }

    /// <summary>Rails round three sides of the trolleys, on four posts, and a sign before the open side; each is as solid as it looks.</summary>
    static void Trolleys(Scenery store)
    {
        const float railPost = 0.05f, railTop = 1.05f;
        var bay = TrolleyBay;
        // The pen lies inside the bay, with 0.8 kept free at the front, where the sign stands.
        var rails = Site.Span(bay.Min.X + 0.1f, 0, bay.Min.Z + 0.8f, bay.Max.X - 0.1f, railTop, bay.Max.Z - 0.2f);
        var sign = Bounds.Around(new(bay.Center.X, 0.25f, bay.Min.Z + 0.3f), new(1.6f, 0.5f, 0.06f));
        var model = new Model();
        // Posts go to the four corners, but rails to the two sides and the far end only, so the
        // front stays open to the eye.
        foreach (var z in (float[])[rails.Min.Z, rails.Max.Z])
            model.Both(rails.Min.X, rails.Max.X, x => model.Cylinder(new(x, 0, z), railPost, railTop, Navy, 8));
        model.Both(rails.Min.X, rails.Max.X, x => model.Rod(new(x, 1.02f, rails.Min.Z), new(x, 1.02f, rails.Max.Z), 0.04f, Chrome, 6));
        model.Rod(new(rails.Min.X, 1.02f, rails.Max.Z), new(rails.Max.X, 1.02f, rails.Max.Z), 0.04f, Chrome, 6);
        using (model.At(sign.Center with { Y = 0 }))
            model.Block(new(0, 0, 0), sign.Size, Teal).Letters("TROLLEYS", new(0, 0.27f, -0.04f), 0.16f, Cream, 0.2f);
        store.Show("Trolley bay", model);
        // One block fills the whole pen, trolleys included, so a walker can't step in at the open
        // side. Widening by the posts' radius takes it to their outer faces.
        store.Solid(Tags.Wall, rails.Widened(railPost));
        store.Solid(Tags.Wall, sign);
        // Two rows of four. Trolleys are 0.34 apart, closer than their length, so that they look
        // pushed into each other.
        for (var row = 0; row < 2; row++)
        {
            for (var i = 0; i < 4; i++)
                store.Show("Trolley", Tills.Trolley, new(new Vector3(bay.Min.X + 0.8f + row * 1.6f, 0, bay.Min.Z + 1.3f + i * 0.34f), Spot.North));
        }
    }

    static Model Pylon()
    {
        var model = new Model().Block(new(0, 0, 0), new(1.2f, 0.5f, 1.2f), Terracotta.With(Patterns.Bricks), 0.02f);
        // The legs end at 4.7, and the cabinet begins at 4.55, so they run 0.15 into it and no gap
        // shows.
        model.Both(-0.32f, 0.32f, x => model.Block(new(x, 0.5f, 0), new(0.16f, 4.2f, 0.16f), Navy));
        using (model.At(new(0, 5.9f, 0)))
        {
            model.Block(new(0, -1.35f, 0), new(3.8f, 2.5f, 0.3f), Teal, 0.06f)
                .Block(new(0, 1.05f, 0), new(3.8f, 0.12f, 0.34f), Cream)
                .Block(new(0, -1.4f, 0), new(3.8f, 0.1f, 0.34f), Cream);
            // Draws the name and basket twice, turned by half, so that the pylon reads from both
            // directions of the road.
            foreach (var yaw in (float[])[0, 180])
            {
                using var _ = model.At(Vector3.Zero, yaw);
                model.TubeLetters("MARKET", new(0, 0.62f, 0.17f), 0.5f, SunYellow.Glowing(), 0.14f)
                    .Add(Tills.Basket(0.3f, Cream.LitAtNight()), new(0, -0.9f, 0.16f));
            }
        }
        return model;
    }
}
