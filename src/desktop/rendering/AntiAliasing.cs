namespace Kestoria.Desktop;

/// <summary>
/// Puts a buffer between the world and its target where the quality level wants smooth edges, or a smaller picture stretched to
/// fill the target.
/// </summary>
sealed unsafe class AntiAliasing(ScreenCover cover) : IDisposable
{
    readonly Lazy<Shader>[] findEdges = [.. Variants("FIND")];
    readonly Lazy<Shader>[] smoothEdges = [.. Variants()];
    RenderTarget? buffer;

    /// <summary>Holds the smoothed picture where it is then stretched to the target.</summary>
    RenderTarget? smoothed;

    EdgeSmoothing smoothing;

    /// <summary>Binds what the world is to be drawn into, and gives it.</summary>
    public RenderTarget Begin(RenderTarget target, QualitySettings quality)
    {
        var (width, height) = quality.WorldSize(target.Width, target.Height);
        var samples = quality.Scale < 1 ? 0 : quality.Samples;
        if (!quality.IsBuffered || (buffer?.Width, buffer?.Height, buffer?.Samples) != (width, height, samples))
        {
            buffer?.Dispose();
            buffer = quality.IsBuffered ? RenderTarget.Offscreen(width, height, samples) : null;
        }

        var isStretchedSmooth = quality.Smooths && (width, height) != (target.Width, target.Height);
        if (!isStretchedSmooth || (smoothed?.Width, smoothed?.Height) != (width, height))
        {
            smoothed?.Dispose();
            smoothed = isStretchedSmooth ? RenderTarget.Offscreen(width, height) : null;
        }

        smoothing = quality.Smoothing;
        var world = buffer ?? target;
        world.Bind();
        return world;
    }

    public void End(RenderTarget target)
    {
        if (buffer is { Samples: > 0 })
            buffer.CopyTo(target);
        if (buffer?.Texture is not { } jagged)
        {
            target.Bind();
            return;
        }

        if (smoothing == EdgeSmoothing.None)
        {
            buffer.CopyTo(target, Gl.ColorBit, Gl.Linear);
            target.Bind();
            return;
        }

        var into = smoothed ?? target;
        into.Bind();
        Gl.Disable(Gl.Blend);
        jagged.Bind();
        Run(findEdges[(int)smoothing].Value, into, Gl.Always, writesDepth: true);
        Run(smoothEdges[(int)smoothing].Value, into, Gl.LessOrEqual, writesDepth: false);
        smoothed?.CopyTo(target, Gl.ColorBit, Gl.Linear);
        target.Bind();
    }

    public void Dispose()
    {
        buffer?.Dispose();
        smoothed?.Dispose();
    }

    /// <summary>One for each kind of smoothing, by its number.</summary>
    static IEnumerable<Lazy<Shader>> Variants(params string[] defines) => Enum.GetValues<EdgeSmoothing>().Select(kind =>
        new Lazy<Shader>(() => new Shader("smooth", kind == EdgeSmoothing.Quick ? [.. defines, "QUICK"] : defines)));

    void Run(Shader pass, RenderTarget target, int depthTest, bool writesDepth)
    {
        Gl.DepthFunc(depthTest);
        Gl.DepthMask(writesDepth ? (byte)1 : (byte)0);
        pass.Use();
        pass.Set("texel", new Vector4(1f / target.Width, 1f / target.Height, target.Width, target.Height));
        cover.Draw();
    }
}
