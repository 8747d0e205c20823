/*
 * Wraps a 2D, 3D or depth texture together with its filtering and wrapping. TextureUnit numbers
 * the slots that Bind fills and that Shader gives its samplers, so the two agree through the enum.
 * Every method that changes the texture first binds it to the Picture unit, replacing what was
 * bound there, so textures for drawing must be bound afterwards.
 */
namespace Kestoria.Desktop;

enum TextureUnit { Picture, SunDepth, LampVolume, DirtMask, EmissionMap }

/// <summary>A texture on the graphics card.</summary>
sealed unsafe class Texture : IDisposable
{
    const int Anisotropy = 8;

    readonly int kind;
    bool usesMipmaps;

    public Texture(int kind = Gl.Texture2D)
    {
        this.kind = kind;
        Bind();
        // OpenGL's default minifying filter expects mipmaps, and without them the texture would be
        // incomplete and sample as black.
        Gl.TexParameteri(kind, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(kind, Gl.MagFilter, Gl.Linear);
        Wrap(Gl.ClampToEdge);
    }

    public uint Name { get; } = Gl.Create(Gl.GenTextures);

    /// <summary>A square of depths that a shader compares against.</summary>
    public static Texture ForDepth(int size)
    {
        var texture = new Texture();
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, size, size, 0, Gl.DepthComponent, Gl.UnsignedShort, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        // A lookup gives 1 where the shader's reference depth is at most the stored one.
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareFunc, Gl.LessOrEqual);
        return texture;
    }

    public void Bind(TextureUnit unit = TextureUnit.Picture)
    {
        Gl.ActiveTexture(Gl.Texture0 + (int)unit);
        Gl.BindTexture(kind, Name);
    }

    /// <summary>Four bytes a pixel. With no pixels the texture only gets its size.</summary>
    public void Fill(int width, int height, ReadOnlySpan<byte> pixels)
    {
        Bind();
        // An empty span pins as null, which only allocates storage; otherwise width * height * 4
        // bytes are read, 64 for a 4 by 4 picture.
        fixed (byte* data = pixels)
            Gl.TexImage2D(kind, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, data);
    }

    public void Fill(int x, int y, int z, ReadOnlySpan<byte> cells)
    {
        Bind();
        fixed (byte* data = cells)
            Gl.TexImage3D(kind, 0, Gl.Rgba8, x, y, z, 0, Gl.Rgba, Gl.UnsignedByte, data);
    }

    /// <summary>
    /// Run this after Fill, which replaces level 0 only, and before UseMipmaps(true) takes effect
    /// in a draw.
    /// </summary>
    public void BuildMipmaps()
    {
        Bind();
        Gl.GenerateMipmap(kind);
    }

    public void UseMipmaps(bool use)
    {
        if (usesMipmaps == use)
            return;
        usesMipmaps = use;
        Bind();
        // In software the nearest level alone is sampled, sparing the fetches from a second one.
        Gl.TexParameteri(kind, Gl.MinFilter, !use ? Gl.Linear : Gl.IsSoftware ? Gl.LinearMipmapNearest : Gl.LinearMipmapLinear);
        // Mesa's software renderer can loop for minutes over one anisotropic fetch at a glancing angle.
        if (!Gl.IsSoftware)
            Gl.TexParameteri(kind, Gl.MaxAnisotropy, use ? Anisotropy : 1);
    }

    public void Wrap(int mode)
    {
        Bind();
        Gl.TexParameteri(kind, Gl.WrapS, mode);
        Gl.TexParameteri(kind, Gl.WrapT, mode);
        Gl.TexParameteri(kind, Gl.WrapR, mode);
    }

    public void Dispose() => Gl.Delete(Gl.DeleteTextures, Name);
}
