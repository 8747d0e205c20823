namespace Kestoria.Engine;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>
/// Triangles that never change, though <see cref="Reshape"/> may move their corners. The front of a triangle a, b, c is the side that
/// Cross(b - a, c - a) points to.
/// </summary>
/// <param name="slots">For each material slot, three indexes into the vertices for each triangle.</param>
public sealed class Mesh(string name, Vertex[] vertices, params int[][] slots)
{
    public string Name => name;

    public IReadOnlyList<Vertex> Vertices => vertices;

    public IReadOnlyList<int[]> Slots => slots;

    public Bounds Bounds { get; private set; } = Around(vertices);

    /// <summary>Counts the reshapes, so that whoever copied the vertices knows when to copy them again.</summary>
    public int Version { get; private set; }

    public int TriangleCount { get; } = slots.Sum(slot => slot.Length) / 3;

    /// <summary>
    /// Gives every vertex anew, as many as before, in place, for something that changes its shape each frame, like a hose between
    /// two hands. A collider that holds the mesh does not see the change.
    /// </summary>
    public void Reshape(ReadOnlySpan<Vertex> corners)
    {
        if (corners.Length != vertices.Length)
            throw new ArgumentException($"{name} has {vertices.Length} vertices, not {corners.Length}.");
        corners.CopyTo(vertices);
        Bounds = Around(vertices);
        Version++;
    }

    public override string ToString() => name;

    static Bounds Around(Vertex[] vertices)
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
