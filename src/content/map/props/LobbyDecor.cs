/*
 * Models the reception's wall pieces from thin layers stacked towards the viewer. The key board,
 * painting, notice board and poster start from Framed, which gives a walnut backing and a coloured
 * ground, and then add their own shapes in front; the clock is built alone. Each layer's z is a
 * few millimetres beyond the last, because surfaces in one plane would flicker.
 */
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>What hangs in the reception. Each is centred on the origin, on a wall that faces +z.</summary>
static class LobbyDecor
{
    public static Model KeyBoard()
    {
        var model = Framed(new(2.1f, 0.85f), Teal.Darker(0.2f));
        foreach (var room in Site.Motel.Rooms)
        {
            // Keys run from high x to low, with upstairs rooms in the upper row. Six columns fit,
            // from 0.82 to -0.83; a seventh at -1.16 would pass the board's edge at -1.05.
            using var _ = model.At(new(0.82f - room.Index % Site.Motel.RoomsPerFloor * 0.33f, room.IsUpstairs ? 0.3f : -0.09f, 0.05f));
            model.Letters($"{room.Number}", Vector3.Zero, 0.06f, Cream)
                .Box(new(0, -0.1f, 0.005f), new(0.015f, 0.07f, 0.015f), Brass)
                .Extrude(new(0, -0.19f, 0.01f), [new(0, 0.08f), new(0.045f, 0), new(0, -0.08f), new(-0.045f, 0)], 0.01f, SunYellow);
        }
        return model;
    }

    /// <summary>
    /// The dial's front is at 0.06 and the hands lie at 0.066 and 0.07, so they clear it and each
    /// other. The long hand reaches 0.17, inside the dial's 0.21.
    /// </summary>
    public static Model Clock() => new Model()
        .Extrude(new(0, 0, 0.015f), Shapes.Star(0.5f, 0.17f, points: 12), 0.03f, Brass)
        .Rod(Vector3.Zero, new(0, 0, 0.06f), 0.21f, Cream, 16)
        .Beam(new(0, 0, 0.066f), new(0.09f, 0.07f, 0.066f), 0.008f, 0.022f, Navy)
        .Beam(new(0, 0, 0.07f), new(-0.14f, 0.1f, 0.07f), 0.008f, 0.016f, Navy);

    /// <summary>
    /// The sand reaches up to -0.24 and hides the foot of the rock at -0.3. The cactus is a plain
    /// panel for the trunk with a letter U for its arms.
    /// </summary>
    public static Model Painting() => Framed(new(1.7f, 1), Peach)
        .Rod(new(0.3f, 0.08f, 0.04f), new(0.3f, 0.08f, 0.048f), 0.22f, SunYellow, 16)
        .Extrude(new(0, 0, 0.048f),
            [new(0.15f, -0.3f), new(-0.1f, -0.1f), new(-0.16f, 0.2f), new(-0.55f, 0.2f), new(-0.6f, -0.08f), new(-0.85f, -0.3f)],
            0.008f, Terracotta)
        .Panel(new(0, -0.37f, 0.056f), new(1.7f, 0.26f), Sand)
        .Panel(new(0.58f, -0.17f, 0.06f), new(0.07f, 0.46f), Cactus)
        .Letters("U", new(0.58f, -0.11f, 0.06f), 0.2f, Cactus, 0.22f);

    public static Model NoticeBoard()
    {
        var model = Framed(new(1.6f, 0.75f), Cardboard);
        Color[] papers = [White, SunYellow, White, Mint, Peach];
        for (var i = 0; i < papers.Length; i++)
        {
            // Noise keyed by the paper's index gives the same untidy board each time; a value of
            // 0.5 hangs a paper level and at mid-height.
            using var _ = model.At(new(i * 0.3f - 0.6f, Noise.Hash(i, 3) * 0.3f - 0.15f, 0.048f),
                new Vector3(0, 0, Noise.Hash(i, 4) * 16 - 8));
            model.Panel(Vector3.Zero, new(0.22f, 0.3f), papers[i]).Box(new(0, 0.12f, 0.01f), new(0.025f), WarningRed);
            for (var line = 0; line < 3; line++)
                model.Panel(new(0, 0.04f - line * 0.05f, 0.004f), new(0.15f, 0.012f), Steel);
        }
        return model;
    }

    /// <summary>A poster for our diner game: a roadhouse under a setting sun.</summary>
    public static Model RoadhousePoster() => Framed(new(1.3f, 0.9f), Navy)
        .Rod(new(0, 0.06f, 0.04f), new(0, 0.06f, 0.048f), 0.26f, Coral, 20)
        .Panel(new(0, -0.12f, 0.052f), new(1.3f, 0.22f), Sand)
        .Panel(new(0, -0.02f, 0.056f), new(0.5f, 0.2f), Cream)
        .Panel(new(0, 0.1f, 0.058f), new(0.6f, 0.05f), WarningRed)
        .Letters("ROADHOUSE", new(0, 0.33f, 0.06f), 0.14f, SunYellow)
        .Letters("PLAY NOW", new(0, -0.33f, 0.06f), 0.09f, Cream);

    /// <summary>
    /// The frame shows 0.06 on each side. The ground lies at z 0.044, so whatever is to be seen
    /// must come out beyond that.
    /// </summary>
    static Model Framed(Vector2 size, Color ground) => new Model()
        .Box(new(0, 0, 0.02f), new(size + new Vector2(0.12f), 0.04f), Walnut)
        .Panel(new(0, 0, 0.044f), size, ground);
}
