namespace Kestoria.Desktop;

/// <summary>
/// The sun's depth map around the camera. What stands still is drawn once into a kept copy; each frame only wipes the patch where
/// things moved and draws those again.
/// </summary>
sealed unsafe class SunShadows(QualitySettings quality) : IDisposable
{
    const float Depth = 300;

    static readonly Matrix4x4 FromWorld = LaidOnTheGround(Daylight.ToSun);
    static readonly Bounds WholeMap = Bounds.Around(Vector3.Zero, new Vector3(2));

    readonly Shader shader = new("depth");
    readonly RenderTarget still = RenderTarget.DepthOnly(quality.ShadowSize);
    readonly RenderTarget live = RenderTarget.DepthOnly(quality.ShadowSize);
    Vector3 middle = new(float.MaxValue);
    Matrix4x4 projection;
    Bounds movingPatch = Bounds.Empty;

    public QualitySettings Quality => quality;

    float Texel => quality.ShadowSpan / quality.ShadowSize;

    public void Refresh(MeshMerger meshes, in CameraView view)
    {
        var stalePatch = Follow(view.Position) ? WholeMap : PatchOf(meshes.StaleShadows);
        shader.Use();
        shader.Set("viewProjection", projection);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.DepthClamp);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.6f, 3);

        if (!stalePatch.IsEmpty)
            RedrawStill(meshes, stalePatch);
        if (stalePatch.Including(movingPatch) is { IsEmpty: false } wiped && TexelsOf(wiped) is var (left, bottom, right, top))
            still.CopyTo(live, Gl.DepthBit, left, bottom, right, top);

        live.Bind();
        movingPatch = Bounds.Empty;
        foreach (var batch in meshes.Moving)
            movingPatch = movingPatch.Including(batch.DrawCasters(projection, WholeMap, view, quality.MovingShadowReach));

        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Disable(Gl.DepthClamp);
    }

    public void Apply(Shader surface)
    {
        surface.Set("sunProjection", projection);
        surface.Set("sunMap", new Vector4(Texel, 1f / quality.ShadowSize, 0, 0));
        live.Texture!.Bind(TextureUnit.SunDepth);
    }

    public void Dispose()
    {
        still.Dispose();
        live.Dispose();
    }

    /// <summary>
    /// A point's place on the map is where its shadow meets the ground. Eaves and rails then run along the texels, and cast no saw teeth.
    /// </summary>
    static Matrix4x4 LaidOnTheGround(Vector3 toSun) => new(
        1, 0, -toSun.X, 0,
        -toSun.X / toSun.Y, -toSun.Z / toSun.Y, -toSun.Y, 0,
        0, 1, -toSun.Z, 0,
        0, 0, 0, 1);

    /// <summary>Moves the map once the camera has strayed from its middle: by whole texels, so that no edge crawls.</summary>
    bool Follow(Vector3 eye)
    {
        var seen = Vector3.Transform(eye, FromWorld);
        if (Vector3.Distance(seen, middle) < quality.ShadowSpan / 8)
            return false;
        middle = Vector3.Round(seen / Texel) * Texel;
        projection = FromWorld * Matrix4x4.CreateTranslation(-middle) * Matrix4x4.CreateScale(
            2 / quality.ShadowSpan, 2 / quality.ShadowSpan, 2 / Depth);
        return true;
    }

    Bounds PatchOf(List<Bounds> boxes)
    {
        var patch = Bounds.Empty;
        foreach (var box in boxes)
        {
            if (box.Transformed(projection) is var seen && seen.Overlaps(WholeMap))
                patch = patch.Including(seen);
        }
        return patch;
    }

    void RedrawStill(MeshMerger meshes, Bounds patch)
    {
        var (left, bottom, right, top) = TexelsOf(patch);
        still.Bind();
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(left, bottom, right - left, top - bottom);
        Gl.Clear(Gl.DepthBit);
        patch = patch.Grown(8f / quality.ShadowSize);
        patch = new Bounds(patch.Min with { Z = -1 }, patch.Max with { Z = 1 });
        foreach (var batch in meshes.Still)
            batch.DrawCasters(projection, patch, default, float.MaxValue);
        Gl.Disable(Gl.ScissorTest);
    }

    (int Left, int Bottom, int Right, int Top) TexelsOf(in Bounds patch)
    {
        return (At(patch.Min.X, -1), At(patch.Min.Y, -1), At(patch.Max.X, 2), At(patch.Max.Y, 2));

        int At(float clip, int margin) => (int)Math.Clamp((clip + 1) / 2 * quality.ShadowSize + margin, 0, quality.ShadowSize);
    }
}
