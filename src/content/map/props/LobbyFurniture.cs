/*
 * Builds the reception's furniture from simple solids, each piece standing on y = 0 about its own
 * origin. Sizes are either fixed or passed in, and loops then space slats, drawers or cushions to
 * suit. Counter also places two smaller models, Telephone and DeskLamp, on its top. Blocks are
 * placed by the middle of their underside and boxes by their centre, so heights in the two kinds
 * of call do not compare directly. Corners and Mirror repeat a part drawn once on the positive
 * side.
 */
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>The reception's furniture. Each piece faces +z.</summary>
static class LobbyFurniture
{
    static readonly Color Beige = Color.Hex(0xE4DCC8);

    /// <summary>
    /// The lamp stands at x = -2 whatever the length, so with a foot 0.11 in radius the counter
    /// needs a length of at least 4.22. The cupboard doors reach up to 0.9, so a height of 0.96 or
    /// more keeps them under the top.
    /// </summary>
    public static Model Counter(float length, float height, float depth)
    {
        var model = new Model()
            .Block(Vector3.Zero, new(length - 0.1f, 0.12f, depth - 0.2f), Navy)
            .Block(new(0, 0.12f, 0), new(length - 0.06f, height - 0.18f, depth - 0.14f), Teal)
            .Box(new(0, height - 0.03f, 0), new(length, 0.06f, depth), Pine.With(Patterns.Wood), 0.015f);
        // Slats every 0.2 along the front: a length of 5 gives 24, from -2.35 to 2.25.
        for (var x = 0.15f - length / 2; x < length / 2 - 0.1f; x += 0.2f)
            model.Block(new(x, 0.12f, depth / 2 - 0.06f), new(0.11f, height - 0.18f, 0.03f), Oak);
        // Doors on the clerk's side, 0.88 wide with 0.08 between them: a length of 5 gives five,
        // from -1.95 to 1.89.
        for (var x = 0.55f - length / 2; x < length / 2 - 0.4f; x += 0.96f)
        {
            model.Block(new(x, 0.2f, 0.06f - depth / 2), new(0.88f, 0.7f, 0.02f), Teal.Lighter(0.12f))
                .Box(new(x, 0.8f, 0.04f - depth / 2), new(0.2f, 0.025f, 0.03f), Brass);
        }
        // From here y = 0 is the counter's top. The pose lasts until the returned chain has been
        // evaluated, so it holds for the bell, book, telephone and lamp.
        using var _ = model.At(new(0, height, 0));
        return model.Lathe(new(0.95f, 0, 0.15f), [new(0.07f, 0), new(0.07f, 0.015f), new(0.055f, 0.05f), new(0.01f, 0.07f), new(0, 0.1f)],
            Brass.Glossy())
            .Block(new(-0.45f, 0, 0.05f), new(0.5f, 0.015f, 0.34f), Walnut)
            .Block(new(-0.57f, 0.015f, 0.05f), new(0.22f, 0.02f, 0.31f), Cream)
            .Block(new(-0.33f, 0.015f, 0.05f), new(0.22f, 0.02f, 0.31f), Cream)
            .Row(7, -0.06f, 0.16f, (book, z) => book.Patch(new(-0.33f, 0.037f, z), new(0.17f, 0.005f), Denim))
            .Row(7, -0.06f, 0.16f, (book, z) => book.Patch(new(-0.57f, 0.037f, z), new(0.17f, 0.005f), Denim))
            .Add(Telephone(), new(-1.3f, 0, -0.1f), 160)
            .Add(DeskLamp(), new(-2, 0, 0));
    }

    /// <summary>
    /// The pedestals take 0.55 from each end, so a desk 1.8 wide leaves 0.7 for the knees. The top
    /// drawer ends at 0.685 and the desk top is 0.05 thick, so the height should be at least 0.735.
    /// </summary>
    public static Model Desk(Vector3 size)
    {
        var model = new Model().Box(new(0, size.Y - 0.025f, 0), size with { Y = 0.05f }, Oak.With(Patterns.Wood), 0.012f);
        return model.Mirror(() =>
        {
            var x = size.X / 2 - 0.3f;
            model.Block(new(x, 0, 0), new(0.5f, size.Y - 0.05f, size.Z - 0.08f), Walnut);
            for (var drawer = 0; drawer < 3; drawer++)
            {
                model.Box(new(x, 0.15f + drawer * 0.22f, size.Z / 2 - 0.035f), new(0.44f, 0.19f, 0.02f), Oak)
                    .Box(new(x, 0.17f + drawer * 0.22f, size.Z / 2 - 0.015f), new(0.14f, 0.02f, 0.025f), Brass);
            }
        }).Grounded();
    }

