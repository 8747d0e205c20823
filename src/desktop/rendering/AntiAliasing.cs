/*
 * Redirects drawing into an offscreen buffer between Begin and End, then brings the picture to the
 * target. A multisampled buffer is resolved by a copy, a single-sampled one goes through two
 * shader passes, and with smoothing off the target is drawn to directly. End relies on the buffer
 * and smoothing kind that Begin stored, so they must be paired with targets of equal size.
 */
namespace Kestoria.Desktop;

/// <summary>Puts a buffer between the world and its target where the quality level wants smooth edges.</summary>
sealed unsafe class AntiAliasing(ScreenCover cover) : IDisposable
{
    /// <summary>
    /// The arrays are indexed by the enum's number, and each shader compiles only on first use.
    /// </summary>
    readonly Lazy<Shader>[] findEdges = [.. Variants("FIND")];
    readonly Lazy<Shader>[] smoothEdges = [.. Variants()];
    RenderTarget? buffer;
    EdgeSmoothing smoothing;

    public void Begin(RenderTarget target, QualitySettings quality)
    {
        // With no buffer yet the left side is all null and differs, so one is created.
        if (!quality.Smooths || (buffer?.Width, buffer?.Height, buffer?.Samples) != (target.Width, target.Height, quality.Samples))
        {
            buffer?.Dispose();
            buffer = quality.Smooths ? RenderTarget.Offscreen(target.Width, target.Height, quality.Samples) : null;
        }
        smoothing = quality.Smoothing;
        (buffer ?? target).Bind();
    }

    public void End(RenderTarget target)
    {
        if (buffer is { Samples: > 0 })
            buffer.CopyTo(target);
        target.Bind();
        if (buffer?.Texture is not { } jagged)
            return;

        Gl.Disable(Gl.Blend);
        jagged.Bind();
        Run(findEdges[(int)smoothing].Value, target, Gl.Always, writesDepth: true);
        // This pass is tested against the depth the first one wrote, so their order matters.
        // Blending and depth writes remain off afterwards.
        Run(smoothEdges[(int)smoothing].Value, target, Gl.LessOrEqual, writesDepth: false);
    }

    public void Dispose() => buffer?.Dispose();

    /// <summary>One for each kind of smoothing, by its number.</summary>
    static IEnumerable<Lazy<Shader>> Variants(params string[] defines) => Enum.GetValues<EdgeSmoothing>().Select(kind =>
        new Lazy<Shader>(() => new Shader("smooth", kind == EdgeSmoothing.Quick ? [.. defines, "QUICK"] : defines)));

    void Run(Shader pass, RenderTarget target, int depthTest, bool writesDepth)
    {
        Gl.DepthFunc(depthTest);
        Gl.DepthMask(writesDepth ? (byte)1 : (byte)0);
        pass.Use();
        // For 800 by 600 this is (0.00125, 0.00167, 800, 600).
        pass.Set("texel", new Vector4(1f / target.Width, 1f / target.Height, target.Width, target.Height));
        cover.Draw();
    }
}
