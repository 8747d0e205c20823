using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>
/// The supermarket's racks. Each stands on its origin facing +z, with a place for every unit that it holds: a unit stands on its
/// place unturned, so the places are spaced for the goods that the rack takes.
/// </summary>
public static class StoreRacks
{
    const float Plinth = 0.1f;

    public static RackDesign GroceryShelf() => Gondola(Terracotta, "GROCERY", columns: 8, pitch: 0.11f, [0.12f, 0.42f, 0.72f, 1.02f]);

    public static RackDesign DrinksShelf() => Gondola(Denim, "DRINKS", columns: 8, pitch: 0.11f, [0.12f, 0.56f, 1.0f]);

    /// <summary>Boxes stand two deep: the front row fills first, so the shelf looks full for as long as it can.</summary>
    public static RackDesign CerealShelf() => Gondola(Mustard, "BREAKFAST", columns: 5, pitch: 0.21f, [0.12f, 0.52f, 0.92f], deep: 2);

    public static RackDesign DairyFridge() => Fridge(White, Denim, "DAIRY");

    public static RackDesign DrinksFridge() => Fridge(WarningRed, Cream, "COLD DRINKS");

    /// <summary>Two tiers of three crates, tipped towards the shopper, with four places in each crate.</summary>
    public static RackDesign FruitStand()
    {
        const float crate = 0.44f, tilt = 14;
        var (wood, slats) = (Oak.With(Patterns.Wood), Pine.With(Patterns.Wood));
        var model = new Model()
            .Block(new(0, 0, -0.1f), new(1.42f, 0.5f, 0.56f), Walnut.With(Patterns.Wood), 0.01f)
            .Block(new(0, 0, -0.38f), new(1.42f, 0.95f, 0.3f), Walnut.With(Patterns.Wood), 0.01f)
            .Box(new(0, 1.25f, -0.5f), new(1.4f, 0.3f, 0.04f), Leaf, 0.02f)
            .Letters("FRESH FRUIT", new(0, 1.25f, -0.475f), 0.1f, Cream, 0.2f);
        model.Mirror(() => model.Block(new(0.69f, 0, -0.5f), new(0.04f, 1.4f, 0.04f), Walnut));
        List<Vector3> places = [];
        foreach (var (tier, y, z) in (ReadOnlySpan<(int, float, float)>)[(0, 0.5f, 0.02f), (1, 0.95f, -0.36f)])
        {
            for (var i = 0; i < 3; i++)
            {
                var middle = new Vector3((i - 1) * (crate + 0.02f), y, z);
                using (model.At(middle, new Vector3(tilt, 0, 0)))
                {
                    model.Box(new(0, 0.01f, 0), new(crate, 0.02f, 0.4f), slats)
                        .Mirror(() => model.Box(new(crate / 2 - 0.01f, 0.06f, 0), new(0.02f, 0.1f, 0.4f), wood))
                        .Box(new(0, 0.05f, 0.19f), new(crate, 0.08f, 0.02f), wood)
                        .Box(new(0, 0.06f, -0.19f), new(crate, 0.1f, 0.02f), wood)
                        .Box(new(0, 0.05f, 0.201f), new(0.16f, 0.05f, 0.003f), Cream);
                }
                var rotation = Rotations.FromAngles(new(tilt, 0, 0));
                foreach (var (x, dz) in (ReadOnlySpan<(float, float)>)[(-0.1f, 0.09f), (0.1f, 0.09f), (-0.1f, -0.09f), (0.1f, -0.09f)])
                    places.Add(middle + rotation.Turn(new(x, 0.02f, dz)));
            }
        }
        return new(model.Grounded(), places, new(0, 0, 0.8f), new Vector3(tilt, 0, 0));
    }

    /// <summary>Slatted wooden shelves that lean back, each with a lip; loaves lie with their ends out.</summary>
    public static RackDesign BreadRack()
    {
        const float wide = 1.16f, tilt = 10;
        var wood = Oak.With(Patterns.Wood);
        var model = new Model();
        model.Mirror(() => model.Beam(new(wide / 2, 0, 0.2f), new(wide / 2, 1.55f, -0.16f), 0.05f, 0.06f, Walnut));
        model.Box(new(0, 1.62f, -0.17f), new(wide + 0.1f, 0.26f, 0.05f), Terracotta, 0.02f)
            .Letters("BAKERY", new(0, 1.62f, -0.14f), 0.15f, Cream, 0.2f);
        List<Vector3> places = [];
        float[] heights = [0.18f, 0.62f, 1.06f];
        foreach (var (shelf, y) in heights.Index())
        {
            var z = 0.16f - shelf * 0.12f;
            using (model.At(new(0, y, z), new Vector3(tilt, 0, 0)))
            {
                for (var slat = 0; slat < 5; slat++)
                    model.Box(new(0, -0.01f, -0.16f + slat * 0.08f), new(wide, 0.02f, 0.06f), wood);
                model.Box(new(0, 0.025f, 0.2f), new(wide, 0.05f, 0.02f), Walnut);
            }
            var rotation = Rotations.FromAngles(new(tilt, 0, 0));
            for (var i = 0; i < 6; i++)
                places.Add(new Vector3(0, y, z) + rotation.Turn(new((i - 2.5f) * 0.18f, 0, 0.01f)));
        }
        return new(model.Grounded(), places, new(0, 0, 0.85f), new Vector3(tilt, 0, 0));
    }

