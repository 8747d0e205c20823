using System.Runtime.CompilerServices;

namespace Kestoria.Desktop;

/// <summary>One slot of a mesh, with only its own vertices and those in the graphics card's layout.</summary>
sealed class MeshPart(GpuVertex[] vertices, int[] indices)
{
    static readonly ConditionalWeakTable<Mesh, Copy> shapes = [];

    public GpuVertex[] Vertices => vertices;
    public int[] Indices => indices;

    MeshPart? twoSided, welded;

    /// <summary>With a back to every triangle.</summary>
    public MeshPart TwoSided => twoSided ??= new MeshPart(
        [.. vertices, .. vertices.Select(vertex => vertex with { Normal = -vertex.Normal })],
        [.. indices, .. Enumerable.Reverse(indices).Select(index => index + vertices.Length)]);

    /// <summary>With one normal for all the vertices at a corner, so that it can be swollen without splitting.</summary>
    public MeshPart Welded => welded ??= Weld();

    /// <summary>A reshaped mesh, such as a hose that moves each frame, keeps its parts and has their corners written over.</summary>
    public static MeshPart[] Of(Mesh mesh)
    {
        var copy = shapes.GetValue(mesh, static mesh => new Copy(mesh.Version, Extract(mesh)));
        if (copy.Version != mesh.Version)
        {
            for (var slot = 0; slot < copy.Parts.Length; slot++)
                copy.Parts[slot].Refill(mesh, mesh.Slots[slot]);
            copy.Version = mesh.Version;
        }
        return copy.Parts;
    }

    static MeshPart[] Extract(Mesh mesh) => [.. mesh.Slots.Select(slot => Extract(mesh, slot))];

    static MeshPart Extract(Mesh mesh, int[] slot)
    {
        var places = new int[mesh.Vertices.Count];
        var indices = new int[slot.Length];
        List<GpuVertex> used = [];
        for (var i = 0; i < slot.Length; i++)
        {
            if (places[slot[i]] == 0)
            {
                used.Add(Converted(mesh.Vertices[slot[i]]));
                places[slot[i]] = used.Count;
            }
            indices[i] = places[slot[i]] - 1;
        }
        return new MeshPart([.. used], indices);
    }

    static GpuVertex Converted(in Vertex vertex) => new(vertex.Position, vertex.Normal, vertex.Uv, Bytes.Pack(vertex.Color.ToVector()));

    /// <summary>The same triangles of the same corners, which have moved: written into the arrays that the part already has.</summary>
    void Refill(Mesh mesh, int[] slot)
    {
        for (var i = 0; i < slot.Length; i++)
            vertices[indices[i]] = Converted(mesh.Vertices[slot[i]]);
        if (twoSided is { } both)
        {
            vertices.CopyTo(both.Vertices, 0);
            for (var i = 0; i < vertices.Length; i++)
                both.Vertices[vertices.Length + i] = vertices[i] with { Normal = -vertices[i].Normal };
            both.welded = null;
        }
        welded = null;
    }

    /// <summary>The parts of a mesh as it stood at that version of its shape.</summary>
    sealed class Copy(int version, MeshPart[] parts)
    {
        public int Version = version;
        public MeshPart[] Parts = parts;
    }

    MeshPart Weld()
    {
        var normals = vertices.GroupBy(vertex => vertex.Position).ToDictionary(
            corner => corner.Key,
            corner => corner.Select(vertex => vertex.Normal).Distinct().Aggregate(Vector3.Add).Normalized());
        return new MeshPart([.. vertices.Select(vertex => vertex with { Normal = normals[vertex.Position] })], indices);
    }
}
