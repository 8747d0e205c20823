/*
 * Holds the particle styles for dust, sales and paint, each made once and shared by its users.
 * Sale alone uses a picture, which DrawBanknote paints in code, while the other two are coloured
 * from the palette.
 */
using SkiaSharp;

namespace Kestoria.Content;

/// <summary>The puffs, drops and banknotes that answer what the player does.</summary>
static class HandEffects
{
    /// <summary>
    /// This must stay above Sale: static initialisers run in the order they are written, and Sale
    /// would otherwise take a null picture.
    /// </summary>
    static readonly Picture banknote = new("Banknote", 64, 64, DrawBanknote);

    public static ParticleStyle Dust { get; } = new()
    {
        Burst = 22,
        Life = (0.45f, 0.8f),
        Speed = (0.7f, 1.9f),
        Spread = 80,
        Area = new(0.35f, 0.05f, 0.35f),
        Size = (0.14f, 0.28f),
        Growth = 2.2f,
        Drag = 3.5f,
        Gravity = -0.6f,
        Colors = [Palette.Cream.WithAlpha(0.75f), Palette.Sand.WithAlpha(0.65f), Palette.White.WithAlpha(0.6f)],
    };

    public static ParticleStyle Sale { get; } = new()
    {
        Burst = 20,
        Life = (0.9f, 1.4f),
        Speed = (2.5f, 4.5f),
        Spread = 35,
        Area = new(0.6f, 0.3f, 0.6f),
        Size = (0.2f, 0.28f),
        Spin = (-280, 280),
        Drag = 2,
        Gravity = 4,
        Picture = banknote,
        Glows = true,
    };

    public static ParticleStyle Paint { get; } = new()
    {
        Burst = 16,
        Life = (0.35f, 0.6f),
        Speed = (0.8f, 2.2f),
        Spread = 180,
        Area = new(0.25f),
        Size = (0.04f, 0.1f),
        Growth = 0.4f,
        Gravity = 4,
        Colors = [Palette.White, Palette.Cream, Palette.Lamplight],
        Glows = true,
    };

    /// <summary>
    /// Paints from back to front with one paint, recoloured between shapes. The inner rectangle
    /// starts 4 further in on each side, which leaves the darker green as a rim, and the circle
    /// sits at 32, 32, the middle of the 64 by 64 picture.
    /// </summary>
    static void DrawBanknote(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.CashGreen.Darker(0.25f).ToSkia() };
        canvas.DrawRoundRect(2, 16, 60, 32, 3, 3, paint);
        paint.Color = Palette.CashGreen.ToSkia();
        canvas.DrawRoundRect(6, 20, 52, 24, 2, 2, paint);
        paint.Color = Palette.Mint.ToSkia();
        canvas.DrawCircle(32, 32, 8, paint);
    }
}
