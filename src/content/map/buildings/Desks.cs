using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>The counters that businesses serve across.</summary>
static class Desks
{
    /// <summary>A desk filling the box, with a white top and a band across its south face that carries its name.</summary>
    public static Model FrontDesk(this Model model, Bounds desk, Finish body, Color band, string name)
    {
        model.Block(desk.Center with { Y = 0 }, desk.Size with { Y = desk.Size.Y - 0.05f }, body, 0.02f)
            .Block(desk.Center with { Y = desk.Max.Y - 0.05f }, new(desk.Size.X + 0.08f, 0.05f, desk.Size.Z + 0.1f), White, 0.01f)
            .Box(new(desk.Center.X, 0.55f, desk.Min.Z - 0.005f), new(desk.Size.X - 0.3f, 0.36f, 0.01f), band);
        using (model.At(new(desk.Center.X, 0.55f, desk.Min.Z - 0.012f), Spot.South))
            model.Letters(name, Vector3.Zero, 0.18f, White, 0.2f);
        return model;
    }
}
