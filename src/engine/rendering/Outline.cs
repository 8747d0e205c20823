namespace Kestoria.Engine;

/// <summary>While enabled, draws a line around the meshes on and below its object. It starts disabled.</summary>
public sealed class Outline : Listed<Outline>
{
    public Outline() => Enabled = false;

    public Color Color { get; set; } = Color.White;

    /// <summary>As a share of the usual width.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>
    /// As a share of the usual lift towards the eye, which keeps the floor under a thing from swallowing its line. A flat piece that
    /// meets its neighbours edge to edge needs far less, or its line would cross whatever hangs just in front of it.
    /// </summary>
    public float Lift { get; set; } = 1;

    /// <summary>
    /// In its object's space, drawn around in place of the meshes: for one whose mesh leaves out the faces that its neighbours cover.
    /// Swollen without them, its edges along those neighbours would give only a broken line.
    /// </summary>
    public Mesh? Shape { get; set; }
}
