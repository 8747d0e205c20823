/*
 * Owns a vertex array with its vertex and index buffers, and draws from them. The constructor
 * records the vertex layout once, Upload replaces the contents of both buffers from a
 * TriangleList, and the Draw methods then address that data by index position. Each draw also adds
 * to the shared Drawn counters.
 */
using System.Runtime.InteropServices;

namespace Kestoria.Desktop;

/// <summary>The one vertex layout of every shader. The colour and the finish are four bytes each.</summary>
record struct GpuVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, uint Finish = 0);

/// <summary>Triangles gathered in memory and then handed to the graphics card, to be drawn in ranges.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly uint array = Gl.Create(Gl.GenVertexArrays);
    readonly uint vertexBuffer = Gl.Create(Gl.GenBuffers);
    readonly uint indexBuffer = Gl.Create(Gl.GenBuffers);

    public GpuMesh()
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Gl.BindBuffer(Gl.ElementBuffer, indexBuffer);
        // Offsets follow the fields of GpuVertex: 12 bytes of position, 12 of normal, 8 of uv,
        // then 4 and 4, 40 in all. Changing the struct means changing these lines and the shaders'
        // attributes.
        Describe(0, 3, Gl.Float, 0);
        Describe(1, 3, Gl.Float, 12);
        Describe(2, 2, Gl.Float, 24);
        Describe(3, 4, Gl.UnsignedByte, 32);
        Describe(4, 4, Gl.UnsignedByte, 36);
    }

    /// <summary>Draw calls and triangles since the renderer last cleared them.</summary>
    public static (int Draws, int Triangles) Drawn;

    public void Upload(TriangleList triangles, int usage = Gl.StreamDraw)
    {
        // The vertex array remembers its index buffer but not the ArrayBuffer binding, so only the
        // latter is bound again. Binding the array first also keeps another mesh's index buffer
        // from being overwritten.
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        fixed (GpuVertex* vertices = CollectionsMarshal.AsSpan(triangles.Vertices))
            Gl.BufferData(Gl.ArrayBuffer, triangles.Vertices.Count * sizeof(GpuVertex), vertices, usage);
        fixed (int* indices = CollectionsMarshal.AsSpan(triangles.Indices))
            Gl.BufferData(Gl.ElementBuffer, triangles.Indices.Count * sizeof(int), indices, usage);
    }

    public void Draw(int firstIndex, int count)
    {
        Gl.BindVertexArray(array);
        // The last argument is a byte offset into the index buffer: a first index of 6 becomes 24.
        Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, firstIndex * sizeof(int));
        Drawn = (Drawn.Draws + 1, Drawn.Triangles + count / 3);
    }

    public void Draw(IndexRanges ranges)
    {
        Gl.BindVertexArray(array);
        // Counts and ByteOffsets are read in parallel and must be equally long; however many
        // ranges there are, Drawn gains one draw.
        fixed (int* counts = CollectionsMarshal.AsSpan(ranges.Counts))
        fixed (nint* offsets = CollectionsMarshal.AsSpan(ranges.ByteOffsets))
            Gl.MultiDrawElements(Gl.Triangles, counts, Gl.UnsignedInt, offsets, ranges.Counts.Count);
        Drawn = (Drawn.Draws + 1, Drawn.Triangles + ranges.Total / 3);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteBuffers, vertexBuffer);
        Gl.Delete(Gl.DeleteBuffers, indexBuffer);
        Gl.Delete(Gl.DeleteVertexArrays, array);
    }

    static void Describe(int attribute, int size, int type, int offset)
    {
        Gl.EnableVertexAttribArray(attribute);
        // Byte attributes are normalized, so 255 reaches the shader as 1.0, while floats pass
        // unchanged.
        Gl.VertexAttribPointer(attribute, size, type, type == Gl.Float ? (byte)0 : (byte)1, sizeof(GpuVertex), offset);
    }
}
