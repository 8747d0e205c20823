namespace Kestoria.Desktop;

/// <summary>Gathers unlit quads in the order they come, and draws each run that shares a picture at once.</summary>
sealed class SpritePass(PictureCache pictures) : IDisposable
{
    readonly Shader textured = new("sprite", "TEXTURED");
    readonly Shader soft = new("sprite", "SOFT");
    readonly GpuMesh geometry = new();
    readonly TriangleList triangles = new();
    readonly List<(Picture? Picture, int First)> runs = [];

    /// <param name="picture">With none, the quad is a soft spot: solid at uv 0 and gone at a distance of 1.</param>
    public void Add(Picture? picture, in GpuVertex a, in GpuVertex b, in GpuVertex c, in GpuVertex d)
    {
        if (runs.Count == 0 || runs[^1].Picture != picture)
            runs.Add((picture, triangles.Indices.Count));
        triangles.AddQuad(a, b, c, d);
    }

    /// <summary>A spot or a whole picture around a point. <paramref name="glow"/> runs from covering (0) to adding light (1).</summary>
    public void Add(Picture? picture, Vector3 middle, Vector3 right, Vector3 up, Color color, float glow)
    {
        var (paint, blend, from) = (Bytes.Pack(color.ToVector()), new Vector3(glow, 0, 0), picture == null ? -1 : 0);
        Add(picture,
            new GpuVertex(middle - right + up, blend, new Vector2(from, from), paint),
            new GpuVertex(middle + right + up, blend, new Vector2(1, from), paint),
            new GpuVertex(middle + right - up, blend, new Vector2(1, 1), paint),
            new GpuVertex(middle - right - up, blend, new Vector2(from, 1), paint));
    }

    public void Flush(in Matrix4x4 toClip, bool inWorld)
    {
        if (runs.Count == 0)
            return;
        geometry.Upload(triangles);
        for (var i = 0; i < runs.Count; i++)
        {
            var (picture, first) = runs[i];
            var shader = picture == null ? soft : textured;
            if (i == 0 || picture == null != (runs[i - 1].Picture == null))
            {
                shader.Use();
                shader.Set("viewProjection", toClip);
            }
            if (picture != null)
                pictures.Flat(picture, isFar: inWorld || picture.Model != null).Bind();
            geometry.Draw(first, (i + 1 < runs.Count ? runs[i + 1].First : triangles.Indices.Count) - first);
        }
        runs.Clear();
        triangles.Clear();
    }

    public void Dispose() => geometry.Dispose();
}
