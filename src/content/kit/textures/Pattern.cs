using SkiaSharp;

namespace Kestoria.Content;

/// <summary>A texture that repeats every so many metres, given as the colour at each point of the unit square.</summary>
public sealed class Pattern(float metres, int pixels, Func<float, float, Color> colorAt)
{
    const float StainMetres = 4;

    public Picture Picture => field ??= new(nameof(Pattern), pixels, pixels, Paint) { PaintsAnywhere = true };

    /// <summary>Shared by every model that uses the pattern, each with its own vertex colours.</summary>
    public Material Material => field ??= new(nameof(Pattern)) { Texture = Picture, TextureSize = metres };

    /// <summary>The same after years of neglect: yellowed, damp, streaked and cracked.</summary>
    public Pattern Stained => field ??= Stain(Math.Max(1, (int)(StainMetres / metres)));

    /// <summary>A material with a colour of its own, to swap onto a white mesh.</summary>
    public Material Tinted(string name, Color color) => Material with { Name = name, Color = color };

    Pattern Stain(int repeats) => new(metres * repeats, 384, (u, v) =>
    {
        var damp = Noise.Clouds(u, v, 4, 41);
        var tideMark = 1 - Noise.Step(0, 0.02f, MathF.Abs(damp - 0.58f));
        var streaks = Noise.Step(0.55f, 0.95f, Noise.Blobs(u, v, 36, 3, 43)) * Noise.Blobs(u, v, 5, 4, 47);
        var dirt = 0.1f + 0.3f * Noise.Step(0.42f, 0.75f, damp) + 0.13f * tideMark + 0.26f * streaks + 0.5f * Patterns.Crack(u, v);
        var clean = colorAt(Patterns.Within(u * repeats), Patterns.Within(v * repeats));
        return Color.Lerp(clean, Color.Hex(0x5E4C30), dirt) * (0.92f + 0.08f * Patterns.Grain(u, v, 384));
    });

    void Paint(SKCanvas canvas)
    {
        var colors = new SKColor[pixels * pixels];
        for (var i = 0; i < colors.Length; i++)
            colors[i] = colorAt((i % pixels + 0.5f) / pixels, (i / pixels + 0.5f) / pixels).ToSkia();
        using var bitmap = new SKBitmap(pixels, pixels) { Pixels = colors };
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }
}
