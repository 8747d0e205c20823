/*
 * Sorts the visible pieces of batches into solid and see-through lists and draws them with shader
 * variants picked by feature bits. A frame calls Begin, then Gather, then DrawSolid and
 * DrawSeeThrough; Begin empties the lists and keeps the camera and lights that the later steps
 * read. Variants are built when first asked for and kept from frame to frame, and Prepare may ask
 * for them early. Depth range and picture confinement are shared state, which Draw sets for each
 * selection and puts back at the end.
 */
using System.Diagnostics;

namespace Kestoria.Desktop;

/// <summary>Draws batches with the cheapest variant of the surface shader that each can do with.</summary>
sealed unsafe class SurfacePass(PictureCache pictures)
{
    /// <summary>Held things get the nearest sliver of the depth range, where no wall can be.</summary>
    const double HeldDepth = 0.02;

    /// <summary>
    /// Their order must match the bits of Features, since Build takes a name's position as its bit:
    /// 9 is bits 0 and 3, so TEXTURED and SHADOWED.
    /// </summary>
    static readonly string[] FeatureNames = ["TEXTURED", "GLOSSY", "SEE_THROUGH", "SHADOWED", "INDOORS", "LAMP_VOLUME", "DIRT", "EMISSIVE"];

    readonly Shader?[] variants = new Shader?[1 << FeatureNames.Length];
    /// <summary>
    /// Which variants have been given the light, shadows and lamps since Begin.
    /// </summary>
    readonly bool[] isPrepared = new bool[1 << FeatureNames.Length];
    readonly List<Selection> solid = [];
    readonly List<Selection> seeThrough = [];
    /// <summary>
    /// A pool that outlives the frame. The first solid.Count + seeThrough.Count are taken, and at
    /// least one more is kept free for the next Select to fill.
    /// </summary>
    readonly List<Selection> selections = [new()];
    RenderTarget target = null!;
    CameraView view;
    Daylight light;
    SunShadows? shadows;
    Lamps? lamps;

    [Flags]
    enum Features { None = 0, Textured = 1, Glossy = 2, SeeThrough = 4, Shadowed = 8, Indoors = 16, LampVolume = 32, Dirt = 64, Emissive = 128 }

    /// <summary>
    /// Whatever is drawn over a held thing, such as its outline, needs the same range to agree with
    /// its depth. The setting lasts until it is changed, so callers put it back to false.
    /// </summary>
    public static void UseHeldDepth(bool isHeld) => Gl.DepthRange(0, isHeld ? HeldDepth : 1);

    /// <summary>Paints some more of the batches' textures and builds their shaders, for day and night, ahead of their first draw.</summary>
    public void Prepare(BatchSet batches)
    {
        var start = Stopwatch.GetTimestamp();
        foreach (var batch in batches)
        {
            // Looked at between batches, so a slow one can overrun the limit. The next call starts
            // from the first batch again, where variants already built cost only a lookup.
            if (Stopwatch.GetElapsedTime(start).TotalSeconds > Time.LongestFrame / 2)
                return;
            if (batch.Key.Texture is { } picture)
                pictures.Tiled(picture);
            foreach (var (isShadowed, isLampLit) in (ReadOnlySpan<(bool, bool)>)[(true, false), (true, true), (false, false), (false, true)])
                VariantFor(FeaturesOf(batch.Key, isShadowed, isLampLit));
        }
    }

    public void Begin(RenderTarget onto, in CameraView from, in Daylight daylight, SunShadows? sunShadows, Lamps? streetLamps)
    {
        (target, view, light, shadows, lamps) = (onto, from, daylight, sunShadows, streetLamps);
        Array.Clear(isPrepared);
        solid.Clear();
        seeThrough.Clear();
    }

    public void Gather(BatchSet batches, Sightlines sight)
    {
        var everywhere = new Glimpse(null, view, Glimpse.WholePicture);
        foreach (var batch in batches)
        {
            // These are taken once with the whole picture, and must then skip the glimpses below
            // or they would be drawn again.
            if (batch.Key.Placing == Placing.Held || (sight.Here is { } here && batch.PokesInto(here)))
            {
                Gather(batch, everywhere, sight);
                continue;
            }

            // A batch is taken once for each glimpse of its room, confined to that part, and not
            // at all if its room has none. A null room matches the open air.
            foreach (ref readonly var glimpse in sight.Glimpses)
            {
                if (glimpse.Room == batch.Key.Room)
                    Gather(batch, glimpse, sight);
            }
        }
    }

