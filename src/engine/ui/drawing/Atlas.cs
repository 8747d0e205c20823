using SkiaSharp;

namespace Kestoria.Engine.Ui;

/// <summary>
/// Glyphs, plates and icons, each drawn once at the size in which it is shown and packed into a few pages, so that a whole screen
/// needs hardly a change of texture.
/// </summary>
sealed class Atlas(bool forWorld)
{
    /// <summary>A glyph of small text is drawn for this many positions within a pixel, which keeps it evenly spaced.</summary>
    public const int Phases = 3;

    /// <summary>In pixels to the em.</summary>
    public const float SmallText = 30;

    const int PageSide = 1024;
    const int LargestIcon = 400;

    readonly List<Picture> pages = [];
    readonly Dictionary<(Face, ushort Id, float Size, float Outline, int Phase), (Sprite, UiBox)> glyphs = [];
    readonly Dictionary<Shape, Sprite> shapes = [];
    readonly Dictionary<(Picture, int Width, int Height), Sprite> icons = [];
    int page;
    int shelfX;
    int shelfY;
    int shelfHeight;

    public bool IsForWorld => forWorld;

    public bool IsCrowded => page >= 6;

    public Sprite Solid => SpriteOf(new Shape(Radius: 3)).Part(new UiBox(0.4f, 0.4f, 0.6f, 0.6f));

    // What is seen from afar is sampled from coarser copies, in which near neighbours would bleed into each other.
    int Spacing => forWorld ? 8 : 2;

    /// <summary>World text is scaled freely, so one size of each glyph serves all small print and another all signs.</summary>
    public float GlyphSizeFor(float em) => forWorld ? (em > 64 ? 128 : 56) : Math.Clamp(MathF.Round(em * 4) / 4, 1, LargestIcon);

    public void Clear()
    {
        glyphs.Clear();
        shapes.Clear();
        icons.Clear();
        (page, shelfX, shelfY, shelfHeight) = (0, 0, 0, 0);
        foreach (var picture in pages)
            picture.Repaint(static canvas => canvas.Clear());
    }

    /// <summary>The glyph, and its box relative to the pen.</summary>
    public (Sprite Sprite, UiBox Box) Glyph(Face face, ushort id, float size, float outline, int phase)
    {
        var key = (face, id, size, outline, phase);
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = DrawGlyph(face, id, size, outline * size, phase / (float)Phases);
        return glyph;
    }

    public Sprite SpriteOf(Shape shape)
    {
        if (!shapes.TryGetValue(shape, out var sprite))
            shapes[shape] = sprite = DrawShape(shape);
        return sprite;
    }

    public Sprite SpriteOf(Picture picture, Vector2 shownSize)
    {
        if (!picture.IsScalable)
            return Sprite.Whole(picture);

        var size = forWorld ? new Vector2(picture.Width, picture.Height) / picture.Width * 192 : shownSize;
        size = Vector2.Clamp(Vector2.Round(size), Vector2.One, new Vector2(LargestIcon));
        var key = (picture, Width: (int)size.X, Height: (int)size.Y);
        if (!icons.TryGetValue(key, out var sprite))
            icons[key] = sprite = DrawIcon(picture, key.Width, key.Height);
        return sprite;
    }

    (Sprite, UiBox) DrawGlyph(Face face, ushort id, float size, float outline, float shift)
    {
        using var font = new SKFont(face.Typeface, size) { Hinting = SKFontHinting.None, Subpixel = true };
        using var path = font.GetGlyphPath(id);
        if (path is null || path.IsEmpty)
            return default;

        var ink = path.Bounds;
        var box = new UiBox(ink.Left + shift, ink.Top, ink.Right + shift, ink.Bottom).Grown(outline + 1).Rounded();
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var sprite = Add((int)box.Size.X, (int)box.Size.Y, canvas =>
        {
            canvas.Translate(shift - box.Min.X, -box.Min.Y);
            canvas.DrawPath(path, paint);
        });
        return (sprite, box);
    }

    Sprite DrawShape(Shape shape)
    {
        var info = new SKImageInfo(shape.Side, shape.Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        for (var i = 0; i < shape.Side * shape.Side; i++)
            pixels.AsSpan(4 * i, 4).Fill((byte)(255 * shape.CoverageAt(i % shape.Side, i / shape.Side) + 0.5f));

        using var image = SKImage.FromPixelCopy(info, pixels);
        return Add(shape.Side, shape.Side, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
    }

    Sprite DrawIcon(Picture picture, int width, int height) => Add(width, height, canvas =>
    {
        canvas.Scale(width / (float)picture.Width, height / (float)picture.Height);
        picture.PaintOn(canvas);
    });

    Sprite Add(int width, int height, Action<SKCanvas> draw)
    {
        if (shelfX + width + 2 * Spacing > PageSide)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (shelfY + height + 2 * Spacing > PageSide)
            (page, shelfX, shelfY, shelfHeight) = (page + 1, 0, 0, 0);
        if (page == pages.Count)
            pages.Add(new Picture($"{(forWorld ? "World" : "Screen")} atlas {page}", PageSide, PageSide, static _ => { }));

        var corner = new Vector2(shelfX + Spacing, shelfY + Spacing);
        shelfX += width + Spacing;
        shelfHeight = Math.Max(shelfHeight, height + Spacing);
        pages[page].Repaint(canvas =>
        {
            canvas.Translate(corner.X, corner.Y);
            canvas.ClipRect(new SKRect(0, 0, width, height));
            draw(canvas);
        });
        return new Sprite(pages[page], new UiBox(corner, corner + new Vector2(width, height)) * (1f / PageSide));
    }
}
