/*
 * Gathers vertices and indices in two lists that GpuMesh.Upload copies to the card. Both adding
 * methods write indices first and vertices second, because AddIndices takes the current vertex
 * count as the base for the new ones. Add also bakes the pose and material into each vertex.
 */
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
        // With 8 vertices already present, the indices become 8, 9, 10, 8, 10, 11.
        AddIndices([0, 1, 2, 0, 2, 3], backwards: false);
        var added = Grow(Vertices, 4);
        (added[0], added[1], added[2], added[3]) = (a, b, c, d);
    }

    /// <summary>All of the material but its texture goes into the vertices, so that unlike materials can share a draw.</summary>
    public void Add(MeshPart shape, in Matrix4x4 pose, Material material)
    {
        var (x, y, z) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3());
        // These cross products form the cofactor matrix, which keeps normals perpendicular under
        // uneven scaling without an inverse. Stretching x by 2 turns the normal (1, 1, 0) into (1,
        // 2, 0) before normalizing.
        var (acrossX, acrossY, acrossZ) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        // This is the determinant's sign; a mirroring pose reverses winding, so the indices are
        // reversed to compensate.
        var isMirrored = Vector3.Dot(x, acrossX) < 0;
        AddIndices(shape.Indices, isMirrored);

        var (tint, isTinted, repeats) = (material.Color.ToVector(), material.Color != Color.White, 1 / material.TextureSize);
        // A glow of 2 is stored as 0.5, and a missing NightGlow repeats the daytime value.
        var glow = new Vector2(material.Glow, material.NightGlow ?? material.Glow) / BrightestGlow;
        var finish = Bytes.Pack(new Vector4(material.Gloss, glow.X, glow.Y, 0));
        var added = Grow(Vertices, shape.Vertices.Length);
        for (var i = 0; i < added.Length; i++)
        {
            ref readonly var vertex = ref shape.Vertices[i];
            var normal = acrossX * vertex.Normal.X + acrossY * vertex.Normal.Y + acrossZ * vertex.Normal.Z;
            // Mirroring also flips the cofactor result, hence the -1; the tiny minimum keeps a
            // zero normal from becoming NaN.
            normal /= (isMirrored ? -1 : 1) * MathF.Max(normal.Length(), 1e-12f);
            var own = material.IsCovering ? uint.MaxValue : vertex.Color;
            var color = isTinted ? Bytes.Pack(Bytes.Unpack(own) * tint) : own;
            added[i] = new GpuVertex(Vector3.Transform(vertex.Position, pose), normal, vertex.Uv * repeats, color, finish);
        }
    }

    void AddIndices(ReadOnlySpan<int> indices, bool backwards)
    {
        var first = Vertices.Count;
        var added = Grow(Indices, indices.Length);
        for (var i = 0; i < added.Length; i++)
            added[i] = indices[i] + first;
        // Reversing the whole run flips each triangle: 0, 1, 2, 0, 2, 3 becomes 3, 2, 0, 2, 1, 0.
        if (backwards)
            added.Reverse();
    }

    static Span<T> Grow<T>(List<T> list, int count)
    {
        // The new elements hold no defined values until the caller writes them, and the span is
        // only good until the list grows again.
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }
}