    public void DrawSolid()
    {
        // Nearest first, so that the depth test can reject what lies behind before it is shaded.
        solid.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        Draw(solid);
    }

    public void DrawSeeThrough()
    {
        // Farthest first, so that nearer layers are laid over those behind them.
        seeThrough.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        Draw(seeThrough);
    }

    void Gather(Batch batch, in Glimpse glimpse, Sightlines sight)
    {
        var taken = solid.Count + seeThrough.Count;
        // A selection that is turned down joins no list, so its place is filled again by the next
        // one.
        if (!batch.Select(view, glimpse, sight, selections[taken]))
            return;
        (batch.Key.IsSeeThrough ? seeThrough : solid).Add(selections[taken]);
        if (taken + 1 == selections.Count)
            selections.Add(new Selection());
    }

    void Draw(List<Selection> chosen)
    {
        Gl.Enable(Gl.CullFace);
        foreach (var selection in chosen)
        {
            var (batch, key) = (selection.Batch, selection.Batch.Key);
            // What lies out of reach of the sun's map or of every street lamp is drawn by the cheaper shader that it looks the same with.
            var isShadowed = shadows != null && (key.Room != null || shadows.Covers(batch.Bounds));
            var shader = Use(FeaturesOf(key, isShadowed, lamps != null && lamps.Reaches(batch.Bounds)));
            key.Room?.Apply(shader, light.Night, selection.Seen);
            if (key.Inputs is { } inputs)
                Apply(inputs, shader);
            if (key.Texture is { } picture)
                pictures.Tiled(picture).Bind();
            UseHeldDepth(key.Placing == Placing.Held);
            target.Confine(selection.Part);
            selection.Batch.Draw(selection.Ranges);
        }
        // The last selection's part and depth range would otherwise carry over into later passes.
        target.Confine(Glimpse.WholePicture);
        UseHeldDepth(false);
        Gl.Disable(Gl.CullFace);
    }

    /// <summary>Binds its pictures before the material's own texture, since filling a copy takes the texture unit of that one.</summary>
    void Apply(SurfaceInputs inputs, Shader shader)
    {
        if (inputs.GetTexture(SurfaceInputs.DirtMask) is { } mask)
            pictures.Flat(mask, isFar: false).Bind(TextureUnit.DirtMask);
        if (inputs.GetTexture(SurfaceInputs.EmissionMap) is { } emission)
            pictures.Tiled(emission).Bind(TextureUnit.EmissionMap);
        foreach (var (name, value) in inputs.Floats)
            shader.Set(name, value);
        Gl.ActiveTexture(Gl.Texture0);
    }

    /// <summary>
    /// Indoors and LampVolume exclude each other, and a room without sun drops Shadowed. A textured
    /// batch, shadowed and lamp-lit, gives 1 + 8 + 32 = 41 in the open, 1 + 8 + 16 = 25 in a sunlit
    /// room and 17 in another.
    /// </summary>
    static Features FeaturesOf(in BatchKey key, bool isShadowed, bool isLampLit) =>
        (key.Texture != null ? Features.Textured : 0)
        | (key.Inputs?.GetTexture(SurfaceInputs.DirtMask) != null ? Features.Dirt : 0)
        | (key.Inputs?.GetTexture(SurfaceInputs.EmissionMap) != null ? Features.Emissive : 0)
        | (key.IsGlossy ? Features.Glossy : 0)
        | (key.IsSeeThrough ? Features.SeeThrough : 0)
        | (isShadowed && key.Room is null or { Interior.IsSunlit: true } ? Features.Shadowed : 0)
        | (key.Room != null ? Features.Indoors : isLampLit ? Features.LampVolume : 0);

    Shader Use(Features features)
    {
        var shader = VariantFor(features);
        shader.Use();
        if (isPrepared[(int)features])
            return shader;

        // A shader keeps its values between draws, so these are set once per variant after Begin.
        // What differs between batches is set in Draw.
        isPrepared[(int)features] = true;
        light.Apply(shader, view);
        shadows?.Apply(shader);
        lamps?.Apply(shader, light.Night);
        return shader;
    }

    Shader VariantFor(Features features) => variants[(int)features] ??= Build(features);

    static Shader Build(Features features) => new("surface", FeatureNames.Where((_, bit) => ((int)features >> bit & 1) == 1));
}
