/*
 * Paints three pictures of one desert highway scene from code, so that only the seven colours of a
 * Light and the number of stars differ between them. Paint hands Picture a callback that draws
 * back to front: sky, far and near rock, sand, road, motel and cacti, each layer covering what
 * lies behind it. The coordinates are fixed for a canvas of Width by Height, with the ground
 * starting at Horizon. Shapes are SVG path strings that Fill and Stroke pass to Draw with a fresh
 * paint.
 */
using SkiaSharp;

namespace Kestoria.Content;

/// <summary>The loading screen's pictures: one stretch of highway at three times of day.</summary>
static class Postcards
{
    /// <summary>
    /// The outlines below use absolute coordinates on this canvas, so a new size needs new outlines
    /// too.
    /// </summary>
    public const int Width = 1440, Height = 760;

    /// <summary>
    /// The sky's gradient ends here and the sand begins here; the rock outlines and the top of the
    /// road repeat 500 as a literal.
    /// </summary>
    const float Horizon = 500;

    public static IReadOnlyList<Picture> All { get; } =
    [
        Paint("Noon", new(Hex(0x3FA7C4), Hex(0xF7E3B5), Hex(0xFFF6D8), Hex(0xDD9A6E), Hex(0xC8663F), Hex(0xE8CFA0), Hex(0x2F6B55))),
        Paint("Sunset", new(Hex(0x4B3A78), Hex(0xFFA45C), Hex(0xFFE08A), Hex(0xC2616B), Hex(0x7E3B57), Hex(0xB8695A), Hex(0x33224A))),
        Paint("Night", new(Hex(0x0E1730), Hex(0x3D5A8C), Hex(0xFBF3E2), Hex(0x2C3F6B), Hex(0x202F55), Hex(0x2A3860), Hex(0x0E162C)), 90),
    ];

    /// <summary>
    /// SKColor reads the top byte as alpha, so it is set to full here; 0x3FA7C4 becomes 0xFF3FA7C4.
    /// </summary>
    static SKColor Hex(uint rgb) => new(0xFF000000 | rgb);

    static Picture Paint(string name, Light light, int stars = 0) => new($"Postcard: {name}", Width, Height, canvas =>
    {
        PaintSky(canvas, light, stars);
        Fill(canvas, light.FarRock,
            "M0 500V400l70-8 30-72h170l26 70 110 36 150 10 30-46h90l34 52 330 8 50-100h40l14-40h150l30 96 116 30V500z");
        Fill(canvas, light.NearRock, "M0 500V450l110-14 36-60h26l10-58h36l12 58h60l40 82 150 42zM1130 500l70-44 24-74h130l24 60 62 18v40z");
        Fill(canvas, light.Sand, $"M0 {Horizon}H{Width}V{Height}H0z");
        PaintRoad(canvas, light);
        PaintMotel(canvas, light);
        PaintCactus(canvas, light.Shadow, 130, 730, 1.15f);
        PaintCactus(canvas, light.Shadow, 360, 570, 0.42f);
        PaintCactus(canvas, light.Shadow, 1370, 740, 0.6f);
    });

    static void PaintSky(SKCanvas canvas, Light light, int stars)
    {
        using var grade = SKShader.CreateLinearGradient(new(0, 0), new(0, Horizon), [light.Zenith, light.Glow], SKShaderTileMode.Clamp);
        using var sky = new SKPaint { Shader = grade };
        canvas.DrawPaint(sky);
        // The remainders scatter the stars without a random source, so each painting is the same.
        // Star 10 gets alpha 90 + 530 % 160 = 140, at x = 3700 % 1440 = 820 and y = 1310 % 340 =
        // 290. Alpha stays within 90 to 249, which fits a byte, and y stays above the horizon.
        for (var star = 0; star < stars; star++)
            Disc(canvas, light.Sun.WithAlpha((byte)(90 + star * 53 % 160)), star * star * 37 % Width, star * 131 % 340, 2);
        // Two faint discs make the halo, and the opaque sun goes last to hide stars behind it.
        Disc(canvas, light.Sun.WithAlpha(36), 760, 290, 150);
        Disc(canvas, light.Sun.WithAlpha(56), 760, 290, 116);
        Disc(canvas, light.Sun, 760, 290, 86);
    }

