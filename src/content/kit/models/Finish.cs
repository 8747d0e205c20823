namespace Kestoria.Content;

/// <summary>
/// What a shape is made of: a vertex colour over a material. A colour alone is matt; a material alone keeps its own colour.
/// </summary>
public readonly record struct Finish(Color Color, Material Material)
{
    public static implicit operator Finish(Color color) => new(color, Material.Plain);

    public static implicit operator Finish(Material material) => new(Color.White, material);
}

/// <summary>The few materials that all models share, so that the renderer can merge them.</summary>
public static class Finishes
{
    static readonly Material Polish = new("Glossy") { Gloss = 0.7f };
    static readonly Material Pane = new("Glass") { Gloss = 1, IsTransparent = true };
    static readonly Material Light = new("Glowing") { Glow = 1 };
    static readonly Material NightLight = new("Lit at night") { NightGlow = 1 };
    static readonly Material DayLight = new("Lit by day") { Glow = 3.5f, NightGlow = 0 };
    static readonly Material Thin = new("Two-sided") { IsTwoSided = true };

    extension(Color color)
    {
        /// <summary>Car paint, enamel, metal.</summary>
        public Finish Glossy() => new(color, Polish);

        /// <summary>See-through, which is dear to draw: a dark glossy colour serves for small panes.</summary>
        public Finish Glass(float opacity = 0.25f) => new(color.WithAlpha(opacity), Pane);

        /// <summary>Always shines: a screen, a bulb indoors.</summary>
        public Finish Glowing() => new(color, Light);

        public Finish LitAtNight() => new(color, NightLight);

        /// <summary>A pane seen from indoors: this dark colour at night, and bright by day.</summary>
        public Finish LitByDay() => new(color, DayLight);

        /// <summary>Seen from behind as well: foliage, a lampshade.</summary>
        public Finish TwoSided() => new(color, Thin);

        public Finish With(Pattern pattern) => new(color, pattern.Material);
    }
}
