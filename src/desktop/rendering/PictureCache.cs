namespace Kestoria.Desktop;

/// <summary>The graphics card's copies of pictures: made on first use, renewed when repainted, dropped when long unused.</summary>
sealed class PictureCache
{
    const int FramesKept = 20_000;

    readonly Dictionary<(Picture Picture, bool IsTiled), Copy> copies = [];
    long frame;

    /// <summary>A surface wears a model's portrait, which no screen may have asked for yet.</summary>
    public event Action<Picture>? PortraitShown;

    public void BeginFrame()
    {
        if (++frame % FramesKept != 0)
            return;
        foreach (var (key, copy) in copies)
        {
            if (copy.LastUsed < frame - FramesKept && copies.Remove(key))
                copy.Texture.Dispose();
        }
    }

    /// <summary>For surfaces: it repeats.</summary>
    public Texture Tiled(Picture picture)
    {
        if (picture.Model != null)
            PortraitShown?.Invoke(picture);
        return Get(picture, isTiled: true, isFar: true);
    }

    /// <param name="isFar">It may be seen much smaller than it is, and so needs mipmaps.</param>
    public Texture Flat(Picture picture, bool isFar) => Get(picture, isTiled: false, isFar);

    Texture Get(Picture picture, bool isTiled, bool isFar)
    {
        if (!copies.TryGetValue((picture, isTiled), out var copy))
        {
            copies[(picture, isTiled)] = copy = new Copy();
            copy.Texture.Wrap(isTiled ? Gl.Repeat : Gl.ClampToEdge);
        }

        var bitmap = picture.Bitmap;
        if (copy.Version != picture.Version)
        {
            copy.Texture.Fill(picture.Width, picture.Height, bitmap.GetPixelSpan());
            (copy.Version, copy.HasMipmaps) = (picture.Version, false);
        }

        if (isFar && !copy.HasMipmaps)
            copy.Texture.BuildMipmaps();
        copy.HasMipmaps |= isFar;
        copy.Texture.UseMipmaps(isFar);
        copy.LastUsed = frame;
        return copy.Texture;
    }

    sealed class Copy
    {
        public readonly Texture Texture = new();
        public int Version = -1;
        public bool HasMipmaps;
        public long LastUsed;
    }
}