    /// <summary>A steel gondola: plinth, pegboard back, shelves with price strips and a header in its aisle's colour.</summary>
    static RackDesign Gondola(Color aisle, string header, int columns, float pitch, float[] shelves, int deep = 1)
    {
        var wide = columns * pitch + 0.06f;
        var (depth, top) = (0.34f + (deep - 1) * 0.1f, shelves[^1] + 0.45f);
        var (white, back) = (White.Glossy(), Cream.Darker(0.06f));
        var model = new Model()
            .Block(new(0, 0, 0), new(wide, Plinth, depth), Charcoal)
            .Box(new(0, top / 2, -depth / 2 + 0.015f), new(wide, top, 0.03f), back);
        model.Mirror(() => model.Block(new(wide / 2 - 0.02f, 0, 0), new(0.04f, top, depth), white));
        for (var peg = 0; peg < 6; peg++)
            model.Box(new(0, 0.25f + peg * (top - 0.4f) / 5, -depth / 2 + 0.031f), new(wide - 0.1f, 0.004f, 0.002f), back.Darker(0.08f));
        List<Vector3> front = [], behind = [];
        foreach (var y in shelves)
        {
            model.Box(new(0, y - 0.012f, 0), new(wide - 0.04f, 0.024f, depth - 0.02f), white)
                .Box(new(0, y - 0.02f, depth / 2), new(wide - 0.04f, 0.04f, 0.012f), aisle);
            for (var i = 0; i < columns; i++)
            {
                var x = (i - (columns - 1) / 2f) * pitch;
                model.Box(new(x, y - 0.02f, depth / 2 + 0.007f), new(0.04f, 0.025f, 0.003f), Cream);
                front.Add(new(x, y, deep == 1 ? 0.01f : 0.07f));
                if (deep > 1)
                    behind.Add(new(x, y, -0.06f));
            }
        }
        model.Box(new(0, top + 0.13f, -depth / 2 + 0.03f), new(wide, 0.26f, 0.06f), aisle, 0.02f)
            .Letters(header, new(0, top + 0.13f, -depth / 2 + 0.062f), MathF.Min(0.14f, wide * 0.78f / header.Length), Cream, 0.2f);
        return new(model.Grounded(), [.. front, .. behind], new(0, 0, depth / 2 + 0.55f), Vector3.Zero);
    }

    /// <summary>A tall fridge with a glass door, lit inside, with wire shelves.</summary>
    static RackDesign Fridge(Color body, Color trim, string header)
    {
        const float wide = 1.0f, depth = 0.62f, tall = 2.05f, pitch = 0.115f;
        float[] shelves = [0.2f, 0.62f, 1.04f, 1.46f];
        var model = new Model()
            .Block(Vector3.Zero, new(wide, 0.16f, depth), Charcoal)
            .Box(new(0, tall / 2, -depth / 2 + 0.03f), new(wide, tall, 0.06f), body.Glossy());
        model.Mirror(() => model.Block(new(wide / 2 - 0.03f, 0, 0), new(0.06f, tall, depth), body.Glossy()))
            .Block(new(0, tall - 0.14f, 0), new(wide, 0.14f, depth), body.Glossy())
            .Box(new(0, tall / 2, -depth / 2 + 0.065f), new(wide - 0.12f, tall - 0.4f, 0.01f), Chrome.Glowing())
            .Box(new(0, tall - 0.15f, 0.05f), new(wide - 0.14f, 0.02f, 0.05f), White.Glowing());
        List<Vector3> places = [];
        foreach (var y in shelves)
        {
            model.Box(new(0, y - 0.01f, 0), new(wide - 0.12f, 0.02f, depth - 0.14f), Steel)
                .Box(new(0, y - 0.02f, depth / 2 - 0.08f), new(wide - 0.12f, 0.035f, 0.01f), trim);
            for (var i = 0; i < 8; i++)
                places.Add(new((i - 3.5f) * pitch, y, 0.02f));
        }

        // The door's frame and pane, then the header that names the aisle.
        var face = depth / 2 + 0.01f;
        model.Box(new(0, 0.18f, face), new(wide, 0.04f, 0.03f), body.Glossy())
            .Box(new(0, tall - 0.16f, face), new(wide, 0.04f, 0.03f), body.Glossy())
            .Mirror(() => model.Box(new(wide / 2 - 0.03f, tall / 2, face), new(0.06f, tall - 0.3f, 0.03f), body.Glossy()))
            .Box(new(0, tall / 2, face), new(wide - 0.1f, tall - 0.38f, 0.008f), Sky.Glass(0.18f))
            .Rod(new(wide / 2 - 0.1f, 0.8f, face + 0.04f), new(wide / 2 - 0.1f, 1.4f, face + 0.04f), 0.014f, Chrome.Glossy(), 6)
            .Box(new(0, tall - 0.07f, face + 0.001f), new(wide - 0.1f, 0.1f, 0.01f), trim)
            .Letters(header, new(0, tall - 0.07f, face + 0.008f), 0.07f, body == White ? White : body, 0.22f);
        return new(model.Grounded(), places, new(0, 0, depth / 2 + 0.6f), Vector3.Zero);
    }
}

/// <summary>A rack's model, its places for units in order of filling, and where a shopper stands to take from it.</summary>
/// <param name="PlaceAngles">How every place is tipped (pitch, yaw, roll), with the shelf that it is on.</param>
public sealed record RackDesign(Model Model, IReadOnlyList<Vector3> Places, Vector3 ShopperPoint, Vector3 PlaceAngles);
