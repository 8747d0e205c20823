using SkiaSharp;
using Svg.Skia;

namespace Kestoria.Desktop;

/// <summary>Gets slow first uses over with on a spare core, while the main thread opens the window and builds the menu.</summary>
static class WarmUp
{
    const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8" fill="none" stroke="#fff" stroke-linecap="round">
          <path d="M1 1h4a2 2 0 0 1 2 2c0 1-1 2-2 2z" fill="#fff"/><circle cx="4" cy="4" r="2"/><rect width="4" height="4" rx="1"/>
        </svg>
        """;

    public static void Begin() => Task.Run(DrawAnIcon);

    /// <summary>The first icon takes a quarter of a second, nearly all of it in compiling the code that reads it.</summary>
    static void DrawAnIcon()
    {
        using var svg = SKSvg.CreateFromSvg(Sample);
        using var bitmap = new SKBitmap(8, 8);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawPicture(svg.Picture);
    }
}