    static void PaintRoad(SKCanvas canvas, Light light)
    {
        Fill(canvas, light.Shadow.WithAlpha(215), "M612 500h20L860 760H300z");
        // The dashes lengthen from 14 to 88 towards the viewer, in step with the road, which
        // widens from 20 to 560.
        Fill(canvas, Palette.SunYellow.ToSkia(), "M620 508h2l-2 14h-3zM614 536h5l-3 28h-7zM604 588h9l-5 50h-13zM589 672h16l-8 88h-24z");
    }

    static void PaintMotel(SKCanvas canvas, Light light)
    {
        Fill(canvas, light.Shadow, "M850 590v-84h-22l30-34h440l30 34h-22v84zM1092 480V300h12v180zM1176 480V300h12v180z");
        // Six pairs of window and door, from x = 872 to 1232; a seventh at 1304 would run past the
        // wall, which ends at 1306.
        for (var x = 872; x < 1280; x += 72)
        {
            Fill(canvas, Palette.SunYellow.ToSkia(), $"M{x} 524h28v26h-28z");
            Fill(canvas, Palette.Teal.ToSkia(), $"M{x + 36} 524h22v60h-22z");
        }

        using var paint = new SKPaint { Color = Palette.Navy.ToSkia(), IsAntialias = true };
        // Drawn after the two posts, so that it covers their tops; the yellow outline runs 12
        // inside its edge.
        canvas.DrawRoundRect(SKRect.Create(1000, 200, 280, 112), 24, 24, paint);
        Stroke(canvas, Palette.SunYellow.ToSkia(), 5, "M1026 212h228q14 0 14 14v60q0 14-14 14h-228q-14 0-14-14v-60q0-14 14-14z");
        // The O's arc ends 0.1 from its start, because an SVG arc whose ends coincide is not
        // drawn.
        Stroke(canvas, Palette.NeonPink.ToSkia(), 8,
            "M1036 280v-48l18 30 18-30v48M1104 232a16 24 0 1 0 .1 0M1132 232h34m-17 0v48M1206 232h-26v48h26m-26-24h20M1222 232v48h24");
    }

    static void PaintCactus(SKCanvas canvas, SKColor color, float x, float y, float scale)
    {
        // Undoes the move and scale on return, so that the next cactus starts from the plain
        // canvas.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        // Scales the stroke widths as well: at 0.42 the trunk is 16.8 wide and 105 tall.
        canvas.Scale(scale);
        Stroke(canvas, color, 40, "M0 0V-250");
        Stroke(canvas, color, 28, "M0-90h-34q-26 0-26-26v-66M0-130h34q26 0 26-26v-56");
    }

    static void Disc(SKCanvas canvas, SKColor color, float x, float y, float radius)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawCircle(x, y, radius, paint);
    }

    static void Fill(SKCanvas canvas, SKColor color, string outline) => Draw(canvas, outline, new SKPaint { Color = color });

    static void Stroke(SKCanvas canvas, SKColor color, float width, string line) => Draw(canvas, line, new SKPaint
    {
        Color = color,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    });

    /// <summary>
    /// Takes over the paint and disposes it, so callers must pass a new one each time.
    /// </summary>
    static void Draw(SKCanvas canvas, string svgPath, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(svgPath);
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>
    /// Sun also colours the stars and halo, and Shadow serves the road, the motel's walls and the
    /// cacti.
    /// </summary>
    sealed record Light(SKColor Zenith, SKColor Glow, SKColor Sun, SKColor FarRock, SKColor NearRock, SKColor Sand, SKColor Shadow);
}