    public static Model Computer()
    {
        var model = new Model()
            .Block(new(0, 0, -0.12f), new(0.28f, 0.025f, 0.2f), Charcoal, 0.008f)
            .Block(new(0, 0.02f, -0.16f), new(0.07f, 0.2f, 0.04f), Charcoal)
            .Box(new(0, 0.38f, -0.11f), new(0.8f, 0.5f, 0.06f), Navy, 0.015f)
            .Panel(new(0, 0.385f, -0.077f), new(0.74f, 0.43f), Teal.Lighter(0.1f).Glowing())
            .Panel(new(0, 0.57f, -0.074f), new(0.74f, 0.06f), Navy.Lighter(0.15f).Glowing())
            .Block(new(0.06f, 0, 0.18f), new(0.5f, 0.022f, 0.17f), Beige, 0.006f)
            .Sphere(new(-0.32f, 0.012f, 0.18f), new Vector3(0.035f, 0.022f, 0.055f), Beige, 8);
        Color[] tiles = [SunYellow, Cream, Coral, Mint, NeonPink, Sky];
        // Three tiles to a row, by whole-number division: tile 4 is in column 1 of row 1, at x 0
        // and y 0.28. They share the depth of the title bar, just in front of the screen.
        for (var i = 0; i < tiles.Length; i++)
            model.Panel(new(i % 3 * 0.22f - 0.22f, 0.44f - i / 3 * 0.16f, -0.074f), new(0.17f, 0.12f), tiles[i].Glowing());
        // Three rows of twelve keys: key 13 falls in column 1 of row 1, at x -0.112 and z 0.177.
        // Changing the count or the 12 moves them off the keyboard, which is 0.5 wide.
        for (var key = 0; key < 36; key++)
            model.Patch(new(key % 12 * 0.038f - 0.15f, 0.025f, 0.135f + key / 12 * 0.042f), new(0.03f, 0.032f), Charcoal);
        return model;
    }

    /// <summary>
    /// The shade starts at 0.3, a little below the foot's top at 0.32, so that no gap shows between
    /// them.
    /// </summary>
    public static Model DeskLamp() => new Model()
        .Lathe(Vector3.Zero, [new(0.07f, 0), new(0.11f, 0.1f), new(0.04f, 0.24f), new(0.015f, 0.32f)], Terracotta.Glossy(), 10)
        .Cone(new(0, 0.3f, 0), 0.19f, 0.12f, 0.22f, Lamplight.Glowing());

    public static Model FilingCabinet()
    {
        var model = new Model().Block(Vector3.Zero, new(0.6f, 1.35f, 0.62f), Sage, 0.015f);
        // Gives four drawers, at 0.2, 0.52, 0.84 and 1.16, with 0.04 between them; the last ends
        // at 1.3, under the cabinet's top at 1.35.
        for (var y = 0.2f; y < 1.3f; y += 0.32f)
        {
            model.Box(new(0, y, 0.315f), new(0.52f, 0.28f, 0.02f), Sage.Lighter(0.15f))
                .Box(new(0, y - 0.03f, 0.335f), new(0.16f, 0.025f, 0.025f), Chrome)
                .Panel(new(0, y + 0.06f, 0.33f), new(0.12f, 0.05f), Cream);
        }
        return model.Grounded();
    }

    public static Model Sofa(int seats, Color cloth)
    {
        var model = new Model();
        // Each seat is 0.7 wide, so this is half the width between the arms. Three seats give
        // 1.05, with cushions at -0.7, 0 and 0.7.
        var half = seats * 0.35f;
        model.Block(new(0, 0.16f, 0), new(2 * half, 0.16f, 0.8f), cloth.Darker(0.12f))
            .Block(new(0, 0.3f, -0.34f), new(2 * half, 0.5f, 0.14f), cloth.Darker(0.12f), 0.04f)
            .Corners(() => model.Rod(new(half + 0.06f, 0, 0.35f), new(half, 0.18f, 0.3f), 0.02f, Walnut, 6, 0.035f))
            .Mirror(() => model.Block(new(half + 0.07f, 0.16f, 0), new(0.16f, 0.48f, 0.82f), cloth.Darker(0.06f), 0.05f));
        for (var x = 0.35f - half; x < half; x += 0.7f)
        {
            model.Block(new(x, 0.32f, 0.08f), new(0.68f, 0.16f, 0.68f), cloth, 0.05f);
            // The back cushion leans by 12 degrees. Its pose must end within the pass, or the next
            // seat would be placed in the tilted space.
            using (model.At(new(x, 0.46f, -0.17f), new Vector3(-12, 0, 0)))
                model.Block(Vector3.Zero, new(0.66f, 0.44f, 0.16f), cloth, 0.06f);
        }
        return model.Grounded();
    }

