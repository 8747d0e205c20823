/*
 * Draws a frame in a fixed order. Draw takes waiting portraits, then either draws the world
 * through the current camera or, while a curtain runs or no camera exists, shows a plain backdrop
 * and uses the time to prepare the scene; the screens come last. The room map is shared by the
 * sightlines, the mesh merger and the lamps, so it is refreshed before them. The surface pass is
 * shared with the portraits, which are therefore finished before the world begins. Graphics state
 * carries over from pass to pass, so moving a call can change how later ones draw.
 */
namespace Kestoria.Desktop;

/// <summary>Draws the running world and its screens. It only reads them.</summary>
sealed unsafe class Renderer : IDisposable
{
    static readonly Color Backdrop = Color.Hex(0x1B2A41);

    readonly PictureCache pictures = new();
    readonly RoomMap rooms = new();
    readonly ScreenCover cover = new();
    readonly OutlinePass outlines = new();
    readonly Sightlines sight;
    readonly MeshMerger meshes;
    readonly Lamps lamps;
    readonly Sky sky;
    readonly SurfacePass surfaces;
    readonly SpritePass sprites;
    readonly CanvasPass canvases;
    readonly AntiAliasing antiAliasing;
    SunShadows? shadows;
    (Camera? Camera, Quality Quality) preparingFor;
    int preparedSteps;

    public Renderer()
    {
        sight = new Sightlines(rooms);
        (meshes, lamps) = (new MeshMerger(rooms, sight), new Lamps(rooms));
        (sky, antiAliasing) = (new Sky(cover), new AntiAliasing(cover));
        (surfaces, sprites) = (new SurfacePass(pictures), new SpritePass(pictures));
        Portraits = new Portraits(surfaces);
        // Called for its side effect: IsReady puts a portrait that is not yet taken on the waiting
        // list. A surface asking while the world is drawn is too late for this frame's TakeSome,
        // so its picture comes in a later frame.
        pictures.PortraitShown += picture => Portraits.IsReady(picture);
        canvases = new CanvasPass(sprites, Portraits);
    }

    public Portraits Portraits { get; }

