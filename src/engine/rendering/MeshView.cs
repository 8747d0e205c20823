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
