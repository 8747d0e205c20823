using System.Runtime.InteropServices;

namespace Kestoria.Desktop;

/// <summary>World-space triangles on their way to the graphics card. It keeps its memory from one filling to the next.</summary>
sealed class TriangleList
{
    /// <summary>The glow that a full byte of the finish stands for.</summary>
    const float BrightestGlow = 4;

    public List<GpuVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    public void AddQuad(in GpuVertex a, in GpuVertex b, in GpuVertex c, in GpuVertex d)
    {
        var first = Vertices.Count;
        Vertices.AddRange([a, b, c, d]);
        Indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
    }

    /// <summary>All of the material but its texture goes into the vertices, so that unlike materials can share a draw.</summary>
    public void Add(MeshPart shape, in Matrix4x4 pose, Material material)
    {
        var (x, y, z) = (new Vector3(pose.M11, pose.M12, pose.M13), new Vector3(pose.M21, pose.M22, pose.M23), new Vector3(pose.M31, pose.M32, pose.M33));
        var (acrossX, acrossY, acrossZ) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        var isMirrored = Vector3.Dot(x, acrossX) < 0;
        AddIndices(shape.Indices, isMirrored);

        var (tint, isTinted, repeats) = (material.Color.ToVector(), material.Color != Color.White, 1 / material.TextureSize);
        var finish = Bytes.Pack(new Vector4(material.Gloss, material.Glow / BrightestGlow, MathF.Max(material.Glow, material.NightGlow) / BrightestGlow, 0));
        var added = Grow(Vertices, shape.Vertices.Length);
        for (var i = 0; i < added.Length; i++)
        {
            ref readonly var vertex = ref shape.Vertices[i];
            var normal = acrossX * vertex.Normal.X + acrossY * vertex.Normal.Y + acrossZ * vertex.Normal.Z;
            normal /= (isMirrored ? -1 : 1) * MathF.Max(normal.Length(), 1e-12f);
            var color = isTinted ? Bytes.Pack(Bytes.Unpack(vertex.Color) * tint) : vertex.Color;
            added[i] = new GpuVertex(Vector3.Transform(vertex.Position, pose), normal, vertex.Uv * repeats, color, finish);
        }
    }

    void AddIndices(int[] indices, bool backwards)
    {
        var first = Vertices.Count;
        var added = Grow(Indices, indices.Length);
        for (var i = 0; i < added.Length; i++)
            added[i] = indices[i] + first;
        if (backwards)
            added.Reverse();
    }

    static Span<T> Grow<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }
}
