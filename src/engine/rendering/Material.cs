namespace Kestoria.Engine;

/// <summary>How a surface looks. Its colour is the product of the vertex colour, <see cref="Color"/> and the texture.</summary>
public sealed record Material(string Name)
{
    /// <summary>Shows the mesh's own vertex colours.</summary>
    public static readonly Material Plain = new("Plain");

    /// <summary>An opacity below 1 makes the surface see-through.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Takes the place of the vertex colours rather than tinting them.</summary>
    public bool IsCovering { get; init; }

    public Picture? Texture { get; init; }

    /// <summary>How much of the mesh's texture coordinates, which are metres, one repeat of the texture covers.</summary>
    public float TextureSize { get; init; } = 1;

    /// <summary>Blends by the opacity of its vertices and texture too.</summary>
    public bool IsTransparent { get => field || Color.A < 1; init; }

    /// <summary>0 is matt, 1 polished.</summary>
    public float Gloss { get; init; }

    /// <summary>How much of its own colour it gives off whatever the light: 1 is fully lit.</summary>
    public float Glow { get; init; }

    /// <summary>Takes the place of <see cref="Glow"/> as night falls.</summary>
    public float? NightGlow { get; init; }

    public bool IsTwoSided { get; init; }

    /// <summary>Its own shader inputs. Two materials that differ only in these are still drawn apart.</summary>
    public SurfaceInputs? Inputs { get; init; }

    /// <summary>The same with inputs of its own, which start as a copy of this one's.</summary>
    public Material WithOwnInputs()
    {
        var inputs = new SurfaceInputs();
        foreach (var (name, picture) in Inputs?.Textures ?? new Dictionary<string, Picture?>())
            inputs.SetTexture(name, picture);
        foreach (var (name, value) in Inputs?.Floats ?? new Dictionary<string, float>())
            inputs.SetFloat(name, value);
        return this with { Inputs = inputs };
    }
}
