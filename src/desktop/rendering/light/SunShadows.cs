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
    /// <summary>The map is restored from the kept copy in tiles, this many a side, so that movers far apart cost no more than their own.</summary>
    const int Tiles = 32;

    readonly List<Bounds> moved = [];
    readonly bool[] wiped = new bool[Tiles * Tiles];
    readonly bool[] drawnOn = new bool[Tiles * Tiles];
    Vector3 middle = new(float.MaxValue);
    Matrix4x4 projection;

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

        // What the movers drew last time is wiped, with whatever the still things have drawn anew.
        drawnOn.CopyTo(wiped);
        Array.Clear(drawnOn);
        if (!stalePatch.IsEmpty)
        {
            RedrawStill(meshes, stalePatch);
            Mark(wiped, stalePatch);
        }
        Restore();

        live.Bind();
        moved.Clear();
        foreach (var batch in meshes.Moving)
            batch.DrawCasters(projection, WholeMap, view, quality.MovingShadowReach, moved);
        foreach (var patch in moved)
            Mark(drawnOn, patch);

        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Disable(Gl.DepthClamp);
    }

    /// <summary>
    /// Whether any of a box can be shaded by the map. Beyond its edge the surface shader takes everything to be in the sun, as it
    /// does without the map, so what lies wholly out there can be drawn without reading it.
    /// </summary>
    public bool Covers(in Bounds box)
    {
        // A surface reads the map a little way out along its normal.
        var seen = box.Grown(4 * Texel).Transformed(projection);
        return seen.Min.X < 1 && seen.Max.X > -1 && seen.Min.Y < 1 && seen.Max.Y > -1;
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

    void Mark(bool[] tiles, in Bounds patch)
    {
        var (left, bottom, right, top) = TexelsOf(patch);
        var tile = quality.ShadowSize / Tiles;
        for (var y = bottom / tile; y < Math.Min((top + tile - 1) / tile, Tiles); y++)
        {
            for (var x = left / tile; x < Math.Min((right + tile - 1) / tile, Tiles); x++)
                tiles[y * Tiles + x] = true;
        }
    }

    /// <summary>Copies the wiped tiles from the kept map, a run of them along each row at a time.</summary>
    void Restore()
    {
        var tile = quality.ShadowSize / Tiles;
        for (var y = 0; y < Tiles; y++)
        {
            for (var x = 0; x < Tiles; x++)
            {
                if (!wiped[y * Tiles + x])
                    continue;
                var first = x;
                while (x + 1 < Tiles && wiped[y * Tiles + x + 1])
                    x++;
                still.CopyTo(live, Gl.DepthBit, first * tile, y * tile, (x + 1) * tile, (y + 1) * tile);
            }
        }
    }

    (int Left, int Bottom, int Right, int Top) TexelsOf(in Bounds patch)
    {
        return (At(patch.Min.X, -1), At(patch.Min.Y, -1), At(patch.Max.X, 2), At(patch.Max.Y, 2));

        int At(float clip, int margin) => (int)Math.Clamp((clip + 1) / 2 * quality.ShadowSize + margin, 0, quality.ShadowSize);
    }
}
