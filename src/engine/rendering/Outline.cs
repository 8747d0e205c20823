namespace Kestoria.Engine;

/// <summary>While enabled, draws a line around the meshes on and below its object. It starts disabled.</summary>
public sealed class Outline : Listed<Outline>
{
    public Outline() => Enabled = false;

    public Color Color { get; set; } = Color.White;

    /// <summary>As a share of the usual width.</summary>
    public float Weight { get; set; } = 1;
}