    public static Model CoffeeTable()
    {
        // The top's upper face is at 0.38 + 0.04 = 0.42, where the magazine and bowl stand; the
        // legs end at its underside, 0.38.
        var model = new Model().ExtrudeUp(new(0, 0.38f, 0), Shapes.RoundedRectangle(1.3f, 0.6f, 0.22f), 0.04f, Oak.With(Patterns.Wood))
            .Block(new(0.25f, 0.42f, 0), new(0.22f, 0.015f, 0.3f), Sky)
            .Lathe(new(-0.3f, 0.42f, 0), [new(0.06f, 0), new(0.14f, 0.07f), new(0.12f, 0.07f), new(0, 0.02f)], Teal.Glossy(), 10);
        return model.Corners(() => model.Rod(new(0.52f, 0, 0.22f), new(0.44f, 0.38f, 0.16f), 0.015f, Walnut, 6, 0.028f));
    }

    public static Model Rug(Vector2 size)
    {
        var model = new Model().Block(Vector3.Zero, new(size.X, 0.012f, size.Y), Terracotta.With(Patterns.Carpet));
        // Each patch covers half the length, so the four repeats meet in the middle as two
        // unbroken stripes.
        model.Corners(() => model.Patch(new(size.X / 4, 0.016f, size.Y / 2 - 0.14f), new(size.X / 2, 0.08f), Cream.With(Patterns.Carpet)));
        // Squares turned by 45 degrees, in layers raised by 0.004 to stay apart. A cream one is
        // about 0.42 of the width across its points, so the three stay clear of each other while
        // the rug's length is over 1.42 times its width.
        for (var diamond = -1; diamond <= 1; diamond++)
        {
            using var _ = model.At(new(diamond * size.X * 0.3f, 0, 0), yaw: 45);
            model.Patch(new(0, 0.016f, 0), new(size.Y * 0.3f), Cream.With(Patterns.Carpet))
                .Patch(new(0, 0.02f, 0), new(size.Y * 0.18f), Navy.With(Patterns.Carpet));
        }
        return model;
    }

    /// <summary>
    /// The bottle's outline ends at radius 0, which closes its top.
    /// </summary>
    public static Model WaterCooler() => new Model()
        .Block(Vector3.Zero, new(0.36f, 1, 0.36f), White, 0.025f)
        .Panel(new(0, 0.76f, 0.184f), new(0.24f, 0.24f), Steel)
        .Box(new(0.06f, 0.82f, 0.2f), new(0.04f, 0.06f, 0.04f), Denim)
        .Box(new(-0.06f, 0.82f, 0.2f), new(0.04f, 0.06f, 0.04f), WarningRed)
        .Lathe(new(0, 1, 0), [new(0.05f, 0), new(0.15f, 0.09f), new(0.15f, 0.4f), new(0.11f, 0.45f), new(0, 0.45f)], Sky.Glossy(), 10)
        .Grounded();

    public static Model BrochureRack()
    {
        var model = new Model()
            .ExtrudeSide(Vector3.Zero, [new(-0.2f, 0), new(0.2f, 0), new(0.2f, 0.3f), new(-0.1f, 1.02f), new(-0.2f, 1.02f)], 0.85f, Oak);
        Color[] covers = [Sky, SunYellow, Coral, Mint, Cream];
        // Lays the pose along the rack's sloping front, which goes back 0.3 while it rises 0.72:
        // atan(0.3 / 0.72) is 22.6 degrees. From here y runs up the slope and z stands out from
        // it, so a change to the side outline needs a new angle.
        using var _ = model.At(new(0, 0.3f, 0.2f), new Vector3(-22.6f, 0, 0));
        for (var row = 0; row < 3; row++)
        {
            model.Box(new(0, 0.04f + row * 0.25f, 0.02f), new(0.85f, 0.05f, 0.04f), Walnut);
            // Each row starts two colours further on, so no brochure has its own colour directly
            // above or below it.
            for (var i = 0; i < 5; i++)
                model.Panel(new(i * 0.16f - 0.32f, 0.15f + row * 0.25f, 0.012f), new(0.12f, 0.19f), covers[(i + row * 2) % covers.Length]);
        }
        return model;
    }

    static Model Telephone()
    {
        var model = new Model().Taper(Vector3.Zero, new(0.2f, 0.22f), new(0.13f, 0.1f), 0.09f, WarningRed.Glossy())
            .Capsule(new(-0.1f, 0.125f, 0), new(0.1f, 0.125f, 0), 0.018f, WarningRed.Glossy(), 6);
        // One ball at each end of the handset, from a single call.
        return model.Mirror(() => model.Sphere(new(0.11f, 0.105f, 0), 0.036f, WarningRed.Glossy(), 6));
    }
}
