/*
 * Draws the 128-pixel picture that NativeWindow sets as the window's icon, layer over layer from
 * sky to foreground.
 */
using SkiaSharp;

namespace Kestoria.Desktop;

/// <summary>A mesa against the setting sun.</summary>
static class WindowIcon
{
    public static Picture Picture { get; } = new("Window icon", 128, 128, canvas =>
    {
        // Comes first, as it cuts only what is drawn after it: a rounded square 120 wide, 4 in
        // from each edge.
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(4, 4, 124, 124), 28), antialias: true);
        Fill(canvas, Palette.Teal, "M0 0H128V128H0Z");
        // Two half circles of radius 32 around (76, 56). The next shape hides the lower part.
        Fill(canvas, Palette.SunYellow, "M44 56a32 32 0 1 0 64 0a32 32 0 1 0 -64 0Z");
        Fill(canvas, Palette.Terracotta, "M0 90L16 82L24 54H58L66 80L84 90L92 76H108L114 90L128 94V128H0Z");
        Fill(canvas, Palette.Sand, "M0 100H128V128H0Z");
        Fill(canvas, Palette.Navy, "M58 100H70L96 128H32Z");
    });

    static void Fill(SKCanvas canvas, Color color, string outline)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
        canvas.DrawPath(path, paint);
    }
}
