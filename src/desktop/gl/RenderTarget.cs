using SkiaSharp;

namespace Kestoria.Desktop;

/// <summary>Something to draw into: the window itself, or a buffer of any size.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly uint framebuffer;
    readonly List<uint> renderbuffers = [];

    RenderTarget(uint framebuffer, int width, int height)
    {
        (this.framebuffer, Width, Height) = (framebuffer, width, height);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
    }

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; private init; }

    /// <summary>What was drawn, unless this is the window or multisampled.</summary>
    public Texture? Texture { get; private init; }

    public static RenderTarget Window(int width, int height) => new(0, width, height);

    public static RenderTarget Offscreen(int width, int height, int samples = 0)
    {
        var texture = samples == 0 ? new Texture() : null;
        var target = new RenderTarget(Gl.Create(Gl.GenFramebuffers), width, height) { Samples = samples, Texture = texture };
        target.AttachBuffer(Gl.DepthStencilAttachment, Gl.Depth24Stencil8);
        if (texture == null)
        {
            target.AttachBuffer(Gl.ColorAttachment, Gl.Rgba8);
        }
        else
        {
            texture.Fill(width, height, []);
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, texture.Name, 0);
        }

        return target;
    }

    public static RenderTarget DepthOnly(int size)
    {
        var target = new RenderTarget(Gl.Create(Gl.GenFramebuffers), size, size) { Texture = Texture.ForDepth(size) };
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, target.Texture.Name, 0);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return target;
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Keeps all drawing within a part of the picture, from -1 to 1 across and up.</summary>
    public void Confine(in Bounds part)
    {
        var size = new Vector2(Width, Height);
        var low = Vector2.Truncate((part.Min.AsVector2() + Vector2.One) / 2 * size);
        var high = Vector2.Round((part.Max.AsVector2() + Vector2.One) / 2 * size, MidpointRounding.ToPositiveInfinity);
        Gl.Switch(Gl.ScissorTest, high - low != size);
        Gl.Scissor((int)low.X, (int)low.Y, (int)(high.X - low.X), (int)(high.Y - low.Y));
    }

    /// <summary>Copies a rectangle, its lower left corner at <paramref name="from"/>, to <paramref name="to"/> in another target.</summary>
    public void CopyTo(RenderTarget other, int what, (int X, int Y) from, (int X, int Y) to, int width, int height)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, other.framebuffer);
        Gl.BlitFramebuffer(from.X, from.Y, from.X + width, from.Y + height, to.X, to.Y, to.X + width, to.Y + height, what, Gl.Nearest);
    }

    /// <summary>Copies the whole picture to another target of its size, resolving samples on the way.</summary>
    public void CopyTo(RenderTarget other, int what = Gl.ColorBit) => CopyTo(other, what, (0, 0), (0, 0), Width, Height);

    /// <summary>Fills a bitmap of four bytes a pixel with the whole picture, which must be of that size or twice it.</summary>
    public void ReadInto(SKBitmap bitmap)
    {
        // Upside down, since OpenGL gives the bottom row first.
        using var copy = Offscreen(bitmap.Width, bitmap.Height);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, copy.Height, copy.Width, 0, Gl.ColorBit, Gl.Linear);
        copy.Bind();
        Gl.ReadPixels(0, 0, copy.Width, copy.Height, Gl.Rgba, Gl.UnsignedByte, (void*)bitmap.GetPixels());
    }

    public void Dispose()
    {
        Texture?.Dispose();
        foreach (var buffer in renderbuffers)
            Gl.Delete(Gl.DeleteRenderbuffers, buffer);
        Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
    }

    void AttachBuffer(int attachment, int format)
    {
        var buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        renderbuffers.Add(buffer);
    }
}
