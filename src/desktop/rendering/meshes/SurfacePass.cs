namespace Kestoria.Desktop;

/// <summary>Draws batches with the cheapest variant of the surface shader that each can do with.</summary>
sealed unsafe class SurfacePass(PictureCache pictures)
{
    /// <summary>Held things get the nearest sliver of the depth range, where no wall can be.</summary>
    const double HeldDepth = 0.02;

    static readonly string[] FeatureNames = ["TEXTURED", "GLOSSY", "SEE_THROUGH", "SHADOWED", "INDOORS", "LAMP_VOLUME"];

    readonly Shader?[] variants = new Shader?[1 << FeatureNames.Length];
    readonly bool[] isPrepared = new bool[1 << FeatureNames.Length];
    readonly List<Batch> solid = [];
    readonly List<Batch> seeThrough = [];
    CameraView view;
    Daylight light;
    SunShadows? shadows;
    Lamps? lamps;

    [Flags]
    enum Features { None = 0, Textured = 1, Glossy = 2, SeeThrough = 4, Shadowed = 8, Indoors = 16, LampVolume = 32 }

    public static void UseHeldDepth(bool isHeld) => Gl.DepthRange(0, isHeld ? HeldDepth : 1);

    public void Begin(in CameraView from, in Daylight daylight, SunShadows? sunShadows, Lamps? streetLamps)
    {
        (view, light, shadows, lamps) = (from, daylight, sunShadows, streetLamps);
        Array.Clear(isPrepared);
        solid.Clear();
        seeThrough.Clear();
    }

    public void Gather(BatchSet batches)
    {
        foreach (var batch in batches)
        {
            if (batch.Cull(view))
                (batch.Key.IsSeeThrough ? seeThrough : solid).Add(batch);
        }
    }

    public void DrawSolid()
    {
        solid.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        Draw(solid);
    }

    public void DrawSeeThrough()
    {
        seeThrough.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        Draw(seeThrough);
    }

    void Draw(List<Batch> batches)
    {
        Gl.Enable(Gl.CullFace);
        foreach (var batch in batches)
        {
            var shader = Use(FeaturesOf(batch.Key));
            batch.Key.Room?.Apply(shader, light.Night);
            if (batch.Key.Texture is { } picture)
                pictures.Tiled(picture).Bind();
            UseHeldDepth(batch.Key.Placing == Placing.Held);
            batch.Draw();
        }
        UseHeldDepth(false);
        Gl.Disable(Gl.CullFace);
    }

    Features FeaturesOf(in BatchKey key) =>
        (key.Texture != null ? Features.Textured : 0)
        | (key.IsGlossy ? Features.Glossy : 0)
        | (key.IsSeeThrough ? Features.SeeThrough : 0)
        | (shadows != null && key.Room is null or { Interior.IsSunlit: true } ? Features.Shadowed : 0)
        | (key.Room != null ? Features.Indoors : lamps is { LightTheOpenAir: true } ? Features.LampVolume : 0);

    Shader Use(Features features)
    {
        var shader = variants[(int)features] ??= Build(features);
        shader.Use();
        if (isPrepared[(int)features])
            return shader;

        isPrepared[(int)features] = true;
        light.Apply(shader, view);
        shadows?.Apply(shader);
        lamps?.Apply(shader, light.Night);
        return shader;
    }

    static Shader Build(Features features) => new("surface", FeatureNames.Where((_, bit) => ((int)features >> bit & 1) == 1));
}