    public static void Clear(Color color)
    {
        // A clear obeys the depth mask, and BeginSeeThrough leaves it off. Without this line the
        // old depths would stay.
        Gl.DepthMask(1);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit | Gl.StencilBit);
    }

    public static void BeginSolid()
    {
        Gl.FrontFace(Gl.Clockwise);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.DepthMask(1);
        Gl.Disable(Gl.Blend);
    }

    public static void BeginSeeThrough()
    {
        Gl.DepthMask(0);
        Gl.Enable(Gl.Blend);
        // Colours are expected already multiplied by their alpha: white at half cover comes as 0.5
        // in all four channels and adds to half of what is behind it. A colour with alpha 0 is
        // simply added, as light.
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);
    }

    public void Draw(RenderTarget target)
    {
        pictures.BeginFrame();
        canvases.Prepare();
        Portraits.TakeSome();
        GpuMesh.Drawn = default;

        if (Camera.Current is { } camera && Curtain.Running.Count == 0)
        {
            DrawWorld(camera, target, QualitySettings.Of(Graphics.Quality));
        }
        else
        {
            PrepareBehindCurtain();
            // Taking a portrait binds a target of its own, so this one is bound anew before the
            // clear.
            target.Bind();
            Clear(Backdrop);
        }

        BeginSeeThrough();
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        canvases.DrawScreens();
    }

    public void Dispose()
    {
        // The shadows are null until they are first refreshed, and again after step 1 of the
        // preparation.
        foreach (var part in (IDisposable?[])[cover, outlines, meshes, lamps, sprites, antiAliasing, shadows])
            part?.Dispose();
    }

    /// <summary>
    /// A loading screen mostly waits, so the slow work of a scene's first frame is done meanwhile, a step in each frame. The first
    /// frame only puts the screen up, so that it is seen at once.
    /// </summary>
    void PrepareBehindCurtain()
    {
        if (Camera.Current is not { } camera)
            return;
        // Another camera or quality level starts the steps over.
        if (preparingFor != (camera, Graphics.Quality))
            (preparingFor, preparedSteps) = ((camera, Graphics.Quality), 0);

        var view = CameraView.Of(camera, aspect: 1);
        // The count goes up with each call, so from the fifth on every call lands in the default
        // case. The later steps rely on the rooms and merged meshes of step 1.
        switch (preparedSteps++)
        {
            case 0:
                break;
            case 1:
                rooms.Refresh();
                meshes.Refresh(view, camera.Hands);
                PaintAhead(meshes.Still);

                // What the merging has made stale is forgotten by the next frame, so the map is begun afresh.
                shadows?.Dispose();
                shadows = null;
                break;
            case 2:
                // Full night makes the lamps of the open air count even by day, so their volume is
                // baked now. The bake does not depend on how dark it is, so nightfall needs no
                // second one.
                lamps.Refresh(night: 1, view.Position);
                break;
            case 3:
                RefreshShadows(view, QualitySettings.Of(Graphics.Quality));
                break;
            default:
                surfaces.Prepare(meshes.Still);
                break;
        }
    }

    /// <summary>The patterns of the scene's surfaces are painted on spare cores, while this thread gets on with the rest.</summary>
    static void PaintAhead(BatchSet batches)
    {
        // A set, since many batches may wear one picture and it should be painted by one worker
        // only. It is filled on this thread, so the workers never touch the batches.
        var pictures = new HashSet<Picture>();
        foreach (var batch in batches)
        {
            if (batch.Key.Texture is { PaintsAnywhere: true } picture)
                pictures.Add(picture);
        }
        // Reading Bitmap is what gets the picture painted; the value is dropped. Nothing waits for
        // the task.
        Task.Run(() => Parallel.ForEach(pictures, picture => _ = picture.Bitmap));
    }

    void DrawWorld(Camera camera, RenderTarget target, QualitySettings quality)
    {
        var view = CameraView.Of(camera, (float)target.Width / target.Height);
        var light = Daylight.At(Atmosphere.Current?.Night ?? 0);
        rooms.Refresh();
        sight.Trace(view);
        lamps.Refresh(light.Night, view.Position);
        meshes.Refresh(view, camera.Hands);

        RefreshShadows(view, quality);
        antiAliasing.Begin(target, quality);
        Clear(Backdrop);
        canvases.MaskWorld(target);
        surfaces.Begin(target, view, light, shadows, lamps);
        // Gathering follows Begin and precedes both draws: DrawSolid below and DrawSeeThrough
        // further down work from the same gathered batches.
        surfaces.Gather(meshes.Still, sight);
        surfaces.Gather(meshes.Moving, sight);
        surfaces.DrawSolid();
        DrawSky(target, view, light);

        BeginSeeThrough();
        Effects.AddContactShadows(sprites, view, camera.Hands);
        // The canvases hold this same sprite pass, so the contact shadows are sent off before any
        // canvas is drawn.
        sprites.Flush(view.Matrix, inWorld: true);
        canvases.DrawInWorld(view, camera.Hands, facingCamera: false);
        surfaces.DrawSeeThrough();
        canvases.DrawInWorld(view, camera.Hands, facingCamera: true);
        Effects.AddParticles(sprites, view, light.Night);
        Effects.AddHalos(sprites, view, light.Night);
        sprites.Flush(view.Matrix, inWorld: true);
        outlines.Draw(view, camera.Hands);
        antiAliasing.End(target);
    }

    void DrawSky(RenderTarget target, in CameraView view, in Daylight light)
    {
        Gl.DepthMask(0);
        foreach (ref readonly var glimpse in sight.Glimpses)
        {
            // A glimpse with a room looks indoors; only those of the open air get sky.
            if (glimpse.Room != null)
                continue;
            target.Confine(glimpse.Part);
            sky.Draw(view, light, Atmosphere.Current?.SkyRotation ?? 0);
        }
        // Later passes draw across the whole picture, so the last glimpse's limits must not
        // linger.
        target.Confine(Glimpse.WholePicture);
    }

    void RefreshShadows(in CameraView view, QualitySettings quality)
    {
        // Null differs from any quality, so this also makes the first shadows.
        if (shadows?.Quality != quality)
        {
            shadows?.Dispose();
            shadows = new SunShadows(quality);
        }

        // The last frame ended with blending on and depth writes off. DrawWorld has no BeginSolid
        // of its own, so its solid surfaces count on this call too.
        BeginSolid();
        shadows.Refresh(meshes, view);
    }
}
