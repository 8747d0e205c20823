namespace Kestoria.Engine;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>Triangles that never change. The front of a triangle a, b, c is the side that Cross(b - a, c - a) points to.</summary>
/// <param name="slots">For each material slot, three indexes into the vertices for each triangle.</param>
public sealed class Mesh(string name, Vertex[] vertices, params int[][] slots)
{
    public string Name => name;

    public IReadOnlyList<Vertex> Vertices => vertices;

    public IReadOnlyList<int[]> Slots => slots;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    public int TriangleCount { get; } = slots.Sum(slot => slot.Length) / 3;

    public override string ToString() => name;
}
