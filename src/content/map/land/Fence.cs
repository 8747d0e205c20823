/*
 * Builds a fence along a line of corners: Run divides each leg into equal sections and shows one
 * shared model for them, which Section makes from rails and the posts that Post adds.
 */
namespace Kestoria.Content;

/// <summary>Post-and-rail fencing.</summary>
static class Fence
{
    public const float Height = 1.25f;

    const float PostSpacing = 3;
    const int PostsPerSection = 4;

    /// <summary>Follows (x, z) corners, in sections short enough to be left out when they are out of view.</summary>
    public static void Run(Scenery scenery, Color color, params Vector2[] corners)
    {
        foreach (var (start, end) in Spot.Route(corners).Zip(corners.Skip(1)))
        {
            var length = Vector3.Distance(start.Position, new(end.X, 0, end.Y));
            // A leg of 30 gives 30 / 3 / 4 = 2.5, rounded up to 3 sections of 10, so the posts
            // stand 2.5 apart and never more than PostSpacing.
            var sections = (int)MathF.Ceiling(length / PostSpacing / PostsPerSection);
            var section = Section(length / sections, color);
            for (var i = 0; i < sections; i++)
                scenery.Show("Fence", section, start.Ahead(length * i / sections));
        }
        // A section has no post at its far end, because the next one starts there. An open run
        // therefore needs one more, while a closed run ends at its own first post.
        if (corners[0] != corners[^1])
            scenery.Show("Fence post", Post(new Model(), 0, color), new(corners[^1].X, corners[^1].Y));
    }

    static Model Section(float length, Color color)
    {
        var model = new Model();
        for (var post = 0; post < PostsPerSection; post++)
            Post(model, length * post / PostsPerSection, color);
        foreach (var y in (float[])[0.45f, 0.95f])
            model.Slab(new(-0.025f, y, 0), new(0.025f, y + 0.14f, length), color.Darker(0.05f));
        return model;
    }

    static Model Post(Model model, float z, Color color) =>
        model.Slab(new(-0.07f, Ground.SandLevel, z - 0.07f), new(0.07f, Height, z + 0.07f), color, Sides.Standing);
}
