namespace Kestoria.Desktop;

/// <summary>Puts a buffer between the world and its target where the quality level wants smooth edges.</summary>
sealed unsafe class AntiAliasing(ScreenCover cover) : IDisposable
{
    readonly Lazy<Shader> smoothing = new(() => new Shader("smooth"));
    RenderTarget? buffer;

    public void Begin(RenderTarget target, QualitySettings quality)
    {
        if (!quality.Smooths || (buffer?.Width, buffer?.Height, buffer?.Samples) != (target.Width, target.Height, quality.Samples))
        {
            buffer?.Dispose();
            buffer = quality.Smooths ? RenderTarget.Offscreen(target.Width, target.Height, quality.Samples) : null;
        }
        (buffer ?? target).Bind();
    }

    public void End(RenderTarget target)
    {
        if (buffer is { Samples: > 0 })
            buffer.CopyTo(target);
        target.Bind();
        if (buffer?.Texture is not { } jagged)
            return;

        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        smoothing.Value.Use();
        smoothing.Value.Set("texel", new Vector4(1f / target.Width, 1f / target.Height, 0, 0));
        jagged.Bind();
        cover.Draw();
    }

    public void Dispose() => buffer?.Dispose();
}
