namespace Kestoria.Desktop;

/// <summary>
/// The sun's depth map around the camera. What stands still is drawn into it once; the movers are drawn over it each frame, after
/// the tiles that they cover have been put aside, and those tiles are put back before the next frame's movers are drawn.
/// </summary>
sealed unsafe class SunShadows(QualitySettings quality) : IDisposable
{
    const float Depth = 300;

    /// <summary>The map is put aside and back in tiles, this many a side, so that movers far apart cost no more than their own.</summary>
    const int Tiles = 32;

    /// <summary>
    /// The tiles put aside lie in rows of a square this many tiles a side, which holds what the movers near the camera cover. Any
    /// beyond that have their still things drawn again instead.
    /// </summary>
    const int AsideTiles = 16;

    static readonly Matrix4x4 FromWorld = LaidOnTheGround(Daylight.ToSun);
    static readonly Bounds WholeMap = Bounds.Around(Vector3.Zero, new Vector3(2));

    readonly Shader shader = new("depth");
    readonly RenderTarget map = RenderTarget.DepthOnly(quality.ShadowSize);
    readonly RenderTarget aside = RenderTarget.DepthOnly(AsideTiles * (quality.ShadowSize / Tiles));
    readonly List<Bounds> moved = [];
    readonly bool[] drawnOn = new bool[Tiles * Tiles];

    /// <summary>Where each tile that the movers drew on was put aside, or -1 if it was not.</summary>
    readonly int[] putAside = new int[Tiles * Tiles];

    Vector3 middle = new(float.MaxValue);
    Matrix4x4 projection;

    public QualitySettings Quality => quality;

    float Texel => quality.ShadowSpan / quality.ShadowSize;

    int TileSize => quality.ShadowSize / Tiles;

    public void Refresh(MeshMerger meshes, in CameraView view)
    {
        var hasMoved = Follow(view.Position);
        shader.Use();
        shader.Set("viewProjection", projection);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.DepthClamp);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.6f, 3);

        // What the movers drew last time is wiped, and then whatever the still things have to draw anew is drawn.
        if (hasMoved)
        {
            RedrawStill(meshes, WholeMap);
        }
        else
        {
            PutBack(meshes);
            if (PatchOf(meshes.StaleShadows) is { IsEmpty: false } stalePatch)
                RedrawStill(meshes, stalePatch);
        }

        moved.Clear();
        foreach (var batch in meshes.Moving)
            batch.MeasureCasters(projection, WholeMap, view, quality.MovingShadowReach, moved);
        Array.Clear(drawnOn);
        foreach (var patch in moved)
            Mark(drawnOn, patch);
        PutAside();

        map.Bind();
        foreach (var batch in meshes.Moving)
            batch.DrawCasters(projection, WholeMap, view, quality.MovingShadowReach);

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
        map.Texture!.Bind(TextureUnit.SunDepth);
    }

    public void Dispose()
    {
        map.Dispose();
        aside.Dispose();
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
        map.Bind();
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
        var tile = TileSize;
        for (var y = bottom / tile; y < Math.Min((top + tile - 1) / tile, Tiles); y++)
        {
            for (var x = left / tile; x < Math.Min((right + tile - 1) / tile, Tiles); x++)
                tiles[y * Tiles + x] = true;
        }
    }

    /// <summary>Copies the tiles that the movers are about to draw on aside, a run of them along each row at a time.</summary>
    void PutAside()
    {
        Array.Fill(putAside, -1);
        var (tile, next) = (TileSize, 0);
        for (var y = 0; y < Tiles; y++)
        {
            for (var x = 0; x < Tiles; x++)
            {
                if (!drawnOn[y * Tiles + x] || next == AsideTiles * AsideTiles)
                    continue;
                // A run stays within one row of the tiles put aside.
                var first = x;
                while (x + 1 < Tiles && drawnOn[y * Tiles + x + 1] && (next + x + 1 - first) % AsideTiles != 0)
                    x++;
                for (var i = first; i <= x; i++)
                    putAside[y * Tiles + i] = next + i - first;
                map.CopyTo(aside, Gl.DepthBit, (first * tile, y * tile), AsideCorner(next), (x + 1 - first) * tile, tile);
                next += x + 1 - first;
            }
        }
    }

    /// <summary>Copies back the tiles that were put aside, and draws the still things again on those that were not.</summary>
    void PutBack(MeshMerger meshes)
    {
        var (tile, left) = (TileSize, Bounds.Empty);
        for (var y = 0; y < Tiles; y++)
        {
            for (var x = 0; x < Tiles; x++)
            {
                if (!drawnOn[y * Tiles + x])
                    continue;
                if (putAside[y * Tiles + x] is var slot && slot < 0)
                {
                    left = left.Including(TileBounds(x, y));
                    continue;
                }

                var first = x;
                while (x + 1 < Tiles && putAside[y * Tiles + x + 1] == slot + x + 1 - first && (slot + x + 1 - first) % AsideTiles != 0)
                    x++;
                aside.CopyTo(map, Gl.DepthBit, AsideCorner(slot), (first * tile, y * tile), (x + 1 - first) * tile, tile);
            }
        }

        if (!left.IsEmpty)
            RedrawStill(meshes, left);
    }

    (int X, int Y) AsideCorner(int slot) => (slot % AsideTiles * TileSize, slot / AsideTiles * TileSize);

    /// <summary>A tile's corners on the map, from -1 to 1 across and up.</summary>
    static Bounds TileBounds(int x, int y) =>
        new(new Vector3(x * 2f / Tiles - 1, y * 2f / Tiles - 1, -1), new Vector3((x + 1) * 2f / Tiles - 1, (y + 1) * 2f / Tiles - 1, 1));

    (int Left, int Bottom, int Right, int Top) TexelsOf(in Bounds patch)
    {
        return (At(patch.Min.X, -1), At(patch.Min.Y, -1), At(patch.Max.X, 2), At(patch.Max.Y, 2));

        int At(float clip, int margin) => (int)Math.Clamp((clip + 1) / 2 * quality.ShadowSize + margin, 0, quality.ShadowSize);
    }
}
