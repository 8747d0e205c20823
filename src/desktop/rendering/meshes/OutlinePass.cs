/*
 * Finds the visible meshes of a running outline, joins them into one triangle list and draws that
 * list twice. Gather refills the shared lists and Trace uploads them, so one outline must be
 * traced before the next is gathered. The first draw only marks the stencil, and the second paints
 * the swollen shape where that mark is missing, which leaves the rim.
 */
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
            if (!Gather(outline, view))
                continue;
            SurfacePass.UseHeldDepth(hands != null && outline.Owner.IsWithin(hands));
            // Marks run from 1 to 255 and then start again: 0 gives 1, 254 gives 255, 255 gives 1.
            // Neighbours in the list so differ, and one's shape doesn't cut into the other's line.
            Trace(outline, view, mark: i % 255 + 1);
        }
        SurfacePass.UseHeldDepth(false);
    }

    public void Dispose() => geometry.Dispose();

    bool Gather(Outline outline, in CameraView view)
    {
        views.Clear();
        triangles.Clear();
        var root = outline.Owner;
        if (outline.Shape is { } shape)
        {
            if (view.Sees(shape.Bounds.Transformed(root.Matrix)))
                Add(shape, root.Matrix);
            return triangles.Indices.Count > 0;
        }

        foreach (var part in root.GetAllInChildren(views))
        {
            // The plainer stand-in for a far model lies inside the detailed one, which gives the outline.
            if (!part.IsRunning || part.Shown.From > 0 || !view.Sees(part.Bounds))
                continue;
            Add(part.Mesh, part.Owner.Matrix);
        }
        return triangles.Indices.Count > 0;
    }

    void Add(Mesh mesh, in Matrix4x4 placed)
    {
        foreach (var shape in MeshPart.Of(mesh))
            triangles.Add(shape.Welded, placed, Material.Plain);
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
        // The mark is also written where the depth test fails, so that no line is painted across a
        // part that something nearer hides.
        Gl.StencilOp(Gl.Keep, Gl.Replace, Gl.Replace);
        shader.Set("swell", new Vector4(0, 0, outline.Lift, 0));
        geometry.Draw(0, triangles.Indices.Count);

        Gl.ColorMask(1, 1, 1, 1);
        Gl.StencilFunc(Gl.NotEqual, mark, 255);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Keep);
        // Narrowed across by the picture's proportions to look as thick as it does upwards: at 16
        // to 9, 0.009 up becomes about 0.005 across.
        shader.Set("swell", new Vector4(new Vector2(Width * view.HalfExtent.Y / view.HalfExtent.X, Width) * outline.Weight, outline.Lift, 0));
        geometry.Draw(0, triangles.Indices.Count);

        Gl.Disable(Gl.StencilTest);
    }
}
