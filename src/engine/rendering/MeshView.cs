namespace Kestoria.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshView : Listed<MeshView>
{
    public required Mesh Mesh { get; set; }

    /// <summary>One for each slot of the mesh. The list may be shared, so it is replaced rather than changed.</summary>
    public IReadOnlyList<Material> Materials { get; set; } = [Material.Plain];

    /// <summary>The material of slot 0.</summary>
    public Material Material
    {
        get => Materials[0];
        set => SetMaterial(0, value);
    }

    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// How far from the camera its object's origin may be for it to be drawn. A detailed model hands over to a plainer one of the
    /// same thing where their difference is too small to see, the one ending where the other begins.
    /// </summary>
    public (float From, float To) Shown { get; set; } = (0, float.PositiveInfinity);

    /// <summary>Promises that it never moves or changes its look, so that it is merged apart from the things that may.</summary>
    public bool IsStatic { get; set; }

    public Bounds Bounds => Mesh.Bounds.Transformed(Owner.Matrix);

    public void SetMaterial(int slot, Material material)
    {
        if (ReferenceEquals(Materials[slot], material))
            return;

        Material[] changed = [.. Materials];
        changed[slot] = material;
        Materials = changed;
    }
}
