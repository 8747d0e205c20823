using SkiaSharp;

namespace Kestoria.Engine;

/// <summary>An image for a screen or a surface. It is made when first drawn, so a game without a window never pays for it.</summary>
public sealed class Picture
{
    readonly Action<SKCanvas>? paint;

    /// <param name="paint">Draws it on a clear canvas of that size.</param>
    public Picture(string name, int width, int height, Action<SKCanvas> paint) =>
        (Name, Width, Height, this.paint) = (name, width, height, paint);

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

    /// <summary>Changes with <see cref="Repaint"/>, telling the renderer that its copy is old.</summary>
    public int Version { get; private set; }

    /// <summary>Its pixels: RGBA, premultiplied, top row first. Those of a model's portrait stay clear.</summary>
    public SKBitmap Bitmap
    {
        get
        {
            if (field is null)
            {
                field = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                field.Erase(SKColors.Transparent);
                if (paint is not null)
                    Repaint(paint);
            }
            return field;
        }
    }

    /// <summary>Draws over what it shows.</summary>
    public void Repaint(Action<SKCanvas> draw)
    {
        using var canvas = new SKCanvas(Bitmap);
        draw(canvas);
        Version++;
    }

    public override string ToString() => Name;

    internal void PaintOn(SKCanvas canvas) => paint?.Invoke(canvas);
}
