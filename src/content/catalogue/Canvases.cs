/*
 * Draws pictures out of flat panels and outlines, adding them to a model that the caller passes in
 * and returning it so that calls can chain. Layer sets each shape 0.003 further forward per depth,
 * which keeps overlapping shapes from lying in one plane.
 */
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>Flat pictures one metre square about the origin, to be stretched over a screen or into a frame.</summary>
static class Canvases
{
    /// <summary>
    /// The three bands fill the metre without a gap: 0.5 to 0.16, 0.16 to -0.24 and -0.24 to -0.5,
    /// so resizing one means moving its neighbour. The caller's ink decides the finish of each
    /// colour.
    /// </summary>
    public static Model Sunset(Model model, Func<Color, Finish> ink) => model
        .Panel(Layer(0, y: 0.33f), new(1, 0.34f), ink(Coral))
        .Panel(Layer(0, y: -0.04f), new(1, 0.4f), ink(Peach))
        .Panel(Layer(0, y: -0.37f), new(1, 0.26f), ink(Mustard))
        .Decal(Layer(1, 0.08f, 0.04f), [.. Shapes.Circle(0.2f).Select(point => point * new Vector2(0.7f, 1))], ink(Cream))
        .Decal(Layer(2), [new(0.02f, -0.24f), new(-0.14f, 0.1f), new(-0.38f, 0.1f), new(-0.5f, -0.14f), new(-0.5f, -0.24f)], ink(Plum))
        .Decal(Layer(2), [new(0.12f, -0.24f), new(-0.16f, -0.5f), new(0.24f, -0.5f), new(0.15f, -0.24f)], ink(Charcoal))
        .Panel(Layer(2, 0.36f, -0.13f), new(0.045f, 0.46f), ink(Teal.Darker(0.3f)))
        .Letters("U", Layer(2, 0.36f, -0.08f), 0.18f, ink(Teal.Darker(0.3f)), 0.2f);

    public static Model Abstract(Model model) => model
        .Panel(Layer(0), Vector2.One, Cream)
        .Decal(Layer(1, -0.12f, -0.5f), [new(0.3f, 0), .. Shapes.Arc(new(0, 0.4f), 0.3f, 0, 180), new(-0.3f, 0)], Terracotta)
        .Decal(Layer(2, 0.2f, 0.25f), [.. Shapes.Circle(0.2f).Select(point => point * new Vector2(1, 0.7f))], SunYellow)
        .Decal(Layer(2), [new(0.5f, -0.5f), new(0.5f, -0.02f), new(-0.2f, -0.5f)], Teal)
        .Row(3, 0.3f, 0.4f, (m, y) => m.Panel(Layer(1, -0.26f, y), new(0.3f, 0.018f), Navy));

    /// <summary>A mirror of any convex outline: sky-blue, with two streaks of light.</summary>
    public static Model Looking(this Model model, Vector3 center, Vector2[] outline)
    {
        // Half the largest X, so the outline must be centred on the origin and not empty, or Max
        // throws. An outline reaching 0.4 gives streaks from -0.2 to 0.2 across.
        var reach = outline.Max(point => point.X) * 0.5f;
        Vector2[] streak = [new(-reach, -reach), new(reach, reach * 0.7f), new(reach, reach), new(-reach, -reach * 0.7f)];
        return model.Decal(center, outline, Sky.Lighter(0.25f).Glossy())
            .Row(2, -0.1f, 0.55f, (m, y) => m.Decal(center + Layer(1, y: y * reach), streak, White.Glossy()));
    }

    static Vector3 Layer(int depth, float x = 0, float y = 0) => new(x, y, depth * 0.003f);
}
