namespace Kestoria.Desktop;

/// <summary>Draws a line around each outlined object: its swollen shape, less its own.</summary>
sealed unsafe class OutlinePass : IDisposable
{
    /// <summary>In half heights of the picture.</summary>
    const float Width = 0.009f;

    readonly Shader shader = new("outline");
    readonly GpuMesh geometry = new();
    readonly TriangleList triangles = new();
    readonly List<MeshView> views = [];

    public void Draw(in CameraView view, WorldObject? hands)
    {
        for (var i = 0; i < Outline.Running.Count; i++)
        {
            var outline = Outline.Running[i];
            if (!Gather(outline.Owner, view))
                continue;
            SurfacePass.UseHeldDepth(hands != null && outline.Owner.IsWithin(hands));
            Trace(outline, view, mark: i % 255 + 1);
        }
        SurfacePass.UseHeldDepth(false);
    }

    public void Dispose() => geometry.Dispose();

    bool Gather(WorldObject root, in CameraView view)
    {
        views.Clear();
        triangles.Clear();
        foreach (var part in root.GetAllInChildren(views))
        {
            if (!part.IsRunning || !view.Sees(part.Bounds))
                continue;
            foreach (var shape in MeshPart.Of(part.Mesh))
                triangles.Add(shape.Welded, part.Owner.Matrix, Material.Plain);
        }
        return triangles.Indices.Count > 0;
    }

    void Trace(Outline outline, in CameraView view, int mark)
    {
        geometry.Upload(triangles);
        shader.Use();
        shader.Set("viewProjection", view.Matrix);
        shader.Set("tint", outline.Color.ToVector());
        Gl.Enable(Gl.StencilTest);

        Gl.ColorMask(0, 0, 0, 0);
        Gl.StencilFunc(Gl.Always, mark, 255);
        Gl.StencilOp(Gl.Keep, Gl.Replace, Gl.Replace);
        shader.Set("swell", Vector4.Zero);
        geometry.Draw(0, triangles.Indices.Count);

        Gl.ColorMask(1, 1, 1, 1);
        Gl.StencilFunc(Gl.NotEqual, mark, 255);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Keep);
        shader.Set("swell", new Vector4(Width * view.HalfExtent.Y / view.HalfExtent.X, Width, 0, 0) * outline.Weight);
        geometry.Draw(0, triangles.Indices.Count);

        Gl.Disable(Gl.StencilTest);
    }
}
