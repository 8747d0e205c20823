using SkiaSharp;

namespace Kestoria.Engine;

/// <summary>An image for a screen or a surface. It is made when first drawn, so a game without a window never pays for it.</summary>
public sealed class Picture
{
    readonly Action<SKCanvas>? paint;
    readonly Lock painting = new();
    SKBitmap? bitmap;

    /// <param name="paint">Draws it on a clear canvas of that size.</param>
    public Picture(string name, int width, int height, Action<SKCanvas> paint) =>
        (Name, Width, Height, this.paint) = (name, width, height, paint);

    /// <summary>A clear one, to be written pixel by pixel.</summary>
    public Picture(string name, int width, int height) => (Name, Width, Height) = (name, width, height);

    /// <summary>A square portrait of a model on a clear ground, which the renderer takes.</summary>
    public Picture(string name, int size, Template model) => (Name, Width, Height, Model) = (name, size, size, model);

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public Template? Model { get; }

    /// <summary>For nine-slicing: how many pixels at each edge keep their size when it is stretched.</summary>
    public float Border { get; init; }

    /// <summary>Small and made of shapes, so that screens paint it afresh at each size in which they show it.</summary>
    public bool IsScalable { get; init; }

    /// <summary>
    /// Its painting reads only its own arguments, so it may be done on any thread, ahead of its first use: see <see cref="Bitmap"/>.
    /// </summary>
    public bool PaintsAnywhere { get; init; }

    /// <summary>Changes with <see cref="Repaint"/>, telling the renderer that its copy is old.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Its pixels: RGBA, premultiplied, top row first. Those of a model's portrait stay clear. The first painting may be asked for
    /// from another thread too, which any other waits for.
    /// </summary>
    public SKBitmap Bitmap
    {
        get
        {
            if (Volatile.Read(ref bitmap) is { } painted)
                return painted;
            lock (painting)
            {
                if (bitmap is null)
                {
                    var pixels = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                    pixels.Erase(SKColors.Transparent);
                    if (paint is not null)
                    {
                        using var canvas = new SKCanvas(pixels);
                        paint(canvas);
                        Version++;
                    }
                    Volatile.Write(ref bitmap, pixels);
                }
                return bitmap;
            }
        }
    }

    /// <summary>Draws over what it shows.</summary>
    public void Repaint(Action<SKCanvas> draw)
    {
        using var canvas = new SKCanvas(Bitmap);
        draw(canvas);
        Version++;
    }

    /// <summary>
    /// Its pixels as colours, the pixel (x, y) at x + y × width: row y lies at the texture coordinate v = y / height, as a ray that
    /// meets a <see cref="MeshCollider"/> reports it.
    /// </summary>
    public Color[] ReadPixels()
    {
        var bytes = Bitmap.GetPixelSpan();
        var pixels = new Color[Width * Height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var alpha = bytes[i * 4 + 3] / 255f;
            var part = alpha > 0 ? 1 / (alpha * 255) : 0;
            pixels[i] = new Color(bytes[i * 4] * part, bytes[i * 4 + 1] * part, bytes[i * 4 + 2] * part, alpha);
        }
        return pixels;
    }

    /// <summary>Replaces every pixel, laid out as <see cref="ReadPixels"/> gives them, and tells the renderer once.</summary>
    public void WritePixels(ReadOnlySpan<Color> pixels) => WritePixels(pixels, 0, Height);

    /// <summary>
    /// The same, for only the rows from <paramref name="firstRow"/> to before <paramref name="endRow"/>, and of those only the columns
    /// from <paramref name="firstColumn"/> to before <paramref name="endColumn"/>: the others stay as they are.
    /// </summary>
    public void WritePixels(ReadOnlySpan<Color> pixels, int firstRow, int endRow, int firstColumn = 0, int endColumn = int.MaxValue)
    {
        if (pixels.Length != Width * Height)
            throw new ArgumentException($"{Name} has {Width * Height} pixels, not {pixels.Length}.");
        var bytes = Bitmap.GetPixelSpan();
        var (left, right) = (Math.Clamp(firstColumn, 0, Width), Math.Clamp(endColumn, 0, Width));
        for (var row = Math.Clamp(firstRow, 0, Height); row < Math.Clamp(endRow, 0, Height); row++)
        {
            for (var i = row * Width + left; i < row * Width + right; i++)
            {
                var alpha = Maths.Clamp01(pixels[i].A);
                bytes[i * 4] = ToByte(pixels[i].R * alpha);
                bytes[i * 4 + 1] = ToByte(pixels[i].G * alpha);
                bytes[i * 4 + 2] = ToByte(pixels[i].B * alpha);
                bytes[i * 4 + 3] = ToByte(alpha);
            }
        }
        Version++;
    }

    public override string ToString() => Name;

    static byte ToByte(float part) => (byte)(Maths.Clamp01(part) * 255 + 0.5f);

    internal void PaintOn(SKCanvas canvas) => paint?.Invoke(canvas);
}
