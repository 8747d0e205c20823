using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>The hoverboard, the hand cart and the two boosters' pickups.</summary>
public static class RideModels
{
    /// <summary>The cart's deck and where a box stands on it, from the handle at the origin, the deck running ahead along +z.</summary>
    public const float DeckHeight = 0.3f, DeckWidth = 1.24f, DeckStart = 0.12f, DeckLength = 1.24f;

    public const float BoardLength = 1.05f, BoardWidth = 0.36f;

    static readonly Color Deck = Color.Hex(0x2B3140), Grip = Color.Hex(0x1B1E26), Glow = Color.Hex(0x47E6FF);

    /// <summary>A board with a kicked nose and tail, grip tape, two ducted fans under it and a glowing strip round its rim.</summary>
    public static Model HoverBoard()
    {
        const float thick = 0.045f, half = BoardLength / 2, lift = 0.14f;
        var model = new Model();
        model.Box(new(0, lift, 0), new(BoardWidth, thick, BoardLength - 0.22f), Deck.Glossy(), 0.015f)
            .Box(new(0, lift + thick / 2 + 0.003f, 0), new(BoardWidth - 0.04f, 0.006f, BoardLength - 0.32f), Grip);
        foreach (var end in (float[])[-1, 1])
        {
            using (model.At(new(0, lift + 0.02f, end * (half - 0.11f)), new Vector3(end * -18, 0, 0)))
                model.Box(new(0, 0, end * 0.06f), new(BoardWidth - 0.02f, thick, 0.16f), Deck.Glossy(), 0.015f);
            model.Cylinder(new(0, lift - 0.09f, end * 0.27f), 0.13f, 0.08f, Charcoal, 16)
                .Disc(new(0, lift - 0.091f, end * 0.27f), 0.1f, Glow.Glowing(), 16)
                .Cylinder(new(0, lift - 0.06f, end * 0.27f), 0.035f, 0.04f, Chrome, 8);
        }
        model.Mirror(() => model.Box(new(BoardWidth / 2 + 0.004f, lift, 0), new(0.008f, 0.02f, BoardLength - 0.3f), Glow.Glowing()));
        return model.Box(new(0, lift - thick / 2 - 0.004f, 0), new(0.05f, 0.008f, 0.3f), Glow.Glowing())
            .Box(new(0, lift + thick / 2 + 0.007f, 0), new(0.05f, 0.004f, BoardLength - 0.4f), SunYellow);
    }

    /// <summary>A flatbed hand cart, four boxes square: a plank deck on four castors, and a bent tube handle at the end held.</summary>
    public static Model HandCart()
    {
        var model = new Model();
        var deckCenter = new Vector3(0, DeckHeight - 0.03f, DeckStart + DeckLength / 2);
        model.Box(deckCenter, new(DeckWidth, 0.05f, DeckLength), Teal, 0.01f);
        for (var plank = 0; plank < 6; plank++)
            model.Box(deckCenter with { Y = DeckHeight - 0.002f, X = (plank - 2.5f) * DeckWidth / 6 },
                new(DeckWidth / 6 - 0.02f, 0.006f, DeckLength - 0.04f), Charcoal);
        model.Mirror(() => model.Box(deckCenter with { X = DeckWidth / 2 - 0.02f, Y = DeckHeight + 0.02f }, new(0.03f, 0.05f, DeckLength),
            SunYellow, 0.01f));
        foreach (var z in (float[])[DeckStart + 0.16f, DeckStart + DeckLength - 0.16f])
        {
            model.Mirror(() =>
            {
                var x = DeckWidth / 2 - 0.11f;
                model.Block(new(x, 0.17f, z), new(0.07f, 0.08f, 0.07f), Steel)
                    .Cylinder(new(x, 0.12f, z), 0.012f, 0.06f, Chrome, 6);
                using (model.At(new(x, 0.09f, z), new Vector3(0, 0, 90)))
                    model.Cylinder(new(0, -0.03f, 0), 0.085f, 0.06f, Rubber, 14).Cylinder(new(0, -0.032f, 0), 0.04f, 0.064f, Chrome, 10);
            });
        }

        var handle = new Vector3[] { new(-0.34f, DeckHeight, DeckStart + 0.04f), new(-0.34f, 0.98f, -0.06f), new(0.34f, 0.98f, -0.06f),
            new(0.34f, DeckHeight, DeckStart + 0.04f) };
        model.Tube(handle, 0.022f, Chrome, 8)
            .Rod(new(-0.26f, 0.98f, -0.06f), new(0.26f, 0.98f, -0.06f), 0.032f, Rubber, 10)
            .Rod(new(-0.34f, 0.62f, 0.03f), new(0.34f, 0.62f, 0.03f), 0.016f, Chrome, 6);
        return model;
    }

    /// <summary>A winged boot on a glowing disc, for the speed boots.</summary>
    public static Model SpeedBoots()
    {
        var model = PickupBase(Color.Hex(0x5CE38A));
        using (model.At(new(0, 0.35f, 0)))
        {
            model.Block(new(0, 0, 0.04f), new(0.16f, 0.09f, 0.34f), WarningRed, 0.03f)
                .Block(new(0, 0.08f, -0.06f), new(0.15f, 0.26f, 0.14f), WarningRed, 0.03f)
                .Box(new(0, 0.005f, 0.04f), new(0.17f, 0.02f, 0.35f), White)
                .Box(new(0, 0.33f, -0.06f), new(0.16f, 0.04f, 0.15f), White);
            model.Mirror(() =>
            {
                using var _ = model.At(new(0.09f, 0.24f, -0.1f), new Vector3(0, -30, 20));
                model.Box(new(0.06f, 0, 0), new(0.12f, 0.012f, 0.07f), White).Box(new(0.1f, 0.05f, -0.01f), new(0.08f, 0.012f, 0.06f), White);
            });
        }
        return model;
    }

    /// <summary>A star inside a ring that reads 2X, for the XP booster.</summary>
    public static Model XPBooster()
    {
        var model = PickupBase(SunYellow);
        using (model.At(new(0, 0.62f, 0), new Vector3(90, 0, 0)))
            model.Ring(Vector3.Zero, 0.24f, 0.04f, SunYellow.Glowing(), 20);
        return model.Letters("2X", new(0, 0.56f, 0.01f), 0.2f, SunYellow.Glowing(), 0.26f)
            .Letters("2X", new(0, 0.56f, -0.01f), 0.2f, SunYellow.Glowing(), 0.26f);
    }

    static Model PickupBase(Color glow) => new Model()
        .Cylinder(Vector3.Zero, 0.42f, 0.06f, Charcoal, 20)
        .Disc(new(0, 0.061f, 0), 0.34f, glow.Glowing(), 20)
        .Cylinder(new(0, 0.06f, 0), 0.05f, 0.24f, Chrome, 8);
}
